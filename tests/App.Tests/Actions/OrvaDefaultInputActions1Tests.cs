/*
 * Checks the input wrapper OrvaDefaultInputActions1 against the tables in OrvaDefinitionTables:
 * its maps, actions, lookup, enabling, listener registration and disposal. Views adapts each map's
 * own accessor type to one set of delegates, so a theory fed by Maps runs the same steps on all
 * nine maps. The callback tests register OrvaListener objects, turn the registrations into a short
 * string with Registrations and compare it with the pattern that Each repeats per action. Tests
 * that enable maps on their own wrapper construct a SceneRuntime first, while the separation test
 * gets its input from an XRRig.
 */
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

/// <summary>
/// Each test builds its own wrapper and hands it to the delegates in Views, so the static members
/// hold no wrapper and no registration passes from one test to the next.
/// </summary>
public class OrvaDefaultInputActions1Tests
{
    /// <summary>The nine accessors behind one shape, so the accessor rules are checked once for every map.</summary>
    private sealed record MapView(
        Func<OrvaDefaultInputActions1, InputAction[]> Actions,
        Func<OrvaDefaultInputActions1, InputActionMap> Map,
        Func<OrvaDefaultInputActions1, bool> Enabled,
        Action<OrvaDefaultInputActions1> Enable,
        Action<OrvaDefaultInputActions1, OrvaListener?> AddCallbacks,
        Action<OrvaDefaultInputActions1, OrvaListener?> RemoveCallbacks,
        Action<OrvaDefaultInputActions1, OrvaListener?> SetCallbacks);

