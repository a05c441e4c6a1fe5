using System.Text.Json;
using System.Text.Json.Serialization;

namespace Liftoff.Engine.Scenes.Data;

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(SceneData))]
internal sealed partial class SceneDataJson : JsonSerializerContext;
