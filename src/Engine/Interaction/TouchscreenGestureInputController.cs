using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// The interaction framework's touchscreen gesture device: reads the host's touches and reports taps, one-finger
/// drags and two-finger pinches and twists as controls, under the layout "TouchscreenGestureInputController".
/// <list type="bullet">
/// <item>fingerCount: the touches down.</item>
/// <item>tapStartPosition: where the latest tap went down. A tap is a lone finger lifted within
/// <see cref="tapDuration"/> that never moved past <see cref="dragThreshold"/>.</item>
/// <item>dragStartPosition, dragCurrentPosition, dragDelta: a lone finger that moved past the threshold; the delta
/// is this frame's movement.</item>
/// <item>pinchStartPosition1/2 and twistStartPosition1/2: where the two fingers were when the second of them went
/// down (first finger first); pinchGap: their distance while exactly two are down, 0 otherwise; pinchGapDelta:
/// this frame's change of the gap; twistDeltaRotation: this frame's turn of the line from the first finger to the
/// second, in degrees, counter-clockwise positive.</item>
/// </list>
/// </summary>
public sealed class TouchscreenGestureInputController : InputDevice
{
    public const string LayoutName = "TouchscreenGestureInputController";

    public static readonly InputDeviceLayout Layout = new(LayoutName,
    [
        new("tapStartPosition", InputControlType.Vector2),
        new("dragStartPosition", InputControlType.Vector2),
        new("dragCurrentPosition", InputControlType.Vector2),
        new("dragDelta", InputControlType.Vector2),
        new("pinchStartPosition1", InputControlType.Vector2),
        new("pinchStartPosition2", InputControlType.Vector2),
        new("pinchGap", InputControlType.Axis),
        new("pinchGapDelta", InputControlType.Axis),
        new("twistStartPosition1", InputControlType.Vector2),
        new("twistStartPosition2", InputControlType.Vector2),
        new("twistDeltaRotation", InputControlType.Axis),
        new("fingerCount", InputControlType.Integer),
    ]);

    private readonly Finger[] _fingers = new Finger[BuiltInLayouts.TouchSlotCount];
    // Slots of the fingers down, in the order they went down.
    private readonly int[] _order = new int[BuiltInLayouts.TouchSlotCount];
    private int _count;
    private bool _dragging;
    private float _pairAngle;

    private struct Finger
    {
        public bool Down;
        public Vector2 Start;
        public Vector2 Position;
        public double DownTime;
        // Shared the screen with another finger or moved past the threshold: no longer a tap.
        public bool NotATap;
    }

    /// <summary>Longest touch, in seconds, that still counts as a tap.</summary>
    public float tapDuration { get; set; } = InputDefaults.TapDuration;

    /// <summary>How far, in pixels, a lone finger moves before it drags rather than taps.</summary>
    public float dragThreshold { get; set; } = 10f;

    public Vector2Control tapStartPosition { get; private set; } = null!;

    public Vector2Control dragStartPosition { get; private set; } = null!;

    public Vector2Control dragCurrentPosition { get; private set; } = null!;

    public Vector2Control dragDelta { get; private set; } = null!;

    public Vector2Control pinchStartPosition1 { get; private set; } = null!;

    public Vector2Control pinchStartPosition2 { get; private set; } = null!;

    public AxisControl pinchGap { get; private set; } = null!;

    public AxisControl pinchGapDelta { get; private set; } = null!;

    public Vector2Control twistStartPosition1 { get; private set; } = null!;

    public Vector2Control twistStartPosition2 { get; private set; } = null!;

    public AxisControl twistDeltaRotation { get; private set; } = null!;

    public IntegerControl fingerCount { get; private set; } = null!;

    /// <summary>Adds a gesture device to <paramref name="input"/>, registering its layout first when needed.</summary>
    public static TouchscreenGestureInputController AddTo(InputService input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (!input.HasLayout(LayoutName)) input.RegisterLayout(Layout);
        return input.AddDevice<TouchscreenGestureInputController>(LayoutName);
    }

