using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the finish screen.</summary>
internal sealed record FinishUIParts
{
    public required DescendingRV DescRv { get; init; }

    /// <summary>The screen's panel.</summary>
    public required CanvasGroup FinishGroup { get; init; }

    /// <summary>Take the run's money unmultiplied.</summary>
    public required Button ClaimCoins { get; init; }

    /// <summary>Take double after a video.</summary>
    public required Button DoubleCoins { get; init; }

    /// <summary>Take triple after a video.</summary>
    public required Button TripleCoins { get; init; }

    /// <summary>Take the descending offer's multiplier after a video.</summary>
    public required Button RvExtension { get; init; }

    /// <summary>Take the run's money unmultiplied, shown by the descending offer after its countdown.</summary>
    public required Button NoThanks { get; init; }

    public ParticleEffect? ParticleLeft { get; init; }

    public ParticleEffect? ParticleRight { get; init; }

    /// <summary>The chance, in percent, that the video offer is the double one (else it is the triple one).</summary>
    public required float TripleShowChance { get; init; }

    /// <summary>The run's money.</summary>
    public required Text MoneyText { get; init; }
}
