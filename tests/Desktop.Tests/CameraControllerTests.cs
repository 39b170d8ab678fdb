/*
 * Checks one CameraController.Update at a time on a phone 1.5 above the floor: keys move it along
 * the floor or the vertical, and the look delta turns it without moving it.
 */
using System.Numerics;
using FrescoAR.Desktop.Input;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests;

public class CameraControllerTests
{
    private static Transform Phone(Vector3 euler)
    {
        var t = new SceneObject("phone", new SceneRuntime()).Transform;
        t.position = new Vector3(0f, 1.5f, 0f);
        t.rotation = Rotations.Euler(euler);
        return t;
    }

    [Theory]
    // Looking down and turned right by 90°: forward on the floor is +X, right is -Z.
    [InlineData(Key.W, 1f, 0f, 0f)]
    [InlineData(Key.S, -1f, 0f, 0f)]
    [InlineData(Key.D, 0f, 0f, -1f)]
    [InlineData(Key.A, 0f, 0f, 1f)]
    [InlineData(Key.E, 0f, 1f, 0f)]
    [InlineData(Key.Q, 0f, -1f, 0f)]
    public void Keys_walk_on_the_floor_whatever_the_tilt_and_climb_straight_up_and_down(Key key, float x, float y, float z)
    {
        // Pitched down by 40°: walking along the view itself would change the height, but W must
        // leave Y alone.
        var phone = Phone(new Vector3(40f, 90f, 0f));
        var input = new HostInputState();
        input.Keys[(int)key] = true;
        var controller = new CameraController { WalkSpeed = 2f, ClimbSpeed = 2f };
        // A speed of 2 over 0.5 s gives the distance of 1 in the cases above.
        controller.Update(phone, input, 0.5f);
        var moved = phone.position - new Vector3(0f, 1.5f, 0f);
        Assert.True(MathRules.VectorsEqual(new Vector3(x, y, z), moved), $"moved {moved}");
    }

    [Fact]
    public void Right_button_looking_turns_about_the_vertical_and_tilts_no_further_than_straight_down()
    {
        var phone = Phone(new Vector3(10f, 0f, 0f));
        var controller = new CameraController { LookSensitivity = 1f };
        // Yaw becomes 0 + 30. Pitch would reach 10 + 200 = 210 and is held at MaxPitch. The delta
        // is not scaled by the frame time.
        var input = new HostInputState { LookDelta = new Vector2(30f, 200f) };
        controller.Update(phone, input, 0.016f);
        Assert.True(MathRules.Angle(Rotations.Euler(CameraController.MaxPitch, 30f, 0f), phone.rotation) < 0.01f);
        Assert.Equal(new Vector3(0f, 1.5f, 0f), phone.position);
    }
}
