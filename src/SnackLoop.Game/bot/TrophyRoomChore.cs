using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>
/// Every few idles at which the trophy room's badge shows found foods (and always when the room's tutorial
/// asks), the bot waits for the trophy button to slide in and opens the room; there it takes every new box's
/// bonus, scrolling each into view (during the tutorial, the lifted boxes), and then goes back. After each tap
/// it rests a moment, so a second press never lands on what the tap brought up in the same place (the room's
/// back button sits where the trophy button was).
/// </summary>
internal sealed class TrophyRoomChore : IBotChore
{
    private const int VisitEvery = 3;
    private const double RestSeconds = 0.25;

    private int _visitedAt = int.MinValue / 2;
    private int _taps;
    private double _restUntil;

    private System.Numerics.Vector2 _trophyWas;
    private bool _trophySettled;

    /// <inheritdoc />
    public bool HoldsIdle => Resting || (MainScreenWantingVisit() is not null && !_trophySettled);

    private bool Resting => Time.UnscaledTime < _restUntil;

    /// <inheritdoc />
    public Button? NextTap()
    {
        if (Resting)
        {
            return null;
        }

        if (Core.UI is { TrophyScreen: TrophyUI room } ui && ui.CurrentGroup == room && room.GameObject.ActiveSelf)
        {
            _visitedAt = SessionController.Instance?.SessionCounter ?? 0;
            return Tap(InRoom(room));
        }

        if (MainScreenWantingVisit() is not { } main)
        {
            return null;
        }

        // The trophy button has slid in once it stays put from one frame to the next, wholly on the screen.
        var rect = UIObject.RectOf(main.TrophyButton.GameObject);
        _trophySettled = rect.AnchoredPosition == _trophyWas && RectTransformUtility.ScreenBounds(rect).X >= 0f;
        _trophyWas = rect.AnchoredPosition;
        return _trophySettled ? Tap(main.TrophyButton) : null;
    }

    // The bot presses on one call and lifts on the next: after each lift, rest.
    private Button Tap(Button button)
    {
        if (++_taps % 2 == 0)
        {
            _restUntil = Time.UnscaledTime + RestSeconds;
        }

        return button;
    }

    private static Button InRoom(TrophyUI room)
    {
        var tutorial = SessionController.Instance is { TrophyTutorial: true };
        if (tutorial && room.TutorialCoinsCount > 0)
        {
            var lifted = room.Boxes.FirstOrDefault(b => b.Status == ToyBox.ToyBoxStatus.newOne
                && b.GetComponent<Canvas>() is not null);
            return lifted?.BoxButton ?? room.BackButton;
        }

        if (!tutorial && room.Boxes.FirstOrDefault(b => b.Status == ToyBox.ToyBoxStatus.newOne) is { } box
            && box.BoxButton is { } button)
        {
            if (!room.IsInView(box))
            {
                room.ScrollTo(box);
            }

            return button;
        }

        return room.BackButton;
    }

    // The main screen, when a visit is due now: at rest at idle, with found foods waiting or the tutorial on.
    private MainUI? MainScreenWantingVisit()
    {
        if (Core.UI is not { MainScreen: MainUI main } ui || ui.CurrentGroup != main || !main.GameObject.ActiveSelf
            || !main.TrophyButton.GameObject.ActiveInHierarchy
            || SessionController.Instance is not { CurrentSessionState: SessionState.Idle } session
            || Core.Calw is not { State: Claw.ClawState.idle } || Time.TimeScale == 0f || RateOfferChore.IsUp)
        {
            return null;
        }

        var due = session.TrophyTutorial || (StorageModule.GetValue(ToyBox.NewToysCountKey, 0) > 0
            && session.SessionCounter - _visitedAt >= VisitEvery);
        return due ? main : null;
    }
}
