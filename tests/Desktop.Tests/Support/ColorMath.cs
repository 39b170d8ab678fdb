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
