using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Writes a file of the picture caches whole or not at all: through a temporary name and a rename, so a crash or
/// a second running game never leaves half a file under the real name. A failure is a warning: the cache is only
/// a shortcut, and the picture is simply made again next time.
/// </summary>
internal static class CacheFile
{
    public static void Replace(string path, Action<Stream> write)
    {
        var temp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(temp))
            {
                write(stream);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not keep " + path + " in the cache: " + ex.Message);
            TryDelete(temp);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not remove " + path + ": " + ex.Message);
        }
    }
}
