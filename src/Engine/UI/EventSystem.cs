using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// The screen UI's event system, one per runtime: turns the pointer's press and release into clicks. A press
/// goes to the topmost element under the pointer, or to the nearest control (<see cref="Selectable"/>) at or
/// above it up to its canvas; an element that is not a control (a panel) swallows the press. A release over
/// the same control clicks it: a button raises its click event, a toggle flips. Canvases are tested topmost
/// first, through their active and enabled <see cref="GraphicRaycaster"/>.
/// It also remembers which fingers down began their touch over the UI (<see cref="IsHeldFromUI"/>).
/// <para>Each frame, in <see cref="FramePhase.ScreenUI"/>, it reads <see cref="pointerSource"/> when one
/// is set; without one, the host calls <see cref="ProcessPointer"/> itself once per frame.</para>
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<RaycastResult> _hits = new();
    private SceneRuntime? _runtime;
    private readonly TouchOrigins _touchOrigins;

    public EventSystem()
    {
        pointerData = new PointerEventData(this);
        _touchOrigins = new TouchOrigins(this);
    }

    /// <summary>The event system of the current runtime, or null when no runtime is current.</summary>
    public static EventSystem? current => SceneRuntime.Current is { } rt ? For(rt) : null;

    /// <summary>The event system of <paramref name="runtime"/>, made on first use.</summary>
    public static EventSystem For(SceneRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var es = runtime.GetService<EventSystem>();
        es._runtime ??= runtime;
        return es;
    }

    public FramePhase Phase => FramePhase.ScreenUI;

    /// <summary>Read once per frame when set; no pointer (false) drops a press without a click.</summary>
    public IPointerSource? pointerSource { get; set; }

    /// <summary>The pointer as of the latest update.</summary>
    public PointerEventData pointerData { get; }

    public void Step(SceneRuntime runtime)
    {
        _runtime ??= runtime;
        _touchOrigins.Observe(runtime);
        if (pointerSource is null) return;
        if (pointerSource.TryGetPointer(out var position, out var pressed)) ProcessPointer(position, pressed);
        else CancelPointer();
    }

    /// <summary>
    /// Whether the finger in touch slot <paramref name="slot"/> (the pointer as slot 0 when there is no
    /// touchscreen) is down and began its touch over the UI: such a touch stays the UI's until it lifts.
    /// </summary>
    public bool IsHeldFromUI(int slot) => _touchOrigins.HeldFromUI(Runtime, slot);

    /// <summary>Whether any finger down began its touch over the UI.</summary>
    public bool AnyHeldFromUI() => _touchOrigins.AnyHeldFromUI(Runtime);

    /// <summary>
    /// Appends the UI elements of every drawn canvas under <paramref name="eventData"/>'s position, topmost
    /// first: canvases from the top down, each canvas's elements topmost first.
    /// </summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        ArgumentNullException.ThrowIfNull(raycastResults);
        _canvases.Clear();
        Canvas.GetCanvasesInDrawOrder(Runtime, _canvases);
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            var comps = _canvases[i].SceneObject.Components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is GraphicRaycaster r && r.IsActiveAndEnabled) r.Raycast(eventData, raycastResults);
        }
        _canvases.Clear();
    }

    /// <summary>Updates the pointer: a change from up to down presses, from down to up releases (and may click).</summary>
    public void ProcessPointer(Vector2 position, bool pressed)
    {
        var data = pointerData;
        data.delta = position - data.position;
        data.position = position;
        _hits.Clear();
        RaycastAll(data, _hits);
        var top = _hits.Count > 0 ? _hits[0] : default;
        _hits.Clear();
        data.pointerCurrentRaycast = top;
        var under = top.isValid ? ControlAt(top.element) : null;

        if (pressed && !data.isPressed)
        {
            data.isPressed = true;
            data.pressPosition = position;
            data.pointerPress = under is not null && under.IsInteractable ? under : null;
            if (data.pointerPress is not null) data.pointerPress.isPressed = true;
        }
        else if (!pressed && data.isPressed)
        {
            var target = data.pointerPress;
            EndPress();
            if (target is not null && ReferenceEquals(target, under) && target.IsInteractable) target.HandleClick();
        }
    }

    /// <summary>The pointer went away: a press in progress ends without a click.</summary>
    public void CancelPointer()
    {
        if (pointerData.isPressed) EndPress();
        pointerData.pointerCurrentRaycast = default;
    }

    private SceneRuntime Runtime => _runtime ??= SceneRuntime.Current ?? throw new InvalidOperationException("EventSystem has no scene runtime; get it through EventSystem.For(runtime).");

    private void EndPress()
    {
        var data = pointerData;
        if (data.pointerPress is not null) data.pointerPress.isPressed = false;
        data.pointerPress = null;
        data.isPressed = false;
    }

    /// <summary>The nearest active and enabled control at or above <paramref name="element"/>, not leaving its canvas.</summary>
    private static Selectable? ControlAt(UIElement element)
    {
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            var comps = t.SceneObject.Components;
            bool isCanvas = false;
            for (int j = 0; j < comps.Count; j++)
            {
                if (comps[j] is Selectable s && s.IsActiveAndEnabled) return s;
                if (comps[j] is Canvas) isCanvas = true;
            }
            if (isCanvas) break;
        }
        return null;
    }
}
