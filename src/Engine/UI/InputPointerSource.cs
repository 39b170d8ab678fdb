using System.Numerics;
using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.UI;

/// <summary>Feeds the event system from the input service's current pointer (the touch on a phone, else the mouse).</summary>
public sealed class InputPointerSource : IPointerSource
{
    public bool TryGetPointer(out Vector2 position, out bool pressed)
    {
        var pointer = Pointer.current;
        if (pointer is null)
        {
            position = default;
            pressed = false;
            return false;
        }
        position = pointer.position.ReadValue();
        pressed = pointer.press.isPressed;
        return true;
    }
}
