using System.Numerics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// A rectangle of the screen UI, laid out against its parent element (or the canvas) by anchors and offsets so
/// it follows the screen size: anchors are fractions of the parent's rectangle, offsets pixels added to them.
/// A scene object in between that carries neither passes its parent's rectangle on. Elements draw in hierarchy
/// order, parents before children (<see cref="Canvas.GetDrawnElements"/>).
/// </summary>
public abstract class UIElement : Behaviour
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pixels from the anchored lower-left corner.</summary>
    public Vector2 offsetMin { get; set; }

    /// <summary>Pixels from the anchored upper-right corner.</summary>
    public Vector2 offsetMax { get; set; }

    /// <summary>Whether the UI raycaster reports this element.</summary>
    public bool raycastTarget { get; set; } = true;

    public Color32 color { get; set; } = Color32.White;

    /// <summary>The canvas this element belongs to: the nearest one up the hierarchy.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var c = t.SceneObject.GetComponent<Canvas>();
                if (c is not null) return c;
            }
            return null;
        }
    }

    /// <summary>The element's rectangle in screen pixels.</summary>
    public ScreenRect screenRect => LayOutIn(ParentRect(), scaleFactor);

    /// <summary>The canvas's scale factor (1 without a canvas): what offsets and font sizes are multiplied by.</summary>
    public float scaleFactor => canvas?.scaleFactor ?? 1f;

    /// <summary>The rectangle the element takes inside <paramref name="parent"/>, its offsets multiplied by <paramref name="scale"/>.</summary>
    internal ScreenRect LayOutIn(in ScreenRect parent, float scale)
    {
        float x0 = parent.x + parent.width * anchorMin.X + offsetMin.X * scale;
        float y0 = parent.y + parent.height * anchorMin.Y + offsetMin.Y * scale;
        float x1 = parent.x + parent.width * anchorMax.X + offsetMax.X * scale;
        float y1 = parent.y + parent.height * anchorMax.Y + offsetMax.Y * scale;
        return new ScreenRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Places the element at a fixed size around an anchor point, offset by <paramref name="position"/> pixels.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        offsetMin = position - size * 0.5f;
        offsetMax = position + size * 0.5f;
    }

    /// <summary>Stretches the element over its parent, inset by <paramref name="inset"/> pixels on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        offsetMin = new Vector2(inset, inset);
        offsetMax = new Vector2(-inset, -inset);
    }

    /// <summary>
    /// The rectangle the element is laid out in: the canvas on its own object, else the nearest ancestor's
    /// element (the first on that object) or canvas; objects without either are passed through.
    /// </summary>
    private ScreenRect ParentRect()
    {
        var own = SceneObject.GetComponent<Canvas>();
        if (own is not null) return own.screenRect;
        for (var p = Transform.Parent; p is not null; p = p.Parent)
        {
            var el = p.SceneObject.GetComponent<UIElement>();
            if (el is not null) return el.screenRect;
            var c = p.SceneObject.GetComponent<Canvas>();
            if (c is not null) return c.screenRect;
        }
        return default;
    }
}
