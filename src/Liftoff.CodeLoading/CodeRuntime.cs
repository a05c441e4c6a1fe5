using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;
using System.Security.Cryptography;

namespace Liftoff.CodeLoading;

/// <summary>
/// The code-loading runtime: supplementary metadata for images compiled into the application,
/// and code images loaded from bytes. Safe to call from any thread.
/// </summary>
public static class CodeRuntime
{
    private static readonly Lock Gate = new();
    private static ImmutableDictionary<string, RegisteredMetadata> _registrations =
        ImmutableDictionary.Create<string, RegisteredMetadata>(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Assembly> LoadedBySha256 = new(StringComparer.Ordinal);
    // Read by load contexts while the loader resolves references, so it takes no lock.
    private static readonly ConcurrentDictionary<string, Assembly> LoadedByName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>What is registered so far, by assembly name; a snapshot that later registrations do not change.</summary>
    public static IReadOnlyDictionary<string, RegisteredMetadata> Registrations => Volatile.Read(ref _registrations);

    /// <summary>
    /// Registers supplementary metadata for an assembly the application carries. Bad input gives
    /// a result code, never an exception: bytes that are no assembly image (an empty array
    /// among them), an assembly the application does not carry, an unknown mode, and in
    /// consistent mode an image of another build. Registering the same bytes again is
    /// <see cref="MetadataResult.Ok"/>; another image of an assembly already registered is
    /// <see cref="MetadataResult.AlreadyRegistered"/> and the first one stays.
    /// </summary>
    public static MetadataResult RegisterSupplementaryMetadata(byte[] image, MetadataMode mode)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!Enum.IsDefined(mode)) return MetadataResult.InvalidMode;
        if (!ImageIdentity.TryRead(image, out var identity, out _)) return MetadataResult.NotImage;

        var carried = CarriedAssemblies.Find(identity.Name);
        if (carried is null) return MetadataResult.AssemblyNotCarried;
        if (mode == MetadataMode.Consistent && (carried.Version != identity.Version || carried.Mvid != identity.Mvid))
            return MetadataResult.VersionMismatch;

        var sha256 = Convert.ToHexStringLower(SHA256.HashData(image));
        lock (Gate)
        {
            if (_registrations.TryGetValue(identity.Name, out var existing))
                return existing.Sha256 == sha256 ? MetadataResult.Ok : MetadataResult.AlreadyRegistered;
            var entry = new RegisteredMetadata(identity.Name, identity.Version, identity.Mvid, mode, image.Length, sha256);
            Volatile.Write(ref _registrations, _registrations.Add(identity.Name, entry));
            return MetadataResult.Ok;
        }
    }

    /// <summary>
    /// Loads a code image into a load context of its own, named "code image NAME", whose
    /// references resolve to the application's engine and framework. Loading the same bytes
    /// again gives the assembly already loaded. Bytes that are no assembly image fail with a
    /// <see cref="BadImageFormatException"/>; an image named like an assembly the application
    /// carries fails with an <see cref="InvalidOperationException"/>, since a second copy
    /// would split that assembly's types in two.
    /// </summary>
    public static Assembly LoadImage(byte[] image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!ImageIdentity.TryRead(image, out var identity, out var reason))
            throw new BadImageFormatException($"The code image of {image.Length} bytes cannot be loaded: {reason}.");
        if (CarriedAssemblies.Contains(identity.Name))
            throw new InvalidOperationException(
                $"The code image '{identity.Name}' cannot be loaded: the application already carries an assembly of that name.");

        var sha256 = Convert.ToHexStringLower(SHA256.HashData(image));
        lock (Gate)
        {
            if (LoadedBySha256.TryGetValue(sha256, out var loaded)) return loaded;
            var context = new CodeImageLoadContext(identity.Name, FindCodeImage);
            Assembly assembly;
            try
            {
                assembly = context.LoadFromStream(new MemoryStream(image, writable: false));
            }
            catch (BadImageFormatException ex)
            {
                throw new BadImageFormatException($"The code image '{identity.Name}' cannot be loaded: {ex.Message}", ex);
            }
            LoadedBySha256[sha256] = assembly;
            LoadedByName.TryAdd(identity.Name, assembly);
            return assembly;
        }
    }

    private static Assembly? FindCodeImage(string name) => LoadedByName.GetValueOrDefault(name);
}
