using Liftoff.Content.Format;

namespace Liftoff.Content.Build.Layout;

/// <summary>
/// One group, built into one pack named NAME-HASH.zip. Its labels apply to every entry in it;
/// its dependencies name other groups whose packs its entries need.
/// </summary>
public sealed record LayoutGroup
{
    public required string Name { get; init; }

    public PackPlacement Placement { get; init; }

    // A field left out of a layout file arrives as null, whatever the initialiser says.
    public IReadOnlyList<string> Labels { get => field ?? []; init; }

    public IReadOnlyList<string> Dependencies { get => field ?? []; init; }

    public required IReadOnlyList<LayoutEntry> Entries { get; init; }
}
