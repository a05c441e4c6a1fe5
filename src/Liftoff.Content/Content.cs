using Liftoff.Engine.Scenes;

namespace Liftoff.Content;

/// <summary>The content system that scripts use: one per application, set by the player (or a test).</summary>
public static class Content
{
    private static ContentSystem? _current;

    public static ContentSystem Current
    {
        get => _current ?? throw new InvalidOperationException("No content system has been set; the player sets Content.Current at start-up.");
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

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
