/*
 * Simulates a crash at a chosen byte, so that tests can see what a half-finished write leaves
 * behind. Both Write overloads draw on one byte budget, and once it is used up each further
 * non-empty write throws an IOException. The stream is write-only and cannot seek, so reading,
 * seeking and length calls throw NotSupportedException.
 */
namespace SnackLoop.Engine.Tests.Storage;

/// <summary>
/// Passes the first <c>cutAfter</c> bytes through to the file, then fails like a process killed mid-write:
/// the file is left holding exactly those bytes.
/// </summary>
public sealed class CrashingStream(Stream inner, long cutAfter) : Stream
{
    /// <summary>
    /// Counts the bytes passed on so far and never exceeds cutAfter, which must be zero or more.
    /// </summary>
    private long _written;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => _written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // With cutAfter 10, a first write of 6 bytes passes whole; a second of 6 passes only 4 and
        // throws. A write that ends exactly at the limit succeeds, and the failure comes with the
        // next byte.
        var allowed = (int)Math.Min(buffer.Length, cutAfter - _written);
        inner.Write(buffer[..allowed]);
        // Flushed before the throw, so the partial bytes don't stay behind in the inner stream's
        // buffer.
        inner.Flush();
        _written += allowed;
        if (allowed < buffer.Length)
        {
            throw new IOException($"simulated crash after {_written} bytes");
        }
    }

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
