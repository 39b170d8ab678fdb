using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// The hit test of one canvas: lives on the canvas's scene object and reports the canvas's elements under a
/// screen position, topmost first (the reverse of drawing order). Only elements that are drawn (active and
/// enabled) and marked <see cref="UIElement.raycastTarget"/> count; a transparent colour still counts.
/// A raycaster that is disabled, destroyed or without a drawn canvas reports nothing.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
    private readonly List<UIElement> _drawn = new();
    private readonly List<ScreenRect> _rects = new();

    /// <summary>The canvas on the raycaster's own object, or null.</summary>
    public Canvas? canvas => IsDestroyed ? null : GetComponent<Canvas>();

    /// <summary>Appends the hits at <paramref name="eventData"/>'s position to <paramref name="resultAppendList"/>, topmost first.</summary>
    public void Raycast(PointerEventData eventData, List<RaycastResult> resultAppendList)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        Raycast(eventData.position, resultAppendList);
    }

    /// <summary>Appends the hits at <paramref name="screenPosition"/> to <paramref name="resultAppendList"/>, topmost first. Allocates nothing once the lists have grown.</summary>
    public void Raycast(Vector2 screenPosition, List<RaycastResult> resultAppendList)
    {
        ArgumentNullException.ThrowIfNull(resultAppendList);
        if (!IsActiveAndEnabled) return;
        var c = GetComponent<Canvas>();
        if (c is null) return;
        _drawn.Clear();
        _rects.Clear();
        c.GetDrawnElements(_drawn, _rects);
        for (int i = _drawn.Count - 1; i >= 0; i--)
        {
            var e = _drawn[i];
            if (e.raycastTarget && _rects[i].Contains(screenPosition))
                resultAppendList.Add(new RaycastResult(e, this, i, c.sortingOrder, screenPosition));
        }
        _drawn.Clear(); // hold no references between queries
        _rects.Clear();
    }
}
