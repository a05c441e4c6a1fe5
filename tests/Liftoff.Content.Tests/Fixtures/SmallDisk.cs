using System.Diagnostics;

namespace Liftoff.Content.Tests.Fixtures;

/// <summary>
/// A real file system of a fixed small size mounted on an empty folder (a tmpfs, which needs
/// root), so a test meets a full disk or a read-only one as the device would.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Mounts a disk of the size on the folder, or skips the test with the reason it cannot.</summary>
    public static SmallDisk MountOrSkip(string folder, long bytes)
    {
        Directory.CreateDirectory(folder);
        var (ok, error) = Mount("-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder);
        if (!ok) Assert.Skip($"A small disk could not be mounted on {folder} (it needs root and the right to mount): {error}");
        return new SmallDisk(folder);
    }

    /// <summary>Fills the disk until only about the given number of bytes are free.</summary>
    public void FillLeaving(long freeBytes)
    {
        var info = new DriveInfo(Folder);
        using var filler = File.Create(Path.Combine(Folder, "filler"));
        filler.Write(new byte[Math.Max(0, info.AvailableFreeSpace - freeBytes)]);
    }

    public void MakeReadOnly()
    {
        var (ok, error) = Mount("-o", "remount,ro", Folder);
        Assert.True(ok, $"The small disk on {Folder} could not be made read-only: {error}");
    }

    public void Dispose() => Run("umount", "-l", Folder);

    private static (bool Ok, string Error) Mount(params string[] args) => Run("mount", args);

    private static (bool Ok, string Error) Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        try
        {
            using var process = Process.Start(info)!;
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode == 0, error.Trim());
        }
        catch (System.ComponentModel.Win32Exception ex)
        {
            return (false, ex.Message);
        }
    }
}
