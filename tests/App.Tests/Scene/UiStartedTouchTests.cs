/*
 * Sends touches that start on the UI, or on text that is not a touch target, and checks whether
 * the picture, the help states and the links react. The tests start from a placed picture, so
 * SURFACE_FOUND is already recorded and a drag that gets through shows up as an added
 * MODEL_DRAGGED. The first test crosses a list of controls with a list of gestures; the others
 * look at what happens when fingers lift, join or land on the picture themselves. Element and
 * OptionsFor turn the names in those lists into controls and scene options.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scene;

/// <summary>A touch that begins on a panel or control is the UI's until it lifts, wherever it slides; the picture
/// and the guide ignore it. The texts above the bar are no touch target.</summary>
public class UiStartedTouchTests
{
    private static SceneHarness Placed(SceneOptions options, out RecordingUrlLauncher links)
    {
        var h = SceneHarness.Placed(options);
        // Links are redirected before a test sends its first touch, so a press that does reach the
        // Wiki button is recorded and opens no browser.
        links = h.RecordLinks();
        return h;
    }

    /// <summary>
    /// The tuples are compared by value without tolerance, so even a tiny movement fails. The
    /// quad's local pose is included because a lift moves the picture on the model while the model
    /// stays put.
    /// </summary>
    private static (Vector3, Quaternion, Vector3, Vector3, Quaternion) PoseOf(FrescoScene s) =>
        (s.Picture.Model.Transform.position, s.Picture.Model.Transform.rotation, s.Picture.Model.Transform.localScale, s.Picture.Quad.Transform.localPosition, s.Picture.Quad.Transform.localRotation);

    /// <summary>
    /// Each name is matched in Element, whose last arm takes whatever is left as the menu toggle. A
    /// new name therefore needs its own arm, or its cases would quietly test that toggle again.
    /// </summary>
    public static readonly string[] Elements = { "drag panel", "+ button", "Wiki button", "lift toggle", "menu toggle" };

    private static UIElement Element(FrescoScene s, string name) => name switch
    {
        "drag panel" => s.Placement.InstructionPanels[1].GetComponent<Image>()!,
        "+ button" => s.Menu.CreateButton,
        "Wiki button" => s.Controls.LinkButtons[0],
        "lift toggle" => s.Controls.LiftFlipToggle,
        _ => s.Menu.FooterToggle,
    };

    public static readonly string[] Gestures = { "one-finger drag", "one-finger turn", "two-finger turn and resize", "pinch" };

    /// <summary>
    /// One-finger turning and pinching are switched on by an option. Without it the gesture would
    /// do nothing anyway, and the test would pass without proving that the UI held the touch.
    /// </summary>
    private static SceneOptions OptionsFor(string gesture) => gesture switch
    {
        "one-finger turn" => SceneOptions.Instant with { OneFingerTurn = true },
        "pinch" => SceneOptions.Instant with { PinchResize = true },
        _ => SceneOptions.Instant,
    };

    /// <summary>
    /// Five elements by four gestures give 20 cases.
    /// </summary>
    public static TheoryData<string, string> ElementsAndGestures()
    {
        var data = new TheoryData<string, string>();
        foreach (var e in Elements)
            foreach (var g in Gestures) data.Add(e, g);
        return data;
    }

    [Theory]
    [MemberData(nameof(ElementsAndGestures))]
    public void A_touch_begun_on_a_control_slides_250_px_onto_the_picture_and_moves_nothing(string element, string gesture)
    {
        using var h = Placed(OptionsFor(gesture), out var links);
        var s = h.Scene;
        var control = Element(s, element);
        var pose = PoseOf(s);
        var panels = h.PanelsShown;
        var start = control.screenRect.center;
        var picture = h.PictureOnScreen();
        // The picture sets only the direction; the length is 250 px for any control, covered below
        // in ten steps of 25 px.
        var slide = Vector2.Normalize(picture - start) * 250f;
        bool twoFingers = gesture is "two-finger turn and resize" or "pinch";
        // The second finger goes down on the floor beside the picture and moves the other way, spreading and
        // turning the pair.
        var second = picture + new Vector2(60f, 40f);

        h.Frame(twoFingers ? new[] { Down(0, start), Down(1, second) } : new[] { Down(0, start) });
        for (int i = 1; i <= 10; i++)
        {
            // The second finger moves at a right angle to the first and at 0.3 of its speed: a
            // step of (0, 25) moves it by (-7.5, 0).
            var step = slide * i / 10f;
            h.Frame(twoFingers ? new[] { Move(0, start + step), Move(1, second + new Vector2(-step.Y, step.X) * 0.3f) } : new[] { Move(0, start + step) });
        }
        h.Frame();
        // Compared once with the fingers still down and again after they lift, so neither the
        // slide nor the release may move the picture.
        Assert.Equal(pose, PoseOf(s));
        h.Frame(twoFingers ? new[] { Up(0, start + slide), Up(1, second) } : new[] { Up(0, start + slide) });
        h.Frame();

        Assert.Equal(pose, PoseOf(s));
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
        Assert.Equal(panels, h.PanelsShown);
        Assert.False(s.Controls.LiftFlipToggle.isOn, "released off the toggle, so it did not flip");
        Assert.Empty(links.Opened);
    }

    [Fact]
    public void Once_the_finger_from_the_panel_lifts_the_next_touch_on_the_picture_drags_it()
    {
        using var h = Placed(SceneOptions.Instant, out _);
        var s = h.Scene;
        var panel = s.Placement.InstructionPanels[1].GetComponent<Image>()!.screenRect.center;
        var picture = h.PictureOnScreen();
        h.Frame(Down(0, panel));
        h.Frame(Move(0, picture));
        h.Frame(Move(0, picture + new Vector2(40f, 60f)));
        h.Frame(Up(0, picture + new Vector2(40f, 60f)));
        var placed = s.Picture.Model.Transform.position;
        // The first touch also moved while over the picture, yet no drag was reported.
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);

        // The same finger id is used again, so the UI's hold on a touch must end when it lifts and
        // not stay with the id.
        h.Frame(Down(0, picture));
        h.Frame(Move(0, picture + new Vector2(50f, 70f)));
        h.Frame(Up(0, picture + new Vector2(50f, 70f)));

        Assert.True(Vector3.Distance(placed, s.Picture.Model.Transform.position) > 0.05f, "the picture followed the new touch");
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED }, h.Raised);
    }

    /// <summary>
    /// Unlike the grab path in the next test, here a finger that lands on the picture is ignored as
    /// long as another is held from the panel, and it stays ignored until it lifts itself.
    /// </summary>
    [Fact]
    public void A_second_finger_on_the_picture_while_the_first_is_held_from_the_panel_moves_nothing_even_after_the_first_lifts()
    {
        using var h = Placed(SceneOptions.Instant, out _);
        var s = h.Scene;
        var pose = PoseOf(s);
        var panel = s.Placement.InstructionPanels[1].GetComponent<Image>()!.screenRect.center;
        var picture = h.PictureOnScreen();

        h.Frame(Down(0, panel));
        h.Frame(Down(1, picture));
        for (int i = 1; i <= 5; i++) h.Frame(Move(1, picture + new Vector2(12f * i, 10f * i)));
        // This leaves finger 1 as the only touch, already moving on the picture; it must not turn
        // into a one-finger drag halfway through.
        h.Frame(Up(0, panel));
        for (int i = 6; i <= 10; i++) h.Frame(Move(1, picture + new Vector2(12f * i, 10f * i)));
        h.Frame(Up(1, picture + new Vector2(120f, 100f)));

        Assert.Equal(pose, PoseOf(s));
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    [Fact]
    public void On_the_grab_path_a_second_finger_on_the_picture_grabs_it_alone_while_the_first_is_held_from_the_panel()
    {
        using var h = Placed(SceneOptions.Instant with { GrabPath = true }, out _);
        var s = h.Scene;
        var model = s.Picture.Model.Transform;
        var (position, rotation, scale) = (model.position, model.rotation, model.localScale);
        var panel = s.Placement.InstructionPanels[1].GetComponent<Image>()!.screenRect.center;
        var picture = h.PictureOnScreen();

        // The panel finger alone slides onto the picture: no grab.
        h.Frame(Down(0, panel));
        h.Frame(Move(0, picture));
        h.Frame(Move(0, picture + new Vector2(-80f, 0f)));
        Assert.False(s.Menu.GrabInteractable.isSelected);
        Assert.Equal(position, model.position);

        // A finger that lands on the picture grabs it and moves it on its own: the panel finger never joins to
        // twist or pinch it.
        h.Frame(Down(1, picture));
        // Finger 1 goes up by 100 px in total while finger 0 moves away to the side. If the two
        // were paired, their changing angle and spread would alter the rotation or scale compared
        // below.
        for (int i = 1; i <= 5; i++) h.Frame(Move(1, picture + new Vector2(0f, 20f * i)), Move(0, picture + new Vector2(-80f - 20f * i, 30f * i)));
        Assert.True(s.Menu.GrabInteractable.isSelected);
        Assert.Equal(1, s.Menu.GrabInteractable.fingerCount);
        Assert.True(Vector3.Distance(position, model.position) > 0.05f, "the second finger moved the picture");
        // The grab slides the model at its own height.
        Assert.Equal(position.Y, model.position.Y, 4);
        Assert.Equal((rotation, scale), (model.rotation, model.localScale));
        h.Frame(Up(0, picture), Up(1, picture));
    }

    [Fact]
    public void The_info_text_lets_a_touch_through_to_the_picture_behind_it()
    {
        using var h = Placed(SceneOptions.Instant, out _);
        var s = h.Scene;
        var model = s.Picture.Model.Transform;
        // Stand the picture where the ray through the middle of the information text meets its height.
        var at = s.Controls.InfoLabel.screenRect.center;
        var ray = s.Camera.ScreenPointToRay(at);
        // Distance along the ray to a height 0.2 above the model's position. With the camera at
        // 1.5, the model at 0.05 and a direction Y of -0.5 it is (0.25 - 1.5) / -0.5 = 2.5. The
        // ray must slope down for the result to lie in front of the camera.
        float enter = (model.position.Y + 0.2f - ray.origin.Y) / ray.direction.Y;
        model.position = ray.GetPoint(enter) - new Vector3(0f, 0.2f, 0f);
        h.Frame();
        Assert.False(CanvasHitDetector.IsPointerOverUI());
        // Taken after the model has been moved by hand, so the distance checked below comes from
        // the drag alone.
        var placed = model.position;

        h.Frame(Down(0, at));
        for (int i = 1; i <= 5; i++) h.Frame(Move(0, at + new Vector2(0f, -30f * i)));
        h.Frame(Up(0, at + new Vector2(0f, -150f)));

        Assert.True(Vector3.Distance(placed, model.position) > 0.1f, $"the picture was dragged from {placed} to {model.position}");
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED }, h.Raised);
    }
}
