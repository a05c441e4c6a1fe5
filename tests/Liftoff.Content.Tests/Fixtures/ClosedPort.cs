using System.Net;
using System.Net.Sockets;

namespace Liftoff.Content.Tests.Fixtures;

/// <summary>
/// A loopback port that refuses every connection for as long as this lives: the socket holds
/// the port bound but never listens, so no other process can take it and answer in its place.
/// </summary>
public sealed class ClosedPort : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public ClosedPort()
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Number = ((IPEndPoint)_socket.LocalEndPoint!).Port;
    }

    public int Number { get; }

    /// <summary>An http URL on this port with the given credentials, path and query.</summary>
    public Uri Url(string pathAndQuery = "/", string userInfo = "") =>
        new($"http://{userInfo}127.0.0.1:{Number}{pathAndQuery}");

    public void Dispose() => _socket.Dispose();
}
