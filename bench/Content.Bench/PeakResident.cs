using System.Globalization;

namespace Content.Bench;

/// <summary>
/// A process's peak resident memory as the kernel keeps it (VmHWM in /proc/PID/status): the
/// whole process, runtime, code, heaps, stacks and buffers, not only what grew during a step.
/// </summary>
internal static class PeakResident
{
    public static long OfSelf() => Of("self") ?? throw new InvalidOperationException("/proc/self/status has no VmHWM line.");

    /// <summary>The peak so far of a running process; null once it has gone.</summary>
    public static long? Of(int pid) => Of(pid.ToString(CultureInfo.InvariantCulture));

    private static long? Of(string process)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{process}/status"))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kib = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return long.Parse(kib, CultureInfo.InvariantCulture) * 1024;
            }
        }
        catch (IOException) { } // the process ended between two reads
        return null;
    }

    /// <summary>
    /// Follows a child process's peak until it ends, reading it every millisecond; the peak is
    /// a high-water mark, so only what the child adds in its last millisecond can be missed.
    /// </summary>
    public static Task<long> FollowAsync(int pid, Task exited) => Task.Run(async () =>
    {
        var peak = 0L;
        while (!exited.IsCompleted)
        {
            if (Of(pid) is { } now) peak = Math.Max(peak, now);
            await Task.Delay(1);
        }
        return peak;
    });
}
