using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Bursts and streams of small quads (or of a sprite): each cycle of <see cref="Duration"/> seconds emits
/// <see cref="BurstCount"/> particles at once and <see cref="EmissionRate"/> per second; each particle flies
/// off at <see cref="StartSpeed"/> inside a cone, falls with <see cref="Gravity"/>, and changes size and colour
/// over its life. Runs on scaled game time, draws with its renderer's sorting, and takes its random numbers from
/// <see cref="Core.GameRandom"/>, so a seeded run replays the same particles. The particles live in a fixed pool
/// of <see cref="MaxParticles"/>; emission beyond it is dropped, and nothing is allocated per frame.
/// </summary>
public sealed partial class ParticleEffect : Renderer
{
    private Particle[] _particles = new Particle[100];

    /// <summary>Most particles alive at once; changing it clears the effect.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            var capacity = Math.Max(1, value);
            if (capacity != _particles.Length)
            {
                _particles = new Particle[capacity];
                AliveCount = 0;
            }
        }
    }

    /// <summary>The picture of each particle; null draws plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seconds in one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts a new cycle (with its burst) when one ends, until <see cref="Stop"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Particles emitted per second while the effect emits.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles emitted at once when each cycle starts.</summary>
    public int BurstCount { get; set; } = 20;

    /// <summary>Starts playing when the effect becomes enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Random difference from <see cref="Lifetime"/>, ± seconds.</summary>
    public float LifetimeSpread { get; set; }

    /// <summary>Speed of a new particle in world units per second.</summary>
    public float StartSpeed { get; set; } = 3f;

    /// <summary>Random difference from <see cref="StartSpeed"/>, ± world units per second.</summary>
    public float SpeedSpread { get; set; }

    /// <summary>Middle of the emission cone, degrees counter-clockwise from +x, turned with the object.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full opening of the emission cone in degrees; 360 emits in every direction.</summary>
    public float SpreadAngle { get; set; } = 360f;

    /// <summary>Particles start anywhere within this many world units of the effect's position.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Acceleration of every particle, world units per second squared (for example (0, -9.8)).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Width and height of a new particle in world units.</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Width and height at the end of a particle's life, in world units; size blends linearly.</summary>
    public float EndSize { get; set; } = 0.2f;

    /// <summary>Colour over a particle's life (0 = born, 1 = gone), multiplied with the sprite.</summary>
    public ColorGradient ColorOverLife { get; set; } = ColorGradient.Constant(Color.White);

    /// <summary>Random starting rotation, ± degrees.</summary>
    public float RotationSpread { get; set; }

    /// <summary>Turning speed of each particle, degrees per second counter-clockwise.</summary>
    public float RotationSpeed { get; set; }

    /// <summary>Whether particles stay in the world or follow the object once emitted.</summary>
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.World;

    /// <summary>True from <see cref="Play"/> until it is stopped, or until a one-shot cycle is over and its
    /// last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while the effect emits new particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int AliveCount { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime { get; private set; }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Rotation;
    }
}
