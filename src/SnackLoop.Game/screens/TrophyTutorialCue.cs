using System.Collections;
using Marlin;
using SnackLoop.Engine.Core;

namespace Tumble.Screens;

/// <summary>
/// Starts the trophy-room tutorial at the right moment: during an idle on the main screen, as soon as a found
/// food waits in the room (its bonus not taken) with nothing else on screen (no rate offer, no video, no dive
/// under way). <see cref="MainUI.TryShowTutorial"/> itself keeps it to new players (depth level 2 at most) and to
/// once. Looking from the frame after the main screen shows lets a screen that the idle brings up over it (the
/// offline earnings, the daily bonus) go first; the tutorial then comes when the main screen is back.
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

    /// <summary>Looks for the moment each time the main screen shows, until the idle ends.</summary>
    protected override void OnEnable() => StartCoroutine(WatchIdle());

    private IEnumerator WatchIdle()
    {
        do
        {
            yield return null;
            if (IsMoment())
            {
                _main!.TryShowTutorial();
                yield break;
            }
        }
        while (_main is { GameObject.ActiveSelf: true } && SessionController.Instance is
            { CurrentSessionState: SessionState.Idle or SessionState.NotStarted });
    }
}
