/*
 * Runs the built player as a separate process and judges it by its exit code, its output and the
 * folders it leaves behind. Runs that end by themselves go through PlayerProcess.Run; the launcher
 * scenes run without a frame limit, so RunningPlayer waits for a line and then interrupts them.
 * Tests that check or fill the content folders take a PlayerFolder, a fresh copy without earlier
 * content.
 */
namespace Liftoff.Player.Tests;

public sealed class PlayerProcessTests
{
    /// <summary>
    /// The row with 0 frames covers a run that must open its scene and exit cleanly without a
    /// single frame.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public async Task A_headless_run_of_N_frames_opens_the_scene_and_exits_0(int frames)
    {
        var run = await PlayerProcess.Run(["--headless", "--scene", "Demo", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture)]);

        Assert.Equal((0, ""), (run.ExitCode, run.Errors));
        // The demo's start hook runs in the first frame.
        Assert.Equal(frames > 0, run.Output.Contains("Demo scene started"));
    }

    [Fact]
    public async Task A_Demo_run_starts_no_content_system_and_no_server()
    {
        // The copy leaves out SampleContent and ContentCache, so if either exists after the run,
        // this run made it.
        using var folder = new PlayerFolder();

        var run = await PlayerProcess.Run(["--headless", "--scene", "Demo", "--frames", "3"], playerFolder: folder.Path);

        Assert.Equal((0, ""), (run.ExitCode, run.Errors));
        Assert.Contains("Demo scene started", run.Output);
        Assert.DoesNotContain("Embedded content server", run.Output);
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "SampleContent")), "The Demo run built the sample content.");
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "ContentCache")), "The Demo run started the content system.");
    }

    [Theory]
    [InlineData("StartWithConsent")]
    [InlineData("StartWithRetry")]
    public async Task A_headless_start_of_a_launcher_scene_brings_the_sample_content_and_enters_Level1(string scene)
    {
        // A player of its own, so each row starts with an empty cache and builds its own sample content.
        using var folder = new PlayerFolder();
        // Declared after the folder and therefore disposed before it: a player still running is
        // killed before its files are deleted.
        using var player = RunningPlayer.Start(["--headless", "--scene", scene], playerFolder: folder.Path);

        // The embedded server sends slowly on purpose; wait for the line, however many frames it takes.
        var entered = await player.WaitForLine("Level1 started: game version ", TimeSpan.FromMinutes(3));
        // Stops the player before any assert, so the checks below see its exit code and a failed
        // wait can still report its errors.
        var exit = await player.Interrupt();

        Assert.True(entered, "The player did not enter Level1: " + player.Errors);
        // An interrupt counts as a normal end: exit code 0 and nothing on the error output.
        Assert.Equal((0, ""), (exit, player.Errors));
        Assert.Contains(player.Output, line => line.Contains("Embedded content server on http://127.0.0.1:", StringComparison.Ordinal));
        Assert.Contains(player.Output, line => line.Contains("全部下载完成", StringComparison.Ordinal));
        Assert.True(Directory.Exists(Path.Combine(folder.Path, "ContentCache")), "The player kept no content cache in its own folder.");
    }

    [Fact]
    public async Task A_start_scene_that_is_not_there_ends_the_player_with_an_error_naming_it()
    {
        // The frame limit keeps the run short even if the player were to start despite the missing
        // scene.
        var run = await PlayerProcess.Run(["--headless", "--frames", "1", "--scene", "NoSuchScene"]);

        Assert.Equal(PlayerExitCode.StartFailed, run.ExitCode);
        Assert.Contains("The start scene 'NoSuchScene' could not be opened", run.Errors);
    }

    [Fact]
    public async Task A_bad_catalog_public_key_ends_the_player_at_start_with_2_and_one_line_naming_the_setting()
    {
        // The key setting holds a value the player must refuse; the rest of the test checks how it
        // refuses.
        using var folder = new PlayerFolder(StoppingTests.PlayerJsonWith("catalogPublicKey", "bm90IGEga2V5"));

        var run = await PlayerProcess.Run(["--headless", "--frames", "1"], playerFolder: folder.Path);

        Assert.Equal(PlayerExitCode.SetupFailed, run.ExitCode);
        // Dropping empty entries removes the piece after the final line break, so Assert.Single
        // demands exactly one line of error text.
        Assert.Contains("catalogPublicKey", Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // Fixes the order of the start: the key is checked before the cache folder is created.
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "ContentCache")), "The player started its content before refusing the key.");
    }

    [Fact]
    public async Task Without_a_display_the_player_says_so_suggests_headless_and_exits_non_zero()
    {
        // A null value removes the variable from the child's environment. Both go, since either
        // could lead the player to a display on the machine running the test.
        var run = await PlayerProcess.Run(["--scene", "Demo", "--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(PlayerExitCode.SetupFailed, run.ExitCode);
        Assert.Contains("No display", run.Errors);
        Assert.Contains("--headless", run.Errors);
    }

    [Theory]
    [InlineData("--frames", "many")]
    [InlineData("--no-such-option")]
    public async Task A_malformed_command_line_is_refused(params string[] args)
    {
        var run = await PlayerProcess.Run(["--headless", .. args]);

        Assert.NotEqual(0, run.ExitCode);
        // The last argument is the offending one in both rows: "many" in the first, the unknown
        // option itself in the second.
        Assert.Contains(args[^1], run.Errors);
    }
}
