namespace Liftoff.Content.Format;

/// <summary>
/// One resource: its key (also its entry name inside the pack), its kind ("text", "scene"),
/// the pack holding it, the packs it depends on and the labels it answers to.
/// </summary>
public sealed record CatalogEntry(string Key, string Kind, string Pack, IReadOnlyList<string> Dependencies, IReadOnlyList<string> Labels);
