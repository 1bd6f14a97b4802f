/*
 * Steps a fixed pool of particles whose live entries always fill slots 0 to AliveCount - 1:
 * emission appends at the end, and a death moves the last one into the gap. Each Update ages the
 * existing particles before it advances the emission cycle, so newborns first move on the next
 * step. When a one-shot cycle ends, IsEmitting drops first and IsPlaying follows once the pool is
 * empty.
 */
using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

public sealed partial class ParticleEffect
{
    /// <summary>
    /// Fraction of a particle still owed between steps. At 30 per second, steps of 0.05 s add 1.5
    /// each, so they emit 1, then 2.
    /// </summary>
    private float _emissionDebt;

    /// <summary>Starts a cycle from its beginning (with its burst); particles already alive carry on.</summary>
    public void Play()
    {
        IsPlaying = true;
        IsEmitting = true;
        CycleTime = 0f;
        _emissionDebt = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; live particles fade out unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => AliveCount = 0;

    /// <summary>Emits <paramref name="count"/> particles now (as many as the pool has room for).</summary>
    public void Emit(int count)
    {
        var transform = Transform;
        var world = SimulationSpace == ParticleSpace.World;
        // In world space the object's position, turn and scale are applied to the start values
        // here; in local space particles start around zero and drawing applies the transform.
        var origin = world ? ToVector2(transform.Position) : Vector2.Zero;
        var turn = world ? transform.EulerAngles.Z : 0f;
        var radius = EmitRadius * (world ? MathF.Abs(transform.LossyScale.X) : 1f);
        for (var i = 0; i < count && AliveCount < _particles.Length; i++)
        {
            // A Direction of 90 with a SpreadAngle of 60 gives angles from 60 to 120 degrees
            // before the turn.
            var angle = (Direction + turn + GameRandom.Range(-SpreadAngle * 0.5f, SpreadAngle * 0.5f)) * Deg;
            var speed = StartSpeed + GameRandom.Range(-SpeedSpread, SpeedSpread);
            var offset = radius > 0f ? RandomInCircle(radius) : Vector2.Zero;
            // Assigning a whole new Particle also resets Age to zero in a reused slot. The floor
            // on Lifetime keeps the age fraction in drawing from dividing by zero.
            _particles[AliveCount++] = new Particle
            {
                Position = origin + offset,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(0.01f, Lifetime + GameRandom.Range(-LifetimeSpread, LifetimeSpread)),
                Rotation = GameRandom.Range(-RotationSpread, RotationSpread),
            };
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void Update() => Simulate(Time.DeltaTime);

    private const float Deg = MathF.PI / 180f;

    private void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        AgeParticles(dt);
        if (IsEmitting)
        {
            Advance(dt);
        }

        if (IsPlaying && !IsEmitting && AliveCount == 0)
        {
            IsPlaying = false;
        }
    }

    private void AgeParticles(float dt)
    {
        var gravity = Gravity * dt;
        var spin = RotationSpeed * dt;
        var i = 0;
        while (i < AliveCount)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap-remove: the last live particle takes this slot and is aged next.
                p = _particles[--AliveCount];
                continue;
            }

            // Velocity changes before position, so this step's move already includes its gravity.
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Rotation += spin;
            i++;
        }
    }

    private void Advance(float dt)
    {
        var duration = MathF.Max(0.001f, Duration);
        // Streams only for the part of the step inside the cycle: with 0.1 s left, a 0.25 s step
        // emits for 0.1 s. The inner Max covers a Duration shortened below CycleTime.
        var emitFor = MathF.Min(dt, MathF.Max(0f, duration - CycleTime));
        _emissionDebt += EmissionRate * emitFor;
        var due = (int)_emissionDebt;
        _emissionDebt -= due;
        Emit(due);
        CycleTime += dt;
        if (CycleTime < duration)
        {
            return;
        }

        if (Loop)
        {
            // Keeps the overshoot, so 1.05 s into a 1 s cycle becomes 0.05 s.
            CycleTime %= duration;
            Emit(BurstCount);
        }
        else
        {
            IsEmitting = false;
        }
    }

    private static Vector2 RandomInCircle(float radius)
    {
        var angle = GameRandom.Range(0f, 2f * MathF.PI);
        // Area grows with the square of the radius, so the root spreads points evenly instead of
        // crowding the centre; 0.25 lands at half the radius.
        var distance = radius * MathF.Sqrt(GameRandom.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
