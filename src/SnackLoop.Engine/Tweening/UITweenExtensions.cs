using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Tweens of UI elements: group opacity, anchored positions and sizes (canvas units), fills and colours. Each is
/// bound to its component, so destroying the element kills the tween silently.
/// </summary>
public static class UITweenExtensions
{
    /// <summary>Fades the group's opacity (0-1) to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, to, duration).SetTarget(group);

    /// <summary>Moves the element's anchored position to <paramref name="to"/>.</summary>
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, duration).SetTarget(rect);

    /// <summary>Moves the element's anchored x to <paramref name="to"/>, without snapping to whole units.</summary>
    public static Tweener<float> TweenAnchorPosX(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            to, duration).SetTarget(rect);

    /// <summary>Moves the element's anchored y to <paramref name="to"/>, without snapping to whole units.</summary>
    public static Tweener<float> TweenAnchorPosY(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            to, duration).SetTarget(rect);

    /// <summary>Resizes the element's size delta to <paramref name="to"/>.</summary>
    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.SizeDelta, s => rect.SizeDelta = s, to, duration).SetTarget(rect);

    /// <summary>Changes an image's fill amount (0-1) to <paramref name="to"/>.</summary>
    public static Tweener<float> TweenFillAmount(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, f => image.FillAmount = f, to, duration).SetTarget(image);

    /// <summary>Changes a graphic's colour to <paramref name="to"/>.</summary>
    public static Tweener<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => graphic.Color, c => graphic.Color = c, to, duration, Color.Lerp).SetTarget(graphic);

    /// <summary>Changes a graphic's opacity (0-1) to <paramref name="to"/>, keeping its colour.</summary>
    public static Tweener<float> TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), to, duration)
            .SetTarget(graphic);
}
