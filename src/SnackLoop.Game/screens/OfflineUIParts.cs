using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the offline-earnings screen.</summary>
internal sealed record OfflineUIParts
{
    /// <summary>The screen's panel.</summary>
    public required CanvasGroup OfflineGroup { get; init; }

    /// <summary>Take the offline money unmultiplied.</summary>
    public required Button ClaimCoins { get; init; }

    /// <summary>Take double after a video.</summary>
    public required Button DoubleCoins { get; init; }

    /// <summary>Take triple after a video.</summary>
    public required Button TripleCoins { get; init; }

    /// <summary>The chance, in percent, that the video offer is the double one (else it is the triple one).</summary>
    public required float TripleShowChance { get; init; }

    /// <summary>The offline amount.</summary>
    public required Text MoneyText { get; init; }
}
