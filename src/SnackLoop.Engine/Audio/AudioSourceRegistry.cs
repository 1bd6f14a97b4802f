using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Audio;

/// <summary>The enabled audio sources, which the audio system hands to the mixer every frame.</summary>
internal static class AudioSourceRegistry
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    public static IReadOnlyList<AudioSource> Sources => S.Enabled.Items;

    public static void Add(AudioSource source) => S.Enabled.Add(source);

    public static void Remove(AudioSource source) => S.Enabled.Remove(source);

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public IndexedSet<AudioSource> Enabled = new(s => s.RegistryIndex, (s, i) => s.RegistryIndex = i);
    }
}
