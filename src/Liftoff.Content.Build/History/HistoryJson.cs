using System.Text.Json.Serialization;

namespace Liftoff.Content.Build.History;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(IReadOnlyList<PublishedCatalog>))]
internal sealed partial class HistoryJson : JsonSerializerContext;
