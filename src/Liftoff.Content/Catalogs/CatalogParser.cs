/*
 * Turns a catalog's bytes into a Catalog, or refuses them with a ContentException. The static
 * Parse makes a parser for one catalog, and its instance Parse walks the top-level object, handing
 * the two lists to ReadPacks and ReadEntries, which fill the pack table, the entry table and the
 * label index. An entry is kept as a byte range of the file plus its key, not as an object. The
 * lists may come in either order: pack names are checked as entries are read when the packs came
 * first, otherwise in a second pass by CheckPacksOf. The single-token helpers share scratch
 * buffers, so what they return is short-lived.
 */
using System.Text.Json;
using System.Text.Unicode;
using Liftoff.Content.Format;

namespace Liftoff.Content.Catalogs;

/// <summary>
/// Reads a catalog's JSON in one pass over its UTF-8 bytes and builds only what look-ups need:
/// the packs, the key table and the label index. Every entry is checked here (its key, kind,
/// packs and labels), so that decoding one later cannot fail. The format is the one the
/// catalog records serialise to; unknown properties are skipped, a property given twice is refused.
/// </summary>
internal sealed class CatalogParser
{
    /// <summary>
    /// Entry and key positions are offsets into this array, which the entry table also gets, so its
    /// content must not change once parsing has begun.
    /// </summary>
    private readonly byte[] _bytes;
    private readonly string _source;
    private readonly Dictionary<string, CatalogPack> _packs = new(StringComparer.Ordinal);
    /// <summary>
    /// Label to entry indexes, in file order. An index is added per mention, so an entry that
    /// repeats a label is listed twice under it.
    /// </summary>
    private readonly Dictionary<string, List<int>> _byLabel = new(StringComparer.Ordinal);
    /// <summary>
    /// A view of _packs that takes a span as the key, so a name can be looked up without making a
    /// string; _labelNames does the same for _byLabel.
    /// </summary>
    private readonly Dictionary<string, CatalogPack>.AlternateLookup<ReadOnlySpan<char>> _packNames;
    private readonly Dictionary<string, List<int>>.AlternateLookup<ReadOnlySpan<char>> _labelNames;
    private readonly EntryTable _entries;
    /// <summary>
    /// Scratch space for Chars. Each call overwrites it, so a span from an earlier call must not be
    /// used afterwards.
    /// </summary>
    private char[] _chars = new char[256];
    private byte[] _keyBytes = new byte[256];
    /// <summary>
    /// Sum of the sizes accepted so far; AddPack keeps it between 0 and Catalog.MaxTotalSize.
    /// </summary>
    private long _total;

    // The key of the entry being read: bytes of the file, or unescaped into _keyBytes.
    private int _keyStart, _keyLength;
    private bool _keyEscaped;

