using Raylib_cs;

namespace FrescoAR.Desktop.Ui;

/// <summary>
/// The TrueType font the screen UI is written in (DejaVu Sans, shipped in Assets), loaded with Latin-1 and the
/// typographic punctuation Italian texts use, so accented letters (à è é ì ò ù) draw.
/// </summary>
public sealed unsafe class UiFont : IGlyphMetrics, IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; drawing scales them from there.</summary>
    public const int AtlasSize = 64;

    private static readonly int[] Extra = { 0x2018, 0x2019, 0x201C, 0x201D, 0x2013, 0x2014, 0x2026, 0x20AC };

    private readonly float[] _advance = new float[256];
    private readonly Dictionary<char, float> _extraAdvance = new();

    private UiFont(Font font)
    {
        Font = font;
        Array.Fill(_advance, float.NaN);
    }

    public Font Font { get; }

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Assets", "DejaVuSans.ttf");

    public static UiFont Load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"UI font not found at '{path}'.", path);
        var codepoints = new List<int>();
        for (int c = 32; c <= 126; c++) codepoints.Add(c);
        for (int c = 160; c <= 255; c++) codepoints.Add(c);
        codepoints.AddRange(Extra);
        var cps = codepoints.ToArray();
        var font = Raylib.LoadFontEx(path, AtlasSize, cps, cps.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0) throw new InvalidOperationException($"Could not load the UI font '{path}'.");
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return new UiFont(font);
    }

    public float Advance(char c, float fontSize)
    {
        float baseAdvance;
        if (c < _advance.Length)
        {
            baseAdvance = _advance[c];
            if (float.IsNaN(baseAdvance)) _advance[c] = baseAdvance = BaseAdvance(c);
        }
        else if (!_extraAdvance.TryGetValue(c, out baseAdvance))
        {
            _extraAdvance[c] = baseAdvance = BaseAdvance(c);
        }
        return baseAdvance * fontSize / Font.BaseSize;
    }

    /// <summary>Whether the font draws this character itself rather than its fallback glyph.</summary>
    public bool HasGlyph(char c) => Font.Glyphs[Raylib.GetGlyphIndex(Font, c)].Value == c;

    private float BaseAdvance(char c)
    {
        int i = Raylib.GetGlyphIndex(Font, c);
        var glyph = Font.Glyphs[i];
        return glyph.AdvanceX != 0 ? glyph.AdvanceX : Font.Recs[i].Width;
    }

    public void Dispose() => Raylib.UnloadFont(Font);
}
