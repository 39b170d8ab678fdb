/*
 * Covers how callbacks are registered on input actions and how an InputActionAsset read from JSON
 * is searched, restricted, destroyed and extended with an interaction. Tests that need input make
 * an InputFixture, enable an asset and play a script of device events, then look at call counts or
 * at a Recorder's lines. The lookup and restriction tests share the TwoMaps definition, whose maps
 * both have an action named Click.
 */
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Input;

public class CallbackAndAssetTests
{
    /// <summary>
    /// Gives callbacks a target object: two instances share the method On but count as different
    /// registrations.
    /// </summary>
    private sealed class Listener
    {
        public int Calls;

        public void On(InputAction.CallbackContext c) => Calls++;
    }

    [Fact]
    public void A_registration_is_its_target_and_method()
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("PassThrough", "", "", "", InputFixture.Plain("<Mouse>/leftButton")));
        var a = new Listener();
        var b = new Listener();

        action.performed += a.On;
        // The same target and method again, which adds no second registration.
        action.performed += a.On;
        action.performed += b.On;
        // Same method but another target, so nothing is removed.
        action.performed -= new Listener().On;
        // Phases keep separate lists: removing from canceled leaves the performed registration
        // alone.
        action.canceled -= a.On;
        Assert.Equal(2, action.GetCallbacks(InputActionPhase.Performed).Count);

        f.Play("md:1,1");
        // A new delegate object with the same target and method. It removes the earlier
        // registration, so equality and not reference decides.
        Action<InputAction.CallbackContext> later = a.On;
        action.performed -= later;
        f.Play("mu:1,1");

        // The press called both listeners. The release came after a was removed and called only b,
        // hence 1 and 2.
        Assert.Equal((1, 2), (a.Calls, b.Calls));
        Assert.Single(action.GetCallbacks(InputActionPhase.Performed));
    }

    [Fact]
    public void A_callback_may_unregister_itself_while_firing()
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("PassThrough", "", "", "", InputFixture.Plain("<Mouse>/leftButton")));
        int calls = 0;
        // Declared before the lambda is assigned, because the lambda must refer to its own
        // variable to unregister itself.
        Action<InputAction.CallbackContext>? once = null;
        once = _ =>
        {
            calls++;
            action.performed -= once;
        };
        action.performed += once;
        // A PassThrough action performs on press and on release, so a callback still registered
        // would be counted twice.
        f.Play("md:1,1 | mu:1,1");
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The cases the tests rely on: an action name with blanks, ids on the first map and its first
    /// action only, a group list with a leading semicolon, and two actions called Click.
    /// </summary>
    private const string TwoMaps = """
        { "name": "Asset", "maps": [
          { "name": "First Map", "id": "5f8e3a1c-0d2b-4c6e-9a7f-1b3d5e7f9a0c", "actions": [
              { "name": "Tap Start Position", "type": "Value", "id": "0a1b2c3d-4e5f-4a6b-8c7d-9e0f1a2b3c4d" },
              { "name": "Click", "type": "Button" } ],
            "bindings": [
              { "path": "<Mouse>/position", "action": "Tap Start Position", "groups": "Keyboard&Mouse" },
              { "path": "<Touchscreen>/primaryTouch/position", "action": "Tap Start Position", "groups": ";Touch" },
              { "path": "<Mouse>/leftButton", "action": "Click", "groups": "Keyboard&Mouse" } ] },
          { "name": "Second Map", "actions": [ { "name": "Click", "type": "Button" } ],
            "bindings": [ { "path": "<Keyboard>/space", "action": "Click" } ] } ],
          "controlSchemes": [ { "name": "Touch", "bindingGroup": "Touch", "devices": [ { "devicePath": "<Touchscreen>", "isOptional": false, "isOR": false } ] } ] }
        """;

    [Fact]
    public void Maps_and_actions_are_found_by_name_with_blanks_or_id()
    {
        var asset = InputActionAsset.FromJson(TwoMaps);
        // The map is called "First Map", so the lookup ignores case.
        var first = asset.FindActionMap("first map", throwIfNotFound: true)!;
        // An id is accepted with braces here and without them for the action below.
        Assert.Same(first, asset.FindActionMap("{5f8e3a1c-0d2b-4c6e-9a7f-1b3d5e7f9a0c}"));
        Assert.Same(first.actions[0], asset.FindAction("Tap Start Position"));
        Assert.Same(first.actions[0], asset.FindAction("0a1b2c3d-4e5f-4a6b-8c7d-9e0f1a2b3c4d"));
        Assert.Same(asset.actionMaps[1].actions[0], asset.FindAction("Second Map/Click"));
        // A bare name present in both maps gives the action of the first map; "Second Map/Click"
        // above reaches the other one.
        Assert.Same(first.actions[1], asset.FindAction("Click"));
        Assert.Null(asset.FindAction("Jump"));
        Assert.Equal(new[] { "Touch" }, asset.controlSchemes.Select(s => s.name));

        Assert.Contains("'Jump'", Assert.Throws<ArgumentException>(() => asset.FindAction("Jump", true)).Message);
        Assert.Contains("'UI'", Assert.Throws<ArgumentException>(() => asset.FindActionMap("UI", true)).Message);
        Assert.Contains("'Jump'", Assert.Throws<ArgumentException>(() => first.FindAction("Jump", true)).Message);
    }

    [Fact]
    public void Binding_mask_and_device_list_restrict_what_binds()
    {
        var f = new InputFixture();
        var asset = InputActionAsset.FromJson(TwoMaps);
        asset.Enable();
        var position = asset.actionMaps[0].actions[0];
        Assert.Equal(2, position.controls.Count);

        asset.bindingMask = InputBinding.MaskByGroup("Touch");
        // The binding's groups are ";Touch", so the mask compares single entries of the list and
        // the empty first entry does no harm.
        Assert.Equal("/Touchscreen/primaryTouch/position", Assert.Single(position.controls).path);

        // The mask is lifted before the device list is set, otherwise both would apply and the
        // mouse binding would stay masked out.
        asset.bindingMask = null;
        asset.devices = [f.Mouse];
        Assert.Equal("/Mouse/position", Assert.Single(position.controls).path);

        // The index counts within the found action's bindings, so the only binding of the second
        // Click is 0. It is found although the device list holds just the mouse, so FindBinding
        // searches definitions and not bound controls.
        Assert.Equal(0, asset.FindBinding(new InputBinding { path = "<Keyboard>/space" }, out var found));
        Assert.Same(asset.actionMaps[1].actions[0], found);
        Assert.Equal(1, asset.FindBinding(InputBinding.MaskByGroup("Touch"), out _));
        // No match gives -1 and a null action.
        Assert.Equal(-1, asset.FindBinding(InputBinding.MaskByGroup("XR"), out found));
        Assert.Null(found);
    }

    [Fact]
    public void A_destroyed_asset_is_disabled_for_good()
    {
        var f = new InputFixture();
        var asset = InputActionAsset.FromJson(TwoMaps);
        asset.Enable();
        // Fetched before the asset is destroyed, to show that a reference still held goes dead
        // with it.
        var click = asset.actionMaps[0].actions[1];
        var rec = new Recorder(click);

        EngineObject.Destroy(asset);
        f.Play("md:1,1");

        Assert.False(asset.IsPresent());
        Assert.False(click.enabled);
        Assert.Empty(rec.Lines);
        Assert.Throws<InvalidOperationException>(() => asset.actionMaps[0].Enable());
    }

    /// <summary>
    /// Performs on every change of the control, including the release, where the value is 0.
    /// </summary>
    private sealed class EveryChange : IInputInteraction
    {
        public void Process(ref InputInteractionContext context) => context.Performed();

        public void Reset()
        {
        }
    }

    [Fact]
    public void Interactions_registered_by_name_load_and_run()
    {
        // Must come before the definition is read, as an interaction name that is not registered
        // makes loading fail.
        InputService.RegisterInteraction("TestEveryChange", _ => new EveryChange());
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("Button", "TestEveryChange", "", "", InputFixture.Plain("<Keyboard>/q")));
        var rec = new Recorder(action);
        f.Play("kd:Q | ku:Q");
        // The release starts the action anew, so a performed interaction does not leave it in
        // progress.
        Assert.Equal("Started 1; Performed 1; Started 0; Performed 0", rec.ToString());
    }
}
