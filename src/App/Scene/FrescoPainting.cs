/*
 * Builds the picture in layers on one PixelCanvas, y growing upwards: background, arcade, saints,
 * border, then ageing over the lot. Later layers cover earlier ones, so the order in Paint
 * matters. The random look comes from Hash, a pure function of position and seed, and from Noise,
 * which blends Hash values; no state is kept between calls. PaintBorder, Age, Lerp and Darker also
 * serve AnnunciationPainting, so a change to them alters both pictures.
 */
using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>
/// Paints the fresco the picture shows: three saints under a painted arcade against a deep blue sky and ochre
/// hills, inside a red border, on warm plaster that has aged (blotches, cracks, flaked patches). Deterministic.
/// </summary>
public static class FrescoPainting
{
    public const int Width = 384;
    public const int Height = 256;

    private static readonly Color32 Plaster = new(228, 208, 170);
    private static readonly Color32 BorderRed = new(128, 50, 36);
    private static readonly Color32 BorderOchre = new(206, 160, 84);
    private static readonly Color32 SkyTop = new(44, 84, 152);
    private static readonly Color32 SkyLow = new(126, 164, 196);
    private static readonly Color32 Hills = new(136, 138, 86);
    private static readonly Color32 FloorTerracotta = new(172, 104, 66);
    private static readonly Color32 ArchRose = new(206, 146, 116);
    private static readonly Color32 ArchBand = new(182, 104, 70);
    private static readonly Color32 Column = new(214, 176, 120);
    private static readonly Color32 Cornice = new(202, 156, 92);
    private static readonly Color32 Skin = new(226, 184, 146);
    private static readonly Color32 Hair = new(92, 60, 38);
    private static readonly Color32 Halo = new(226, 180, 64);
    private static readonly Color32[] Robes = { new(158, 44, 40), new(46, 74, 148), new(86, 122, 78) };
    private static readonly Color32[] Mantles = { new(204, 150, 70), new(160, 46, 44), new(214, 196, 150) };

    // Inner picture area, inside the border.
    private const float Left = 16f, Right = Width - 16f, Bottom = 16f, Top = Height - 16f;
    private const float GroundTop = 44f, ColumnTop = 154f, CorniceBottom = 204f, CorniceTop = 214f;
    /// <summary>
    /// Columns stand 96 px apart, leaving three bays 80 px wide with centres at 88, 184 and 280.
    /// Paint reads one robe and one mantle for each bay.
    /// </summary>
    private static readonly float[] ColumnX = { 40f, 136f, 232f, 328f };
    private const float ColumnHalfWidth = 8f;

    public static Texture2D Paint(string name)
    {
        var c = new PixelCanvas(Width, Height);
        c.Shade((x, y) => Plaster);
        PaintBackground(c);
        PaintArcade(c);
        for (int i = 0; i < 3; i++) PaintSaint(c, (ColumnX[i] + ColumnX[i + 1]) * 0.5f, Robes[i], Mantles[i]);
        PaintBorder(c);
        Age(c);
        return c.ToTexture(name);
    }

    /// <summary>
    /// The colour inside the border depends on x and y alone. OpenArch relies on this to paint the
    /// same background again and copy parts of it.
    /// </summary>
    private static void PaintBackground(PixelCanvas c)
    {
        c.Filter((x, y, under) =>
        {
            if (x < Left || x >= Right || y < Bottom || y >= Top) return under;
            // The two waves add at most 19 px either way, so the crest stays between 77 and 115,
            // above the floor's edge at 44.
            float hill = 96f + 12f * MathF.Sin(x * 0.021f) + 7f * MathF.Sin(x * 0.057f + 1.3f);
            if (y < GroundTop) return FloorTerracotta;
            if (y < hill) return Lerp(Hills, new Color32(110, 118, 72), (hill - y) / 60f);
            // The sky starts afresh at the crest in each column of pixels: with a crest at 96, y =
            // 168 gives 72 / 144 = 0.5.
            return Lerp(SkyLow, SkyTop, (y - hill) / (Top - hill));
        });
    }

