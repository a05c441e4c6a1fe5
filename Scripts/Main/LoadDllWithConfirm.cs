using System;
using System.Collections;
using System.Collections.Generic;
using Liftoff.Content;
using Liftoff.Engine.Host;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;
using Liftoff.Engine.Ui;

/// <summary>
/// The start scene's launcher without a consent step: it downloads what is due at once, and
/// shows its retry button when the content system reports an error.
/// </summary>
public class LoadDllWithConfirm : Component
{
    public static void JsonMessage(string json)
    {
    }

    private IHostActivity? jo;
    public SceneObject? 重试按钮;
    public TextElement? ProgressText;
    public static List<string> AOTMetaAssemblyNames { get; }
    private static Dictionary<string, byte[]> s_assetDatas;
    private string senceName;
    private List<DownloadItem>? DownloadItems;
    private DownloadItem? CurrentDownloadItem;
    private long TotalDownloadSize;
    private long lastLabelDownloadSize;
    private ContentHandle? _downloadHandle;
    public bool ShowDownload;
    private long TotalDownloadedSize;

    protected override void OnWake()
    {
        Log.Info("Level0 JavaManager onStart");
        jo = Engine.Host.GetCurrentActivity();
        if (jo is null)
        {
            Log.Error($"No host activity at {Engine.Host.ClassPath}.{Engine.Host.FieldName}; OnLevel0Init was not delivered.");
            return;
        }
        jo.Call("OnLevel0Init");
    }

    protected override void OnStart()
    {
        Content.ErrorHandler = CustomExceptionHandler;
        Log.Info("load dll started");
        LaunchRoutine(IPL());
    }

    public void 重试()
    {
        senceName = "Level1";
        StopAllRoutines();
        Log.Info("重试");
        LaunchRoutine(SyncAsset());
    }

    private void CustomExceptionHandler(ContentHandle? handle, Exception exception)
    {
        if (LauncherSteps.IsUpdateNotAvailable(exception)) return;
        if (!IsAbsent(重试按钮)) 重试按钮!.SetActive(true);
        Log.Info("LoadDllWithConfirm content error:" + exception);
    }

    private IEnumerator IPL()
    {
        yield return LaunchRoutine(DownLoadAssets());
        LoadMetadataForAOTAssemblies();
        yield return SyncAsset();
    }

    private IEnumerator SyncAsset() => LauncherSyncPass.Run<PassFields, DownloadItem>(new PassFields(this));

    protected override void OnFrame() => LauncherSyncPass.ShowProgress(new PassFields(this));

    private IEnumerator DownLoadAssets() => LauncherSteps.ReadImages(AOTMetaAssemblyNames, s_assetDatas, GetWebRequestPath, Engine.MainThread);

    private string GetWebRequestPath(string asset)
    {
        var path = Engine.PackagedFilesPath + "/" + asset;
        Log.Info("path----------=" + path);
        return LauncherSteps.ToRequestUrl(path);
    }

    private static void LoadMetadataForAOTAssemblies() => LauncherSteps.RegisterImages(AOTMetaAssemblyNames, GetAssetData);

    public static byte[] GetAssetData(string dllName) => s_assetDatas[dllName];

    public LoadDllWithConfirm()
    {
        senceName = "Level1";
    }

    static LoadDllWithConfirm()
    {
        AOTMetaAssemblyNames = new List<string>(LauncherBuildSettings.MetadataImageNames);
        s_assetDatas = new Dictionary<string, byte[]>();
    }

    /// <summary>One content label that has something to download, and its distinct locations.</summary>
    public sealed record DownloadItem
    {
        public string Label = "";
        public long DownloadedSize;
        public float Percent;
        public List<ResourceLocation> Assets = new();
    }

    /// <summary>This launcher's fields as the shared sync pass and progress step reach them.</summary>
    private readonly struct PassFields(LoadDllWithConfirm launcher) : ILauncherPassFields<DownloadItem>
    {
        public bool HasCurrentItem => launcher.CurrentDownloadItem is not null;
        public ref ContentHandle? DownloadHandle => ref launcher._downloadHandle;
        public TextElement? ProgressText => launcher.ProgressText;
        public ref long TotalDownloadSize => ref launcher.TotalDownloadSize;
        public ref long TotalDownloadedSize => ref launcher.TotalDownloadedSize;
        public ref long LastLabelDownloadSize => ref launcher.lastLabelDownloadSize;
        public ref bool ShowDownload => ref launcher.ShowDownload;
        public ref List<DownloadItem>? DownloadItems => ref launcher.DownloadItems;
        public ref DownloadItem? CurrentDownloadItem => ref launcher.CurrentDownloadItem;
        public string SceneName => launcher.senceName;
        public DownloadItem NewItem(string label, List<ResourceLocation> assets) => new() { Label = label, Assets = assets };
        public string LabelOf(DownloadItem item) => item.Label;
        public List<ResourceLocation> AssetsOf(DownloadItem item) => item.Assets;

        // This launcher has no consent step: whatever is due is downloaded at once.
        public bool Consents(long size) => true;
    }
}
