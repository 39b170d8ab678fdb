namespace FrescoAR.Engine.UI;

/// <summary>
/// A UI element the pointer can work: the event system presses it when a press lands on it or on one of its
/// descendants (an icon, a label) and clicks it when the release lands on it again. Drawn as a rectangle
/// of <see cref="UIElement.color"/>.
/// </summary>
public abstract class Selectable : UIElement
{
    /// <summary>A control that is not interactable still blocks the pointer but is never clicked.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>True from a press on this control until the pointer is released or lost; for drawing.</summary>
    public bool isPressed { get; internal set; }

    /// <summary>Active, enabled and interactable: a release over it now would click it.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled;

    /// <summary>What a click does.</summary>
    internal abstract void HandleClick();
}
