using System.Text.Json;

namespace Liftoff.Content.Catalogs;

/// <summary>Reads only the version a catalog declares, for deciding whether a save would replace an older one.</summary>
internal static class CatalogVersionPeek
{
    /// <summary>The top-level version, or -1 when the bytes are no catalog object with one.</summary>
    public static long Read(ReadOnlySpan<byte> catalogBytes)
    {
        var reader = new Utf8JsonReader(catalogBytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return -1;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isVersion = reader.ValueTextEquals("version"u8);
                if (!reader.Read()) return -1;
                if (isVersion) return reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var version) ? version : -1;
                reader.Skip();
            }
            return -1;
        }
        catch (JsonException)
        {
            return -1;
        }
    }
}
