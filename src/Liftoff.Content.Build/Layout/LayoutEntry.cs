using Liftoff.Content.Format;

namespace Liftoff.Content.Build.Layout;

/// <summary>One file of the content folder: its path there, the key it is loaded by, its kind and its own labels.</summary>
public sealed record LayoutEntry
{
    public required string Key { get; init; }

    public required string Path { get; init; }

    // A field left out of a layout file arrives as null, whatever the initialiser says.
    public string Kind { get => field ?? EntryKinds.Text; init; }

    public IReadOnlyList<string> Labels { get => field ?? []; init; }
}
