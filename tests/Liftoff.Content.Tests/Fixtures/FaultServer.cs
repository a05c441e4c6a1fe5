/*
 * Runs a real Kestrel host on a free loopback port, so that a client under test meets actual HTTP
 * and broken connections. A request is recorded, matched with at most one fault and then handled
 * in a fixed order: faults that need no file, file lookup, ETag, range, and last the body, cut,
 * stalled or stepped as the fault asks. Tests set faults and read the request list while requests
 * run on other threads, which is why the shared state sits in concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Liftoff.Content.Tests.Fixtures;

/// <summary>
/// A static host on loopback that serves a folder with single ranges, strong ETags and
/// If-Range, and that can be told to break the next responses for a path: drop the
/// connection after N bytes, end the response early, flip a byte, answer an error status, stall, or send in steps.
/// </summary>
public sealed class FaultServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly string _root;
    /// <summary>
    /// One-shot faults, keyed by request path with its leading slash, which the public methods add.
    /// </summary>
    private readonly ConcurrentDictionary<string, ConcurrentQueue<HostFault>> _faults = new();
    /// <summary>
    /// Lasting faults, one per path: setting another replaces it, and a queued fault goes first
    /// without removing it.
    /// </summary>
    private readonly ConcurrentDictionary<string, HostFault> _standing = new();
    private readonly ConcurrentQueue<(string Path, string? Range)> _requests = new();

    private FaultServer(WebApplication app, string root, Uri baseUrl)
    {
        _app = app;
        _root = root;
        BaseUrl = baseUrl;
    }

    public Uri BaseUrl { get; }

    /// <summary>Every request so far: its path and its Range header.</summary>
    public IReadOnlyList<(string Path, string? Range)> Requests => _requests.ToArray();

    /// <summary>
    /// Port 0 lets the system pick the port, so the address exists only after the start. The
    /// handler therefore captures a variable that is filled afterwards, before a caller can learn
    /// the URL.
    /// </summary>
    public static async Task<FaultServer> StartAsync(string root)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
        builder.Logging.SetMinimumLevel(LogLevel.None);
        var app = builder.Build();
        FaultServer? server = null;
        app.Run(context => server!.ServeAsync(context));
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server = new FaultServer(app, Path.GetFullPath(root), new Uri(address.TrimEnd('/') + "/"));
        return server;
    }

    /// <summary>Breaks the next response for the path (relative to the root, e.g. "packs/x.zip"); faults queue up.</summary>
    public void FailNext(string path, HostFault fault) =>
        _faults.GetOrAdd("/" + path, _ => new ConcurrentQueue<HostFault>()).Enqueue(fault);

    /// <summary>Breaks every response for the path until <see cref="Heal"/>.</summary>
    public void FailAlways(string path, HostFault fault) => _standing["/" + path] = fault;

    /// <summary>
    /// Clears only the lasting fault; faults still queued for the path will break later responses.
    /// </summary>
    public void Heal(string path) => _standing.TryRemove("/" + path, out _);

    /// <summary>
    /// Counts retries and failed answers too, because a request is recorded before its fault is
    /// applied.
    /// </summary>
    public int RequestsFor(string path) => Requests.Count(r => r.Path == "/" + path);

    private async Task ServeAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "/";
        _requests.Enqueue((path, context.Request.Headers.Range.ToString() is { Length: > 0 } r ? r : null));
        // Dequeuing uses up the fault for this request, even if the file then turns out to be
        // missing.
        var fault = _faults.TryGetValue(path, out var queue) && queue.TryDequeue(out var next) ? next
            : _standing.GetValueOrDefault(path);

        if (fault is HostFault.Silence)
        {
            await WaitForClientToGiveUp(context);
            return;
        }
        if (fault is HostFault.Status status)
        {
            context.Response.StatusCode = status.Code;
            return;
        }
        // The full path resolves "..", and the added separator keeps a sibling such as "host2"
        // from matching the root "host".
        var file = Path.GetFullPath(Path.Combine(_root, path.TrimStart('/')));
        if (!file.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(file))
        {
            context.Response.StatusCode = 404;
            return;
        }

        var bytes = await File.ReadAllBytesAsync(file);
        // Hashed before the flip, so a corrupted body still carries the tag of the intact file and
        // the ETag does not reveal the damage.
        var etag = "\"" + Convert.ToHexStringLower(SHA256.HashData(bytes))[..16] + "\"";
        // The offset counts from the start of the file, not of the range, and only the bytes in
        // memory change.
        if (fault is HostFault.FlipByte flip) bytes[flip.Offset] ^= 0xFF;

        long from = 0;
        var range = context.Request.Headers.Range.ToString();
        var ifRange = context.Request.Headers.IfRange.ToString();
        // Only an open range such as "bytes=100-" is honoured, giving start 100. Another form, or
        // an If-Range tag that no longer matches, gets the whole file with status 200.
        if (range.StartsWith("bytes=", StringComparison.Ordinal) && range.EndsWith('-') && (ifRange.Length == 0 || ifRange == etag)
            && long.TryParse(range["bytes=".Length..^1], out var start))
        {
            if (start >= bytes.Length)
            {
                context.Response.StatusCode = 416;
                return;
            }
            from = start;
            context.Response.StatusCode = 206;
            context.Response.Headers.ContentRange = $"bytes {from}-{bytes.Length - 1}/{bytes.Length}";
        }
        var body = bytes.AsMemory((int)from);
        // For a 1000-byte file resumed at 100, ending after 50 bytes gives "bytes 100-149/1000"
        // and a length of 50, so the short answer is consistent in itself.
        if (fault is HostFault.EndAfter end)
        {
            body = body[..(int)Math.Min(end.Bytes, body.Length)];
            if (from > 0) context.Response.Headers.ContentRange = $"bytes {from}-{from + body.Length - 1}/{bytes.Length}";
        }
        context.Response.Headers.ETag = etag;
        context.Response.Headers.AcceptRanges = "bytes";
        // Drops and stalls send less than this declared length, which is how the client can tell
        // that the body is incomplete.
        context.Response.ContentLength = body.Length;

        switch (fault)
        {
            case HostFault.DropAfter drop:
                await context.Response.Body.WriteAsync(body[..(int)Math.Min(drop.Bytes, body.Length)]);
                // Without the flush, the abort could discard bytes that the test counts on having
                // been sent.
                await context.Response.Body.FlushAsync();
                context.Abort();
                return;
            case HostFault.StallAfter stall:
                await context.Response.Body.WriteAsync(body[..(int)Math.Min(stall.Bytes, body.Length)]);
                await context.Response.Body.FlushAsync();
                await WaitForClientToGiveUp(context);
                return;
            case HostFault.Steps steps:
                // The first release also sends the headers. A 250-byte body in steps of 100 needs
                // three releases, the last for 50 bytes.
                for (var sent = 0; sent < body.Length; sent += (int)steps.Bytes)
                {
                    await steps.Go.WaitAsync(context.RequestAborted);
                    await context.Response.Body.WriteAsync(body.Slice(sent, (int)Math.Min(steps.Bytes, body.Length - sent)));
                    await context.Response.Body.FlushAsync();
                }
                return;
            default:
                await context.Response.Body.WriteAsync(body);
                return;
        }
    }

    private static async Task WaitForClientToGiveUp(HttpContext context)
    {
        try { await Task.Delay(TimeSpan.FromSeconds(30), context.RequestAborted); }
        catch (OperationCanceledException) { }
        // Returning without the abort would let a silent request finish as an empty 200. The
        // 30-second limit frees the handler if the client never leaves.
        context.Abort();
    }

    public async ValueTask DisposeAsync()
    {
        // Stalled requests would hold up a graceful stop, so it gets only half a second before the
        // remaining connections are cut.
        using (var window = new CancellationTokenSource(TimeSpan.FromMilliseconds(500)))
            await _app.StopAsync(window.Token);
        await _app.DisposeAsync();
    }
}
