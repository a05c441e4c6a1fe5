using Liftoff.Content.Format;

namespace Liftoff.Content.Build;

/// <summary>What a build wrote: the catalog, the pack file of each group, and the output folder.</summary>
public sealed record BuildResult(CatalogDocument Catalog, IReadOnlyDictionary<string, string> PackOfGroup, string OutputFolder)
{
    public string CatalogPath => Path.Combine(OutputFolder, "catalog.json");

    public string PacksFolder => Path.Combine(OutputFolder, "packs");
}
