using System.Numerics;

namespace FrescoAR.Engine.UI;

/// <summary>
/// The state of one pointer (the finger, the mouse) as the UI sees it. A hit test needs only
/// <see cref="position"/>; the event system keeps the rest up to date for its own record.
/// </summary>
public sealed class PointerEventData
{
    /// <param name="eventSystem">The event system the record belongs to; may be absent when it is used only for hit tests.</param>
    public PointerEventData(EventSystem? eventSystem) => this.eventSystem = eventSystem;

    public EventSystem? eventSystem { get; }

    /// <summary>Screen position in pixels, origin bottom-left.</summary>
    public Vector2 position { get; set; }

    /// <summary>Movement since the event system's previous update, in pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Whether the pointer is held down, as of the event system's latest update.</summary>
    public bool isPressed { get; internal set; }

    /// <summary>Where the current or latest press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The control the current press landed on, or null (empty screen, a panel, a control that is not interactable).</summary>
    public Selectable? pointerPress { get; internal set; }

    /// <summary>The topmost element under the pointer at the latest update; the default value when none.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }
}
