/*
 * Makes app code throw at the points where the engine calls it and checks that the damage stays
 * local. Stage builds a grab rig with a Trigger, a Faulty component and a Witness, and Places maps
 * the name of each failing point to a function that sets the scene up, runs the failing frame,
 * checks the engine's own work and returns the component to be blamed. The theories run these
 * functions and hand the result to AssertLoggedAndGoneOn, which reads the log and steps one more
 * frame. The last two tests cover a throwing system and a bare continuation, which have no entry
 * in Places.
 */
using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Animation;
using FrescoAR.Engine.Async;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.Tests.AR;
using FrescoAR.Engine.Tests.Interaction;
using FrescoAR.Engine.Tests.Logging;
using FrescoAR.Engine.Tests.UI;
using FrescoAR.Engine.UI;
using static FrescoAR.Engine.Tests.Interaction.GrabRig;

namespace FrescoAR.Engine.Tests.Scene;

/// <summary>
/// App code that throws where the engine calls it: the error names the component, the frame still finishes, the
/// engine's own work for it is done, and the rest of the scene goes on working.
/// </summary>
public class FailingCallOutTests
{
    /// <summary>Throws "{place} failed" when it reaches the place it is told to fail in.</summary>
    private sealed class Faulty : ScriptComponent
    {
        /// <summary>
        /// Null lets each hook pass, so a scene can run healthy frames before the failure is
        /// switched on.
        /// </summary>
        public string? FailIn;
        public int Updates;
        /// <summary>
        /// Name and ToString are app code too, and the logger may call them while it describes a
        /// failure. These flags make that second call throw as well.
        /// </summary>
        public bool NameThrows;
        public bool TextThrows;

        public override string Name => NameThrows ? throw new InvalidOperationException("name failed") : base.Name;

        public override string ToString() => TextThrows ? throw new InvalidOperationException("text failed") : base.ToString();

        public void FailIf(string place)
        {
            // The message repeats the place, and the tests look for it in the log, so a key in
            // Places must match the string passed here exactly.
            if (FailIn == place) throw new InvalidOperationException($"{place} failed");
        }

        protected override void OnCreate() => FailIf("create");

        protected override void OnEnable() => FailIf("enable");

        protected override void OnStart() => FailIf("start");

        protected override void OnUpdate()
        {
            // Counted before the throw, so a failing update still counts as one that was called.
            Updates++;
            FailIf("update");
        }

        protected override void OnDisable() => FailIf("disable");

        protected override void OnDestroy() => FailIf("destroy");

        public void OnClick() => FailIf("click");

        public void OnToggled(bool isOn) => FailIf("toggle");

        public void OnPlanesChanged(ARPlanesChangedEventArgs args) => FailIf("planes changed");

        public void OnSelectEntered(ARGrabInteractable grab) => FailIf("select entered");

        public void OnSelectExited(ARGrabInteractable grab) => FailIf("select exited");

        public void OnMotion(float weight) => FailIf("motion");

        /// <summary>
        /// The part after the await runs when the anchor manager completes the request. The
        /// exception therefore arises inside the engine's completion work, not in the caller that
        /// started the method.
        /// </summary>
        public async AsyncStep PlaceAnchor(ARAnchorManager anchors)
        {
            var result = await anchors.TryAddAnchorAsync(new Pose(Vector3.Zero, Quaternion.Identity));
            FailIf("anchor continuation");
            _ = result;
        }
    }

    /// <summary>A transformer that scribbles on the target pose before it throws.</summary>
    private sealed class FaultyTransformer : ARTransformer
    {
        public static readonly Vector3 Scribble = new(100f, 100f, 100f);
        public string? FailIn;

