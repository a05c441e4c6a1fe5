namespace Liftoff.Content.Format;

/// <summary>One pack: its plain file name under packs/, its exact size, its SHA-256 (lowercase hex) and where it lives.</summary>
public sealed record CatalogPack(string File, long Size, string Sha256, PackPlacement Placement);
