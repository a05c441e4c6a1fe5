using System.Reflection;
using System.Runtime.Loader;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// The component types the application itself carries: those of the entry assembly and of the
/// assemblies it references that build on the engine, followed reference by reference. The
/// application's assemblies are fixed for the life of the process, so the map is built once,
/// on the first scene open. A name it lacks also looks at assemblies built on the engine that
/// the application loaded since (a host that loads its scripts itself); each is indexed once.
/// </summary>
internal static class ApplicationComponentTypes
{
    private static readonly Lock Gate = new();
    private static readonly string EngineName = typeof(Component).Assembly.GetName().Name!;
    private static HashSet<Assembly>? _indexed;
    private static ComponentTypeMap _map = ComponentTypeMap.Of([]);

    public static bool TryFind(string name, out Type[] types)
    {
        lock (Gate)
        {
            if (_indexed is null)
            {
                _indexed = [.. FindReferenced()];
                _map = ComponentTypeMap.Of(_indexed);
            }
            if (_map.TryFind(name, out types)) return true;
            var loadedSince = AssemblyLoadContext.Default.Assemblies.Where(a => !a.IsDynamic && !_indexed.Contains(a) && BuildsOnEngine(a)).ToList();
            if (loadedSince.Count == 0) return false;
            _indexed.UnionWith(loadedSince);
            _map = ComponentTypeMap.Of(_indexed);
            return _map.TryFind(name, out types);
        }
    }

    private static List<Assembly> FindReferenced()
    {
        var found = new List<Assembly>();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { EngineName };
        var pending = new Stack<Assembly>();
        if (Assembly.GetEntryAssembly() is { } entry) pending.Push(entry);
        while (pending.Count > 0)
        {
            var assembly = pending.Pop();
            if (!seen.Add(assembly.GetName().Name ?? "")) continue;
            found.Add(assembly);
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (seen.Contains(reference.Name ?? "")) continue;
                // Only assemblies built on the engine can hold components; the framework is not followed.
                if (TryLoad(reference) is { } referenced && BuildsOnEngine(referenced)) pending.Push(referenced);
            }
        }
        return found;
    }

    private static bool BuildsOnEngine(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(r => string.Equals(r.Name, EngineName, StringComparison.OrdinalIgnoreCase));

    private static Assembly? TryLoad(AssemblyName name)
    {
        try { return Assembly.Load(name); }
        catch (Exception ex) when (ex is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            // A reference the application does not ship is one no scene can use.
            return null;
        }
    }
}
