using System.Runtime.Loader;

namespace Liftoff.CodeLoading;

/// <summary>
/// The assemblies the application itself carries: those already loaded in the default load
/// context and those on the host's trusted platform list, which the default context loads on
/// demand (the framework and the application's own references).
/// </summary>
internal static class CarriedAssemblies
{
    // The host fixes the trusted list before any code runs, so it is read once.
    private static readonly Lazy<Dictionary<string, string>> TrustedPaths = new(ReadTrustedPaths);

    /// <summary>The identity of the carried assembly of that simple name, or null when the application has none.</summary>
    public static ImageIdentity? Find(string name)
    {
        foreach (var assembly in AssemblyLoadContext.Default.Assemblies)
        {
            if (assembly.IsDynamic) continue;
            var assemblyName = assembly.GetName();
            if (string.Equals(assemblyName.Name, name, StringComparison.OrdinalIgnoreCase))
                return new ImageIdentity(assemblyName.Name!, assemblyName.Version ?? new Version(0, 0, 0, 0), assembly.ManifestModule.ModuleVersionId);
        }

        if (!TrustedPaths.Value.TryGetValue(name, out var path)) return null;
        try
        {
            // A trusted file the process cannot read is one the default context could not load
            // either, so it does not count as carried.
            return ImageIdentity.TryRead(File.OpenRead(path), out var identity, out _) ? identity : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether the application carries an assembly of that simple name.</summary>
    public static bool Contains(string name) =>
        TrustedPaths.Value.ContainsKey(name)
        || AssemblyLoadContext.Default.Assemblies.Any(a => string.Equals(a.GetName().Name, name, StringComparison.OrdinalIgnoreCase));

    private static Dictionary<string, string> ReadTrustedPaths()
    {
        var paths = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var list = AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") as string ?? "";
        foreach (var path in list.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            paths.TryAdd(Path.GetFileNameWithoutExtension(path), path);
        return paths;
    }
}