        /// <summary>
        /// Two ways to fail: the first throws with the grab still in force, while the second
        /// disables the interactable before throwing, so the grab is ended from inside its own
        /// notification.
        /// </summary>
        public override void OnGrab(ARGrabInteractable grabInteractable)
        {
            base.OnGrab(grabInteractable);
            if (FailIn == "transformer grab") throw new InvalidOperationException("transformer grab failed");
            if (FailIn != "transformer grab and release") return;
            grabInteractable.enabled = false;
            throw new InvalidOperationException("transformer grab and release failed");
        }

        /// <summary>
        /// The pose is passed by reference, so the scribbled position would reach the caller unless
        /// the engine discards it after the throw. The base call comes first, and the rotation is
        /// left alone.
        /// </summary>
        public override void Process(ARGrabInteractable grabInteractable, InteractionUpdatePhase updatePhase, ref Pose targetPose, ref Vector3 localScale)
        {
            base.Process(grabInteractable, updatePhase, ref targetPose, ref localScale);
            if (FailIn != "transformer process") return;
            targetPose = new Pose(Scribble, targetPose.rotation);
            throw new InvalidOperationException("transformer process failed");
        }
    }

    private sealed class Trigger : ScriptComponent
    {
        public Action? Next;

        protected override void OnUpdate()
        {
            // Next is cleared before the call, so an action runs once, even if it throws or sets a
            // new Next.
            var next = Next;
            Next = null;
            next?.Invoke();
        }
    }

    /// <summary>
    /// Notes the frames in which it was updated. It is created after Faulty, so a frame number in
    /// the list shows that the update loop got past the failing component.
    /// </summary>
    private sealed class Witness : ScriptComponent
    {
        public readonly List<int> Frames = new();

        protected override void OnUpdate() => Frames.Add(Runtime.FrameCount);
    }

    /// <summary>The grab rig with, in creation order, a trigger, the faulty component and a witness after it, and a
    /// system that notes each frame's last phase.</summary>
    private sealed class Stage
    {
        public Stage()
        {
            Rig = new GrabRig();
            Trigger = new SceneObject("Trigger", Runtime).AddComponent<Trigger>();
            // Adding the component does not yet run its hooks: the create, enable and start
            // entries set FailIn only afterwards and still meet the failure in the next Step.
            Faulty = new SceneObject("Faulty", Runtime).AddComponent<Faulty>();
            Witness = new SceneObject("Witness", Runtime).AddComponent<Witness>();
            // Made first so the note of the frame's end comes after every animator.
            Runtime.GetService<AnimatorSystem>();
            // The phase names go into a list nobody reads; what counts is the callback, which
            // notes the frame number once the last phase is reached.
            Runtime.AddSystem(new PhaseRecorder(FramePhase.Animation, new List<string>(), rt => FinishedFrames.Add(rt.FrameCount)));
        }

        public GrabRig Rig { get; }

        public SceneRuntime Runtime => Rig.Runtime;

        public Trigger Trigger { get; }

        public Faulty Faulty { get; }

        public Witness Witness { get; }

        public List<int> FinishedFrames { get; } = new();

        public List<string> Heard { get; } = new();

        /// <summary>Runs <paramref name="action"/> inside the next frame, from a component's frame step.</summary>
        public void InFrame(Action action)
        {
            // Trigger was created before Faulty, so the action takes effect before Faulty's own
            // update in the same frame.
            Trigger.Next = action;
            Runtime.Step();
        }

        public T AddControl<T>(string name) where T : Selectable, new()
        {
            var o = new SceneObject(name, Runtime);
            o.Transform.SetParent(Rig.Canvas.Transform);
            var control = o.AddComponent<T>();
            // With both anchors at the lower left, the offsets give a rectangle from (20, 20) to
            // (120, 80). Its centre is (70, 50), the point that Click presses.
            control.anchorMin = control.anchorMax = Vector2.Zero;
            control.offsetMin = new Vector2(20f, 20f);
            control.offsetMax = new Vector2(120f, 80f);
            return control;
        }

