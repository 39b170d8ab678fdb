using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Rendering;

/// <summary>
/// Pixel data with a size. Row 0 is the bottom row. <see cref="version"/> grows with every change so the
/// host knows when to upload the pixels again.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private readonly Color32[] _pixels;

    public Texture2D(int width, int height, string name = "") : base(name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture size must be positive, got {width}x{height}.");
        this.width = width;
        this.height = height;
        _pixels = new Color32[width * height];
    }

    public int width { get; }

    public int height { get; }

    public int version { get; private set; }

    public ReadOnlySpan<Color32> Pixels => _pixels;

    public Color32 GetPixel(int x, int y) => _pixels[y * width + x];

    public void SetPixel(int x, int y, Color32 c)
    {
        _pixels[y * width + x] = c;
        version++;
    }

    /// <summary>Fills every pixel from <paramref name="shader"/>(x, y).</summary>
    public void Fill(Func<int, int, Color32> shader)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                _pixels[y * width + x] = shader(x, y);
        version++;
    }

    public void SetPixels(ReadOnlySpan<Color32> pixels)
    {
        if (pixels.Length != _pixels.Length) throw new ArgumentException($"Expected {_pixels.Length} pixels, got {pixels.Length}.", nameof(pixels));
        pixels.CopyTo(_pixels);
        version++;
    }
}
