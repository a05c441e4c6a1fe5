namespace Liftoff.Content.Cache;

/// <summary>
/// A lock on the cached catalog pair shared by every content system on the device, threads and
/// processes alike: an open handle on a lock file that no other handle may share. The file
/// stays; the system releases the lock when the handle closes, also when a process dies.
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
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                return new CatalogLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException ex) when (IsHeldElsewhere(ex))
            {
                if (DateTime.UtcNow > deadline)
                    throw new ContentException($"The cached catalog stayed locked by another content system for {Patience.TotalSeconds:0} s ({path}); the catalog in use stays.", ex);
                await Task.Delay(Pause, cancel);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return new CatalogLock(null);
            }
        }
    }

    public void Dispose() => _handle?.Dispose();

    // The sharing violation of another open handle: EWOULDBLOCK/EAGAIN from the advisory lock
    // on Linux and macOS, ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION on Windows.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
