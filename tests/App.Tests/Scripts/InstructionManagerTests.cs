/*
 * Raises help states through the static HelpAr event and checks which of the four instruction
 * panels are shown afterwards. Each state from SURFACE_FOUND to MODEL_SCALED hides one panel and,
 * except for the last, shows the next, without regard to the panels before it. The tests use
 * either the whole scene through a SceneHarness or a bare manager with an incomplete panel list.
 */
using FrescoAR.App.Tests.Scene;
using FrescoAR.Engine.Scene;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scripts;

public class InstructionManagerTests
{
    /// <summary>
    /// SURFACE_FOUND swaps panel 0 for 1, MODEL_DRAGGED 1 for 2, MODEL_ROTATED 2 for 3, and
    /// MODEL_SCALED hides 3. A skipped state therefore leaves its panel up: turning right after
    /// placement hides 2, which was not shown, and shows 3 beside 1.
    /// </summary>
    public static TheoryData<string, HelpAr.HelpArState[], bool[]> Sequences => new()
    {
        { "start", Array.Empty<HelpAr.HelpArState>(), new[] { true, false, false, false } },
        { "in order", new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED }, new[] { false, false, false, true } },
        { "all done", new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED, MODEL_SCALED }, new[] { false, false, false, false } },
        { "raised twice", new[] { SURFACE_FOUND, SURFACE_FOUND }, new[] { false, true, false, false } },
        { "turn right after placement", new[] { SURFACE_FOUND, MODEL_ROTATED }, new[] { false, true, false, true } },
        { "skipped then all done", new[] { SURFACE_FOUND, MODEL_ROTATED, MODEL_SCALED }, new[] { false, true, false, false } },
        { "drag again after all done", new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED, MODEL_SCALED, MODEL_DRAGGED }, new[] { false, false, true, false } },
        { "drag before any plane", new[] { MODEL_DRAGGED }, new[] { true, false, true, false } },
        { "states with no panel", new[] { INIT, NO_PLANE_FOUND, (HelpAr.HelpArState)42 }, new[] { true, false, false, false } },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Panels_follow_each_raised_state_whatever_came_before(string name, HelpAr.HelpArState[] raised, bool[] shown)
    {
        using var h = new SceneHarness();
        h.LookUp();
        h.Runtime.Step();

        foreach (var s in raised) HelpAr.CallARHelpStateChange(s);

        Assert.True(shown.SequenceEqual(h.PanelsShown), $"{name}: {string.Join(",", h.PanelsShown)}");
    }

    [Fact]
    public void While_disabled_it_misses_states_and_does_not_catch_up_when_enabled()
    {
        using var h = new SceneHarness();
        h.LookUp();
        h.Runtime.Step();

        h.Scene.Placement.InstructionManager.enabled = false;
        HelpAr.CallARHelpStateChange(SURFACE_FOUND);
        h.Scene.Placement.InstructionManager.enabled = true;
        Assert.Equal(new[] { true, false, false, false }, h.PanelsShown);

        // Dragging hides panel 1 and shows 2. Panel 0 stays up, because the state that would have
        // hidden it was missed.
        HelpAr.CallARHelpStateChange(MODEL_DRAGGED);
        Assert.Equal(new[] { true, false, true, false }, h.PanelsShown);
    }

    /// <summary>
    /// Each number names the panel made for that slot, and null leaves the slot unset.
    /// </summary>
    public static TheoryData<string, int?[]> ShortLists => new()
    {
        { "no list", null! },
        { "empty", Array.Empty<int?>() },
        { "two panels", new int?[] { 0, 1 } },
        { "unset entries", new int?[] { null, 1, null, 3 } },
    };

    [Theory]
    [MemberData(nameof(ShortLists))]
    public void Missing_panels_are_skipped_and_the_rest_still_follow(string name, int?[]? layout)
    {
        var runtime = new SceneRuntime();
        var panels = layout?.Select(i => i is null ? null : new SceneObject($"Panel {i}", runtime)).ToArray();
        // Everything starts hidden, so a panel shown at the end was shown by a raised state.
        foreach (var p in panels ?? Array.Empty<SceneObject?>()) p?.SetActive(false);
        var manager = new SceneObject("Instructions", runtime).AddComponent<InstructionManager>();
        manager.Configure(panels);
        try
        {
            runtime.Step();
            foreach (var s in new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED })
                HelpAr.CallARHelpStateChange(s);

            var shown = panels?.Select(p => p?.ActiveSelf).ToArray() ?? Array.Empty<bool?>();
            // After the three states only panel 3 may be up. A list of two therefore ends with
            // both hidden, and unset slots compare as null on both sides.
            var expected = layout?.Select(i => i is null ? (bool?)null : i == 3).ToArray() ?? Array.Empty<bool?>();
            Assert.True(expected.SequenceEqual(shown), name);
        }
        finally
        {
            // The event and the state are static and outlive this runtime, so the manager is
            // destroyed and the state put back even when the assertion fails.
            EngineObject.Destroy(manager.SceneObject);
            HelpAr.CurrentHelpARState = INIT;
        }
    }
}
