using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Engine.Routines;

namespace Tumble.Promotion;

/// <summary>
/// One fetch of the promotion: the configuration as text or a video into a file, from the network or from the
/// game's content folder, always finishing at the end of a frame. A routine waits for it with
/// <c>yield return</c>; afterwards either <see cref="Error"/> is null and the result is there, or it says why not.
/// </summary>
internal sealed class PromoTransfer : IWaitObject
{
    private PromoTransfer()
    {
    }

    /// <summary>True once the outcome is known.</summary>
    public bool IsDone { get; private set; }

    /// <inheritdoc />
    public bool KeepWaiting => !IsDone;

    /// <summary>Why the fetch failed, or null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The text fetched, for a text fetch that succeeded.</summary>
    public string? Text { get; private set; }

    /// <summary>Fetches <paramref name="address"/> as text of at most <paramref name="maxBytes"/> bytes.</summary>
    public static PromoTransfer GetText(PromoAddress address, double timeoutSeconds, long maxBytes)
    {
        var transfer = new PromoTransfer();
        if (address.Web is { } web)
        {
            var request = WebRequests.GetText(web.AbsoluteUri, timeoutSeconds, maxBytes);
            request.Completed += r => transfer.Finish(r.Error, r.Text);
        }
        else if (address.ContentFile is { } path)
        {
            var error = ContentFiles.ReadText(path, maxBytes, out var text);
            MainThreadDispatcher.Post(() => transfer.Finish(error, text));
        }
        else
        {
            MainThreadDispatcher.Post(() => transfer.Finish(address.Refusal, null));
        }

        return transfer;
    }

    /// <summary>Fetches <paramref name="address"/> into <paramref name="path"/>, at most <paramref name="maxBytes"/> bytes.</summary>
    public static PromoTransfer GetFile(PromoAddress address, string path, double timeoutSeconds, long maxBytes)
    {
        var transfer = new PromoTransfer();
        if (address.Web is { } web)
        {
            var request = WebRequests.DownloadFile(web.AbsoluteUri, path, timeoutSeconds, maxBytes);
            request.Completed += r => transfer.Finish(r.Error, null);
        }
        else if (address.ContentFile is { } source)
        {
            var error = ContentFiles.Copy(source, path, maxBytes);
            MainThreadDispatcher.Post(() => transfer.Finish(error, null));
        }
        else
        {
            MainThreadDispatcher.Post(() => transfer.Finish(address.Refusal, null));
        }

        return transfer;
    }

    private void Finish(string? error, string? text)
    {
        Error = error;
        Text = error is null ? text : null;
        IsDone = true;
    }
}
