using System.Runtime.InteropServices;
using System.Text;

namespace Liftoff.Content.Catalogs;

/// <summary>
/// The entries of a catalog as byte ranges of its JSON, found by key without a string per
/// entry: a key is hashed and compared as the UTF-8 bytes it has in the file, or, when the
/// file escapes it, as its unescaped bytes kept beside. Filled once by the reader, then only read.
/// </summary>
internal sealed class EntryTable
{
    private const int StackKeyBytes = 256;

    private readonly byte[] _bytes;
    private Range[] _entries = new Range[64];
    private int[] _slots = [0]; // entry index + 1; 0 is an empty slot; made once every entry is in
    private byte[] _escapedKeys = [];
    private int _escapedLength;

    public EntryTable(byte[] catalogBytes) => _bytes = catalogBytes;

    public int Count { get; private set; }

    /// <summary>The JSON object of an entry.</summary>
    public ReadOnlySpan<byte> Json(int entry)
    {
        ref var range = ref _entries[entry];
        return _bytes.AsSpan(range.Start, range.Length);
    }

    /// <summary>Adds an entry whose key is the bytes at <paramref name="keyStart"/> of the file.</summary>
    public void Add(int start, int length, int keyStart, int keyLength) =>
        Add(new Range(start, length, keyStart, keyLength, Hash(_bytes.AsSpan(keyStart, keyLength))));

    /// <summary>Adds an entry whose key the file escapes, by its unescaped bytes.</summary>
    public void AddEscaped(int start, int length, ReadOnlySpan<byte> key)
    {
        if (_escapedLength + key.Length > _escapedKeys.Length)
            Array.Resize(ref _escapedKeys, Math.Max(_escapedKeys.Length * 2, _escapedLength + key.Length + 256));
        key.CopyTo(_escapedKeys.AsSpan(_escapedLength));
        Add(new Range(start, length, ~_escapedLength, key.Length, Hash(key)));
        _escapedLength += key.Length;
    }

    /// <summary>Builds the key index once every entry is in; returns the first entry whose key an earlier one has, or -1.</summary>
    public int Seal()
    {
        // The table is kept as long as the catalog is in use; room to grow is no use to it.
        if (_entries.Length > Count) Array.Resize(ref _entries, Count);
        var size = 1;
        while (size < Count * 2) size *= 2;
        _slots = new int[size];
        var mask = size - 1;
        for (var entry = 0; entry < Count; entry++)
        {
            var hash = _entries[entry].Hash;
            var key = KeyOf(entry);
            var slot = hash & mask;
            for (; _slots[slot] != 0; slot = (slot + 1) & mask)
            {
                var other = _slots[slot] - 1;
                if (_entries[other].Hash == hash && KeyOf(other).SequenceEqual(key)) return entry;
            }
            _slots[slot] = entry + 1;
        }
        return -1;
    }

    /// <summary>The key of an entry, for an error message.</summary>
    public string KeyText(int entry) => Encoding.UTF8.GetString(KeyOf(entry));

    /// <summary>The index of the entry with the key, or -1.</summary>
    public int Find(string key)
    {
        var most = Encoding.UTF8.GetMaxByteCount(key.Length);
        var buffer = most <= StackKeyBytes ? stackalloc byte[StackKeyBytes] : new byte[most];
        var utf8 = buffer[..Encoding.UTF8.GetBytes(key, buffer)];
        var hash = Hash(utf8);
        var mask = _slots.Length - 1;
        for (var slot = hash & mask; _slots[slot] != 0; slot = (slot + 1) & mask)
        {
            var entry = _slots[slot] - 1;
            if (_entries[entry].Hash == hash && KeyOf(entry).SequenceEqual(utf8)) return entry;
        }
        return -1;
    }

    private void Add(Range range)
    {
        if (Count == _entries.Length) Array.Resize(ref _entries, Count * 2);
        _entries[Count++] = range;
    }

    private ReadOnlySpan<byte> KeyOf(int entry) => KeyOf(_entries[entry]);

    private ReadOnlySpan<byte> KeyOf(in Range range) =>
        range.KeyStart >= 0 ? _bytes.AsSpan(range.KeyStart, range.KeyLength) : _escapedKeys.AsSpan(~range.KeyStart, range.KeyLength);

    private static int Hash(ReadOnlySpan<byte> key)
    {
        var hash = new HashCode();
        hash.AddBytes(key);
        return hash.ToHashCode() & int.MaxValue;
    }

    /// <summary>Where an entry's object and its key are; a negative key start points into the escaped keys.</summary>
    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Range(int Start, int Length, int KeyStart, int KeyLength, int Hash);
}
