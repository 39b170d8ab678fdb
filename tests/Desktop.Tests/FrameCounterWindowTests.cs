using FrescoAR.App.Scene;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Desktop.Ui;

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
        float scale = MathF.Min(width / FrescoSceneData.UiReferenceResolution.X, height / FrescoSceneData.UiReferenceResolution.Y);
        float margin = FrescoSceneData.PanelMargin * scale;

        int changed = 0, right = 0;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                if (plain[x, y].Equals(counted[x, y])) continue;
                changed++;
                right = Math.Max(right, x);
                Assert.True(y < MathF.Ceiling(margin), $"the counter stays above the panels' top margin, but ({x}, {y}) changed");
            }
        Assert.True(changed > 0, "the counter is drawn");
        // Its text ("60 FPS" to "999 FPS") at the UI's scale: a few of its font sizes wide.
        float size = UiRenderer.FrameRateFontSize * scale;
        Assert.InRange(right, 2.5f * size, 7f * size);
    }
}
