using System.Numerics;
using FrescoAR.Engine.UI;
using Raylib_cs;

namespace FrescoAR.Desktop.Input;

/// <summary>
/// The one place window pixels (origin top-left, y down) meet engine screen pixels (origin bottom-left, y up).
/// Input is converted once where it enters; drawing converts once where it leaves.
/// </summary>
public static class ScreenSpace
{
    public static Vector2 WindowToEngine(Vector2 window, int screenHeight) => new(window.X, screenHeight - window.Y);

    public static Vector2 EngineToWindow(Vector2 engine, int screenHeight) => new(engine.X, screenHeight - engine.Y);

    public static Rectangle EngineToWindow(ScreenRect rect, int screenHeight) =>
        new(rect.x, screenHeight - rect.yMax, rect.width, rect.height);
}
