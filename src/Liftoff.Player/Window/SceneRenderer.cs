using System.Numerics;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;
using Raylib_cs;

namespace Liftoff.Player.Window;

/// <summary>Draws the shown elements of the open scenes with raylib, between BeginDrawing and EndDrawing.</summary>
internal sealed class SceneRenderer(GlyphFont font, UiColor background)
{
    private const float LetterSpacing = 1;

    public void Draw(IEnumerable<Scene> scenes, Vector2 pointer)
    {
        Raylib.ClearBackground(ToRaylib(background));
        var elements = ScreenElements.InDrawOrder(scenes).ToList();
        font.Cover(elements.Select(e => e switch
        {
            TextElement text => text.Text,
            ButtonElement button => button.Label,
            _ => "",
        }));
        foreach (var element in elements)
        {
            switch (element)
            {
                case PanelElement panel:
                    Raylib.DrawRectangleRec(ToRaylib(panel.Bounds), ToRaylib(panel.Color));
                    break;
                case TextElement text:
                    DrawText(text.Text, new Vector2(text.Bounds.X, text.Bounds.Y), text.FontSize, text.Color);
                    break;
                case ButtonElement button:
                    DrawButton(button, button.Bounds.Contains(pointer.X, pointer.Y));
                    break;
            }
        }
    }

    private void DrawButton(ButtonElement button, bool pointerOver)
    {
        var color = ToRaylib(button.Color);
        var bounds = ToRaylib(button.Bounds);
        Raylib.DrawRectangleRounded(bounds, 0.2f, 8, pointerOver ? Raylib.ColorBrightness(color, 0.15f) : color);
        var atlas = font.At(button.FontSize);
        var pixels = GlyphFont.PixelSize(button.FontSize);
        var size = Raylib.MeasureTextEx(atlas, button.Label, pixels, LetterSpacing);
        var position = new Vector2(
            MathF.Round(bounds.X + (bounds.Width - size.X) / 2),
            MathF.Round(bounds.Y + (bounds.Height - size.Y) / 2));
        Raylib.DrawTextEx(atlas, button.Label, position, pixels, LetterSpacing, ToRaylib(button.LabelColor));
    }

    private void DrawText(string text, Vector2 position, float size, UiColor color)
    {
        var atlas = font.At(size);
        Raylib.DrawTextEx(atlas, text, position, GlyphFont.PixelSize(size), LetterSpacing, ToRaylib(color));
    }

    private static Color ToRaylib(UiColor color) => new(color.R, color.G, color.B, color.A);

    private static Rectangle ToRaylib(UiRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
