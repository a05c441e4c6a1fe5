/*
 * Acts both as the benchmark and as the child processes it measures, chosen by the arguments. Main
 * first matches the two sync probes on the raw arguments, then builds a command line whose root
 * runs the figures and whose hidden subcommands run the memory and due probes. The root action
 * goes either to RunOnlyAsync for a single benchmark or to RunAllAsync for the wider sets. The
 * exit code tells whether the run completed, not whether the figures met their aims.
 */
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
        // Keeps engine log output off the console, which carries the report and, in a probe, the
        // result line.
        Log.WriteToConsole = false;

        // The sync probes skip the command-line parser: the fresh-process figure times the whole
        // child, and the parser's own first calls are the benchmark's cost, not the content system's.
        if (args is [SyncProbe.EmptyCommand]) return SyncProbe.RunEmpty();
        // Matches exactly five arguments in the order SyncProbe.Arguments builds them, so the two
        // must change together; any other count falls through to the parser.
        if (args is [SyncProbe.Command, var host, var builtIn, var publicKey, var concurrency])
            return await SyncProbe.RunAsync(new Uri(host), builtIn, publicKey, int.Parse(concurrency, System.Globalization.CultureInfo.InvariantCulture));

        var quick = new Option<bool>("--quick") { Description = "A small smoke run instead of the full sizes." };
        var syncOnly = new Option<bool>("--sync-only") { Description = "Only the sync figures (a), (a'), (d) and (f)." };
        var memoryOnly = new Option<bool>("--memory-only") { Description = "Only the memory figure (b)." };
        var dueOnly = new Option<bool>("--due-only") { Description = "Only the figure (e), what is due over a full cache." };
        var freshOnly = new Option<bool>("--fresh-only") { Description = "Only the figure (f), a sync from a fresh process." };
        var against = new Option<string?>("--against")
        {
            Description = "The output folder of another build of this benchmark: the probes of (e) and (f) also run from it, interleaved, and are printed beside.",
        };
        var root = new RootCommand("Benchmarks of the content system against baselines from the same run.") { quick, syncOnly, memoryOnly, dueOnly, freshOnly, against };
        root.SetAction(async (parsed, _) =>
        {
            // Set before any benchmark starts, because it is static state rather than a value
            // passed to them. A relative folder is made absolute against the current directory.
            ChildProbe.OtherBuild = parsed.GetValue(against) is { } folder ? Path.GetFullPath(folder) : null;
            var scale = parsed.GetValue(quick) ? BenchScale.Quick : BenchScale.Full;
            // These two flags are tested first, so they win over --sync-only and --memory-only,
            // and --due-only wins over --fresh-only. Neither path goes through the curl and
            // openssl check in RunAllAsync.
            if (parsed.GetValue(dueOnly)) return await RunOnlyAsync(DueOverFullCache.RunAsync(scale, Console.Out));
            if (parsed.GetValue(freshOnly)) return await RunOnlyAsync(FreshSync.RunAsync(scale, Console.Out));
            return await RunAllAsync(scale, parsed.GetValue(syncOnly), parsed.GetValue(memoryOnly));
        });

        // The mode, built-in and public key options are shared by both probe commands below.
        var mode = new Option<string>("--mode") { Required = true };
        var hostOption = new Option<string>("--host") { Required = true };
        var builtInOption = new Option<string>("--built-in") { Required = true };
        var publicKeyOption = new Option<string>("--public-key") { Required = true };
        var concurrencyOption = new Option<int>("--concurrency") { DefaultValueFactory = _ => 4 };
        var probe = new Command("probe-memory", "One download in this process, for the memory figure (used by the benchmark itself).")
        {
            mode, hostOption, builtInOption, publicKeyOption, concurrencyOption,
        };
        // Hidden only leaves the command out of the help text; it can still be invoked by name, as
        // PeakMemory does.
        probe.Hidden = true;
        probe.SetAction(async (parsed, _) => await MemoryProbe.RunAsync(
            parsed.GetRequiredValue(mode), new Uri(parsed.GetRequiredValue(hostOption)), parsed.GetRequiredValue(builtInOption),
            parsed.GetRequiredValue(publicKeyOption), parsed.GetValue(concurrencyOption)));
        root.Subcommands.Add(probe);

        var cache = new Option<string>("--cache") { Required = true };
        var dueProbe = new Command("probe-due", "One measure of what is due over a cache in this process, for the due figure (used by the benchmark itself).")
        {
            mode, cache, builtInOption, publicKeyOption,
        };
        dueProbe.Hidden = true;
        dueProbe.SetAction(async (parsed, _) => await DueProbe.RunAsync(
            parsed.GetRequiredValue(mode), parsed.GetRequiredValue(cache), parsed.GetRequiredValue(builtInOption), parsed.GetRequiredValue(publicKeyOption)));
        root.Subcommands.Add(dueProbe);

        return await root.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// Prints the figures in the order the benchmark returns them and returns 0 whether or not they
    /// meet their aims; a benchmark that throws surfaces at the await.
    /// </summary>
    private static async Task<int> RunOnlyAsync(Task<IReadOnlyList<Figure>> figures)
    {
        Console.WriteLine($"Content benchmarks, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
        foreach (var figure in await figures) Console.WriteLine(figure);
        return 0;
    }

    /// <summary>
    /// With neither flag everything runs. With syncOnly only the two sync benchmarks run, and
    /// memoryOnly runs the memory figure alone, even when both flags are set.
    /// </summary>
    private static async Task<int> RunAllAsync(BenchScale scale, bool syncOnly, bool memoryOnly)
    {
        // Checked before any data is generated, so a missing tool ends the run at once with exit
        // code 2.
        if (!CurlFetch.IsAvailable() || !OpensslDigest.IsAvailable())
        {
            Console.Error.WriteLine("The benchmark needs curl and openssl on PATH for its download baselines.");
            return 2;
        }
        Console.WriteLine($"Content benchmarks ({scale.Name} sizes), {Environment.ProcessorCount} cores, .NET {Environment.Version}");
        var figures = new List<Figure>();
        if (memoryOnly)
        {
            figures.AddRange(await PeakMemory.RunAsync(scale, Console.Out));
        }
        else
        {
            figures.AddRange(await SyncAgainstCurl.RunAsync(scale, Console.Out));
            figures.AddRange(await FreshSync.RunAsync(scale, Console.Out));
        }
        if (!syncOnly && !memoryOnly)
        {
            figures.AddRange(await PeakMemory.RunAsync(scale, Console.Out));
            figures.AddRange(await CatalogScale.RunAsync(scale, Console.Out));
            figures.AddRange(await DueOverFullCache.RunAsync(scale, Console.Out));
        }
        Console.WriteLine();
        // Ordinal order makes the list the same under every culture. It puts (a') before (a),
        // since the apostrophe (0x27) sorts below the closing bracket (0x29), then (b), (d) and so
        // on.
        foreach (var figure in figures.OrderBy(f => f.Name, StringComparer.Ordinal))
            Console.WriteLine(figure);
        return 0;
    }
}
