using System.Numerics;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

/// <summary>A runtime with one canvas (and its raycaster) on a 540×960 screen, and helpers to lay out elements.</summary>
internal sealed class UiScene
{
    public UiScene(int sortingOrder = 0)
    {
        Runtime = new SceneRuntime();
        Screen.width = 540;
        Screen.height = 960;
        (Canvas, Raycaster) = AddCanvas("Canvas", sortingOrder);
    }

    public SceneRuntime Runtime { get; }

    public Canvas Canvas { get; }

    public GraphicRaycaster Raycaster { get; }

    public EventSystem Events => EventSystem.For(Runtime);

    public (Canvas, GraphicRaycaster) AddCanvas(string name, int sortingOrder = 0, SceneObject? parent = null)
    {
        var o = new SceneObject(name, Runtime);
        if (parent is not null) o.Transform.SetParent(parent.Transform);
        var canvas = o.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return (canvas, o.AddComponent<GraphicRaycaster>());
    }

    /// <summary>An element of fixed size whose lower-left corner is (x, y) pixels from its parent's lower-left corner.</summary>
    public T Add<T>(string name, float x, float y, float w, float h, Component? parent = null) where T : UIElement, new()
    {
        var o = new SceneObject(name, Runtime);
        o.Transform.SetParent((parent ?? Canvas).Transform);
        var e = o.AddComponent<T>();
        e.anchorMin = e.anchorMax = Vector2.Zero;
        e.offsetMin = new Vector2(x, y);
        e.offsetMax = new Vector2(x + w, y + h);
        return e;
    }

    /// <summary>An element stretched over its parent.</summary>
    public T AddStretched<T>(string name, Component parent) where T : UIElement, new()
    {
        var e = Add<T>(name, 0, 0, 0, 0, parent);
        e.Stretch();
        return e;
    }

    /// <summary>Names of the hits at (x, y), topmost first, comma separated.</summary>
    public static string Names(List<RaycastResult> hits) => string.Join(",", hits.Select(h => h.element.Name));
}
