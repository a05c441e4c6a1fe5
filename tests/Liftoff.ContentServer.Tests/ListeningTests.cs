/*
 * Checks where the server listens and how a start fails: it takes one loopback address, reports
 * the real port when asked for port 0, and names the port or folder that stopped it from starting.
 * Running servers come from ServedFolder, while the failing starts call ContentServer.StartAsync
 * directly so that its exception reaches the assertion.
 */
using System.Net;
using System.Net.Sockets;

namespace Liftoff.ContentServer.Tests;

public sealed class ListeningTests
{
    [Fact]
    public async Task PortZeroBindsAFreeLoopbackPortAndReportsIt()
    {
        await using var served = await ServedFolder.StartAsync(new Dictionary<string, byte[]> { ["a.pack"] = ServedFolder.Bytes(10) });

        Assert.Equal("127.0.0.1", served.Server.BaseUrl.Host);
        Assert.NotEqual(0, served.Server.Port);
        Assert.Equal("/", served.Server.BaseUrl.AbsolutePath);
        Assert.Equal(HttpStatusCode.OK, (await served.Client.GetAsync("a.pack", TestContext.Current.CancellationToken)).StatusCode);
    }

    [Theory]
    [InlineData("127.0.0.2")]
    [InlineData("::1")]
    public async Task OnlyTheOneLoopbackAddressAcceptsConnections(string otherAddress)
    {
        await using var served = await ServedFolder.StartAsync(new Dictionary<string, byte[]>());
        var address = IPAddress.Parse(otherAddress);
        // The socket must be of the address's own family, IPv4 for the first row and IPv6 for the
        // second, or the connection would fail for the wrong reason.
        using var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);

        await Assert.ThrowsAnyAsync<SocketException>(async () =>
            await socket.ConnectAsync(new IPEndPoint(address, served.Server.Port), TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task ATakenPortIsAClearError()
    {
        // This server holds its port until the test ends, so the second start below is sure to
        // find it taken.
        await using var served = await ServedFolder.StartAsync(new Dictionary<string, byte[]>());

        var error = await Assert.ThrowsAnyAsync<IOException>(() =>
            ContentServer.StartAsync(new ContentServerOptions(served.Root, served.Server.Port), TestContext.Current.CancellationToken));

        Assert.Contains(served.Server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), error.Message);
    }

    [Fact]
    public async Task AMissingFolderIsAClearErrorNamingIt()
    {
        var missing = Path.Combine(Path.GetTempPath(), "liftoff-no-such-folder-" + Guid.NewGuid().ToString("N"));

        // ThrowsAsync accepts exactly this exception type, whereas ThrowsAnyAsync above also
        // accepts types derived from the one named.
        var error = await Assert.ThrowsAsync<DirectoryNotFoundException>(() => ContentServer.StartAsync(new ContentServerOptions(missing), TestContext.Current.CancellationToken));

        Assert.Contains(missing, error.Message);
    }

    [Fact]
    public async Task AStoppedServerReleasesItsPort()
    {
        // There is no await using here because disposal is the step under test. The port is read
        // first, while the server still runs.
        var served = await ServedFolder.StartAsync(new Dictionary<string, byte[]>());
        var port = served.Server.Port;
        await served.DisposeAsync();
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

        // Binding fails while anything still listens on the port, so the port is ours only once
        // the server let go of it; a connection attempt instead could reach whoever took it since.
        var refused = Record.Exception(() => socket.Bind(new IPEndPoint(IPAddress.Loopback, port)));

        Assert.Null(refused);
    }
}
