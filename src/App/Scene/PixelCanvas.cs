using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>
/// A small raster painter for the scene's procedural pictures. Coordinates are pixels with row 0 at the bottom,
/// like <see cref="Texture2D"/>; pixel (x, y) covers [x, x+1) × [y, y+1). Shapes are anti-aliased and blended over
/// what is there with straight alpha.
/// </summary>
public sealed class PixelCanvas
{
    private readonly Color32[] _pixels;

    public PixelCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Canvas size must be positive, got {width}x{height}.");
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Color32 this[int x, int y]
    {
        get => _pixels[y * Width + x];
        set => _pixels[y * Width + x] = value;
    }

    /// <summary>Sets every pixel from <paramref name="shader"/>(x, y).</summary>
    public void Shade(Func<int, int, Color32> shader)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                _pixels[y * Width + x] = shader(x, y);
    }

    /// <summary>Replaces every pixel by <paramref name="filter"/>(x, y, current colour).</summary>
    public void Filter(Func<int, int, Color32, Color32> filter)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                _pixels[y * Width + x] = filter(x, y, _pixels[y * Width + x]);
    }

    /// <summary>Blends <paramref name="c"/> over pixel (x, y) with its alpha scaled by <paramref name="coverage"/>.</summary>
    public void Blend(int x, int y, Color32 c, float coverage = 1f)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height || coverage <= 0f) return;
        float a = c.a / 255f * MathF.Min(coverage, 1f);
        ref var dst = ref _pixels[y * Width + x];
        float da = dst.a / 255f;
        float oa = a + da * (1f - a);
        if (oa <= 0f)
        {
            dst = Color32.Clear;
            return;
        }
        byte Mix(byte s, byte d) => (byte)MathF.Round((s * a + d * da * (1f - a)) / oa);
        dst = new Color32(Mix(c.r, dst.r), Mix(c.g, dst.g), Mix(c.b, dst.b), (byte)MathF.Round(oa * 255f));
    }

    public void FillRect(float x0, float y0, float x1, float y1, Color32 c) =>
        Cover(x0, y0, x1, y1, p => Edge(MathF.Min(MathF.Min(p.X - x0, x1 - p.X), MathF.Min(p.Y - y0, y1 - p.Y))), c);

    public void FillCircle(Vector2 center, float radius, Color32 c) =>
        Cover(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius, p => Edge(radius - Vector2.Distance(p, center)), c);

    public void Ring(Vector2 center, float radius, float thickness, Color32 c) =>
        Cover(center.X - radius - thickness, center.Y - radius - thickness, center.X + radius + thickness, center.Y + radius + thickness,
            p => Edge(thickness * 0.5f - MathF.Abs(Vector2.Distance(p, center) - radius)), c);

    /// <summary>An arc of a circle from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (counter-clockwise, 0 along +x).</summary>
    public void Arc(Vector2 center, float radius, float thickness, float fromDegrees, float toDegrees, Color32 c)
    {
        float span = toDegrees - fromDegrees;
        Cover(center.X - radius - thickness, center.Y - radius - thickness, center.X + radius + thickness, center.Y + radius + thickness, p =>
        {
            var d = p - center;
            float angle = MathF.Atan2(d.Y, d.X) * MathRules.Rad2Deg - fromDegrees;
            angle = ((angle % 360f) + 360f) % 360f;
            return angle > span ? 0f : Edge(thickness * 0.5f - MathF.Abs(d.Length() - radius));
        }, c);
    }

    /// <summary>A stroke with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float thickness, Color32 c)
    {
        float r = thickness * 0.5f;
        Cover(MathF.Min(a.X, b.X) - r, MathF.Min(a.Y, b.Y) - r, MathF.Max(a.X, b.X) + r, MathF.Max(a.Y, b.Y) + r, p => Edge(r - DistanceToSegment(p, a, b)), c);
    }

    /// <summary>A filled polygon (even-odd rule), corners in order.</summary>
    public void FillPolygon(IReadOnlyList<Vector2> corners, Color32 c)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in corners)
        {
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        Cover(x0, y0, x1, y1, p =>
        {
            float edge = float.MaxValue;
            for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++) edge = MathF.Min(edge, DistanceToSegment(p, corners[j], corners[i]));
            return Edge(Inside(p, corners) ? edge : -edge);
        }, c);
    }

    /// <summary>A line ending in a triangular head at <paramref name="to"/>.</summary>
    public void Arrow(Vector2 from, Vector2 to, float thickness, float headSize, Color32 c)
    {
        var dir = Direction(to - from);
        var side = new Vector2(-dir.Y, dir.X);
        var headBase = to - dir * headSize;
        Line(from, headBase, thickness, c);
        FillPolygon(new[] { to, headBase + side * headSize * 0.6f, headBase - side * headSize * 0.6f }, c);
    }

    /// <summary>A triangular arrow head at <paramref name="tip"/> pointing along <paramref name="direction"/>.</summary>
    public void ArrowHead(Vector2 tip, Vector2 direction, float size, Color32 c)
    {
        var dir = Direction(direction);
        var side = new Vector2(-dir.Y, dir.X);
        var headBase = tip - dir * size;
        FillPolygon(new[] { tip, headBase + side * size * 0.6f, headBase - side * size * 0.6f }, c);
    }

    public Texture2D ToTexture(string name)
    {
        var t = new Texture2D(Width, Height, name);
        t.SetPixels(_pixels);
        return t;
    }

    /// <summary>Blends <paramref name="c"/> over the pixels of a box by the coverage (0 to 1) found at each pixel centre.</summary>
    private void Cover(float x0, float y0, float x1, float y1, Func<Vector2, float> coverage, Color32 c)
    {
        int ix0 = Math.Max(0, (int)MathF.Floor(x0) - 1), iy0 = Math.Max(0, (int)MathF.Floor(y0) - 1);
        int ix1 = Math.Min(Width - 1, (int)MathF.Ceiling(x1) + 1), iy1 = Math.Min(Height - 1, (int)MathF.Ceiling(y1) + 1);
        for (int y = iy0; y <= iy1; y++)
            for (int x = ix0; x <= ix1; x++)
                Blend(x, y, c, coverage(new Vector2(x + 0.5f, y + 0.5f)));
    }

    /// <summary>Coverage of a pixel whose centre lies <paramref name="inside"/> pixels within a shape's edge.</summary>
    private static float Edge(float inside) => Math.Clamp(inside + 0.5f, 0f, 1f);

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool Inside(Vector2 p, IReadOnlyList<Vector2> corners)
    {
        bool inside = false;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var a = corners[i];
            var b = corners[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    private static Vector2 Direction(Vector2 v)
    {
        float len = v.Length();
        return len > 0f ? v / len : Vector2.UnitX;
    }
}
