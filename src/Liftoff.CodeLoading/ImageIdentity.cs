using System.Runtime.InteropServices;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Liftoff.CodeLoading;

/// <summary>The assembly an ECMA-335 image defines: its simple name, version and module version id.</summary>
internal sealed record ImageIdentity(string Name, Version Version, Guid Mvid)
{
    /// <summary>
    /// Reads the identity from image bytes: only the headers and the metadata tables it names are
    /// read, in place, so a large image costs no more than a small one. Bytes that are not an
    /// assembly image give false and a reason in a few words; no exception escapes for bad bytes.
    /// </summary>
    public static bool TryRead(byte[] image, out ImageIdentity identity, out string reason)
    {
        identity = null!;
        if (image.Length == 0)
        {
            reason = "it is empty";
            return false;
        }
        // The reader only lives for this call, so it may read the caller's array without a copy.
        return TryRead(() => new PEReader(ImmutableCollectionsMarshal.AsImmutableArray(image)), out identity, out reason);
    }

    /// <summary>Reads the identity from a stream holding an image; the stream is disposed.</summary>
    public static bool TryRead(Stream image, out ImageIdentity identity, out string reason) =>
        TryRead(() => new PEReader(image), out identity, out reason);

    private static bool TryRead(Func<PEReader> open, out ImageIdentity identity, out string reason)
    {
        identity = null!;
        try
        {
            using var pe = open();
            if (!pe.HasMetadata)
            {
                reason = "it is a PE file without ECMA-335 metadata";
                return false;
            }
            var metadata = pe.GetMetadataReader();
            if (!metadata.IsAssembly)
            {
                reason = "it is a module without an assembly manifest";
                return false;
            }
            var assembly = metadata.GetAssemblyDefinition();
            identity = new ImageIdentity(
                metadata.GetString(assembly.Name),
                assembly.Version,
                metadata.GetGuid(metadata.GetModuleDefinition().Mvid));
            reason = "";
            return true;
        }
        catch (Exception ex) when (ex is BadImageFormatException or InvalidOperationException or ArgumentException or IOException)
        {
            reason = $"it is not an ECMA-335 image ({ex.Message.TrimEnd('.')})";
            return false;
        }
    }
}
