using System.Reflection;
using System.Runtime.Loader;

namespace Liftoff.Engine.Host;

/// <summary>
/// Reaches the host application's current activity: a static field (by name) of a host class
/// (by full name), both settings. The desktop player is its own host.
/// </summary>
public sealed class HostBridge(string? classPath, string? fieldName)
{
    public string? ClassPath { get; } = classPath;

    public string? FieldName { get; } = fieldName;

    /// <summary>The current activity, or null when the host class or its field is missing or unset.</summary>
    public IHostActivity? GetCurrentActivity()
    {
        if (string.IsNullOrEmpty(ClassPath) || string.IsNullOrEmpty(FieldName)) return null;
        var type = AssemblyLoadContext.All.SelectMany(c => c.Assemblies)
            .Select(a => a.GetType(ClassPath, throwOnError: false))
            .FirstOrDefault(t => t is not null);
        var field = type?.GetField(FieldName, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static);
        return field?.GetValue(null) as IHostActivity;
    }
}