        /// <summary>A press and a release on the control, through the event system, in two frames.</summary>
        public void Click()
        {
            var pointer = new FakePointer { Position = new Vector2(70f, 50f) };
            EventSystem.For(Runtime).pointerSource = pointer;
            // Pressed is a single flag read during a frame. Setting and clearing it before one
            // Step would leave no press to be seen, so each state gets its own frame.
            pointer.Pressed = true;
            Runtime.Step();
            pointer.Pressed = false;
            Runtime.Step();
        }
    }

    /// <summary>
    /// Each function returns the component that the log must name, which is Faulty except in the
    /// transformer entries. Faulty listeners are added ahead of the healthy ones, so an entry in
    /// Heard proves that the throw did not stop the rest of the list.
    /// </summary>
    private static readonly Dictionary<string, Func<Stage, Component>> Places = new()
    {
        ["create"] = s => Fail(s, "create", () => s.Runtime.Step()),
        ["enable"] = s => Fail(s, "enable", () => s.Runtime.Step()),
        ["start"] = s => Fail(s, "start", () => s.Runtime.Step()),
        ["update"] = s =>
        {
            // A healthy frame first, which brings Updates to 1; the failing frame makes it 2.
            s.Runtime.Step();
            Fail(s, "update", () => s.Runtime.Step());
            Assert.Equal(2, s.Faulty.Updates);
            return s.Faulty;
        },
        ["disable"] = s =>
        {
            s.Runtime.Step();
            // Disabled by Trigger during the second frame, before Faulty's turn, so Updates stays
            // at 1. The component must end up disabled although its OnDisable threw.
            Fail(s, "disable", () => s.InFrame(() => s.Faulty.enabled = false));
            Assert.False(s.Faulty.IsActiveAndEnabled);
            Assert.Equal(1, s.Faulty.Updates);
            return s.Faulty;
        },
        ["destroy"] = s =>
        {
            s.Runtime.Step();
            // Taken before the destruction, so that the object can still be checked afterwards.
            var o = s.Faulty.SceneObject;
            Fail(s, "destroy", () => s.InFrame(() => EngineObject.Destroy(o)));
            // The throw in OnDestroy must not leave the component or its object half alive, nor
            // the object listed in the runtime.
            Assert.True(s.Faulty.IsDestroyed && o.IsDestroyed);
            Assert.DoesNotContain(o, s.Runtime.Objects);
            return s.Faulty;
        },
        ["click"] = s =>
        {
            var button = s.AddControl<Button>("Button");
            button.onClick.AddListener(s.Faulty.OnClick);
            button.onClick.AddListener(() => s.Heard.Add("clicked"));
            Fail(s, "click", s.Click);
            Assert.Equal(["clicked"], s.Heard);
            // The listeners run on release, and the button must still leave its pressed state when
            // one of them throws.
            Assert.False(button.isPressed);
            return s.Faulty;
        },
        ["toggle"] = s =>
        {
            var toggle = s.AddControl<Toggle>("Toggle");
            // The faulty listener is added as a persistent one and the healthy one as an ordinary
            // one, so the failure has to be contained across both kinds.
            toggle.onValueChanged.AddPersistentListener(s.Faulty.OnToggled);
            toggle.onValueChanged.AddListener(isOn => s.Heard.Add($"toggled {isOn}"));
            Fail(s, "toggle", s.Click);
            Assert.True(toggle.isOn);
            Assert.Equal(["toggled True"], s.Heard);
            return s.Faulty;
        },
        ["planes changed"] = s =>
        {
            var planes = new SceneObject("Origin", s.Runtime).AddComponent<ARPlaneManager>();
            planes.trackerSettings = TrackingRoom.Instant;
            var floor = s.Runtime.Find("Floor")!;
            floor.layer = PhysicsLayers.Environment;
            var surface = floor.AddComponent<TrackableSurface>();
            planes.planesChanged += s.Faulty.OnPlanesChanged;
            planes.planesChanged += e => s.Heard.Add($"{e.added.Count} added, {e.removed.Count} removed");
            // FailIn is still unset, so this frame reports the floor as one added plane without an
            // error.
            s.Runtime.Step();
            var plane = Assert.Single(planes.trackables);

            // With its surface gone, the floor's plane is reported as removed in the next frame,
            // and that report is the one that fails.
            surface.enabled = false;
            Fail(s, "planes changed", () => s.Runtime.Step());

            Assert.Equal(["1 added, 0 removed", "0 added, 1 removed"], s.Heard);
            // Removing the plane is the engine's own work and must be finished despite the
            // handler's throw.
            Assert.True(plane.IsDestroyed);
            Assert.Empty(planes.trackables);
            return s.Faulty;
        },
        ["anchor continuation"] = s =>
        {
            var anchors = new SceneObject("Origin", s.Runtime).AddComponent<ARAnchorManager>();
            anchors.completionFrames = 1;
            // Set before the request is made, so the continuation fails whenever it runs; Fail
            // sets the same value again.
            s.Faulty.FailIn = "anchor continuation";
            _ = s.Faulty.PlaceAnchor(anchors);
            // A second request made after the failing one. Its success in the same frame shows
            // that the throw did not stop the remaining requests.
            var later = anchors.TryAddAnchorAsync(new Pose(Vector3.One, Quaternion.Identity));

            Fail(s, "anchor continuation", () => s.Runtime.Step());

            Assert.True(later.IsCompleted && later.Result.success);
            // Both anchors exist, including the one whose continuation threw: the anchor was
            // added, and only the code waiting for it failed.
            Assert.Equal(2, anchors.trackables.Count);
            Assert.Equal(0, anchors.pendingRequestCount);
            return s.Faulty;
        },
        ["select entered"] = s =>
        {
            s.Rig.Grab.selectEntered += s.Faulty.OnSelectEntered;
            s.Rig.Grab.selectEntered += _ => s.Heard.Add("entered");
            Fail(s, "select entered", () => s.Rig.Frame(Down(0, s.Rig.OnPicture)));
            // The selection stands although a listener failed, and the healthy listener heard of
            // it.
            Assert.True(s.Rig.Grab.isSelected);
            Assert.Equal(["entered"], s.Heard);
            return s.Faulty;
        },
        ["select exited"] = s =>
        {
            s.Rig.Grab.selectExited += s.Faulty.OnSelectExited;
            s.Rig.Grab.selectExited += _ => s.Heard.Add("exited");
            // Kept so that the finger lifts exactly where it went down.
            var at = s.Rig.OnPicture;
            // The press runs with no failure set; only the release in the next frame is meant to
            // throw.
            s.Rig.Frame(Down(0, at));
            Fail(s, "select exited", () => s.Rig.Frame(Up(0, at)));
            Assert.False(s.Rig.Grab.isSelected);
            Assert.Equal(["exited"], s.Heard);
            return s.Faulty;
        },
        ["transformer grab"] = s =>
        {
            var transformer = s.Rig.Picture.AddComponent<FaultyTransformer>();
            // The failure is set on the transformer itself, not through Fail, because the
            // transformer is the component the log must name.
            transformer.FailIn = "transformer grab";
            s.Rig.Frame(Down(0, s.Rig.OnPicture));
            Assert.True(s.Rig.Grab.isSelected);
            // The rig heard one grab and no release, so the throw neither repeated nor cancelled
            // the selection.
            Assert.Equal(["grab"], s.Rig.Events);
            return transformer;
        },
        ["transformer grab and release"] = s =>
        {
            var transformer = s.Rig.Picture.AddComponent<FaultyTransformer>();
            transformer.FailIn = "transformer grab and release";
            s.Rig.Frame(Down(0, s.Rig.OnPicture));
            // The transformer disabled the interactable before it threw, and that must hold: the
            // engine may not carry on with the grab as selected.
            Assert.False(s.Rig.Grab.isSelected);
            return transformer;
        },
        ["transformer process"] = s =>
        {
            var transformer = s.Rig.Picture.AddComponent<FaultyTransformer>();
            var from = s.Rig.OnPicture;
            s.Rig.Frame(Down(0, from));
            // Switched on after the press, so only the frame that moves the finger fails.
            transformer.FailIn = "transformer process";
            var to = from + new Vector2(0f, 60f);
            s.Rig.Frame(Move(0, to));
            // What it scribbled is dropped; the plain transformer before it still moved the picture with the finger.
            var expected = PictureStart + s.Rig.FloorPoint(to) - s.Rig.FloorPoint(from);
            // The picture moves by the distance between the two floor points under the finger,
            // with its height at 0. Had the scribble been kept, it would stand at (100, 100, 100).
            Approx.Equal(new Vector3(expected.X, 0f, expected.Z), s.Rig.Picture.Transform.position);
            return transformer;
        },
        ["motion"] = s =>
        {
            var animator = s.Faulty.SceneObject.AddComponent<Animator>();
            animator.AddBool("Show");
            animator.AddMotion("Show", 0.1f, s.Faulty.OnMotion);
            // Registered after the faulty motion. Show is never set, so the weight heard in the
            // first frame is 0, and hearing it shows that one throwing motion does not stop the
            // next.
            animator.AddMotion("Show", 0.1f, w => s.Heard.Add($"weight {w}"));
            Fail(s, "motion", () => s.Runtime.Step());
            Assert.Equal(["weight 0"], s.Heard);
            return s.Faulty;
        },
    };

