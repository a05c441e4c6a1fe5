using System.Text.Json.Serialization;

namespace Liftoff.Content.Format;

/// <summary>Source-generated JSON of the catalog; a missing or null field makes the catalog malformed.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(CatalogDocument))]
public sealed partial class CatalogJson : JsonSerializerContext;
