using System.Diagnostics;

namespace Liftoff.Player.Tests;

/// <summary>Runs the built player as its own process.</summary>
public static class PlayerProcess
{
    public sealed record Outcome(int ExitCode, string Output, string Errors);

    /// <summary>Runs the player to its end, from <paramref name="playerFolder"/> (a <see cref="PlayerFolder"/>) or else from this test's output folder.</summary>
    public static Task<Outcome> Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, string? playerFolder = null) =>
        RunToEnd(StartInfo(args, environment, playerFolder), TimeSpan.FromMinutes(2));

    /// <summary>Runs a program to its end and collects what it printed; past its patience it is killed and the test fails.</summary>
    public static async Task<Outcome> RunToEnd(ProcessStartInfo start, TimeSpan patienceLimit)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(patienceLimit);
        try
        {
            await process.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw;
        }
        return new Outcome(process.ExitCode, await output, await errors);
    }

    public static ProcessStartInfo StartInfo(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment, string? playerFolder = null)
    {
        var folder = playerFolder ?? AppContext.BaseDirectory;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        start.ArgumentList.Add(Path.Combine(folder, "Liftoff.Player.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return start;
    }
}
