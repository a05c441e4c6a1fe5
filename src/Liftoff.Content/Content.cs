using Liftoff.Engine;
using Liftoff.Engine.Scenes;

namespace Liftoff.Content;

/// <summary>
/// The content system as scripts call it: the one registered in the services of the engine
/// whose call is running (the player registers it before the start scene opens). Outside an
/// engine's calls there is none, so a stopped engine leaves nothing behind here.
/// </summary>
public static class Content
{
    public static ContentSystem Current =>
        GameEngine.Running is not { } engine
            ? throw new InvalidOperationException("The content system was called outside an engine's call; scripts reach it while their engine runs them.")
            : engine.Services.Find<ContentSystem>()
                ?? throw new InvalidOperationException("The running engine has no content system; the player registers one in the engine's services at start-up.");

    public static Action<ContentHandle?, Exception>? ErrorHandler { get => Current.ErrorHandler; set => Current.ErrorHandler = value; }

    public static ContentHandle Initialize() => Current.Initialize();

    public static ContentHandle RefreshCatalog(IEnumerable<string>? catalogs = null, bool autoRelease = true) => Current.RefreshCatalog(catalogs, autoRelease);

    public static ContentHandle<IList<ResourceLocation>> FindLocations(IEnumerable<object> keys, KeyMatch mode, Type? type = null) => Current.FindLocations(keys, mode, type);

    public static ContentHandle<long> MeasureDownload(IEnumerable<ResourceLocation> locations) => Current.MeasureDownload(locations);

    public static ContentHandle FetchPacks(IList<ResourceLocation> locations, bool autoRelease) => Current.FetchPacks(locations, autoRelease);

    public static ContentHandle<T> LoadAsset<T>(string key) where T : class => Current.LoadAsset<T>(key);

    public static ContentHandle<Scene> OpenScene(string key, SceneOpenMode mode = SceneOpenMode.Single, bool activateWhenOpened = true, int priority = 100) =>
        Current.OpenScene(key, mode, activateWhenOpened, priority);

    public static void Release(ContentHandle handle) => Current.Release(handle);
}
