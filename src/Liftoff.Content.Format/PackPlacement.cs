using System.Text.Json.Serialization;

namespace Liftoff.Content.Format;

/// <summary>Remote (the default) packs are downloaded into the cache; local packs ship in the player's built-in content folder.</summary>
public enum PackPlacement
{
    [JsonStringEnumMemberName("remote")] Remote,
    [JsonStringEnumMemberName("local")] Local,
}
