/*
 * Checks that the default launcher is the recording one and that a new runtime's OpenURL reports
 * success while the link only lands in its list.
 */
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Tests;

public class NoBrowserTests
{
    [Fact]
    public void A_link_opened_in_this_test_assembly_reaches_no_browser()
    {
        var recorder = Assert.IsType<RecordingUrlLauncher>(PlatformServices.defaultUrlLauncher);
        Assert.True(PlatformServices.For(new SceneRuntime()).OpenURL("https://example.org/fresco"));
        Assert.Contains("https://example.org/fresco", recorder.Opened);
    }
}
