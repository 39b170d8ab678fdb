/*
 * Compares screenshot colours by red, green and blue, leaving alpha out. Near fails the test with
 * both colours in the message, while IsNear only answers, which suits checks that a colour is
 * absent.
 */
using FrescoAR.Engine.Rendering;

namespace FrescoAR.Desktop.Tests.Support;

public static class ColorAssert
{
    /// <summary>Equal channel by channel within <paramref name="tolerance"/> (alpha ignored: screenshots are opaque).</summary>
    public static void Near(Color32 expected, Color32 actual, int tolerance = 3, string? where = null)
    {
        // The tolerance is inclusive: at 3, a red of 220 matches 223 but not 224.
        bool ok = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance && Math.Abs(expected.b - actual.b) <= tolerance;
        Assert.True(ok, $"Expected {expected} but found {actual}{(where is null ? "" : " at " + where)}.");
    }

    public static bool IsNear(Color32 a, Color32 b, int tolerance = 3) =>
        Math.Abs(a.r - b.r) <= tolerance && Math.Abs(a.g - b.g) <= tolerance && Math.Abs(a.b - b.b) <= tolerance;
}

public static class RaylibColorExtensions
{
    public static Color32 ToColor32(this Raylib_cs.Color c) => new(c.R, c.G, c.B, c.A);
}
