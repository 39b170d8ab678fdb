using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>The root of a screen UI: covers the whole screen; its UI elements are laid out inside it.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases draw in ascending order; later ones lie on top.</summary>
    public int sortingOrder { get; set; }

    public ScreenRect screenRect => new(0, 0, Runtime.GetService<Screen.ScreenState>().Width, Runtime.GetService<Screen.ScreenState>().Height);
}
