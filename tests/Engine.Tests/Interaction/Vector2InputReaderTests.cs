/*
 * Covers Vector2InputReader, which reads a vector from its own action, from a referenced one or
 * from none, depending on its mode, and InputReaderUtility.SetInputProperty, which swaps one
 * reader for another. The tests check that a reader switches only the action it owns, that a
 * disabled action yields zero, and that a swap hands over the enabled state according to the owner
 * component. Runtime prepares a scene runtime whose input service has a touchscreen.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Interaction;

public class Vector2InputReaderTests
{
    private const string StartPath = "<Touchscreen>/primaryTouch/startPosition";

    private static (SceneRuntime rt, InputService input) Runtime()
    {
        var rt = new SceneRuntime();
        var input = rt.GetService<InputService>();
        input.AddTouchscreen();
        return (rt, input);
    }

    [Theory]
    [InlineData(InputSourceMode.Unused, false)]
    [InlineData(InputSourceMode.InputAction, true)]
    [InlineData(InputSourceMode.InputActionReference, false)]
    public void Only_the_own_action_mode_switches_the_direct_action(InputSourceMode mode, bool switches)
    {
        // The readers below are not handed a runtime, so one is set up first and its return value
        // is not needed.
        Runtime();
        var referenced = new Vector2InputReader("Referenced", InputSourceMode.InputAction);
        // The referenced action is switched on beforehand, so the check at the end would notice if
        // the reader under test had disabled it.
        referenced.EnableDirectActionIfModeUsed();
        var reader = new Vector2InputReader("Tap Start Position", mode) { inputActionReference = referenced.inputAction };

        reader.EnableDirectActionIfModeUsed();
        Assert.Equal(switches, reader.inputAction.enabled);
        reader.DisableDirectActionIfModeUsed();
        Assert.False(reader.inputAction.enabled);

        // What the reader does not own, it leaves as it found it.
        Assert.True(referenced.inputAction.enabled);
        Assert.Equal("Tap Start Position", reader.inputAction.name);
    }

    [Theory]
    [InlineData(InputSourceMode.InputAction, true, 120f)]
    [InlineData(InputSourceMode.InputActionReference, true, 300f)]
    [InlineData(InputSourceMode.InputActionReference, false, 0f)]
    [InlineData(InputSourceMode.Unused, true, 0f)]
    public void The_value_comes_from_the_action_of_the_mode_while_it_is_enabled(InputSourceMode mode, bool referenceEnabled, float expectedX)
    {
        var (rt, input) = Runtime();
        var reader = new Vector2InputReader("Reader", mode, StartPath);
        var other = new Vector2InputReader("Other", InputSourceMode.InputAction, "<Touchscreen>/primaryTouch/position");
        reader.inputActionReference = other.inputAction;
        reader.EnableDirectActionIfModeUsed();
        if (referenceEnabled) other.EnableDirectActionIfModeUsed();

        // Touch down and move arrive in the same step. The start position stays at 120 while the
        // position moves on to 300, so the X value read tells which action supplied it; 0 means
        // none did.
        input.QueueEvent(HostInputEvent.TouchDown(0, new Vector2(120f, 80f)));
        input.QueueEvent(HostInputEvent.TouchMove(0, new Vector2(300f, 90f)));
        rt.Step();

        Assert.Equal(expectedX != 0f, reader.TryReadValue(out var value));
        Assert.Equal(expectedX, value.X);
        Assert.Equal(expectedX, reader.ReadValue().X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_reader_takes_over_switched_on_only_while_its_owner_is_active_and_enabled(bool ownerEnabled)
    {
        var (rt, _) = Runtime();
        // The spawner serves only as a component whose enabled flag can be set.
        var owner = new SceneObject("Owner", rt).AddComponent<ObjectSpawner>();
        owner.enabled = ownerEnabled;
        var old = new Vector2InputReader("Old", InputSourceMode.InputAction);
        old.EnableDirectActionIfModeUsed();
        // SetInputProperty replaces the variable passed by reference, so a separate one keeps old
        // at hand for the checks.
        var property = old;
        var next = new Vector2InputReader("New", InputSourceMode.InputAction);

        InputReaderUtility.SetInputProperty(ref property, next, owner);

        Assert.Same(next, property);
        // The old reader is switched off in both cases; only enabling the new one depends on the
        // owner.
        Assert.False(old.inputAction.enabled);
        Assert.Equal(ownerEnabled, next.inputAction.enabled);
    }

    [Fact]
    public void No_reader_is_refused_with_an_error_and_the_old_one_stays()
    {
        var (rt, _) = Runtime();
        var owner = new SceneObject("Owner", rt).AddComponent<ObjectSpawner>();
        var old = new Vector2InputReader("Old", InputSourceMode.InputAction);
        old.EnableDirectActionIfModeUsed();
        var property = old;
        using var log = new CapturingLogSink();

        InputReaderUtility.SetInputProperty(ref property, null, owner);

        Assert.Same(old, property);
        Assert.True(old.inputAction.enabled);
        // Filtering by level and by this owner keeps unrelated entries from counting.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && ReferenceEquals(e.Context, owner));
    }
}
