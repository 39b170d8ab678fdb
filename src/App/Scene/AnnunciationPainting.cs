/*
 * Paints a menu picture back to front on one PixelCanvas: each step covers what was painted
 * before, so the order of calls in Paint is part of the picture. Coordinates are pixels with y
 * growing upwards. The angel, the Virgin and the lily are each built by fixed offsets from one
 * anchor point, so moving the anchor moves the whole figure. The border, the ageing and the colour
 * helpers come from FrescoPainting, which gives both pictures the same frame and wear.
 */
using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>
/// A tall fresco for the menu: the Annunciation under a round arch, the angel kneeling on the left, the Virgin on the
/// right, a lily between them and the dove in the night-blue sky; the set's red border and aged plaster. Deterministic.
/// </summary>
public static class AnnunciationPainting
{
    public const int Width = 256;
    public const int Height = 384;

    private static readonly Color32 Plaster = new(228, 208, 170);
    private static readonly Color32 SkyTop = new(30, 52, 118);
    private static readonly Color32 SkyLow = new(96, 136, 186);
    private static readonly Color32 Wall = new(210, 156, 122);
    private static readonly Color32 Column = new(220, 184, 130);
    private static readonly Color32 Cornice = new(196, 150, 88);
    private static readonly Color32 Floor = new(168, 100, 62);
    private static readonly Color32 FloorLine = new(128, 72, 44);
    private static readonly Color32 Gold = new(226, 180, 64);
    private static readonly Color32 Skin = new(226, 184, 146);
    private static readonly Color32 Hair = new(150, 100, 50);
    private static readonly Color32 AngelRobe = new(214, 130, 120);
    private static readonly Color32 VirginRobe = new(160, 46, 44);
    private static readonly Color32 VirginMantle = new(40, 66, 140);
    private static readonly Color32 Lily = new(246, 242, 228);
    private static readonly Color32 Leaf = new(90, 122, 70);

    private const float GroundTop = 70f;
    private const float ArchSpring = 250f;
    /// <summary>
    /// The arch's crown stands at 250 + 86 = 336, just 2 px under the cornice at 338, so a higher
    /// spring or a larger radius soon runs into it.
    /// </summary>
    private const float ArchRadius = 86f;
    private const float CorniceBottom = 338f;
    private static readonly Vector2 ArchCenter = new(128f, ArchSpring);

    public static Texture2D Paint(string name)
    {
        var c = new PixelCanvas(Width, Height);
        c.Shade((x, y) => Plaster);
        // Has to come before the figures: its filter ignores the colour underneath and sets every
        // pixel anew.
        PaintLoggia(c);
        PaintAngel(c, new Vector2(78f, GroundTop + 6f));
        PaintVirgin(c, new Vector2(180f, GroundTop + 6f));
        PaintLily(c, new Vector2(128f, GroundTop + 4f));
        // Comes after the Virgin because the rays end on her halo and must lie over it.
        PaintDove(c, new Vector2(70f, 300f));
        // The border goes on before the ageing, so that the fading, flakes and cracks cross it as
        // well.
        FrescoPainting.PaintBorder(c);
        FrescoPainting.Age(c);
        return c.ToTexture(name);
    }

