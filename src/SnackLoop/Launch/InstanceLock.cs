namespace SnackLoop.Launch;

/// <summary>
/// One game per data folder: a lock on a file in the folder, held for the whole run. The system lets go of it
/// when the process ends in any way, a crash included, so a stale lock file never blocks the next launch.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = "snackloop.lock";

    // What the system reports when another process holds the lock: on Linux the lock call's EWOULDBLOCK, on
    // Windows a sharing violation.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the lock of <paramref name="dataDir"/>; null with a one-line reason when another run holds it or the
    /// folder cannot hold the lock file.
    /// </summary>
    public static InstanceLock? TryTake(string dataDir, out string error)
    {
        var path = Path.Combine(dataDir, FileName);
        try
        {
            Directory.CreateDirectory(dataDir);
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            error = string.Empty;
            return new InstanceLock(file);
        }
        catch (IOException ex) when (ex.HResult is WouldBlock or SharingViolation)
        {
            error = "Snack Loop is already running on the data folder " + dataDir;
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = "the data folder " + dataDir + " cannot be used: " + ex.Message;
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => _file.Dispose();
}
