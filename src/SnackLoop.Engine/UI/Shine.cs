using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A sweeping shine for buttons and badges: a bright diagonal band crosses the element from left to right in
/// <see cref="SweepDuration"/> seconds, then waits <see cref="Interval"/> seconds, over and over, clipped to
/// the element's rectangle. Draws just after the element's own graphic on the same object, under its children.
/// It never catches the pointer.
/// </summary>
public sealed class Shine : Graphic
{
    private float _clock;

    /// <summary>Creates a half-transparent white shine that is not a raycast target.</summary>
    public Shine()
    {
        Color = new Color(1f, 1f, 1f, 0.45f);
        RaycastTarget = false;
    }

    /// <summary>Seconds one crossing takes.</summary>
    public float SweepDuration { get; set; } = 0.6f;

    /// <summary>Seconds of rest between crossings.</summary>
    public float Interval { get; set; } = 2.5f;

    /// <summary>Width of the band as a fraction of the element's width, 0-1.</summary>
    public float BandWidth { get; set; } = 0.25f;

    /// <summary>Lean of the band from upright, in degrees (positive leans the top to the right).</summary>
    public float Angle { get; set; } = 25f;

    /// <summary>Start sweeping whenever the object becomes active (true by default).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Run on unscaled time, so a paused game still shines (true by default).</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>True while the shine repeats its sweep.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Position of the band in the current crossing, 0-1, or -1 while resting or stopped.</summary>
    public float Progress => IsPlaying && _clock < SweepDuration && SweepDuration > 0f ? _clock / SweepDuration : -1f;

    /// <summary>Starts sweeping from the beginning of a crossing.</summary>
    public void Play()
    {
        _clock = 0f;
        IsPlaying = true;
    }

    /// <summary>Stops and hides the band; <see cref="Play"/> starts over.</summary>
    public void Stop()
    {
        _clock = 0f;
        IsPlaying = false;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        var cycle = SweepDuration + Interval;
        _clock += IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (cycle > 0f && _clock >= cycle)
        {
            _clock %= cycle;
        }
    }

    /// <inheritdoc />
    protected internal override void Emit(DrawList list, float groupAlpha)
    {
        var progress = Progress;
        if (progress < 0f)
        {
            return;
        }

        var box = RectTransformUtility.ScreenBounds(RectTransform);
        if (box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }

        // The band is tall enough to cover the box at any lean and starts and ends fully outside it.
        var width = box.Width * Math.Clamp(BandWidth, 0f, 1f);
        var height = MathF.Sqrt((box.Width * box.Width) + (box.Height * box.Height)) * 1.5f;
        var radians = Math.Clamp(Angle, -80f, 80f) * MathF.PI / 180f;
        var travel = (width / 2f / MathF.Cos(radians)) + (MathF.Abs(MathF.Tan(radians)) * box.Height / 2f);
        var x = float.Lerp(box.X - travel, box.XMax + travel, progress);
        list.PushClip(box);
        list.AddQuad(null, new Vector2(x, box.Y + (box.Height / 2f)), new Vector2(width, height), new Vector2(0.5f),
            -Angle, DrawColor(groupAlpha));
        list.PopClip();
    }
}
