using System.Text.Json.Serialization;

namespace Liftoff.Content.Catalogs;

/// <summary>Local packs ship in the player's built-in content folder; remote packs are downloaded into the cache.</summary>
public enum PackPlacement
{
    [JsonStringEnumMemberName("local")] Local,
    [JsonStringEnumMemberName("remote")] Remote,
}
