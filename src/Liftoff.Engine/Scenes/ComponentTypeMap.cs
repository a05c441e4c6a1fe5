using System.Reflection;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// The component types of some assemblies by the names scene data may use for them: the full
/// name and the simple name. Built once per set of assemblies, so a scene open looks names up
/// instead of walking types.
/// </summary>
internal sealed class ComponentTypeMap
{
    private readonly Dictionary<string, Type[]> _byName;

    private ComponentTypeMap(Dictionary<string, Type[]> byName) => _byName = byName;

    public static ComponentTypeMap Of(IEnumerable<Assembly> assemblies)
    {
        var byName = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var type in assemblies.Distinct().SelectMany(LoadableTypes))
        {
            if (type.IsAbstract || type.ContainsGenericParameters || !typeof(Component).IsAssignableFrom(type)) continue;
            foreach (var name in new[] { type.FullName, type.Name }.OfType<string>().Distinct())
            {
                if (!byName.TryGetValue(name, out var types)) byName[name] = types = [];
                if (!types.Contains(type)) types.Add(type);
            }
        }
        return new ComponentTypeMap(byName.ToDictionary(p => p.Key, p => p.Value.ToArray(), StringComparer.Ordinal));
    }

    /// <summary>The types of that name; more than one when the name is ambiguous here.</summary>
    public bool TryFind(string name, out Type[] types) => _byName.TryGetValue(name, out types!);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException ex) { return ex.Types.OfType<Type>(); }
    }
}
