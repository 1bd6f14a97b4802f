using System.Numerics;
using Marlin.UI.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Marlin.UI;

/// <summary>
/// Slides the element off one edge of its canvas and back. An element stretched over its whole parent moves by a
/// full canvas width or height plus its own size; any other element by half the canvas from the canvas centre
/// plus its own size. Runs on unscaled time.
/// </summary>
public sealed class UIMoveOutTransition : UITransition
{
    private const float StretchTolerance = 1e-10f;

    private Tween? _activeTweener;
    private Vector3 _startPos;
    private Vector3 _hiddenPosition;
    private RectTransform? _canvasTransform;

    /// <summary>The edge the element leaves by.</summary>
    public MoveOutDirection MoveOutDirection { get; set; }

    /// <summary>The canvas the element lives on; the nearest one above it unless the scene names another.</summary>
    public Canvas? ParentCanvas { get; set; }

    /// <summary>After a hide, put the invisible element back at its start position (true by default).</summary>
    public bool ReturnToStartPositionAfterHide { get; set; } = true;

    /// <summary>The anchored position the element reached at the end of its last hide.</summary>
    public Vector3 HiddenPosition => _hiddenPosition;

    /// <inheritdoc />
    public override void Initialize(float showTransitionDuration, float hideTransitionDuration)
    {
        base.Initialize(showTransitionDuration, hideTransitionDuration);
        _startPos = Flat(Element.AnchoredPosition);
        ParentCanvas ??= GetComponentInParent<Canvas>();
        _canvasTransform = ParentCanvas?.RectTransform;
    }

    /// <inheritdoc />
    public override void Reset()
    {
    }

    /// <inheritdoc />
    protected override void OnShow(Action finished)
    {
        if (ReturnToStartPositionAfterHide)
        {
            _startPos = Flat(Element.AnchoredPosition);
        }

        Element.AnchoredPosition = new Vector2(_hiddenPosition.X, _hiddenPosition.Y);
        _activeTweener = (Horizontal
                ? Element.TweenAnchorPosX(_startPos.X, ShowTransitionDuration)
                : Element.TweenAnchorPosY(_startPos.Y, ShowTransitionDuration))
            .SetUpdate(true).OnComplete(finished);
    }

    /// <inheritdoc />
    protected override void OnHide(Action finished)
    {
        var target = HiddenTarget();
        _activeTweener = (Horizontal
                ? Element.TweenAnchorPosX(target, HideTransitionDuration)
                : Element.TweenAnchorPosY(target, HideTransitionDuration))
            .SetUpdate(true).OnComplete(() =>
            {
                finished();
                _hiddenPosition = Flat(Element.AnchoredPosition);
                if (ReturnToStartPositionAfterHide)
                {
                    Element.AnchoredPosition = new Vector2(_startPos.X, _startPos.Y);
                }
            });
    }

    /// <inheritdoc />
    protected override void OnAbort() => _activeTweener?.Kill();

    private bool Horizontal => MoveOutDirection is MoveOutDirection.left or MoveOutDirection.right;

    private float HiddenTarget()
    {
        var element = Element;
        var stretched = Vector2.DistanceSquared(element.AnchorMin, Vector2.Zero) < StretchTolerance
            && Vector2.DistanceSquared(element.AnchorMax, Vector2.One) < StretchTolerance;
        var divisor = stretched ? 1f : 2f;
        var centre = CentreOnCanvas();
        var canvas = _canvasTransform?.SizeDelta ?? Vector2.Zero;
        var size = element.SizeDelta;
        return MoveOutDirection switch
        {
            MoveOutDirection.left => centre.X - (canvas.X / divisor) - size.X,
            MoveOutDirection.right => centre.X + (canvas.X / divisor) + size.X,
            MoveOutDirection.top => centre.Y + (canvas.Y / divisor) + size.Y,
            _ => centre.Y - (canvas.Y / divisor) - size.Y,
        };
    }

    // The anchored position at which the element's pivot would lie on the canvas's pivot, found through the screen.
    private Vector2 CentreOnCanvas()
    {
        var element = Element;
        if (_canvasTransform is null)
        {
            return element.AnchoredPosition;
        }

        var canvasRect = _canvasTransform.Rect;
        var screen = RectTransformUtility.WorldToScreenPoint(_canvasTransform.Position)
            + (_canvasTransform.Pivot * canvasRect.Size) + new Vector2(canvasRect.X, canvasRect.Y);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(element, screen, out var local);
        var rect = element.Rect;
        var pivotOffset = (element.Pivot * rect.Size) + new Vector2(rect.X, rect.Y);
        return element.AnchoredPosition + local - pivotOffset;
    }

    private static Vector3 Flat(Vector2 position) => new(position.X, position.Y, 0f);
}
