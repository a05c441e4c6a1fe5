using System.Diagnostics;

namespace Content.Bench;

/// <summary>The baseline download: one curl process fetching the files one after another over one connection.</summary>
internal static class CurlFetch
{
    public static bool IsAvailable()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("curl", "--version") { RedirectStandardOutput = true, UseShellExecute = false });
            probe?.WaitForExit();
            return probe is { ExitCode: 0 };
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Fetches every URL into the folder and returns the wall time of the whole run.</summary>
    public static async Task<TimeSpan> FetchAsync(IReadOnlyList<Uri> urls, string folder)
    {
        var info = new ProcessStartInfo("curl") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "--silent", "--show-error", "--fail" })
            info.ArgumentList.Add(arg);
        for (var i = 0; i < urls.Count; i++)
        {
            info.ArgumentList.Add("--output");
            info.ArgumentList.Add(Path.Combine(folder, $"{i}.pack"));
            info.ArgumentList.Add(urls[i].AbsoluteUri);
        }
        var clock = Stopwatch.StartNew();
        using var curl = Process.Start(info) ?? throw new InvalidOperationException("Could not start curl.");
        var error = curl.StandardError.ReadToEndAsync();
        await curl.WaitForExitAsync();
        clock.Stop();
        if (curl.ExitCode != 0)
            throw new InvalidOperationException($"curl failed with exit code {curl.ExitCode}: {await error}");
        return clock.Elapsed;
    }
}
