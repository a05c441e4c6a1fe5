using System.Diagnostics;

namespace Content.Bench;

/// <summary>Runs one of the benchmark's hidden probe commands in a new process and returns the fields of its result line.</summary>
internal static class ChildProbe
{
    /// <summary>The output folder of another build whose probes run beside this one's, or null.</summary>
    public static string? OtherBuild { get; set; }

    public static Task<string[]> RunAsync(string resultPrefix, params string[] arguments) =>
        RunAsync(Path.GetDirectoryName(typeof(ChildProbe).Assembly.Location)!, resultPrefix, arguments);

    /// <summary>The same probe run by the other build.</summary>
    public static Task<string[]> RunOtherAsync(string resultPrefix, params string[] arguments) =>
        RunAsync(OtherBuild ?? throw new InvalidOperationException("No other build was given."), resultPrefix, arguments);

    private static async Task<string[]> RunAsync(string buildFolder, string resultPrefix, string[] arguments)
    {
        var launcher = Environment.ProcessPath!;
        var viaHost = Path.GetFileNameWithoutExtension(launcher) == "dotnet";
        var assembly = Path.GetFileName(typeof(ChildProbe).Assembly.Location);
        var info = new ProcessStartInfo(viaHost ? launcher : Path.Combine(buildFolder, Path.GetFileName(launcher)))
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        if (viaHost) info.ArgumentList.Add(Path.Combine(buildFolder, assembly));
        foreach (var arg in arguments) info.ArgumentList.Add(arg);
        using var child = Process.Start(info) ?? throw new InvalidOperationException($"Could not start the probe {arguments[0]}.");
        var output = child.StandardOutput.ReadToEndAsync();
        var error = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();
        var line = (await output).Split('\n').Select(l => l.Trim()).LastOrDefault(l => l.StartsWith(resultPrefix + " ", StringComparison.Ordinal));
        if (child.ExitCode != 0 || line is null)
            throw new InvalidOperationException($"The probe '{string.Join(' ', arguments.Take(3))}' failed with exit code {child.ExitCode}: {await error}");
        return line.Split(' ');
    }
}