    /// <summary>
    /// Taken from the dictionary's keys, so a new entry in Places becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> PlaceNames => new(Places.Keys);

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void A_throw_is_logged_naming_the_component_and_the_frame_and_the_scene_go_on(string place)
    {
        var stage = new Stage();
        using var sink = new CapturingLogSink();

        // The function runs the failing frame as its last step, so the runtime's frame count
        // afterwards is the number of the frame that failed.
        var failed = Places[place](stage);

        AssertLoggedAndGoneOn(stage, sink, failed, $"InvalidOperationException in {failed.GetType().Name} on '{failed.Name}': {place} failed");
    }

    // Every error about the failed component starts so; the witness after it and the frame's end ran in this
    // frame and in the next.
    private static void AssertLoggedAndGoneOn(Stage stage, CapturingLogSink sink, Component failed, string start)
    {
        // Read before the extra Step below, which moves the count on.
        int frame = stage.Runtime.FrameCount;
        // Matched by reference on the context, because the log is shared by the whole process and
        // other tests may write errors of their own.
        var errors = sink.Entries.Where(e => ReferenceEquals(e.Context, failed)).ToArray();
        Assert.NotEmpty(errors);
        Assert.All(errors, e =>
        {
            Assert.Equal(LogLevel.Error, e.Level);
            Assert.StartsWith(start, e.Message);
        });
        Assert.Contains(frame, stage.Witness.Frames);
        Assert.Contains(frame, stage.FinishedFrames);

        // FailIn is still set here, so a failing update throws again in this frame, and the
        // witness and the end of the frame must be reached all the same.
        stage.Runtime.Step();
        Assert.Contains(frame + 1, stage.Witness.Frames);
        Assert.Contains(frame + 1, stage.FinishedFrames);
    }

