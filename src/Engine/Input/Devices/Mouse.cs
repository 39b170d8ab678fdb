/*
 * Turns the host's mouse events into values of the mouse's controls. FinishSetup has to run first,
 * as it fills the properties the event methods write to. Within a frame, delta and scroll add up
 * over the events, and OnFrameStart clears them before the next frame's events arrive.
 */
namespace FrescoAR.Engine.Input;

/// <summary>The mouse: the host's mouse events set its position, buttons and scroll. Its press is the left button.</summary>
public sealed class Mouse : Pointer
{
    public ButtonControl leftButton { get; private set; } = null!;

    public ButtonControl rightButton { get; private set; } = null!;

    public ButtonControl middleButton { get; private set; } = null!;

    /// <summary>Scroll of this frame; back to zero at the next frame.</summary>
    public Vector2Control scroll { get; private set; } = null!;

    protected override void FinishSetup()
    {
        base.FinishSetup();
        leftButton = GetControl<ButtonControl>("leftButton");
        rightButton = GetControl<ButtonControl>("rightButton");
        middleButton = GetControl<ButtonControl>("middleButton");
        scroll = GetControl<Vector2Control>("scroll");
    }

    protected internal override void OnFrameStart()
    {
        // Write ignores a value equal to the current one, so an idle mouse notes no change here.
        SetValue(delta, default(System.Numerics.Vector2));
        SetValue(scroll, default(System.Numerics.Vector2));
    }

    protected internal override void OnHostEvent(in HostInputEvent e)
    {
        switch (e.Kind)
        {
            case HostEventKind.MouseMove:
                MoveTo(e);
                break;
            case HostEventKind.MouseButtonDown:
            case HostEventKind.MouseButtonUp:
                // The position is updated first, so it is already that of the click when the
                // button changes.
                MoveTo(e);
                float v = e.Kind == HostEventKind.MouseButtonDown ? 1f : 0f;
                SetValue(Button(e.Button), v);
                if (e.Button == MouseButton.Left) SetValue(press, v);
                break;
            case HostEventKind.MouseScroll:
                // Adds to the frame's total: two events of (0, 1) leave (0, 2).
                SetValue(scroll, scroll.ReadValue() + e.Scroll);
                break;
            default:
                return;
        }
        // Reached by mouse events only, since other kinds return above. A move to the same
        // position writes nothing but still makes the mouse current.
        service!.MakeCurrent(this);
    }

    private void MoveTo(in HostInputEvent e)
    {
        var old = position.ReadValue();
        if (old == e.Position) return;
        // Summing the steps gives the frame's whole movement: from (10, 10) to (13, 10) to (14,
        // 12) the delta goes (3, 0), then (4, 2).
        SetValue(delta, delta.ReadValue() + (e.Position - old));
        SetValue(position, e.Position);
    }

    private ButtonControl Button(MouseButton button) => button switch
    {
        MouseButton.Right => rightButton,
        MouseButton.Middle => middleButton,
        _ => leftButton,
    };
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
