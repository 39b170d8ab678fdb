/*
 * Checks how PlatformServices opens links and picks a language, and how the static Application
 * reaches them. The services belong to a SceneRuntime and are fetched with PlatformServices.For;
 * links go to a RecordingUrlLauncher, so a test can read what would have been opened. The log, the
 * default launcher, the UI culture and the current runtime are shared beyond a single services
 * object. Tests that replace the default launcher or the culture therefore put the old value back
 * in a finally block, and log checks look only for their own link.
 */
using System.Globalization;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Tests;

namespace FrescoAR.Engine.Tests.Platform;

public class PlatformServicesTests
{
    /// <summary>
    /// The fixed end of the warning. Refusals compares whole messages, so a change of wording in
    /// the engine makes the refusal tests fail, while the test for accepted links would go on
    /// passing.
    /// </summary>
    private const string Refused = "only http and https links are opened.";

    /// <summary>
    /// Gives the services a launcher of their own, so that a link is recorded in this test's list
    /// and does not go to the process-wide default.
    /// </summary>
    private static (PlatformServices services, RecordingUrlLauncher launcher) Phone()
    {
        var services = PlatformServices.For(new SceneRuntime());
        var launcher = new RecordingUrlLauncher();
        services.urlLauncher = launcher;
        return (services, launcher);
    }

    // Other tests write to the process-wide log at the same time: keep only this test's refusals.
    private static string[] Refusals(CapturingLogSink sink, string link) =>
        sink.Messages(LogLevel.Warning).Where(m => m == $"The link \"{link}\" was not opened: {Refused}").ToArray();

    /// <summary>
    /// The second value is what the launcher must receive: scheme and host in lower case, with path
    /// and query keeping their case, quotes and angle brackets percent-encoded, and a bare host
    /// given a closing slash. An escape already present stays as it is, so %C3 does not become
    /// %25C3.
    /// </summary>
    [Theory]
    [InlineData("https://it.wikipedia.org/wiki/Affresco", "https://it.wikipedia.org/wiki/Affresco")]
    [InlineData("http://example.org/", "http://example.org/")]
    [InlineData("HTTPS://Example.ORG/Sala?x=1&y=2#top", "https://example.org/Sala?x=1&y=2#top")]
    [InlineData("https://example.org/a\"b<c>", "https://example.org/a%22b%3Cc%3E")]
    [InlineData("https://example.org/caff%C3%A8", "https://example.org/caff%C3%A8")]
    [InlineData("https://example.org:8443", "https://example.org:8443/")]
    public void A_web_link_reaches_the_launcher_escaped_and_without_a_warning(string url, string handedOn)
    {
        var (services, launcher) = Phone();
        using var sink = new CapturingLogSink();

        Assert.True(services.OpenURL(url));

        Assert.Equal(new[] { handedOn }, launcher.Opened);
        // The capture starts before the link is opened, so an empty result means that no refusal
        // was logged for it.
        Assert.Empty(Refusals(sink, url));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("   ", "   ")]
    [InlineData(" https://example.org/", " https://example.org/")]
    [InlineData("https://example.org/\n", "https://example.org/\\u000a")]
    [InlineData("https://example.org/a b", "https://example.org/a b")]
    [InlineData("https://example.org/\u0000x", "https://example.org/\\u0000x")]
    [InlineData("ftp://example.org/file", "ftp://example.org/file")]
    [InlineData("file:///etc/passwd", "file:///etc/passwd")]
    [InlineData("/etc/passwd", "/etc/passwd")]
    [InlineData("C:\\Windows\\notepad.exe", "C:\\Windows\\notepad.exe")]
    [InlineData("javascript:alert(1)", "javascript:alert(1)")]
    [InlineData("mailto:info@example.org", "mailto:info@example.org")]
    [InlineData("example.org", "example.org")]
    [InlineData("--help", "--help")]
    [InlineData("https://", "https://")]
    [InlineData("https:///wiki", "https:///wiki")]
    public void Anything_else_is_refused_with_a_warning_and_opens_nothing(string url, string logged)
    {
        var (services, launcher) = Phone();
        using var sink = new CapturingLogSink();

        Assert.False(services.OpenURL(url));

        Assert.Empty(launcher.Opened);
        // One refusal gives exactly one warning; a second identical line would fail here too.
        Assert.Single(Refusals(sink, logged));
    }

    [Fact]
    public void An_absent_link_is_a_programming_error()
    {
        var (services, _) = Phone();
        // Null throws, unlike an empty or malformed link, which returns false and logs a warning.
        var e = Assert.Throws<ArgumentNullException>(() => services.OpenURL(null!));
        Assert.Equal("url", e.ParamName);
    }

