using System.Numerics;
using FrescoAR.Engine.Input;
using EngineMouseButton = FrescoAR.Engine.Input.MouseButton;

namespace FrescoAR.Desktop.Input;

/// <summary>
/// Turns what changed in the devices since the last frame into host events for the input service: keys,
/// then the mouse, then touches by slot. Touches come from the touchscreen while a finger is on it, otherwise
/// from the mouse through the <see cref="FingerSimulator"/>.
/// </summary>
public sealed class InputFeeder
{
    private readonly FingerSimulator _fingers = new();
    private readonly TouchPoint[] _touches = new TouchPoint[HostInputState.TouchSlots];
    private readonly TouchPoint[] _previous = new TouchPoint[HostInputState.TouchSlots];
    private readonly bool[] _keys = new bool[HostInputState.KeyCount];
    private Vector2 _mouse;
    private bool _left, _right, _middle;

    /// <summary>The fingers down after the last <see cref="Feed"/>, by slot (engine pixels).</summary>
    public ReadOnlySpan<TouchPoint> Touches => _touches;

    public void Feed(HostInputState state, Vector2 screenSize, List<HostInputEvent> into)
    {
        for (int k = 1; k < _keys.Length; k++)
        {
            bool down = state.Keys[k];
            if (down == _keys[k]) continue;
            _keys[k] = down;
            into.Add(down ? HostInputEvent.KeyDown((Key)k) : HostInputEvent.KeyUp((Key)k));
        }

        var mouse = state.MousePosition;
        if (mouse != _mouse)
        {
            _mouse = mouse;
            into.Add(HostInputEvent.MouseMove(mouse));
        }
        Button(EngineMouseButton.Left, state.LeftButton, ref _left, mouse, into);
        Button(EngineMouseButton.Right, state.RightButton, ref _right, mouse, into);
        Button(EngineMouseButton.Middle, state.MiddleButton, ref _middle, mouse, into);
        if (state.Scroll != Vector2.Zero) into.Add(HostInputEvent.MouseScroll(state.Scroll));

        _touches.CopyTo(_previous, 0);
        if (state.AnyDirectTouch)
        {
            state.Touches.CopyTo(_touches, 0);
        }
        else
        {
            _fingers.Update(mouse, state.LeftButton, state.Alt, state.Shift, state.Ctrl, screenSize * 0.5f, _touches);
            for (int i = FingerSimulator.Fingers; i < _touches.Length; i++) _touches[i] = TouchPoint.Up;
        }

        for (int slot = 0; slot < _touches.Length; slot++)
        {
            var was = _previous[slot];
            var now = _touches[slot];
            if (now.Down && !was.Down) into.Add(HostInputEvent.TouchDown(slot, now.Position));
            else if (!now.Down && was.Down) into.Add(HostInputEvent.TouchUp(slot, was.Position));
            else if (now.Down && now.Position != was.Position) into.Add(HostInputEvent.TouchMove(slot, now.Position));
        }
    }

    private static void Button(EngineMouseButton button, bool down, ref bool was, Vector2 at, List<HostInputEvent> into)
    {
        if (down == was) return;
        was = down;
        into.Add(down ? HostInputEvent.MouseDown(button, at) : HostInputEvent.MouseUp(button, at));
    }
}
