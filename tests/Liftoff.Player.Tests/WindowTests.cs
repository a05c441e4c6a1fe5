using System.Globalization;
using Liftoff.Engine.Ui;
using Raylib_cs;

namespace Liftoff.Player.Tests;

public sealed class WindowTests(TestDisplay display)
{
    /// <summary>How long the first frames of a window may take on a cold, busy machine.</summary>
    private static readonly TimeSpan FirstFramesPatience = TimeSpan.FromMinutes(3);

    [Fact]
    public async Task The_window_draws_the_demo_scene_texts_and_button_and_leaves_inactive_objects_out()
    {
        var screen = display.Require();
        using var folder = new TempFolder("liftoff-shot-");
        var shot = Path.Combine(folder.Path, "demo.png");

        var run = await PlayerProcess.Run(["--scene", "Demo", "--frames", "5", "--screenshot", shot], new Dictionary<string, string?> { ["DISPLAY"] = screen });

        Assert.Equal((0, ""), (run.ExitCode, run.Errors));
        var demo = DemoScene.Open();
        var panel = demo.Panel.Color;
        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((demo.Panel.Bounds.Width, demo.Panel.Bounds.Height), (image.Width, (float)image.Height));
            Assert.InRange(ScreenPixels.ShareNotOfColor(image, demo.Greeting.Bounds, panel), 0.05, 0.6);
            Assert.InRange(ScreenPixels.ShareNotOfColor(image, demo.Button.Bounds, demo.Button.Color), 0.02, 0.5);
            Assert.InRange(ScreenPixels.ShareNotOfColor(image, demo.Button.Bounds, panel), 0.95, 1.0);
            Assert.Equal(0, ScreenPixels.ShareNotOfColor(image, demo.Hidden.Bounds, panel));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public async Task A_mouse_click_on_the_button_in_the_window_runs_its_action()
    {
        var screen = display.Require();
        var xdotool = new Xdotool(TestDisplay.RequireProgram("xdotool", "xdotool"), screen);
        var demo = DemoScene.Open();
        var button = demo.Button.Bounds;
        using var player = RunningPlayer.Start(["--scene", "Demo"], new Dictionary<string, string?> { ["DISPLAY"] = screen });

        Assert.True(await player.WaitForLine("Demo scene started", FirstFramesPatience), "The player did not start the demo scene.");
        var window = (await xdotool.Run("search", "--sync", "--onlyvisible", "--pid", player.Id.ToString(CultureInfo.InvariantCulture))).Split('\n')[0];
        // The first frames can take seconds on a cold or busy machine (the GL driver compiles its
        // shaders); a click before the window shows the scene may go nowhere.
        var drawn = await WindowPixels.WaitForColor(screen, ulong.Parse(window, CultureInfo.InvariantCulture), 4, 4, demo.Panel.Color, FirstFramesPatience);
        Assert.True(drawn, "The window did not show the demo scene's panel.");

        var x = ((int)(button.X + button.Width / 2)).ToString(CultureInfo.InvariantCulture);
        var y = ((int)(button.Y + button.Height / 2)).ToString(CultureInfo.InvariantCulture);
        var deadline = DateTime.UtcNow + FirstFramesPatience;
        // A press and a release a moment apart, as a hand makes them. The player sees a press only
        // when a frame begins between the two, so a slow frame can swallow a click: click again,
        // holding the button longer each time, until the action's line appears.
        for (var hold = 0.1; ; hold = Math.Min(hold * 2, 1.6))
        {
            await xdotool.Run("mousemove", "--window", window, x, y, "mousedown", "1", "sleep", hold.ToString(CultureInfo.InvariantCulture), "mouseup", "1");
            if (await player.WaitForLine("Demo button clicked ", TimeSpan.FromSeconds(5))) break;
            Assert.True(DateTime.UtcNow < deadline, "The click did not reach the button's action.");
        }
        Assert.Equal(0, await player.Interrupt());
    }
}
