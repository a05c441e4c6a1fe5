using System.Runtime.InteropServices;
using Liftoff.Engine.Ui;

namespace Liftoff.Player.Tests;

/// <summary>
/// Reads what another process's window shows on an X display, so a test can wait until the
/// window has been drawn before it clicks into it.
/// </summary>
public static class WindowPixels
{
    private const int ZPixmap = 2;
    private const string X11 = "libX11.so.6";

    // Xlib's default error handler ends the process; a window that goes away while it is read
    // must only fail the read.
    private static readonly XErrorHandler IgnoreErrors = (_, _) => 0;

    /// <summary>The colour at a point of the window, or null when the window cannot be read (yet).</summary>
    public static UiColor? ColorAt(string display, ulong window, int x, int y)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero) throw new InvalidOperationException($"Could not connect to the X display {display}.");
        var previous = XSetErrorHandler(IgnoreErrors);
        try
        {
            var image = XGetImage(connection, (nuint)window, x, y, 1, 1, nuint.MaxValue, ZPixmap);
            if (image == IntPtr.Zero) return null;
            try
            {
                var pixel = (uint)XGetPixel(image, 0, 0);
                return new UiColor((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XSync(connection, 0);
            XSetErrorHandler(previous);
            XCloseDisplay(connection);
        }
    }

    /// <summary>Waits until the point of the window shows the colour; false when the patience runs out first.</summary>
    public static async Task<bool> WaitForColor(string display, ulong window, int x, int y, UiColor color, TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (DateTime.UtcNow < deadline)
        {
            if (ColorAt(display, window, x, y) is { } seen && (seen.R, seen.G, seen.B) == (color.R, color.G, color.B)) return true;
            await Task.Delay(100, TestContext.Current.CancellationToken);
        }
        return false;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XErrorHandler(IntPtr display, IntPtr error);

    [DllImport(X11, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(X11)]
    private static extern IntPtr XSetErrorHandler(IntPtr handler);

    [DllImport(X11)]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport(X11)]
    private static extern IntPtr XGetImage(IntPtr display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [DllImport(X11)]
    private static extern nuint XGetPixel(IntPtr image, int x, int y);

    [DllImport(X11)]
    private static extern int XDestroyImage(IntPtr image);

    private static IntPtr XSetErrorHandler(XErrorHandler handler) => XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(handler));
}
