namespace Content.Bench;

/// <summary>How much data each benchmark moves: the full figures, or a small smoke run.</summary>
internal sealed record BenchScale(string Name, long SyncBytes, int SyncPacks, int SyncRounds, long MemoryBytes, int MemoryPacks, int CatalogEntries, int CatalogPacks, int CatalogRounds, long CacheBytes, int CachePacks, int CacheRounds, long FreshBytes, int FreshPacks, int FreshRounds)
{
    private const long MiB = 1024 * 1024;

    public static BenchScale Full { get; } = new("full", 256 * MiB, 64, 3, 1024 * MiB, 64, 100_000, 100, 5, 1024 * MiB, 64, 5, 64 * MiB, 64, 5);

    public static BenchScale Quick { get; } = new("quick", 16 * MiB, 64, 1, 64 * MiB, 64, 10_000, 100, 2, 64 * MiB, 64, 2, 16 * MiB, 16, 2);
}
