using System.Threading.RateLimiting;

namespace Liftoff.ContentServer;

/// <summary>
/// One token bucket shared by every response of a server, so the cap holds for the server as a
/// whole however many downloads run at once.
/// </summary>
internal sealed class BandwidthLimit : IDisposable
{
    private readonly TokenBucketRateLimiter _bucket;

    public BandwidthLimit(long bytesPerSecond)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bytesPerSecond);
        // Refill twenty times a second so a throttled download moves smoothly; at rates below
        // that, refill once a second so the cap is still exact.
        var period = bytesPerSecond >= 20 ? TimeSpan.FromMilliseconds(50) : TimeSpan.FromSeconds(1);
        var perPeriod = bytesPerSecond >= 20 ? bytesPerSecond / 20 : bytesPerSecond;
        ChunkSize = (int)Math.Min(perPeriod, int.MaxValue / 2);
        _bucket = new TokenBucketRateLimiter(new TokenBucketRateLimiterOptions
        {
            TokenLimit = ChunkSize,
            TokensPerPeriod = ChunkSize,
            ReplenishmentPeriod = period,
            QueueLimit = int.MaxValue,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            AutoReplenishment = true,
        });
    }

    /// <summary>The most bytes one write may send at a time: one refill of the bucket.</summary>
    public int ChunkSize { get; }

    public Stream Wrap(Stream responseBody) => new ThrottledStream(responseBody, this);

    public async ValueTask WaitForAsync(int bytes, CancellationToken ct)
    {
        using var lease = await _bucket.AcquireAsync(bytes, ct).ConfigureAwait(false);
        if (!lease.IsAcquired)
            throw new IOException($"Bandwidth limit refused {bytes} bytes because its queue is full.");
    }

    public void Dispose() => _bucket.Dispose();
}
