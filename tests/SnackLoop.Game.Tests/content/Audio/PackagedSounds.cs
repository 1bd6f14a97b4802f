using System.Collections.Concurrent;

namespace Tumble.Content.Audio;

/// <summary>The packaged clips, each decoded once and shared by the tests that measure them.</summary>
public sealed class PackagedSounds
{
    private readonly ConcurrentDictionary<string, RenderedSound> _sounds = new(StringComparer.Ordinal);

    /// <summary>The decoded file of clip <paramref name="name"/>.</summary>
    internal RenderedSound this[string name] =>
        _sounds.GetOrAdd(name, n => WavTestReader.Read(n, File.ReadAllBytes(WavTestReader.PackagedPath(n))));
}
