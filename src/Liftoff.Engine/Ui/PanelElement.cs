/*
 * Adds a settable fill colour to what UiElement provides.
 */
namespace Liftoff.Engine.Ui;

/// <summary>A filled rectangle.</summary>
public sealed class PanelElement : UiElement
{
    public UiColor Color { get; set; } = new(40, 44, 60);
}
