namespace Tumble.Content.Art.Icons;

/// <summary>The small pictures particle effects throw around.</summary>
public enum ParticleKind
{
    /// <summary>A white four-pointed twinkle; tint it for colour.</summary>
    Sparkle,

    /// <summary>A gold five-pointed star.</summary>
    Star,

    /// <summary>A soft round glow that fades to nothing at its edge (no outline).</summary>
    Glow,

    /// <summary>A small gold coin.</summary>
    Coin,

    /// <summary>A white strip of confetti; tint it.</summary>
    Confetti,

    /// <summary>A white dot; tint it.</summary>
    Dot,

    /// <summary>A see-through bubble.</summary>
    Bubble,

    /// <summary>A sickly green puff for spoiled food.</summary>
    Puff,
}
