/*
 * Checks resuming a download with If-Range: the rest of the file comes back only if the ETag sent
 * with the range is still the current one, otherwise the whole file does. ETagAsync learns the
 * current tag from a HEAD request, and ResumeAsync sends the range together with a tag. xUnit
 * creates a new instance for each test and starts and disposes its folder around it, so a test may
 * rewrite a.pack without disturbing the others.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Liftoff.ContentServer.Tests;

public sealed class ConditionalRangeTests : IAsyncLifetime
{
    private static readonly byte[] Pack = ServedFolder.Bytes(4096);
    private ServedFolder _served = null!;

    public async ValueTask InitializeAsync() =>
        _served = await ServedFolder.StartAsync(new Dictionary<string, byte[]> { ["a.pack"] = Pack });

    public ValueTask DisposeAsync() => _served.DisposeAsync();

    [Fact]
    public async Task ARangeIfTheETagStillMatchesGivesPartialContent()
    {
        var etag = await ETagAsync();

        using var response = await ResumeAsync(etag, from: 1000);

        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal(Pack[1000..], await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task ARangeIfAnOtherETagGivesTheWholeFile()
    {
        // The inner quotes are part of an ETag's syntax; EntityTagHeaderValue throws on a tag
        // without them.
        using var response = await ResumeAsync(new EntityTagHeaderValue("\"not-this-file\""), from: 1000);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(Pack, await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task AFileRewrittenUnderTheSameNameGetsANewETagSoAStaleResumeGetsTheWholeNewFile()
    {
        var staleETag = await ETagAsync();
        var path = Path.Combine(_served.Root, "a.pack");
        // The new content has the old length, so the size cannot tell the two versions apart.
        var rewritten = ServedFolder.Bytes(Pack.Length, seed: 2);
        File.WriteAllBytes(path, rewritten);
        // Two writes in quick succession can get the same time on a coarse file clock. Moving it
        // on by a minute makes sure the write time differs.
        File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddMinutes(1));

        using var response = await ResumeAsync(staleETag, from: 1000);

        Assert.NotEqual(staleETag, response.Headers.ETag);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(rewritten, await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    private async Task<EntityTagHeaderValue> ETagAsync()
    {
        using var head = await _served.Client.SendAsync(new HttpRequestMessage(HttpMethod.Head, "a.pack"), TestContext.Current.CancellationToken);
        return head.Headers.ETag ?? throw new InvalidOperationException("The server sent no ETag for a.pack.");
    }

    private Task<HttpResponseMessage> ResumeAsync(EntityTagHeaderValue etag, long from)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, "a.pack");
        // A null end leaves the range open: from 1000 is sent as bytes=1000-, which covers the
        // last 3096 of the 4096 bytes.
        request.Headers.Range = new RangeHeaderValue(from, null);
        request.Headers.IfRange = new RangeConditionHeaderValue(etag);
        return _served.Client.SendAsync(request, TestContext.Current.CancellationToken);
    }
}
