namespace SnackLoop.Engine.Audio;

/// <summary>
/// A named bus that sources send to through <see cref="AudioSource.OutputGroup"/>; its volume scales every
/// source in it. Changes are heard from the next frame on.
/// </summary>
public sealed class AudioMixerGroup
{
    private float _volume = 1f;

    /// <summary>A group called <paramref name="name"/> at full volume.</summary>
    public AudioMixerGroup(string name) => Name = name;

    /// <summary>The group's name, for logs and lookups by the game.</summary>
    public string Name { get; }

    /// <summary>Volume of the whole group, 0 to 1 (values outside are clamped).</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
