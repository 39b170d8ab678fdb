/*
 * The InputScript parser tags each step with a kind, which ScriptPlayer.Run switches on to replay
 * it.
 */
namespace FrescoAR.Desktop.Scripting;

public enum ScriptStepKind
{
    Wait,
    TouchDown,
    TouchMove,
    TouchUp,
    MouseDown,
    MouseMove,
    MouseUp,
    KeyDown,
    KeyUp,
    CameraPosition,
    CameraEuler,
    CameraMove,
    CameraTurn,
    Screenshot,
    Quit,
}
