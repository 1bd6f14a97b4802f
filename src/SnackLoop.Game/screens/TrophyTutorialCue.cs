using System.Collections;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;

namespace Tumble.Screens;

/// <summary>
/// Starts the trophy-room tutorial at the right moment: during an idle on the main screen, as soon as a found
/// food waits in the room (its bonus not taken) with nothing else on screen (no rate offer, no video, no dive
/// under way). <see cref="MainUI.TryShowTutorial"/> itself keeps it to new players (depth level 2 at most) and to
/// once. It looks once the main screen has slid in (the arrow is placed under the trophy button where it rests),
/// which also lets a screen that the idle brings up over it (the offline earnings, the daily bonus) go first; the
/// tutorial then comes when the main screen is back. A player who dives at once meets it at a later idle.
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
        // Once the tutorial has been shown or the dives went deep, there is nothing left to watch for.
        if (_main is not { TrophyTutorialAhead: true })
        {
            yield break;
        }

        yield return new WaitForSeconds(_main?.HideDelay ?? 0f);

        // One frame more: the slide-in ends in this frame's tween pass, after this routine.
        yield return null;
        do
        {
            if (IsMoment())
            {
                _main!.TryShowTutorial();
                yield break;
            }

            yield return null;
        }
        while (_main is { GameObject.ActiveSelf: true } && SessionController.Instance is
            { CurrentSessionState: SessionState.Idle or SessionState.NotStarted });
    }
}
