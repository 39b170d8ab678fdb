/*
 * Checks how HostOptions.Parse turns command-line words into a window size, frame limit, file
 * paths and scene options, and which words it refuses. Two tests go further: they hand the parsed
 * options to Program.AppSceneFor and build a FrescoScene in a new SceneRuntime, which follows a
 * flag down to the gesture components it switches on or off. Each test parses its own arguments,
 * so their order does not matter.
 */
using FrescoAR.Engine.Platform;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void Defaults_to_a_portrait_phone_window_run_by_the_clock()
    {
        var o = HostOptions.Parse([]);
        Assert.Equal((540, 960), (o.Width, o.Height));
        Assert.Null(o.Frames);
        Assert.False(o.FixedTimeStep);
    }

    [Fact]
    public void Reads_every_option_and_frame_limits_and_scripts_fix_the_time_step()
    {
        // The capital X in 720X1280 is on purpose: the size is read with either case of the
        // separator, though the refusal text shows a small one.
        var o = HostOptions.Parse(["--size", "720X1280", "--frames", "60", "--screenshot", "a.png", "--script", "s.txt", "--no-fps"]);
        Assert.Equal((720, 1280, 60, "a.png", "s.txt", false), (o.Width, o.Height, o.Frames, o.ScreenshotPath, o.ScriptPath, o.ShowFps));
        Assert.True(o.FixedTimeStep);
        // The parse above holds both --frames and --script, so this one shows that a script alone
        // is enough.
        Assert.True(HostOptions.Parse(["--script", "s.txt"]).FixedTimeStep);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("--turn-and-pinch", true)]
    [InlineData("--frames 5 --turn-and-pinch", true)]
    public void Gesture_option_switches_the_phone_scene_to_the_other_gestures(string args, bool alternative)
    {
        // Dropping empty entries turns the "" row into no arguments at all; a plain split would
        // pass one empty argument.
        var o = HostOptions.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        bool oneFingerTurn = alternative, pinch = alternative;
        Assert.Equal(SceneOptions.Phone with { OneFingerTurn = oneFingerTurn, PinchResize = pinch }, o.Scene);

        // The scene the app builds from them runs exactly one of each pair of rival gestures.
        var scene = Assert.IsType<FrescoScene>(Program.AppSceneFor(o)(new SceneRuntime()));
        // One finger either drags or turns the model: without the flag this is (true, false), with
        // it (false, true).
        Assert.Equal((!oneFingerTurn, oneFingerTurn), (scene.Gestures.ModelDragger.enabled, scene.Gestures.ModelRotator.enabled));
        Assert.Equal(pinch, scene.Gestures.ModelPinchScale.enabled);
        Assert.True(scene.Gestures.ObjectRotator.enabled);
    }

    [Theory]
    [InlineData("--size", "--size needs a value.")]
    [InlineData("--size 0x960", "--size expects WIDTHxHEIGHT in pixels (for example 540x960), got '0x960'.")]
    [InlineData("--size 540x", "--size expects WIDTHxHEIGHT in pixels (for example 540x960), got '540x'.")]
    [InlineData("--size -540x960", "--size expects WIDTHxHEIGHT in pixels (for example 540x960), got '-540x960'.")]
    [InlineData("--frames ten", "--frames expects a positive whole number, got 'ten'.")]
    [InlineData("--screenshot shot.jpg", "--screenshot expects a .png file, got 'shot.jpg'.")]
    [InlineData("shot.png", "Unknown argument 'shot.png'.")]
    [InlineData("--language fr", "--language expects it or en, got 'fr'.")]
    public void Rejects_bad_arguments_naming_them(string args, string message)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args.Split(' ')));
        // Equality covers the whole message. ArgumentException adds the parameter name to Message
        // when it is given one, so passing one in Parse would break these rows.
        Assert.Equal(message, e.Message);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("--language it", SystemLanguage.Italian)]
    [InlineData("--language EN", SystemLanguage.English)]
    public void Language_option_sets_the_phones_language(string args, SystemLanguage? language)
    {
        var o = HostOptions.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(language, o.Scene.Language);
    }

    [Fact]
    public void Grab_option_moves_the_picture_through_the_grab_in_place_of_the_touch_gestures()
    {
        var o = HostOptions.Parse(["--grab"]);
        Assert.True(o.Scene.GrabPath);
        var scene = Assert.IsType<FrescoScene>(Program.AppSceneFor(o)(new SceneRuntime()));
        Assert.True(scene.Menu.GrabInteractable.enabled);
        // False for the "or" means that both components are off.
        Assert.False(scene.Gestures.ModelDragger.enabled || scene.Gestures.ObjectRotator.enabled);
    }
}
