namespace Liftoff.Engine.Scenes.Data;

/// <summary>A scene as data: its name and its root objects.</summary>
public sealed record SceneData(string Name, IReadOnlyList<ObjectData> Objects);
