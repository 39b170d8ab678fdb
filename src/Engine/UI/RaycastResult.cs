using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// One UI element under a screen position. <see cref="depth"/> is the element's index in its canvas's drawing
/// order (higher lies on top); <see cref="sortingOrder"/> is its canvas's. The default value is no hit.
/// </summary>
public readonly record struct RaycastResult(UIElement element, GraphicRaycaster module, int depth, int sortingOrder, Vector2 screenPosition)
{
    public bool isValid => element is not null;

    public SceneObject sceneObject => element.SceneObject;
}
