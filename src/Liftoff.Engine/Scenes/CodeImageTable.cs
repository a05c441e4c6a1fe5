using System.Reflection;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// The code images loaded for one engine and the component types each defines, by name. A
/// name is looked up in the newest image first, so after a newer version of the game code
/// loads, scenes get its types, not those of the version loaded before it in the same run.
/// Whatever loads code images fills it (the player connects the code-loading runtime to it).
/// </summary>
public sealed class CodeImageTable
{
    private readonly Lock _gate = new();
    // Oldest first; replaced whole, so lookups read a snapshot without the lock.
    private (Assembly Image, ComponentTypeMap Types)[] _images = [];

    /// <summary>The images in load order, the newest last.</summary>
    internal IReadOnlyList<Assembly> Images => Volatile.Read(ref _images).Select(i => i.Image).ToArray();

    /// <summary>Adds a loaded image as the newest; an image added again becomes the newest again.</summary>
    public void Add(Assembly image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var types = ComponentTypeMap.Of([image]);
        lock (_gate)
            Volatile.Write(ref _images, [.. _images.Where(i => i.Image != image), (image, types)]);
    }

    /// <summary>The component types of that name in the newest image that defines it, or none.</summary>
    internal bool TryFind(string name, out Type[] types)
    {
        var images = Volatile.Read(ref _images);
        for (var i = images.Length - 1; i >= 0; i--)
            if (images[i].Types.TryFind(name, out types)) return true;
        types = [];
        return false;
    }
}
