using SnackLoop.Engine.Rendering;

namespace Tumble.Content.Art.Sketching;

/// <summary>What a variant adds around an inked sketch.</summary>
public sealed record InkExtras
{
    /// <summary>Shapes painted before everything else (halos, rays).</summary>
    public IReadOnlyList<VectorShape> Under { get; init; } = [];

    /// <summary>A coloured band around the silhouette, outside the ink: its colour and extra width in pixels.</summary>
    public Stroke? Glow { get; init; }

    /// <summary>The colour of the thin lines between body parts, instead of the ink; null keeps the ink.</summary>
    public Color? InnerLine { get; init; }

    /// <summary>Shapes painted after everything else (sparkles, badges, flies).</summary>
    public IReadOnlyList<VectorShape> Over { get; init; } = [];
}
