/*
 * Downloads files from a throttled server, whole and in part, and compares the bytes with those it
 * was given to serve. One server with two files is started per test case and reached through its
 * client; the last test instead tries to start further servers with limits that must be refused.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Liftoff.ContentServer.Tests;

// How fast a throttled server sends is the benchmark's business; these tests check that the
// throttle never changes what arrives.
public sealed class BandwidthLimitTests : IAsyncLifetime
{
    /// <summary>
    /// The two lengths differ, so a mix-up of the files shows at once.
    /// </summary>
    private static readonly byte[] First = ServedFolder.Bytes(150_000, seed: 1);
    private static readonly byte[] Second = ServedFolder.Bytes(90_001, seed: 2);
    private ServedFolder _served = null!;

    public async ValueTask InitializeAsync() =>
        _served = await ServedFolder.StartAsync(
            new Dictionary<string, byte[]> { ["first.pack"] = First, ["second.pack"] = Second },
            bytesPerSecond: 4 * 1024 * 1024);

    public ValueTask DisposeAsync() => _served.DisposeAsync();

    [Fact]
    public async Task ThrottledDownloadsRunningTogetherEachDeliverTheirExactBytes()
    {
        var ct = TestContext.Current.CancellationToken;

        // All three requests are started before any is awaited, so they overlap, and two of them
        // read the same file.
        var downloads = await Task.WhenAll(
            _served.Client.GetByteArrayAsync("first.pack", ct),
            _served.Client.GetByteArrayAsync("second.pack", ct),
            _served.Client.GetByteArrayAsync("first.pack", ct));

        Assert.Equal(First, downloads[0]);
        Assert.Equal(Second, downloads[1]);
        Assert.Equal(First, downloads[2]);
    }

    [Fact]
    public async Task AThrottledRangeDeliversExactlyThatSlice()
    {
        // Both ends of an HTTP range are inclusive, while a C# range leaves out its end. Bytes
        // 12,345 to 80,000 are therefore the slice 12_345..80_001, which is 67,656 bytes.
        using var request = new HttpRequestMessage(HttpMethod.Get, "second.pack") { Headers = { Range = new RangeHeaderValue(12_345, 80_000) } };

        using var response = await _served.Client.SendAsync(request, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal(Second[12_345..80_001], await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-5L)]
    public async Task ABandwidthOfNothingIsRefused(long bytesPerSecond)
    {
        // ThrowsAsync accepts this exact exception type and no derived one. Zero is refused like a
        // negative number and does not mean unlimited.
        await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() =>
            ContentServer.StartAsync(new ContentServerOptions(_served.Root, BytesPerSecond: bytesPerSecond), TestContext.Current.CancellationToken));
    }
}
