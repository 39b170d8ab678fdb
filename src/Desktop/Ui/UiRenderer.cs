using System.Globalization;
using System.Numerics;
using FrescoAR.Desktop.Input;
using FrescoAR.App.Scene;
using FrescoAR.Desktop.Rendering;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using Raylib_cs;
using UiImage = FrescoAR.Engine.UI.Image;

namespace FrescoAR.Desktop.Ui;

/// <summary>
/// Draws the screen UI over the world: every enabled canvas on an active object, in ascending
/// <see cref="Canvas.sortingOrder"/> (scene order among equals), and inside each its elements in hierarchy order,
/// parents before children. A nested canvas draws as a canvas of its own. Element rectangles are engine screen
/// pixels (origin bottom-left) and are turned into window pixels here, once.
/// </summary>
public sealed class UiRenderer
{
    private readonly TextureCache _textures;
    private readonly UiFont _font;
    private readonly List<Canvas> _canvases = new();
    private readonly List<UIElement> _elements = new();
    private readonly List<ScreenRect> _rects = new();
    private readonly List<TextLine> _lines = new();
    private int _screenHeight;
    private float _uiScale = 1f;

    /// <summary>The frame counter's margin and font size, in the UI's reference pixels: it sits in the top-left
    /// corner, inside the margin above the panels, so it covers neither the picture nor a control.</summary>
    public const float FrameRateMargin = 2f;

    public const float FrameRateFontSize = FrescoSceneData.PanelMargin - 2f * FrameRateMargin;

    /// <summary>The counter's backing: dark enough under its light text over the brightest part of the room.</summary>
    public static readonly Color FrameRateBacking = new(0, 0, 0, 200);

    public UiRenderer(TextureCache textures, UiFont font)
    {
        _textures = textures;
        _font = font;
    }

    public void Draw(SceneRuntime runtime, int screenHeight)
    {
        _screenHeight = screenHeight;
        _canvases.Clear();
        Canvas.GetCanvasesInDrawOrder(runtime, _canvases);
        _uiScale = _canvases.Count > 0 ? _canvases[0].scaleFactor : 1f;
        for (int c = 0; c < _canvases.Count; c++)
        {
            // The same elements, order and layout the raycaster hits, each rectangle laid out once.
            var canvas = _canvases[c];
            _elements.Clear();
            _rects.Clear();
            canvas.GetDrawnElements(_elements, _rects);
            for (int i = 0; i < _elements.Count; i++)
            {
                if (_elements[i] is UiImage image) DrawImage(image, _rects[i], canvas);
                else if (_elements[i] is Label label) DrawLabel(label, _rects[i], canvas.scaleFactor);
            }
        }
    }

    private void DrawImage(UiImage image, ScreenRect rect, Canvas canvas)
    {
        if (rect.width <= 0f || rect.height <= 0f) return;
        var dest = ScreenSpace.EngineToWindow(rect, _screenHeight);
        var tint = ToColor(image.color);
        var sprite = image.sprite;
        if (sprite.IsPresent() && sprite.texture.IsPresent())
        {
            var gpu = _textures.Get(sprite.texture);
            // Engine rows run bottom-up; a negative source height draws the texture's top row at the rectangle's top.
            var source = new Rectangle(0, 0, gpu.Width, -gpu.Height);
            // Turned about its centre by the element's own turn about Z; the window's y runs down, so the sense flips.
            float degrees = -ScreenTurn(image, canvas);
            var centre = new Vector2(dest.X + dest.Width * 0.5f, dest.Y + dest.Height * 0.5f);
            var turned = new Rectangle(centre.X, centre.Y, dest.Width, dest.Height);
            Raylib.DrawTexturePro(gpu, source, turned, new Vector2(dest.Width * 0.5f, dest.Height * 0.5f), degrees, tint);
        }
        else
        {
            Raylib.DrawRectangleRec(dest, tint);
        }
    }

    // The element's turn about the screen's normal in degrees, counter-clockwise on screen, relative to its canvas.
    private static float ScreenTurn(UiImage image, Canvas canvas)
    {
        var q = System.Numerics.Quaternion.Inverse(canvas.Transform.rotation) * image.Transform.rotation;
        var right = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitX, q);
        return MathF.Atan2(right.Y, right.X) * MathRules.Rad2Deg;
    }

    // Lines are centred vertically in the rectangle; each is aligned left, centred or right within its width.
    private void DrawLabel(Label label, ScreenRect rect, float scaleFactor)
    {
        string text = label.text;
        if (text.Length == 0 || label.fontSize <= 0f) return;
        float size = label.fontSize * scaleFactor;
        TextLayout.Wrap(text, Math.Max(rect.width, 0f), size, _font, _lines);

        float lineHeight = size * TextLayout.LineSpacing;
        float blockHeight = _lines.Count * lineHeight;
        var topLeft = ScreenSpace.EngineToWindow(new Vector2(rect.x, rect.yMax), _screenHeight);
        float y = topLeft.Y + (rect.height - blockHeight) * 0.5f + (lineHeight - size) * 0.5f;
        var color = ToColor(label.color);
        for (int l = 0; l < _lines.Count; l++, y += lineHeight)
        {
            var line = _lines[l];
            float x = label.alignment switch
            {
                TextAlignment.Left => topLeft.X,
                TextAlignment.Right => topLeft.X + rect.width - line.Width,
                _ => topLeft.X + (rect.width - line.Width) * 0.5f,
            };
            DrawRun(text.AsSpan(line.Start, line.Length), x, y, size, color);
        }
    }

    /// <summary>The counter's text colour as the rate falls: light green, light orange below 30, light red below 15.
    /// Light tints, as the text is read against its dark backing.</summary>
    public static Color FrameRateColor(int framesPerSecond) =>
        framesPerSecond >= 30 ? new Color(150, 255, 150, 255) : framesPerSecond >= 15 ? new Color(255, 200, 110, 255) : new Color(255, 150, 150, 255);

    /// <summary>Draws the frames-per-second counter over the UI drawn last, in its font and at its scale, in
    /// <see cref="FrameRateColor"/>.</summary>
    public void DrawFrameRate(int framesPerSecond)
    {
        Span<char> text = stackalloc char[16];
        framesPerSecond.TryFormat(text, out int n, provider: CultureInfo.InvariantCulture);
        " FPS".CopyTo(text[n..]);
        n += 4;
        float size = FrameRateFontSize * _uiScale;
        float margin = FrameRateMargin * _uiScale;
        var color = FrameRateColor(framesPerSecond);
        float width = TextLayout.Measure(text[..n], size, _font);
        // A dark backing keeps it readable over any part of the room.
        Raylib.DrawRectangleRec(new Rectangle(0f, 0f, MathF.Round(width + margin * 4f), size + margin * 2f), FrameRateBacking);
        DrawRun(text[..n], MathF.Round(margin * 2f), MathF.Round(margin), size, color);
    }

    // One line of text from its top-left corner in window pixels.
    private void DrawRun(ReadOnlySpan<char> text, float x, float y, float size, Color color)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c != ' ') Raylib.DrawTextCodepoint(_font.Font, c, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            x += _font.Advance(c, size);
        }
    }

    private static Color ToColor(Color32 c) => new(c.r, c.g, c.b, c.a);
}
