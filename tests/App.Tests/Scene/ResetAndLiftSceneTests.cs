/*
 * Plays named gestures on a placed picture and compares poses before and after. Act turns a name
 * into touches or a menu click, and Drag finds a floor point that is clear of the UI. The reset
 * test runs a whole mix in one scene and compares it with a twin scene that received only the
 * fresco choices, so the expected pose is never written out in numbers. The picture on the model
 * is compared in local space, which keeps the lift apart from moves of the model beneath it.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Maths;
using static FrescoAR.App.Tests.Gestures.Touches;

namespace FrescoAR.App.Tests.Scene;

/// <summary>Reset and the lift in the real scene: after any mix of lifts, lowers, drags, turns, resizes and fresco
/// choices, lowering gives the picture back its place on the model and Reset gives back the picture as placed.</summary>
public class ResetAndLiftSceneTests
{
    /// <summary>
    /// Turning and resizing share this midpoint and differ only in the direction of travel:
    /// sideways turns, up or down resizes.
    /// </summary>
    private static readonly Vector2 TwoFingerMid = new(270f, 420f);

    private static void Near(Vector3 expected, Vector3 actual, string what, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{what}: expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. For unit
    /// quaternions the limit allows a difference of about 0.16°.
    /// </summary>
    private static void SameRotation(Quaternion expected, Quaternion actual, string what) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1f - 1e-6f, $"{what}: expected {expected}, got {actual}");


    /// <summary>One finger on the found floor just beyond the model's foot, slid sideways: lifted or not, the model follows.</summary>
    private static void Drag(SceneHarness h)
    {
        var model = h.Scene.Picture.Model.Transform;
        // A placed model faces the camera, so going against its forward leads to the far side,
        // where the touch lands on open floor instead of on the picture.
        var beyond = model.position - MathRules.ProjectOnPlane(model.forward, Vector3.UnitY) * 0.5f;
        var p = h.Scene.Camera.WorldToScreenPoint(new Vector3(beyond.X, 0f, beyond.Z));
        var at = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
        var before = model.position;
        h.Frame(Down(0, at));
        // Checked while the finger is down: a touch begun on the UI would leave the model still,
        // and the distance check at the end would fail for the wrong reason.
        Assert.False(CanvasHitDetector.IsPointerOverUI(), $"the drag starts on the floor at {at}");
        for (int i = 1; i <= 4; i++) h.Frame(Move(0, at + new Vector2(15f * i, 5f * i)));
        h.Frame(Up(0, at + new Vector2(60f, 20f)));
        Assert.True(Vector3.Distance(before, model.position) > 0.02f, "the drag moved the model");
    }

    private static void Act(SceneHarness h, string action)
    {
        var s = h.Scene;
        switch (action)
        {
            case "lift" or "lower":
                // Both names tap the same toggle, so its state is checked first: "lift" needs it
                // off and "lower" needs it on. A mix with the two out of order fails here instead
                // of doing the opposite.
                Assert.Equal(action == "lower", s.Controls.LiftFlipToggle.isOn);
                h.Tap(s.Controls.LiftFlipToggle);
                break;
            case "drag":
                Drag(h);
                break;
            case "turn":
                h.TwoFingerMove(TwoFingerMid, new Vector2(120f, 0f));
                break;
            case "resize up":
                h.TwoFingerMove(TwoFingerMid, new Vector2(0f, 150f));
                break;
            case "resize down":
                h.TwoFingerMove(TwoFingerMid, new Vector2(0f, -100f));
                break;
            // Only the last character is parsed, as a zero-based index: "fresco 2" clicks
            // TextureButtons[2]. A misspelt action also ends up here and throws when that
            // character is no digit.
            default:
                // "fresco N": the menu's Nth picture.
                s.Menu.TextureButtons[int.Parse(action[^1..])].onClick.Invoke();
                break;
        }
    }

    /// <summary>
    /// Actions are separated by a comma and one space, exactly as the test splits them. The third
    /// and fifth mixes end lifted, so there Reset has to lower the picture as well.
    /// </summary>
    public static TheoryData<string> Mixes => new()
    {
        "lift, resize down, lower",
        "lift, resize up, drag, turn, lower",
        "drag, turn, lift, resize down, drag",
        "fresco 1, lift, resize up, fresco 2, lower, turn",
        "lift, lower, resize down, lift, turn, resize up, lower, lift",
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Reset_after_any_mix_puts_the_picture_back_as_placed_with_the_fresco_chosen(string mix)
    {
        var actions = mix.Split(", ");
        using var h = SceneHarness.Placed();
        // The same placement seeing only the menu's choices: the picture as placement left it, with that fresco.
        using var twin = SceneHarness.Placed();
        // The choices keep their order, so the last fresco wins in both scenes; a mix without one
        // expects the texture that placement left.
        foreach (var a in actions.Where(a => a.StartsWith("fresco"))) Act(twin, a);

        foreach (var a in actions) Act(h, a);
        h.Tap(h.Scene.Controls.ResetButton);

        var (model, quad) = (h.Scene.Picture.Model.Transform, h.Scene.Picture.Quad.Transform);
        var (twinModel, twinQuad) = (twin.Scene.Picture.Model.Transform, twin.Scene.Picture.Quad.Transform);
        Assert.False(h.Scene.Controls.LiftFlipToggle.isOn);
        Near(twinModel.position, model.position, "the model");
        SameRotation(twinModel.rotation, model.rotation, "the model");
        Assert.Equal(twinModel.localScale, model.localScale);
        Near(twinQuad.localPosition, quad.localPosition, "the picture on the model", 1e-5f);
        SameRotation(twinQuad.localRotation, quad.localRotation, "the picture on the model");
        Assert.Equal(twinQuad.localScale, quad.localScale);
        Assert.Equal(twin.Scene.Picture.FrescoMaterial.mainTexture!.Name, h.Scene.Picture.FrescoMaterial.mainTexture!.Name);
        Assert.True(quad.position.Y > 0f, $"the picture stands above the floor at {quad.position}");
    }

    [Theory]
    [InlineData("resize down")]
    [InlineData("resize up")]
    [InlineData("turn")]
    [InlineData("drag")]
    public void Lowering_puts_the_picture_back_on_the_model_where_it_was_before_the_lift(string meanwhile)
    {
        using var h = SceneHarness.Placed();
        var quad = h.Scene.Picture.Quad.Transform;
        // These are copies of values, not live views, so they keep the pose from before the lift.
        // Being local, they hold even when the model itself is dragged, turned or resized in the
        // meantime.
        var (position, rotation) = (quad.localPosition, quad.localRotation);

        Act(h, "lift");
        Act(h, meanwhile);
        Act(h, "lower");

        Near(position, quad.localPosition, "the picture on the model", 1e-5f);
        SameRotation(rotation, quad.localRotation, "the picture on the model");
        Assert.Equal("Fresco", h.Scene.Controls.LiftLabel.text);
    }

    public static TheoryData<Vector3, float, float> CameraPoses => new()
    {
        { new Vector3(0f, Room.CameraHeight, -1.5f), 35f, 0f },
        { new Vector3(0.8f, 1.2f, -1f), 45f, -30f },
        { new Vector3(-1f, 1.6f, 0.5f), 60f, 140f },
    };

    [Theory]
    [MemberData(nameof(CameraPoses))]
    public void Reset_with_the_camera_unmoved_since_placement_leaves_the_picture_exactly_as_placed(Vector3 at, float pitch, float yaw)
    {
        // The pose is applied before the first frame, so placement already uses it. It must show
        // the floor, because Placed expects SURFACE_FOUND after that single frame.
        using var h = SceneHarness.Placed(pose: s => s.Pose(at, pitch, yaw));
        var (model, quad) = (h.Scene.Picture.Model.Transform, h.Scene.Picture.Quad.Transform);
        var (position, rotation, scale, picture) = (model.position, model.rotation, model.localScale, quad.position);

        // Called directly instead of tapping the button, so no frame runs between taking the
        // snapshot and comparing it.
        h.Scene.Placement.AnchorPlacer.ResetPoseOfGraphic();

        Near(position, model.position, "the model", 1e-5f);
        SameRotation(rotation, model.rotation, "the model");
        Assert.Equal(scale, model.localScale);
        Near(picture, quad.position, "the picture", 1e-5f);
    }
}