    private static void PaintArcade(PixelCanvas c)
    {
        // Spandrels: the wall between the arches, up to the cornice; the openings are cut back out below.
        c.FillRect(Left, ColumnTop, Right, CorniceBottom, ArchRose);
        for (int i = 0; i < 3; i++)
        {
            float x0 = ColumnX[i] + ColumnHalfWidth, x1 = ColumnX[i + 1] - ColumnHalfWidth;
            var center = new Vector2((x0 + x1) * 0.5f, ColumnTop);
            float radius = (x1 - x0) * 0.5f;
            // The arch must be opened before its bands and the columns are drawn, since opening it
            // replaces whatever lies in the half circle. The first bay has its centre at x = 88
            // and a radius of 40.
            OpenArch(c, center, radius);
            c.Arc(center, radius + 4f, 8f, 0f, 180f, ArchBand);
            c.Arc(center, radius + 8.5f, 1.5f, 0f, 180f, new Color32(120, 62, 40));
        }
        c.FillRect(Left, CorniceBottom, Right, CorniceTop, Cornice);
        c.FillRect(Left, CorniceBottom - 2f, Right, CorniceBottom, new Color32(150, 100, 56));
        foreach (float x in ColumnX)
        {
            c.FillRect(x - ColumnHalfWidth, GroundTop, x + ColumnHalfWidth, ColumnTop, Column);
            c.FillRect(x - ColumnHalfWidth, GroundTop, x - ColumnHalfWidth + 3f, ColumnTop, new Color32(236, 206, 156));
            c.FillRect(x + ColumnHalfWidth - 3f, GroundTop, x + ColumnHalfWidth, ColumnTop, new Color32(170, 128, 80));
            c.FillRect(x - ColumnHalfWidth - 3f, ColumnTop - 6f, x + ColumnHalfWidth + 3f, ColumnTop, Cornice);
            c.FillRect(x - ColumnHalfWidth - 3f, GroundTop, x + ColumnHalfWidth + 3f, GroundTop + 5f, Cornice);
        }
    }

