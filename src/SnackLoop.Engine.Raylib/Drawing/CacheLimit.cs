using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Keeps the picture caches' folder within a size. Every build of the game names its pictures anew (the key holds
/// the baking code's version), so without a limit each update would leave a launch's worth of pictures behind for
/// good. A file is stamped as used whenever it is loaded; when the folder grows past its limit, the pictures used
/// longest ago go first, down to three quarters of it, and temporary files that a killed write left are removed.
/// </summary>
internal static class CacheLimit
{
    /// <summary>The size the folder keeps to unless told otherwise: room for a few builds' pictures.</summary>
    public const long DefaultBytes = 512L * 1024 * 1024;

    // File times are the machine's: the stamps are compared with those the file system writes, whatever clock the
    // game itself runs on (a test's or --clock's).
    private static readonly SystemClock FileClock = new();

    // A temporary file this old belongs to no write still running.
    private static readonly TimeSpan StaleTemporary = TimeSpan.FromHours(1);

    /// <summary>Stamps <paramref name="path"/> as used now, so the pruning keeps it; a failure only costs a re-bake.</summary>
    public static void MarkUsed(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, FileClock.UtcNow);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Read-only caches still serve; they are just never pruned by use.
        }
    }

    /// <summary>Prunes <paramref name="folder"/> down to <paramref name="maxBytes"/>; returns the files removed.</summary>
    public static int Prune(string folder, long maxBytes)
    {
        if (!Directory.Exists(folder))
        {
            return 0;
        }

        var removed = 0;
        var kept = new List<FileInfo>();
        long total = 0;
        var now = FileClock.UtcNow;
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
        {
            if (file.Extension == ".tmp")
            {
                if (now - file.LastWriteTimeUtc > StaleTemporary && TryDelete(file))
                {
                    removed++;
                }

                continue;
            }

            kept.Add(file);
            total += file.Length;
        }

        if (total <= maxBytes)
        {
            return removed;
        }

        var target = maxBytes / 4 * 3;
        foreach (var file in kept.OrderBy(f => f.LastWriteTimeUtc))
        {
            if (total <= target)
            {
                break;
            }

            var length = file.Length;
            if (TryDelete(file))
            {
                total -= length;
                removed++;
            }
        }

        return removed;
    }

    /// <summary>Prunes on a worker, so the window opens while an old build's pictures are deleted.</summary>
    public static void PruneInBackground(string folder, long maxBytes) => Task.Run(() =>
    {
        var removed = Prune(folder, maxBytes);
        if (removed > 0)
        {
            Debug.Log("The picture cache removed " + removed + " files used longest ago, to stay within "
                      + (maxBytes / (1024 * 1024)) + " MB.");
        }
    });

    private static bool TryDelete(FileInfo file)
    {
        try
        {
            file.Delete();
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
