using System.Diagnostics;

namespace Content.Bench;

/// <summary>The baseline's check of what curl fetched: one openssl process taking the SHA-256 of every file.</summary>
internal static class OpensslDigest
{
    public static bool IsAvailable() => ToolOnPath.Runs("openssl", "version");

    /// <summary>Hashes every file in the folder and returns the wall time of the run.</summary>
    public static async Task<TimeSpan> HashAllAsync(string folder)
    {
        var info = new ProcessStartInfo("openssl") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add("dgst");
        info.ArgumentList.Add("-sha256");
        foreach (var file in Directory.GetFiles(folder)) info.ArgumentList.Add(file);
        var clock = Stopwatch.StartNew();
        using var openssl = Process.Start(info) ?? throw new InvalidOperationException("Could not start openssl.");
        var output = openssl.StandardOutput.ReadToEndAsync();
        var error = openssl.StandardError.ReadToEndAsync();
        await openssl.WaitForExitAsync();
        clock.Stop();
        await output;
        if (openssl.ExitCode != 0)
            throw new InvalidOperationException($"openssl dgst failed with exit code {openssl.ExitCode}: {await error}");
        return clock.Elapsed;
    }

    /// <summary>curl's fetch followed by the hash of what it fetched, the way a script would check a download.</summary>
    public static async Task<(TimeSpan Elapsed, long PeakBytes)> FetchAndHashAsync(IReadOnlyList<Uri> urls, string folder, int atOnce)
    {
        var (fetch, peak) = await CurlFetch.FetchAsync(urls, folder, atOnce);
        return (fetch + await HashAllAsync(folder), peak);
    }
}
