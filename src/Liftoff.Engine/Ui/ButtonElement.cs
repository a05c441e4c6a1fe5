namespace Liftoff.Engine.Ui;

/// <summary>A clickable button; a click runs its bound action on the main thread.</summary>
public sealed class ButtonElement : UiElement
{
    public string Label { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public UiColor Color { get; set; } = new(70, 110, 190);

    public UiColor LabelColor { get; set; } = UiColor.White;

    /// <summary>What a click does; scene data binds it to a public method of a component.</summary>
    internal Action? OnClick { get; set; }

    /// <summary>Clicks the button, as the player does for a mouse click inside its bounds.</summary>
    public void Click() => OnClick?.Invoke();
}
