using Liftoff.Engine.Ui;
using Raylib_cs;

namespace Liftoff.Player.Tests;

public sealed class WindowTests(TestDisplay display)
{
    [Fact]
    public async Task The_window_draws_the_demo_scene_texts_and_button_and_leaves_inactive_objects_out()
    {
        var screen = display.Require();
        var shot = Path.Combine(Directory.CreateTempSubdirectory("liftoff-shot-").FullName, "demo.png");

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
        var button = DemoScene.Open().Button.Bounds;
        using var player = RunningPlayer.Start(["--scene", "Demo"], new Dictionary<string, string?> { ["DISPLAY"] = screen });

        Assert.True(await player.WaitForLine("Demo scene started"), "The player did not start the demo scene.");
        var window = (await xdotool.Run("search", "--sync", "--onlyvisible", "--pid", player.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))).Split('\n')[0];
        var x = ((int)(button.X + button.Width / 2)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var y = ((int)(button.Y + button.Height / 2)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A press and a release a moment apart, as a hand makes them.
        await xdotool.Run("mousemove", "--window", window, x, y, "mousedown", "1", "sleep", "0.1", "mouseup", "1");

        Assert.True(await player.WaitForLine("Demo button clicked 1 times"), "The click did not reach the button's action.");
        Assert.Equal(0, await player.Interrupt());
    }
}
