using Liftoff.Content.Format;
using System.Security.Cryptography;
using Liftoff.Content.Cache;
using Liftoff.Content.Catalogs;
using Liftoff.Content.Tests.Fixtures;

namespace Liftoff.Content.Tests;

/// <summary>
/// The cache's index of verified packs, read by caches made afresh on the same folder as a new
/// process makes them: what it trusts, and every way it must not be trusted.
/// </summary>
public sealed class PackIndexTests : IDisposable
{
    private const int PackCount = 3;

    private readonly string _root = Directory.CreateTempSubdirectory("liftoff-index-").FullName;
    private readonly List<CatalogPack> _packs = [];

    public PackIndexTests()
    {
        Directory.CreateDirectory(PacksFolder);
        var random = new Random(42);
        for (var i = 0; i < PackCount; i++)
        {
            var bytes = new byte[64 * 1024];
            random.NextBytes(bytes);
            var file = $"pack-{i}.zip";
            File.WriteAllBytes(Path.Combine(PacksFolder, file), bytes);
            _packs.Add(new CatalogPack(file, bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)), PackPlacement.Remote));
        }
        // The files were just written; a first cache hashes them all and writes the index.
        Assert.Equal(new long[PackCount], Measure(out var hashes));
        Assert.Equal(PackCount, hashes);
    }

    private string CacheFolder => Path.Combine(_root, "cache");

    private string PacksFolder => Path.Combine(CacheFolder, "packs");

    private string IndexPath => Path.Combine(CacheFolder, PackIndex.FileName);

    private string PathOf(int pack) => Path.Combine(PacksFolder, _packs[pack].File);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_new_cache_on_the_folder_trusts_packs_whose_stamp_is_unchanged_and_hashes_none()
    {
        Assert.Equal(new long[PackCount], Measure(out var hashes));
        Assert.Equal(0, hashes);
    }

    public enum BadIndex { Missing, Torn, OneDigitChanged, OfAnotherCacheFolder, OfAnotherFormat, Empty }

    [Theory]
    [InlineData(BadIndex.Missing)]
    [InlineData(BadIndex.Torn)]
    [InlineData(BadIndex.OneDigitChanged)]
    [InlineData(BadIndex.OfAnotherCacheFolder)]
    [InlineData(BadIndex.OfAnotherFormat)]
    [InlineData(BadIndex.Empty)]
    public void An_index_that_is_not_whole_and_this_caches_is_never_trusted_and_is_rebuilt_by_hashing(BadIndex bad)
    {
        var text = File.ReadAllText(IndexPath);
        switch (bad)
        {
            case BadIndex.Missing: File.Delete(IndexPath); break;
            case BadIndex.Torn: File.WriteAllText(IndexPath, text[..(text.Length / 2)]); break;
            case BadIndex.OneDigitChanged:
                // A length the pack does not have, which a whole index would never hold.
                var digit = text.IndexOf($"\t{_packs[0].Size}\t", StringComparison.Ordinal) + 1;
                File.WriteAllText(IndexPath, text[..digit] + (text[digit] == '1' ? '2' : '1') + text[(digit + 1)..]);
                break;
            case BadIndex.OfAnotherCacheFolder:
                var other = Path.Combine(_root, "other-cache");
                Directory.CreateDirectory(other);
                File.Move(IndexPath, Path.Combine(other, PackIndex.FileName));
                File.WriteAllText(IndexPath, text.Replace(CacheFolder + "\n", other + "\n", StringComparison.Ordinal));
                break;
            case BadIndex.OfAnotherFormat: File.WriteAllText(IndexPath, "{\"packs\":[]}"); break;
            case BadIndex.Empty: File.WriteAllBytes(IndexPath, []); break;
        }
        // Behind the bad index, one pack changed in place, its length and write time kept: only a hash can see it.
        StampKeepingChange.FlipLastByte(PathOf(1));

        var missing = Measure(out var hashes);

        Assert.Equal(PackCount, hashes);
        Assert.Equal([0, _packs[1].Size, 0], missing);
        Assert.False(File.Exists(PathOf(1)));
        // The rebuilt index is whole again: the next cache hashes nothing.
        Assert.Equal([0, _packs[1].Size, 0], Measure(out var after));
        Assert.Equal(0, after);
        Assert.Empty(Directory.EnumerateFiles(CacheFolder, "*.tmp"));
    }

    public enum ChangeBehindTheIndex { NewBytesAndWriteTime, NewFileWithTheOldLengthAndWriteTime }

    [Theory]
    [InlineData(ChangeBehindTheIndex.NewBytesAndWriteTime)]
    [InlineData(ChangeBehindTheIndex.NewFileWithTheOldLengthAndWriteTime)]
    public void A_pack_changed_behind_the_index_is_hashed_again_and_dropped(ChangeBehindTheIndex change)
    {
        var path = PathOf(2);
        var written = File.GetLastWriteTimeUtc(path);
        var bytes = File.ReadAllBytes(path);
        bytes[100] ^= 0xFF;
        if (change == ChangeBehindTheIndex.NewBytesAndWriteTime)
        {
            File.WriteAllBytes(path, bytes);
            File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        }
        else
        {
            // Another file renamed over the pack: length and write time as before, another inode.
            File.WriteAllBytes(path + ".new", bytes);
            File.SetLastWriteTimeUtc(path + ".new", written);
            File.Move(path + ".new", path, overwrite: true);
            Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        }

        var missing = Measure(out var hashes);

        Assert.Equal(1, hashes);
        Assert.Equal([0, 0, _packs[2].Size], missing);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public async Task The_code_image_is_hashed_on_its_open_handle_even_when_the_index_trusts_it()
    {
        var cache = NewCache();

        await using (var opened = await cache.OpenVerifiedAsync(_packs[0], hashUnlessWrittenHere: true, TestContext.Current.CancellationToken))
            Assert.NotNull(opened);
        await using (var trusted = await cache.OpenVerifiedAsync(_packs[0], hashUnlessWrittenHere: false, TestContext.Current.CancellationToken))
            Assert.NotNull(trusted);

        Assert.Equal(1, cache.Hashes);
    }

    private PackCache NewCache() => new(CacheFolder, Path.Combine(_root, "built-in"));

    /// <summary>Measures every pack with a cache made afresh, as a new process would.</summary>
    private long[] Measure(out int hashes)
    {
        var cache = NewCache();
        var missing = cache.MissingBytesAsync(_packs, TestContext.Current.CancellationToken).GetAwaiter().GetResult();
        hashes = cache.Hashes;
        return missing;
    }
}
