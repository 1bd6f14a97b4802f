namespace SnackLoop.Engine.Rendering;

/// <summary>Where a <see cref="ParticleEffect"/>'s particles live once emitted.</summary>
public enum ParticleSpace
{
    /// <summary>Emitted particles stay where they are in the world when the effect's object moves.</summary>
    World,

    /// <summary>Particles move along with the effect's object.</summary>
    Local,
}
