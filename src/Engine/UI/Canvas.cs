using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// The root of a screen UI: covers the whole screen; its UI elements are laid out inside it. The elements of
/// a canvas are those on its own object and below it, except those under another canvas further down.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases draw in ascending order; later ones lie on top. Equal orders draw in scene order.</summary>
    public int sortingOrder { get; set; }

    /// <summary>
    /// The screen size the layout's pixel offsets and font sizes are written for; zero for none. The UI then
    /// grows and shrinks with the screen, by the smaller of the two ratios so it always fits.
    /// </summary>
    public System.Numerics.Vector2 referenceResolution { get; set; }

    /// <summary>What pixel offsets and font sizes of this canvas's elements are multiplied by.</summary>
    public float scaleFactor
    {
        get
        {
            var r = referenceResolution;
            if (r.X <= 0f || r.Y <= 0f) return 1f;
            var screen = Runtime.GetService<Screen.ScreenState>();
            return MathF.Min(screen.Width / r.X, screen.Height / r.Y);
        }
    }

    public ScreenRect screenRect
    {
        get
        {
            var screen = Runtime.GetService<Screen.ScreenState>();
            return new ScreenRect(0, 0, screen.Width, screen.Height);
        }
    }

    /// <summary>
    /// Appends the elements that are drawn, in drawing order (parents before children, children in order,
    /// components on one object in order): those active and enabled. Nothing while the canvas itself is not
    /// active and enabled. Allocates nothing once <paramref name="into"/> has grown.
    /// </summary>
    public void GetDrawnElements(List<UIElement> into) => GetDrawnElements(into, null);

    /// <summary>As <see cref="GetDrawnElements(List{UIElement})"/>, with each element's screen rectangle appended to <paramref name="rects"/>, laid out in one pass.</summary>
    public void GetDrawnElements(List<UIElement> into, List<ScreenRect>? rects)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (!IsActiveAndEnabled) return;
        Collect(SceneObject, into, rects, screenRect, scaleFactor, isRoot: true);
    }

    /// <summary>
    /// Appends the active and enabled canvases of <paramref name="runtime"/> in drawing order: ascending
    /// <see cref="sortingOrder"/>, equal orders in scene order. The last one lies on top.
    /// </summary>
    public static void GetCanvasesInDrawOrder(SceneRuntime runtime, List<Canvas> into)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(into);
        int start = into.Count;
        var objects = runtime.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var comps = objects[i].Components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is Canvas c && c.IsActiveAndEnabled) into.Add(c);
        }
        // Insertion sort: stable, so equal orders keep scene order, and it allocates nothing.
        for (int i = start + 1; i < into.Count; i++)
        {
            var c = into[i];
            int k = i - 1;
            while (k >= start && into[k].sortingOrder > c.sortingOrder)
            {
                into[k + 1] = into[k];
                k--;
            }
            into[k + 1] = c;
        }
    }

    // Walks down from the active canvas object, so an object's own switch tells whether it is active in the
    // hierarchy, and lays out top-down so each rectangle is computed once.
    private static void Collect(SceneObject o, List<UIElement> into, List<ScreenRect>? rects, ScreenRect parentRect, float scale, bool isRoot)
    {
        var comps = o.Components;
        if (!isRoot)
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is Canvas) return;
        var childRect = parentRect;
        bool first = true;
        for (int j = 0; j < comps.Count; j++)
        {
            if (comps[j] is not UIElement e) continue;
            var rect = e.LayOutIn(parentRect, scale);
            if (first) childRect = rect;
            first = false;
            if (!e.enabled) continue;
            into.Add(e);
            rects?.Add(rect);
        }
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (child.ActiveSelf) Collect(child, into, rects, childRect, scale, isRoot: false);
        }
    }
}
