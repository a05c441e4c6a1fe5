using System.Diagnostics;
using System.Text.Json;
using Liftoff.Content;
using Liftoff.Content.Catalogs;

namespace Content.Bench;

/// <summary>
/// A large catalog: initialise the content system from it, locate one label and measure its
/// download size, against System.Text.Json reading and parsing the same file alone.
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
        using var scratch = new ScratchFolder("catalog");
        var content = GeneratedContent.WithEntries(scratch, scale.CatalogEntries, scale.CatalogPacks, Groups);
        var catalogBytes = new FileInfo(content.CatalogPath).Length;
        report.WriteLine($"catalog: {scale.CatalogEntries} entries in {scale.CatalogPacks} packs, {catalogBytes / 1024.0 / 1024.0:0.0} MiB of JSON; best of {scale.CatalogRounds} after {WarmUpRounds} warm-up rounds");

        // Nothing is fetched: the host is never asked, only the cache folder is looked at.
        var host = new Uri("http://127.0.0.1:9/");
        var expectedSize = ExpectedSize(content);
        var parse = new List<double>();
        var typed = new List<double>();
        var client = new List<double>();
        var clientPhases = new List<double[]>();
        var signature = new List<double>();
        for (var round = 0; round < WarmUpRounds + scale.CatalogRounds; round++)
        {
            parse.Add(Time(() =>
            {
                using var document = JsonDocument.Parse(File.ReadAllBytes(content.CatalogPath));
                return document.RootElement.GetProperty("entries").GetArrayLength();
            }));
            typed.Add(Time(() => JsonSerializer.Deserialize(File.ReadAllBytes(content.CatalogPath), CatalogJson.Default.CatalogDocument)!.Entries.Count));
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
                if (locations.Count != scale.CatalogEntries / Groups || size != expectedSize)
                    throw new InvalidOperationException($"Label {Label} gave {locations.Count} locations and {size} bytes, not {scale.CatalogEntries / Groups} and {expectedSize}.");
                return locations.Count;
            }));
            clientPhases.Add(phases);
            signature.Add(Time(() =>
            {
                using var key = CatalogSignature.ImportPublicKey(content.PublicKey);
                return CatalogSignature.Verify(File.ReadAllBytes(content.CatalogPath), File.ReadAllBytes(content.CatalogPath + ".sig"), key) ? 1 : 0;
            }));
        }
        var parseBest = parse.Skip(WarmUpRounds).Min();
        var clientBest = client.Skip(WarmUpRounds).Min();
        var best = clientPhases[client.IndexOf(clientBest)];
        var typedBest = typed.Skip(WarmUpRounds).Min();
        report.WriteLine($"  System.Text.Json: JsonDocument.Parse {parseBest:0.0} ms, typed deserialisation into the catalog records {typedBest:0.0} ms (first round {parse[0]:0.0} / {typed[0]:0.0} ms)");
        report.WriteLine($"  content system: {clientBest:0.0} ms = initialise {best[0]:0.0} + locate {best[1]:0.0} + size {best[2]:0.0} (first round {client[0]:0.0} ms); reading + checking the signature alone {signature.Skip(WarmUpRounds).Min():0.0} ms");
        return
        [
            new Figure($"(c) initialise + locate '{Label}' + download size, {scale.CatalogEntries} entries", clientBest, "ms", "System.Text.Json parse of the same file", parseBest, "<= 2x", clientBest <= 2 * parseBest),
            new Figure($"(c') the same against typed deserialisation of the file into the catalog records", clientBest, "ms", "System.Text.Json typed deserialisation", typedBest, "<= 2x", clientBest <= 2 * typedBest),
        ];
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
        var clock = Stopwatch.StartNew();
        var result = work();
        clock.Stop();
        GC.KeepAlive(result);
        return clock.Elapsed.TotalMilliseconds;
    }
}
