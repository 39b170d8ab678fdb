namespace FrescoAR.Desktop;

/// <summary>Whether the window can open at all. On Linux and the BSDs a window needs an X or Wayland display;
/// without one the window library crashes the process rather than report it, so it is checked first.</summary>
public static class WindowDisplay
{
    public const string Missing =
        "FrescoAR needs a display to open its window and none is set (DISPLAY and WAYLAND_DISPLAY are empty); "
        + "to run it headless, start it under xvfb-run, for example: xvfb-run -a dotnet run --project src/Desktop";

    public static bool Available =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
