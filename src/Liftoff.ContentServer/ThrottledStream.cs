namespace Liftoff.ContentServer;

/// <summary>A write-only response body that sends no faster than its bandwidth limit allows.</summary>
internal sealed class ThrottledStream(Stream inner, BandwidthLimit limit) : Stream
{
    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => throw new NotSupportedException();
    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        while (!buffer.IsEmpty)
        {
            var chunk = buffer[..Math.Min(buffer.Length, limit.ChunkSize)];
            await limit.WaitForAsync(chunk.Length, cancellationToken).ConfigureAwait(false);
            await inner.WriteAsync(chunk, cancellationToken).ConfigureAwait(false);
            buffer = buffer[chunk.Length..];
        }
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

    // The server only writes asynchronously; a synchronous write would hold a thread for the
    // whole throttle delay, so it is refused like Kestrel refuses synchronous I/O.
    public override void Write(byte[] buffer, int offset, int count) =>
        throw new NotSupportedException("A throttled response body accepts asynchronous writes only.");

    public override void Flush() { }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
