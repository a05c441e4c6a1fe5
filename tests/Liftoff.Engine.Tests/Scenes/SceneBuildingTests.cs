using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;
using Liftoff.Engine.Ui;

namespace Liftoff.Engine.Tests.Scenes;

public sealed class SceneBuildingTests
{
    [Fact]
    public void Scene_field_values_and_references_are_applied_before_wake()
    {
        using var test = new TestEngine();
        const string fields = """
            { "Box": { "ref": "Root/Label" }, "Label": { "ref": "Root/Label" }, "Button": { "ref": "Root/Button" },
              "Self": { "ref": "Root" }, "NeverSet": null, "Accept": true, "Total": 9876543210, "Title": "设置" }
            """;

        var scene = test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent), fields));
        var probe = scene.Find("Root")!.GetComponent<ProbeComponent>()!;

        Assert.Same(scene.Find("Root/Label"), probe.Box);
        Assert.Same(scene.Find("Root/Label")!.GetElement<TextElement>(), probe.Label);
        Assert.Equal("重试", probe.Button!.Label);
        Assert.Same(probe, probe.Self);
        Assert.Null(probe.NeverSet);
        Assert.True(probe.Accept);
        Assert.Equal(9876543210L, probe.Total);
        Assert.Equal("设置", probe.Title);
        Assert.Equal(["construct(Label set: False)", "wake(Label set: True)@0"], probe.Calls);
    }

    [Fact]
    public void Hooks_run_in_order_wake_then_start_before_the_first_frame_then_one_frame_hook_per_frame()
    {
        using var test = new TestEngine();

        var scene = test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent)));
        test.RunFrames(3);

        var probe = scene.Find("Root")!.GetComponent<ProbeComponent>()!;
        Assert.Equal(["construct(Label set: False)", "wake(Label set: False)@0", "start@1", "frame@1", "frame@2", "frame@3"], probe.Calls);
    }

    [Fact]
    public void Opening_a_scene_in_single_mode_destroys_the_open_ones()
    {
        using var test = new TestEngine();
        var first = test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent)));

        test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent)) with { Name = "Second" });

        Assert.True(first.IsClosed);
        Assert.True(first.Find("Root")!.IsDestroyed);
        Assert.Equal(["Second"], test.Engine.OpenScenes.Select(s => s.Name));
    }

    [Fact]
    public void A_button_bound_to_a_public_parameterless_method_calls_it_on_click()
    {
        using var test = new TestEngine();

        var scene = test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent),
            buttonBinding: new BindingData("Root", nameof(ProbeComponent), nameof(ProbeComponent.Press))));
        scene.Find("Root/Button")!.GetElement<ButtonElement>()!.Click();

        Assert.Equal(1, scene.Find("Root")!.GetComponent<ProbeComponent>()!.Presses);
    }

    [Theory]
    [InlineData("Root", nameof(ProbeComponent), "NoSuchMethod", "NoSuchMethod")]
    [InlineData("Root", nameof(ProbeComponent), "HiddenPress", "HiddenPress")]
    [InlineData("Root", nameof(ProbeComponent), nameof(ProbeComponent.InternalPress), nameof(ProbeComponent.InternalPress))]
    [InlineData("Root", nameof(ProbeComponent), nameof(ProbeComponent.TakesArgument), nameof(ProbeComponent.TakesArgument))]
    [InlineData("Root", nameof(ProbeComponent), nameof(ProbeComponent.ReturnsValue), nameof(ProbeComponent.ReturnsValue))]
    [InlineData("Root", nameof(ProbeComponent), nameof(ProbeComponent.StaticPress), nameof(ProbeComponent.StaticPress))]
    [InlineData("Root", "OtherComponent", nameof(ProbeComponent.Press), "OtherComponent")]
    [InlineData("Nowhere", nameof(ProbeComponent), nameof(ProbeComponent.Press), "Nowhere")]
    public void A_button_binding_that_does_not_name_a_public_parameterless_method_is_refused_when_the_scene_loads(
        string target, string component, string method, string named)
    {
        using var test = new TestEngine();

        var error = Assert.Throws<SceneLoadException>(() => test.Engine.OpenScene(
            SceneDataBuilder.WithComponent(nameof(ProbeComponent), buttonBinding: new BindingData(target, component, method))));

        Assert.Contains(named, error.Message);
        Assert.Contains("Built", error.Message);
        Assert.Equal(["Test"], test.Engine.OpenScenes.Select(s => s.Name));
    }

    [Theory]
    [InlineData("""{ "Label": { "ref": "Root/Missing" } }""", "Root/Missing")]
    [InlineData("""{ "Label": { "ref": "Root" } }""", "TextElement")]
    [InlineData("""{ "Unknown": 1 }""", "Unknown")]
    [InlineData("""{ "Accept": "yes" }""", "Accept")]
    public void A_field_value_that_does_not_fit_is_refused_naming_the_field(string fields, string named)
    {
        using var test = new TestEngine();

        var error = Assert.Throws<SceneLoadException>(() => test.Engine.OpenScene(SceneDataBuilder.WithComponent(nameof(ProbeComponent), fields)));

        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void A_component_type_that_no_loaded_code_holds_is_refused()
    {
        using var test = new TestEngine();

        var error = Assert.Throws<SceneLoadException>(() => test.Engine.OpenScene(SceneDataBuilder.WithComponent("NotAComponentAnywhere")));

        Assert.Contains("NotAComponentAnywhere", error.Message);
    }

    [Fact]
    public void Scene_data_is_read_by_name_from_the_built_in_resources()
    {
        using var test = new TestEngine();
        test.WriteResource("Scenes/Start.json", """
            { "name": "Start", "objects": [ { "name": "Canvas", "children": [ { "name": "Hint", "active": false,
              "elements": [ { "kind": "text", "rect": [1, 2, 3, 4], "text": "同意下载", "size": 18, "color": "#ff000080" } ] } ] } ] }
            """);

        var scene = test.Engine.OpenScene("Start");

        var hint = scene.Find("Canvas/Hint")!;
        Assert.False(hint.ActiveSelf);
        var text = hint.GetElement<TextElement>()!;
        Assert.Equal(("同意下载", 18f, new UiColor(255, 0, 0, 128), new UiRect(1, 2, 3, 4)), (text.Text, text.FontSize, text.Color, text.Bounds));
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("../Escape")]
    public void A_scene_that_is_not_in_the_resources_is_refused(string name)
    {
        using var test = new TestEngine();

        var error = Assert.Throws<SceneLoadException>(() => test.Engine.OpenScene(name));

        Assert.Contains(name, error.Message);
    }

    [Fact]
    public void Malformed_scene_data_is_refused_naming_its_file()
    {
        using var test = new TestEngine();
        var path = test.WriteResource("Scenes/Broken.json", """{ "name": "Broken", "objects": [ { "name": """);

        var error = Assert.Throws<SceneLoadException>(() => test.Engine.OpenScene("Broken"));

        Assert.Contains(path, error.Message);
    }
}