    /// <summary>
    /// Keys must equal the map names in OrvaDefinitionTables, because tests look views up by table
    /// name and a missing key throws. Each action array must follow the action order of its table,
    /// since the names are compared in sequence. "Orva Head" has to stay the first entry, as one
    /// test skips the first key to mean every map but the head. A new map needs an entry here as
    /// well as a table.
    /// </summary>
    private static readonly Dictionary<string, MapView> Views = new()
    {
        ["Orva Head"] = new(
            w => [w.OrvaHead.Position, w.OrvaHead.Rotation, w.OrvaHead.IsTracked, w.OrvaHead.TrackingState, w.OrvaHead.EyeGazePosition, w.OrvaHead.EyeGazeRotation, w.OrvaHead.EyeGazeIsTracked, w.OrvaHead.EyeGazeTrackingState],
            w => w.OrvaHead, w => w.OrvaHead.enabled, w => w.OrvaHead.Enable(),
            (w, l) => w.OrvaHead.AddCallbacks(l), (w, l) => w.OrvaHead.RemoveCallbacks(l), (w, l) => w.OrvaHead.SetCallbacks(l)),
        ["Orva Left"] = new(
            w => [w.OrvaLeft.Position, w.OrvaLeft.Rotation, w.OrvaLeft.IsTracked, w.OrvaLeft.TrackingState, w.OrvaLeft.HapticDevice, w.OrvaLeft.AimPosition, w.OrvaLeft.AimRotation, w.OrvaLeft.MetaAimFlags, w.OrvaLeft.PinchPosition, w.OrvaLeft.PokePosition, w.OrvaLeft.PokeRotation, w.OrvaLeft.GripPosition, w.OrvaLeft.GripRotation, w.OrvaLeft.Thumbstick],
            w => w.OrvaLeft, w => w.OrvaLeft.enabled, w => w.OrvaLeft.Enable(),
            (w, l) => w.OrvaLeft.AddCallbacks(l), (w, l) => w.OrvaLeft.RemoveCallbacks(l), (w, l) => w.OrvaLeft.SetCallbacks(l)),
        ["Orva Left Interaction"] = new(
            w => [w.OrvaLeftInteraction.Select, w.OrvaLeftInteraction.SelectValue, w.OrvaLeftInteraction.Activate, w.OrvaLeftInteraction.ActivateValue, w.OrvaLeftInteraction.UIPress, w.OrvaLeftInteraction.UIPressValue, w.OrvaLeftInteraction.UIScroll, w.OrvaLeftInteraction.TranslateManipulation, w.OrvaLeftInteraction.RotateManipulation, w.OrvaLeftInteraction.DirectionalManipulation, w.OrvaLeftInteraction.ScaleToggle, w.OrvaLeftInteraction.ScaleOverTime],
            w => w.OrvaLeftInteraction, w => w.OrvaLeftInteraction.enabled, w => w.OrvaLeftInteraction.Enable(),
            (w, l) => w.OrvaLeftInteraction.AddCallbacks(l), (w, l) => w.OrvaLeftInteraction.RemoveCallbacks(l), (w, l) => w.OrvaLeftInteraction.SetCallbacks(l)),
        ["Orva Left Locomotion"] = new(
            w => [w.OrvaLeftLocomotion.TeleportMode, w.OrvaLeftLocomotion.TeleportModeCancel, w.OrvaLeftLocomotion.Turn, w.OrvaLeftLocomotion.SnapTurn, w.OrvaLeftLocomotion.Move, w.OrvaLeftLocomotion.GrabMove],
            w => w.OrvaLeftLocomotion, w => w.OrvaLeftLocomotion.enabled, w => w.OrvaLeftLocomotion.Enable(),
            (w, l) => w.OrvaLeftLocomotion.AddCallbacks(l), (w, l) => w.OrvaLeftLocomotion.RemoveCallbacks(l), (w, l) => w.OrvaLeftLocomotion.SetCallbacks(l)),
        ["Orva Right"] = new(
            w => [w.OrvaRight.Position, w.OrvaRight.Rotation, w.OrvaRight.IsTracked, w.OrvaRight.TrackingState, w.OrvaRight.HapticDevice, w.OrvaRight.AimPosition, w.OrvaRight.AimRotation, w.OrvaRight.MetaAimFlags, w.OrvaRight.PinchPosition, w.OrvaRight.PokePosition, w.OrvaRight.PokeRotation, w.OrvaRight.GripPosition, w.OrvaRight.GripRotation, w.OrvaRight.Thumbstick],
            w => w.OrvaRight, w => w.OrvaRight.enabled, w => w.OrvaRight.Enable(),
            (w, l) => w.OrvaRight.AddCallbacks(l), (w, l) => w.OrvaRight.RemoveCallbacks(l), (w, l) => w.OrvaRight.SetCallbacks(l)),
        ["Orva Right Interaction"] = new(
            w => [w.OrvaRightInteraction.Select, w.OrvaRightInteraction.SelectValue, w.OrvaRightInteraction.Activate, w.OrvaRightInteraction.ActivateValue, w.OrvaRightInteraction.UIPress, w.OrvaRightInteraction.UIPressValue, w.OrvaRightInteraction.UIScroll, w.OrvaRightInteraction.TranslateManipulation, w.OrvaRightInteraction.RotateManipulation, w.OrvaRightInteraction.DirectionalManipulation, w.OrvaRightInteraction.ScaleToggle, w.OrvaRightInteraction.ScaleOverTime],
            w => w.OrvaRightInteraction, w => w.OrvaRightInteraction.enabled, w => w.OrvaRightInteraction.Enable(),
            (w, l) => w.OrvaRightInteraction.AddCallbacks(l), (w, l) => w.OrvaRightInteraction.RemoveCallbacks(l), (w, l) => w.OrvaRightInteraction.SetCallbacks(l)),
        ["Orva Right Locomotion"] = new(
            w => [w.OrvaRightLocomotion.TeleportMode, w.OrvaRightLocomotion.TeleportModeCancel, w.OrvaRightLocomotion.Turn, w.OrvaRightLocomotion.SnapTurn, w.OrvaRightLocomotion.Move, w.OrvaRightLocomotion.GrabMove],
            w => w.OrvaRightLocomotion, w => w.OrvaRightLocomotion.enabled, w => w.OrvaRightLocomotion.Enable(),
            (w, l) => w.OrvaRightLocomotion.AddCallbacks(l), (w, l) => w.OrvaRightLocomotion.RemoveCallbacks(l), (w, l) => w.OrvaRightLocomotion.SetCallbacks(l)),
        ["Orva UI"] = new(
            w => [w.OrvaUI.Navigate, w.OrvaUI.Submit, w.OrvaUI.Cancel, w.OrvaUI.Point, w.OrvaUI.Click, w.OrvaUI.ScrollWheel, w.OrvaUI.MiddleClick, w.OrvaUI.RightClick],
            w => w.OrvaUI, w => w.OrvaUI.enabled, w => w.OrvaUI.Enable(),
            (w, l) => w.OrvaUI.AddCallbacks(l), (w, l) => w.OrvaUI.RemoveCallbacks(l), (w, l) => w.OrvaUI.SetCallbacks(l)),
        ["TouchscreenGestures"] = new(
            w => [w.TouchscreenGestures.TapStartPosition, w.TouchscreenGestures.SecondayTouch, w.TouchscreenGestures.DragCurrentPosition, w.TouchscreenGestures.DragDelta, w.TouchscreenGestures.PinchStartPosition, w.TouchscreenGestures.PinchGap, w.TouchscreenGestures.PinchGapDelta, w.TouchscreenGestures.TwistStartPosition, w.TouchscreenGestures.TwistDeltaRotation, w.TouchscreenGestures.ScreenTouchCount, w.TouchscreenGestures.SpawnObject, w.TouchscreenGestures.TouchPress],
            w => w.TouchscreenGestures, w => w.TouchscreenGestures.enabled, w => w.TouchscreenGestures.Enable(),
            (w, l) => w.TouchscreenGestures.AddCallbacks(l), (w, l) => w.TouchscreenGestures.RemoveCallbacks(l), (w, l) => w.TouchscreenGestures.SetCallbacks(l)),
    };

