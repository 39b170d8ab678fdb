namespace FrescoAR.Desktop.Tests.Support;

public static class Display
{
    public const string SkipReason = "No display: DISPLAY and WAYLAND_DISPLAY are unset (CI runs these under xvfb-run).";

    // The same check the window makes before it opens, so a test is skipped exactly where the app would refuse.
    public static bool Available => WindowDisplay.Available;
}
