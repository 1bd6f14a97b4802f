using System.Buffers;

namespace SnackLoop.Engine.Net;

/// <summary>Copies a stream but gives up as soon as more than a limit has arrived: nothing grows unbounded.</summary>
internal static class CappedCopy
{
    private const int ChunkBytes = 64 * 1024;

    /// <summary>Copies <paramref name="source"/>; returns false once it exceeds <paramref name="maxBytes"/>.</summary>
    public static async Task<bool> CopyAsync(Stream source, Stream destination, long maxBytes, CancellationToken cancel)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            var total = 0L;
            int read;
            while ((read = await source.ReadAsync(buffer.AsMemory(0, ChunkBytes), cancel).ConfigureAwait(false)) > 0)
            {
                total += read;
                if (total > maxBytes)
                {
                    return false;
                }

                await destination.WriteAsync(buffer.AsMemory(0, read), cancel).ConfigureAwait(false);
            }

            return true;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
