using System.Collections;
using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble.Screens;

/// <summary>
/// Starts the trophy-room tutorial at the right moment: the first frame of an idle on the main screen at which
/// a found food waits in the room (its bonus not taken), with nothing else on screen (no rate offer, no paused
/// hint, no dive under way). <see cref="MainUI.TryShowTutorial"/> itself keeps it to new players (depth level 2
/// at most) and to once. Waiting a frame lets a screen that the idle brings up over the main screen (the offline
/// earnings, the daily bonus) go first; the tutorial then comes when the main screen is back.
/// </summary>
public sealed class TrophyTutorialCue : Behaviour
{
    private MainUI? _main;

    /// <summary>Builder wiring: the main screen whose tutorial this starts (this sits on its object).</summary>
    internal void Configure(MainUI main) => _main = main;

    /// <summary>Whether the tutorial may start now.</summary>
    public bool IsMoment() =>
        _main is { } main
        && Core.UI is { } ui && ui.CurrentGroup == main && main.GameObject.ActiveSelf
        && SessionController.Instance is { CurrentSessionState: SessionState.Idle, TrophyTutorial: false }
        && Core.Calw is { State: Claw.ClawState.idle }
        && Time.TimeScale > 0f
        && !main.RateOffer.Blocker.ActiveSelf
        && StorageModule.GetValue(ToyBox.NewToysCountKey, 0) > 0;

    /// <summary>Looks for the moment each time the main screen shows.</summary>
    protected override void OnEnable() => StartCoroutine(AfterAFrame());

    private IEnumerator AfterAFrame()
    {
        yield return null;
        if (IsMoment())
        {
            _main!.TryShowTutorial();
        }
    }
}
