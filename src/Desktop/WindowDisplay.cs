using System.Runtime.InteropServices;
using System.Text;

namespace FrescoAR.Desktop;

/// <summary>Whether the window can open at all. On Linux and FreeBSD a window needs a display; without one, or
/// with one it cannot open, the window library crashes the process rather than report it, so it is checked first.</summary>
public static class WindowDisplay
{
    private const string Headless = "to run it headless, start it under xvfb-run, for example: xvfb-run -a dotnet run --project src/Desktop";

    public const string Missing = "FrescoAR needs a display to open its window and none is set (DISPLAY and WAYLAND_DISPLAY are empty); " + Headless;

    public static bool Available =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Why the window cannot open here, in one line, or null when it can. The window library opens its
    /// window on an X display only, so that display is opened (and closed again) here first.</summary>
    public static string? Problem()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return null;
        if (!Available) return Missing;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return $"FrescoAR could not open a display: its window needs an X display and DISPLAY is empty (only WAYLAND_DISPLAY is set); {Headless}";
        return CanOpenX(name) switch
        {
            null => $"FrescoAR could not open the display '{TerminalText.Token(name)}': the X library (libX11.so.6) is not installed; {Headless}",
            false => $"FrescoAR could not open the display '{TerminalText.Token(name)}' named by DISPLAY (is its X server running, and open to this user?); {Headless}",
            true => null,
        };
    }

    // Null when the X library is missing.
    private static unsafe bool? CanOpenX(string name)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return null;
        fixed (byte* p = Encoding.UTF8.GetBytes(name + "\0"))
        {
            nint display = ((delegate* unmanaged<byte*, nint>)open)(p);
            if (display == 0) return false;
            ((delegate* unmanaged<nint, int>)close)(display);
            return true;
        }
    }
}
