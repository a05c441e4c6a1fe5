/*
 * Walks a JSON path through the scene document it refers to and collects readable names on the
 * way. Describe parses the bytes, takes the indexed steps that the pattern finds in the path, and
 * moves from element to element. TryGetCaseInsensitive finds the property for each step, and
 * NameOf reads the label of the element reached.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Liftoff.Engine.Scenes;

/// <summary>
/// Turns the JSON path of a fault in scene data ("$.objects[0].children[1].components[0].type")
/// into the names a reader of the scene knows: the object's path and the component's type.
/// </summary>
internal static partial class ScenePathNames
{
    /// <summary>"object 'Canvas/Hint', component 'X'", or null when the path names no object.</summary>
    public static string? Describe(ReadOnlySpan<byte> json, string path)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json.ToArray(), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException) { return null; }
        using (document)
        {
            var node = document.RootElement;
            var objects = new List<string>();
            string? component = null;
            foreach (Match step in Step().Matches(path))
            {
                // A step that doesn't fit the document, or an index too large for an int, ends the
                // walk; names gathered so far are still reported.
                if (node.ValueKind != JsonValueKind.Object || !TryGetCaseInsensitive(node, step.Groups["name"].Value, out var list)
                    || list.ValueKind != JsonValueKind.Array || !int.TryParse(step.Groups["index"].Value, out var index) || index >= list.GetArrayLength())
                    break;
                node = list[index];
                var name = step.Groups["name"].Value.ToLowerInvariant();
                // A missing name falls back to the index: with objects[0] named Canvas and
                // children[1] unnamed, the result is "object 'Canvas/#1'".
                if (name is "objects" or "children") objects.Add(NameOf(node, "name") ?? $"#{index}");
                else if (name == "components") component = NameOf(node, "type") ?? $"#{index}";
            }
            if (objects.Count == 0) return null;
            return $"object '{string.Join("/", objects)}'" + (component is null ? "" : $", component '{component}'");
        }
    }

    private static string? NameOf(JsonElement node, string property) =>
        node.ValueKind == JsonValueKind.Object && TryGetCaseInsensitive(node, property, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    private static bool TryGetCaseInsensitive(JsonElement node, string name, out JsonElement value)
    {
        // The first match in document order wins when names differ only by case.
        foreach (var property in node.EnumerateObject())
        {
            if (!string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase)) continue;
            value = property.Value;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>
    /// Only steps with an index match, so a trailing ".type" is ignored.
    /// </summary>
    [GeneratedRegex(@"\.(?<name>\w+)\[(?<index>\d+)\]")]
    private static partial Regex Step();
}
