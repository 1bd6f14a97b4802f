using SnackLoop.Engine.Rendering;

namespace Tumble.Promotion.Video;

/// <summary>
/// Plays one cached promotion video into a picture: <see cref="Prepare"/> opens it, <see cref="IsPrepared"/> or
/// <see cref="Failure"/> tells the outcome, <see cref="Play"/> starts it and <see cref="Present"/> (every frame,
/// on the main thread) shows the frame that is due. Looping never ends by itself.
/// </summary>
internal interface IPromoVideoPlayer : IDisposable
{
    /// <summary>True once the video can be shown.</summary>
    bool IsPrepared { get; }

    /// <summary>Why the video cannot be shown, or null.</summary>
    string? Failure { get; }

    /// <summary>The picture the frames are drawn on; null when the player shows no frames (the name card shows).</summary>
    Sprite? Output { get; }

    /// <summary>Stops what plays and opens <paramref name="path"/>.</summary>
    void Prepare(string path);

    /// <summary>Starts playing the prepared video from its first frame.</summary>
    void Play();

    /// <summary>Stops playing and lets go of the decoder.</summary>
    void Stop();

    /// <summary>Shows the newest frame that is due at <paramref name="now"/> (seconds of real frame time).</summary>
    void Present(double now);
}
