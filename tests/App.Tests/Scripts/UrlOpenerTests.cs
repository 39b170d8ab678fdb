/*
 * Checks that UrlOpener trims a link and hands it to the runtime's platform services, with a
 * recording launcher showing what was opened and a log sink showing what was refused.
 */
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Scripts;

public class UrlOpenerTests
{
    private const string Link = "https://it.wikipedia.org/wiki/Affresco";

    /// <summary>
    /// Null and the empty text end silently, with no launch and no warning; a refused link leaves a
    /// warning but never reaches the launcher's list.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0], new string[0])]
    [InlineData("", new string[0], new string[0])]
    [InlineData(Link, new[] { Link }, new string[0])]
    [InlineData("  " + Link + "  ", new[] { Link }, new string[0])]
    [InlineData("\r\n\t" + Link + "\n", new[] { Link }, new string[0])]
    // Blanks only pass the test for an empty link and reach the platform as the empty text, which it refuses.
    [InlineData("   ", new string[0], new[] { "The link \"\" was not opened: only http and https links are opened." })]
    [InlineData("\n", new string[0], new[] { "The link \"\" was not opened: only http and https links are opened." })]
    [InlineData(" ftp://example.org ", new string[0], new[] { "The link \"ftp://example.org\" was not opened: only http and https links are opened." })]
    public void The_link_is_trimmed_before_it_reaches_the_platform(string? url, string[] opened, string[] warnings)
    {
        var runtime = new SceneRuntime();
        var launcher = new RecordingUrlLauncher();
        PlatformServices.For(runtime).urlLauncher = launcher;
        var opener = new SceneObject("Links", runtime).AddComponent<UrlOpener>();
        runtime.Step();
        // Capturing starts after the first frame, so the list compared below holds only what
        // OpenUrl logs.
        using var log = new CapturingLogSink();

        opener.OpenUrl(url);

        Assert.Equal(opened, launcher.Opened);
        Assert.Equal(warnings, log.Messages(LogLevel.Warning));
    }
}
