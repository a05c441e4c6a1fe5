/*
 * Tests a tool by running it with its version argument and waiting for it to end; only exit code 0
 * counts.
 */
using System.Diagnostics;

namespace Content.Bench;

/// <summary>Whether a baseline's command-line tool can be run here.</summary>
internal static class ToolOnPath
{
    public static bool Runs(string tool, string versionArgument)
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo(tool, versionArgument) { RedirectStandardOutput = true, UseShellExecute = false });
            probe?.WaitForExit();
            return probe is { ExitCode: 0 };
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the executable cannot be found or started.
            return false;
        }
    }
}
