/*
 * Paints a frieze back to front on one PixelCanvas and returns it as a texture. Paint lays the
 * ground and bands, then calls PaintVine and PaintMedallion, and leaves the finish to
 * FrescoPainting. The order matters because shapes blend over what is already there, so the
 * medallions hide the vine behind them. Positions are pixels with y up, and vine and medallions
 * share the centre line Mid.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>
/// A long, low fresco for the menu: a frieze on Pompeian red, a vine with leaves and grapes running behind three
/// medallions with laurel-crowned busts, between ochre bands; the set's red border and aged plaster. Deterministic.
/// </summary>
public static class FriezePainting
{
    public const int Width = 480;
    public const int Height = 160;

    private static readonly Color32 Ground = new(150, 44, 36);
    private static readonly Color32 Band = new(206, 160, 84);
    private static readonly Color32 BandDark = new(120, 70, 40);
    private static readonly Color32 Vine = new(96, 110, 60);
    private static readonly Color32 LeafLight = new(130, 150, 82);
    private static readonly Color32 Grape = new(92, 50, 86);
    private static readonly Color32 MedallionSky = new(112, 150, 180);
    private static readonly Color32 Ring = new(222, 186, 112);
    private static readonly Color32 Skin = new(226, 184, 146);
    private static readonly Color32 Hair = new(92, 60, 38);
    private static readonly Color32 Laurel = new(84, 120, 70);
    /// <summary>
    /// Paint picks one of these per medallion by index, so there must be at least as many entries
    /// as in MedallionX.
    /// </summary>
    private static readonly Color32[] Tunics = { new(46, 74, 148), new(214, 196, 150), new(86, 122, 78) };

    private const float BandBottom = 28f, BandTop = 132f, Mid = 80f;
    private static readonly float[] MedallionX = { 100f, 240f, 380f };
    private const float MedallionRadius = 38f;

    public static Texture2D Paint(string name)
    {
        var c = new PixelCanvas(Width, Height);
        c.Shade((x, y) => y < BandBottom || y >= BandTop ? Band : Ground);
        // Dashes 6 wide with gaps of 6; the two rows, y 135 to 141 and 19 to 25, mirror each other
        // about Mid.
        for (float x = 22f; x < Width - 16f; x += 12f)
        {
            c.FillRect(x, BandTop + 3f, x + 6f, BandTop + 9f, BandDark);
            c.FillRect(x, BandBottom - 9f, x + 6f, BandBottom - 3f, BandDark);
        }
        c.FillRect(16f, BandTop, Width - 16f, BandTop + 2f, BandDark);
        c.FillRect(16f, BandBottom - 2f, Width - 16f, BandBottom, BandDark);
        PaintVine(c);
        for (int i = 0; i < MedallionX.Length; i++) PaintMedallion(c, new Vector2(MedallionX[i], Mid), Tunics[i], i % 2 == 0 ? 1f : -1f);
        FrescoPainting.PaintBorder(c);
        FrescoPainting.Age(c);
        return c.ToTexture(name);
    }

    /// <summary>
    /// One wave takes 120 pixels and swings 26 either side of Mid, so y stays within 54 to 106,
    /// inside the red ground. Crests fall at x = 30, 150, 270 and 390.
    /// </summary>
    private static float VineY(float x) => Mid + 26f * MathF.Sin(x * MathF.Tau / 120f);

    private static void PaintVine(PixelCanvas c)
    {
        var previous = new Vector2(16f, VineY(16f));
        for (float x = 20f; x <= Width - 16f; x += 4f)
        {
            var p = new Vector2(x, VineY(x));
            c.Line(previous, p, 3f, Vine);
            previous = p;
        }
        // A leaf on each side of the stem every quarter wave, grapes hanging at the crests.
        for (float x = 31f; x < Width - 20f; x += 30f)
        {
            var on = new Vector2(x, VineY(x));
            // The side flips at each step: x = 31 gives 1, odd, so that leaf hangs below the stem;
            // x = 61 gives 2 and goes above.
            float side = ((int)(x / 30f) % 2 == 0) ? 1f : -1f;
            var leaf = on + new Vector2(6f, 12f * side);
            c.Line(on, leaf, 2f, Vine);
            c.FillCircle(leaf, 6f, LeafLight);
            c.FillCircle(leaf + new Vector2(5f, 3f * side), 4f, LeafLight);
        }
        for (float x = 30f; x < Width - 20f; x += 120f)
        {
            var crest = new Vector2(x, VineY(x) - 6f);
            // Rows of 3, 2 and 1 grapes, each centred under the crest: row 0 has offsets -6, 0 and
            // 6, row 1 has -3 and 3.
            for (int row = 0; row < 3; row++)
                for (int k = 0; k <= 2 - row; k++)
                    c.FillCircle(crest + new Vector2((k - (2 - row) * 0.5f) * 6f, -row * 6f), 3.2f, Grape);
        }
    }

    private static void PaintMedallion(PixelCanvas c, Vector2 center, Color32 tunic, float facing)
    {
        // The sky disc leaves a 6-pixel rim of this one showing; the thin ring drawn last runs
        // along its middle, at radius 41.
        c.FillCircle(center, MedallionRadius + 6f, Ring);
        c.FillCircle(center, MedallionRadius, MedallionSky);
        // A bust: shoulders, neck, head, a laurel wreath in the hair; the head turned one way or the other.
        var head = center + new Vector2(0f, 8f);
        c.FillPolygon(new[] { center + new Vector2(-22f, -28f), center + new Vector2(22f, -28f), center + new Vector2(16f, -12f), center + new Vector2(-16f, -12f) }, tunic);
        c.FillRect(head.X - 5f, head.Y - 22f, head.X + 5f, head.Y - 8f, Skin);
        c.FillCircle(head, 13f, Skin);
        // The nose reaches 14.5 from the head's centre, 1.5 past its outline, on the side given by
        // facing: 1 is right, -1 left.
        c.FillCircle(head + new Vector2(facing * 11f, -1f), 3.5f, Skin);
        c.Arc(head + new Vector2(0f, 1f), 13f, 6f, 0f, 180f, Hair);
        for (int i = 0; i < 5; i++)
        {
            float a = (20f + i * 35f) * MathRules.Deg2Rad;
            c.FillCircle(head + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 14f, 3f, Laurel);
        }
        c.FillCircle(head + new Vector2(facing * 5f, 2f), 1.3f, new Color32(60, 40, 30));
        c.Ring(center, MedallionRadius + 3f, 1.5f, new Color32(140, 96, 48));
    }
}
