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

    public static Action<ContentHandle?, Exception>? ExceptionHandler { get => Current.ExceptionHandler; set => Current.ExceptionHandler = value; }

    public static ContentHandle Initialize() => Current.Initialize();

    public static ContentHandle UpdateCatalogs(IEnumerable<string>? catalogs = null, bool autoRelease = true) => Current.UpdateCatalogs(catalogs, autoRelease);

    public static ContentHandle<IList<ResourceLocation>> LocateResources(IEnumerable<object> keys, MergeMode mode, Type? type = null) => Current.LocateResources(keys, mode, type);

    public static ContentHandle<long> GetDownloadSize(IEnumerable<ResourceLocation> locations) => Current.GetDownloadSize(locations);

    public static ContentHandle DownloadDependencies(IList<ResourceLocation> locations, bool autoRelease) => Current.DownloadDependencies(locations, autoRelease);

    public static ContentHandle<T> LoadAsset<T>(string key) where T : class => Current.LoadAsset<T>(key);

    public static ContentHandle<Scene> LoadScene(string key, SceneOpenMode mode = SceneOpenMode.Single, bool activateOnLoad = true, int priority = 100) =>
        Current.LoadScene(key, mode, activateOnLoad, priority);

    public static void Release(ContentHandle handle) => Current.Release(handle);
}
