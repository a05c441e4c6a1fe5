using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Liftoff.Content.NginxTests;

/// <summary>
/// Debian's nginx serving one folder on a free loopback port, run in the foreground as a child
/// of the test with a config of its own in a temp folder, and killed when disposed.
/// </summary>
public sealed class NginxHost : IAsyncDisposable
{
    private const int PortAttempts = 5;
    private const string AccessLogFile = "access.log";
    private readonly Process _process;
    private readonly string _prefix;

    private NginxHost(Process process, string prefix, int port)
    {
        _process = process;
        _prefix = prefix;
        BaseUrl = new Uri($"http://127.0.0.1:{port}/");
    }

    public Uri BaseUrl { get; }

    /// <summary>The requests served so far, one line each: method, path, status and the Range header ("-" when none).</summary>
    public IReadOnlyList<string> Requests()
    {
        var log = Path.Combine(_prefix, AccessLogFile);
        return File.Exists(log) ? File.ReadAllLines(log) : [];
    }

    /// <summary>The nginx executable on PATH or where Debian puts it, or null when there is none.</summary>
    public static string? FindExecutable()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Append("/usr/sbin");
        return folders.Select(folder => Path.Combine(folder, "nginx")).FirstOrDefault(File.Exists);
    }

    public static async Task<NginxHost> StartAsync(string executable, string root, CancellationToken ct)
    {
        var prefix = Directory.CreateTempSubdirectory("liftoff-nginx-").FullName;
        try
        {
            // A port picked free can be taken before nginx binds it; then nginx exits at once
            // and another port is tried.
            var failures = new List<string>();
            for (var attempt = 0; attempt < PortAttempts; attempt++)
            {
                var port = FreeLoopbackPort();
                var process = Launch(executable, prefix, WriteConfig(prefix, root, port));
                if (await AcceptsConnectionsAsync(process, port, ct))
                    return new NginxHost(process, prefix, port);
                failures.Add(await process.StandardError.ReadToEndAsync(ct));
                process.Dispose();
            }
            throw new InvalidOperationException($"nginx did not start on loopback after {PortAttempts} ports: {string.Join(" | ", failures)}");
        }
        catch
        {
            Directory.Delete(prefix, recursive: true);
            throw;
        }
    }

    private static string WriteConfig(string prefix, string root, int port)
    {
        var temp = Path.Combine(prefix, "temp");
        Directory.CreateDirectory(temp);
        var config = Path.Combine(prefix, "nginx.conf");
        // One process, no workers: nothing outlives the child the test kills, and nothing runs
        // as another user who could not read the test's own temp folders.
        File.WriteAllText(config, $$"""
            master_process off;
            daemon off;
            pid {{Path.Combine(prefix, "nginx.pid")}};
            error_log stderr warn;
            events { worker_connections 256; }
            http {
                log_format requests '$request_method $uri $status $http_range';
                access_log {{Path.Combine(prefix, AccessLogFile)}} requests;
                client_body_temp_path {{temp}};
                proxy_temp_path {{temp}};
                fastcgi_temp_path {{temp}};
                uwsgi_temp_path {{temp}};
                scgi_temp_path {{temp}};
                types { }
                default_type application/octet-stream;
                sendfile on;
                server {
                    listen 127.0.0.1:{{port}};
                    root {{root}};
                    autoindex off;
                }
            }
            """);
        return config;
    }

    private static Process Launch(string executable, string prefix, string config)
    {
        var info = new ProcessStartInfo(executable)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-p", prefix + "/", "-c", config, "-e", "stderr" })
            info.ArgumentList.Add(arg);
        return Process.Start(info) ?? throw new InvalidOperationException($"Could not start {executable}.");
    }

    private static int FreeLoopbackPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static async Task<bool> AcceptsConnectionsAsync(Process process, int port, CancellationToken ct)
    {
        for (var poll = 0; poll < 200; poll++)
        {
            if (process.HasExited)
                return false;
            using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await probe.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), ct);
                return true;
            }
            catch (SocketException)
            {
                await Task.Delay(25, ct);
            }
        }
        process.Kill();
        return false;
    }

    public async ValueTask DisposeAsync()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        await _process.WaitForExitAsync();
        _process.Dispose();
        Directory.Delete(_prefix, recursive: true);
    }
}
