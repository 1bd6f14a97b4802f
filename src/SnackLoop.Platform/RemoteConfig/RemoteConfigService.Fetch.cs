using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Platform.RemoteConfig;

public sealed partial class RemoteConfigService
{
    /// <summary>
    /// Fetches the configuration, always from its address (no cache). The task completes on the main thread, no
    /// earlier than the end of the frame, once <see cref="LastFetchStatus"/> tells the outcome; it never faults. A
    /// fetch asked while one runs is throttled.
    /// </summary>
    public Task FetchAsync()
    {
        var done = new TaskCompletionSource();
        if (_fetching)
        {
            Fail(FetchFailureReason.Throttled, "a fetch is already running", done);
            return done.Task;
        }

        _fetching = true;
        LastFetchStatus = LastFetchStatus.Pending;
        var address = _options.Address.Trim();
        if (address.Length == 0)
        {
            Fail(FetchFailureReason.Error, "no remote configuration address is set", done);
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            var request = WebRequests.GetText(address, _options.TimeoutSeconds, _options.MaxBytes);
            request.Completed += r => Finish(r.Succeeded ? r.Text : null, r.Error, done);
        }
        else
        {
            // A local file is small and capped: read at once, finished at the end of the frame like a download.
            var text = ReadCapped(uri is { IsFile: true } ? uri.LocalPath : address, _options.MaxBytes, out var error);
            MainThreadDispatcher.Post(() => Finish(text, error, done));
        }

        return done.Task;
    }

    private void Finish(string? text, string? error, TaskCompletionSource done)
    {
        if (text is null)
        {
            Fail(FetchFailureReason.Error, error ?? "nothing arrived", done);
            return;
        }

        var values = RemoteConfigDocument.Parse(text, out var problem, out var skipped);
        if (values is null)
        {
            Fail(FetchFailureReason.Invalid, "the configuration was refused: " + problem, done);
            return;
        }

        if (skipped is not null)
        {
            Debug.LogWarning(Owner + "ignored " + skipped + "; their defaults stay in use.");
        }

        _fetched = values;
        _fetching = false;
        LastFetchStatus = LastFetchStatus.Success;
        done.SetResult();
    }

    private void Fail(FetchFailureReason reason, string why, TaskCompletionSource done)
    {
        Debug.LogWarning(Owner + "fetch failed, " + why + ".");
        if (reason != FetchFailureReason.Throttled)
        {
            _fetching = false;
        }

        LastFetchStatus = LastFetchStatus.Failure;
        LastFetchFailureReason = reason;
        done.SetResult();
    }

    private static string? ReadCapped(string path, long maxBytes, out string? error)
    {
        if (!RegularFile.TryRead(path, (int)Math.Min(maxBytes, RegularFile.PlayerFileCap), out var bytes, out var problem))
        {
            error = "the configuration file could not be read (" + problem + ")";
            return null;
        }

        error = null;
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
