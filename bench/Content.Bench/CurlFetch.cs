using System.Diagnostics;

namespace Content.Bench;

/// <summary>
/// The baseline download: one curl process fetching the files over its connections, one after
/// another or a few at a time, with its wall time and its whole-process peak resident memory.
/// </summary>
internal static class CurlFetch
{
    public static bool IsAvailable() => ToolOnPath.Runs("curl", "--version");

    /// <summary>Fetches every URL into the folder, <paramref name="atOnce"/> at a time.</summary>
    public static async Task<(TimeSpan Elapsed, long PeakBytes)> FetchAsync(IReadOnlyList<Uri> urls, string folder, int atOnce = 1)
    {
        var info = new ProcessStartInfo("curl") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "--silent", "--show-error", "--fail" })
            info.ArgumentList.Add(arg);
        if (atOnce > 1)
        {
            info.ArgumentList.Add("--parallel");
            info.ArgumentList.Add("--parallel-max");
            info.ArgumentList.Add(atOnce.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        for (var i = 0; i < urls.Count; i++)
        {
            info.ArgumentList.Add("--output");
            info.ArgumentList.Add(Path.Combine(folder, $"{i}.pack"));
            info.ArgumentList.Add(urls[i].AbsoluteUri);
        }
        var clock = Stopwatch.StartNew();
        using var curl = Process.Start(info) ?? throw new InvalidOperationException("Could not start curl.");
        var error = curl.StandardError.ReadToEndAsync();
        var exited = curl.WaitForExitAsync();
        var peak = PeakResident.FollowAsync(curl.Id, exited);
        await exited;
        clock.Stop();
        if (curl.ExitCode != 0)
            throw new InvalidOperationException($"curl failed with exit code {curl.ExitCode}: {await error}");
        return (clock.Elapsed, await peak);
    }
}