    private static void PaintLoggia(PixelCanvas c)
    {
        c.Filter((x, y, under) =>
        {
            if (y < GroundTop) return Floor;
            var p = new Vector2(x + 0.5f, y + 0.5f);
            // Below the spring the opening is a plain rectangle, x from 42 up to 214; above it, a
            // half circle of the same width, measured from pixel centres.
            bool opening = y < ArchSpring ? x >= ArchCenter.X - ArchRadius && x < ArchCenter.X + ArchRadius : Vector2.Distance(p, ArchCenter) <= ArchRadius;
            if (!opening) return y < CorniceBottom ? Wall : new Color32(36, 44, 92);
            // The gradient runs from 0 at the floor (y = 70) to 1 at the crown (y = 336); y = 203
            // gives 133 / 266 = 0.5.
            return FrescoPainting.Lerp(SkyLow, SkyTop, (y - GroundTop) / (ArchSpring + ArchRadius - GroundTop));
        });
        // Floor tiles in perspective towards the middle of the arch.
        for (int i = -4; i <= 4; i++) c.Line(new Vector2(128f + i * 14f, GroundTop), new Vector2(128f + i * 40f, 16f), 1.2f, FloorLine);
        // The squared step widens the gaps towards the viewer: the lines fall at y = 64.5, 48 and
        // 20.5.
        for (int j = 1; j < 4; j++) c.Line(new Vector2(16f, GroundTop - j * j * 5.5f), new Vector2(240f, GroundTop - j * j * 5.5f), 1.2f, FloorLine);
        // Stars above the cornice.
        for (int k = 0; k < 9; k++) c.FillCircle(new Vector2(30f + k * 24.5f, 352f + (k % 2) * 6f), 2.2f, Gold);

        // The radius is the opening's plus half the band's 10 px thickness, so the band frames the
        // opening instead of narrowing it.
        c.Arc(ArchCenter, ArchRadius + 5f, 10f, 0f, 180f, Column);
        c.Arc(ArchCenter, ArchRadius + 11f, 2f, 0f, 180f, new Color32(140, 84, 52));
        // The column centres are x = 37 and 219, and the shafts are 14 px wide, so each one laps 2
        // px over the edge of the opening and hides the seam.
        foreach (float x in new[] { ArchCenter.X - ArchRadius - 5f, ArchCenter.X + ArchRadius + 5f })
        {
            c.FillRect(x - 7f, GroundTop, x + 7f, ArchSpring, Column);
            c.FillRect(x - 7f, GroundTop, x - 4f, ArchSpring, new Color32(240, 212, 164));
            c.FillRect(x - 10f, ArchSpring - 8f, x + 10f, ArchSpring, Cornice);
            c.FillRect(x - 10f, GroundTop, x + 10f, GroundTop + 6f, Cornice);
        }
        // Drawn last to cover the top of the arch band, whose middle reaches y = 250 + 91 = 341.
        // It spans 16 to 240, exactly the width the border leaves free.
        c.FillRect(16f, CorniceBottom, 240f, CorniceBottom + 8f, Cornice);
    }

    private static void PaintAngel(PixelCanvas c, Vector2 knee)
    {
        // With the knee at (78, 76) the head is at (84, 194), 32 px lower than the Virgin's, which
        // makes the angel read as kneeling.
        var head = knee + new Vector2(6f, 118f);
        // Wings first, behind the body.
        c.FillPolygon(new[] { head + new Vector2(-10f, -26f), head + new Vector2(-52f, 30f), head + new Vector2(-40f, -8f), head + new Vector2(-30f, -60f) }, Gold);
        c.Line(head + new Vector2(-12f, -28f), head + new Vector2(-46f, 20f), 1.5f, new Color32(170, 124, 40));
        // Kneeling body: robe from the knee up to the shoulders, the foot behind.
        c.FillPolygon(new[] { knee + new Vector2(-30f, 0f), knee + new Vector2(30f, 0f), head + new Vector2(14f, -20f), head + new Vector2(-14f, -20f) }, AngelRobe);
        c.Line(knee + new Vector2(-8f, 6f), head + new Vector2(-4f, -30f), 1.5f, FrescoPainting.Darker(AngelRobe));
        // The arm raised towards the Virgin.
        c.Line(head + new Vector2(10f, -26f), head + new Vector2(40f, -14f), 6f, AngelRobe);
        // The hand lands at (127, 182). The lily, painted later, has its top flower at (128, 184)
        // and covers most of it, so moving either one changes how they meet.
        c.FillCircle(head + new Vector2(43f, -12f), 3.5f, Skin);
        Head(c, head, Hair, null);
    }