    /// <summary>Where the hook fails, what of the component's own text throws as well, and how the error names it.</summary>
    public static TheoryData<string, string, string> TextFaults => new()
    {
        { "update", "name", "Faulty" },
        { "update", "text", "Faulty on 'Faulty'" },
        { "update", "text of an unnamed one", "Faulty" },
        { "update", "name and text", "Faulty" },
        { "create", "name and text", "Faulty" },
        { "destroy", "name and text", "Faulty" },
        { "click", "name and text", "Faulty" },
        { "planes changed", "name and text", "Faulty" },
        { "anchor continuation", "name and text", "Faulty" },
        { "select entered", "name and text", "Faulty" },
        { "motion", "name and text", "Faulty" },
    };

    [Theory]
    [MemberData(nameof(TextFaults))]
    public void A_component_whose_name_or_text_throws_is_logged_by_its_type_and_the_frame_and_the_scene_go_on(string place, string throwing, string named)
    {
        var stage = new Stage();
        // The table's wording is searched for substrings, so "name and text" switches on both
        // faults.
        stage.Faulty.NameThrows = throwing.Contains("name", StringComparison.Ordinal);
        stage.Faulty.TextThrows = throwing.Contains("text", StringComparison.Ordinal);
        if (throwing.Contains("unnamed", StringComparison.Ordinal)) stage.Faulty.SceneObject.Name = "";
        // A sink that fails on every line, ahead of the one the test reads: neither stops the other nor the frame.
        using var failing = new ThrowingSink();
        using var sink = new CapturingLogSink();

        var failed = Places[place](stage);

        // The expected name comes from the table, since reading failed.Name here could itself
        // throw. When only the text throws, the log can still give the object's name; when the
        // name throws, it falls back to the type alone.
        AssertLoggedAndGoneOn(stage, sink, failed, $"InvalidOperationException in {named}: {place} failed");
    }

