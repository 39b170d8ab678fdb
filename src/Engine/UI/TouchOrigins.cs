using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.UI;

/// <summary>
/// Remembers, for every finger down (the touchscreen's touch slots, or the current pointer as slot 0 without
/// one), whether its touch began over the screen UI: such a touch stays the UI's until it lifts, wherever it
/// slides. The event system brings it up to date each frame, and every query does too, so a touch begun this
/// frame counts at once and none is missed between queries.
/// </summary>
internal sealed class TouchOrigins
{
    private const int Slots = BuiltInLayouts.TouchSlotCount;

    private readonly EventSystem _events;
    private readonly PointerEventData _probe;
    private readonly List<RaycastResult> _hits = new();
    private readonly bool[] _down = new bool[Slots];
    private readonly bool[] _fromUI = new bool[Slots];
    private readonly Vector2[] _start = new Vector2[Slots];

    public TouchOrigins(EventSystem events)
    {
        _events = events;
        _probe = new PointerEventData(events);
    }

    public bool HeldFromUI(SceneRuntime runtime, int slot)
    {
        Observe(runtime);
        return (uint)slot < Slots && _fromUI[slot];
    }

    public bool AnyHeldFromUI(SceneRuntime runtime)
    {
        Observe(runtime);
        for (int s = 0; s < Slots; s++)
            if (_fromUI[s]) return true;
        return false;
    }

    public void Observe(SceneRuntime runtime)
    {
        var touchscreen = runtime.TryGetService<InputService>(out var input) ? input.GetDevice<Touchscreen>() : null;
        if (touchscreen is not null)
        {
            var touches = touchscreen.touches;
            for (int s = 0; s < Slots && s < touches.Count; s++)
                Observe(s, touches[s].isInProgress, touches[s].startPosition.ReadValue());
            return;
        }
        // Without a touchscreen the pointer is the one finger; its touch begins where it is first seen down.
        var pointer = input?.currentPointer;
        bool down = pointer is not null && pointer.press.isPressed;
        Observe(0, down, _down[0] || pointer is null ? _start[0] : pointer.position.ReadValue());
    }

    private void Observe(int slot, bool down, Vector2 start)
    {
        if (!down)
        {
            _down[slot] = false;
            _fromUI[slot] = false;
            return;
        }
        // A new touch, or one lifted and put down elsewhere since the last look.
        if (_down[slot] && _start[slot] == start) return;
        _down[slot] = true;
        _start[slot] = start;
        _fromUI[slot] = IsOverUI(start);
    }

    private bool IsOverUI(Vector2 at)
    {
        _probe.position = at;
        _hits.Clear();
        _events.RaycastAll(_probe, _hits);
        bool hit = _hits.Count > 0;
        _hits.Clear();
        return hit;
    }
}
