using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// The sounds packaged with the application: files under a resource root (by default the program's own folder,
/// where the build copies <c>Sounds/...</c>), loaded by paths relative to that root such as
/// <c>"Sounds/"</c> or <c>"Sounds/MultiLanguage/English/"</c>. A path that would leave the root is refused with
/// a logged error. Each file is decoded once; later loads return the same clip.
/// </summary>
public sealed class SoundResources
{
    private static readonly SoundResources Packaged = new(AppContext.BaseDirectory);
    private static readonly WorldLocal<Choice> Chosen = new(() => new Choice());

    private readonly Dictionary<string, AudioClip> _loaded = new(StringComparer.Ordinal);
    private readonly Lock _loading = new();

    /// <summary>Serves the sound files under <paramref name="rootDirectory"/>.</summary>
    public SoundResources(string rootDirectory)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootDirectory);
        Root = Path.GetFullPath(rootDirectory);
    }

    /// <summary>
    /// The application's packaged sounds, rooted at <see cref="AppContext.BaseDirectory"/> and loaded once for
    /// the whole process. A test or tool may point its engine at another folder; other engines keep theirs.
    /// </summary>
    public static SoundResources Default
    {
        get => Chosen.Value.Resources;
        set => Chosen.Value.Resources = value;
    }

    /// <summary>The full path of the resource root.</summary>
    public string Root { get; }

    /// <summary>
    /// Every sound file directly in <paramref name="folder"/> (not in its sub-folders), ordered by file name.
    /// A missing folder gives none; a file that does not decode is skipped with a logged error.
    /// </summary>
    public AudioClip[] LoadAll(string folder)
    {
        if (!ResourcePath.TryResolve(Root, folder, out var directory))
        {
            LogRefused(folder);
            return [];
        }

        if (!Directory.Exists(directory))
        {
            return [];
        }

        var files = Directory.GetFiles(directory).Where(AudioClipLoader.IsSoundFile).ToArray();
        Array.Sort(files, StringComparer.Ordinal);
        var clips = new List<AudioClip>(files.Length);
        foreach (var file in files)
        {
            if (TryLoadFile(file) is { } clip)
            {
                clips.Add(clip);
            }
        }

        return [.. clips];
    }

    /// <summary>
    /// The sound at <paramref name="path"/> ("Sounds/collect_money"), given with or without its extension;
    /// null when there is none or it does not decode (then an error is logged).
    /// </summary>
    public AudioClip? Load(string path)
    {
        if (!ResourcePath.TryResolve(Root, path, out var full))
        {
            LogRefused(path);
            return null;
        }

        if (AudioClipLoader.IsSoundFile(full) && File.Exists(full))
        {
            return TryLoadFile(full);
        }

        foreach (var extension in AudioClipLoader.Extensions)
        {
            if (File.Exists(full + extension))
            {
                return TryLoadFile(full + extension);
            }
        }

        return null;
    }

    // Engines in one process share the packaged sounds, so a load may come from any of their threads.
    private AudioClip? TryLoadFile(string file)
    {
        lock (_loading)
        {
            if (_loaded.TryGetValue(file, out var known))
            {
                return known;
            }

            try
            {
                var clip = AudioClipLoader.Load(file);
                _loaded[file] = clip;
                return clip;
            }
            catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Debug.LogError("SoundResources: cannot load '" + Path.GetRelativePath(Root, file) + "': "
                    + ex.Message);
                return null;
            }
        }
    }

    /// <summary>The resources one engine loads from.</summary>
    private sealed class Choice
    {
        public SoundResources Resources = Packaged;
    }

    private static void LogRefused(string? path) =>
        Debug.LogError("SoundResources: the path '" + path + "' leaves the resource folder; nothing was loaded.");
}
