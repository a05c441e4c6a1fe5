namespace Liftoff.Content.Downloads;

/// <summary>
/// A pack's download held by one writer across processes: an exclusive lock on a file of its
/// own, which the OS releases when the holder closes it or dies, so no crash leaves it held.
/// The lock files stay: deleting one while another writer waits on it would let two hold it.
/// </summary>
internal sealed class PackLock : IDisposable
{
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(50);

    // What opening a file that another handle holds exclusively throws: a sharing violation on
    // Windows; elsewhere the lock's EWOULDBLOCK, whose number differs between Linux and the BSDs.
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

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
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var waited = false; ; waited = true)
        {
            try
            {
                // Opened for reading, so even a cache on a read-only disk can be locked and its
                // packs read; the write that fails there is the download's own.
                return new PackLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), waited);
            }
            catch (IOException ex) when (ex.HResult == HeldElsewhere)
            {
                whileWaiting();
                await Task.Delay(PollEvery, cancel);
            }
        }
    }

    public void Dispose() => _held.Dispose();
}