    private CatalogParser(byte[] bytes, string source)
    {
        _bytes = bytes;
        _source = source;
        _entries = new EntryTable(bytes);
        // The look-ups are taken here because a field initialiser cannot refer to another instance
        // field.
        _packNames = _packs.GetAlternateLookup<ReadOnlySpan<char>>();
        _labelNames = _byLabel.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public static Catalog Parse(byte[] bytes, string source)
    {
        var parser = new CatalogParser(bytes, source);
        try
        {
            return parser.Parse();
        }
        catch (JsonException ex)
        {
            throw new ContentException($"Catalog {source} is malformed ({ex.Message}); it was refused.", ex);
        }
        catch (InvalidOperationException ex)
        {
            // Text that is not UTF-8, met while a name is decoded.
            throw new ContentException($"Catalog {source} is malformed ({ex.Message}); it was refused.", ex);
        }
    }

    private Catalog Parse()
    {
        // Default reader options apply: comments and trailing commas are errors, and so is nesting
        // deeper than 64 levels. These surface as a JsonException, which the static Parse turns
        // into a refusal.
        var reader = new Utf8JsonReader(_bytes);
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null) throw Malformed("it is empty");
        if (reader.TokenType != JsonTokenType.StartObject) throw Malformed("it is not a JSON object");
        long? version = null;
        bool packsRead = false, entriesRead = false, packsAfterEntries = false;
        var seen = new Seen();
        // Each branch must leave the reader on the last token of its value; the next Read then
        // gives another property name or the closing brace, which ends the loop.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("version"u8))
            {
                seen.Once(ref reader, 0, "the catalog", this);
                reader.Read();
                version = Int64(ref reader, "the catalog's version");
            }
            else if (reader.ValueTextEquals("packs"u8))
            {
                seen.Once(ref reader, 1, "the catalog", this);
                reader.Read();
                ReadPacks(ref reader);
                packsRead = true;
                // True only when the entries were read before the packs, so with checkPacks below
                // each entry's pack names are checked in exactly one of the two passes.
                packsAfterEntries = entriesRead;
            }
            else if (reader.ValueTextEquals("entries"u8))
            {
                seen.Once(ref reader, 2, "the catalog", this);
                reader.Read();
                // With no pack list yet each name would look unknown, so the check is put off
                // until both lists are read.
                ReadEntries(ref reader, checkPacks: packsRead);
                entriesRead = true;
            }
            else
            {
                reader.Read();
                // Steps over a whole object or array and does nothing on a plain value, so names
                // nested in an unknown property are not taken for the catalog's own.
                reader.Skip();
            }
        }
        // Anything after the object is refused by the reader itself.
        while (reader.Read()) { }
        if (version is null) throw Malformed("it has no version");
        if (!packsRead) throw Malformed("it has no pack list");
        if (!entriesRead) throw Malformed("it has no entry list");
        // Runs once all entries are added. ReadEntry does not look for repeated keys; a result of
        // 0 or more is the index of an entry whose key is repeated.
        var repeated = _entries.Seal();
        if (repeated >= 0) throw Malformed($"key '{SafeText.Show(_entries.KeyText(repeated))}' is listed twice");
        if (packsAfterEntries)
            for (var entry = 0; entry < _entries.Count; entry++) CheckPacksOf(entry);
        return new Catalog(_source, version.Value, _packs, _entries, _byLabel);
    }

    private void ReadPacks(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw Malformed("its pack list is not a list");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType == JsonTokenType.Null) throw Malformed("its pack list holds a null item");
            if (reader.TokenType != JsonTokenType.StartObject) throw Malformed("its pack list holds an item that is not an object");
            // Nullable, so that an absent property can be told from a given one: a size of 0 is
            // accepted, a missing size is not.
            string? file = null, sha256 = null;
            long? size = null;
            PackPlacement? placement = null;
            var seen = new Seen();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (reader.ValueTextEquals("file"u8)) { seen.Once(ref reader, 0, "a pack", this); reader.Read(); file = String(ref reader, "a pack's file"); }
                else if (reader.ValueTextEquals("size"u8)) { seen.Once(ref reader, 1, "a pack", this); reader.Read(); size = Int64(ref reader, "a pack's size"); }
                else if (reader.ValueTextEquals("sha256"u8)) { seen.Once(ref reader, 2, "a pack", this); reader.Read(); sha256 = String(ref reader, "a pack's sha256"); }
                else if (reader.ValueTextEquals("placement"u8)) { seen.Once(ref reader, 3, "a pack", this); reader.Read(); placement = Placement(ref reader); }
                else { reader.Read(); reader.Skip(); }
            }
            if (file is null || size is null || sha256 is null || placement is null)
                throw Malformed($"pack '{SafeText.Show(file)}' lacks one of file, size, sha256 and placement");
            AddPack(new CatalogPack(file, size.Value, sha256, placement.Value));
        }
    }

    private void AddPack(CatalogPack pack)
    {
        // Comes first because PackCache builds paths from this name, and because the messages
        // below quote it without SafeText.
        if (!PackFileName.IsValid(pack.File))
            throw Malformed($"pack file name '{SafeText.Show(pack.File)}' is not a plain file name");
        if (pack.Size < 0) throw Malformed($"pack '{pack.File}' has a negative size");
        if (pack.Size > Catalog.MaxPackSize)
            throw Malformed($"pack '{pack.File}' declares {pack.Size} bytes, more than the {Catalog.MaxPackSize} a pack may have");
        // Compares with the room left instead of adding first, so the sum cannot overflow. After
        // 1024 packs of the largest size (1024 × 2^40 = 2^50) the room is 0: a pack of 1 byte is
        // refused, one of 0 bytes still fits.
        if (pack.Size > Catalog.MaxTotalSize - _total)
            throw Malformed($"its packs declare more than {Catalog.MaxTotalSize} bytes in total");
        _total += pack.Size;
        // Upper-case digits are refused because PackCache compares this text with a lower-case
        // hash by plain string equality, so an upper-case one would never match.
        if (pack.Sha256.Length != 64 || !pack.Sha256.All(char.IsAsciiHexDigitLower))
            throw Malformed($"pack '{pack.File}' has no lowercase hex SHA-256");
        if (!_packs.TryAdd(pack.File, pack)) throw Malformed($"pack '{pack.File}' is listed twice");
    }

    private void ReadEntries(ref Utf8JsonReader reader, bool checkPacks)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw Malformed("its entry list is not a list");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType == JsonTokenType.Null) throw Malformed("its entry list holds a null item");
            if (reader.TokenType != JsonTokenType.StartObject) throw Malformed("its entry list holds an item that is not an object");
            ReadEntry(ref reader, checkPacks);
        }
    }

    private void ReadEntry(ref Utf8JsonReader reader, bool checkPacks)
    {
        // Offset of the entry's opening brace. The cast is lossless, as an array's offsets fit an
        // int.
        var start = (int)reader.TokenStartIndex;
        // The index this entry will get, as nothing else is added before it; labels are filed
        // under it ahead of the entry itself.
        var index = _entries.Count;
        (_keyStart, _keyLength, _keyEscaped) = (0, 0, false);
        bool hasKind = false, hasPack = false, hasDependencies = false, hasLabels = false;
        var seen = new Seen();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("key"u8))
            {
                seen.Once(ref reader, 0, "an entry", this);
                reader.Read();
                RequireString(ref reader, "an entry's key");
                ReadKey(ref reader);
            }
            else if (reader.ValueTextEquals("kind"u8))
            {
                seen.Once(ref reader, 1, "an entry", this);
                reader.Read();
                RequireString(ref reader, "an entry's kind");
                // Only presence and non-emptiness are checked; the kind is not stored here but
                // stays in the entry's bytes.
                if (reader.ValueSpan.Length == 0) throw Malformed("an entry has no key or no kind");
                hasKind = true;
            }
            else if (reader.ValueTextEquals("pack"u8))
            {
                seen.Once(ref reader, 2, "an entry", this);
                reader.Read();
                RequireString(ref reader, "an entry's pack");
                // The null makes a refusal name the entry by the key read so far, which is blank
                // if "key" comes later in the object.
                if (checkPacks) RequirePack(ref reader, null);
                hasPack = true;
            }
            else if (reader.ValueTextEquals("dependencies"u8))
            {
                seen.Once(ref reader, 3, "an entry", this);
                reader.Read();
                if (reader.TokenType != JsonTokenType.StartArray) throw Malformed("an entry's dependencies are not a list");
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    if (reader.TokenType == JsonTokenType.Null) throw Malformed($"entry '{SafeText.Show(CurrentKey())}' has a null dependency");
                    RequireString(ref reader, "an entry's dependency");
                    if (checkPacks) RequirePack(ref reader, null);
                }
                // Set for an empty list too: an entry without dependencies must still say so with
                // [].
                hasDependencies = true;
            }
            else if (reader.ValueTextEquals("labels"u8))
            {
                seen.Once(ref reader, 4, "an entry", this);
                reader.Read();
                if (reader.TokenType != JsonTokenType.StartArray) throw Malformed("an entry's labels are not a list");
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    if (reader.TokenType == JsonTokenType.Null) throw Malformed($"entry '{SafeText.Show(CurrentKey())}' has a null label");
                    RequireString(ref reader, "an entry's label");
                    // The entry takes this index once it is added; a refused entry refuses the whole catalog.
                    IndexOf(ref reader).Add(index);
                }
                hasLabels = true;
            }
            else
            {
                reader.Read();
                reader.Skip();
            }
        }
        // The length was reset at the start of this entry, so 0 means that the key is absent or is
        // the empty string, never that an earlier entry's key is left over.
        if (_keyLength == 0) throw Malformed("an entry has no key or no kind");
        if (!hasKind || !hasPack || !hasDependencies || !hasLabels)
            throw Malformed($"entry '{SafeText.Show(CurrentKey())}' lacks one of key, kind, pack, dependencies and labels");

        // The reader is on the closing brace, so BytesConsumed is the offset just after it. An
        // entry whose braces are at 120 and 199 gives 200 - 120 = 80 bytes, both braces included.
        var length = (int)reader.BytesConsumed - start;
        // An unescaped key does not occur as such in the file, so its bytes are handed over; a
        // plain key needs only its offset. The next escaped key overwrites _keyBytes.
        if (_keyEscaped) _entries.AddEscaped(start, length, _keyBytes.AsSpan(0, _keyLength));
        else _entries.Add(start, length, _keyStart, _keyLength);
    }

    private void ReadKey(ref Utf8JsonReader reader)
    {
        _keyEscaped = reader.ValueIsEscaped;
        if (_keyEscaped)
        {
            if (_keyBytes.Length < reader.ValueSpan.Length) _keyBytes = new byte[reader.ValueSpan.Length * 2];
            _keyLength = reader.CopyString(_keyBytes);
        }
        else
        {
            // The token starts at its opening quote, hence the 1: "ship" at offset 130 gives start
            // 131 and length 4.
            _keyStart = (int)reader.TokenStartIndex + 1;
            _keyLength = reader.ValueSpan.Length;
        }
        // The reader does not check the bytes inside a string until it decodes them, and a plain
        // key is never decoded here, so bad text would otherwise go unnoticed.
        if (!Utf8.IsValid(KeyBytes())) throw Malformed("an entry's key is not UTF-8 text");
    }

    /// <summary>Checks the packs of an entry read before the pack list was.</summary>
    private void CheckPacksOf(int entry)
    {
        // Reads the entry's own bytes again. ReadEntry has already checked their syntax and types,
        // so neither is tested here.
        var reader = new Utf8JsonReader(_entries.Json(entry));
        reader.Read();
        string? key = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // The key falls back to "" and not to null: null would make RequirePack name the last
            // entry that ReadEntry read, not this one.
            if (reader.ValueTextEquals("key"u8)) { reader.Read(); key = reader.GetString(); }
            else if (reader.ValueTextEquals("pack"u8)) { reader.Read(); RequirePack(ref reader, key ?? ""); }
            else if (reader.ValueTextEquals("dependencies"u8))
            {
                reader.Read();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) RequirePack(ref reader, key ?? "");
            }
            else { reader.Read(); reader.Skip(); }
        }
    }

    /// <summary>Refuses a pack name the pack list does not hold; the entry is named by <paramref name="key"/>, or by the key being read.</summary>
    private void RequirePack(ref Utf8JsonReader reader, string? key)
    {
        // The span lies in _chars, which CurrentKey does not touch, so it is still good when the
        // message is built.
        var name = Chars(ref reader);
        if (!_packNames.ContainsKey(name))
            throw Malformed($"entry '{SafeText.Show(key ?? CurrentKey())}' names pack '{SafeText.Show(name.ToString())}', which the catalog does not list");
    }

    /// <summary>The entries of the label being read; a label's string is made once, when it is first met.</summary>
    private List<int> IndexOf(ref Utf8JsonReader reader)
    {
        var name = Chars(ref reader);
        // The new list is added through _byLabel, and _labelNames sees it at once because both
        // work on the same dictionary.
        if (!_labelNames.TryGetValue(name, out var list)) _byLabel[name.ToString()] = list = [];
        return list;
    }

    private ReadOnlySpan<byte> KeyBytes() => _keyEscaped ? _keyBytes.AsSpan(0, _keyLength) : _bytes.AsSpan(_keyStart, _keyLength);

    /// <summary>
    /// Makes a new string, so it is kept for error messages; the result is empty while the entry's
    /// key has not been read.
    /// </summary>
    private string CurrentKey() => System.Text.Encoding.UTF8.GetString(KeyBytes());

    private ReadOnlySpan<char> Chars(ref Utf8JsonReader reader)
    {
        // The byte count is an upper bound for the chars: a char takes at least one byte of UTF-8,
        // and escapes only shrink. A name of 300 bytes replaces the first buffer of 256 with one
        // of 600.
        if (_chars.Length < reader.ValueSpan.Length) _chars = new char[reader.ValueSpan.Length * 2];
        return _chars.AsSpan(0, reader.CopyString(_chars));
    }

    private void RequireString(ref Utf8JsonReader reader, string what)
    {
        // A JSON null is a token type of its own, so it is refused here as well.
        if (reader.TokenType != JsonTokenType.String) throw Malformed($"{what} is not a string");
    }

    private string String(ref Utf8JsonReader reader, string what)
    {
        RequireString(ref reader, what);
        return reader.GetString()!;
    }

    /// <summary>
    /// The token type is tested first because TryGetInt64 throws on a token that is not a number;
    /// it returns false for 1.5 or for a value outside the range of long.
    /// </summary>
    private long Int64(ref Utf8JsonReader reader, string what) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var value) ? value : throw Malformed($"{what} is not a whole number");

    private PackPlacement Placement(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            // The match is exact, so "Local" is refused like any other word.
            if (reader.ValueTextEquals("remote"u8)) return PackPlacement.Remote;
            if (reader.ValueTextEquals("local"u8)) return PackPlacement.Local;
        }
        throw Malformed("a pack's placement is neither \"remote\" nor \"local\"");
    }

    private ContentException Malformed(string why) => Catalog.Malformed(_source, why);

    /// <summary>Which properties of one object were met, so a property given twice is refused.</summary>
    private struct Seen
    {
        /// <summary>
        /// Bit n stands for property n of the object being read, so each object needs a Seen of its
        /// own, and numbers must stay below 32, where the shift would wrap round.
        /// </summary>
        private int _flags;

        /// <summary>
        /// Must be called while the reader is still on the property's name, which the message takes
        /// from it. For property 2 the mask is 4: flags 1 become 5, and a second call finds the bit
        /// set and refuses.
        /// </summary>
        public void Once(ref Utf8JsonReader reader, int property, string owner, CatalogParser parser)
        {
            if ((_flags & (1 << property)) != 0)
                throw parser.Malformed($"{owner} has the property '{reader.GetString()}' twice");
            _flags |= 1 << property;
        }
    }
}
