namespace Liftoff.Engine.Scenes.Data;

/// <summary>A UI element of an object: kind "panel", "text" or "button", and its bounds [x, y, w, h].</summary>
public sealed record ElementData(
    string Kind,
    float[] Rect,
    string? Text = null,
    float? Size = null,
    string? Color = null,
    string? LabelColor = null,
    BindingData? OnClick = null);