    [Fact]
    public void A_runtime_without_a_launcher_of_its_own_uses_the_process_wide_one()
    {
        // The services are made before the default is replaced, so the test also shows that the
        // default is looked up when a link is opened, not when the services are created.
        var services = PlatformServices.For(new SceneRuntime());
        var before = PlatformServices.defaultUrlLauncher;
        var everyRuntimes = new RecordingUrlLauncher();
        try
        {
            PlatformServices.defaultUrlLauncher = everyRuntimes;
            services.OpenURL("https://example.org/default-launcher");
            // The setter rejects null, and the recording launcher stays in place for the rest of
            // the block.
            Assert.Throws<ArgumentNullException>(() => PlatformServices.defaultUrlLauncher = null!);
        }
        finally
        {
            // Restored even when an assertion fails, since other tests in the process share this
            // default.
            PlatformServices.defaultUrlLauncher = before;
        }

        Assert.Equal(new[] { "https://example.org/default-launcher" }, everyRuntimes.Opened);
        // The app's own default is the system browser; this test assembly replaced it as it loaded.
        Assert.Same(SystemBrowser.Instance, NoBrowser.Replaced);
    }

    [Fact]
    public void Application_reaches_the_services_of_the_current_runtime_only()
    {
        var first = new SceneRuntime();
        var firstLinks = new RecordingUrlLauncher();
        PlatformServices.For(first).urlLauncher = firstLinks;
        // Set to something other than Italian, so that a write reaching the wrong runtime would
        // show up below.
        PlatformServices.For(first).systemLanguage = SystemLanguage.English;
        var second = new SceneRuntime(); // now current
        var secondLinks = new RecordingUrlLauncher();
        PlatformServices.For(second).urlLauncher = secondLinks;

        // Application takes no runtime argument; the language and the link must both land in the
        // runtime created last.
        Application.systemLanguage = SystemLanguage.Italian;
        Application.OpenURL("https://example.org/second");

        Assert.Equal(SystemLanguage.Italian, PlatformServices.For(second).systemLanguage);
        Assert.Equal(SystemLanguage.English, PlatformServices.For(first).systemLanguage);
        Assert.Equal(new[] { "https://example.org/second" }, secondLinks.Opened);
        Assert.Empty(firstLinks.Opened);
    }

    /// <summary>
    /// The numbers are pinned along with the names, so reordering the enum fails here. The region
    /// does not matter for it-CH or de-CH, but Chinese is split by script: zh-TW gives the
    /// traditional form without naming the script, and zh-Hant-HK names it. A language with no
    /// member of its own, such as haw, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("it-IT", SystemLanguage.Italian, 21)]
    [InlineData("it-CH", SystemLanguage.Italian, 21)]
    [InlineData("it", SystemLanguage.Italian, 21)]
    [InlineData("en-US", SystemLanguage.English, 10)]
    [InlineData("fr-FR", SystemLanguage.French, 14)]
    [InlineData("de-CH", SystemLanguage.German, 15)]
    [InlineData("nb-NO", SystemLanguage.Norwegian, 26)]
    [InlineData("hr-HR", SystemLanguage.SerboCroatian, 31)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified, 40)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional, 41)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional, 41)]
    [InlineData("haw-US", SystemLanguage.Unknown, 42)]
    [InlineData("", SystemLanguage.Unknown, 42)]
    public void The_language_of_a_culture_with_the_platforms_number(string culture, SystemLanguage expected, int number)
    {
        var language = PlatformServices.LanguageOf(CultureInfo.GetCultureInfo(culture));

        Assert.Equal(expected, language);
        Assert.Equal(number, (int)language);
    }

    [Theory]
    [InlineData("it-IT", SystemLanguage.Italian)]
    [InlineData("en-GB", SystemLanguage.English)]
    public void A_new_phone_speaks_the_machines_interface_language(string culture, SystemLanguage expected)
    {
        var before = CultureInfo.CurrentUICulture;
        try
        {
            // Set before the runtime is made, because a new phone takes its language from this
            // culture. Two cultures are tried so that a fixed answer could not pass both cases.
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            Assert.Equal(expected, PlatformServices.For(new SceneRuntime()).systemLanguage);
        }
        finally
        {
            // The culture belongs to the running thread, which may go on to run other tests, so it
            // is put back.
            CultureInfo.CurrentUICulture = before;
        }
    }
}
