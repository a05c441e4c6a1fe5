namespace Liftoff.Engine.Scenes;

public enum SceneOpenMode
{
    /// <summary>The new scene replaces every open scene.</summary>
    Single,

    /// <summary>The new scene opens beside the open scenes.</summary>
    Additive,
}