    /// <summary>
    /// Names come from the tables rather than from Views, so a map that has a table but no view
    /// fails its theories instead of being left out.
    /// </summary>
    public static TheoryData<string> Maps => new(OrvaDefinitionTables.Maps.Select(m => m.Name));

    /// <summary>
    /// This order fixes the position of the letters in Registrations and of the method names read
    /// from the callbacks.
    /// </summary>
    private static readonly InputActionPhase[] Phases = [InputActionPhase.Started, InputActionPhase.Performed, InputActionPhase.Canceled];

    /// <summary>Per action, per phase (started, performed, canceled), the listeners registered there, by letter.</summary>
    private static string Registrations(InputAction[] actions, params OrvaListener[] listeners) => string.Join(" ", actions.Select(a =>
        string.Concat(Phases.Select(p => string.Concat(a.GetCallbacks(p).Select(d => (char)('a' + Array.IndexOf(listeners, (OrvaListener)d.Target!))).DefaultIfEmpty('-'))))));

    /// <summary>
    /// Builds the expected side of a Registrations comparison: with three actions, "aaa" becomes
    /// "aaa aaa aaa". It takes the real action array so that the count follows the map under test.
    /// </summary>
    private static string Each(InputAction[] actions, string perAction) => string.Join(" ", actions.Select(_ => perAction));