    [Fact]
    public void A_throwing_system_that_the_app_added_is_logged_by_its_type_and_phase_and_leaves_the_later_phases_running()
    {
        var rt = new SceneRuntime();
        var phases = new List<string>();
        // A system has no component to filter the log by, so a unique text in the message marks
        // this test's errors.
        string failure = $"system failed {Guid.NewGuid()}";
        rt.AddSystem(new PhaseRecorder(FramePhase.Input, phases, _ => throw new InvalidOperationException(failure)));
        rt.AddSystem(new PhaseRecorder(FramePhase.Animation, phases));
        using var sink = new CapturingLogSink();

        rt.Run(2);

        // The recorder notes its phase before it throws, so "input" is listed too, and "animation"
        // follows it in both frames.
        Assert.Equal(["input", "animation", "input", "animation"], phases);
        var errors = sink.Entries.Where(e => e.Message.Contains(failure, StringComparison.Ordinal)).ToArray();
        // One error per frame: the system is called again in the second frame and is not dropped
        // after its first failure.
        Assert.Equal(2, errors.Length);
        Assert.All(errors, e =>
        {
            Assert.Equal(LogLevel.Error, e.Level);
            Assert.StartsWith($"InvalidOperationException in PhaseRecorder (Input phase): {failure}", e.Message);
        });
    }

    [Fact]
    public void A_plain_continuation_that_throws_is_logged_naming_its_object_and_the_completion_returns()
    {
        var stage = new Stage();
        var request = new Awaitable<int>();
        // No component is passed along, only a delegate. Its target, Faulty, is the link by which
        // the log can name the object.
        request.GetAwaiter().OnCompleted(stage.Faulty.OnClick);
        stage.Faulty.FailIn = "click";
        using var sink = new CapturingLogSink();

        // Must return normally although the continuation throws inside it, and the result must be
        // kept.
        request.Complete(5);

        Assert.Equal(5, request.Result);
        var error = Assert.Single(sink.Entries, e => ReferenceEquals(e.Context, stage.Faulty));
        Assert.StartsWith("InvalidOperationException in Faulty on 'Faulty': click failed", error.Message);
    }

    // Sets the place to fail in, runs the frame that reaches it, and hands back the component that should be named.
    private static Faulty Fail(Stage s, string place, Action frame)
    {
        // Set just before the frame, so earlier setup frames run healthy. It is not reset, and the
        // place goes on failing in later frames if it is reached again.
        s.Faulty.FailIn = place;
        frame();
        return s.Faulty;
    }
}
