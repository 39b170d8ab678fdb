using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>Line drawings for the bottom bar's controls, light strokes on a clear background.</summary>
public static class ControlIcons
{
    public const int Size = 64;

    private static readonly Color32 Ink = new(250, 248, 240);
    private static readonly Color32 Accent = new(250, 196, 84);

    /// <summary>
    /// A small picture with an arrow pointing to the right. The toggle turns the icon a quarter about the screen's
    /// normal, so the arrow points up while the picture is down and down while it is lifted.
    /// </summary>
    public static Texture2D LiftArrow(string name)
    {
        var c = new PixelCanvas(Size, Size);
        c.FillRect(8, 20, 22, 44, new Color32(250, 248, 240, 70));
        c.Line(new Vector2(8, 20), new Vector2(8, 44), 2.5f, Ink);
        c.Line(new Vector2(22, 20), new Vector2(22, 44), 2.5f, Ink);
        c.Line(new Vector2(8, 20), new Vector2(22, 20), 2.5f, Ink);
        c.Line(new Vector2(8, 44), new Vector2(22, 44), 2.5f, Ink);
        c.Arrow(new Vector2(28, 32), new Vector2(58, 32), 4f, 12f, Accent);
        return c.ToTexture(name);
    }

    /// <summary>A globe: an encyclopedia page on the web.</summary>
    public static Texture2D Globe(string name)
    {
        var c = new PixelCanvas(Size, Size);
        var center = new Vector2(32, 32);
        c.Ring(center, 24f, 3f, Ink);
        c.Line(new Vector2(8, 32), new Vector2(56, 32), 2.5f, Ink);
        c.Line(new Vector2(32, 8), new Vector2(32, 56), 2.5f, Ink);
        c.Arc(center + new Vector2(-30f, 0f), 36f, 2.5f, -42f, 42f, Ink);
        c.Arc(center + new Vector2(30f, 0f), 36f, 2.5f, 138f, 222f, Ink);
        c.Line(new Vector2(13, 45), new Vector2(51, 45), 2f, Ink);
        c.Line(new Vector2(13, 19), new Vector2(51, 19), 2f, Ink);
        return c.ToTexture(name);
    }

    /// <summary>A temple front: a museum's page.</summary>
    public static Texture2D Museum(string name)
    {
        var c = new PixelCanvas(Size, Size);
        c.FillPolygon(new[] { new Vector2(6, 44), new Vector2(58, 44), new Vector2(32, 58) }, Ink);
        c.FillRect(8, 39, 56, 43, Ink);
        for (int i = 0; i < 4; i++) c.FillRect(12 + i * 12, 14, 16 + i * 12, 37, Ink);
        c.FillRect(8, 8, 56, 12, Ink);
        return c.ToTexture(name);
    }

    /// <summary>A turning arrow: put the picture back.</summary>
    public static Texture2D Reset(string name)
    {
        var c = new PixelCanvas(Size, Size);
        var center = new Vector2(32, 32);
        c.Arc(center, 20f, 4f, 60f, 360f, Accent);
        c.ArrowHead(center + new Vector2(20f * MathF.Cos(MathF.PI / 3f), 20f * MathF.Sin(MathF.PI / 3f)), new Vector2(-0.87f, 0.5f), 12f, Accent);
        c.FillCircle(center, 4f, Ink);
        return c.ToTexture(name);
    }
}
