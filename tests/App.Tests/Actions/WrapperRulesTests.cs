/*
 * Pins three rules of the input wrappers: how an accessor with no wrapper behind it treats a null
 * callback instance, how a wrapper's constructor fails when its JSON lacks a name it looks up, and
 * when the touch base enables its action map. The first two run as theories over static tables,
 * whose rows carry the delegates to call or the text edit to make. The third steps a scene holding
 * a small subclass whose enable hook does nothing. Exception types and message fragments are
 * matched literally, so a change to either in the wrappers must be repeated in the tables.
 */
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

/// <summary>Rules of the wrappers, the accessors and the touch base that hold today and that no other test would miss.</summary>
public class WrapperRulesTests
{
    // One per accessor: remove a null instance, and add one, on an accessor made without a wrapper.
    public static TheoryData<string, Action, Action> AccessorsWithoutWrapper => new()
    {
        { "ARActionMap", () => default(ARInputActions.ARActionMapActions).RemoveCallbacks(null), () => default(ARInputActions.ARActionMapActions).AddCallbacks(null) },
        { "UI", () => default(ARInputActions.UIActions).RemoveCallbacks(null), () => default(ARInputActions.UIActions).AddCallbacks(null) },
        { "OrvaHead", () => default(OrvaDefaultInputActions1.OrvaHeadActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaHeadActions).AddCallbacks(null) },
        { "OrvaLeft", () => default(OrvaDefaultInputActions1.OrvaLeftActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaLeftActions).AddCallbacks(null) },
        { "OrvaLeftInteraction", () => default(OrvaDefaultInputActions1.OrvaLeftInteractionActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaLeftInteractionActions).AddCallbacks(null) },
        { "OrvaLeftLocomotion", () => default(OrvaDefaultInputActions1.OrvaLeftLocomotionActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaLeftLocomotionActions).AddCallbacks(null) },
        { "OrvaRight", () => default(OrvaDefaultInputActions1.OrvaRightActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaRightActions).AddCallbacks(null) },
        { "OrvaRightInteraction", () => default(OrvaDefaultInputActions1.OrvaRightInteractionActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaRightInteractionActions).AddCallbacks(null) },
        { "OrvaRightLocomotion", () => default(OrvaDefaultInputActions1.OrvaRightLocomotionActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaRightLocomotionActions).AddCallbacks(null) },
        { "OrvaUI", () => default(OrvaDefaultInputActions1.OrvaUIActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.OrvaUIActions).AddCallbacks(null) },
        { "TouchscreenGestures", () => default(OrvaDefaultInputActions1.TouchscreenGesturesActions).RemoveCallbacks(null), () => default(OrvaDefaultInputActions1.TouchscreenGesturesActions).AddCallbacks(null) },
    };

    /// <summary>
    /// A default accessor struct holds a null wrapper reference, so the two calls show which one
    /// touches the wrapper before looking at its argument. Removal reaches through the wrapper even
    /// for null, while adding returns on a null instance first.
    /// </summary>
    [Theory]
    [MemberData(nameof(AccessorsWithoutWrapper))]
    public void Without_a_wrapper_removing_null_fails_as_on_a_null_reference_and_adding_null_returns_first(string accessor, Action removeNull, Action addNull)
    {
        // Assert.Throws wants exactly this type; an ArgumentNullException from a new null check
        // would fail the row.
        Assert.Throws<NullReferenceException>(removeNull);
        // Record.Exception returns null when nothing is thrown, which lets the assertion below
        // name the accessor in its message.
        var thrown = Record.Exception(addNull);
        Assert.True(thrown is null, $"adding null on the {accessor} accessor threw {thrown}");
    }

    // A definition missing one map or action the wrapper looks up: the text replaced, and what the failure names.
    public static TheoryData<string, string, string, string> MissingNames => new()
    {
        { "AR", "\"name\": \"AR Action Map\"", "\"name\": \"AR Map\"", "Cannot find action map 'AR Action Map'" },
        { "AR", "\"name\": \"UI\"", "\"name\": \"UX\"", "Cannot find action map 'UI'" },
        { "AR", "\"name\": \"Tap\"", "\"name\": \"Tip\"", "Cannot find action 'Tap' in action map 'AR Action Map'" },
        { "AR", "\"name\": \"TrackedDeviceOrientation\"", "\"name\": \"TrackedDeviceRotation\"", "Cannot find action 'TrackedDeviceOrientation' in action map 'UI'" },
        { "Orva", "\"name\": \"Orva Head\"", "\"name\": \"Orva Heads\"", "Cannot find action map 'Orva Head'" },
        { "Orva", "\"name\": \"TouchscreenGestures\"", "\"name\": \"Touchscreen Gestures\"", "Cannot find action map 'TouchscreenGestures'" },
        { "Orva", "\"name\": \"Tap Start Position\"", "\"name\": \"TapStartPosition\"", "Cannot find action 'Tap Start Position' in action map 'TouchscreenGestures'" },
    };

    /// <summary>
    /// Each row renames one map or action in a valid definition and expects the constructor to name
    /// the missing one, together with its map when it is an action.
    /// </summary>
    [Theory]
    [MemberData(nameof(MissingNames))]
    public void A_definition_lacking_a_map_or_action_the_wrapper_needs_fails_naming_it(string wrapper, string name, string renamed, string message)
    {
        // The edit below cuts the quoted name out of the JSON fragment: in "name": "Tap" the colon
        // is at index 6, so the slice from 8 is "Tap" with its quotes. Keeping the closing quote
        // stops the edit from also hitting longer names such as "Tap Start Position".
        var text = wrapper == "AR" ? ARInputActions.DefinitionJson : OrvaDefaultInputActions1.DefinitionJson;
        // Without this check a name no longer in the definition would make the replacement do
        // nothing, and the row would fail later for a misleading reason.
        Assert.Contains(name, text, StringComparison.Ordinal);
        // Bindings name their action too; renaming it there as well keeps the text loadable.
        var changed = text.Replace(name, renamed, StringComparison.Ordinal)
            .Replace("\"action\": " + name[(name.IndexOf(':') + 2)..], "\"action\": " + renamed[(renamed.IndexOf(':') + 2)..], StringComparison.Ordinal);
        // The cast to object gives both branches of the conditional a common type. The exception
        // must be ArgumentException itself, not a type derived from it.
        var e = Assert.Throws<ArgumentException>(() => wrapper == "AR" ? (object)new ARInputActions(changed) : new OrvaDefaultInputActions1(changed));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Probe that separates the two moments at which the map could be enabled: its enable hook is
    /// emptied, so an enabled map must come from an earlier step in the base.
    /// </summary>
    private sealed class SkipsEnable : TouchInputBase
    {
        /// <summary>
        /// Exposes the accessor inherited from the base so that the test can read its enabled
        /// state.
        /// </summary>
        public ARInputActions.ARActionMapActions Map => mapActions;

        // No call to the base: only creation can have enabled the map.
        protected override void OnEnable()
        {
        }
    }

    /// <summary>
    /// If enabling moved from creation into the base's OnEnable, this test would fail, because the
    /// probe overrides that hook without calling the base.
    /// </summary>
    [Fact]
    public void The_touch_base_enables_its_map_at_creation()
    {
        var scene = new TouchScene();
        var probe = new SceneObject("gesture", scene.Runtime).AddComponent<SkipsEnable>();
        // One frame passes before the check, so the map has to be enabled still after the runtime
        // has stepped with the component in it.
        scene.Runtime.Step();
        Assert.True(probe.Map.enabled);
    }
}
