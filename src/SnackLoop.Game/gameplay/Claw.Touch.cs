using SnackLoop.Engine.Input;
using SnackLoop.Engine.Tweening;
using Marlin;

namespace Tumble;

public sealed partial class Claw
{
    /// <summary>How far in front of the camera the finger's world point is taken, in world units.</summary>
    public const float TouchDistance = 40f;

    /// <summary>How far the claw moves for each unit the finger travels sideways.</summary>
    public const float DragFactor = 2f;

    private const float DragSeconds = 0.1f;

    private float _xOffset;
    private float _xMouseStart;
    private float _xClawStart;
    private float _dragFrom;
    private float _dragTo;
    private float _dragElapsed = DragSeconds;
    private Tween? _returnX;

    /// <summary>A finger landed: remembers where it and the claw were.</summary>
    public void OnTouchStart(TouchGesture gesture)
    {
        _xMouseStart = gesture.GetWorldPoint(TouchDistance).X;
        _xClawStart = _claw.Position.X;
    }

    /// <summary>
    /// Every frame the finger stays down: at idle on the main screen it starts the dive; while diving or catching
    /// it steers the claw to twice the finger's travel, within the view, over 0.1 s; a fast rise ignores it.
    /// </summary>
    public void OnTouchDown(TouchGesture gesture)
    {
        if (_state == ClawState.idle)
        {
            if (Core.UI is { } ui && ui.CurrentGroup == ui.MainScreen)
            {
                GoDown();
            }

            return;
        }

        if (_state == ClawState.rollingUpFast)
        {
            return;
        }

        _xOffset = gesture.GetWorldPoint(TouchDistance).X - _xMouseStart;
        var target = Math.Clamp((DragFactor * _xOffset) + _xClawStart, -_borderPoint, _borderPoint);
        _returnX?.Kill();
        _returnX = null;
        _dragFrom = _claw.Position.X;
        _dragTo = target;
        _dragElapsed = 0f;
    }

    /// <summary>Eases the claw towards the newest drag target; each touch frame restarts the 0.1 s ease.</summary>
    protected override void Update()
    {
        if (_dragElapsed >= DragSeconds)
        {
            return;
        }

        _dragElapsed += SnackLoop.Engine.Core.Time.DeltaTime;
        var t = Math.Min(1f, _dragElapsed / DragSeconds);
        var eased = 1f - ((1f - t) * (1f - t));
        _claw.SetPositionX(_dragFrom + ((_dragTo - _dragFrom) * eased));
    }

    private void ReturnToCentre(float seconds)
    {
        _dragElapsed = DragSeconds;
        _returnX?.Kill();
        _returnX = _claw.TweenPositionX(0f, seconds);
    }

    private void Subscribe()
    {
        Unsubscribe();
        if (Core.Toys is { } toys)
        {
            toys.AllToysCaught += GoUp;
        }

        if (Core.UI is { } ui)
        {
            ui.ReviveScreen.ShowGroup += PauseClawUp;
        }

        if (SessionController.Instance is { } session)
        {
            session.SessionRevived += ResumeClawUp;
            session.SessionReviveFail += OnReviveFail;
        }

        TouchGestures.TouchStarted += OnTouchStart;
        TouchGestures.TouchHeld += OnTouchDown;
    }

    private void Unsubscribe()
    {
        if (Core.Toys is { } toys)
        {
            toys.AllToysCaught -= GoUp;
        }

        if (Core.UI is { } ui)
        {
            ui.ReviveScreen.ShowGroup -= PauseClawUp;
        }

        if (SessionController.HasInstance)
        {
            SessionController.Instance!.SessionRevived -= ResumeClawUp;
            SessionController.Instance.SessionReviveFail -= OnReviveFail;
        }

        TouchGestures.TouchStarted -= OnTouchStart;
        TouchGestures.TouchHeld -= OnTouchDown;
    }
}
