/*
 * Checks when CanvasHitDetector.IsPointerOverUI() reports that the current pointer lies over the
 * UI. The query is static and answers for the detector created last, so tests build a GestureRig,
 * whose constructor creates a detector, before asking. Mouse and touch events are queued and
 * stepped through rig.Frame, and the query then reads the resulting pointer. The one test that
 * needs a state with no detector loads a second copy of the app and engine in a separate load
 * context. The current runtime is static too, so a test that replaces it has to put the rig's back
 * before using the rig again.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.Loader;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using Pointer = FrescoAR.Engine.Input.Pointer;
using static FrescoAR.App.Tests.Gestures.Touches;

namespace FrescoAR.App.Tests.Gestures;

public class CanvasHitDetectorTests
{
    private static HostInputEvent MouseAt(Vector2 p) => HostInputEvent.MouseMove(p);

    /// <summary>
    /// Works by reflection throughout, because types from the second load are different types from
    /// the ones this test is compiled against and a cast between them would fail.
    /// </summary>
    [Fact]
    public void Before_any_detector_was_created_nothing_is_over_the_UI()
    {
        // The detector's state is static and other tests create detectors, so look at a fresh load of the app.
        var context = new FreshLoad();
        // The finally block starts the unload even when an assertion fails, so the second copy is
        // not kept by this test.
        try
        {
            var engine = context.LoadFromAssemblyName(typeof(SceneRuntime).Assembly.GetName());
            var app = context.LoadFromAssemblyName(typeof(CanvasHitDetector).Assembly.GetName());
            // If the load had fallen back to the assembly already in use, detectors made by other
            // tests would be visible and the answer would depend on test order.
            Assert.NotSame(typeof(CanvasHitDetector).Assembly, app);

            var runtime = Activator.CreateInstance(engine.GetType(typeof(SceneRuntime).FullName!)!)!;
            // GetService is generic, so it is closed over the InputService type of the fresh
            // engine; the compile-time type would not match any service there.
            var input = runtime.GetType().GetMethod(nameof(SceneRuntime.GetService))!
                .MakeGenericMethod(engine.GetType(typeof(InputService).FullName!)!).Invoke(runtime, null)!;
            input.GetType().GetMethod(nameof(InputService.AddHostDevices))!.Invoke(input, null);
            var pointer = engine.GetType(typeof(Pointer).FullName!)!.GetProperty(nameof(Pointer.current))!.GetValue(null);
            // A pointer must exist, or the false below could come from the missing pointer instead
            // of the missing detector.
            Assert.NotNull(pointer);

            // The simple name is enough for the lookup because the detector is declared outside
            // any namespace. The target is null as the method is static.
            var answer = app.GetType(nameof(CanvasHitDetector))!.GetMethod(nameof(CanvasHitDetector.IsPointerOverUI))!.Invoke(null, null);
            Assert.Equal(false, answer);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// Load context that gives the test its own copies of the app and engine, and with them their
    /// own static fields.
    /// </summary>
    private sealed class FreshLoad : AssemblyLoadContext
    {
        /// <summary>
        /// Unload throws on a context that is not collectible, so the flag is required.
        /// </summary>
        public FreshLoad() : base("fresh app", isCollectible: true)
        {
        }

        /// <summary>
        /// Both assemblies must be taken here: the app's reference to the engine is resolved
        /// through this method, and the two have to agree on its types. Returning null hands other
        /// names to the default context, which shares them.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "FrescoAR.Engine" or "FrescoAR.App"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }

    [Fact]
    public void With_no_pointer_device_nothing_is_over_the_UI()
    {
        // The host devices are a touchscreen, a mouse and a keyboard, so removing the first two
        // leaves no pointer.
        using var rig = new GestureRig();
        rig.Input.RemoveDevice(rig.Input.GetDevice<Mouse>()!);
        rig.Input.RemoveDevice(rig.Input.GetDevice<Touchscreen>()!);
        rig.Frame();

        // Confirms the precondition, so that the false below is the answer for a null pointer
        // while a detector does exist.
        Assert.Null(Pointer.current);
        Assert.False(CanvasHitDetector.IsPointerOverUI());
    }

    /// <summary>
    /// Pointer positions against the rig's strip, which spans y 860 to 960, and a second canvas's
    /// strip from 0 to 200. The row at 860 shows that the lower edge counts as inside.
    /// </summary>
    public static TheoryData<string, float, float, bool> Positions => new()
    {
        { "over an element of the detector's canvas", 270f, 920f, true },
        { "on the element's lower edge", 10f, 860f, true },
        { "over empty screen", 270f, 400f, false },
        { "over an element of another canvas", 270f, 100f, false },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Only_elements_of_the_detectors_canvas_under_the_pointer_count(string where, float x, float y, bool expected)
    {
        using var rig = new GestureRig();
        // This canvas has a raycaster but no detector, so a hit at y = 100 must be ignored
        // although an element is there.
        var other = new SceneObject("Other Canvas", rig.Runtime).AddComponent<Canvas>();
        other.SceneObject.AddComponent<GraphicRaycaster>();
        GestureRig.AddStrip(other, 0f, 200f);
        rig.Frame(MouseAt(new Vector2(x, y)));

        // Asked twice: the hits of one query are not carried into the next.
        Assert.True(expected == CanvasHitDetector.IsPointerOverUI(), where);
        Assert.True(expected == CanvasHitDetector.IsPointerOverUI(), where);
    }

    [Fact]
    public void The_answer_follows_the_pointer_used_last_and_during_two_fingers_the_first_finger()
    {
        using var rig = new GestureRig();

        rig.Frame(MouseAt(GestureRig.OverUI));
        Assert.True(CanvasHitDetector.IsPointerOverUI());

        // The touch becomes the pointer in use, at y = 400 and off the strip, although the mouse
        // was left over it.
        rig.Frame(Down(0, 270f, 400f));
        Assert.False(CanvasHitDetector.IsPointerOverUI());

        // The second finger goes down off the strip and then moves onto it; the answer stays false
        // because the first finger has not moved.
        rig.Frame(Down(1, 270f, 300f));
        rig.Frame(Move(1, GestureRig.OverUI));
        Assert.False(CanvasHitDetector.IsPointerOverUI());

        // The fingers swap places: the first is now at y = 900, inside the strip, and the second
        // is off it.
        rig.Frame(Move(0, 100f, 900f), Move(1, 270f, 400f));
        Assert.True(CanvasHitDetector.IsPointerOverUI());

        // After both fingers lift, a mouse move makes the mouse the pointer again, at an empty
        // spot.
        rig.Frame(Up(0, 100f, 900f), Up(1, 270f, 400f));
        rig.Frame(MouseAt(new Vector2(270f, 300f)));
        Assert.False(CanvasHitDetector.IsPointerOverUI());
    }

    [Fact]
    public void With_two_detectors_the_canvas_of_the_one_created_last_is_tested()
    {
        using var rig = new GestureRig();
        var second = new SceneObject("Second Canvas", rig.Runtime);
        var canvas = second.AddComponent<Canvas>();
        second.AddComponent<GraphicRaycaster>();
        GestureRig.AddStrip(canvas, 0f, 200f);
        // Added after the rig's own detector, so this one takes over; the rig's strip at y = 920
        // no longer counts, while this canvas's strip at y = 100 does.
        second.AddComponent<CanvasHitDetector>();
        rig.Frame(MouseAt(GestureRig.OverUI));
        Assert.False(CanvasHitDetector.IsPointerOverUI());

        rig.Frame(MouseAt(new Vector2(270f, 100f)));
        Assert.True(CanvasHitDetector.IsPointerOverUI());
    }

    /// <summary>
    /// The raycaster is looked up once, at creation. Losing the detector therefore changes nothing,
    /// while losing the raycaster, or having had none beside the newest detector, turns the answer
    /// to false.
    /// </summary>
    [Theory]
    [InlineData("the detector disabled", true)]
    [InlineData("the detector destroyed", true)]
    [InlineData("the raycaster disabled", false)]
    [InlineData("the raycaster destroyed", false)]
    [InlineData("the canvas object destroyed", false)]
    [InlineData("another runtime current", false)]
    [InlineData("no raycaster beside the detector", false)]
    public void The_detector_keeps_what_it_found_at_creation(string change, bool overUI)
    {
        using var rig = new GestureRig();
        // Must come after the rig, whose detector it replaces as the newest; its object carries no
        // raycaster to find.
        if (change == "no raycaster beside the detector")
            new SceneObject("Bare Canvas", rig.Runtime).AddComponent<CanvasHitDetector>();
        rig.Frame(MouseAt(GestureRig.OverUI));

        // The two changes without a case here are made elsewhere: the bare canvas above, the other
        // runtime below.
        switch (change)
        {
            case "the detector disabled": rig.Detector.enabled = false; break;
            case "the detector destroyed": EngineObject.Destroy(rig.Detector); break;
            case "the raycaster disabled": rig.Raycaster.enabled = false; break;
            case "the raycaster destroyed": EngineObject.Destroy(rig.Raycaster); break;
            case "the canvas object destroyed": EngineObject.Destroy(rig.Canvas.SceneObject); break;
        }
        rig.Frame();

        if (change == "another runtime current")
        {
            // A runtime of its own with a pointer at the same place and no canvas at all.
            var other = new SceneRuntime();
            // The other runtime gets its own pointer over the same spot, so its false cannot be
            // put down to a missing pointer.
            other.GetService<InputService>().AddHostDevices();
            other.GetService<InputService>().QueueEvent(MouseAt(GestureRig.OverUI));
            other.Step();
            Assert.Same(other, SceneRuntime.Current);
            Assert.False(CanvasHitDetector.IsPointerOverUI());
            // Making the rig's runtime current again brings the answer back without a new
            // detector, so the kept raycaster was not dropped in between.
            SceneRuntime.Current = rig.Runtime;
            Assert.True(CanvasHitDetector.IsPointerOverUI());
            return;
        }
        Assert.True(overUI == CanvasHitDetector.IsPointerOverUI(), change);
    }
}
