using System.Diagnostics.CodeAnalysis;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

/// <summary>Opens a web link in the phone's browser; the scene's link buttons call it with their link.</summary>
public class UrlOpener : ScriptComponent
{
    [SuppressMessage("Performance", "CA1822", Justification = "The link buttons' listeners call it on the scene's opener.")]
    public void OpenUrl(string? url)
    {
        // Tested before trimming: a link of blanks only goes on as the empty text.
        if (string.IsNullOrEmpty(url)) return;
        Application.OpenURL(url.Trim());
    }
}
