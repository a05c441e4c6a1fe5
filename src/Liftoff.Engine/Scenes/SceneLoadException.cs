namespace Liftoff.Engine.Scenes;

/// <summary>Scene data that cannot be turned into a scene: the message says which part and why.</summary>
public sealed class SceneLoadException(string message, Exception? inner = null) : Exception(message, inner);
