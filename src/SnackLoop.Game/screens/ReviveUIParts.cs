using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>The scene pieces of the revive offer.</summary>
internal sealed record ReviveUIParts
{
    /// <summary>The countdown's length, and the time the decline label takes to fade in, in seconds.</summary>
    public required float TimerDuration { get; init; }

    /// <summary>The decline label.</summary>
    public required Text NoThanks { get; init; }

    /// <summary>The video icon on the revive button, shaken all the time.</summary>
    public required Transform AdIcon { get; init; }

    /// <summary>The offer's panel.</summary>
    public required CanvasGroup ReviveGroup { get; init; }

    /// <summary>The countdown ring, filled 1 → 0.</summary>
    public required Image CircleProgress { get; init; }

    /// <summary>Watch the video and revive.</summary>
    public required Button ReviveButton { get; init; }

    /// <summary>The full-screen area behind the panel; tapping it declines.</summary>
    public required Button Background { get; init; }
}
