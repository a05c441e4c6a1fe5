using Liftoff.Content;
using Liftoff.Engine.Ui;

/// <summary>
/// The launcher fields that the per-frame progress step reads and writes. Each launcher declares
/// these fields itself; a small struct nested in it hands them out by reference, so the shared
/// step changes the launcher's own fields and nothing is copied.
/// </summary>
internal interface ILauncherProgressFields
{
    bool HasCurrentItem { get; }
    ref ContentHandle? DownloadHandle { get; }
    TextElement? ProgressText { get; }
    ref long TotalDownloadSize { get; }
    ref long TotalDownloadedSize { get; }
    ref long LastLabelDownloadSize { get; }
    ref bool ShowDownload { get; }
}
