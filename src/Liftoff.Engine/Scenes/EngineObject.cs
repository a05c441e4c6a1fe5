namespace Liftoff.Engine.Scenes;

/// <summary>Base of everything a scene can reference: objects, components and UI elements.</summary>
public abstract class EngineObject
{
    public abstract bool IsDestroyed { get; }

    /// <summary>
    /// The absence test for scene-set references: true for a reference never assigned and
    /// for one whose object has been destroyed.
    /// </summary>
    public static bool IsAbsent(EngineObject? reference) => reference is null || reference.IsDestroyed;
}
