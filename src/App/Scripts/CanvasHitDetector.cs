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
    private static TouchOrigins? touchOrigins;

    protected override void OnCreate()
    {
        graphicRaycaster = SceneObject.GetComponent<GraphicRaycaster>();
        pointerEventData = new PointerEventData(EventSystem.current);
        touchOrigins?.Runtime.RemoveSystem(touchOrigins);
        touchOrigins = new TouchOrigins(Runtime);
        Runtime.AddSystem(touchOrigins);
    }

    /// <summary>
    /// True when an element of the detector's canvas lies under the current pointer at this moment, or a finger
    /// still down began its touch over one. With no detector created, or once its raycaster is gone or belongs to
    /// another runtime, nothing counts as UI.
    /// </summary>
    public static bool IsPointerOverUI()
    {
        var pointer = Pointer.current;
        if (pointer is null) return false;
        if (pointerEventData is null || !graphicRaycaster.IsPresent() || graphicRaycaster.Runtime != SceneRuntime.Current) return false;
        // Made with the raycaster, on the same object: it watches the same runtime.
        if (touchOrigins!.AnyHeldFromUI()) return true;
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

    /// <summary>
    /// Remembers, for every finger down, whether its touch began over the canvas. Brought up to date every frame
    /// after the components, so no touch's start is missed, and again at each query, so a touch begun this frame
    /// counts at once.
    /// </summary>
    private sealed class TouchOrigins : IFrameSystem
    {
        // A touchscreen's slots.
        private const int Slots = 10;

        private readonly bool[] _down = new bool[Slots];
        private readonly bool[] _fromUI = new bool[Slots];
        private readonly Vector2[] _start = new Vector2[Slots];

        public TouchOrigins(SceneRuntime runtime) => Runtime = runtime;

        public SceneRuntime Runtime { get; }

        public FramePhase Phase => FramePhase.Interaction;

        public void Step(SceneRuntime runtime) => Observe();

        public bool AnyHeldFromUI()
        {
            Observe();
            for (int s = 0; s < _fromUI.Length; s++)
                if (_fromUI[s]) return true;
            return false;
        }

        private void Observe()
        {
            var touchscreen = Runtime.TryGetService<InputService>(out var input) ? input.GetDevice<Touchscreen>() : null;
            if (touchscreen is not null)
            {
                var touches = touchscreen.touches;
                for (int s = 0; s < _down.Length && s < touches.Count; s++)
                    Observe(s, touches[s].isInProgress, touches[s].startPosition.ReadValue());
                return;
            }
            // Without a touchscreen the pointer is the one finger; its touch begins where it is first seen down.
            var pointer = Pointer.current;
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
            _fromUI[slot] = graphicRaycaster.IsPresent() && HitsUI(start);
        }
    }
}