    [Fact]
    public void A_new_wrapper_holds_every_map_disabled_and_every_action_found_in_its_own_map()
    {
        var w = new OrvaDefaultInputActions1();
        Assert.True(w.asset.IsPresent());
        // The wrapper enumerates its own actions: 8+14+12+6 for head and left, 14+12+6 for right,
        // then 8 and 12, giving 92. Composite headers and their parts each count as a binding, so
        // the maps add 22+37+26+6, 37+26+6, 35 and 32, giving 227.
        Assert.Equal((92, 227), (w.Count(), w.bindings.Count()));
        Assert.Empty(w.controlSchemes);
        for (int i = 0; i < OrvaDefinitionTables.Maps.Length; i++)
        {
            var table = OrvaDefinitionTables.Maps[i];
            var view = Views[table.Name];
            var map = view.Map(w);
            // Ties three orders together: index i in the tables, index i in the asset, and the map
            // the accessor converts to. Moving a map in one place only breaks this.
            Assert.Same(w.asset.actionMaps[i], map);
            Assert.False(view.Enabled(w));
            Assert.Equal(table.Actions.Select(a => a.Name), view.Actions(w).Select(a => a.name));
            foreach (var a in view.Actions(w))
            {
                Assert.Same(map, a.actionMap);
                // The map name is needed in the path because names such as "Position" occur in
                // several maps.
                Assert.Same(a, w.FindAction(table.Name + "/" + a.name));
                Assert.Empty(Phases.SelectMany(a.GetCallbacks));
            }
        }
        // The loop reaches maps through the accessor's conversion to InputActionMap; this covers
        // the explicit Get as well, on the last of the nine maps.
        Assert.Same(w.asset.actionMaps[8], w.TouchscreenGestures.Get());
        Assert.NotSame(w.OrvaLeft.Position, w.OrvaRight.Position);
        // Head, left and right each have a "Position"; a bare name gives the one in the head map,
        // which comes first.
        Assert.Same(w.OrvaHead.Position, w.FindAction("Position"));
        Assert.Null(w.FindAction("Jump"));
        Assert.Contains("'Jump'", Assert.Throws<ArgumentException>(() => w.FindAction("Jump", throwIfNotFound: true)).Message);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_accessor_switches_only_its_own_map(string map)
    {
        // The instance is discarded, so only what its constructor does can matter to the test; it
        // runs before the wrapper is made and enabled.
        _ = new SceneRuntime();
        var w = new OrvaDefaultInputActions1();
        Views[map].Enable(w);
        // Comparing the whole list of enabled maps catches both a map that stayed off and a second
        // one that came on with it.
        Assert.Equal(new[] { map }, Views.Where(v => v.Value.Enabled(w)).Select(v => v.Key));
    }

    [Fact]
    public void Enable_switches_every_map_and_disabling_one_leaves_the_others()
    {
        _ = new SceneRuntime();
        var w = new OrvaDefaultInputActions1();
        w.Enable();
        Assert.All(Views.Values, v => Assert.True(v.Enabled(w)));
        w.OrvaHead.Disable();
        // Both sides enumerate the same dictionary, so the order agrees; skipping one key leaves
        // out "Orva Head", the map just disabled.
        Assert.Equal(Views.Keys.Skip(1), Views.Where(v => v.Value.Enabled(w)).Select(v => v.Key));
        w.Disable();
        Assert.DoesNotContain(Views.Values, v => v.Enabled(w));
    }

    [Fact]
    public void Two_wrappers_hold_separate_assets()
    {
        var rig = new XRRig();
        var other = new OrvaDefaultInputActions1();
        var heard = new OrvaListener();
        other.OrvaLeftInteraction.AddCallbacks(heard);

        Assert.NotSame(rig.Actions.asset, other.asset);
        Assert.False(other.OrvaLeftInteraction.enabled);
        // The press goes through the rig's device. The other wrapper has a listener on the same
        // map but was not enabled, so it must stay silent.
        rig.Set(rig.Add("XRController", "LeftHand"), ("triggerPressed", 1f));
        Assert.Empty(heard.Reports);
        // Guards the empty list above: without a report on the rig's side, silence could just mean
        // that the press never arrived.
        Assert.NotEmpty(rig.Heard.Reports);
    }

    [Fact]
    public void Dispose_destroys_the_asset_and_leaves_the_fields()
    {
        var w = new OrvaDefaultInputActions1();
        var asset = w.asset;
        var press = w.TouchscreenGestures.TouchPress;
        w.Dispose();
        Assert.False(asset.IsPresent());
        // Disposal ends the asset's presence but clears no reference: the same asset, action and
        // map objects are still handed out afterwards.
        Assert.Same(asset, w.asset);
        Assert.Same(press, w.TouchscreenGestures.TouchPress);
        Assert.Same(asset.actionMaps[0], w.OrvaHead.Get());
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AddCallbacks_registers_an_object_once_on_every_phase_of_every_action(string map)
    {
        var v = Views[map];
        var w = new OrvaDefaultInputActions1();
        var a = new OrvaListener();
        // Only the first call may change anything. The second adds a known object, null adds
        // nothing, and removing a stranger or null must not disturb the one registration.
        v.AddCallbacks(w, a);
        v.AddCallbacks(w, a);
        v.AddCallbacks(w, null);
        v.RemoveCallbacks(w, new OrvaListener());
        v.RemoveCallbacks(w, null);

        var actions = v.Actions(w);
        Assert.Equal(Each(actions, "aaa"), Registrations(actions, a));
        // Reads the handler names action by action and phase by phase. One method serves all three
        // phases, named "On" plus the action name without blanks, so "UI Press" must give
        // OnUIPress three times in a row.
        var names = actions.SelectMany(x => Phases.SelectMany(x.GetCallbacks)).Select(d => d.Method.Name);
        Assert.Equal(actions.SelectMany(x => Enumerable.Repeat("On" + x.name.Replace(" ", "", StringComparison.Ordinal), 3)), names);

        v.RemoveCallbacks(w, a);
        Assert.Equal(Each(actions, "---"), Registrations(actions, a));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void SetCallbacks_leaves_exactly_the_given_object(string map)
    {
        var v = Views[map];
        var w = new OrvaDefaultInputActions1();
        var (a, b, x) = (new OrvaListener(), new OrvaListener(), new OrvaListener());
        var actions = v.Actions(w);
        v.AddCallbacks(w, a);
        v.AddCallbacks(w, b);
        // Two listeners on three phases give "ab" three times per action, which also fixes that
        // callbacks keep the order in which they were added.
        Assert.Equal(Each(actions, "ababab"), Registrations(actions, a, b, x));

        v.SetCallbacks(w, x);
        // The new listener is third in the argument list, so it shows as 'c'; a leftover 'a' or
        // 'b' would mean an earlier listener was not removed.
        Assert.Equal(Each(actions, "ccc"), Registrations(actions, a, b, x));
        // Setting the current object again must neither double it to "cccccc" nor drop it.
        v.SetCallbacks(w, x);
        Assert.Equal(Each(actions, "ccc"), Registrations(actions, a, b, x));
        // Null clears the map: everything is removed and nothing is added.
        v.SetCallbacks(w, null);
        Assert.Equal(Each(actions, "---"), Registrations(actions, a, b, x));
    }

    [Theory]
    [InlineData("Orva Left", "Orva Right")]
    [InlineData("Orva Left Interaction", "Orva Right Interaction")]
    [InlineData("Orva Left Locomotion", "Orva Right Locomotion")]
    public void One_object_on_both_hands_keeps_a_list_per_map(string left, string right)
    {
        var w = new OrvaDefaultInputActions1();
        var a = new OrvaListener();
        Views[left].AddCallbacks(w, a);
        Views[right].AddCallbacks(w, a);
        // The same object is known to both maps; removing it from the left must leave the right
        // map's registrations whole, which a list shared between maps would not do.
        Views[left].RemoveCallbacks(w, a);
        Assert.Equal(Each(Views[left].Actions(w), "---"), Registrations(Views[left].Actions(w), a));
        Assert.Equal(Each(Views[right].Actions(w), "aaa"), Registrations(Views[right].Actions(w), a));
    }
}
