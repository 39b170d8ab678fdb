using FrescoAR.Desktop.Input;
using Raylib_cs;

namespace FrescoAR.Desktop.Ui;

/// <summary>Marks each finger that is down with a ring and a centre dot, so mouse gestures can be followed.</summary>
public static class FingerOverlay
{
    public const float Radius = 18f;
    public const float DotRadius = 4f;

    public static readonly Color Fill = new(255, 255, 255, 90);
    public static readonly Color Ring = new(30, 30, 30, 200);
    public static readonly Color Dot = new(230, 40, 120, 255);

    public static void Draw(ReadOnlySpan<TouchPoint> touches, int screenHeight)
    {
        for (int i = 0; i < touches.Length; i++)
        {
            if (!touches[i].Down) continue;
            var p = ScreenSpace.EngineToWindow(touches[i].Position, screenHeight);
            Raylib.DrawCircleV(p, Radius, Fill);
            Raylib.DrawCircleLinesV(p, Radius, Ring);
            Raylib.DrawCircleV(p, DotRadius, Dot);
        }
    }
}
