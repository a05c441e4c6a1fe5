using System.Reflection;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// The component types the application itself carries: those of the entry assembly and of the
/// assemblies it references that build on the engine, followed reference by reference. The
/// application's assemblies are fixed for the life of the process, so the map is built once,
/// on the first scene open.
/// </summary>
internal static class ApplicationComponentTypes
{
    private static readonly Lazy<ComponentTypeMap> Map = new(() => ComponentTypeMap.Of(FindAssemblies()));

    public static bool TryFind(string name, out Type[] types) => Map.Value.TryFind(name, out types);

    private static List<Assembly> FindAssemblies()
    {
        var engineName = typeof(Component).Assembly.GetName().Name;
        var found = new List<Assembly>();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var pending = new Stack<Assembly>();
        if (Assembly.GetEntryAssembly() is { } entry) pending.Push(entry);
        while (pending.Count > 0)
        {
            var assembly = pending.Pop();
            if (!seen.Add(assembly.GetName().Name ?? "")) continue;
            found.Add(assembly);
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (seen.Contains(reference.Name ?? "") || string.Equals(reference.Name, engineName, StringComparison.OrdinalIgnoreCase)) continue;
                // Only assemblies built on the engine can hold components; the framework is not followed.
                if (TryLoad(reference) is { } referenced && referenced.GetReferencedAssemblies().Any(r => string.Equals(r.Name, engineName, StringComparison.OrdinalIgnoreCase)))
                    pending.Push(referenced);
            }
        }
        return found;
    }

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
