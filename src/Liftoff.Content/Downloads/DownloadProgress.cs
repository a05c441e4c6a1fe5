namespace Liftoff.Content.Downloads;

/// <summary>
/// Counters a download writes from its worker threads and the main thread reads every frame.
/// Both only ever grow, so a progress line never goes back.
/// </summary>
internal sealed class DownloadProgress
{
    private long _total;
    private long _downloaded;

    public void AddTotal(long bytes)
    {
        if (bytes > 0) Interlocked.Add(ref _total, bytes);
    }

    public void AddDownloaded(long bytes)
    {
        if (bytes > 0) Interlocked.Add(ref _downloaded, bytes);
    }

    public TransferProgress Read() => new(Interlocked.Read(ref _total), Interlocked.Read(ref _downloaded));
}
