using System.Numerics;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Desktop.Ui;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests;

/// <summary>Mouse input in the window reaches a touch component as the phone's fingers, in bottom-left pixels.</summary>
public class TouchWindowTests
{
    /// <summary>What a touch component had stored when its frame step ran.</summary>
    private readonly record struct Seen(
        int Frame, Vector2 Tap, Vector2 Primary, Vector2 Secondary, Vector2 Tertiary, float FirstPress, float SecondaryPress, float TertiaryPress);

    /// <summary>A touch component that only writes down, every frame, what the touch base stored for it.</summary>
    private sealed class TouchProbe : TouchInputBase
    {
        public List<Seen> Frames { get; } = new();

        protected override void OnUpdate() => Frames.Add(new Seen(Runtime.FrameCount, tapPosition, primaryFingerPosition,
            secondaryFingerPosition, tertiaryFingerPosition, firstPress, secondaryPress, tertiaryPress));
    }

    [DisplayFact]
    public void A_scripted_mouse_tap_drag_and_extra_fingers_reach_a_touch_component_where_the_window_draws_them()
    {
        TouchProbe probe = null!;
        using var run = new WindowRun();
        string threeFingers = run.PathOf("three.png");
        // Nothing here is symmetric about the screen centre (180, 320) or its axes, so a flipped y or x shows.
        var script = $"""
            wait 2
            mouse down 100 150
            wait 1
            mouse move 220 420 4
            wait 1
            key down LeftCtrl     # the mirrored second finger and a third a quarter turn away
            screenshot {threeFingers}
            wait 1
            key up LeftCtrl
            wait 1
            mouse up
            wait 1
            mouse down 300 80     # a second, quick tap elsewhere
            wait 1
            mouse up
            wait 1
            quit
            """;
        run.Run(rt =>
        {
            probe = new SceneObject("probe", rt).AddComponent<TouchProbe>();
            return null;
        }, script: script);

        var seen = probe.Frames;
        Assert.All(seen.TakeWhile(s => s.FirstPress == 0f), s => Assert.Equal(default(Seen) with { Frame = s.Frame }, s));

        var down = seen.First(s => s.FirstPress == 1f);
        Assert.Equal((new Vector2(100, 150), new Vector2(100, 150)), (down.Tap, down.Primary));

        // The glide reaches a quarter of the way each frame and every step is reported.
        var path = seen.SkipWhile(s => s.FirstPress == 0f).Select(s => s.Primary).Distinct().Take(5).ToArray();
        Assert.Equal(new Vector2[] { new(100, 150), new(130, 217.5f), new(160, 285), new(190, 352.5f), new(220, 420) }, path);

        var three = seen.First(s => s.TertiaryPress == 1f);
        Assert.Equal((1f, 1f), (three.FirstPress, three.SecondaryPress));
        Assert.Equal(new Vector2(220, 420), three.Primary);
        Assert.Equal(new Vector2(140, 220), three.Secondary);
        Assert.Equal(new Vector2(80, 360), three.Tertiary);
        Assert.Equal(new Vector2(100, 150), three.Tap);

        // Letting go of Ctrl lifts the extra fingers; their presses report 0 and their positions stay.
        var one = seen.SkipWhile(s => s.TertiaryPress == 0f).First(s => s.TertiaryPress == 0f);
        Assert.Equal((1f, 0f, 0f), (one.FirstPress, one.SecondaryPress, one.TertiaryPress));
        Assert.Equal((new Vector2(140, 220), new Vector2(80, 360)), (one.Secondary, one.Tertiary));

        var lifted = seen.SkipWhile(s => s.FirstPress == 0f).First(s => s.FirstPress == 0f);
        Assert.Equal((new Vector2(220, 420), new Vector2(100, 150)), (lifted.Primary, lifted.Tap));

        var last = seen[^1];
        Assert.Equal((new Vector2(300, 80), new Vector2(300, 80), 0f), (last.Tap, last.Primary, last.FirstPress));

        // The window drew its finger marks at the positions the component was given.
        var shot = PngImage.Load(threeFingers);
        var dot = FingerOverlay.Dot.ToColor32();
        foreach (var at in new[] { three.Primary, three.Secondary, three.Tertiary })
            ColorAssert.Near(dot, shot.AtScreen(at), where: $"the finger at {at}");
        Assert.False(ColorAssert.IsNear(dot, shot.AtScreen(new Vector2(three.Primary.X, WindowRun.Height - three.Primary.Y))),
            "no finger is drawn at the upside-down position");
    }
}
