using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Platform;

/// <summary>The application services of the current runtime (<see cref="PlatformServices"/>), as components reach them.</summary>
public static class Application
{
    /// <summary>The phone's system language.</summary>
    public static SystemLanguage systemLanguage
    {
        get => Services.systemLanguage;
        set => Services.systemLanguage = value;
    }

    /// <summary>Opens a web link in the phone's browser; anything but an http or https link is refused with a warning.</summary>
    public static void OpenURL(string url) => Services.OpenURL(url);

    private static PlatformServices Services =>
        PlatformServices.For(SceneRuntime.Current ?? throw new InvalidOperationException("No scene runtime is current."));
}
