using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Storage;

internal static partial class AtomicFile
{
    /// <summary>
    /// Reads and parses <paramref name="path"/>, else its backup. A copy that cannot be read or parsed (also a
    /// directory, pipe or device in its place, or a file beyond <see cref="RegularFile.PlayerFileCap"/>) is
    /// moved aside as <c>&lt;file&gt;.corrupt-N</c> (never deleted, never over an earlier corrupt copy) and
    /// reported with <see cref="Debug.LogError"/>. Never throws because of the files' content.
    /// </summary>
    /// <param name="path">The main file.</param>
    /// <param name="parse">Turns the bytes into content; throws <see cref="SaveFormatException"/> on bad bytes.</param>
    /// <param name="owner">Who is reading, for the log lines ("SaveFile", "PlayerPrefs").</param>
    /// <returns>The content of the first good copy, or <c>null</c> when there is none.</returns>
    public static T? ReadRecovering<T>(string path, Func<byte[], T> parse, string owner)
        where T : class
    {
        var mainExisted = Exists(path);
        if (mainExisted && TryReadCopy(path, parse, owner, out var content))
        {
            return content;
        }

        var backup = BackupPath(path);
        if (!Exists(backup))
        {
            if (mainExisted)
            {
                Debug.LogError($"{owner}: no backup of '{path}' to restore; starting with empty content.");
            }

            return null;
        }

        if (!TryReadCopy(backup, parse, owner, out content))
        {
            Debug.LogError($"{owner}: the backup of '{path}' is unusable too; starting with empty content.");
            return null;
        }

        if (mainExisted)
        {
            Debug.LogError($"{owner}: restored '{path}' from its backup '{backup}'.");
        }
        else
        {
            Debug.LogWarning($"{owner}: '{path}' is missing; read its backup '{backup}' (an interrupted write).");
        }

        return content;
    }

    private static bool TryReadCopy<T>(string file, Func<byte[], T> parse, string owner, out T? content)
        where T : class
    {
        string reason;
        if (!RegularFile.TryRead(file, RegularFile.PlayerFileCap, out var bytes, out reason))
        {
            content = null;
        }
        else
        {
            try
            {
                content = parse(bytes);
                return true;
            }
            catch (SaveFormatException ex)
            {
                reason = ex.Message;
            }
        }

        content = null;
        var movedTo = MoveAside(file);
        Debug.LogError(movedTo is null
            ? $"{owner}: '{file}' is unreadable ({reason}) and could not be moved aside."
            : $"{owner}: '{file}' is unreadable ({reason}); moved it aside to '{movedTo}'.");
        return false;
    }

    private static string? MoveAside(string file)
    {
        try
        {
            for (var n = 1; ; n++)
            {
                var target = $"{file}.corrupt-{n}";
                if (Exists(target))
                {
                    continue;
                }

                if (Directory.Exists(file))
                {
                    Directory.Move(file, target);
                }
                else
                {
                    File.Move(file, target, overwrite: false);
                }

                return target;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Anything under the name counts, a directory or a broken link too: it is what stands in the file's place.
    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path)
        || new FileInfo(path).LinkTarget is not null;
}
