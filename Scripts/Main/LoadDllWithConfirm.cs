using System;
using System.Collections;
using System.Collections.Generic;
using Liftoff.CodeLoading;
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

    private IEnumerator SyncAsset()
    {
        yield return Content.Initialize();
        yield return Content.RefreshCatalog(null, true);

        var labels = new List<string> { "download" };
        var totalLocations = new List<ResourceLocation>();
        // A pass keeps its own item list and download handle, so a retried pass never releases
        // a handle of another pass or edits its list.
        var items = new List<DownloadItem>();
        DownloadItems = items;

        foreach (var label in labels)
        {
            Log.InfoFormat("下载---检查----{0}", label);
            var locate = Content.FindLocations(new List<object> { label }, KeyMatch.Any, null);
            yield return locate;
            var found = locate.Result ?? throw new InvalidOperationException($"Locating the resources of label '{label}' failed; this sync pass ends.");
            var locations = LauncherSteps.Distinct(found);
            var sizeQuery = Content.MeasureDownload(locations);
            yield return sizeQuery;
            var size = sizeQuery.Result;
            Content.Release(sizeQuery);
            Log.InfoFormat("总计需要下载量为:{0}", size);
            if (size < 1)
            {
                Log.InfoFormat("{0}包含{1}个资源,不需要更新", label, locations.Count);
            }
            else
            {
                items.Add(new DownloadItem { Label = label, Assets = locations });
                totalLocations.AddRange(locations);
                Log.InfoFormat("{0}包含{1}个资源,下载个数={2}", label, locations.Count, items.Count);
            }
            Content.Release(locate);
        }

        var totalQuery = Content.MeasureDownload(totalLocations);
        yield return totalQuery;
        TotalDownloadSize = totalQuery.Result;
        Log.Info("TotalDownloadSize=" + LauncherSteps.Decimal(TotalDownloadSize));
        if (TotalDownloadSize > 0) ShowDownload = true;
        Content.Release(totalQuery);
        TotalDownloadedSize = 0;

        foreach (var item in items)
        {
            CurrentDownloadItem = item;
            Log.InfoFormat("开始下载:{0}", item.Label);
            lastLabelDownloadSize = 0;
            var download = Content.FetchPacks(item.Assets, false);
            _downloadHandle = download;
            yield return download;
            var status = download.ReadTransfer();
            Log.InfoFormat("成功下载:{0},{1}/{2}", item.Label, status.DownloadedBytes, status.TotalBytes);
            Content.Release(download);
        }
        CurrentDownloadItem = null;
        ShowDownload = false;
        Log.Info("全部下载完成");

        var gameCode = Content.LoadAsset<TextAsset>(LauncherBuildSettings.GameCodeKey);
        yield return gameCode;
        var image = gameCode.Result ?? throw new InvalidOperationException($"The game code image '{LauncherBuildSettings.GameCodeKey}' could not be loaded; this sync pass ends before the scene.");
        CodeRuntime.LoadImage(image.Bytes);
        yield return Content.OpenScene(senceName, SceneOpenMode.Single, true, 100);
    }

    protected override void OnFrame()
    {
        if (CurrentDownloadItem is null) return;
        ShowDownload = true;
        var downloaded = _downloadHandle!.ReadTransfer().DownloadedBytes;
        TotalDownloadedSize += downloaded - lastLabelDownloadSize;
        lastLabelDownloadSize = downloaded;
        var line = LauncherSteps.ProgressLine(TotalDownloadedSize, TotalDownloadSize);
        if (!IsAbsent(ProgressText)) ProgressText!.Text = line;
    }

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
}
