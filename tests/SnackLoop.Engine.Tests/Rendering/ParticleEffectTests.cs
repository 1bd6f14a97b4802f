/*
 * Runs ParticleEffect under a headless EngineHost and checks emission, ageing, motion, colour and
 * seeding. A test sets the effect up, calls Play, advances time with host.Step and then reads
 * either the counters or the emitted quads. The effect is never passed to the host, yet host.Step
 * advances it, so the host is created first. Draw and Position turn the live particles into draw
 * commands and back into world positions, which lets the tests observe particles without access to
 * the effect's internals.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class ParticleEffectTests
{
    [Fact]
    public void A_burst_lives_its_lifetime_then_the_effect_stops_playing()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var effect = CreateEffect();
        effect.BurstCount = 12;
        effect.Lifetime = 0.5f;
        effect.Duration = 0.2f;

        effect.Play();
        // At 0.25 s the 0.2 s cycle is over but the 0.5 s particles are still alive, so IsPlaying
        // must stay true until the last one dies. The next step reaches 0.75 s, past both limits.
        host.Step(0.25);
        Assert.Equal(12, effect.AliveCount);
        Assert.True(effect.IsPlaying);

        host.Step(0.5);
        Assert.Equal(0, effect.AliveCount);
        Assert.False(effect.IsPlaying);
    }

    /// <summary>
    /// The expected count is rate × emitting time, capped by the pool: 10 × 1 = 10, 30 × 0.5 = 15,
    /// and 1000 cut to 40. The looping row starts new cycles and emits for the whole 1.2 s, so 10 ×
    /// 1.2 = 12 rather than 5.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, false, 100, 10)]
    [InlineData(30f, 0.5f, false, 100, 15)]
    [InlineData(1000f, 1f, false, 40, 40)]
    [InlineData(10f, 0.5f, true, 100, 12)]
    public void Streams_emit_their_rate_for_the_cycle_within_the_pool(
        float rate, float duration, bool loop, int pool, int expected)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var effect = CreateEffect();
        effect.BurstCount = 0;
        effect.EmissionRate = rate;
        effect.Duration = duration;
        effect.Loop = loop;
        effect.MaxParticles = pool;
        // Longer than the run, so no particle dies and AliveCount equals the number emitted.
        effect.Lifetime = 10f;

        effect.Play();
        host.Step(1.2);

        // One particle fewer is accepted, because the last one may fall due just after the final
        // frame.
        Assert.InRange(effect.AliveCount, expected - 1, expected);
        Assert.Equal(loop, effect.IsEmitting);
    }

    [Fact]
    public void Gravity_pulls_particles_down_on_scaled_time()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var effect = CreateEffect();
        effect.BurstCount = 1;
        // With no start speed, gravity is the only thing that moves the particle, so its height
        // can be worked out by hand.
        effect.StartSpeed = 0f;
        effect.Gravity = new Vector2(0f, -4f);
        effect.Lifetime = 5f;

        effect.Play();
        host.Step(1.0);
        var fallen = Position(effect, camera);
        // A second host step at time scale 0 must leave the particle exactly where it was; that
        // shows the simulation runs on scaled time, not real time.
        Time.TimeScale = 0f;
        host.Step(1.0);

        // y = g t² / 2 = 2 units, give or take one frame of the step-wise integration.
        Assert.InRange(fallen.Y, -2.1f, -1.95f);
        Assert.Equal(fallen, Position(effect, camera));
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0f)]
    [InlineData(ParticleSpace.Local, 3f)]
    public void World_particles_stay_behind_when_the_object_moves_local_ones_follow(
        ParticleSpace space, float expectedX)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var effect = CreateEffect();
        effect.SimulationSpace = space;
        effect.BurstCount = 1;
        effect.StartSpeed = 0f;
        effect.Lifetime = 5f;

        effect.Play();
        host.Step(0.1);
        // The object moves after the last step and the quad is read without another one. A local
        // particle therefore takes the object's position when it is emitted for drawing (X = 3),
        // while a world particle keeps the place where it was spawned (X = 0).
        effect.Transform.Position = new Vector3(3f, 0f, 0f);

        Assert.Equal(expectedX, Position(effect, camera).X, 3);
    }

    [Fact]
    public void The_same_seed_replays_the_same_particles()
    {
        var first = RunSeeded(7);
        var second = RunSeeded(7);
        // A different seed must change the result; without this check, an effect that ignored the
        // seed would also pass.
        var other = RunSeeded(8);

        Assert.Equal(first, second);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Colour_and_size_change_over_life()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var effect = CreateEffect();
        effect.BurstCount = 1;
        effect.Lifetime = 1f;
        effect.StartSize = 0.1f;
        effect.EndSize = 0.3f;
        effect.ColorOverLife = new ColorGradient(Color.White, Color.Red.WithAlpha(0f), Color.Yellow, 0.5f);

        effect.Play();
        // Half of the 1 s life puts the particle at the gradient's middle stop. Its size is
        // halfway from 0.1 to 0.3, so 0.2 units, and its colour is yellow at full alpha. Comparing
        // to one decimal absorbs the offset of a frame.
        host.Step(0.5);
        var quad = Draw(effect, camera)[0];

        Assert.Equal(0.2f * camera.PixelsPerWorldUnit, quad.Size.X, 1);
        Assert.Equal(Color.Yellow.G, quad.Color.G, 1);
        Assert.Equal(1f, quad.Color.A, 1);
    }

    [Fact]
    public void Stop_ends_emission_and_clear_removes_live_particles()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var effect = CreateEffect();
        effect.Loop = true;
        effect.EmissionRate = 50f;
        effect.Lifetime = 5f;

        effect.Play();
        host.Step(0.2);
        // A plain Stop ends emission and makes IsPlaying false at once, but leaves live particles
        // to age. The 5 s lifetime keeps them from dying in the next 0.2 s, so a changed count
        // would mean that emission went on.
        effect.Stop();
        var alive = effect.AliveCount;
        host.Step(0.2);

        Assert.False(effect.IsPlaying);
        Assert.Equal(alive, effect.AliveCount);
        effect.Stop(clear: true);
        Assert.Equal(0, effect.AliveCount);
    }

    private static ParticleEffect CreateEffect() => new GameObject("sparks").AddComponent<ParticleEffect>();

    private static List<DrawCommand> Draw(ParticleEffect effect, Camera camera)
    {
        var list = new DrawList();
        effect.Emit(list, FrameProjection.Of(camera));
        return [.. list.Commands.ToArray()];
    }

    /// <summary>
    /// Takes the first quad, so it suits effects with a single particle. The depth of 10 is the
    /// distance from the camera at z = -10 to the plane z = 0, where the particles lie.
    /// </summary>
    private static Vector3 Position(ParticleEffect effect, Camera camera)
    {
        var quad = Draw(effect, camera)[0];
        return camera.ScreenToWorldPoint(new Vector3(quad.Position, 10f));
    }

    /// <summary>
    /// Gives the run its own host, disposed on return, so that no random state carries over to the
    /// next run. The spreads and the emit radius give the seed something to vary. Positions and
    /// rotations are joined as rounded text, so that two runs compare as one string.
    /// </summary>
    private static string RunSeeded(int seed)
    {
        using var host = new EngineHost(new HeadlessBackend(), new EngineHostOptions { Seed = seed });
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var effect = CreateEffect();
        effect.SpeedSpread = 1f;
        effect.RotationSpread = 90f;
        effect.EmitRadius = 0.5f;
        effect.Play();
        host.Step(0.3);
        var quads = Draw(effect, camera);
        return string.Join(";", quads.Select(q => $"{q.Position.X:F3},{q.Position.Y:F3},{q.Rotation:F2}"));
    }
}
