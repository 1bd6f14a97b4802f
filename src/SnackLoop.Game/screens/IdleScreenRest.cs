using SnackLoop.Engine.Core;

namespace Tumble.Screens;

/// <summary>
/// Offers the window a slower frame rate while the main screen only idles: the claw at rest, no dive, no rate
/// offer, the game running. Only idle loops move there (the claw's sway, the pulsing button, the lights), and
/// they stay smooth at <see cref="RestingFrameRate"/>; the window takes the offer only after a few seconds
/// without input and drops it at the first touch, so nothing the player does is answered slowly.
/// </summary>
public sealed class IdleScreenRest : Behaviour
{
    /// <summary>Frames per second offered while the main screen idles.</summary>
    public const int RestingFrameRate = 30;

    private MainUI? _main;

    /// <summary>Builder wiring: the main screen this watches (this sits on its object).</summary>
    internal void Configure(MainUI main) => _main = main;

    /// <summary>Whether the main screen shows nothing but its idle loops now.</summary>
    public bool IsIdle() =>
        _main is { } main
        && Core.UI is { } ui && ui.CurrentGroup == main && main.GameObject.ActiveSelf
        && SessionController.Instance is { CurrentSessionState: SessionState.Idle }
        && Core.Calw is { State: Claw.ClawState.idle }
        && Time.TimeScale > 0f
        && !main.RateOffer.Blocker.ActiveSelf;

    /// <inheritdoc />
    protected override void Update() => Time.RestingFrameRate = IsIdle() ? RestingFrameRate : 0;

    /// <inheritdoc />
    protected override void OnDisable() => Time.RestingFrameRate = 0;
}
