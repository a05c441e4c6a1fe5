using System.Text.Json;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Engine.Resources;

/// <summary>
/// The resources that ship with the player: data assets under DataAssets/NAME.json and scene
/// data under Scenes/NAME.json. A data asset file holds {"class": "ClassName", "fields": {...}}.
/// </summary>
public sealed class BuiltInResources(string root, EngineLog log)
{
    private static readonly JsonSerializerOptions FieldOptions = new() { IncludeFields = true };

    internal string Root { get; } = root;

    /// <summary>
    /// Loads a data asset of class <typeparamref name="T"/> by name; null when there is none.
    /// A malformed file or one of another class is logged as an error naming the file and also reads as absent.
    /// </summary>
    public T? LoadDataAsset<T>(string name) where T : DataAsset
    {
        var path = PathFor("DataAssets", name);
        if (path is null || !File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            var className = root.TryGetProperty("class", out var c) ? c.GetString() : null;
            if (className != typeof(T).Name)
            {
                log.Error($"Data asset file {path} holds class '{className}', not {typeof(T).Name}.");
                return null;
            }
            return root.TryGetProperty("fields", out var fields)
                ? fields.Deserialize<T>(FieldOptions) ?? Activator.CreateInstance<T>()
                : Activator.CreateInstance<T>();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Error($"Data asset file {path} could not be read: {ex.Message}");
            return null;
        }
    }

    /// <summary>Reads scene data by name; a missing or malformed scene is a <see cref="SceneLoadException"/>.</summary>
    public SceneData LoadSceneData(string name)
    {
        var path = PathFor("Scenes", name) ?? throw new SceneLoadException($"'{name}' is not a valid scene name.");
        if (!File.Exists(path)) throw new SceneLoadException($"Scene '{name}' is not in the built-in resources ({path}).");
        return SceneBuilder.Parse(File.ReadAllBytes(path), path);
    }

    // Names come from code and scene data; keep them to plain file names inside the resources.
    private string? PathFor(string folder, string name) =>
        string.IsNullOrWhiteSpace(name) || name.IndexOfAny(['/', '\\']) >= 0 || name.Contains("..") || Path.IsPathRooted(name)
            ? null
            : Path.Combine(Root, folder, name + ".json");
}
