using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>Colour sums the window's drawing makes: alpha blending, and the mean a smaller drawing of a texture shows.</summary>
public static class ColorMath
{
    /// <summary>A translucent colour drawn over an opaque one.</summary>
    public static Color32 Over(Color32 top, Color32 under)
    {
        float a = top.a / 255f;
        byte Mix(byte t, byte u) => (byte)MathF.Round(t * a + u * (1f - a));
        return new Color32(Mix(top.r, under.r), Mix(top.g, under.g), Mix(top.b, under.b));
    }

    /// <summary>The contrast ratio of two opaque colours as readability guidelines measure it: from 1 (the same) to 21
    /// (black on white); text wants 4.5 or more.</summary>
    public static float Contrast(Color32 a, Color32 b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>Relative luminance of an sRGB colour, from 0 (black) to 1 (white).</summary>
    public static float Luminance(Color32 c)
    {
        static float Linear(byte v)
        {
            float s = v / 255f;
            return s <= 0.04045f ? s / 12.92f : MathF.Pow((s + 0.055f) / 1.055f, 2.4f);
        }
        return 0.2126f * Linear(c.r) + 0.7152f * Linear(c.g) + 0.0722f * Linear(c.b);
    }

    /// <summary>The mean of the screenshot's pixels in the square within <paramref name="radius"/> pixels of <paramref name="p"/>.</summary>
    public static Color32 Mean(PngImage shot, Vector2 p, int radius) =>
        Mean((x, y) => shot.AtScreen(new Vector2(x, y)), (int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), radius);

    /// <summary>The mean of the texels in the square within <paramref name="radius"/> of texel (x, y), cut to the texture.</summary>
    public static Color32 Mean(Texture2D t, int x, int y, int radius) =>
        Mean((i, j) => t.GetPixel(Math.Clamp(i, 0, t.width - 1), Math.Clamp(j, 0, t.height - 1)), x, y, radius);

    private static Color32 Mean(Func<int, int, Color32> pixel, int cx, int cy, int radius)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (int y = cy - radius; y <= cy + radius; y++)
            for (int x = cx - radius; x <= cx + radius; x++)
            {
                var c = pixel(x, y);
                r += c.r;
                g += c.g;
                b += c.b;
                n++;
            }
        return new Color32((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
