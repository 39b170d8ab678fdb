/*
 * Drives an InputFeeder with hand-made input states, one call per frame, and compares the host
 * events and finger positions that come out. The feeder and the state live as long as the test,
 * and events depend on what changed since the previous frame, so the order of calls matters. xUnit
 * creates a new instance of the class for each test, so no press carries over to another.
 */
using System.Numerics;
using FrescoAR.Desktop.Input;
using FrescoAR.Engine.Input;

namespace FrescoAR.Desktop.Tests;

/// <summary>The mouse and keys become phone fingers and device events as the window's controls describe.</summary>
public class InputFeederTests
{
    private static readonly Vector2 Screen = new(540, 960);
    private static readonly Vector2 Centre = Screen / 2;

    private readonly InputFeeder _feeder = new();
    private readonly HostInputState _state = new();

    /// <summary>
    /// Runs one frame. Keys are cleared first, so a key missing from held counts as released;
    /// touches, the right button and the wheel keep what the test last put in the state.
    /// </summary>
    private List<HostInputEvent> Frame(Vector2 mouse, bool left, params Key[] held)
    {
        _state.MousePosition = mouse;
        _state.LeftButton = left;
        Array.Clear(_state.Keys);
        foreach (var k in held) _state.Keys[(int)k] = true;
        var events = new List<HostInputEvent>();
        _feeder.Feed(_state, Screen, events);
        return events;
    }

    /// <summary>
    /// Advances the feeder by a full frame, just as Frame does, then drops mouse and key events so
    /// that holding Alt or Ctrl does not clutter the expected list.
    /// </summary>
    private List<HostInputEvent> Touches(Vector2 mouse, bool left, params Key[] held) =>
        Frame(mouse, left, held).Where(e => e.Kind is HostEventKind.TouchDown or HostEventKind.TouchMove or HostEventKind.TouchUp).ToList();

    /// <summary>
    /// Lists the fingers that are down in slot order, as the feeder holds them after the latest
    /// frame; it feeds nothing itself.
    /// </summary>
    private Vector2[] Fingers() => _feeder.Touches.ToArray().Where(t => t.Down).Select(t => t.Position).ToArray();

    [Fact]
    public void A_press_moves_the_mouse_then_presses_it_and_puts_the_first_finger_down()
    {
        var p = new Vector2(100, 200);
        Assert.Equal(
            new[] { HostInputEvent.MouseMove(p), HostInputEvent.MouseDown(MouseButton.Left, p), HostInputEvent.TouchDown(0, p) },
            Frame(p, true));
        var q = new Vector2(120, 210);
        Assert.Equal(new[] { HostInputEvent.MouseMove(q), HostInputEvent.TouchMove(0, q) }, Frame(q, true));
        // An unchanged frame yields no events, neither a repeated press nor a move to the same
        // place.
        Assert.Empty(Frame(q, true));
        Assert.Equal(new[] { HostInputEvent.MouseUp(MouseButton.Left, q), HostInputEvent.TouchUp(0, q) }, Frame(q, false));
    }

    [Fact]
    public void Alt_adds_a_second_finger_mirrored_about_the_screen_centre()
    {
        var p = new Vector2(200, 300);
        Frame(p, true);
        // Screen - p is the mirror image about the centre: (200, 300) becomes (340, 660).
        Assert.Equal(new[] { HostInputEvent.TouchDown(1, Screen - p) }, Touches(p, true, Key.LeftAlt));

        // Moving the mouse pinches and twists about the centre.
        var q = new Vector2(150, 300);
        Assert.Equal(new[] { HostInputEvent.TouchMove(0, q), HostInputEvent.TouchMove(1, Screen - q) }, Touches(q, true, Key.LeftAlt));

        // Letting Alt go lifts only the second finger, where it was.
        Assert.Equal(new[] { HostInputEvent.TouchUp(1, Screen - q) }, Touches(q, true));
    }

    [Fact]
    public void Alt_and_shift_move_both_fingers_together_keeping_their_offset()
    {
        var p = new Vector2(200, 300);
        Frame(p, true, Key.LeftAlt);
        // The gap to keep is (340, 660) - (200, 300) = (140, 360).
        var offset = (Screen - p) - p;
        var delta = new Vector2(30, -40);
        Frame(p + delta * 0.5f, true, Key.LeftAlt, Key.LeftShift);
        // The keys swap from left to right in mid-gesture, so either side must count. The first
        // finger goes through (215, 280) to (230, 260), and the second ends at (370, 620).
        Frame(p + delta, true, Key.RightAlt, Key.RightShift);
        var fingers = Fingers();
        Assert.Equal(new[] { p + delta, p + delta + offset }, fingers);

        // Without Shift the fingers mirror about the moved pivot, so nothing jumps.
        Assert.Empty(Touches(p + delta, true, Key.LeftAlt));
    }

    [Fact]
    public void Ctrl_makes_three_fingers_the_third_a_quarter_turn_from_the_first_and_all_lift_with_the_button()
    {
        var p = Centre + new Vector2(100, 0);
        Frame(p, true);
        Frame(p, true, Key.LeftCtrl);
        // About the centre (270, 480) the fingers lie at (370, 480), (170, 480) and (270, 580):
        // the offset (100, 0) is turned to (0, 100) for the third.
        Assert.Equal(new[] { p, Centre - new Vector2(100, 0), Centre + new Vector2(0, 100) }, Fingers());

        var up = Touches(p, false);
        Assert.Equal(new[] { 0, 1, 2 }, up.Select(e => e.Slot));
        Assert.All(up, e => Assert.Equal(HostEventKind.TouchUp, e.Kind));
    }

    [Fact]
    public void Touchscreen_fingers_feed_their_slots_instead_of_the_mouse()
    {
        Frame(new Vector2(10, 10), true);
        _state.Touches[3] = new TouchPoint(true, new Vector2(50, 60));
        var events = Touches(new Vector2(10, 10), true);
        // The left button is still held, yet the mouse's finger lifts where it was, and does so
        // before the touchscreen finger goes down.
        Assert.Equal(new[] { HostInputEvent.TouchUp(0, new Vector2(10, 10)), HostInputEvent.TouchDown(3, new Vector2(50, 60)) }, events);
    }

    [Fact]
    public void Keys_and_the_other_buttons_and_wheel_become_their_events()
    {
        // The state is set directly because Frame would clear the W key. The mouse stays at zero,
        // so no move event is expected.
        _state.RightButton = true;
        _state.Scroll = new Vector2(0, -1);
        _state.Keys[(int)Key.W] = true;
        var events = new List<HostInputEvent>();
        _feeder.Feed(_state, Screen, events);
        Assert.Equal(new[] { HostInputEvent.KeyDown(Key.W), HostInputEvent.MouseDown(MouseButton.Right, Vector2.Zero), HostInputEvent.MouseScroll(new Vector2(0, -1)) }, events);
    }
}
