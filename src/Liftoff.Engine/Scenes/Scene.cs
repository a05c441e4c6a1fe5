/*
 * Holds a tree of objects that is added root by root, searched by path or walked depth first, and
 * destroyed as a whole on closing.
 */
namespace Liftoff.Engine.Scenes;

/// <summary>An open scene: a name and its root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    public Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    public bool IsClosed { get; private set; }

    internal SceneObject AddRoot(SceneObject root)
    {
        // Children attached while the root had no scene got none, so the whole tree is stamped
        // here.
        foreach (var node in root.SelfAndDescendants()) node.Scene = this;
        _roots.Add(root);
        return root;
    }

    /// <summary>Finds an object by a slash-separated path from a root, such as "Canvas/Progress".</summary>
    public SceneObject? Find(string path)
    {
        // Splits off the first name only: "Canvas/A/B" gives "Canvas" and "A/B", which the first
        // root named Canvas resolves.
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        var root = _roots.FirstOrDefault(r => r.Name == parts[0]);
        return root is null || parts.Length == 1 ? root : root.Find(parts[1]);
    }

    internal IEnumerable<SceneObject> AllObjects() => _roots.SelectMany(r => r.SelfAndDescendants());

    internal IEnumerable<Component> AllComponents() => AllObjects().SelectMany(o => o.Components);

    internal void Close()
    {
        IsClosed = true;
        foreach (var root in _roots) root.Destroy();
    }
}
