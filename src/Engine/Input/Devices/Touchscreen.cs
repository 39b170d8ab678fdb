using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The touchscreen: ten touch slots fed by the host's touch events. The primary touch is the one that went down
/// while no other was down; it stays primary until lifted, and the next primary is chosen once every touch is up.
/// The device's own position and press follow the primary touch.
/// </summary>
public sealed class Touchscreen : Pointer
{
    private TouchSlot[] _touches = Array.Empty<TouchSlot>();
    // The primary touch's slot; -1 when no touch is down, -2 after the primary was lifted while others stay down.
    private int _primarySlot = -1;

    public IReadOnlyList<TouchSlot> touches => _touches;

    public TouchSlot primaryTouch { get; private set; } = null!;

    protected override void FinishSetup()
    {
        base.FinishSetup();
        _touches = new TouchSlot[BuiltInLayouts.TouchSlotCount];
        for (int i = 0; i < _touches.Length; i++) _touches[i] = new TouchSlot(this, "touch" + i);
        primaryTouch = new TouchSlot(this, "primaryTouch");
    }

    protected internal override void OnFrameStart()
    {
        for (int i = 0; i < _touches.Length; i++) SetValue(_touches[i].delta, Vector2.Zero);
        SetValue(primaryTouch.delta, Vector2.Zero);
        SetValue(delta, Vector2.Zero);
    }

    protected internal override void OnHostEvent(in HostInputEvent e)
    {
        if (e.Kind is not (HostEventKind.TouchDown or HostEventKind.TouchMove or HostEventKind.TouchUp)) return;
        var t = _touches[e.Slot];
        bool wasDown = t.isInProgress;
        switch (e.Kind)
        {
            case HostEventKind.TouchDown when !wasDown:
                if (_primarySlot == -1) _primarySlot = e.Slot;
                Begin(t, e.Position);
                if (e.Slot == _primarySlot)
                {
                    Begin(primaryTouch, e.Position);
                    SetValue(position, e.Position);
                    SetValue(press, 1f);
                }
                break;
            case HostEventKind.TouchDown:
            case HostEventKind.TouchMove:
                if (!wasDown) return;
                Move(t, e.Position);
                if (e.Slot == _primarySlot) MovePrimary(e.Position);
                break;
            case HostEventKind.TouchUp:
                if (!wasDown) return;
                Move(t, e.Position);
                SetValue(t.press, 0f);
                if (e.Slot == _primarySlot)
                {
                    MovePrimary(e.Position);
                    SetValue(primaryTouch.press, 0f);
                    SetValue(press, 0f);
                    _primarySlot = -2;
                }
                if (!AnyDown()) _primarySlot = -1;
                break;
        }
        service!.MakeCurrent(this);
    }

    private void Begin(TouchSlot t, Vector2 at)
    {
        SetValue(t.position, at);
        SetValue(t.startPosition, at);
        SetValue(t.press, 1f);
    }

    private void Move(TouchSlot t, Vector2 at)
    {
        var old = t.position.ReadValue();
        if (old == at) return;
        SetValue(t.delta, t.delta.ReadValue() + (at - old));
        SetValue(t.position, at);
    }

    private void MovePrimary(Vector2 at)
    {
        var old = position.ReadValue();
        Move(primaryTouch, at);
        if (old == at) return;
        SetValue(delta, delta.ReadValue() + (at - old));
        SetValue(position, at);
    }

    private bool AnyDown()
    {
        for (int i = 0; i < _touches.Length; i++)
            if (_touches[i].isInProgress) return true;
        return false;
    }
}
