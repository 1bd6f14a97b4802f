using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// Random jolts: a path of offsets drawn from <see cref="GameRandom"/> when the tween starts (so a seeded run
/// shakes the same way), each mostly opposite the previous one, visited at constant speed and ending on zero.
/// </summary>
internal sealed class ShakeShape : VibrationShape
{
    private const float DegToRad = MathF.PI / 180f;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3[] _points = [Vector3.Zero, Vector3.Zero];

    /// <param name="strength">Largest offset on each axis.</param>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">How far (0-180 degrees) each jolt's direction strays from straight back.</param>
    /// <param name="fadeOut">Whether the jolts shrink towards the end.</param>
    public ShakeShape(Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
    }

    public override void Prepare(float duration)
    {
        var jolts = Math.Max(1, (int)MathF.Round(_vibrato * duration));
        _points = new Vector3[jolts + 2];
        var angle = GameRandom.Range(0f, 360f);
        var depthSign = GameRandom.Chance(0.5f) ? 1f : -1f;
        for (var i = 1; i <= jolts; i++)
        {
            var size = _fadeOut ? 1f - ((i - 1f) / jolts) : 1f;
            var direction = new Vector3(
                MathF.Cos(angle * DegToRad),
                MathF.Sin(angle * DegToRad),
                depthSign * GameRandom.Range(0.5f, 1f));
            _points[i] = direction * _strength * size;
            angle += 180f + GameRandom.Range(-_randomness, _randomness);
            depthSign = -depthSign;
        }
    }

    public override Vector3 OffsetAt(float t)
    {
        if (t >= 1f || t <= 0f)
        {
            return Vector3.Zero;
        }

        var u = t * (_points.Length - 1);
        var index = Math.Min((int)u, _points.Length - 2);
        return Vector3.Lerp(_points[index], _points[index + 1], u - index);
    }
}
