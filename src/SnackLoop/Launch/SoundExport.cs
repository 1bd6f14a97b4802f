using SnackLoop.Engine.Audio;

namespace SnackLoop.Launch;

/// <summary>
/// <c>--export-sounds DIR</c>: writes every packaged clip (the neutral ones of <c>Sounds/</c> and those of each
/// <c>Sounds/MultiLanguage/&lt;Language&gt;/</c> folder) into DIR as 16-bit WAV files, keeping the folders, so
/// the game's sounds can be listened to outside the game.
/// </summary>
public static class SoundExport
{
    private const string SoundsFolder = "Sounds";
    private const string LanguagesFolder = "MultiLanguage";

    /// <summary>
    /// Exports into <paramref name="directory"/>; returns the exit code (1 when nothing was found, 2 when the
    /// folder cannot be written: it names a file, or it is not ours to write).
    /// </summary>
    public static int Run(string directory, TextWriter output, TextWriter errors)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(errors);
        var resources = SoundResources.Default;
        var written = 0;
        try
        {
            foreach (var folder in PackagedFolders(resources.Root))
            {
                var target = Path.Combine(directory, folder);
                foreach (var clip in resources.LoadAll(folder + "/"))
                {
                    Directory.CreateDirectory(target);
                    var file = Path.Combine(target, clip.Name + ".wav");
                    WavWriter.WriteFile(file, clip, WavSampleFormat.Pcm16);
                    output.WriteLine($"{file}  {clip.Length:0.000} s, {clip.Channels} ch, {clip.Frequency} Hz");
                    written++;
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine("SnackLoop: --export-sounds cannot write to " + Path.GetFullPath(directory) + ": "
                + ex.Message);
            return 2;
        }

        if (written == 0)
        {
            errors.WriteLine("SnackLoop: no packaged sounds under " + Path.Combine(resources.Root, SoundsFolder));
            return 1;
        }

        output.WriteLine($"SnackLoop: {written} sounds written to {Path.GetFullPath(directory)}");
        return 0;
    }

    private static IEnumerable<string> PackagedFolders(string root)
    {
        yield return SoundsFolder;
        var languages = Path.Combine(root, SoundsFolder, LanguagesFolder);
        if (!Directory.Exists(languages))
        {
            yield break;
        }

        var names = Directory.GetDirectories(languages).Select(Path.GetFileName).ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        foreach (var name in names)
        {
            yield return SoundsFolder + "/" + LanguagesFolder + "/" + name;
        }
    }
}
