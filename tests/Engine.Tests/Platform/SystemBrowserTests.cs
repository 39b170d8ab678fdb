/*
 * Checks the process start settings built for a link on each platform: Unix systems run an opener
 * program directly, Windows hands the link to the shell.
 */
using System.Runtime.InteropServices;
using FrescoAR.Engine.Platform;

namespace FrescoAR.Engine.Tests.Platform;

/// <summary>How the desktop's opener would be started; nothing is started here.</summary>
public class SystemBrowserTests
{
    /// <summary>
    /// The quote and the space get percent-encoded, while &amp; and $(id) survive as they are, so
    /// they must reach the opener without a shell reading them.
    /// </summary>
    private static readonly Uri Link = new("https://example.org/a\"b c?x=1&y=$(id)");
    private const string Escaped = "https://example.org/a%22b%20c?x=1&y=$(id)";

    public static TheoryData<string, string> Openers => new()
    {
        { "LINUX", "xdg-open" },
        { "FREEBSD", "xdg-open" },
        { "OSX", "open" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void On_unix_the_opener_is_started_directly_with_the_link_as_its_one_argument(string platform, string opener)
    {
        var info = SystemBrowser.StartInfoFor(Link, OSPlatform.Create(platform));

        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        // ArgumentList passes the link as one argument without hand-made quoting; Arguments stays
        // empty because a process may not be started with both.
        Assert.Equal(new[] { Escaped }, info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void On_windows_the_link_is_the_shells_only_target_with_no_command_line()
    {
        var info = SystemBrowser.StartInfoFor(Link, OSPlatform.Windows);

        Assert.Equal(Escaped, info.FileName);
        Assert.True(info.UseShellExecute);
        Assert.Empty(info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }
}
