using SnackLoop.Engine.Audio;

namespace Tumble.Content.Audio;

/// <summary>Reads back the packaged WAV files with the engine's reader, so the tests measure what the game plays.</summary>
internal static class WavTestReader
{
    /// <summary>The folder the game's build copies the clips to.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "Sounds");

    /// <summary>Path of the packaged file for <paramref name="name"/>.</summary>
    public static string PackagedPath(string name) => Path.Combine(PackagedFolder, name + ".wav");

    /// <summary>Decodes a file into the synthesizer's own sample layout.</summary>
    public static RenderedSound Read(string name, byte[] bytes)
    {
        var clip = WavReader.Read(bytes, name);
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return new RenderedSound(name, clip.Frequency, clip.Channels, samples);
    }
}
