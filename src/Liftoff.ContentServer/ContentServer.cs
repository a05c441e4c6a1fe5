using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Liftoff.ContentServer;

/// <summary>
/// Serves the files of one folder over HTTP on 127.0.0.1: GET and HEAD, single range requests,
/// ETags with If-Range, and an optional bandwidth cap. It knows nothing of what the files are.
/// </summary>
public static class ContentServer
{
    public static async Task<RunningContentServer> StartAsync(ContentServerOptions options, CancellationToken ct = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        var root = Path.GetFullPath(options.RootFolder);
        if (!Directory.Exists(root))
            throw new DirectoryNotFoundException($"Cannot serve content folder '{root}' because it does not exist.");
        if (options.Port is < 0 or > IPEndPoint.MaxPort)
            throw new ArgumentOutOfRangeException(nameof(options), options.Port, $"Cannot listen on port {options.Port} because a port lies between 0 and {IPEndPoint.MaxPort}.");
        if (options.BytesPerSecond is <= 0)
            throw new ArgumentOutOfRangeException(nameof(options), options.BytesPerSecond, "Cannot limit bandwidth to zero or fewer bytes per second.");

        // The empty builder reads no environment variables, settings files or command line:
        // everything the server does comes from the options.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = root });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(IPAddress.Loopback, options.Port);
        });
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole();
        builder.Services.AddSingleton<IHostLifetime, QuietHostLifetime>();
        if (options.BytesPerSecond is { } bytesPerSecond)
            builder.Services.AddSingleton(_ => new BandwidthLimit(bytesPerSecond));

        var app = builder.Build();
        try
        {
            if (options.BytesPerSecond is not null)
                app.Use(ThrottleResponses(app.Services.GetRequiredService<BandwidthLimit>()));
            app.Use(IgnoreRangesInOtherUnits);
            app.UseStaticFiles(StaticFilesUnder(root));
            app.Run(NothingElse);
            await app.StartAsync(ct).ConfigureAwait(false);
            return new RunningContentServer(app, BoundAddress(app), root);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    private static StaticFileOptions StaticFilesUnder(string root) => new()
    {
        // The physical provider refuses rooted paths and any path that climbs out of the root,
        // and skips dot-files and hidden files, so a request can only reach files below it.
        FileProvider = new PhysicalFileProvider(root),
        ServeUnknownFileTypes = true,
        DefaultContentType = "application/octet-stream",
    };

    private static Func<HttpContext, RequestDelegate, Task> ThrottleResponses(BandwidthLimit limit) =>
        async (context, next) =>
        {
            var original = context.Features.GetRequiredFeature<IHttpResponseBodyFeature>();
            var throttled = new StreamResponseBodyFeature(limit.Wrap(original.Stream), original);
            context.Features.Set<IHttpResponseBodyFeature>(throttled);
            try
            {
                await next(context).ConfigureAwait(false);
                await throttled.CompleteAsync().ConfigureAwait(false);
            }
            finally
            {
                context.Features.Set(original);
            }
        };

    // The static files would read "Range: lines=0-5" as bytes 0-5; HTTP says a range in a unit
    // the server does not know is ignored, so such a request gets the whole file.
    private static Task IgnoreRangesInOtherUnits(HttpContext context, RequestDelegate next)
    {
        var range = context.Request.Headers.Range;
        if (range.Count > 0 && !(range.Count == 1 && range[0]!.TrimStart().StartsWith("bytes=", StringComparison.OrdinalIgnoreCase)))
            context.Request.Headers.Remove(HeaderNames.Range);
        return next(context);
    }

    // Whatever the static files did not serve: a missing file, a folder (never listed), or a
    // method other than GET and HEAD.
    private static Task NothingElse(HttpContext context)
    {
        if (HttpMethods.IsGet(context.Request.Method) || HttpMethods.IsHead(context.Request.Method))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
        else
        {
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            context.Response.Headers.Allow = "GET, HEAD";
        }
        return Task.CompletedTask;
    }

    private static Uri BoundAddress(WebApplication app)
    {
        var addresses = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;
        var address = addresses.Single();
        return new Uri(address.EndsWith('/') ? address : address + "/");
    }
}
