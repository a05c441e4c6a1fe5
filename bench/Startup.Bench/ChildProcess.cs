using System.Diagnostics;

namespace Startup.Bench;

/// <summary>One child process of the benchmark, read line by line from its standard output.</summary>
internal static class ChildProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>
    /// Milliseconds from just before the start of the process to the first output line that
    /// contains the marker; the child is stopped then. A child that ends or stalls first fails the benchmark.
    /// </summary>
    public static async Task<double> MillisecondsToLine(ProcessStartInfo start, string marker)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} could not be started.");
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            {
                if (line.Contains(marker, StringComparison.Ordinal)) return clock.Elapsed.TotalMilliseconds;
            }
            throw new InvalidOperationException($"The child '{string.Join(' ', start.ArgumentList)}' ended without writing '{marker}': {await errors}");
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    /// <summary>Runs the child to its end and returns its output lines that start with the prefix, prefix removed.</summary>
    public static async Task<List<string>> ResultLines(ProcessStartInfo start, string prefix)
    {
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using (var patience = new CancellationTokenSource(Patience))
        {
            try
            {
                await process.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"The child '{string.Join(' ', start.ArgumentList)}' did not end within {Patience.TotalSeconds} s.");
            }
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The child '{string.Join(' ', start.ArgumentList)}' failed with exit code {process.ExitCode}: {await errors}");
        return (await output).Split('\n').Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).Select(l => l[prefix.Length..].Trim()).ToList();
    }
}
