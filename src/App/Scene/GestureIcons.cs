/*
 * Draws each gesture picture on a fresh, fully transparent PixelCanvas and turns it into a
 * texture. The public methods share only fixed colours and the helpers for fingertips, outlines
 * and polar offsets, so they can be called in any order. Coordinates are pixels with y up, and
 * later strokes blend over earlier ones. Amber marks the movement; off-white draws the things
 * being moved and the fingers.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>Line drawings of the gesture each instruction panel asks for, light strokes on a clear background.</summary>
public static class GestureIcons
{
    public const int Size = 128;

    private static readonly Color32 Ink = new(250, 248, 240);
    private static readonly Color32 Accent = new(250, 196, 84);
    private static readonly Color32 Faint = new(250, 248, 240, 110);

    /// <summary>A phone held over a floor grid, swept from side to side.</summary>
    public static Texture2D FrameFloor(string name)
    {
        var c = new PixelCanvas(Size, Size);
        // Floor in perspective: converging lines and a few cross lines.
        for (int i = -3; i <= 3; i++) c.Line(new Vector2(64 + i * 9, 44), new Vector2(64 + i * 20, 8), 1.5f, Faint);
        // The gaps widen towards the viewer: y is 44, 39.3, 28.2 and 10.7. The half width grows at
        // nearly the slope of the outermost floor lines, 33 across for 36 down, so the ends land
        // close to them.
        for (int j = 0; j < 4; j++)
        {
            float y = 44 - j * j * 3.2f - j * 1.5f;
            float half = 27 + (44 - y) * 0.95f;
            c.Line(new Vector2(64 - half, y), new Vector2(64 + half, y), 1.5f, Faint);
        }
        RoundedRect(c, new Vector2(64, 78), new Vector2(19, 33), 5f, 3f, Ink);
        c.FillRect(52, 52, 76, 102, new Color32(250, 248, 240, 40));
        c.FillCircle(new Vector2(64, 50), 2f, Ink);
        c.Arrow(new Vector2(38, 80), new Vector2(10, 80), 4f, 12f, Accent);
        c.Arrow(new Vector2(90, 80), new Vector2(118, 80), 4f, 12f, Accent);
        return c.ToTexture(name);
    }

    /// <summary>One fingertip on a small picture, moving it along an arrow.</summary>
    public static Texture2D DragOneFinger(string name)
    {
        var c = new PixelCanvas(Size, Size);
        // The picture spans x 18 to 62, so the arrow below starts at its right edge.
        RoundedRect(c, new Vector2(40, 64), new Vector2(22, 16), 2f, 2.5f, Faint);
        Finger(c, new Vector2(40, 62));
        c.Arrow(new Vector2(62, 62), new Vector2(112, 62), 4f, 14f, Accent);
        return c.ToTexture(name);
    }

    /// <summary>Two fingertips turning about their midpoint.</summary>
    public static Texture2D TurnTwoFingers(string name)
    {
        var c = new PixelCanvas(Size, Size);
        var center = new Vector2(64, 64);
        Finger(c, center + new Vector2(-26, 0));
        Finger(c, center + new Vector2(26, 0));
        c.Arc(center, 46f, 4f, 25f, 145f, Accent);
        c.Arc(center, 46f, 4f, 205f, 325f, Accent);
        // The arcs run counter-clockwise, so each head points along the tangent at its tip: at 150
        // degrees that is (-sin 150, cos 150), about (-0.5, -0.87). A changed tip angle needs a
        // new direction too.
        c.ArrowHead(center + Polar(46f, 150f), new Vector2(-0.5f, -0.87f), 12f, Accent);
        c.ArrowHead(center + Polar(46f, 330f), new Vector2(0.5f, 0.87f), 12f, Accent);
        return c.ToTexture(name);
    }

    /// <summary>Two fingertips spreading apart along a diagonal.</summary>
    public static Texture2D ResizeTwoFingers(string name)
    {
        var c = new PixelCanvas(Size, Size);
        Finger(c, new Vector2(52, 52));
        Finger(c, new Vector2(76, 76));
        // Both halves mirror each other about (64, 64); move one and the other must follow.
        c.Arrow(new Vector2(40, 40), new Vector2(12, 12), 4f, 14f, Accent);
        c.Arrow(new Vector2(88, 88), new Vector2(116, 116), 4f, 14f, Accent);
        return c.ToTexture(name);
    }

    private static void Finger(PixelCanvas c, Vector2 tip)
    {
        c.FillCircle(tip, 11f, new Color32(250, 248, 240, 70));
        c.FillCircle(tip, 7f, Ink);
    }

    /// <summary>
    /// Strokes are centred on the outline, so the shape extends half a thickness beyond half. Keep
    /// radius within both half extents, or the straight sides run backwards past the corners. A
    /// translucent colour looks slightly denser where line ends overlap the arcs, because it is
    /// blended twice.
    /// </summary>
    private static void RoundedRect(PixelCanvas c, Vector2 center, Vector2 half, float radius, float thickness, Color32 color)
    {
        float x0 = center.X - half.X, x1 = center.X + half.X, y0 = center.Y - half.Y, y1 = center.Y + half.Y;
        c.Line(new Vector2(x0 + radius, y0), new Vector2(x1 - radius, y0), thickness, color);
        c.Line(new Vector2(x0 + radius, y1), new Vector2(x1 - radius, y1), thickness, color);
        c.Line(new Vector2(x0, y0 + radius), new Vector2(x0, y1 - radius), thickness, color);
        c.Line(new Vector2(x1, y0 + radius), new Vector2(x1, y1 - radius), thickness, color);
        c.Arc(new Vector2(x1 - radius, y1 - radius), radius, thickness, 0f, 90f, color);
        c.Arc(new Vector2(x0 + radius, y1 - radius), radius, thickness, 90f, 180f, color);
        c.Arc(new Vector2(x0 + radius, y0 + radius), radius, thickness, 180f, 270f, color);
        c.Arc(new Vector2(x1 - radius, y0 + radius), radius, thickness, 270f, 360f, color);
    }

    /// <summary>
    /// Angles run counter-clockwise from +x, as in PixelCanvas.Arc, so a point at the same radius
    /// lies on the arc's stroke.
    /// </summary>
    private static Vector2 Polar(float radius, float degrees) => new(radius * MathF.Cos(degrees * MathRules.Deg2Rad), radius * MathF.Sin(degrees * MathRules.Deg2Rad));
}
