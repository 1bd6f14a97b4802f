using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;

namespace Tumble.Scenery;

/// <summary>
/// The glow a flash of the machine's top lights throws on the back wall: it swells and fades over its seconds
/// with the project's default ease, then hides. One burst replays for every flash, so a flash makes no objects
/// and allocates nothing during a dive.
/// </summary>
public sealed class LightBurst : Behaviour
{
    private SpriteRenderer? _glow;
    private Color _tint;
    private float _peakAlpha;
    private Vector3 _fromScale;
    private Vector3 _toScale;
    private float _seconds = 1f;
    private float _elapsed;

    /// <summary>Scene wiring: the glow, its colour and brightest alpha, how it grows and for how long.</summary>
    internal void Configure(SpriteRenderer glow, Color tint, float peakAlpha, Vector3 fromScale, Vector3 toScale,
        float seconds)
    {
        _glow = glow;
        _tint = tint;
        _peakAlpha = peakAlpha;
        _fromScale = fromScale;
        _toScale = toScale;
        _seconds = seconds;
    }

    /// <summary>Starts the burst afresh at <paramref name="position"/> (world).</summary>
    public void Play(Vector3 position)
    {
        _elapsed = 0f;
        Transform.Position = position;
        Apply(0f);
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        if (_elapsed >= _seconds)
        {
            Apply(1f);
            GameObject.SetActive(false);
            return;
        }

        Apply(_elapsed / _seconds);
    }

    private void Apply(float progress)
    {
        var t = EaseFunctions.Evaluate(TweenSettings.DefaultEase, progress);
        Transform.LocalScale = Vector3.Lerp(_fromScale, _toScale, t);
        _glow!.Color = _tint.WithAlpha(_peakAlpha * MathF.Sin(t * MathF.PI));
    }
}
