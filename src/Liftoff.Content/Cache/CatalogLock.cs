namespace Liftoff.Content.Cache;

/// <summary>
/// A lock on the cached catalog pair shared by every content system on the device, through a
/// lock file beside it.
/// </summary>
internal sealed class CatalogLock : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(5);

    private readonly FileStream? _handle;

    private CatalogLock(FileStream? handle) => _handle = handle;

    /// <summary>
    /// Waits for the lock; where no lock file can be made (a read-only cache) there is no writer
    /// to wait for, so the lock is empty and reading goes ahead.
    /// </summary>
    public static async Task<CatalogLock> TakeAsync(string path, CancellationToken cancel)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                if (LockFile.TryTake(path, FileAccess.ReadWrite) is { } held) return new CatalogLock(held);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return new CatalogLock(null);
            }
            if (DateTime.UtcNow > deadline)
                throw new ContentException($"The cached catalog stayed locked by another content system for {Patience.TotalSeconds:0} s ({path}); the catalog in use stays.");
            await Task.Delay(Pause, cancel);
        }
    }

    public void Dispose() => _handle?.Dispose();
}
