using System.Numerics;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// An elastic vibration: swings out towards the punch, back through the start and beyond it, fading linearly
/// to rest on the start.
/// </summary>
internal sealed class PunchShape : VibrationShape
{
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;

    /// <param name="punch">The furthest offset, reached on the first swing.</param>
    /// <param name="vibrato">Swings (half waves) over the duration.</param>
    /// <param name="elasticity">How far (0-1) the swings go past the start, against the punch.</param>
    public PunchShape(Vector3 punch, int vibrato, float elasticity)
    {
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    public override Vector3 OffsetAt(float t)
    {
        if (t >= 1f)
        {
            return Vector3.Zero;
        }

        var wave = MathF.Sin(Math.Max(t, 0f) * _vibrato * MathF.PI);
        if (wave < 0f)
        {
            wave *= _elasticity;
        }

        return _punch * (wave * (1f - t));
    }
}
