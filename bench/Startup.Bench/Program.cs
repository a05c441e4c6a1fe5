using System.CommandLine;

namespace Startup.Bench;

/// <summary>
/// Start-up benchmarks of the built player: warm and cold starts against the Demo scene's
/// first frame, the longest main-thread frame on the way to Level1, and where a fresh process
/// spends its time before the first pack byte. Each figure has its baseline from the same run.
/// </summary>
internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var rounds = new Option<int>("--rounds") { Description = "Interleaved rounds per figure.", DefaultValueFactory = _ => 5 };
        var root = new RootCommand("Start-up benchmarks of the player against baselines from the same run.") { rounds };
        root.SetAction(async (parsed, _) => await RunAllAsync(parsed.GetValue(rounds)));

        var scene = new Option<string?>("--scene");
        var frames = new Option<int?>("--frames");
        var frameProbe = new Command("probe-frames", "Drives the player's frames to the scene's marker and prints the frame lengths (used by the benchmark itself).")
        {
            scene, frames,
        };
        frameProbe.Hidden = true;
        frameProbe.SetAction(async (parsed, _) => await FrameProbe.RunAsync(parsed.GetValue(scene), parsed.GetValue(frames)));
        root.Subcommands.Add(frameProbe);

        var since = new Option<long>("--since") { Required = true };
        var firstByteProbe = new Command("probe-first-byte", "Times the first content calls of a fresh process (used by the benchmark itself).") { since };
        firstByteProbe.Hidden = true;
        firstByteProbe.SetAction(async (parsed, _) => await FirstByteProbe.RunAsync(parsed.GetValue(since)));
        root.Subcommands.Add(firstByteProbe);

        return await root.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAllAsync(int rounds)
    {
        Console.WriteLine($"Start-up benchmarks, {rounds} interleaved rounds, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
        await using var player = PlayerFolder.CopyOfThisBuild();
        var figures = new List<Content.Bench.Figure>();
        figures.AddRange(await StartTimes.RunAsync(player, rounds, Console.Out));
        figures.AddRange(await LongestFrame.RunAsync(player, rounds, Console.Out));
        await FirstBytePhases.RunAsync(player, rounds, Console.Out);
        Console.WriteLine();
        foreach (var figure in figures) Console.WriteLine(figure);
        return 0;
    }
}
