// Public surface agreed between the content system and its callers (the launcher and the player).
// The content system's implementation replaces these stubs; keep the signatures.
using Liftoff.Engine.Operations;
using Liftoff.Engine.Scenes;

namespace Liftoff.Content;

/// <summary>Handle of a content operation. Untyped: waitable, releasable, with a download status.</summary>
public class ContentHandle : IWaitable
{
    public bool IsDone => throw new NotImplementedException();
    public Exception? Error => throw new NotImplementedException();
    public bool IsReleased => throw new NotImplementedException();
    /// <summary>Total and downloaded bytes of a download; readable every frame while it runs and after.</summary>
    public DownloadStatus GetDownloadStatus() => throw new NotImplementedException();
}

/// <summary>Handle with a result; a failed operation's result reads as empty (default).</summary>
public class ContentHandle<T> : ContentHandle
{
    public T? Result => throw new NotImplementedException();
}

public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes);

public enum MergeMode { Union, Intersection }

/// <summary>A text asset's content, read from a verified pack.</summary>
public sealed class TextAsset
{
    internal TextAsset(byte[] bytes) => Bytes = bytes;
    public byte[] Bytes { get; }
}

/// <summary>Settings of the content system, read once at start-up.</summary>
public sealed record ContentSettings(
    Uri RemoteBaseUrl,
    string CacheFolder,
    string BuiltInCatalogFolder,
    string CatalogPublicKey,
    int MaxConcurrentDownloads = 4);

public sealed class ContentSystem
{
    public ContentSystem(ContentSettings settings, Liftoff.Engine.GameEngine engine) => throw new NotImplementedException();
    public Action<ContentHandle?, Exception>? ExceptionHandler { get; set; }
    public ContentHandle Initialize() => throw new NotImplementedException();
    public ContentHandle UpdateCatalogs(IEnumerable<string>? catalogs = null, bool autoRelease = true) => throw new NotImplementedException();
    public ContentHandle<IList<ResourceLocation>> LocateResources(IEnumerable<object> keys, MergeMode mode, Type? type = null) => throw new NotImplementedException();
    public ContentHandle<long> GetDownloadSize(IEnumerable<ResourceLocation> locations) => throw new NotImplementedException();
    public ContentHandle DownloadDependencies(IList<ResourceLocation> locations, bool autoRelease) => throw new NotImplementedException();
    public ContentHandle<T> LoadAsset<T>(string key) where T : class => throw new NotImplementedException();
    public ContentHandle<Scene> LoadScene(string key, SceneOpenMode mode = SceneOpenMode.Single, bool activateOnLoad = true, int priority = 100) => throw new NotImplementedException();
    public void Release(ContentHandle handle) => throw new NotImplementedException();
}

/// <summary>The content system that scripts use: one per application, set by the player (or a test).</summary>
public static class Content
{
    public static ContentSystem Current { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
    public static Action<ContentHandle?, Exception>? ExceptionHandler { get => Current.ExceptionHandler; set => Current.ExceptionHandler = value; }
    public static ContentHandle Initialize() => Current.Initialize();
    public static ContentHandle UpdateCatalogs(IEnumerable<string>? catalogs = null, bool autoRelease = true) => Current.UpdateCatalogs(catalogs, autoRelease);
    public static ContentHandle<IList<ResourceLocation>> LocateResources(IEnumerable<object> keys, MergeMode mode, Type? type = null) => Current.LocateResources(keys, mode, type);
    public static ContentHandle<long> GetDownloadSize(IEnumerable<ResourceLocation> locations) => Current.GetDownloadSize(locations);
    public static ContentHandle DownloadDependencies(IList<ResourceLocation> locations, bool autoRelease) => Current.DownloadDependencies(locations, autoRelease);
    public static ContentHandle<T> LoadAsset<T>(string key) where T : class => Current.LoadAsset<T>(key);
    public static ContentHandle<Scene> LoadScene(string key, SceneOpenMode mode = SceneOpenMode.Single, bool activateOnLoad = true, int priority = 100) => Current.LoadScene(key, mode, activateOnLoad, priority);
    public static void Release(ContentHandle handle) => Current.Release(handle);
}

/// <summary>One resource: key, kind, the pack that holds it and the packs it depends on. Value equality.</summary>
public sealed class ResourceLocation : IEquatable<ResourceLocation>
{
    public ResourceLocation(string key, string kind, string pack, IReadOnlyList<string> dependencies) => throw new NotImplementedException();
    public string Key => throw new NotImplementedException();
    public string Kind => throw new NotImplementedException();
    public string Pack => throw new NotImplementedException();
    public IReadOnlyList<string> Dependencies => throw new NotImplementedException();
    public bool Equals(ResourceLocation? other) => throw new NotImplementedException();
    public override bool Equals(object? obj) => Equals(obj as ResourceLocation);
    public override int GetHashCode() => throw new NotImplementedException();
}
