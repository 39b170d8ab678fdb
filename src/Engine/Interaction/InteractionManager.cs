using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// The interaction framework of one runtime: each frame, in <see cref="FramePhase.Interaction"/>, it reads the
/// fingers (the touchscreen's touch slots, or the current pointer when there is no touchscreen), ends the grabs
/// whose finger lifted, lets each new touch grab what it lands on, tells the interaction groups, and moves every
/// grabbed object. A touch that begins on the screen UI grabs nothing, joins no grab and changes no focus.
/// </summary>
internal sealed class InteractionManager : IFrameSystem
{
    // The touchscreen's slots; the pointer stands in as slot 0 without one.
    private const int Slots = BuiltInLayouts.TouchSlotCount;

    private readonly List<ARGrabInteractable> _interactables = new();
    private readonly List<InteractionGroup> _groups = new();
    private readonly bool[] _wasDown = new bool[Slots];
    private Touchscreen? _touchscreen;
    private Pointer? _pointer;

    public FramePhase Phase => FramePhase.Interaction;

    public void Add(ARGrabInteractable interactable)
    {
        if (!_interactables.Contains(interactable)) _interactables.Add(interactable);
    }

    public void Remove(ARGrabInteractable interactable) => _interactables.Remove(interactable);

    public void Add(InteractionGroup group)
    {
        if (!_groups.Contains(group)) _groups.Add(group);
    }

    public void Remove(InteractionGroup group) => _groups.Remove(group);

    public void Step(SceneRuntime runtime)
    {
        _touchscreen = null;
        _pointer = null;
        if (runtime.TryGetService<InputService>(out var input))
        {
            _touchscreen = input.GetDevice<Touchscreen>();
            if (_touchscreen is null) _pointer = input.currentPointer;
        }

        for (int i = 0; i < _interactables.Count; i++)
        {
            var g = _interactables[i];
            if (g.isSelected && !IsDown(g.GrabSlot)) g.Release();
        }

        for (int s = 0; s < Slots; s++)
        {
            bool down = IsDown(s);
            if (down && !_wasDown[s]) Began(runtime, s);
            _wasDown[s] = down;
        }

        for (int i = 0; i < _interactables.Count; i++)
        {
            var g = _interactables[i];
            if (!g.isSelected) continue;
            int second = SecondFinger(runtime, g.GrabSlot);
            g.Follow(PositionOf(g.GrabSlot), second, second < 0 ? default : PositionOf(second));
        }
    }

    private void Began(SceneRuntime runtime, int slot)
    {
        if (EventSystem.For(runtime).IsHeldFromUI(slot)) return;
        var at = StartOf(slot);
        var grabbed = FindUnder(runtime, at);
        if (grabbed is not null && !grabbed.isSelected) grabbed.Grab(slot, PositionOf(slot));
        // A touch on an object already held is that grab's second finger, not a grab of its own.
        var focus = grabbed is not null && grabbed.GrabSlot == slot ? grabbed : null;
        if (grabbed is not null && focus is null) return;
        for (int i = 0; i < _groups.Count; i++) _groups[i].OnTouchBegan(focus);
    }

    /// <summary>The enabled interactable whose object (or a child of it) the ray through <paramref name="at"/> meets first.</summary>
    private static ARGrabInteractable? FindUnder(SceneRuntime runtime, Vector2 at)
    {
        var cam = Rendering.Camera.main;
        if (!cam.IsPresent()) return null;
        if (!PhysicsQuery.Raycast(runtime, cam.ScreenPointToRay(at), out var hit, cam.farClipPlane)) return null;
        for (Transform? t = hit.transform; t is not null; t = t.Parent)
        {
            var g = t.SceneObject.GetComponent<ARGrabInteractable>();
            if (g is not null && g.IsActiveAndEnabled) return g;
        }
        return null;
    }

    /// <summary>The lowest other finger down that began off the UI and holds no grab of its own; -1 for none.</summary>
    private int SecondFinger(SceneRuntime runtime, int grabSlot)
    {
        for (int s = 0; s < Slots; s++)
        {
            if (s == grabSlot || !IsDown(s) || HoldsGrab(s) || EventSystem.For(runtime).IsHeldFromUI(s)) continue;
            return s;
        }
        return -1;
    }

    private bool HoldsGrab(int slot)
    {
        for (int i = 0; i < _interactables.Count; i++)
            if (_interactables[i].isSelected && _interactables[i].GrabSlot == slot) return true;
        return false;
    }

    private bool IsDown(int slot)
    {
        if (slot < 0) return false;
        if (_touchscreen is not null) return _touchscreen.touches[slot].isInProgress;
        return slot == 0 && _pointer is not null && _pointer.press.isPressed;
    }

    private Vector2 PositionOf(int slot) =>
        _touchscreen is not null ? _touchscreen.touches[slot].position.ReadValue() : _pointer?.position.ReadValue() ?? default;

    private Vector2 StartOf(int slot) =>
        _touchscreen is not null ? _touchscreen.touches[slot].startPosition.ReadValue() : _pointer?.position.ReadValue() ?? default;
}
