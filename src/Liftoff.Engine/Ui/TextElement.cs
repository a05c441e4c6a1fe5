namespace Liftoff.Engine.Ui;

/// <summary>A line or block of text drawn inside its bounds.</summary>
public sealed class TextElement : UiElement
{
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public UiColor Color { get; set; } = UiColor.White;
}
