using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Platform;

/// <summary>The phone screen's size in pixels; the host keeps it equal to the window. Per runtime.</summary>
public static class Screen
{
    public static int width
    {
        get => State.Width;
        set => State.Width = value;
    }

    public static int height
    {
        get => State.Height;
        set => State.Height = value;
    }

    private static ScreenState State => (SceneRuntime.Current ?? throw new InvalidOperationException("No scene runtime is current.")).GetService<ScreenState>();

    internal sealed class ScreenState
    {
        public int Width = 540;
        public int Height = 960;
    }
}
