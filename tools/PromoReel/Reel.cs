using SnackLoop.Engine.Rendering;

namespace PromoReel;

/// <summary>
/// One fictional game's promotion video: its record in the configuration, its backdrop, and a scene whose
/// <c>Pose</c> places everything for a moment of the loop (0 ≤ phase &lt; 1, so the last frame runs into the first).
/// </summary>
internal abstract class Reel
{
    public abstract string Id { get; }

    public abstract string Name { get; }

    /// <summary>The store page's path under the reserved example domain.</summary>
    public abstract string Slug { get; }

    public abstract Color Backdrop { get; }

    /// <summary>Raised when the video itself changes, so installed games fetch it again.</summary>
    public virtual int Version => 1;

    /// <summary>Seconds of one loop.</summary>
    public virtual double Seconds => 6;

    /// <summary>Makes the reel's sprites on <paramref name="stage"/>.</summary>
    public abstract void Build(Stage stage);

    /// <summary>Places the sprites for <paramref name="phase"/> of the loop.</summary>
    public abstract void Pose(float phase);
}
