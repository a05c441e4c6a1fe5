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
            Assert.InRange(ShareNotOfColor(image, demo.Greeting.Bounds, panel), 0.05, 0.6);
            Assert.InRange(ShareNotOfColor(image, demo.Button.Bounds, demo.Button.Color), 0.02, 0.5);
            Assert.InRange(ShareNotOfColor(image, demo.Button.Bounds, panel), 0.95, 1.0);
            Assert.Equal(0, ShareNotOfColor(image, demo.Hidden.Bounds, panel));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The share of the pixels inside the rectangle that are not of the colour.</summary>
    private static double ShareNotOfColor(Image image, UiRect rect, UiColor color)
    {
        int other = 0, all = 0;
        for (var y = (int)rect.Y; y < (int)(rect.Y + rect.Height); y++)
            for (var x = (int)rect.X; x < (int)(rect.X + rect.Width); x++)
            {
                var pixel = Raylib.GetImageColor(image, x, y);
                all++;
                if (Math.Abs(pixel.R - color.R) + Math.Abs(pixel.G - color.G) + Math.Abs(pixel.B - color.B) > 24) other++;
            }
        return (double)other / all;
    }
}