    protected override void FinishSetup()
    {
        tapStartPosition = GetControl<Vector2Control>("tapStartPosition");
        dragStartPosition = GetControl<Vector2Control>("dragStartPosition");
        dragCurrentPosition = GetControl<Vector2Control>("dragCurrentPosition");
        dragDelta = GetControl<Vector2Control>("dragDelta");
        pinchStartPosition1 = GetControl<Vector2Control>("pinchStartPosition1");
        pinchStartPosition2 = GetControl<Vector2Control>("pinchStartPosition2");
        pinchGap = GetControl<AxisControl>("pinchGap");
        pinchGapDelta = GetControl<AxisControl>("pinchGapDelta");
        twistStartPosition1 = GetControl<Vector2Control>("twistStartPosition1");
        twistStartPosition2 = GetControl<Vector2Control>("twistStartPosition2");
        twistDeltaRotation = GetControl<AxisControl>("twistDeltaRotation");
        fingerCount = GetControl<IntegerControl>("fingerCount");
    }

    protected internal override void OnFrameStart()
    {
        SetValue(dragDelta, Vector2.Zero);
        SetValue(pinchGapDelta, 0f);
        SetValue(twistDeltaRotation, 0f);
    }

    protected internal override void OnHostEvent(in HostInputEvent e)
    {
        if (e.Kind is not (HostEventKind.TouchDown or HostEventKind.TouchMove or HostEventKind.TouchUp)) return;
        ref var f = ref _fingers[e.Slot];
        if (e.Kind == HostEventKind.TouchDown && !f.Down)
        {
            Down(e.Slot, e.Position);
            return;
        }
        if (!f.Down) return;
        Move(e.Slot, e.Position);
        if (e.Kind == HostEventKind.TouchUp) Up(e.Slot);
    }

    private void Down(int slot, Vector2 at)
    {
        _fingers[slot] = new Finger { Down = true, Start = at, Position = at, DownTime = service!.time, NotATap = _count > 0 };
        _order[_count++] = slot;
        if (_count > 1) _fingers[_order[0]].NotATap = true;
        _dragging = false;
        if (_count == 2) BeginPair();
        else if (_count == 3) SetValue(pinchGap, 0f);
        SetValue(fingerCount, _count);
    }

    private void Move(int slot, Vector2 at)
    {
        ref var f = ref _fingers[slot];
        var old = f.Position;
        if (old == at) return;
        f.Position = at;
        if (_count == 1)
        {
            if (!_dragging && Vector2.Distance(f.Start, at) > dragThreshold)
            {
                _dragging = true;
                f.NotATap = true;
                SetValue(dragStartPosition, f.Start);
                old = f.Start;
            }
            if (!_dragging) return;
            SetValue(dragDelta, dragDelta.ReadValue() + (at - old));
            SetValue(dragCurrentPosition, at);
        }
        else if (_count == 2)
        {
            var (a, b) = (_fingers[_order[0]].Position, _fingers[_order[1]].Position);
            float gap = Vector2.Distance(a, b);
            SetValue(pinchGapDelta, pinchGapDelta.ReadValue() + (gap - pinchGap.ReadValue()));
            SetValue(pinchGap, gap);
            float angle = AngleOf(b - a);
            float turn = angle - _pairAngle;
            if (turn > 180f) turn -= 360f;
            else if (turn < -180f) turn += 360f;
            _pairAngle = angle;
            SetValue(twistDeltaRotation, twistDeltaRotation.ReadValue() + turn);
        }
    }

    private void Up(int slot)
    {
        ref var f = ref _fingers[slot];
        if (_count == 1 && !f.NotATap && service!.time - f.DownTime <= tapDuration) SetValue(tapStartPosition, f.Start);
        f.Down = false;
        int at = Array.IndexOf(_order, slot, 0, _count);
        Array.Copy(_order, at + 1, _order, at, _count - at - 1);
        _count--;
        _dragging = false;
        if (_count == 2) BeginPair();
        else if (_count == 1)
        {
            SetValue(pinchGap, 0f);
            // The finger left behind may go on to drag, from where it is now.
            ref var rest = ref _fingers[_order[0]];
            rest.Start = rest.Position;
        }
        SetValue(fingerCount, _count);
    }

    private void BeginPair()
    {
        var (a, b) = (_fingers[_order[0]].Position, _fingers[_order[1]].Position);
        SetValue(pinchStartPosition1, a);
        SetValue(pinchStartPosition2, b);
        SetValue(twistStartPosition1, a);
        SetValue(twistStartPosition2, b);
        SetValue(pinchGap, Vector2.Distance(a, b));
        _pairAngle = AngleOf(b - a);
    }

    private static float AngleOf(Vector2 v) => MathF.Atan2(v.Y, v.X) * MathRules.Rad2Deg;
}
