namespace Liftoff.Engine.Scenes.Data;

/// <summary>One object of scene data with its UI elements, components and children.</summary>
public sealed record ObjectData(
    string Name,
    bool Active = true,
    IReadOnlyList<ElementData>? Elements = null,
    IReadOnlyList<ComponentData>? Components = null,
    IReadOnlyList<ObjectData>? Children = null);
