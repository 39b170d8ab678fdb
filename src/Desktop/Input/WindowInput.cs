/*
 * Polls Raylib for the current devices and overwrites the state that InputFeeder then compares
 * with its previous frame. The constructor builds the key table once, and each Read converts
 * positions to engine pixels before ReadTouches assigns fingers to slots. Slot ownership is kept
 * here between calls while the positions sit in the HostInputState, so keep passing the same state
 * object.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using Raylib_cs;
using WindowMouseButton = Raylib_cs.MouseButton;

namespace FrescoAR.Desktop.Input;

/// <summary>Reads the real mouse, keyboard and touchscreen of the window into a <see cref="HostInputState"/>.</summary>
public sealed class WindowInput
{
    private readonly KeyboardKey[] _windowKeys;
    /// <summary>
    /// The touch id that owns each slot, or -1 for a free one; 0 counts as an owner, so the
    /// constructor must fill the array.
    /// </summary>
    private readonly int[] _slotIds = new int[HostInputState.TouchSlots];

    public WindowInput()
    {
        _windowKeys = new KeyboardKey[HostInputState.KeyCount];
        for (int k = 1; k < _windowKeys.Length; k++) _windowKeys[k] = KeyMap.ToWindowKey((Key)k);
        Array.Fill(_slotIds, -1);
    }

    public void Read(HostInputState state, int screenHeight)
    {
        state.MousePosition = ScreenSpace.WindowToEngine(Raylib.GetMousePosition(), screenHeight);
        state.LeftButton = Raylib.IsMouseButtonDown(WindowMouseButton.Left);
        state.RightButton = Raylib.IsMouseButtonDown(WindowMouseButton.Right);
        state.MiddleButton = Raylib.IsMouseButtonDown(WindowMouseButton.Middle);
        state.Scroll = Raylib.GetMouseWheelMoveV();
        // Uses the right button read just above, so movement without it held gives zero.
        state.LookDelta = state.RightButton ? Raylib.GetMouseDelta() : Vector2.Zero;

        for (int k = 1; k < _windowKeys.Length; k++)
            state.Keys[k] = _windowKeys[k] != KeyboardKey.Null && Raylib.IsKeyDown(_windowKeys[k]);

        ReadTouches(state, screenHeight);
    }

    // A finger keeps its slot while it stays down; a new finger takes the lowest free slot.
    private void ReadTouches(HostInputState state, int screenHeight)
    {
        var touches = state.Touches;
        int count = Math.Min(Raylib.GetTouchPointCount(), touches.Length);
        // Lifted fingers give up their slots before new ones are placed, so a finger landing in
        // the same frame can reuse one. With ids 5 and 7 in slots 0 and 1, swapping 5 for 9 leaves
        // 7 in slot 1 and puts 9 in slot 0.
        for (int s = 0; s < touches.Length; s++)
        {
            if (_slotIds[s] < 0) continue;
            bool still = false;
            for (int i = 0; i < count; i++)
                if (Raylib.GetTouchPointId(i) == _slotIds[s]) still = true;
            if (!still)
            {
                _slotIds[s] = -1;
                touches[s] = TouchPoint.Up;
            }
        }
        for (int i = 0; i < count; i++)
        {
            int id = Raylib.GetTouchPointId(i);
            int slot = Array.IndexOf(_slotIds, id);
            if (slot < 0)
            {
                slot = Array.IndexOf(_slotIds, -1);
                if (slot < 0) continue;
                _slotIds[slot] = id;
            }
            touches[slot] = new TouchPoint(true, ScreenSpace.WindowToEngine(Raylib.GetTouchPosition(i), screenHeight));
        }
    }
}
