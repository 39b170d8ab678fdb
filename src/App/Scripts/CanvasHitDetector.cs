using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

/// <summary>
/// Tells the touch gestures whether the touch belongs to the screen UI, so a touch on a control works the control
/// and leaves the model alone: the current pointer lies over the UI, or a finger still held went down on it (a touch
/// that begins on a panel or control stays the UI's until it lifts, wherever it slides). The instance on the
/// canvas's object supplies the canvas's raycaster.
/// </summary>
public class CanvasHitDetector : ScriptComponent
{
    private static GraphicRaycaster? graphicRaycaster;
    private static PointerEventData? pointerEventData;
    private static readonly List<RaycastResult> results = new();

    protected override void OnCreate()
    {
        graphicRaycaster = SceneObject.GetComponent<GraphicRaycaster>();
        pointerEventData = new PointerEventData(EventSystem.current);
    }

    /// <summary>
    /// True when an element of the detector's canvas lies under the current pointer at this moment, or a finger
    /// still down began its touch over the screen UI (the event system remembers which). With no detector created, or once its raycaster is gone or belongs to
    /// another runtime, nothing counts as UI.
    /// </summary>
    public static bool IsPointerOverUI()
    {
        var pointer = Pointer.current;
        if (pointer is null) return false;
        if (pointerEventData is null || !graphicRaycaster.IsPresent() || graphicRaycaster.Runtime != SceneRuntime.Current) return false;
        if (EventSystem.For(graphicRaycaster.Runtime).AnyHeldFromUI()) return true;
        return HitsUI(pointer.position.ReadValue());
    }

    private static bool HitsUI(Vector2 position)
    {
        results.Clear();
        pointerEventData!.position = position;
        graphicRaycaster!.Raycast(pointerEventData, results);
        bool hit = results.Count > 0;
        results.Clear();
        return hit;
    }
}
