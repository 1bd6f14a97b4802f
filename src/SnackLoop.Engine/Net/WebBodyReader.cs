namespace SnackLoop.Engine.Net;

/// <summary>Reads a response body within its size limit into text, bytes or a file.</summary>
internal static class WebBodyReader
{
    public static WebResult TooLarge(WebRequestPlan plan, int status) =>
        WebResult.Failure("The response body is larger than the limit of " + plan.MaxBytes + " bytes.", status);

    public static async Task<WebResult> ReadAsync(
        HttpResponseMessage response, WebRequestPlan plan, CancellationToken cancel)
    {
        var status = (int)response.StatusCode;
        var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (body.ConfigureAwait(false))
        {
            if (plan.Kind == WebBodyKind.File)
            {
                return await FileDownload.SaveAsync(body, plan, status, cancel).ConfigureAwait(false);
            }

            using var memory = new MemoryStream(InitialCapacity(response.Content.Headers.ContentLength));
            if (!await CappedCopy.CopyAsync(body, memory, plan.MaxBytes, cancel).ConfigureAwait(false))
            {
                return TooLarge(plan, status);
            }

            var bytes = memory.ToArray();
            if (plan.Kind == WebBodyKind.Bytes)
            {
                return new WebResult(status, null, null, bytes, null);
            }

            var text = TextDecoding.Decode(bytes, response.Content.Headers.ContentType?.CharSet);
            return new WebResult(status, null, text, null, null);
        }
    }

    // A length the server announced is already within the limit here, so the buffer can be sized for it.
    private static int InitialCapacity(long? contentLength) =>
        contentLength is > 0 and <= int.MaxValue ? (int)contentLength.Value : 0;
}
