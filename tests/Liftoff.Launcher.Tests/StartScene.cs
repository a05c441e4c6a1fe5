using System.Text.Json;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Launcher.Tests;

/// <summary>Builds a start scene carrying one or more launcher components, with the interface objects they use.</summary>
public sealed class StartScene
{
    public string Launcher { get; init; } = nameof(LoadDll);
    public int LauncherCount { get; init; } = 1;
    public bool AssignProgressText { get; init; } = true;
    public bool AssignConsentBox { get; init; } = true;
    public bool ConsentBoxVisible { get; init; }
    public bool Accept { get; init; }

    public SceneData Build()
    {
        var canvas = new ObjectData("Canvas", Children:
        [
            Text("Progress", ""),
            new ObjectData("ConsentBox", ConsentBoxVisible, Children: [Text("Message", "")]),
            new ObjectData("Retry", Active: false, Elements: [new ElementData("button", [0, 0, 100, 40], Text: "重试")]),
        ]);
        var launchers = Enumerable.Range(0, LauncherCount)
            .Select(i => new ObjectData("Launcher" + i, Components: [new ComponentData(Launcher, Fields())]))
            .ToList();
        return new SceneData("Start", [canvas, .. launchers]);
    }

    private Dictionary<string, JsonElement> Fields()
    {
        var fields = new Dictionary<string, object?>();
        if (AssignProgressText) fields["ProgressText"] = Ref("Canvas/Progress");
        fields["ShowDownload"] = false;
        if (Launcher == nameof(LoadDll))
        {
            if (AssignConsentBox)
            {
                fields["确认框"] = Ref("Canvas/ConsentBox");
                fields["确认框内容"] = Ref("Canvas/ConsentBox/Message");
            }
            fields["Accept"] = Accept;
        }
        else fields["重试按钮"] = Ref("Canvas/Retry");
        return fields.ToDictionary(f => f.Key, f => JsonSerializer.SerializeToElement(f.Value));
    }

    private static Dictionary<string, string> Ref(string path) => new() { ["ref"] = path };

    private static ObjectData Text(string name, string text) =>
        new(name, Elements: [new ElementData("text", [0, 0, 400, 30], Text: text)]);
}
