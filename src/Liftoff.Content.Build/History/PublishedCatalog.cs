namespace Liftoff.Content.Build.History;

/// <summary>A catalog published before the one being built: its version and the pack files it names.</summary>
internal sealed record PublishedCatalog(long Version, IReadOnlyList<string> Packs);
