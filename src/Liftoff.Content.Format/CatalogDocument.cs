namespace Liftoff.Content.Format;

/// <summary>
/// A catalog as it is stored: a version that only grows from one publication to the next,
/// the packs with their sizes and hashes, and the entries that map keys and labels to packs.
/// </summary>
public sealed record CatalogDocument(long Version, IReadOnlyList<CatalogPack> Packs, IReadOnlyList<CatalogEntry> Entries);
