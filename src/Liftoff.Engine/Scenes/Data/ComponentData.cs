using System.Text.Json;

namespace Liftoff.Engine.Scenes.Data;

/// <summary>
/// A component by type name and the values of its public fields. A value is a JSON literal,
/// or {"ref": "Path/To/Object"} for a reference to an object, or to its UI element or
/// component when the field has that type; null leaves the reference unassigned.
/// </summary>
public sealed record ComponentData(string Type, IReadOnlyDictionary<string, JsonElement>? Fields = null);
