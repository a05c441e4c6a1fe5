using Liftoff.Engine.Ui;

namespace Liftoff.Engine.Scenes;

/// <summary>A named object of a scene with children, components and UI elements.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private readonly List<UiElement> _elements = [];
    private bool _destroyed;

    public SceneObject(string name, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
    }

    public string Name { get; }

    /// <summary>The object's own active flag; it is shown only when it and every parent are active.</summary>
    public bool ActiveSelf { get; private set; }

    internal bool IsActiveInHierarchy => ActiveSelf && !_destroyed && (Parent is null || Parent.IsActiveInHierarchy);

    public SceneObject? Parent { get; private set; }

    public Scene? Scene { get; internal set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public IReadOnlyList<UiElement> Elements => _elements;

    public override bool IsDestroyed => _destroyed;

    public void SetActive(bool active) => ActiveSelf = active;

    internal SceneObject AddChild(SceneObject child)
    {
        if (child.Parent is not null) throw new InvalidOperationException($"Object '{child.Name}' already has a parent.");
        child.Parent = this;
        foreach (var node in child.SelfAndDescendants()) node.Scene = Scene;
        _children.Add(child);
        return child;
    }

    internal T AddElement<T>(T element) where T : UiElement
    {
        element.Attach(this);
        _elements.Add(element);
        return element;
    }

    internal void AddComponent(Component component) => _components.Add(component);

    internal T? GetElement<T>() where T : UiElement => _elements.OfType<T>().FirstOrDefault();

    internal T? GetComponent<T>() where T : Component => _components.OfType<T>().FirstOrDefault();

    /// <summary>Finds a descendant by a slash-separated path of names, such as "Canvas/Progress".</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node._children.FirstOrDefault(c => c.Name == part);
            if (node is null) return null;
        }
        return node;
    }

    /// <summary>Marks this object, its children and their components destroyed; their routines stop.</summary>
    internal void Destroy()
    {
        if (_destroyed) return;
        _destroyed = true;
        foreach (var component in _components) component.MarkDestroyed();
        foreach (var child in _children) child.Destroy();
    }

    /// <summary>This object and all its descendants, depth first.</summary>
    internal IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children)
            foreach (var node in child.SelfAndDescendants())
                yield return node;
    }

    public override string ToString() => Name;
}
