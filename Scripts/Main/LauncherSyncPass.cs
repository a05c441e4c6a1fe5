using System;
using System.Collections;
using System.Collections.Generic;
using Liftoff.CodeLoading;
using Liftoff.Content;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Scenes;

/// <summary>
/// The sync pass and the per-frame progress step, written once for both launcher variants.
/// Each variant passes its own fields through a struct nested in it, so the state stays
/// declared where the launcher keeps it and the two can never drift apart.
/// </summary>
internal static class LauncherSyncPass
{
    /// <summary>
    /// One pass: initialise, update the catalogs, measure and download what the label
    /// "download" still needs, load the game code image, and enter the first game scene.
    /// </summary>
    public static IEnumerator Run<TFields, TItem>(TFields fields)
        where TFields : ILauncherPassFields<TItem>
        where TItem : class
    {
        yield return Content.Initialize();
        yield return Content.RefreshCatalog(null, true);

        var labels = new List<string> { "download" };
        var totalLocations = new List<ResourceLocation>();
        // A pass keeps its own item list and download handle, so a second pass running beside
        // it (a retry, or accept while a pass runs) never releases this pass's handle or edits
        // its list.
        var items = new List<TItem>();
        fields.DownloadItems = items;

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
            else if (!fields.Consents(size))
            {
                Content.Release(locate);
                yield break;
            }
            else
            {
                items.Add(fields.NewItem(label, locations));
                totalLocations.AddRange(locations);
                Log.InfoFormat("{0}包含{1}个资源,下载个数={2}", label, locations.Count, items.Count);
            }
            Content.Release(locate);
        }

        var totalQuery = Content.MeasureDownload(totalLocations);
        yield return totalQuery;
        fields.TotalDownloadSize = totalQuery.Result;
        Log.Info("TotalDownloadSize=" + LauncherSteps.Decimal(fields.TotalDownloadSize));
        if (fields.TotalDownloadSize > 0) fields.ShowDownload = true;
        Content.Release(totalQuery);
        fields.TotalDownloadedSize = 0;

        foreach (var item in items)
        {
            fields.CurrentDownloadItem = item;
            var label = fields.LabelOf(item);
            Log.InfoFormat("开始下载:{0}", label);
            fields.LastLabelDownloadSize = 0;
            var download = Content.FetchPacks(fields.AssetsOf(item), false);
            fields.DownloadHandle = download;
            yield return download;
            var status = download.ReadTransfer();
            Log.InfoFormat("成功下载:{0},{1}/{2}", label, status.DownloadedBytes, status.TotalBytes);
            Content.Release(download);
        }
        fields.CurrentDownloadItem = null;
        fields.ShowDownload = false;
        Log.Info("全部下载完成");

        var gameCode = Content.LoadAsset<TextAsset>(LauncherBuildSettings.GameCodeKey);
        yield return gameCode;
        var image = gameCode.Result ?? throw new InvalidOperationException($"The game code image '{LauncherBuildSettings.GameCodeKey}' could not be loaded; this sync pass ends before the scene.");
        CodeRuntime.LoadImage(image.Bytes);
        yield return Content.OpenScene(fields.SceneName, SceneOpenMode.Single, true, 100);
    }

    /// <summary>
    /// The frame hook: while an item downloads, add what arrived since the last frame and show
    /// the pass's progress line. A frame with no current item changes nothing.
    /// </summary>
    public static void ShowProgress<TFields>(TFields fields) where TFields : ILauncherProgressFields
    {
        if (!fields.HasCurrentItem) return;
        fields.ShowDownload = true;
        var downloaded = fields.DownloadHandle!.ReadTransfer().DownloadedBytes;
        fields.TotalDownloadedSize += downloaded - fields.LastLabelDownloadSize;
        fields.LastLabelDownloadSize = downloaded;
        var line = LauncherSteps.ProgressLine(fields.TotalDownloadedSize, fields.TotalDownloadSize);
        if (!EngineObject.IsAbsent(fields.ProgressText)) fields.ProgressText!.Text = line;
    }
}
