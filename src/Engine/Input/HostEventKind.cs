/*
 * Names the kinds of input event a host can queue.
 */
namespace FrescoAR.Engine.Input;

public enum HostEventKind
{
    TouchDown,
    TouchMove,
    TouchUp,
    MouseMove,
    MouseButtonDown,
    MouseButtonUp,
    MouseScroll,
    KeyDown,
    KeyUp,
}
