/*
 * Names the mouse buttons by which Mouse picks a control.
 */
namespace FrescoAR.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