    /// <summary>Restores the sky and hills inside an arch's half circle, painted over by the spandrel wall.</summary>
    private static void OpenArch(PixelCanvas c, Vector2 center, float radius)
    {
        // A second canvas of the same size, so a pixel copied by its own coordinates joins the sky
        // below the arch without a seam.
        var background = new PixelCanvas(c.Width, c.Height);
        background.Shade((x, y) => Plaster);
        PaintBackground(background);
        c.Filter((x, y, under) =>
        {
            // The wall was painted only from ColumnTop up, so the lower half of the circle needs
            // no repair.
            if (y < ColumnTop) return under;
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center);
            return d <= radius ? background[x, y] : under;
        });
    }

    private static void PaintSaint(PixelCanvas c, float x, Color32 robe, Color32 mantle)
    {
        // The halo's top is at 132 + 16 = 148, which keeps it under the arch's spring at 154.
        float feet = GroundTop + 4f, shoulders = 118f, head = 132f;
        c.FillCircle(new Vector2(x, head), 16f, Halo.WithAlpha(230));
        c.Ring(new Vector2(x, head), 16f, 1.5f, new Color32(170, 124, 40));
        c.FillPolygon(new[] { new Vector2(x - 22f, feet), new Vector2(x + 22f, feet), new Vector2(x + 13f, shoulders), new Vector2(x - 13f, shoulders) }, robe);
        // Mantle falling from one shoulder across the body.
        c.FillPolygon(new[] { new Vector2(x - 13f, shoulders), new Vector2(x + 4f, shoulders), new Vector2(x + 20f, feet + 22f), new Vector2(x - 10f, feet + 8f) }, mantle);
        c.Line(new Vector2(x - 6f, feet + 10f), new Vector2(x - 2f, shoulders - 6f), 1.5f, Darker(robe));
        c.Line(new Vector2(x + 8f, feet + 6f), new Vector2(x + 6f, shoulders - 20f), 1.5f, Darker(mantle));
        // Raised hand of blessing.
        c.Line(new Vector2(x + 11f, shoulders - 4f), new Vector2(x + 20f, shoulders + 8f), 5f, robe);
        c.FillCircle(new Vector2(x + 21f, shoulders + 10f), 3.2f, Skin);
        c.FillRect(x - 4f, shoulders - 1f, x + 4f, head - 6f, Skin);
        c.FillCircle(new Vector2(x, head), 9.5f, Skin);
        c.Arc(new Vector2(x, head + 1f), 9.5f, 4f, 10f, 170f, Hair);
        c.FillCircle(new Vector2(x - 3.2f, head + 1f), 1.1f, new Color32(60, 40, 30));
        c.FillCircle(new Vector2(x + 3.2f, head + 1f), 1.1f, new Color32(60, 40, 30));
    }

    /// <summary>The red and ochre frame painted round every picture of the set, 16 pixels deep.</summary>
    internal static void PaintBorder(PixelCanvas c)
    {
        int width = c.Width, height = c.Height;
        c.Filter((x, y, under) =>
        {
            // Distance in whole pixels to the nearest edge: 0 to 10 is red, 11 to 13 ochre, 14 and
            // 15 the dark line. From 16 on the picture stays, matching Left, Right, Bottom and
            // Top.
            float edge = MathF.Min(MathF.Min(x, width - 1 - x), MathF.Min(y, height - 1 - y));
            if (edge < 11f) return BorderRed;
            if (edge < 14f) return BorderOchre;
            return edge < 16f ? new Color32(96, 40, 30) : under;
        });
    }

    /// <summary>Centuries on the wall: blotchy fading, a few cracks, flaked patches showing bare plaster.</summary>
    internal static void Age(PixelCanvas c)
    {
        c.Filter((x, y, under) =>
        {
            // Broad 48 px blotches weigh 0.6 and fine 12 px ones 0.4, so the sum stays in [0, 1).
            // Each layer has its own seed, or the patterns would line up.
            float blotch = Noise(x / 48f, y / 48f, 3) * 0.6f + Noise(x / 12f, y / 12f, 7) * 0.4f;
            float grain = Hash(x, y, 11) * 0.08f - 0.04f;
            // Ranges from about 0.84 to 1.08, so some spots get brighter; Scale caps them at 255.
            float shade = 0.88f + 0.16f * blotch + grain;
            var faded = Lerp(under, Plaster, 0.12f + 0.1f * Noise(x / 80f, y / 80f, 5));
            // The product is high only where both noises are, which gathers the small flakes into
            // a few larger areas.
            float flake = Noise(x / 14f, y / 14f, 13) * Noise(x / 70f, y / 70f, 21);
            // The flake's edge is a short ramp: 0.55 changes nothing, about 0.633 gives the full
            // 75% of pale plaster, and 0.59 gives 0.48 * 0.75 = 0.36.
            if (flake > 0.55f) faded = Lerp(faded, new Color32(236, 222, 194), MathF.Min(1f, (flake - 0.55f) * 12f) * 0.75f);
            return Scale(faded, shade);
        });

        // Cracks are drawn after the filter, so they are not faded; the alpha of 150 lets the
        // paint show through.
        var crack = new Color32(92, 70, 52, 150);
        for (int k = 0; k < 4; k++)
        {
            // The first argument picks the crack and the second the quantity, which gives each
            // crack its own start and heading.
            var p = new Vector2(30f + Hash(k, 1, 17) * (c.Width - 64f), 20f + Hash(k, 2, 17) * (c.Height - 46f));
            float heading = Hash(k, 3, 17) * MathF.Tau;
            for (int s = 0; s < 26; s++)
            {
                // Each 4 px step turns by at most 0.6 radians, so a crack wanders without sharp
                // corners. It can be up to 104 px long and may cross the border.
                heading += (Hash(k, s, 19) - 0.5f) * 1.2f;
                var q = p + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * 4f;
                c.Line(p, q, 1f, crack);
                p = q;
            }
        }
    }

    internal static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        // Callers pass values outside the range, such as a hill depth over 60 px; unclamped, the
        // byte cast below could wrap to a wrong colour.
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new Color32(L(a.r, b.r), L(a.g, b.g), L(a.b, b.b), L(a.a, b.a));
    }

    /// <summary>
    /// Scales the three colours and keeps alpha, so darkening a colour does not make it more
    /// transparent.
    /// </summary>
    private static Color32 Scale(Color32 c, float f)
    {
        byte S(byte v) => (byte)Math.Clamp(MathF.Round(v * f), 0f, 255f);
        return new Color32(S(c.r), S(c.g), S(c.b), c.a);
    }

    internal static Color32 Darker(Color32 c) => Scale(c, 0.7f);

    /// <summary>A repeatable value in [0, 1) for a lattice point.</summary>
    internal static float Hash(int x, int y, int seed)
    {
        // Counts on integer overflow wrapping around; in a checked context these products would
        // throw.
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        // The low 24 bits fit a float exactly, so the largest result is 16777215 / 16777216 and
        // never rounds up to 1.
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Smooth value noise in [0, 1).</summary>
    internal static float Noise(float x, float y, int seed)
    {
        // Floor, not a plain cast, keeps the fraction in [0, 1) for negative coordinates too:
        // -0.25 gives cell -1 and fraction 0.75.
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        // Eases the fraction so the slope is zero at lattice points and no grid shows: 0.25
        // becomes 0.15625, while 0, 0.5 and 1 stay put.
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float a = Hash(ix, iy, seed), b = Hash(ix + 1, iy, seed), c = Hash(ix, iy + 1, seed), d = Hash(ix + 1, iy + 1, seed);
        // Bilinear blend of the four corners: fractions (0, 0) give a and (1, 1) give d, so
        // neighbouring cells agree along their shared edge.
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }
}
