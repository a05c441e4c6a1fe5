using Liftoff.Engine.Ui;
using Raylib_cs;

namespace Liftoff.Player.Tests;

public static class ScreenPixels
{
    /// <summary>The share of the pixels inside the rectangle that are not of the colour.</summary>
    public static double ShareNotOfColor(Image image, UiRect rect, UiColor color)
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
