using System.Net.Sockets;
using System.Text;

namespace Liftoff.ContentServer.Tests;

/// <summary>
/// A temp folder with a content root inside it and a secret file beside the root, served by a
/// real content server on loopback. The secret is what path tricks would try to reach.
/// </summary>
public sealed class ServedFolder : IAsyncDisposable
{
    public const string SecretText = "this file lies outside the served folder";

    private readonly string _parent;

    private ServedFolder(string parent, RunningContentServer server, HttpClient client)
    {
        _parent = parent;
        Server = server;
        Client = client;
    }

    public RunningContentServer Server { get; }
    public HttpClient Client { get; }
    public string Root => Path.Combine(_parent, "root");
    public string SecretPath => Path.Combine(_parent, "secret.txt");

    /// <summary>Deterministic bytes, different for each seed, so a wrong slice never matches.</summary>
    public static byte[] Bytes(int length, int seed = 1)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    public static async Task<ServedFolder> StartAsync(IReadOnlyDictionary<string, byte[]> files, long? bytesPerSecond = null)
    {
        var parent = Directory.CreateTempSubdirectory("liftoff-served-").FullName;
        var root = Path.Combine(parent, "root");
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(parent, "secret.txt"), SecretText);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        var server = await ContentServer.StartAsync(new ContentServerOptions(root, BytesPerSecond: bytesPerSecond));
        return new ServedFolder(parent, server, new HttpClient { BaseAddress = server.BaseUrl });
    }

    /// <summary>
    /// Sends a request line exactly as given, bypassing the client's own path clean-up, and
    /// returns the status code and the whole response text.
    /// </summary>
    public async Task<(int Status, string Response)> SendRawAsync(string target)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(Server.BaseUrl.Host, Server.Port);
        var stream = tcp.GetStream();
        var request = $"GET {target} HTTP/1.1\r\nHost: {Server.BaseUrl.Authority}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var response = await reader.ReadToEndAsync();
        var status = int.Parse(response.Split(' ', 3)[1], System.Globalization.CultureInfo.InvariantCulture);
        return (status, response);
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(_parent, recursive: true);
    }
}
