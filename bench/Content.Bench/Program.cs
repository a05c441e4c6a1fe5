using System.CommandLine;
using Liftoff.Engine.Logging;

namespace Content.Bench;

/// <summary>
/// The content benchmarks: each figure is printed with a baseline measured in the same run
/// and the aim it is held to. Generated data lives in temp folders and is deleted.
/// </summary>
internal static class Program
{
    public static async Task<int> Main(string[] args)
    {
        Log.WriteToConsole = false;

        var quick = new Option<bool>("--quick") { Description = "A small smoke run instead of the full sizes." };
        var syncOnly = new Option<bool>("--sync-only") { Description = "Only the sync figures (a), (a') and (d)." };
        var root = new RootCommand("Benchmarks of the content system against baselines from the same run.") { quick, syncOnly };
        root.SetAction(async (parsed, _) => await RunAllAsync(parsed.GetValue(quick) ? BenchScale.Quick : BenchScale.Full, parsed.GetValue(syncOnly)));

        var mode = new Option<string>("--mode") { Required = true };
        var host = new Option<string>("--host") { Required = true };
        var builtIn = new Option<string>("--built-in") { Required = true };
        var publicKey = new Option<string>("--public-key") { Required = true };
        var concurrency = new Option<int>("--concurrency") { DefaultValueFactory = _ => 4 };
        var probe = new Command("probe-memory", "One download in this process, for the memory figure (used by the benchmark itself).")
        {
            mode, host, builtIn, publicKey, concurrency,
        };
        probe.Hidden = true;
        probe.SetAction(async (parsed, _) => await MemoryProbe.RunAsync(
            parsed.GetRequiredValue(mode), new Uri(parsed.GetRequiredValue(host)), parsed.GetRequiredValue(builtIn),
            parsed.GetRequiredValue(publicKey), parsed.GetValue(concurrency)));
        root.Subcommands.Add(probe);

        var cache = new Option<string>("--cache") { Required = true };
        var dueProbe = new Command("probe-due", "One measure of what is due over a cache in this process, for the due figure (used by the benchmark itself).")
        {
            mode, cache, builtIn, publicKey,
        };
        dueProbe.Hidden = true;
        dueProbe.SetAction(async (parsed, _) => await DueProbe.RunAsync(
            parsed.GetRequiredValue(mode), parsed.GetRequiredValue(cache), parsed.GetRequiredValue(builtIn), parsed.GetRequiredValue(publicKey)));
        root.Subcommands.Add(dueProbe);

        return await root.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAllAsync(BenchScale scale, bool syncOnly)
    {
        if (!CurlFetch.IsAvailable())
        {
            Console.Error.WriteLine("The benchmark needs curl on PATH for its download baseline.");
            return 2;
        }
        Console.WriteLine($"Content benchmarks ({scale.Name} sizes), {Environment.ProcessorCount} cores, .NET {Environment.Version}");
        var figures = new List<Figure>();
        figures.AddRange(await SyncAgainstCurl.RunAsync(scale, Console.Out));
        if (!syncOnly)
        {
            figures.AddRange(await MemoryGrowth.RunAsync(scale, Console.Out));
            figures.AddRange(await CatalogScale.RunAsync(scale, Console.Out));
            figures.AddRange(await DueOverFullCache.RunAsync(scale, Console.Out));
        }
        Console.WriteLine();
        foreach (var figure in figures.OrderBy(f => f.Name, StringComparer.Ordinal))
            Console.WriteLine(figure);
        return 0;
    }
}
