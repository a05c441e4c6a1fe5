using System.Diagnostics;

namespace Liftoff.Player.Tests;

/// <summary>Drives the X display as a person would, through xdotool.</summary>
public sealed class Xdotool(string program, string display)
{
    /// <summary>Runs xdotool with the arguments and returns what it printed; it gets a minute.</summary>
    public async Task<string> Run(params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        var run = await PlayerProcess.RunToEnd(start, TimeSpan.FromMinutes(1));
        Assert.True(run.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {run.Errors}");
        return run.Output.Trim();
    }
}
