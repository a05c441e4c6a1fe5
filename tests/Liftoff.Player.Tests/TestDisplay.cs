using System.Diagnostics;

namespace Liftoff.Player.Tests;

/// <summary>
/// The X display window tests run on: DISPLAY when it is set, otherwise an Xvfb server of our
/// own when Xvfb is installed. Without either, window tests skip with the reason, or fail in CI.
/// </summary>
public sealed class TestDisplay : IDisposable
{
    private readonly Process? _xvfb;

    public TestDisplay()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(display))
        {
            Name = display;
            return;
        }
        try
        {
            // -displayfd 1: Xvfb picks a free display number and prints it once it is ready.
            _xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Problem = "there is no display: DISPLAY is not set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }
        _xvfb!.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        var line = _xvfb.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();
        if (int.TryParse(line, out var number)) Name = ":" + number;
        else Problem = "there is no display: Xvfb did not start";
    }

    /// <summary>The display to give the player, such as ":99"; null when there is none.</summary>
    public string? Name { get; }

    public string? Problem { get; }

    /// <summary>Skips the calling test when no display can be had, or fails it when CI is set.</summary>
    public string Require() => Name ?? Missing(Problem ?? "no display");

    /// <summary>The full path of a program on PATH that a window test drives the display with; skips or fails like <see cref="Require"/>.</summary>
    public static string RequireProgram(string name, string package) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists)
        ?? Missing($"{name} is not installed (apt-get install {package})");

    private static string Missing(string reason)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))) Assert.Fail("CI must run the window tests, but " + reason + ".");
        Assert.Skip(reason);
        return "";
    }

    public void Dispose()
    {
        if (_xvfb is null) return;
        if (!_xvfb.HasExited) _xvfb.Kill();
        _xvfb.Dispose();
    }
}
