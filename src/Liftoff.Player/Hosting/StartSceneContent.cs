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
        // A component without a type fails the scene's build, which says why; content is no help there.
        var types = ComponentTypes(scene.Objects).ToList();
        if (types.Any(string.IsNullOrEmpty)) return false;
        return types.Any(type => !PlayerComponents.Contains(type!));
    }

    // By full and by simple name, as the scene builder finds component types.
    private static readonly HashSet<string> PlayerComponents = typeof(StartSceneContent).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(Component)))
        .SelectMany(t => new[] { t.FullName!, t.Name })
        .ToHashSet(StringComparer.Ordinal);

    private static IEnumerable<string?> ComponentTypes(IEnumerable<ObjectData?>? objects) =>
        (objects ?? []).OfType<ObjectData>().SelectMany(o => (o.Components ?? []).Select(c => c?.Type).Concat(ComponentTypes(o.Children)));
}
