using System.Diagnostics;
using System.Text.Json;
using Liftoff.Content.Format;
using Liftoff.Content;

namespace Content.Bench;

/// <summary>
/// A large catalog: initialise the content system from it, locate one label and measure its
/// download size, against System.Text.Json reading and parsing the same file alone; the heap
/// the loaded catalog keeps, against the file's size; and the cost per entry at a tenth and
/// at ten times the size, against the cost per entry at the tenth.
/// </summary>
internal static class CatalogScale
{
    private const int Groups = 100;
    private const string Label = "group-42";

    // Rounds run before the measured ones, so that the code measured is the runtime's
    // optimised code and not its first quick compilation.
    private const int WarmUpRounds = 3;

    public static Task<IReadOnlyList<Figure>> RunAsync(BenchScale scale, TextWriter report) =>
        FrameThread.RunAsync(() => Run(scale, report));

    private static IReadOnlyList<Figure> Run(BenchScale scale, TextWriter report)
    {
        var entries = scale.CatalogEntries;
        var main = Measure(entries, scale.CatalogPacks, WarmUpRounds, scale.CatalogRounds, typed: true, report);
        var small = Measure(entries / 10, scale.CatalogPacks, WarmUpRounds, scale.CatalogRounds, typed: false, report);
        // Ten times the size takes ten times as long a round; fewer rounds keep the run short.
        var large = Measure(entries * 10, scale.CatalogPacks, 1, 2, typed: false, report);

        var perEntry = new[] { small, main, large }.Select(m => (m.Entries, Micro: m.Client * 1000 / m.Entries, Parse: m.Parse * 1000 / m.Entries)).ToList();
        report.WriteLine("  per entry: " + string.Join(", ", perEntry.Select(p => $"{p.Entries} entries {p.Micro:0.00} µs (JsonDocument.Parse {p.Parse:0.00} µs)")));
        var cheapest = perEntry.Min(p => p.Micro);
        var dearest = perEntry.Max(p => p.Micro);
        return
        [
            new Figure($"(c) initialise + locate '{Label}' + download size, {entries} entries", main.Client, "ms", "System.Text.Json parse of the same file", main.Parse, "<= 1.5x (aim 1.0x)", main.Client <= 1.5 * main.Parse),
            new Figure($"(c') the same against typed deserialisation of the file into the catalog records", main.Client, "ms", "System.Text.Json typed deserialisation", main.Typed, "<= 2x", main.Client <= 2 * main.Typed),
            new Figure($"(c'') heap the loaded catalog keeps, {entries} entries", main.RetainedBytes / 1024.0 / 1024.0, "MiB", "the catalog file's size", main.FileBytes / 1024.0 / 1024.0, "<= 1.5x", main.RetainedBytes <= 1.5 * main.FileBytes),
            new Figure($"(c''') dearest cost per entry over {small.Entries} to {large.Entries} entries", dearest, "µs", "the cheapest", cheapest, "<= 1.5x", dearest <= 1.5 * cheapest),
        ];
    }

    private sealed record Measured(int Entries, long FileBytes, double Client, double Parse, double Typed, long RetainedBytes);

