/*
 * Steps a SceneRuntime frame by frame and checks what runs, in which order, and with which frame
 * count and time. PhaseRecorder systems and Recorder components write into the shared _log, so one
 * list shows how systems and component hooks interleave. xUnit builds a new instance of the class
 * for each test case, so _rt and _log start fresh; tests that step twice clear the log when they
 * want to see the second frame alone.
 */
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Scene;

public class FrameLoopTests
{
    private readonly SceneRuntime _rt = new();
    private readonly List<string> _log = new();

    private void AddPhaseRecorders(Action<SceneRuntime>? inTracking = null)
    {
        // Added out of order: the phase decides when a system runs, not when it was added.
        _rt.AddSystem(new PhaseRecorder(FramePhase.Animation, _log));
        _rt.AddSystem(new PhaseRecorder(FramePhase.Tracking, _log, inTracking));
        _rt.AddSystem(new PhaseRecorder(FramePhase.Interaction, _log));
        _rt.AddSystem(new PhaseRecorder(FramePhase.ScreenUI, _log));
        _rt.AddSystem(new PhaseRecorder(FramePhase.Input, _log));
    }

    [Fact]
    public void A_frame_runs_creation_input_tracking_components_interaction_animation()
    {
        AddPhaseRecorders();
        // Recorder.On sets the log and label after AddComponent returns, so "early:create" can
        // reach this log only because the creation hook waits for the first step.
        Recorder.On(new SceneObject("early", _rt), _log, "early");

        _rt.Step();
        Assert.Equal(["early:create", "early:enable", "input", "tracking", "early:start", "early:update", "screenui", "interaction", "animation"], _log);
        _log.Clear();

        // Create, enable and start belong to the first frame only; from the second on, the
        // component contributes just its update.
        _rt.Step();
        Assert.Equal(["input", "tracking", "early:update", "screenui", "interaction", "animation"], _log);
    }

    [Fact]
    public void Every_engine_system_has_its_own_place_in_the_frame_whatever_order_it_was_first_asked_for_in()
    {
        // The app asks for the event system before the interaction manager; ask in reverse to show the
        // order comes from the systems' places, not from first use.
        var rt = new SceneRuntime();
        IFrameSystem[] askedFor =
        [
            rt.GetService<FrescoAR.Engine.Animation.AnimatorSystem>(),
            rt.GetService<FrescoAR.Engine.Interaction.InteractionManager>(),
            rt.GetService<FrescoAR.Engine.UI.EventSystem>(),
            rt.GetService<FrescoAR.Engine.AR.ARTrackingSystem>(),
            rt.GetService<FrescoAR.Engine.Input.InputService>(),
        ];

        // OrderBy is stable, so two systems sharing a phase would stay in the reversed order they
        // were asked for in and fail the comparison; the distinct count below rules out ties
        // outright.
        var ordered = askedFor.OrderBy(s => s.Phase).Select(s => s.GetType().Name);

        Assert.Equal(["InputService", "ARTrackingSystem", "EventSystem", "InteractionManager", "AnimatorSystem"], ordered);
        Assert.Equal(askedFor.Length, askedFor.Select(s => s.Phase).Distinct().Count());
    }

    [Fact]
    public void A_component_added_by_tracking_is_created_before_this_frames_component_step()
    {
        AddPhaseRecorders(inTracking: rt =>
        {
            // FrameCount has already advanced when systems run, so 2 means the second step, after
            // the log was cleared. The new component must still get all four hooks within that
            // same frame.
            if (rt.FrameCount == 2) Recorder.On(new SceneObject("late", rt), _log, "late");
        });
        _rt.Step();
        _log.Clear();

        _rt.Step();

        Assert.Equal(["input", "tracking", "late:create", "late:enable", "late:start", "late:update", "screenui", "interaction", "animation"], _log);
    }

