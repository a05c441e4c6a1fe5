using Liftoff.Engine.Scenes;

namespace Liftoff.Engine.Tests.Scenes;

/// <summary>Scene data that is wrong in any way ends in one scene-load error naming where it is wrong; the open scenes stay.</summary>
public sealed class MalformedSceneTests
{
    private const string Probe = nameof(ProbeComponent);

    public static TheoryData<string, string, string[]> Cases => new()
    {
        { "a button binding without an object", $$"""{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "{{Probe}}" } ], "elements": [ { "kind": "button", "rect": [0, 0, 1, 1], "text": "go", "onClick": { "component": "{{Probe}}", "method": "Press" } } ] } ] }""", ["'Root'", Probe, "needs an object"] },
        { "a button binding without a method", $$"""{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "{{Probe}}" } ], "elements": [ { "kind": "button", "rect": [0, 0, 1, 1], "onClick": { "object": "Root", "component": "{{Probe}}" } } ] } ] }""", ["'Root'", Probe, "method"] },
        { "a constructor that throws", $$"""{ "name": "S", "objects": [ { "name": "Root", "children": [ { "name": "Child", "components": [ { "type": "{{nameof(ThrowingComponent)}}" } ] } ] } ] }""", ["'Root/Child'", nameof(ThrowingComponent), ThrowingComponent.Reason] },
        { "a component without a type", """{ "name": "S", "objects": [ { "name": "Root", "components": [ { } ] } ] }""", ["'Root'", "component has no type"] },
        { "a component type that is a number", """{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": 5 } ] } ] }""", ["'Root'", "component '#0'"] },
        { "an unknown component type", """{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "NoSuchComponent" } ] } ] }""", ["'Root'", "NoSuchComponent"] },
        { "an active flag that is text", """{ "name": "S", "objects": [ { "name": "Root" }, { "name": "Second", "active": "yes" } ] }""", ["'Second'", "active"] },
        { "a field value of the wrong type", $$"""{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "{{Probe}}", "fields": { "Total": "many" } } ] } ] }""", ["'Root'", Probe, "Total"] },
        { "a reference to an unknown object", $$"""{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "{{Probe}}", "fields": { "Box": { "ref": "Nowhere" } } } ] } ] }""", ["'Root'", Probe, "Nowhere"] },
        { "a reference that is not a path", $$"""{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "{{Probe}}", "fields": { "Box": { "ref": 3 } } } ] } ] }""", ["'Root'", Probe, "Box"] },
        { "an unknown field", $$"""{ "name": "S", "objects": [ { "name": "Root", "components": [ { "type": "{{Probe}}", "fields": { "Nothing": 1 } } ] } ] }""", ["'Root'", Probe, "Nothing"] },
        { "an object that is null", """{ "name": "S", "objects": [ null ] }""", ["'S'", "has no name"] },
        { "a child without a name", """{ "name": "S", "objects": [ { "name": "Root", "children": [ { "active": true } ] } ] }""", ["'Root'", "has no name"] },
        { "an element that is null", """{ "name": "S", "objects": [ { "name": "Root", "elements": [ null ] } ] }""", ["'Root'", "element"] },
        { "an element without a rect", """{ "name": "S", "objects": [ { "name": "Root", "elements": [ { "kind": "text" } ] } ] }""", ["'Root'", "rect"] },
        { "a colour that is not one", """{ "name": "S", "objects": [ { "name": "Root", "elements": [ { "kind": "panel", "rect": [0, 0, 1, 1], "color": "red" } ] } ] }""", ["'Root'", "'red'"] },
        { "a scene without a name", """{ "objects": [] }""", ["no name"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Malformed_scene_data_ends_in_a_scene_load_error_that_names_where(string what, string json, string[] named)
    {
        using var test = new TestEngine();

        var error = Assert.Throws<SceneLoadException>(() => test.Engine.OpenScene(SceneBuilder.Parse(System.Text.Encoding.UTF8.GetBytes(json), what)));

        Assert.All(named, part => Assert.Contains(part, error.Message));
        Assert.Equal(["Test"], test.Engine.OpenScenes.Select(s => s.Name));
    }

    public sealed class ThrowingComponent : Component
    {
        public const string Reason = "the level has no map";

        public ThrowingComponent() => throw new InvalidOperationException(Reason);
    }
}
