using Liftoff.Engine;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.CodeLoading.Tests;

/// <summary>A newer version of a code image loaded in the same run gives scenes its types, as the launcher's retry needs.</summary>
public sealed class NewestImageTests
{
    [Fact]
    public void After_a_newer_version_of_an_image_loads_the_same_scene_opens_with_the_newest_types()
    {
        var engine = new GameEngine(new EngineSettings("resources", "packaged"));
        var loader = new CodeLoader(engine.CodeImages.Add);
        engine.AddCallScope(loader.Enter);
        var scene = new SceneData("Level", [new ObjectData("Game", Components: [new ComponentData("Probe")])]);

        engine.Invoke(() => CodeRuntime.LoadImage(TestImages.Emit("Liftoff.Tests.VersionedGame", new Version(1, 0, 0, 0), typeof(Component))));
        var first = engine.OpenScene(scene);
        engine.Invoke(() => CodeRuntime.LoadImage(TestImages.Emit("Liftoff.Tests.VersionedGame", new Version(2, 0, 0, 0), typeof(Component))));
        var second = engine.OpenScene(scene);

        Assert.Equal(new Version(1, 0, 0, 0), VersionOfTheComponentIn(first));
        Assert.Equal(new Version(2, 0, 0, 0), VersionOfTheComponentIn(second));
    }

    [Fact]
    public void An_image_loaded_for_one_engine_gives_no_types_to_another()
    {
        var loading = new GameEngine(new EngineSettings("resources", "packaged"));
        var other = new GameEngine(new EngineSettings("resources", "packaged"));
        new CodeLoader(loading.CodeImages.Add).LoadImage(TestImages.Emit("Liftoff.Tests.OneEnginesGame", baseType: typeof(Component)));
        var scene = new SceneData("Level", [new ObjectData("Game", Components: [new ComponentData("Probe")])]);

        var error = Assert.Throws<SceneLoadException>(() => other.OpenScene(scene));

        Assert.Contains("'Probe'", error.Message);
        Assert.Single(loading.OpenScene(scene).Find("Game")!.Components);
    }

    [Fact]
    public void The_static_runtime_outside_an_engines_call_names_what_is_missing()
    {
        var error = Assert.Throws<InvalidOperationException>(() => CodeRuntime.LoadImage(TestImages.Emit("Liftoff.Tests.NoEngine")));

        Assert.Contains("outside the calls of an engine", error.Message);
    }

    private static Version? VersionOfTheComponentIn(Scene scene) =>
        scene.Find("Game")!.Components.Single().GetType().Assembly.GetName().Version;
}
