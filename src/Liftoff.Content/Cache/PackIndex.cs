using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Liftoff.Content.Cache;

/// <summary>
/// The packs this cache has verified, kept in memory and in a file in the cache folder so a new
/// process need not hash them again: per pack path, the stamp it had when its SHA-256 was taken.
/// The file is only a shortcut. One that is missing, torn, corrupt, written for another cache
/// folder or before the last boot (a power loss can leave a file's bytes unwritten behind a
/// stamp the index already holds) is ignored, so every pack is hashed again and the file rebuilt.
/// It is replaced whole through a temporary file of its writer's own, so two processes can write
/// it at once and the last one wins.
/// </summary>
internal sealed class PackIndex
{
    public const string FileName = "verified-packs.txt";
    private const string Format = "liftoff verified packs 1";

    private static readonly Lazy<string> Boot = new(BootMark);

    private readonly string _cacheFolder;
    private readonly Lazy<ConcurrentDictionary<string, PackIndexEntry>> _entries;
    private readonly Lock _saving = new();
    private long _changes;
    private long _savedChanges;

    public PackIndex(string cacheFolder)
    {
        _cacheFolder = Path.GetFullPath(cacheFolder);
        FilePath = Path.Combine(_cacheFolder, FileName);
        _entries = new Lazy<ConcurrentDictionary<string, PackIndexEntry>>(Load);
    }

    public string FilePath { get; }

    /// <summary>Whether the file at the path, as stamped, was verified to have this SHA-256; with <paramref name="hashedAsWrittenOnly"/> only a hash taken as this process wrote it counts.</summary>
    public bool Trusts(string path, FileStamp stamp, string sha256, bool hashedAsWrittenOnly) =>
        _entries.Value.TryGetValue(path, out var known)
        && known.Stamp == stamp && known.Sha256 == sha256
        && (known.HashedAsWritten || !hashedAsWrittenOnly);

    public void Record(string path, FileStamp stamp, string sha256, bool hashedAsWritten)
    {
        _entries.Value[path] = new PackIndexEntry(stamp, sha256, hashedAsWritten);
        Interlocked.Increment(ref _changes);
    }

    public void Forget(string path)
    {
        if (_entries.Value.TryRemove(path, out _)) Interlocked.Increment(ref _changes);
    }

    /// <summary>Writes the index when it changed since the last write; a failure to write only costs a later process its hashes.</summary>
    public void SaveIfChanged()
    {
        if (!FileStamp.HasIdentity) return;
        lock (_saving)
        {
            var changes = Interlocked.Read(ref _changes);
            if (changes == _savedChanges) return;
            var temporary = $"{FilePath}.{Guid.NewGuid():N}.tmp";
            try
            {
                Directory.CreateDirectory(_cacheFolder);
                File.WriteAllBytes(temporary, Serialize());
                File.Move(temporary, FilePath, overwrite: true);
                _savedChanges = changes;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                try { File.Delete(temporary); }
                catch (Exception cleanUp) when (cleanUp is IOException or UnauthorizedAccessException) { }
            }
        }
    }

    private byte[] Serialize()
    {
        var text = new StringBuilder();
        text.Append(Format).Append('\n');
        text.Append("cache\t").Append(_cacheFolder).Append('\n');
        text.Append("boot\t").Append(Boot.Value).Append('\n');
        foreach (var (path, entry) in _entries.Value)
        {
            var s = entry.Stamp;
            text.Append(CultureInfo.InvariantCulture, $"{entry.Sha256}\t{s.Length}\t{s.WrittenTicks}\t{s.Device}\t{s.Node}\t{path}\n");
        }
        var body = Encoding.UTF8.GetBytes(text.ToString());
        return [.. body, .. Encoding.UTF8.GetBytes($"check\t{Convert.ToHexStringLower(SHA256.HashData(body))}\n")];
    }

    private ConcurrentDictionary<string, PackIndexEntry> Load()
    {
        var entries = new ConcurrentDictionary<string, PackIndexEntry>(StringComparer.Ordinal);
        if (!FileStamp.HasIdentity) return entries;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            foreach (var (path, entry) in Parse(bytes) ?? []) entries[path] = entry;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return entries;
    }

    /// <summary>The entries of an index file, or null when it is not a whole index of this cache written since the last boot.</summary>
    private List<(string Path, PackIndexEntry Entry)>? Parse(byte[] bytes)
    {
        var checkAt = bytes.AsSpan().LastIndexOf("check\t"u8);
        if (checkAt < 0) return null;
        var check = Encoding.UTF8.GetString(bytes.AsSpan(checkAt)).TrimEnd('\n').Split('\t');
        if (check.Length != 2 || !IsLowerHexOf(check[1], SHA256.HashData(bytes.AsSpan(0, checkAt)))) return null;

        var lines = Encoding.UTF8.GetString(bytes.AsSpan(0, checkAt)).Split('\n');
        if (lines.Length < 4 || lines[0] != Format || lines[1] != "cache\t" + _cacheFolder || lines[2] != "boot\t" + Boot.Value) return null;
        var entries = new List<(string, PackIndexEntry)>();
        foreach (var line in lines.AsSpan(3, lines.Length - 4))
        {
            var f = line.Split('\t', 6);
            if (f.Length != 6 || f[0].Length != 64
                || !long.TryParse(f[1], NumberStyles.None, CultureInfo.InvariantCulture, out var length)
                || !long.TryParse(f[2], NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
                || !ulong.TryParse(f[3], NumberStyles.None, CultureInfo.InvariantCulture, out var device)
                || !ulong.TryParse(f[4], NumberStyles.None, CultureInfo.InvariantCulture, out var node)
                || !Path.IsPathFullyQualified(f[5]))
                return null;
            entries.Add((f[5], new PackIndexEntry(new FileStamp(length, ticks, device, node), f[0], HashedAsWritten: false)));
        }
        return lines[^1].Length == 0 ? entries : null;
    }

    /// <summary>Whether the text is the lower-case hex of the bytes; compared in place, as the library's hex conversion costs a new process more than the whole read.</summary>
    private static bool IsLowerHexOf(string text, ReadOnlySpan<byte> bytes)
    {
        if (text.Length != bytes.Length * 2) return false;
        for (var i = 0; i < bytes.Length; i++)
            if (text[2 * i] != LowerHex[bytes[i] >> 4] || text[2 * i + 1] != LowerHex[bytes[i] & 0xF]) return false;
        return true;
    }

    private const string LowerHex = "0123456789abcdef";

    /// <summary>
    /// What tells this boot from the last: the kernel's boot id on Linux, elsewhere the boot time
    /// to the minute (a boot near a minute's edge is taken for a new one, which costs only hashes).
    /// </summary>
    private static string BootMark()
    {
        if (OperatingSystem.IsLinux())
        {
            try { return File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim(); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
        var booted = DateTime.UtcNow - TimeSpan.FromMilliseconds(Environment.TickCount64);
        return booted.ToString("yyyy-MM-ddTHH:mm", CultureInfo.InvariantCulture);
    }
}
