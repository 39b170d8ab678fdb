/*
 * Tells the display test attributes whether to skip, going by two environment variables; an empty
 * value counts as unset.
 */
namespace FrescoAR.Desktop.Tests.Support;

public static class Display
{
    public const string SkipReason = "No display: DISPLAY and WAYLAND_DISPLAY are unset (CI runs these under xvfb-run).";

    public static bool Available =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
