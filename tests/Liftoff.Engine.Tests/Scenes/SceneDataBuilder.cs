using System.Text.Json;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Engine.Tests.Scenes;

/// <summary>Scene data for tests: a root "Root" with a panel, a text child "Root/Label", a button child "Root/Button" and the given component.</summary>
public static class SceneDataBuilder
{
    public static SceneData WithComponent(string type, string fieldsJson = "{}", BindingData? buttonBinding = null, bool labelActive = true) =>
        new("Built",
        [
            new ObjectData(
                "Root",
                Elements: [new ElementData("panel", [0, 0, 100, 100], Color: "#102030")],
                Components: [new ComponentData(type, JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(fieldsJson))],
                Children:
                [
                    new ObjectData("Label", labelActive, Elements: [new ElementData("text", [0, 0, 50, 20], Text: "你好", Size: 20)]),
                    new ObjectData("Button", Elements: [new ElementData("button", [0, 50, 50, 20], Text: "重试", OnClick: buttonBinding)]),
                ]),
        ]);
}
