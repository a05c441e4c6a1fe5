/*
 * Turns the command-line options into a running content server and holds it open until a stop is
 * requested. Main declares and validates the options; the action, which runs only when parsing
 * finds no errors, starts the server and waits. StopSignals supplies the token behind both
 * start-up and the wait, so one signal ends either. The exit code is 0 after a requested stop and
 * 1 when start-up hits a missing folder or an I/O failure.
 */
using System.CommandLine;

namespace Liftoff.ContentServer;

/// <summary>Command line: serve a content folder on loopback until stopped with Ctrl+C or SIGTERM.</summary>
internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var root = new Option<DirectoryInfo>("--root")
        {
            Description = "The content folder to serve.",
            Required = true,
        };
        var port = new Option<int>("--port")
        {
            Description = "The loopback port to listen on; 0 picks a free one.",
            DefaultValueFactory = _ => 0,
        };
        var bytesPerSecond = new Option<long?>("--bytes-per-second")
        {
            Description = "Send at most this many bytes per second, across all downloads together.",
        };
        port.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<int>();
            if (value is < 0 or > 65535)
                result.AddError($"--port {value} is no port: a port lies between 0 and 65535.");
        });
        bytesPerSecond.Validators.Add(result =>
        {
            // An omitted option is null, which this pattern does not match, so it passes; 0 and -5
            // are both refused.
            if (result.GetValueOrDefault<long?>() is <= 0)
                result.AddError("--bytes-per-second must be more than 0.");
        });
        var command = new RootCommand("Serves a content folder over HTTP on 127.0.0.1.") { root, port, bytesPerSecond };
        command.SetAction(async (parsed, ct) =>
        {
            var options = new ContentServerOptions(parsed.GetRequiredValue(root).FullName, parsed.GetValue(port), parsed.GetValue(bytesPerSecond));
            try
            {
                await using var server = await ContentServer.StartAsync(options, ct);
                Console.WriteLine($"Serving {server.RootFolder} at {server.BaseUrl} (Ctrl+C stops).");
                // The empty continuation completes normally even though the delay was cancelled,
                // so a stop goes on to the return below, and the server is disposed before the
                // command ends.
                await Task.Delay(Timeout.Infinite, ct).ContinueWith(_ => { }, TaskScheduler.Default);
                return 0;
            }
            catch (OperationCanceledException) when (ct.IsCancellationRequested)
            {
                // Reached when the stop comes while the server is still starting, which counts as
                // a normal end.
                return 0;
            }
            catch (Exception e) when (e is DirectoryNotFoundException or IOException)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        // Ctrl+C and SIGTERM both stop the server and end the command with 0. The command line
        // library would take the signals over too; these registrations own them.
        using var stop = new StopSignals();
        return await command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null }, stop.Token);
    }
}
