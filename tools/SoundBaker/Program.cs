/*
 * Renders the clips from SoundLibrary one after another, encodes each as a WAV file named after it
 * and prints a table row with its measured levels. The file and the measurements come from the
 * same clip.
 */
using System.Globalization;
using Tumble.Content.Audio;
using Tumble.Content.Audio.Synthesis;

namespace SoundBaker;

/// <summary>
/// Regenerates the game's packaged sounds: <c>dotnet run --project tools/SoundBaker -- &lt;outdir&gt;</c> writes
/// <c>&lt;name&gt;.wav</c> for every clip and prints each clip's length, peak and loudness.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: SoundBaker <outdir>");
            Console.Error.WriteLine("       the packaged copy lives in src/SnackLoop.Game/content/Sounds");
            return 2;
        }

        var outDir = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(outDir);
        // These widths must match the row format in the loop; the negative one aligns names left,
        // while the numbers line up on the right.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"clip",-16} {"ch",2} {"seconds",8} {"peak dBFS",10} {"RMS dBFS",9}"));
        foreach (var sound in SoundLibrary.RenderAll())
        {
            var samples = sound.Samples.Span;
            File.WriteAllBytes(Path.Combine(outDir, sound.Name + ".wav"), WavEncoder.Encode(sound));
            var peak = Levels.ToDecibels(Levels.Peak(samples));
            var rms = Levels.ToDecibels(Levels.Rms(samples));
            // The invariant culture keeps a point as the decimal mark whatever the machine's
            // locale.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{sound.Name,-16} {sound.Channels,2} {sound.Duration,8:F3} {peak,10:F2} {rms,9:F2}"));
        }

        return 0;
    }
}
