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

    public ScreenRect screenRect => new(0, 0, Runtime.GetService<Screen.ScreenState>().Width, Runtime.GetService<Screen.ScreenState>().Height);

    /// <summary>
    /// Appends the elements that are drawn, in drawing order (parents before children, children in order,
    /// components on one object in order): those active and enabled. Nothing while the canvas itself is not
    /// active and enabled. Allocates nothing once <paramref name="into"/> has grown.
    /// </summary>
    public void GetDrawnElements(List<UIElement> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (!IsActiveAndEnabled) return;
        Collect(SceneObject, into, isRoot: true);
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

    private static void Collect(SceneObject o, List<UIElement> into, bool isRoot)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        if (!isRoot)
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is Canvas) return;
        for (int j = 0; j < comps.Count; j++)
            if (comps[j] is UIElement e && e.IsActiveAndEnabled) into.Add(e);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i).SceneObject, into, isRoot: false);
    }
}
