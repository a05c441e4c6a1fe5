namespace Liftoff.Content.Cache;

/// <summary>
/// A lock shared by threads and processes alike: an open handle on a lock file that no other
/// handle may share. The system releases it when the handle closes, also when a process dies,
/// so no crash leaves it held; the file itself stays.
/// </summary>
internal static class LockFile
{
    /// <summary>Opens the lock file with no sharing, or gives null while another handle holds it.</summary>
    public static FileStream? TryTake(string path, FileAccess access)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try { return new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None); }
        catch (IOException ex) when (IsHeldElsewhere(ex)) { return null; }
    }

    // The sharing violation of another open handle: EWOULDBLOCK/EAGAIN from the advisory lock
    // (11 on Linux, 35 on macOS and the BSDs), ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION on Windows.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
