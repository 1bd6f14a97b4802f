using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;

namespace Tumble;

/// <summary>The claw's decorative carriage: it swings from one side of the view to the other and back.</summary>
public sealed class ClawHolder : Behaviour
{
    private const float EdgeMargin = 1.5f;
    private const float SwingSeconds = 3f;

    /// <inheritdoc />
    protected override void Start()
    {
        var x = GetScreenBorder.GetScreenBorderAt(0f) - EdgeMargin;
        Transform.SetLocalPositionX(x);
        Transform.TweenLocalX(-x, SwingSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }
}
