namespace SnackLoop.Engine.Audio;

/// <summary>The enabled audio sources, which the audio system hands to the mixer every frame.</summary>
internal static class AudioSourceRegistry
{
    private static readonly List<AudioSource> Enabled = [];

    public static IReadOnlyList<AudioSource> Sources => Enabled;

    public static void Add(AudioSource source)
    {
        if (source.RegistryIndex >= 0)
        {
            return;
        }

        source.RegistryIndex = Enabled.Count;
        Enabled.Add(source);
    }

    // Swap-remove keeps a pool of many sources cheap to enable and disable.
    public static void Remove(AudioSource source)
    {
        var index = source.RegistryIndex;
        if (index < 0)
        {
            return;
        }

        var last = Enabled[^1];
        Enabled[index] = last;
        last.RegistryIndex = index;
        Enabled.RemoveAt(Enabled.Count - 1);
        source.RegistryIndex = -1;
    }
}
