using System.Collections.Generic;
using Liftoff.Content;

/// <summary>
/// What a sync pass needs of its launcher beyond the progress fields: the item fields, the
/// scene to enter, the launcher's own item type, and its consent step.
/// </summary>
internal interface ILauncherPassFields<TItem> : ILauncherProgressFields where TItem : class
{
    ref List<TItem>? DownloadItems { get; }
    ref TItem? CurrentDownloadItem { get; }
    string SceneName { get; }

    /// <summary>
    /// Whether the pass may download the label's <paramref name="size"/> bytes now. A launcher
    /// that asks first shows its consent box and answers false, which ends the pass.
    /// </summary>
    bool Consents(long size);

    TItem NewItem(string label, List<ResourceLocation> assets);
    string LabelOf(TItem item);
    List<ResourceLocation> AssetsOf(TItem item);
}
