using Liftoff.Engine.Logging;
using Liftoff.Engine.Resources;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Scenes.Data;

namespace Liftoff.Player.Hosting;

/// <summary>
/// Whether the start scene needs the content system (and, with no remote host, the embedded
/// server). The player's own components, such as the demo's, never reach content; any other
/// component (the launcher's, or one of a type the player does not carry) may, so a scene that
/// holds one gets the content started before it opens.
/// </summary>
internal static class StartSceneContent
{
    public static bool IsNeeded(PlayerSettings settings)
    {
        SceneData scene;
        try
        {
            scene = new BuiltInResources(settings.ResourcesFolder, new EngineLog()).LoadSceneData(settings.StartScene);
        }
        catch (SceneLoadException)
        {
            // The start fails on this scene anyway, and says why; nothing is gained by starting content first.
            return false;
        }
        return ComponentTypes(scene.Objects).Any(type => typeof(StartSceneContent).Assembly.GetType(type) is null);
    }

    private static IEnumerable<string> ComponentTypes(IEnumerable<ObjectData> objects) =>
        objects.SelectMany(o => (o.Components ?? []).Select(c => c.Type).Concat(ComponentTypes(o.Children ?? [])));
}
