namespace Liftoff.Engine.Ui;

/// <summary>A rectangle in window pixels, origin at the top left.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
