/*
 * Holds a colour's four byte channels as an immutable value compared by content; leaving out alpha
 * gives an opaque colour.
 */
namespace FrescoAR.Engine.Rendering;

/// <summary>An 8-bit-per-channel colour, straight (not premultiplied) alpha.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a = 255)
{
    public static Color32 White => new(255, 255, 255);
    public static Color32 Black => new(0, 0, 0);
    public static Color32 Clear => new(0, 0, 0, 0);

    public Color32 WithAlpha(byte alpha) => new(r, g, b, alpha);
}
