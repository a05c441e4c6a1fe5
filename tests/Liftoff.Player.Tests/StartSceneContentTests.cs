/*
 * Checks StartSceneContent.IsNeeded, which decides whether a start scene uses components the
 * player does not have itself. One test asks about scenes found through DemoScene.Settings(), the
 * other writes its own scene JSON into a temp resources folder and points a copy of those settings
 * at it.
 */
using Liftoff.Player.Hosting;

namespace Liftoff.Player.Tests;

public sealed class StartSceneContentTests
{
    /// <summary>
    /// A scene that does not exist must give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Demo", false)]
    [InlineData("StartWithConsent", true)]
    [InlineData("StartWithRetry", true)]
    [InlineData("NoSuchScene", false)]
    public void Only_a_start_scene_with_components_beyond_the_players_own_needs_content(string scene, bool needed) =>
        Assert.Equal(needed, StartSceneContent.IsNeeded(DemoScene.Settings() with { StartScene = scene }));

    /// <summary>
    /// The player's own component counts under its short or its full type name, and children are
    /// searched too, since LoadDll sits in child B. Null objects, null entries and a component
    /// without a type must all give false without throwing.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "S", "objects": [ { "name": "A", "components": [ { "type": "DemoGreeter" } ] } ] }""", false)]
    [InlineData("""{ "name": "S", "objects": [ { "name": "A", "children": [ { "name": "B", "components": [ { "type": "Liftoff.Player.Demo.DemoGreeter" } ] } ] } ] }""", false)]
    [InlineData("""{ "name": "S", "objects": [ { "name": "A", "children": [ { "name": "B", "components": [ { "type": "LoadDll" } ] } ] } ] }""", true)]
    [InlineData("""{ "name": "S", "objects": null }""", false)]
    [InlineData("""{ "name": "S", "objects": [ null ] }""", false)]
    [InlineData("""{ "name": "S", "objects": [ { "name": "A", "components": [ { } ] } ] }""", false)]
    [InlineData("""{ "name": "S", "objects": [ { "name": "A", "components": [ null ] } ] }""", false)]
    public void A_start_scene_is_judged_by_its_component_names_and_malformed_data_is_left_to_the_scene_load(string json, bool needed)
    {
        using var resources = new TempFolder("liftoff-scene-content-");
        Directory.CreateDirectory(Path.Combine(resources.Path, "Scenes"));
        // The file name must match the StartScene "S" set below, as the scene is looked up by name
        // under Scenes.
        File.WriteAllText(Path.Combine(resources.Path, "Scenes", "S.json"), json);

        Assert.Equal(needed, StartSceneContent.IsNeeded(DemoScene.Settings() with { ResourcesFolder = resources.Path, StartScene = "S" }));
    }
}
