/*
 * Runs the real player as a process, sends it an interrupt or a terminate signal, and checks that
 * it exits with 0 and prints no errors. One test signals during a slowed download and then
 * inspects the pack cache, the other signals a headless run that would otherwise go on. Both wait
 * for a sign of progress first, so the signal does not land during startup.
 */
using System.Text.Json.Nodes;

namespace Liftoff.Player.Tests;

public sealed class StoppingTests
{
    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task Ctrl_C_and_SIGTERM_mid_download_stop_the_player_with_0_leaving_only_resumable_partial_files(string signal)
    {
        // The embedded server sends so slowly that the packs are still arriving when the signal comes.
        using var folder = new PlayerFolder(PlayerJsonWith("embeddedServerBytesPerSecond", 100));
        var packs = Path.Combine(folder.Path, "ContentCache", "packs");
        using var player = RunningPlayer.Start(["--headless", "--scene", "StartWithConsent"], playerFolder: folder.Path);

        Assert.True(await player.WaitForLine("开始下载:"), "The player did not start the download: " + player.Errors);
        // The log line alone does not prove that anything is on disk. A signal sent before the
        // first bytes could leave no partial file, and the check for one below would fail.
        Assert.True(await FirstBytesArrive(packs), "No pack bytes reached the cache.");
        var exit = signal == "INT" ? await player.Interrupt() : await player.Terminate();

        Assert.Equal((0, ""), (exit, player.Errors));
        // No pack was finished; a partial download keeps the tag of the version it holds beside it, to resume from.
        var left = Directory.GetFileSystemEntries(packs).Select(Path.GetFileName).OfType<string>().ToList();
        // Needed beside the next check, because Assert.All passes on an empty list.
        Assert.Contains(left, name => name.EndsWith(".partial", StringComparison.Ordinal));
        Assert.All(left, name => Assert.True(name.EndsWith(".partial", StringComparison.Ordinal) || name.EndsWith(".etag", StringComparison.Ordinal), name + " is not a partial download."));
        Assert.DoesNotContain(player.Output, line => line.Contains("Level1 started", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task Ctrl_C_and_SIGTERM_end_a_headless_run_with_no_frame_limit_with_0(string signal)
    {
        // No --frames is given, so the run has no frame count to end it before the signal.
        using var player = RunningPlayer.Start(["--headless", "--scene", "Demo"]);

        Assert.True(await player.WaitForLine("Demo scene started"), "The player did not start the demo scene: " + player.Errors);
        var exit = signal == "INT" ? await player.Interrupt() : await player.Terminate();

        Assert.Equal((0, ""), (exit, player.Errors));
    }

    /// <summary>The shipped player.json with one setting added.</summary>
    public static string PlayerJsonWith(string name, JsonNode value)
    {
        // Starts from the player.json in the test output folder, so the other settings stay as
        // shipped. The indexer below adds the setting, or replaces it when the key is already
        // there.
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, PlayerSettingsFile.FileName)))!.AsObject();
        settings[name] = value;
        return settings.ToJsonString();
    }

    private static async Task<bool> FirstBytesArrive(string packs)
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (DateTime.UtcNow < deadline)
        {
            // The folder is checked first because enumerating a missing one throws. The length is
            // checked because a partial file can exist before any bytes are written to it.
            if (Directory.Exists(packs) && new DirectoryInfo(packs).EnumerateFiles("*.partial").Any(file => file.Length > 0)) return true;
            await Task.Delay(20, TestContext.Current.CancellationToken);
        }
        return false;
    }
}
