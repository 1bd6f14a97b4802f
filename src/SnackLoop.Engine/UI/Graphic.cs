using System.Collections;
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Base of everything a canvas draws (images, texts, effects). A graphic fills its object's
/// <see cref="UI.RectTransform"/>, draws while enabled on an active object in canvas order (parents before
/// children, earlier siblings first), and, as a raycast target, catches the pointer over its rectangle.
/// </summary>
public abstract class Graphic : Behaviour
{
    private Routine? _fade;

    /// <summary>The tint of the graphic; its alpha multiplies with the canvas groups above.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (true by default).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// A second tint multiplied over <see cref="Color"/>, animated by <see cref="CrossFadeColor"/>; buttons use it
    /// for their state colours so that code may still set <see cref="Color"/>.
    /// </summary>
    public Color TintColor { get; private set; } = Color.White;

    /// <summary>The rectangle the graphic fills (added to the object if it had a plain transform).</summary>
    public RectTransform RectTransform => UIObject.RectOf(GameObject);

    /// <summary>The nearest canvas on this object or above, or null outside any canvas.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>
    /// Moves <see cref="TintColor"/> to <paramref name="target"/> over <paramref name="duration"/> seconds
    /// (unscaled when <paramref name="ignoreTimeScale"/>); at once when the duration is 0 or the object inactive.
    /// </summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale)
    {
        StopCoroutine(_fade);
        _fade = null;

        if (duration <= 0f || !IsActiveAndEnabled)
        {
            TintColor = target;
            return;
        }

        _fade = StartCoroutine(Fade(TintColor, target, duration, ignoreTimeScale));
    }

    /// <summary>
    /// Appends the graphic's drawing, in screen pixels, with <paramref name="groupAlpha"/> (0-1) applied.
    /// </summary>
    protected internal abstract void Emit(DrawList list, float groupAlpha);

    /// <summary>Whether a screen point hits this graphic; by default, any point inside its rectangle.</summary>
    protected internal virtual bool IsHit(Vector2 screenPoint) =>
        RectTransformUtility.RectangleContainsScreenPoint(RectTransform, screenPoint);

    /// <summary>The colour to draw with: colour × tint, alpha × <paramref name="groupAlpha"/>.</summary>
    protected Color DrawColor(float groupAlpha)
    {
        var color = Color * TintColor;
        return color with { A = color.A * groupAlpha };
    }

    /// <inheritdoc />
    protected internal override void Awake() => UIObject.RectOf(GameObject);

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        StopCoroutine(_fade);
        _fade = null;
    }

    private IEnumerator Fade(Color from, Color to, float duration, bool unscaled)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
            TintColor = elapsed >= duration ? to : Color.Lerp(from, to, elapsed / duration);
        }

        _fade = null;
    }
}
