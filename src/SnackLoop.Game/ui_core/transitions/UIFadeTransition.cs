using Marlin.UI.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Marlin.UI;

/// <summary>
/// Fades the opacity group on its own object: a show always starts from transparent, a hide from wherever the
/// opacity is. Runs on unscaled time, so it plays while the game is paused.
/// </summary>
public sealed class UIFadeTransition : UITransition
{
    private CanvasGroup? _canvasGroup;
    private Tween? _activeTweener;

    /// <inheritdoc />
    public override void Initialize(float showTransitionDuration, float hideTransitionDuration)
    {
        base.Initialize(showTransitionDuration, hideTransitionDuration);
        _canvasGroup = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
    }

    /// <inheritdoc />
    public override void Reset()
    {
        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = 0f;
        }
    }

    /// <inheritdoc />
    public override void HideWithoutAnimation() => Reset();

    /// <inheritdoc />
    protected override void OnShow(Action finished)
    {
        Reset();
        _activeTweener = _canvasGroup!.TweenAlpha(1f, ShowTransitionDuration).SetUpdate(true).OnComplete(finished);
    }

    /// <inheritdoc />
    protected override void OnHide(Action finished) =>
        _activeTweener = _canvasGroup!.TweenAlpha(0f, HideTransitionDuration).SetUpdate(true).OnComplete(finished);

    /// <inheritdoc />
    protected override void OnAbort()
    {
        if (_activeTweener is not null && _activeTweener.IsPlaying())
        {
            _activeTweener.Kill();
        }
    }
}
