using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Net;

/// <summary>
/// Writes a body to a temporary file beside the target and moves it into place only when it is whole, so the
/// target is either the old file or the complete new one, never a part.
/// </summary>
internal static class FileDownload
{
    private const int BufferBytes = 64 * 1024;

    public static async Task<WebResult> SaveAsync(
        Stream body, WebRequestPlan plan, int status, CancellationToken cancel)
    {
        var target = Path.GetFullPath(plan.FilePath!);
        var temporary = Path.Combine(
            Path.GetDirectoryName(target) ?? string.Empty,
            "." + Path.GetFileName(target) + "." + Guid.NewGuid().ToString("N") + ".part");
        try
        {
            var file = new FileStream(
                temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, BufferBytes, FileOptions.Asynchronous);
            await using (file.ConfigureAwait(false))
            {
                if (!await CappedCopy.CopyAsync(body, file, plan.MaxBytes, cancel).ConfigureAwait(false))
                {
                    return WebBodyReader.TooLarge(plan, status);
                }

                await file.FlushAsync(cancel).ConfigureAwait(false);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
            return new WebResult(status, null, null, null, target);
        }
        finally
        {
            RemoveLeftover(temporary);
        }
    }

    private static void RemoveLeftover(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("A partial download could not be removed: " + ex.Message);
        }
    }
}
