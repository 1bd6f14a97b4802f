using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Audio;

/// <summary>The enabled audio sources, which the audio system hands to the mixer every frame.</summary>
internal static class AudioSourceRegistry
{
    private static readonly IndexedSet<AudioSource> Enabled = new(s => s.RegistryIndex, (s, i) => s.RegistryIndex = i);

    public static IReadOnlyList<AudioSource> Sources => Enabled.Items;

    public static void Add(AudioSource source) => Enabled.Add(source);

    public static void Remove(AudioSource source) => Enabled.Remove(source);
}
