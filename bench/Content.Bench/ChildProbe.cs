using System.Diagnostics;

namespace Content.Bench;

/// <summary>Runs one of the benchmark's hidden probe commands in a new process and returns the fields of its result line.</summary>
internal static class ChildProbe
{
    public static async Task<string[]> RunAsync(string resultPrefix, params string[] arguments)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            info.ArgumentList.Add(typeof(ChildProbe).Assembly.Location);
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
