using Liftoff.Player.Hosting;
using Liftoff.CodeLoading;
using Liftoff.Engine;
using Liftoff.Engine.Scenes;

namespace Liftoff.Player;

/// <summary>
/// Brings the engine up from the settings, in the order a start needs: the engine, then the
/// services scripts reach through it, then the start scene. The window and headless mode both
/// start here, and tests start a player in-process the same way.
/// </summary>
internal static class PlayerStartup
{
    public static GameEngine Start(PlayerSettings settings, PlayerContent? content = null)
    {
        // Scripts reach the launcher's types by name in scene data; make sure their image is loaded.
        _ = typeof(LoadDll).Assembly;
        var engine = new GameEngine(new EngineSettings(settings.ResourcesFolder, settings.PackagedFilesFolder, settings.HostClassPath, settings.HostActivityField));
        SetUpServices(engine, content);
        engine.OpenScene(settings.StartScene, SceneOpenMode.Single);
        return engine;
    }

    /// <summary>
    /// Wires what the start scene's scripts call beyond the engine (the content system, the
    /// code-loading runtime). It runs before the start scene opens, since the scene's components
    /// reach these services as soon as they wake.
    /// </summary>
    private static void SetUpServices(GameEngine engine, PlayerContent? content)
    {
        // The code-loading runtime knows no engine: the engine enters the loader's scope around
        // its calls, and the loader hands every image it loads to the engine's table.
        var code = new CodeLoader(engine.CodeImages.Add);
        engine.Services.Set(code);
        engine.AddCallScope(code.Enter);
        content?.Attach(engine);
    }
}