    private static void PaintVirgin(PixelCanvas c, Vector2 feet)
    {
        var head = feet + new Vector2(0f, 150f);
        c.FillPolygon(new[] { feet + new Vector2(-24f, 0f), feet + new Vector2(24f, 0f), head + new Vector2(13f, -20f), head + new Vector2(-13f, -20f) }, VirginRobe);
        // The mantle from the head down both sides, open in front.
        c.FillPolygon(new[] { head + new Vector2(-14f, 6f), head + new Vector2(-20f, -24f), feet + new Vector2(-30f, 0f), feet + new Vector2(-8f, 0f), head + new Vector2(-4f, -30f) }, VirginMantle);
        // The inner edges of the two halves leave a strip of the red robe showing, from 18 px wide
        // at the feet to 8 px at the breast.
        c.FillPolygon(new[] { head + new Vector2(14f, 6f), head + new Vector2(20f, -24f), feet + new Vector2(30f, 0f), feet + new Vector2(10f, 0f), head + new Vector2(4f, -30f) }, VirginMantle);
        // Hands crossed on the breast.
        c.Line(head + new Vector2(-8f, -34f), head + new Vector2(6f, -28f), 4f, Skin);
        c.Line(head + new Vector2(8f, -34f), head + new Vector2(-6f, -28f), 4f, Skin);
        Head(c, head, new Color32(90, 60, 40), VirginMantle);
    }

    /// <summary>
    /// Shared by both figures and painted after their bodies. The discs shrink from halo (17) to
    /// veil (12.5) to face (9.5), so each leaves a rim of the one before. A null veil means a bare
    /// head, and only then is the hair arc drawn.
    /// </summary>
    private static void Head(PixelCanvas c, Vector2 head, Color32 hair, Color32? veil)
    {
        c.FillCircle(head, 17f, Gold.WithAlpha(230));
        c.Ring(head, 17f, 1.5f, new Color32(170, 124, 40));
        if (veil is { } v) c.FillCircle(head + new Vector2(0f, 1f), 12.5f, v);
        // The neck starts 20 px below the head's centre, where both robes end, and its upper end
        // is hidden by the face drawn next.
        c.FillRect(head.X - 4f, head.Y - 20f, head.X + 4f, head.Y - 6f, Skin);
        c.FillCircle(head, 9.5f, Skin);
        if (veil is null) c.Arc(head + new Vector2(0f, 1f), 9.5f, 4f, 10f, 170f, hair);
        c.FillCircle(head + new Vector2(-3.2f, 1f), 1.1f, new Color32(60, 40, 30));
        c.FillCircle(head + new Vector2(3.2f, 1f), 1.1f, new Color32(60, 40, 30));
    }

    private static void PaintLily(PixelCanvas c, Vector2 foot)
    {
        c.FillPolygon(new[] { foot + new Vector2(-10f, 0f), foot + new Vector2(10f, 0f), foot + new Vector2(7f, 22f), foot + new Vector2(-7f, 22f) }, Cornice);
        var top = foot + new Vector2(0f, 110f);
        c.Line(foot + new Vector2(0f, 22f), top, 2f, Leaf);
        for (int i = 0; i < 3; i++)
        {
            // Side flowers branch off 60, 82 and 104 px above the foot, going right, left, right;
            // the stem ends at 110 with a flower of its own.
            var at = foot + new Vector2(0f, 60f + i * 22f);
            float side = i % 2 == 0 ? 1f : -1f;
            c.Line(at, at + new Vector2(10f * side, 8f), 3f, Leaf);
            c.FillCircle(at + new Vector2(12f * side, 10f), 4f, Lily);
        }
        c.FillCircle(top, 5f, Lily);
    }

    /// <summary>
    /// The rays end at fixed points around the Virgin's head at (180, 226), not at offsets from the
    /// dove, so they need changing by hand if she moves.
    /// </summary>
    private static void PaintDove(PixelCanvas c, Vector2 at)
    {
        // Golden rays from the dove down towards the Virgin.
        for (int i = 0; i < 3; i++) c.Line(at, new Vector2(170f + i * 8f, 236f - i * 6f), 1.2f, Gold.WithAlpha(180));
        c.FillCircle(at, 6f, Lily);
        c.FillPolygon(new[] { at + new Vector2(-3f, 2f), at + new Vector2(-16f, 12f), at + new Vector2(-6f, -2f) }, Lily);
        c.FillPolygon(new[] { at + new Vector2(3f, 2f), at + new Vector2(16f, 12f), at + new Vector2(6f, -2f) }, Lily);
    }
}
