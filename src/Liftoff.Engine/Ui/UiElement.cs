using Liftoff.Engine.Scenes;

namespace Liftoff.Engine.Ui;

/// <summary>Something drawn for a scene object; it lives as long as its object.</summary>
public abstract class UiElement : EngineObject
{
    private SceneObject? _owner;

    public UiRect Bounds { get; set; }

    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The element is not attached to an object.");

    public override bool IsDestroyed => _owner is null || _owner.IsDestroyed;

    internal void Attach(SceneObject owner) => _owner = owner;
}
