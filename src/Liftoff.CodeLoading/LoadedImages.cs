using System.Reflection;
using System.Security.Cryptography;

namespace Liftoff.CodeLoading;

/// <summary>
/// The code images loaded into this process, by the SHA-256 of their bytes. The runtime never
/// unloads a load context, and a second context for the same bytes would split its types in
/// two, so the same bytes give the same assembly to every loader in the process.
/// </summary>
internal static class LoadedImages
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Assembly> BySha256 = new(StringComparer.Ordinal);

    public static Assembly GetOrLoad(byte[] image, Func<Assembly> load)
    {
        var sha256 = Convert.ToHexStringLower(SHA256.HashData(image));
        lock (Gate)
        {
            if (BySha256.TryGetValue(sha256, out var loaded)) return loaded;
            var assembly = load();
            BySha256[sha256] = assembly;
            return assembly;
        }
    }
}
