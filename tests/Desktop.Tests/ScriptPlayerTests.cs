/*
 * Plays short scripts through ScriptPlayer, where one Advance call is one frame, and checks the
 * touch and key state, the screenshot requests and the camera pose it leaves. Steps run on within
 * a frame until a wait or a timed move holds the rest back.
 */
using System.Numerics;
using FrescoAR.Desktop.Scripting;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests;

public class ScriptPlayerTests
{
    // What the player's state shows after each frame: slot 0 (down, x) and whether W is held.
    private static List<(bool Down, float X, bool W)> Play(string text, int frames, List<string>? shots = null)
    {
        var player = new ScriptPlayer(InputScript.Parse(text));
        var seen = new List<(bool, float, bool)>();
        for (int f = 0; f < frames; f++)
        {
            // No camera is passed, so text given to Play must not contain camera steps.
            player.Advance(null, shots ?? new List<string>());
            var t = player.State.Touches[0];
            seen.Add((t.Down, t.Position.X, player.State.IsDown(Key.W)));
        }
        return seen;
    }

    [Fact]
    public void Waits_hold_the_next_steps_back_by_whole_frames()
    {
        // W goes down in frame 1 and the wait covers frames 1 and 2. The finger is down in frame 3
        // only, and both releases run in frame 4.
        var seen = Play("key down W\nwait 2\ndown 0 10 0\nwait 1\nup 0\nkey up W", 5);
        Assert.Equal(
            new[] { (false, true), (false, true), (true, true), (false, false), (false, false) },
            seen.Select(s => (s.Down, s.W)));
    }

    [Fact]
    public void A_smooth_move_reaches_its_target_on_its_last_frame_and_the_next_step_follows()
    {
        // The move starts in the same frame as the press, so frame 1 already shows 40 / 4 = 10,
        // not 0.
        var seen = Play("down 0 0 0\nmove 0 40 0 4\nup 0", 6);
        Assert.Equal(new[] { 10f, 20f, 30f, 40f }, seen.Take(4).Select(s => s.X));
        Assert.True(seen.Take(4).All(s => s.Down));
        Assert.False(seen[4].Down);
    }

    [Fact]
    public void Screenshots_are_asked_for_in_the_frame_their_step_runs_and_quit_stops_the_script()
    {
        var player = new ScriptPlayer(InputScript.Parse("screenshot a.png\nwait 2\nscreenshot b.png\nquit\nwait 5"));
        var shots = new List<string>();
        var byFrame = new List<string>();
        // Quit ends the loop after frame 3; a fourth entry would appear if it were ignored.
        for (int f = 0; f < 4 && !player.QuitRequested; f++)
        {
            shots.Clear();
            player.Advance(null, shots);
            byFrame.Add(string.Join(",", shots));
        }
        Assert.Equal(new[] { "a.png", "", "b.png" }, byFrame);
        Assert.True(player.QuitRequested);
    }

    [Fact]
    public void Camera_steps_set_and_change_the_main_camera_pose()
    {
        var rt = new SceneRuntime();
        var cam = new SceneObject("cam", rt).Transform;
        var player = new ScriptPlayer(InputScript.Parse("camera pos 1 2 3\ncamera euler 30 0 0\ncamera move 0 0 1\ncamera turn 0 90 0"));
        player.Advance(cam, new List<string>());
        // The camera is pitched by 30 degrees when it moves, yet only Z grows, from 3 to 4, so the
        // move does not follow the tilted view.
        Assert.Equal(new Vector3(1f, 2f, 4f), cam.position);
        // Comparing by angle allows for rounding and for the two quaternions of opposite sign that
        // describe one rotation.
        Assert.True(MathRules.Angle(Rotations.Euler(30f, 90f, 0f), cam.rotation) < 0.01f);
        Assert.True(player.Finished);
    }

    [Fact]
    public void A_camera_step_without_a_main_camera_names_its_line()
    {
        var player = new ScriptPlayer(InputScript.Parse("wait 1\ncamera pos 0 1 0", "walk.txt"));
        // The wait uses up this frame, so the camera step only fails on the next call.
        player.Advance(null, new List<string>());
        var e = Assert.Throws<InvalidOperationException>(() => player.Advance(null, new List<string>()));
        Assert.Equal("walk.txt line 2: the scene has no main camera to move.", e.Message);
    }
}
