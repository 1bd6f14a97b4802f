namespace SnackLoop.Engine.Storage;

/// <summary>
/// Why a file could not be written. <see cref="Kind"/> groups faults that are one problem to the player (a full
/// disk, a folder without write permission, something in the way), so a writer that retries at every save
/// moment logs each kind once instead of once per try.
/// </summary>
/// <param name="Path">The file that was to be written.</param>
/// <param name="Kind">A short name of the kind of fault ("disk-full", "denied", "in-the-way", "io").</param>
/// <param name="Message">What the system said.</param>
public sealed record WriteFault(string Path, string Kind, string Message)
{
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>The fault of an exception a write threw.</summary>
    public static WriteFault From(string path, Exception ex)
    {
        // On Unix an IOException's HResult carries the system's error number.
        var kind = ex switch
        {
            UnauthorizedAccessException => "denied",
            IOException io when (io.HResult & 0xFFFF) is NoSpace or QuotaExceeded => "disk-full",
            IOException io when (io.HResult & 0xFFFF) == ReadOnlyFileSystem => "denied",
            _ => "io",
        };
        return new WriteFault(path, kind, ex.Message);
    }

    /// <inheritdoc />
    public override string ToString() => Message + " (" + Path + ")";
}
