/*
 * Checks which request targets reach a file: one in a subfolder is served, while missing names,
 * folders, dot files and paths that climb out get 404, and methods that would write get 405.
 * Climbing targets go through SendRawAsync, because HttpClient would resolve the ".." itself
 * before sending. The secret file beside the root shows whether such a path got through.
 */
using System.Net;

namespace Liftoff.ContentServer.Tests;

public sealed class PathSafetyTests : IAsyncLifetime
{
    private ServedFolder _served = null!;

    public async ValueTask InitializeAsync() =>
        _served = await ServedFolder.StartAsync(new Dictionary<string, byte[]>
        {
            ["sub/inner.pack"] = ServedFolder.Bytes(100),
            [".hidden"] = ServedFolder.Bytes(10),
        });

    public ValueTask DisposeAsync() => _served.DisposeAsync();

    /// <summary>
    /// The empty name asks for the root folder itself. The file .hidden does exist on disk, so its
    /// 404 comes from a rule and not from its absence.
    /// </summary>
    [Theory]
    [InlineData("missing.pack")]
    [InlineData("sub/missing.pack")]
    [InlineData("sub")]
    [InlineData("sub/")]
    [InlineData("")]
    [InlineData(".hidden")]
    public async Task ANameThatIsNoServableFileIsNotFound(string name)
    {
        using var response = await _served.Client.GetAsync(name, TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        Assert.Empty(await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// In percent encoding %2e is a dot, %2f a slash and %5c a backslash. In the last row %252e
    /// decodes once to %2e and only a second time to a dot, so it would catch double decoding.
    /// </summary>
    [Theory]
    [InlineData("/../secret.txt")]
    [InlineData("/sub/../../secret.txt")]
    [InlineData("/%2e%2e/secret.txt")]
    [InlineData("/%2E%2E%2Fsecret.txt")]
    [InlineData("/..%2fsecret.txt")]
    [InlineData("/sub/..%2f..%2fsecret.txt")]
    [InlineData("/..%5csecret.txt")]
    [InlineData("/sub/%2e%2e%5c%2e%2e%5csecret.txt")]
    [InlineData("/%252e%252e/secret.txt")]
    public async Task APathThatClimbsOutOfTheFolderIsNotFound(string target)
    {
        var (status, response) = await _served.SendRawAsync(target);

        Assert.Equal(404, status);
        Assert.DoesNotContain(ServedFolder.SecretText, response);
    }

    [Fact]
    public async Task AnAbsolutePathToAFileOutsideTheFolderIsNotFound()
    {
        // A path such as C:\t\secret.txt is sent as /C:/t/secret.txt; one that already starts with
        // a slash is sent with two.
        var (status, response) = await _served.SendRawAsync("/" + _served.SecretPath.Replace('\\', '/'));

        Assert.Equal(404, status);
        Assert.DoesNotContain(ServedFolder.SecretText, response);
    }

    [Fact]
    public async Task AFileInASubfolderIsServed()
    {
        // Sent raw like the climbing paths, this shows that their 404 is due to the target and not
        // to the form of the request.
        var (status, _) = await _served.SendRawAsync("/sub/inner.pack");

        Assert.Equal(200, status);
    }

    [Theory]
    [InlineData("POST")]
    [InlineData("PUT")]
    [InlineData("DELETE")]
    public async Task AMethodOtherThanGetOrHeadIsRefused(string method)
    {
        using var response = await _served.Client.SendAsync(new HttpRequestMessage(new HttpMethod(method), "sub/inner.pack"), TestContext.Current.CancellationToken);

        Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
        // The length shows that the file was neither emptied nor replaced by one of another size;
        // it would throw if the file were gone.
        Assert.Equal(100, new FileInfo(Path.Combine(_served.Root, "sub", "inner.pack")).Length);
    }
}
