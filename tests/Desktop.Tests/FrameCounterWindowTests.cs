/*
 * Renders the app's scene twice at the same size and frame count, with and without the frame
 * counter, and treats the pixels that differ as the counter. From those it checks position, width
 * and contrast in one pass over the image. A second test needs no window: it blends the backing
 * colour over white and black and compares each rate's text colour with the result.
 */
using FrescoAR.App.Scene;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Desktop.Ui;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.Desktop.Tests;

/// <summary>The frame counter keeps to its corner: the rest of the screen is drawn as without it.</summary>
public sealed class FrameCounterWindowTests
{
    private static PngImage Shot(int width, int height, bool showFps)
    {
        using var run = new WindowRun();
        var (host, shot) = run.Run(Program.AppScene, frames: 20, width: width, height: height, showFps: showFps);
        AppSceneRun.Unload(host.Runtime!);
        return shot;
    }

    [DisplayTheory]
    [InlineData(360, 640)]
    [InlineData(810, 1440)]
    public void The_counter_sits_in_the_margin_above_the_panels_at_the_UIs_scale(int width, int height)
    {
        var plain = Shot(width, height, showFps: false);
        var counted = Shot(width, height, showFps: true);
        // The smaller ratio wins, so the reference layout fits both ways; margin and font size
        // below are scaled by it.
        float scale = MathF.Min(width / FrescoSceneData.UiReferenceResolution.X, height / FrescoSceneData.UiReferenceResolution.Y);
        float margin = FrescoSceneData.PanelMargin * scale;

        int changed = 0, right = 0;
        // Each starts at the opposite extreme, so the first changed pixels can replace both.
        Color32 lightest = new(0, 0, 0), darkest = new(255, 255, 255);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                if (plain[x, y].Equals(counted[x, y])) continue;
                changed++;
                right = Math.Max(right, x);
                if (ColorMath.Luminance(counted[x, y]) > ColorMath.Luminance(lightest)) lightest = counted[x, y];
                if (ColorMath.Luminance(counted[x, y]) < ColorMath.Luminance(darkest)) darkest = counted[x, y];
                // Rounded up so that a partly covered row counts as margin: at 10.5 pixels, rows 0
                // to 10 may change.
                Assert.True(y < MathF.Ceiling(margin), $"the counter stays above the panels' top margin, but ({x}, {y}) changed");
            }
        Assert.True(changed > 0, "the counter is drawn");
        // Its text ("60 FPS" to "999 FPS") at the UI's scale: a few of its font sizes wide.
        float size = UiRenderer.FrameRateFontSize * scale;
        // The rightmost changed column stands for the width, measured from the screen's left edge;
        // a size of 20 allows columns 50 to 140.
        Assert.InRange(right, 2.5f * size, 7f * size);
        // Its text reads against its backing, whatever the rate's colour.
        Assert.True(ColorMath.Contrast(lightest, darkest) >= 4.5f, $"text {lightest} on backing {darkest}");
    }

    // Every rate's colour on the backing over the lightest and the darkest room.
    [Theory]
    [InlineData(60, 255)]
    [InlineData(60, 0)]
    [InlineData(29, 255)]
    [InlineData(29, 0)]
    [InlineData(14, 255)]
    [InlineData(14, 0)]
    public void Each_rates_colour_is_light_on_the_dark_backing(int framesPerSecond, byte under)
    {
        var text = UiRenderer.FrameRateColor(framesPerSecond);
        var b = UiRenderer.FrameRateBacking;
        // The backing's alpha lets the room show through, so contrast is judged on the blended
        // colour.
        var backing = ColorMath.Over(new Color32(b.R, b.G, b.B, b.A), new Color32(under, under, under));
        var light = new Color32(text.R, text.G, text.B);
        // Checked apart from the ratio, to pin down which of the two is the lighter.
        Assert.True(ColorMath.Luminance(light) > ColorMath.Luminance(backing), $"{light} is lighter than {backing}");
        Assert.True(ColorMath.Contrast(light, backing) >= 4.5f, $"{light} on {backing}: {ColorMath.Contrast(light, backing)}");
    }
}