    [Fact]
    public void Frame_counter_time_step_and_time_follow_the_steps()
    {
        Assert.Equal(0, _rt.FrameCount);
        var seen = new List<(int Frame, float Delta, float Time)>();
        _rt.AddSystem(new PhaseRecorder(FramePhase.Input, _log, rt => seen.Add((rt.FrameCount, rt.DeltaTime, rt.Time))));

        // Run uses the fixed step and Step(x) its own: 0.25, then 0.5, then 0.5 + 0.5 = 1, and a
        // zero step counts a frame but leaves the time at 1.
        _rt.FixedDeltaTime = 0.25f;
        _rt.Run(2);
        _rt.Step(0.5f);
        _rt.Step(0f);

        Assert.Equal([(1, 0.25f, 0.25f), (2, 0.25f, 0.5f), (3, 0.5f, 1f), (4, 0f, 1f)], seen);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_fixed_time_step_must_be_positive(float step)
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => _rt.FixedDeltaTime = step);
        Assert.Contains(nameof(SceneRuntime.FixedDeltaTime), e.Message);
    }

    /// <summary>
    /// Zero is not among the refused values: unlike the fixed step, a single frame may have no
    /// duration.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    public void A_frame_cannot_step_backwards(float step) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _rt.Step(step));

    [Fact]
    public void Stepping_from_inside_a_frame_is_refused_and_the_loop_recovers()
    {
        var c = Recorder.On(new SceneObject("o", _rt), _log, "c");
        // The nested call throws inside the component's update; the outer step logs it with the
        // component as context and finishes, so only one frame is counted.
        c.OnUpdateDo = _ => _rt.Step();
        using var sink = new CapturingLogSink();
        _rt.Step();
        var refusal = Assert.Single(sink.Entries, e => ReferenceEquals(e.Context, c));
        Assert.Equal(LogLevel.Error, refusal.Level);
        Assert.StartsWith("InvalidOperationException in Recorder on 'o': SceneRuntime.Step was called from inside a frame.", refusal.Message);
        Assert.Equal(1, _rt.FrameCount);

        c.OnUpdateDo = null;
        _rt.Step();
        Assert.Equal(2, _rt.FrameCount);
    }

    [Fact]
    public void A_system_removed_by_an_earlier_one_in_its_phase_does_not_run()
    {
        var second = new PhaseRecorder(FramePhase.Input, _log);
        _rt.AddSystem(new PhaseRecorder(FramePhase.Input, _log, rt => rt.RemoveSystem(second)));
        _rt.AddSystem(second);
        // Both recorders write "input", so the count tells them apart: the first accounts for one
        // entry in each of two frames, leaving none for the second even though it was added twice.
        _rt.AddSystem(second);

        _rt.Run(2);

        Assert.Equal(["input", "input"], _log);
    }

    private sealed class CountingService : IFrameSystem
    {
        public int Steps;
        public FramePhase Phase => FramePhase.Interaction;
        public void Step(SceneRuntime runtime) => Steps++;
    }

    [Fact]
    public void A_service_is_made_once_per_runtime_and_steps_in_its_phase()
    {
        // Looking a service up with TryGetService must not create it; GetService creates it and
        // also enters it into the frame loop.
        Assert.False(_rt.TryGetService<CountingService>(out _));
        var s = _rt.GetService<CountingService>();
        Assert.Same(s, _rt.GetService<CountingService>());
        Assert.NotSame(s, new SceneRuntime().GetService<CountingService>());

        _rt.Run(3);

        Assert.Equal(3, s.Steps);
    }

    [Fact]
    public void The_current_runtime_is_the_one_made_or_stepped_last_on_this_thread()
    {
        // The field _rt was built before the test body ran, so this newer runtime takes over as
        // current until _rt steps.
        var other = new SceneRuntime();
        Assert.Same(other, SceneRuntime.Current);
        _rt.Step();
        Assert.Same(_rt, SceneRuntime.Current);
        Assert.Same(_rt, new SceneObject("o").Runtime);

        // Starts non-null so that the final null can only have come from the other thread, which
        // has made and stepped no runtime. Join makes sure its write is done before the assert.
        SceneRuntime? onOtherThread = _rt;
        var t = new Thread(() => onOtherThread = SceneRuntime.Current);
        t.Start();
        t.Join();
        Assert.Null(onOtherThread);
    }
}
