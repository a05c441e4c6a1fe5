using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;

namespace Liftoff.CodeLoading;

/// <summary>
/// The code-loading runtime of one application instance (one engine): its supplementary
/// metadata registrations and the code images it loaded. Each loaded image is handed to the
/// callback given at construction, which is how the engine's table of loaded images is filled
/// without this layer knowing the engine. Safe to call from any thread.
/// </summary>
public sealed class CodeLoader
{
    private static readonly AsyncLocal<CodeLoader?> RunningLoader = new();

    private readonly Lock _gate = new();
    private readonly Action<Assembly>? _imageLoaded;
    private ImmutableDictionary<string, RegisteredMetadata> _registrations =
        ImmutableDictionary.Create<string, RegisteredMetadata>(StringComparer.OrdinalIgnoreCase);
    // Read by load contexts while the loader resolves references, so it takes no lock.
    private readonly ConcurrentDictionary<string, Assembly> _loadedByName = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="imageLoaded">Called with every image <see cref="LoadImage"/> gives, on the calling thread, the newest last.</param>
    public CodeLoader(Action<Assembly>? imageLoaded = null) => _imageLoaded = imageLoaded;

    /// <summary>The loader whose call scope is entered here, which <see cref="CodeRuntime"/> serves; null outside every scope.</summary>
    internal static CodeLoader? Running => RunningLoader.Value;

    /// <summary>What is registered so far, by assembly name; a snapshot that later registrations do not change.</summary>
    internal IReadOnlyDictionary<string, RegisteredMetadata> Registrations => Volatile.Read(ref _registrations);

    /// <summary>
    /// Makes this loader the one <see cref="CodeRuntime"/> serves until the scope is disposed; an
    /// engine enters it around each of its calls, so the static runtime resolves to the engine's own.
    /// </summary>
    public IDisposable Enter()
    {
        var previous = RunningLoader.Value;
        RunningLoader.Value = this;
        return new Scope(previous);
    }

    /// <summary>
    /// Registers supplementary metadata for an assembly the application carries. Bad input gives
    /// a result code, never an exception: bytes that are no assembly image (an empty array
    /// among them), an assembly the application does not carry, an unknown mode, and in
    /// consistent mode an image of another build. Registering the same image again is
    /// <see cref="MetadataResult.Ok"/>; another image of an assembly already registered is
    /// <see cref="MetadataResult.AlreadyRegistered"/> and the first one stays. An image is
    /// known by its module version id and size, read from its metadata without hashing it.
    /// </summary>
    public MetadataResult RegisterSupplementaryMetadata(byte[] image, MetadataMode mode)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!Enum.IsDefined(mode)) return MetadataResult.InvalidMode;
        if (!ImageIdentity.TryRead(image, out var identity, out _)) return MetadataResult.NotImage;

        var carried = CarriedAssemblies.Find(identity.Name);
        if (carried is null) return MetadataResult.AssemblyNotCarried;
        if (mode == MetadataMode.Consistent && (carried.Version != identity.Version || carried.Mvid != identity.Mvid))
            return MetadataResult.VersionMismatch;

        lock (_gate)
        {
            if (_registrations.TryGetValue(identity.Name, out var existing))
                return existing.Mvid == identity.Mvid && existing.Size == image.Length ? MetadataResult.Ok : MetadataResult.AlreadyRegistered;
            var entry = new RegisteredMetadata(identity.Name, identity.Version, identity.Mvid, mode, image.Length);
            Volatile.Write(ref _registrations, _registrations.Add(identity.Name, entry));
            return MetadataResult.Ok;
        }
    }

    /// <summary>
    /// Loads a code image into a load context of its own, named "code image NAME", whose
    /// references resolve to the application's engine and framework, and to the newest image of
    /// a name the loader that first loaded these bytes had loaded. Loading the same bytes again,
    /// through any loader of the process, gives the assembly already loaded: a load context is
    /// never unloaded, and a second copy would split the image's types in two. Bytes that are no assembly image fail with a <see cref="BadImageFormatException"/>;
    /// an image named like an assembly the application carries fails with an
    /// <see cref="InvalidOperationException"/>, since a second copy would split that assembly's
    /// types in two.
    /// </summary>
    public Assembly LoadImage(byte[] image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!ImageIdentity.TryRead(image, out var identity, out var reason))
            throw new BadImageFormatException($"The code image of {image.Length} bytes cannot be loaded: {reason}.");
        if (CarriedAssemblies.Contains(identity.Name))
            throw new InvalidOperationException(
                $"The code image '{identity.Name}' cannot be loaded: the application already carries an assembly of that name.");

        var assembly = LoadedImages.GetOrLoad(image, () =>
        {
            var context = new CodeImageLoadContext(identity.Name, FindCodeImage);
            try
            {
                return context.LoadFromStream(new MemoryStream(image, writable: false));
            }
            catch (BadImageFormatException ex)
            {
                throw new BadImageFormatException($"The code image '{identity.Name}' cannot be loaded: {ex.Message}", ex);
            }
        });
        _loadedByName[identity.Name] = assembly;
        _imageLoaded?.Invoke(assembly);
        return assembly;
    }

    private Assembly? FindCodeImage(string name) => _loadedByName.GetValueOrDefault(name);

    private sealed class Scope(CodeLoader? previous) : IDisposable
    {
        public void Dispose() => RunningLoader.Value = previous;
    }
}
