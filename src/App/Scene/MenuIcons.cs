using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>The round icons of the object menu's controls: light strokes on a dark disc, like the instruction panels.</summary>
public static class MenuIcons
{
    public const int Size = 96;

    private static readonly Color32 Disc = new(18, 20, 26, 200);
    private static readonly Color32 Ink = new(250, 248, 240);
    private static readonly Color32 Accent = new(250, 196, 84);
    private static readonly Vector2 Center = new(Size * 0.5f, Size * 0.5f);

    /// <summary>The footer toggle while off: four small framed pictures, the menu of pictures to choose from.</summary>
    public static Texture2D Gallery(string name)
    {
        var c = Blank();
        for (int i = 0; i < 4; i++)
        {
            var at = Center + new Vector2(i % 2 == 0 ? -13f : 13f, i < 2 ? 13f : -13f);
            Frame(c, at, 9f, i == 0 ? Accent : Ink);
        }
        return c.ToTexture(name);
    }

    /// <summary>The footer toggle while on: a chevron pointing down, to put the menu away.</summary>
    public static Texture2D PutAway(string name)
    {
        var c = Blank();
        c.Line(Center + new Vector2(-20f, 8f), Center + new Vector2(0f, -12f), 7f, Accent);
        c.Line(Center + new Vector2(0f, -12f), Center + new Vector2(20f, 8f), 7f, Accent);
        return c.ToTexture(name);
    }

    /// <summary>The create button: a plus.</summary>
    public static Texture2D Plus(string name)
    {
        var c = Blank();
        c.Line(Center + new Vector2(-20f, 0f), Center + new Vector2(20f, 0f), 7f, Ink);
        c.Line(Center + new Vector2(0f, -20f), Center + new Vector2(0f, 20f), 7f, Ink);
        return c.ToTexture(name);
    }

    /// <summary>The cancel button: a cross.</summary>
    public static Texture2D Cross(string name)
    {
        var c = Blank();
        c.Line(Center + new Vector2(-16f, -16f), Center + new Vector2(16f, 16f), 7f, Ink);
        c.Line(Center + new Vector2(-16f, 16f), Center + new Vector2(16f, -16f), 7f, Ink);
        return c.ToTexture(name);
    }

    private static PixelCanvas Blank()
    {
        var c = new PixelCanvas(Size, Size);
        c.FillCircle(Center, Size * 0.5f - 2f, Disc);
        c.Ring(Center, Size * 0.5f - 3f, 2f, Ink.WithAlpha(120));
        return c;
    }

    private static void Frame(PixelCanvas c, Vector2 at, float half, Color32 color)
    {
        c.FillRect(at.X - half, at.Y - half, at.X + half, at.Y + half, color.WithAlpha(70));
        c.Line(new Vector2(at.X - half, at.Y - half), new Vector2(at.X + half, at.Y - half), 2.5f, color);
        c.Line(new Vector2(at.X - half, at.Y + half), new Vector2(at.X + half, at.Y + half), 2.5f, color);
        c.Line(new Vector2(at.X - half, at.Y - half), new Vector2(at.X - half, at.Y + half), 2.5f, color);
        c.Line(new Vector2(at.X + half, at.Y - half), new Vector2(at.X + half, at.Y + half), 2.5f, color);
    }
}