    private static Measured Measure(int entryCount, int packCount, int warmUpRounds, int rounds, bool typed, TextWriter report)
    {
        using var scratch = new ScratchFolder("catalog");
        var content = GeneratedContent.WithEntries(scratch, entryCount, packCount, Groups);
        var catalogBytes = new FileInfo(content.CatalogPath).Length;
        report.WriteLine($"catalog: {entryCount} entries in {packCount} packs, {catalogBytes / 1024.0 / 1024.0:0.0} MiB of JSON; best of {rounds} after {warmUpRounds} warm-up rounds");

        // Nothing is fetched: the host is never asked, only the cache folder is looked at.
        var host = new Uri("http://127.0.0.1:9/");
        var expectedSize = ExpectedSize(content);
        var parse = new List<double>();
        var typedTimes = new List<double>();
        var client = new List<double>();
        var clientPhases = new List<double[]>();
        var signature = new List<double>();
        for (var round = 0; round < warmUpRounds + rounds; round++)
        {
            parse.Add(Time(() =>
            {
                using var document = JsonDocument.Parse(File.ReadAllBytes(content.CatalogPath));
                return document.RootElement.GetProperty("entries").GetArrayLength();
            }));
            if (typed) typedTimes.Add(Time(() => JsonSerializer.Deserialize(File.ReadAllBytes(content.CatalogPath), CatalogJson.Default.CatalogDocument)!.Entries.Count));
            var phases = new double[3];
            client.Add(Time(() =>
            {
                using var session = new ClientSession(scratch, host, content.BuiltInFolder, content.PublicKey, $"cache-{round}");
                var system = session.System;
                var clock = Stopwatch.StartNew();
                session.RunUntilDone(system.Initialize());
                phases[0] = clock.Elapsed.TotalMilliseconds;
                var locations = session.Result(system.FindLocations([Label], KeyMatch.Any));
                phases[1] = clock.Elapsed.TotalMilliseconds - phases[0];
                var size = session.Result(system.MeasureDownload(locations));
                phases[2] = clock.Elapsed.TotalMilliseconds - phases[0] - phases[1];
                if (locations.Count != entryCount / Groups || size != expectedSize)
                    throw new InvalidOperationException($"Label {Label} gave {locations.Count} locations and {size} bytes, not {entryCount / Groups} and {expectedSize}.");
                return locations.Count;
            }));
            clientPhases.Add(phases);
            signature.Add(Time(() =>
            {
                using var key = CatalogSignature.ImportPublicKey(content.PublicKey);
                return CatalogSignature.Verify(File.ReadAllBytes(content.CatalogPath), File.ReadAllBytes(content.CatalogPath + ".sig"), key) ? 1 : 0;
            }));
        }
        var parseBest = parse.Skip(warmUpRounds).Min();
        var clientBest = client.Skip(warmUpRounds).Min();
        var best = clientPhases[client.IndexOf(clientBest)];
        var typedBest = typed ? typedTimes.Skip(warmUpRounds).Min() : double.NaN;
        var retained = Retained(scratch, host, content);
        report.WriteLine($"  System.Text.Json: JsonDocument.Parse {parseBest:0.0} ms" + (typed ? $", typed deserialisation into the catalog records {typedBest:0.0} ms" : "") + $" (first round {parse[0]:0.0} ms)");
        report.WriteLine($"  content system: {clientBest:0.0} ms = initialise {best[0]:0.0} + locate {best[1]:0.0} + size {best[2]:0.0} (first round {client[0]:0.0} ms); reading + checking the signature alone {signature.Skip(warmUpRounds).Min():0.0} ms; heap kept {retained / 1024.0 / 1024.0:0.0} MiB");
        return new Measured(entryCount, catalogBytes, clientBest, parseBest, typedBest, retained);
    }

    /// <summary>The managed heap an initialised content system keeps over one without a catalog loaded.</summary>
    private static long Retained(ScratchFolder scratch, Uri host, GeneratedContent content)
    {
        using var session = new ClientSession(scratch, host, content.BuiltInFolder, content.PublicKey, "cache-retained");
        var before = GC.GetTotalMemory(forceFullCollection: true);
        session.RunUntilDone(session.System.Initialize());
        var after = GC.GetTotalMemory(forceFullCollection: true);
        GC.KeepAlive(session);
        return after - before;
    }

    private static long ExpectedSize(GeneratedContent content)
    {
        var document = JsonSerializer.Deserialize(File.ReadAllBytes(content.CatalogPath), CatalogJson.Default.CatalogDocument)!;
        var sizes = document.Packs.ToDictionary(p => p.File, p => p.Size);
        return document.Entries
            .Where(e => e.Labels.Contains(Label))
            .SelectMany(e => e.Dependencies.Prepend(e.Pack))
            .Distinct()
            .Sum(file => sizes[file]);
    }

    private static double Time(Func<int> work)
    {
        // Each piece starts on a clean heap, so none pays for the garbage of the one before.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var clock = Stopwatch.StartNew();
        var result = work();
        clock.Stop();
        GC.KeepAlive(result);
        return clock.Elapsed.TotalMilliseconds;
    }
}
