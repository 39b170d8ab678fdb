/*
 * Checks that an exception in an input callback is logged and stops neither the other handlers nor
 * the frame. A failing handler is subscribed ahead of a Recorder, a key press is played through
 * InputFixture, and the recorded phases and captured errors are compared.
 */
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Input;

public class FailingCallbackTests
{
    /// <summary>
    /// A component as the handler's target, which lets the log name the type and the scene object.
    /// </summary>
    private sealed class Thrower : ScriptComponent
    {
        public InputActionPhase FailOn;
        public int Updates;

        /// <summary>
        /// Subscribed to all three events but throws only in the phase under test.
        /// </summary>
        public void On(InputAction.CallbackContext c)
        {
            if (c.phase == FailOn) throw new InvalidOperationException("handler failed on " + c.phase);
        }

        protected override void OnUpdate() => Updates++;
    }

    /// <summary>
    /// Both actions listen to the space key, so one press drives A and then B.
    /// </summary>
    private const string TwoActions = """
        { "name": "Test", "maps": [ { "name": "M", "actions": [ { "name": "A", "type": "Button" }, { "name": "B", "type": "Button" } ],
          "bindings": [ { "path": "<Keyboard>/space", "action": "A" }, { "path": "<Keyboard>/space", "action": "B" } ] } ] }
        """;

    [Theory]
    [InlineData(InputActionPhase.Started)]
    [InlineData(InputActionPhase.Performed)]
    [InlineData(InputActionPhase.Canceled)]
    public void A_throwing_handler_is_logged_and_the_frame_and_the_other_handlers_go_on(InputActionPhase failOn)
    {
        using var sink = new CapturingLogSink();
        var f = new InputFixture();
        var asset = InputActionAsset.FromJson(TwoActions);
        asset.Enable();
        var (a, b) = (asset.actionMaps[0].actions[0], asset.actionMaps[0].actions[1]);
        var thrower = new SceneObject("thrower", f.Runtime).AddComponent<Thrower>();
        thrower.FailOn = failOn;
        a.started += thrower.On;
        a.performed += thrower.On;
        a.canceled += thrower.On;
        // Subscribed after the thrower, so it hears A's failing phase only if the exception does
        // not cut off later handlers.
        var rec = new Recorder(a, b);

        f.Play("kd:Space | ku:Space");

        Assert.Equal("Started 1; Performed 1; Started 1; Performed 1; Canceled 0; Canceled 0", rec.ToString());
        Assert.Equal((InputActionPhase.Waiting, InputActionPhase.Waiting), (a.phase, b.phase));
        // The script has two frames, and the component must still update in both after its handler
        // failed.
        Assert.Equal(2, thrower.Updates);
        var error = Assert.Single(sink.Messages(LogLevel.Error), m => m.Contains("handler failed on " + failOn, StringComparison.Ordinal));
        Assert.StartsWith("InvalidOperationException in Thrower on 'thrower': ", error, StringComparison.Ordinal);
        // The method name appears nowhere else in the text in this casing, so the log must carry
        // more than type and message.
        Assert.Contains(nameof(Thrower.On), error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_throwing_handler_of_no_engine_object_is_logged_as_a_handler()
    {
        using var sink = new CapturingLogSink();
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("Button", "", "", "", InputFixture.Plain("<Keyboard>/space")));
        // The lambda belongs to no component, so the log can say only "a handler".
        action.started += _ => throw new FormatException("lambda failed");
        var rec = new Recorder(action);

        f.Play("kd:Space | ku:Space");

        Assert.Equal("Started 1; Performed 1; Canceled 0", rec.ToString());
        Assert.Single(sink.Messages(LogLevel.Error), m => m.StartsWith("FormatException in a handler: lambda failed", StringComparison.Ordinal));
    }
}
