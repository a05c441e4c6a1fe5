using System.Runtime.InteropServices;

namespace Liftoff.Player.Tests;

/// <summary>
/// Sets a variable in the process's native environment, which native libraries read;
/// Environment.SetEnvironmentVariable changes only the runtime's own copy on Unix.
/// </summary>
public static class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows() && setenv(name, value, 1) != 0)
            throw new InvalidOperationException($"Could not set {name} in the process environment.");
    }

    [DllImport("libc", BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
