/*
 * Moves the scroll view's content over time and converts between its anchored position and the
 * normalized 0-1 scroll position. LateUpdate runs the glide or spring while no drag is on,
 * estimates the speed during a drag, and raises the change event. It shares _dragging,
 * _previousPosition and Velocity with the drag handlers, which also use ComputeBounds,
 * CalculateOffset and RubberDelta. ComputeBounds needs Content to be set, so callers check for
 * null first.
 */
using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

public sealed partial class ScrollRect
{
    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        var content = Content;
        if (content is null)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        var bounds = ComputeBounds();
        var offset = CalculateOffset(bounds, Vector2.Zero);
        if (dt > 0f && !_dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var position = content.AnchoredPosition;
            var velocity = Velocity;
            position.X = Glide(position.X, offset.X, ref velocity.X, dt);
            position.Y = Glide(position.Y, offset.Y, ref velocity.Y, dt);
            Velocity = velocity;
            if (MovementType == ScrollMovementType.Clamped)
            {
                // The bounds were measured before the glide, so the planned move is passed as the
                // delta and anything beyond an edge is taken back before the content is placed.
                position += CalculateOffset(bounds, position - content.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (_dragging && Inertia && dt > 0f)
        {
            var measured = (content.AnchoredPosition - _previousPosition) / dt;
            // Blends towards the measured speed to smooth out jitter: a 0.016 s frame takes over
            // 16% of it, and frames of 0.1 s or more take all of it. The result is the speed of
            // the glide after release.
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(1f, dt * 10f));
        }

        // Comparing positions also catches moves made by the normalized setters or other code.
        // This must follow the speed measurement above, which needs the old _previousPosition.
        if (content.AnchoredPosition != _previousPosition)
        {
            _previousPosition = content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>
    /// Advances one axis by one frame. An elastic overshoot springs back even when Inertia is off;
    /// speeds below 1 unit per second are cut to zero so that the movement comes to rest.
    /// </summary>
    private float Glide(float position, float offset, ref float velocity, float dt)
    {
        if (MovementType == ScrollMovementType.Elastic && offset != 0f)
        {
            var result = SmoothDamp(position, position + offset, ref velocity, Elasticity, dt);
            if (MathF.Abs(velocity) < 1f)
            {
                velocity = 0f;
            }

            return result;
        }

        if (!Inertia)
        {
            velocity = 0f;
            return position;
        }

        // The power of dt makes the slowdown independent of the frame rate: at 0.135, a speed of
        // 1000 is 135 after one second, however many frames that took.
        velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(velocity) < 1f)
        {
            velocity = 0f;
        }

        return position + (velocity * dt);
    }

    private float GetNormalizedPosition(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        var bounds = ComputeBounds();
        var (viewMin, viewSize) = axis == 0 ? (bounds.View.X, bounds.View.Width) : (bounds.View.Y, bounds.View.Height);
        var (contentMin, contentSize) = axis == 0
            ? (bounds.Content.X, bounds.Content.Width)
            : (bounds.Content.Y, bounds.Content.Height);
        // With nothing to scroll, dividing by the overflow would be meaningless, so the answer is
        // one of the two ends.
        if (contentSize - viewSize <= 0.001f)
        {
            return viewMin > contentMin ? 1f : 0f;
        }

        // For a view from 0 to 100 and content from -100 to 400, this is 100 / 400 = 0.25. Content
        // pulled past an edge gives values outside 0-1.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        var content = Content;
        if (content is null)
        {
            return;
        }

        var bounds = ComputeBounds();
        var (viewMin, viewSize) = axis == 0 ? (bounds.View.X, bounds.View.Width) : (bounds.View.Y, bounds.View.Height);
        var (contentMin, contentSize) = axis == 0
            ? (bounds.Content.X, bounds.Content.Width)
            : (bounds.Content.Y, bounds.Content.Height);
        // The inverse of GetNormalizedPosition: with the view at 0-100 and content at -100 to 400,
        // a value of 0.5 wants the content's minimum at -200, a shift of -100. The value is not
        // clamped.
        var shift = viewMin - (value * (contentSize - viewSize)) - contentMin;
        if (MathF.Abs(shift) <= 0.01f)
        {
            return;
        }

        var position = content.AnchoredPosition;
        // Bypasses SetContentPosition, so this also works on an axis the user can't scroll. The
        // axis then loses its speed, or the glide would carry the content away from the requested
        // place.
        content.AnchoredPosition = axis == 0 ? position with { X = position.X + shift } : position with
        {
            Y = position.Y + shift,
        };
        Velocity = axis == 0 ? Velocity with { X = 0f } : Velocity with { Y = 0f };
    }

    /// <summary>
    /// The viewport's rectangle and the content's box, both in the viewport's local space. Content smaller than
    /// the viewport counts as viewport-sized around its pivot, so it rests where its pivot says.
    /// </summary>
    private (Rect View, Rect Content) ComputeBounds()
    {
        var viewRect = ViewRect;
        var view = viewRect.Rect;
        var content = Content!;
        var box = RectTransformUtility.BoundsIn(content, viewRect);
        var min = box.Min;
        var size = box.Size;
        var excess = view.Size - size;
        var pivot = content.Pivot;
        // Padding is split by the pivot. Content 300 high in a view of 400 with pivot 1 grows 100
        // downwards and keeps its top edge; with pivot 0 it grows upwards.
        if (excess.X > 0f)
        {
            min.X -= excess.X * pivot.X;
            size.X = view.Width;
        }

        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * pivot.Y;
            size.Y = view.Height;
        }

        return (view, new Rect(min.X, min.Y, size.X, size.Y));
    }

    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, must move back to sit inside the viewport.
    /// </summary>
    private Vector2 CalculateOffset((Rect View, Rect Content) bounds, Vector2 delta)
    {
        if (MovementType == ScrollMovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var offset = Vector2.Zero;
        var (view, content) = bounds;
        if (Horizontal)
        {
            // A negative minOffset is a gap at the left, a positive maxOffset one at the right.
            // For a view of 0-100, content at 20 to 520 gives -20, and content at -450 to 50 gives
            // 50. The 0.001 tolerance keeps rounding errors from starting a spring.
            var minOffset = view.X - (content.X + delta.X);
            var maxOffset = view.XMax - (content.XMax + delta.X);
            offset.X = minOffset < -0.001f ? minOffset : maxOffset > 0.001f ? maxOffset : 0f;
        }

        if (Vertical)
        {
            // The top edge wins when content is pulled both ways, so a short list rests at its top.
            var maxOffset = view.YMax - (content.YMax + delta.Y);
            var minOffset = view.Y - (content.Y + delta.Y);
            offset.Y = maxOffset > 0.001f ? maxOffset : minOffset < -0.001f ? minOffset : 0f;
        }

        return offset;
    }

    /// <summary>
    /// Gives the part of an overshoot that stays visible, growing ever more slowly towards
    /// viewSize. In a view of 400, pulling 100 past the edge shows about 48. OnDrag first takes
    /// back the whole overshoot, then subtracts this value.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f || overStretching == 0f ? 0f
            : (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize
              * MathF.Sign(overStretching);

    // A critically damped spring towards the target (the classic game-programming smooth damp).
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps an Elasticity of zero from dividing by zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates exp(-x) and stays between 0 and 1 for positive x, so long frames don't make
        // the spring blow up.
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);
        // True when the step reached or passed the target from either side; landing on it with no
        // speed prevents oscillation.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = 0f;
        }

        return output;
    }
}
