using Liftoff.Content.Cache;

namespace Liftoff.Content.Downloads;

/// <summary>
/// A pack's download held by one writer across processes, through a lock file of its own.
/// The lock files stay: deleting one while another writer waits on it would let two hold it.
/// </summary>
internal sealed class PackLock : IDisposable
{
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(50);

    private readonly FileStream _held;

    private PackLock(FileStream held, bool waited)
    {
        _held = held;
        Waited = waited;
    }

    /// <summary>Whether another writer held the pack first, so it may have been put in place meanwhile.</summary>
    public bool Waited { get; }

    /// <summary>Takes the lock at the path, calling <paramref name="whileWaiting"/> between tries while another writer holds it.</summary>
    public static async Task<PackLock> AcquireAsync(string path, Action whileWaiting, CancellationToken cancel)
    {
        for (var waited = false; ; waited = true)
        {
            // Opened for reading, so even a cache on a read-only disk can be locked and its
            // packs read; the write that fails there is the download's own.
            if (LockFile.TryTake(path, FileAccess.Read) is { } held) return new PackLock(held, waited);
            whileWaiting();
            await Task.Delay(PollEvery, cancel);
        }
    }

    public void Dispose() => _held.Dispose();
}
