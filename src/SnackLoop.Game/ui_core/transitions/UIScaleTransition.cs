using System.Numerics;
using Marlin.UI.Core;
using SnackLoop.Engine.Tweening;

namespace Zephra.UI;

/// <summary>
/// Scales the element from its hidden scale to the scale it had at initialisation and back. Follows the game's
/// time scale: it slows down and stops with it.
/// </summary>
public sealed class UIScaleTransition : UITransition
{
    private Vector3 _finishScale;
    private Tween? _activeTweener;

    /// <summary>The scale of the hidden element, where a show begins.</summary>
    public Vector3 StartScale { get; set; }

    /// <inheritdoc />
    public override void Initialize(float showTransitionDuration, float hideTransitionDuration)
    {
        base.Initialize(showTransitionDuration, hideTransitionDuration);
        _finishScale = Element.LocalScale;
    }

    /// <inheritdoc />
    public override void Reset() => Element.LocalScale = StartScale;

    /// <inheritdoc />
    protected override void OnShow(Action finished)
    {
        Reset();
        _activeTweener = Element.TweenScale(_finishScale, ShowTransitionDuration).OnComplete(finished);
    }

    /// <inheritdoc />
    protected override void OnHide(Action finished) =>
        _activeTweener = Element.TweenScale(StartScale, HideTransitionDuration).OnComplete(finished);

    /// <inheritdoc />
    protected override void OnAbort()
    {
        if (_activeTweener is not null && _activeTweener.IsPlaying())
        {
            _activeTweener.Kill();
        }
    }
}
