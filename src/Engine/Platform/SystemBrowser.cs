using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Platform;

/// <summary>
/// Opens links in the desktop's browser through the platform's own opener, never through a command shell: on
/// macOS `open` and on Linux and other Unix systems `xdg-open`, each started directly with the link as its one
/// argument; on Windows the shell's open action with the link as its only target, so no command line is built
/// from the link's text. An opener that cannot be started is reported as a warning, not thrown into the frame.
/// </summary>
public sealed class SystemBrowser : IUrlLauncher
{
    private SystemBrowser()
    {
    }

    public static SystemBrowser Instance { get; } = new();

    public void Launch(Uri url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var startInfo = StartInfoFor(url, CurrentPlatform());
        try
        {
            using var opener = Process.Start(startInfo);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning(null, "Could not open the link \"{0}\": {1}", url.AbsoluteUri, e.Message);
        }
    }

    /// <summary>How the link is handed to the opener on <paramref name="platform"/>; the escaped absolute form
    /// carries no blanks or quotes that a receiving program could split on.</summary>
    internal static ProcessStartInfo StartInfoFor(Uri url, OSPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(url);
        string link = url.AbsoluteUri;
        // The shell-execute call takes the link as the file to open and no parameters; Windows has no opener
        // program to start without it.
        if (platform == OSPlatform.Windows) return new ProcessStartInfo { FileName = link, UseShellExecute = true };

        var info = new ProcessStartInfo { FileName = platform == OSPlatform.OSX ? "open" : "xdg-open", UseShellExecute = false };
        info.ArgumentList.Add(link);
        return info;
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
