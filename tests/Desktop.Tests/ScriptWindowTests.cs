/*
 * Runs scripts and the command line from end to end. The first test plays a script in a window
 * over a small test scene and reads the pixels of its screenshots; the others start the app as a
 * process through AppProcess and look at its exit code, its error text or the picture it wrote.
 * WindowRun supplies the paths for the files and is disposed after each test that uses it.
 */
using System.Numerics;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Desktop.Ui;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

using static FrescoAR.Desktop.Tests.Support.Palette;

namespace FrescoAR.Desktop.Tests;

/// <summary>Scripted runs and the real command line.</summary>
public class ScriptWindowTests
{
    [DisplayFact]
    public void A_script_moves_the_camera_puts_fingers_down_and_takes_screenshots_on_its_frames()
    {
        Camera cam = null!;
        SceneRuntime rt = null!;
        // The middle of the box's top face: the box is 0.1 high and is placed 0.05 below this
        // point.
        var boxTop = new Vector3(0.2f, 0.1f, 1.2f);
        using var run = new WindowRun();
        string touch = run.PathOf("touch.png"), pinch = run.PathOf("pinch.png");
        // Steps up to a wait share one frame, and the screenshot shows that frame once its steps
        // are done. The first shot therefore holds the finger at (100, 150), and the second only
        // the mouse finger and its mirror.
        var script = $"""
            # look down at the box from where the scene's camera cannot see it
            camera pos 0 2 -1
            camera euler 60 0 0
            down 0 100 150
            screenshot {touch}
            wait 1
            up 0
            mouse down 60 500     # Alt adds the mirrored second finger
            key down LeftAlt
            screenshot {pinch}
            wait 1
            mouse up
            key up LeftAlt
            quit
            """;
        var (host, _) = run.Run(r =>
        {
            rt = r;
            // The camera starts out facing away from the box, so red in the first shot proves that
            // the script moved it.
            cam = TestScene.Camera(r, new Vector3(0f, 1f, 0f), new Vector3(0f, 180f, 0f));
            TestScene.Box(r, "box", boxTop - new Vector3(0f, 0.05f, 0f), new Vector3(0.4f, 0.1f, 0.4f), Red);
            return null;
        }, script: script);

        // Each "wait 1" closes a frame, and the releases and quit make up the third.
        Assert.Equal(3, rt.FrameCount);
        Assert.Equal(3 * rt.FixedDeltaTime, rt.Time, 5);

        var first = PngImage.Load(touch);
        // No later step moves the camera, so its pose after the run is still that of the first
        // shot.
        var p = cam.WorldToScreenPoint(boxTop);
        ColorAssert.Near(Red, first.AtScreen(new Vector2(p.X, p.Y)), where: "the box under the moved camera");
        var dot = FingerOverlay.Dot.ToColor32();
        ColorAssert.Near(dot, first.AtScreen(new Vector2(100, 150)), where: "the scripted finger");

        var second = PngImage.Load(pinch);
        ColorAssert.Near(dot, second.AtScreen(new Vector2(60, 500)), where: "the mouse finger");
        // The second finger is mirrored through the middle of the screen, so both coordinates are
        // flipped.
        ColorAssert.Near(dot, second.AtScreen(new Vector2(WindowRun.Width - 60, WindowRun.Height - 500)), where: "the mirrored finger");
        Assert.False(ColorAssert.IsNear(dot, second.AtScreen(new Vector2(100, 150))), "the lifted finger is gone");
    }

    [DisplayFact]
    public void The_app_writes_a_screenshot_of_the_room_at_the_size_asked_for()
    {
        using var run = new WindowRun();
        string shot = run.PathOf("room.png");
        var (code, _, error) = AppProcess.Run(["--size", "300x500", "--frames", "3", "--screenshot", shot]);
        Assert.True(code == 0, error);
        var image = PngImage.Load(shot);
        Assert.Equal((300, 500), (image.Width, image.Height));
        // The room's floor fills much of a phone looking down at it.
        var floor = new Color32(196, 178, 150);
        int floorPixels = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (ColorAssert.IsNear(floor, image[x, y], 6)) floorPixels++;
        // At 300 by 500 this asks for more than 50000 of the 150000 pixels.
        Assert.True(floorPixels > image.Width * image.Height / 3, $"{floorPixels} floor pixels");
    }

    [Theory]
    [InlineData("--size 300", "--size expects WIDTHxHEIGHT")]
    [InlineData("--frames 0", "--frames expects a positive whole number")]
    [InlineData("--fast", "Unknown argument '--fast'")]
    public void Bad_arguments_stop_the_app_before_any_window_with_a_message(string args, string message)
    {
        var (code, _, error) = AppProcess.Run(args.Split(' '));
        // Bad arguments exit with 2, while a bad script, in the test below, exits with 1.
        Assert.Equal(2, code);
        Assert.Contains(message, error);
    }

    [Fact]
    public void A_bad_script_stops_the_app_before_any_window_naming_its_line()
    {
        using var run = new WindowRun();
        string script = run.PathOf("bad.txt");
        File.WriteAllText(script, "wait 2\nup 0\n");
        var (code, _, error) = AppProcess.Run(["--script", script, "--frames", "1"]);
        Assert.Equal(1, code);
        Assert.Contains("bad.txt line 2: touch slot 0 is not down", error);
    }
}
