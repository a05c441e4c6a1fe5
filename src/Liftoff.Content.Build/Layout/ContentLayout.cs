using System.Text.Json;

namespace Liftoff.Content.Build.Layout;

/// <summary>
/// What to build: the catalog version (raise it with every publication) and the groups, each
/// of which becomes one pack.
/// </summary>
public sealed record ContentLayout
{
    public required long Version { get; init; }

    public required IReadOnlyList<LayoutGroup> Groups { get; init; }

    public static ContentLayout Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), LayoutJson.Default.ContentLayout)
                ?? throw new InvalidDataException($"Layout file {path} is empty.");
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"Layout file {path} is not a valid layout: {ex.Message}", ex);
        }
    }
}
