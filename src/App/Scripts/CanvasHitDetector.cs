using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

/// <summary>
/// Tells the touch gestures whether the current pointer lies over the screen UI, so a touch on a control works
/// the control and leaves the model alone. The instance on the canvas's object supplies the canvas's raycaster.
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
    /// True when an element of the detector's canvas lies under the current pointer at this moment. With no
    /// detector created, or once its raycaster is gone or belongs to another runtime, nothing counts as UI.
    /// </summary>
    public static bool IsPointerOverUI()
    {
        var pointer = Pointer.current;
        if (pointer is null) return false;
        results.Clear();
        if (pointerEventData is null || !graphicRaycaster.IsPresent() || graphicRaycaster.Runtime != SceneRuntime.Current) return false;
        pointerEventData.position = pointer.position.ReadValue();
        graphicRaycaster.Raycast(pointerEventData, results);
        return results.Count > 0;
    }
}
