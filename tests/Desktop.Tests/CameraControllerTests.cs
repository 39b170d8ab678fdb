/*
 * Checks how CameraController moves and turns the phone from a HostInputState. Most tests call
 * Update directly on a bare transform with a fixed frame time and compare the end position with
 * the room's limits. One builds the room to check the near plane's corners, one lets a
 * ScriptPlayer move the phone before the controller in each frame, and the last runs the app in a
 * window and looks at its pictures. Positions are in metres and angles in degrees.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Desktop.Input;
using FrescoAR.Desktop.Scripting;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests;

public class CameraControllerTests
{
    private const float Frame = 1f / 60f;

    // Where walking and climbing stop: the room's inside, less the margin.
    private static readonly Vector3 Low = Room.InsideMin + new Vector3(CameraController.Margin);
    private static readonly Vector3 High = Room.InsideMax - new Vector3(CameraController.Margin);

    /// <summary>
    /// A transform in a runtime of its own is enough, as Update works on the transform it is
    /// handed. It starts at a height of 1.5 m.
    /// </summary>
    private static Transform Phone(Vector3 euler)
    {
        var t = new SceneObject("phone", new SceneRuntime()).Transform;
        t.position = new Vector3(0f, 1.5f, 0f);
        t.rotation = Rotations.Euler(euler);
        return t;
    }

    /// <summary>
    /// Takes Key names separated by single blanks; Enum.Parse throws on a misspelt one, so a wrong
    /// test case can't pass as "no key held".
    /// </summary>
    private static HostInputState Holding(string keys)
    {
        var input = new HostInputState();
        foreach (var k in keys.Split(' ')) input.Keys[(int)Enum.Parse<Key>(k)] = true;
        return input;
    }

    private static void Hold(CameraController controller, Transform phone, HostInputState input, float seconds)
    {
        // Rounds to whole frames: 0.5 s gives 30 and 10 s gives 600. Truncating could lose a frame
        // when the float quotient falls just below the whole number.
        for (int f = 0; f < (int)MathF.Round(seconds / Frame); f++) controller.Update(phone, input, Frame);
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
        var phone = Phone(new Vector3(40f, 90f, 0f));
        var input = new HostInputState();
        input.Keys[(int)key] = true;
        var controller = new CameraController { WalkSpeed = 2f, ClimbSpeed = 2f };
        // Half a second at 2 m/s is 1 m, so the expected moves are unit vectors. Were forward not
        // flattened, the 40° tilt would shorten the walk and lower the phone.
        controller.Update(phone, input, 0.5f);
        var moved = phone.position - new Vector3(0f, 1.5f, 0f);
        Assert.True(MathRules.VectorsEqual(new Vector3(x, y, z), moved), $"moved {moved}");
    }

    // Held keys from a start, facing a yaw, for some seconds at the default speeds (1.5 m/s walking, 1 m/s climbing).
    public static readonly TheoryData<string, Vector3, float, string, float, Vector3> Walks = new()
    {
        { "into the north wall", new(0f, 1.5f, 0f), 0f, "W", 10f, new(0f, 1.5f, High.Z) },
        { "backing into the south wall", new(0f, 1.5f, 0f), 0f, "S", 10f, new(0f, 1.5f, Low.Z) },
        { "strafing into the east wall", new(0f, 1.5f, 0f), 0f, "D", 10f, new(High.X, 1.5f, 0f) },
        { "strafing into the west wall", new(0f, 1.5f, 0f), 0f, "A", 10f, new(Low.X, 1.5f, 0f) },
        { "turned, into the east wall", new(0f, 1.5f, 0f), 90f, "W", 10f, new(High.X, 1.5f, 0f) },
        { "Q into the floor", new(0f, 1.5f, 0f), 0f, "Q", 10f, new(0f, Low.Y, 0f) },
        { "E into the ceiling", new(0f, 1.5f, 0f), 0f, "E", 10f, new(0f, High.Y, 0f) },
        { "diagonally along the north wall", new(0f, 1.5f, High.Z - 0.05f), 0f, "W D", 0.5f, new(0.75f, 1.5f, High.Z) },
        { "diagonally into the north-east corner", new(0f, 1.5f, 0f), 0f, "W D", 10f, new(High.X, 1.5f, High.Z) },
        { "walking while Q holds it on the floor", new(0f, Low.Y + 0.05f, 0f), 0f, "Q W", 0.5f, new(0f, Low.Y, 0.75f) },
        // Put outside by a script: the keys never take it further out nor pull it back in at once.
        { "outside, on into the wall's far side", new(0f, 1.5f, 4f), 0f, "W", 1f, new(0f, 1.5f, 4f) },
        { "outside, walking back in", new(0f, 1.5f, 4f), 0f, "S", 1f, new(0f, 1.5f, 2.5f) },
        { "outside, walking back in past the margin", new(0f, 1.5f, 4f), 0f, "S", 2f, new(0f, 1.5f, 1f) },
        { "under the floor, strafing keeps the height", new(0f, -1f, 0f), 0f, "D", 1f, new(1.5f, -1f, 0f) },
        { "under the floor, Q goes no deeper", new(0f, -1f, 0f), 0f, "Q", 1f, new(0f, -1f, 0f) },
        { "under the floor, E climbs back", new(0f, -1f, 0f), 0f, "E", 0.5f, new(0f, -0.5f, 0f) },
    };

    /// <summary>
    /// At 1.5 m/s, 10 s would cover 15 m, so those cases end at a limit. Holding W and D for 0.5 s
    /// gives the full 0.75 m along X while Z stops after 0.05 m: each axis is limited by itself,
    /// and a diagonal is not slowed. From Z = 4, outside, S walks 1.5 m in the first second and
    /// arrives at 2.5 without a jump to the limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void Walking_and_climbing_stop_a_margin_inside_the_room_and_keep_the_free_components(string walk, Vector3 start, float yaw, string keys, float seconds, Vector3 end)
    {
        var phone = Phone(new Vector3(30f, yaw, 0f));
        // Replaces the default position but keeps the rotation; the 30° tilt must not show in the
        // result.
        phone.position = start;
        Hold(new CameraController(), phone, Holding(keys), seconds);
        // The tolerance allows for rounding summed over as many as 600 frames.
        Assert.True(Vector3.Distance(end, phone.position) < 1e-3f, $"{walk}: at {phone.position}, expected {end}");
    }

    // Facing what it walks or climbs into, in a portrait window and one four times as wide as tall.
    [Theory]
    [InlineData(0f, 0f, "W", 540, 960)]
    [InlineData(180f, 0f, "W", 540, 960)]
    [InlineData(45f, 0f, "W", 1600, 400)]
    [InlineData(-90f, 0f, "W", 1600, 400)]
    [InlineData(0f, 89f, "Q", 1600, 400)]
    [InlineData(0f, -89f, "E", 1600, 400)]
    public void Stopped_at_a_wall_floor_or_ceiling_the_near_plane_stays_in_the_room(float yaw, float pitch, string keys, int width, int height)
    {
        var runtime = new SceneRuntime();
        // The window's shape enters through the camera's aspect below: at 1600 by 400 the near
        // plane is four times as wide as high, so its side corners reach furthest towards a wall.
        Screen.width = width;
        Screen.height = height;
        var camera = Room.Build(runtime).Camera;
        var phone = camera.Transform;
        phone.rotation = Rotations.Euler(pitch, yaw, 0f);
        Hold(new CameraController(), phone, Holding(keys), 10f);

        // Half the near plane's height is tan(half the field of view) × near, and half its width
        // is that times the aspect. The four corners are then in camera space and turn with the
        // phone.
        float near = camera.nearClipPlane, y = MathF.Tan(camera.fieldOfView * 0.5f * MathRules.Deg2Rad) * near, x = y * camera.aspect;
        foreach (var corner in new[] { new Vector3(-x, -y, near), new Vector3(x, -y, near), new Vector3(-x, y, near), new Vector3(x, y, near) })
        {
            var p = phone.TransformPoint(corner);
            // A point equals its own clamp only when it lies inside the box, with the bounds
            // themselves allowed.
            Assert.True(p == Vector3.Clamp(p, Room.InsideMin, Room.InsideMax), $"near plane corner {p}, phone at {phone.position}");
        }
    }

    // The host's frame: the script's steps first, then the keys it holds move the phone.
    [Theory]
    [InlineData("camera pos 0 -1 0", 0f, -1f, 0f)]
    [InlineData("camera pos 0 1.5 9", 0f, 1.5f, 9f)]
    [InlineData("camera pos 0 1.5 0\ncamera move 0 9 0", 0f, 10.5f, 0f)]
    [InlineData("camera pos 0 1.5 0\ncamera move 0 0 9\nkey down Q", 0f, 1.3f, 9f)]
    [InlineData("camera pos 0 -1 0\nkey down Q", 0f, -1f, 0f)]
    public void A_scripts_camera_steps_place_the_phone_anywhere_and_the_keys_do_not_pull_it_back(string script, float x, float y, float z)
    {
        var phone = Phone(Vector3.Zero);
        var player = new ScriptPlayer(InputScript.Parse(script));
        var controller = new CameraController();
        // Twelve frames are 0.2 s, so Q at 1 m/s lowers the phone from 1.5 to 1.3 in the fourth
        // case. Under the floor the same key changes nothing.
        for (int f = 0; f < 12; f++)
        {
            player.Advance(phone, new List<string>());
            // Must come after the player's step, so that a key pressed by the script already moves
            // the phone in that frame.
            controller.Update(phone, player.State, Frame);
        }
        Assert.True(Vector3.Distance(new Vector3(x, y, z), phone.position) < 1e-4f, $"at {phone.position}");
    }

    [Fact]
    public void Right_button_looking_turns_about_the_vertical_and_tilts_no_further_than_straight_down()
    {
        var phone = Phone(new Vector3(10f, 0f, 0f));
        var controller = new CameraController { LookSensitivity = 1f };
        // At a sensitivity of 1 the delta counts as degrees: 30 to the right, and 200 down on top
        // of the starting 10, far past the limit.
        var input = new HostInputState { LookDelta = new Vector2(30f, 200f) };
        controller.Update(phone, input, 0.016f);
        // Compares the angle between the rotations rather than their components, since q and -q
        // are the same rotation.
        Assert.True(MathRules.Angle(Rotations.Euler(CameraController.MaxPitch, 30f, 0f), phone.rotation) < 0.01f);
        Assert.Equal(new Vector3(0f, 1.5f, 0f), phone.position);
    }

    // Held long enough to have gone through the floor and the north wall: the room still fills the view.
    [DisplayFact]
    public void In_the_window_holding_Q_or_walking_into_a_wall_keeps_the_room_in_view()
    {
        using var run = new AppSceneRun();
        string down = run.Window.PathOf("down.png");
        // The first picture is taken while Q is still held. Q is then released and the camera
        // levelled to yaw 0, so that W walks north; the picture returned by the run shows that
        // wall.
        var (_, wall) = run.Run($"""
            key down Q
            wait 180
            screenshot {down}
            key up Q
            camera euler 0 0 0
            key down W
            wait 240
            quit
            """);
        foreach (var (name, shot) in new[] { ("after Q", PngImage.Load(down)), ("at the north wall", wall) })
            for (int i = 1; i < 4; i++)
            {
                // Samples at a quarter, half and three quarters of the width, at mid height, so a
                // gap on one side is noticed as well as one in the middle.
                var at = new Vector2(shot.Width * i / 4f, shot.Height / 2f);
                var c = ColorMath.Mean(shot, at, 3);
                // A mean within 12 of the window's clear colour counts as nothing drawn there, as
                // when the camera has left the room or its near plane cuts the wall.
                Assert.False(ColorAssert.IsNear(WindowHost.Background.ToColor32(), c, 12), $"{name}: {c} at {at} is the empty background");
            }
    }
}
