using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Liftoff.Content.Cache;

/// <summary>
/// What the file system says about an open file without reading it: its length, its write time
/// and its identity (device and inode on Unix, volume and file index on Windows). A file put in
/// place of another by a rename has a new identity even when its length and write time were
/// copied. Taken on the open handle, so it describes the very file that is read.
/// </summary>
internal readonly record struct FileStamp(long Length, long WrittenTicks, ulong Device, ulong Node)
{
    /// <summary>Whether this platform gives the file's identity; without it no stamp is trusted across processes.</summary>
    public static bool HasIdentity => PlatformHasIdentity && !Volatile.Read(ref _identityMissing);

    private static readonly bool PlatformHasIdentity =
        Environment.Is64BitProcess && (OperatingSystem.IsLinux() || (OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64) || OperatingSystem.IsWindows());

    private static bool _identityMissing;

    public static FileStamp Of(SafeFileHandle handle)
    {
        var (device, node) = (0UL, 0UL);
        if (HasIdentity)
        {
            try { (device, node) = IdentityOf(handle); }
            catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
            {
                // A C library without the call (glibc exports fstat only since 2.33): stamps carry
                // no identity, so none is trusted across processes and packs are hashed as before.
                Volatile.Write(ref _identityMissing, true);
            }
        }
        return new FileStamp(RandomAccess.GetLength(handle), File.GetLastWriteTimeUtc(handle).Ticks, device, node);
    }

    private static (ulong Device, ulong Node) IdentityOf(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            // BY_HANDLE_FILE_INFORMATION: the volume serial at 28, the file index (high, low) at 44 and 48.
            var info = new byte[52];
            if (!Native.GetFileInformationByHandle(handle, info)) throw new IOException($"The identity of a cached file could not be read (error {Marshal.GetLastPInvokeError()}).");
            var span = info.AsSpan();
            return (BinaryPrimitives.ReadUInt32LittleEndian(span[28..]),
                ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(span[44..]) << 32) | BinaryPrimitives.ReadUInt32LittleEndian(span[48..]));
        }
        // struct stat on 64-bit Linux (x64 and arm64) and on macOS arm64 begins with the device
        // (8 bytes on Linux, 4 on macOS) and has the 8-byte inode at offset 8; the buffer is larger
        // than any of them.
        var stat = new byte[256];
        if (Native.Fstat(handle, stat) != 0) throw new IOException($"The identity of a cached file could not be read (errno {Marshal.GetLastPInvokeError()}).");
        var device = OperatingSystem.IsLinux() ? BinaryPrimitives.ReadUInt64LittleEndian(stat) : BinaryPrimitives.ReadUInt32LittleEndian(stat);
        return (device, BinaryPrimitives.ReadUInt64LittleEndian(stat.AsSpan(8)));
    }

    private static class Native
    {
        // glibc's file name first: the bare name makes the loader try several names that fail
        // (libc.so is a linker script there), which costs a new process milliseconds.
        private static bool _glibcMissing;

        public static int Fstat(SafeFileHandle handle, byte[] stat)
        {
            var descriptor = (int)handle.DangerousGetHandle();
            if (OperatingSystem.IsLinux() && !Volatile.Read(ref _glibcMissing))
            {
                try { return FstatGlibc(descriptor, stat); }
                catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { Volatile.Write(ref _glibcMissing, true); }
            }
            return FstatLibc(descriptor, stat);
        }

        [DllImport("libc.so.6", EntryPoint = "fstat", SetLastError = true)]
        private static extern int FstatGlibc(int descriptor, [Out] byte[] stat);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        private static extern int FstatLibc(int descriptor, [Out] byte[] stat);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool GetFileInformationByHandle(SafeFileHandle handle, [Out] byte[] information);
    }
}
