/*
 * Checks byte ranges against a file of 10,000 bytes, whose offsets run from 0 to 9999. A single
 * range that overlaps the file gives 206 with that slice, a header that is not one byte range is
 * ignored and gives 200 with the whole file, and a range that covers no byte gives 416 with the
 * length. The content is pseudo-random, so a slice shifted by an offset error would not match.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Liftoff.ContentServer.Tests;

public sealed class RangeRequestTests : IAsyncLifetime
{
    private static readonly byte[] Pack = ServedFolder.Bytes(10_000);
    private ServedFolder _served = null!;

    public async ValueTask InitializeAsync() =>
        _served = await ServedFolder.StartAsync(new Dictionary<string, byte[]> { ["packs/a.pack"] = Pack });

    public ValueTask DisposeAsync() => _served.DisposeAsync();

    [Fact]
    public async Task AWholeFileComesWithItsLengthAnETagAndRangeSupport()
    {
        using var response = await _served.Client.GetAsync("packs/a.pack", TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(Pack.Length, response.Content.Headers.ContentLength);
        Assert.NotNull(response.Headers.ETag);
        // If-Range needs a strong ETag, so with a weak one a client could not resume a download
        // safely by tag.
        Assert.False(response.Headers.ETag.IsWeak);
        Assert.Contains("bytes", response.Headers.AcceptRanges);
        Assert.Equal(Pack, await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task AHeadRequestGivesTheHeadersOfAGetWithoutTheBody()
    {
        using var get = await _served.Client.GetAsync("packs/a.pack", TestContext.Current.CancellationToken);
        using var head = await _served.Client.SendAsync(new HttpRequestMessage(HttpMethod.Head, "packs/a.pack"), TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.OK, head.StatusCode);
        // No body follows a HEAD request, so this length can only come from the header the server
        // sent.
        Assert.Equal(Pack.Length, head.Content.Headers.ContentLength);
        Assert.Equal(get.Headers.ETag, head.Headers.ETag);
        Assert.Empty(await head.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// Both ends of a range are inclusive. An end past the file is cut to 9999, so 9000-20000 gives
    /// 1000 bytes. A range without a start counts from the end: -3 begins at 10000 - 3 = 9997, and
    /// -20000 is longer than the file and so begins at 0, still as partial content.
    /// </summary>
    [Theory]
    [InlineData("bytes=0-0", 0, 0)]
    [InlineData("bytes=2-5", 2, 5)]
    [InlineData("bytes=4096-", 4096, 9999)]
    [InlineData("bytes=9000-20000", 9000, 9999)]
    [InlineData("bytes=-3", 9997, 9999)]
    [InlineData("bytes=-20000", 0, 9999)]
    [InlineData("bytes=0-", 0, 9999)]
    public async Task ASatisfiableRangeGivesPartialContentWithExactlyThoseBytes(string range, int first, int last)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "packs/a.pack");
        // Added without validation, so the client does not parse the header and the server gets
        // the row's text to judge.
        request.Headers.TryAddWithoutValidation("Range", range);

        using var response = await _served.Client.SendAsync(request, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal(new ContentRangeHeaderValue(first, last, Pack.Length), response.Content.Headers.ContentRange);
        // For 2-5 this is 5 - 2 + 1 = 4 bytes. The slice below needs last + 1 because the end of a
        // C# range is exclusive.
        Assert.Equal(last - first + 1, response.Content.Headers.ContentLength);
        Assert.Equal(Pack[first..(last + 1)], await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// Two ranges in one header, or a unit other than bytes, count as no range at all, even where
    /// each part alone would fit the file.
    /// </summary>
    [Theory]
    [InlineData("bytes=0-1,5-6")]
    [InlineData("bytes=-2,100-200")]
    [InlineData("lines=0-5")]
    public async Task ARangeHeaderThatIsNotOneByteRangeGetsTheWholeFile(string range)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "packs/a.pack");
        request.Headers.TryAddWithoutValidation("Range", range);

        using var response = await _served.Client.SendAsync(request, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(Pack, await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// Offset 10000 is one past the last byte, and -0 asks for the last zero bytes, so none of
    /// these rows selects anything.
    /// </summary>
    [Theory]
    [InlineData("bytes=10000-")]
    [InlineData("bytes=10000-10005")]
    [InlineData("bytes=-0")]
    public async Task ARangeBeyondTheEndIsRefusedWithTheFileLength(string range)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "packs/a.pack");
        request.Headers.TryAddWithoutValidation("Range", range);

        using var response = await _served.Client.SendAsync(request, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.RequestedRangeNotSatisfiable, response.StatusCode);
        Assert.Equal(new ContentRangeHeaderValue(Pack.Length), response.Content.Headers.ContentRange);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }
}
