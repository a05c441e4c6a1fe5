namespace Liftoff.Content.Downloads;

/// <summary>
/// Turns the write position in one pack's file into downloaded bytes of a download. Only
/// positions past the highest one seen count, so a download that has to start a pack again
/// never makes the status go down, and no byte is counted twice. While the fetch runs, the
/// pack's shared position calls it under its lock, so one call runs at a time; the last call,
/// with the pack's full size, comes after the fetch has ended.
/// </summary>
internal sealed class PositionCounter(DownloadProgress progress, long countedUpTo)
{
    private long _countedUpTo = countedUpTo;

    public void Reached(long position)
    {
        if (position <= _countedUpTo) return;
        progress.AddDownloaded(position - _countedUpTo);
        _countedUpTo = position;
    }
}
