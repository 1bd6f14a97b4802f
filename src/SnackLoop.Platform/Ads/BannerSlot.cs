using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

/// <summary>A created banner: where it sits, its background, whether it shows and the creative it shows.</summary>
public sealed class BannerSlot
{
    internal BannerSlot(string adUnitId, BannerPosition position)
    {
        AdUnitId = adUnitId;
        Position = position;
    }

    /// <summary>The banner's ad unit.</summary>
    public string AdUnitId { get; }

    /// <summary>Where it sits.</summary>
    public BannerPosition Position { get; }

    /// <summary>The colour behind the creative (the strip's full width).</summary>
    public Color Background { get; internal set; } = Color.Black;

    /// <summary>Whether the banner is shown.</summary>
    public bool Visible { get; internal set; }

    /// <summary>The loaded creative, or null while none has loaded.</summary>
    public AdInfo? Creative { get; internal set; }

    internal double LoadDoneAt { get; set; } = double.PositiveInfinity;

    /// <summary>Whether the running load request allowed personalised ads.</summary>
    internal bool RequestPersonalized { get; set; }

    internal double NextRefreshAt { get; set; } = double.PositiveInfinity;

    internal bool ImpressionPaid { get; set; }
}
