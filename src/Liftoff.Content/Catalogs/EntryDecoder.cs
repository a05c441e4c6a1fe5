using System.Text.Json;
using Liftoff.Content.Format;

namespace Liftoff.Content.Catalogs;

/// <summary>
/// Decodes one entry of a read catalog from its bytes when it is asked for. The reader has
/// checked every entry already, so nothing here can fail; kinds and pack names reuse the
/// catalog's strings instead of making new ones.
/// </summary>
internal static class EntryDecoder
{
    private const int StackChars = 256;

    public static CatalogEntry Decode(ReadOnlySpan<byte> json, Dictionary<string, CatalogPack> packs, bool withLabels)
    {
        var packNames = packs.GetAlternateLookup<ReadOnlySpan<char>>();
        var reader = new Utf8JsonReader(json);
        reader.Read();
        string key = "", kind = "", pack = "";
        IReadOnlyList<string> dependencies = [], labels = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("key"u8)) { reader.Read(); key = reader.GetString()!; }
            else if (reader.ValueTextEquals("kind"u8)) { reader.Read(); kind = Kind(ref reader); }
            else if (reader.ValueTextEquals("pack"u8)) { reader.Read(); pack = PackName(ref reader, packNames); }
            else if (reader.ValueTextEquals("dependencies"u8))
            {
                reader.Read();
                List<string>? list = null;
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) (list ??= []).Add(PackName(ref reader, packNames));
                if (list is not null) dependencies = list;
            }
            else if (reader.ValueTextEquals("labels"u8) && withLabels)
            {
                reader.Read();
                List<string>? list = null;
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) (list ??= []).Add(reader.GetString()!);
                if (list is not null) labels = list;
            }
            else { reader.Read(); reader.Skip(); }
        }
        return new CatalogEntry(key, kind, pack, dependencies, labels);
    }

    private static string Kind(ref Utf8JsonReader reader) =>
        reader.ValueTextEquals("text"u8) ? EntryKinds.Text
        : reader.ValueTextEquals("scene"u8) ? EntryKinds.Scene
        : reader.GetString()!;

    private static string PackName(ref Utf8JsonReader reader, Dictionary<string, CatalogPack>.AlternateLookup<ReadOnlySpan<char>> packNames)
    {
        var length = reader.ValueIsEscaped ? reader.ValueSpan.Length : System.Text.Encoding.UTF8.GetCharCount(reader.ValueSpan);
        var buffer = length <= StackChars ? stackalloc char[StackChars] : new char[length];
        var name = buffer[..reader.CopyString(buffer)];
        return packNames.TryGetValue(name, out var known, out _) ? known : name.ToString();
    }
}
