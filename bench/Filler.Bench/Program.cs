using System.Diagnostics;
using System.Text;

namespace Filler.Bench;

/// <summary>
/// Times one call of the filler driver against writing the same 5,025 lines from an array through
/// the same console writer (line-feed ends, flushed at every line), in one process, and prints the
/// ratio: once into memory, which leaves only the cost of the code itself, and once into the
/// operating system's null device, which adds the one write per line that a console pays.
/// </summary>
internal static class Program
{
    private const int WarmRounds = 60;
    private const int Rounds = 200;

    public static int Main()
    {
        var original = Console.Out;
        string[] lines;
        using (var capture = new StringWriter { NewLine = "\n" })
        {
            Console.SetOut(capture);
            global::Main.Run();
            lines = capture.ToString().TrimEnd('\n').Split('\n');
        }
        string[] prefixes = lines.Select(l => l[..43]).ToArray();
        int[] values = lines.Select(l => int.Parse(l[43..])).ToArray();

        void FromArray()
        {
            foreach (var line in lines)
                Console.WriteLine(line);
        }

        // The filler's own work (joining a prefix and the value's digits) without its 5,025 separate
        // methods: shows how the gap splits between the joining and the straight-line calls.
        void JoinedFromArrays()
        {
            for (int i = 0; i < prefixes.Length; i++)
                Console.WriteLine(prefixes[i] + values[i].ToString());
        }

        var memory = new CountingStream();
        string nullDevice = OperatingSystem.IsWindows() ? "NUL" : "/dev/null";
        using var device = new FileStream(nullDevice, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var results = new List<string> { $"lines per run: {lines.Length}" };
        bool same = true;
        foreach (var (name, sink) in new (string, Stream)[] { ("memory", memory), (nullDevice, device) })
        {
            // Shaped like the console's own writer: a small buffer, flushed at the end of every line.
            var console = new StreamWriter(sink, new UTF8Encoding(false), bufferSize: 256) { AutoFlush = true, NewLine = "\n" };
            Console.SetOut(console);
            Warm(global::Main.Run, FromArray, JoinedFromArrays);

            long before = memory.Written;
            global::Main.Run();
            long driverBytes = memory.Written - before;
            FromArray();
            long arrayBytes = memory.Written - before - driverBytes;
            same &= driverBytes == arrayBytes;

            var driver = new double[Rounds];
            var array = new double[Rounds];
            var joined = new double[Rounds];
            for (int i = 0; i < Rounds; i++)
            {
                driver[i] = Time(global::Main.Run);
                array[i] = Time(FromArray);
                joined[i] = Time(JoinedFromArrays);
            }
            Console.SetOut(original);
            double driverMs = Median(driver), arrayMs = Median(array);
            results.Add($"console into {name}:");
            if (sink == memory)
                results.Add($"  bytes per run: driver {driverBytes}, array {arrayBytes}");
            results.Add($"  Main.Run:                 {driverMs:F3} ms per run (median of {Rounds})");
            results.Add($"  lines from an array:      {arrayMs:F3} ms per run");
            results.Add($"  joined from two arrays:   {Median(joined):F3} ms per run");
            results.Add($"  ratio (Main.Run / array): {driverMs / arrayMs:F2}");
        }
        foreach (var line in results)
            Console.WriteLine(line);
        return same ? 0 : 1;
    }

    /// <summary>Enough calls, with pauses, for the runtime to finish recompiling the hot code at full optimisation.</summary>
    private static void Warm(params Action[] runs)
    {
        for (int pass = 0; pass < 3; pass++)
        {
            for (int i = 0; i < WarmRounds; i++)
                foreach (var run in runs)
                    run();
            Thread.Sleep(300);
        }
    }

    private static double Time(Action run)
    {
        long start = Stopwatch.GetTimestamp();
        run();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[sorted.Length / 2] + sorted[(sorted.Length - 1) / 2]) / 2;
    }
}
