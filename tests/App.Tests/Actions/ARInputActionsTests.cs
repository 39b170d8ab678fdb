/*
 * Checks ARInputActions, a wrapper over an input asset with two action maps: name lookup,
 * enabling, disposal, callback registration, and the reports that simulated mouse and touch input
 * produces. The registration tests run once per map: the theory passes a map name, View turns it
 * into a MapView of delegates, and Registrations renders the listeners found as a short string to
 * compare. The input tests go through Listening, drive a TouchScene, and compare the strings the
 * Listener collected, in order. The static members hold only names and delegates, so no wrapper or
 * listener is shared between tests.
 */
using System.Globalization;
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

public class ARInputActionsTests
{
    /// <summary>
    /// Compared as a sequence with Ar.Actions, so the order here must match the order of the
    /// accessors there, not just the set of names.
    /// </summary>
    private static readonly string[] ArNames = ["PrimaryTouchPress", "SecondaryTouchPress", "TertiaryTouchPress", "PrimaryTouchHold", "SecondaryTouchHold", "TertiaryTouchHold", "Tap"];

    /// <summary>
    /// Follows the order of Ui.Actions; these ten and the seven above make the 17 actions that
    /// enumerating the wrapper must yield.
    /// </summary>
    private static readonly string[] UiNames = ["Navigate", "Submit", "Cancel", "Point", "Click", "ScrollWheel", "MiddleClick", "RightClick", "TrackedDevicePosition", "TrackedDeviceOrientation"];

    /// <summary>Listens to both maps and writes "Action Phase value" for every report.</summary>
    private sealed class Listener : ARInputActions.IARActionMapActions, ARInputActions.IUIActions
    {
        /// <summary>
        /// Grows in the order the callbacks arrive, across phases and actions, so a comparison of
        /// the whole list also checks the order of reports.
        /// </summary>
        public readonly List<string> Reports = new();

        private void Add(InputAction.CallbackContext c)
        {
            // Any value type other than Vector2 is read as a float. The invariant culture keeps
            // the text the same on every machine, for instance where the decimal separator is a
            // comma.
            var v = c.valueType == InputControlType.Vector2
                ? string.Create(CultureInfo.InvariantCulture, $"{c.ReadValue<Vector2>().X},{c.ReadValue<Vector2>().Y}")
                : c.ReadValue<float>().ToString(CultureInfo.InvariantCulture);
            // A tap starting at (40, 50) becomes "Tap Started 40,50". The tests match these
            // strings whole or by their prefix, so a change of format touches all the input tests.
            Reports.Add($"{c.action.name} {c.phase} {v}");
        }

        /// <summary>
        /// Each handler only forwards to Add, which takes the action's name from the context; that
        /// lets one object serve both interfaces.
        /// </summary>
        public void OnPrimaryTouchPress(InputAction.CallbackContext context) => Add(context);
        public void OnSecondaryTouchPress(InputAction.CallbackContext context) => Add(context);
        public void OnTertiaryTouchPress(InputAction.CallbackContext context) => Add(context);
        public void OnPrimaryTouchHold(InputAction.CallbackContext context) => Add(context);
        public void OnSecondaryTouchHold(InputAction.CallbackContext context) => Add(context);
        public void OnTertiaryTouchHold(InputAction.CallbackContext context) => Add(context);
        public void OnTap(InputAction.CallbackContext context) => Add(context);
        public void OnNavigate(InputAction.CallbackContext context) => Add(context);
        public void OnSubmit(InputAction.CallbackContext context) => Add(context);
        public void OnCancel(InputAction.CallbackContext context) => Add(context);
        public void OnPoint(InputAction.CallbackContext context) => Add(context);
        public void OnClick(InputAction.CallbackContext context) => Add(context);
        public void OnScrollWheel(InputAction.CallbackContext context) => Add(context);
        public void OnMiddleClick(InputAction.CallbackContext context) => Add(context);
        public void OnRightClick(InputAction.CallbackContext context) => Add(context);
        public void OnTrackedDevicePosition(InputAction.CallbackContext context) => Add(context);
        public void OnTrackedDeviceOrientation(InputAction.CallbackContext context) => Add(context);
    }

    /// <summary>The two accessors behind one shape, so the callback rules are checked once for both maps.</summary>
    private sealed record MapView(
        Func<ARInputActions, InputAction[]> Actions,
        Func<ARInputActions, InputActionMap> Get,
        Action<ARInputActions, Listener?> AddCallbacks,
        Action<ARInputActions, Listener?> RemoveCallbacks,
        Action<ARInputActions, Listener?> SetCallbacks);

    /// <summary>
    /// The map accessor is taken as an InputActionMap by conversion here, while the UI view below
    /// calls Get().
    /// </summary>
    private static readonly MapView Ar = new(
        w => [w.ARActionMap.PrimaryTouchPress, w.ARActionMap.SecondaryTouchPress, w.ARActionMap.TertiaryTouchPress, w.ARActionMap.PrimaryTouchHold, w.ARActionMap.SecondaryTouchHold, w.ARActionMap.TertiaryTouchHold, w.ARActionMap.Tap],
        w => w.ARActionMap,
        (w, l) => w.ARActionMap.AddCallbacks(l),
        (w, l) => w.ARActionMap.RemoveCallbacks(l),
        (w, l) => w.ARActionMap.SetCallbacks(l));

    private static readonly MapView Ui = new(
        w => [w.UI.Navigate, w.UI.Submit, w.UI.Cancel, w.UI.Point, w.UI.Click, w.UI.ScrollWheel, w.UI.MiddleClick, w.UI.RightClick, w.UI.TrackedDevicePosition, w.UI.TrackedDeviceOrientation],
        w => w.UI.Get(),
        (w, l) => w.UI.AddCallbacks(l),
        (w, l) => w.UI.RemoveCallbacks(l),
        (w, l) => w.UI.SetCallbacks(l));

    public static TheoryData<string> Maps => new() { "AR Action Map", "UI" };

    /// <summary>
    /// Any name but "UI" selects the AR view, so a third entry in Maps would need its own case
    /// here.
    /// </summary>
    private static MapView View(string map) => map == "UI" ? Ui : Ar;

    /// <summary>Per action, per phase (started, performed, canceled), the listeners registered there.</summary>
    private static string Registrations(InputAction[] actions, params Listener[] listeners) => string.Join(" ", actions.Select(a =>
        string.Concat(new[] { InputActionPhase.Started, InputActionPhase.Performed, InputActionPhase.Canceled }.Select(p =>
            string.Concat(a.GetCallbacks(p).Select(d => (char)('a' + Array.IndexOf(listeners, (Listener)d.Target!))).DefaultIfEmpty('-'))))));

    /// <summary>A wrapper in <paramref name="scene"/> with its "AR Action Map" enabled and heard.</summary>
    private static (TouchScene, Listener) Listening(TouchScene scene)
    {
        var w = new ARInputActions();
        var heard = new Listener();
        // The listener is registered before the map is enabled, so it is in place for the first
        // report.
        w.ARActionMap.AddCallbacks(heard);
        w.ARActionMap.Enable();
        return (scene, heard);
    }

    [Fact]
    public void A_new_wrapper_holds_both_maps_disabled_and_every_action_by_name()
    {
        var w = new ARInputActions();
        Assert.True(w.asset.IsPresent());
        Assert.False(w.ARActionMap.enabled);
        Assert.False(w.UI.enabled);
        // The index fixes the order of the maps in the asset: the AR map first, the UI map second.
        Assert.Same(w.asset.actionMaps[0], w.ARActionMap.Get());
        Assert.Same(w.asset.actionMaps[1], (InputActionMap)w.UI);
        Assert.Equal(ArNames, Ar.Actions(w).Select(a => a.name));
        Assert.Equal(UiNames, Ui.Actions(w).Select(a => a.name));
        foreach (var a in Ar.Actions(w).Concat(Ui.Actions(w)))
        {
            // Lookup by name must hand out the same instance as the accessor, not an equal copy,
            // and a new action starts with no listener in any phase.
            Assert.Same(a, w.FindAction(a.name));
            Assert.Empty(a.GetCallbacks(InputActionPhase.Started).Concat(a.GetCallbacks(InputActionPhase.Performed)).Concat(a.GetCallbacks(InputActionPhase.Canceled)));
        }
        // An unknown name gives null by default; only with throwIfNotFound does it throw, and the
        // message must quote the name.
        Assert.Null(w.FindAction("Jump"));
        Assert.Contains("'Jump'", Assert.Throws<ArgumentException>(() => w.FindAction("Jump", throwIfNotFound: true)).Message);
        // 17 is the 7 AR actions plus the 10 UI ones. Both totals come from the definition, so
        // adding an action or a binding there means changing them here.
        Assert.Equal(17, w.Count());
        Assert.Equal(47, w.bindings.Count());
    }

    [Fact]
    public void Enable_switches_every_map_and_a_map_accessor_only_its_own()
    {
        // Made only for what its constructor sets up, before any map is enabled; the object itself
        // is not used.
        _ = new TouchScene();
        var w = new ARInputActions();
        w.UI.Enable();
        Assert.True(w.UI.enabled);
        Assert.False(w.ARActionMap.enabled);
        w.UI.Disable();
        w.ARActionMap.Enable();
        Assert.False(w.UI.enabled);
        // At this point the AR map is already on and the UI map off, so the call must turn on the
        // one and keep the other.
        w.Enable();
        Assert.True(w.UI.enabled && w.ARActionMap.enabled);
        w.Disable();
        Assert.False(w.UI.enabled || w.ARActionMap.enabled);
    }

    [Fact]
    public void Two_wrappers_are_independent()
    {
        var scene = new TouchScene();
        var one = new ARInputActions();
        var two = new ARInputActions();
        var heard = new Listener();
        // The listener sits on the second wrapper while only the first is enabled; the touch below
        // would reach it only if the two shared a map or its state.
        two.ARActionMap.AddCallbacks(heard);
        one.ARActionMap.Enable();

        Assert.False(two.ARActionMap.enabled);
        Assert.NotSame(one.ARActionMap.Tap, two.ARActionMap.Tap);
        scene.Down(0, 5, 5);
        Assert.Empty(heard.Reports);
    }

    [Fact]
    public void Dispose_destroys_the_asset_and_leaves_the_fields()
    {
        var w = new ARInputActions();
        // References are taken before Dispose so that the checks after it can tell a kept object
        // from a new one.
        var asset = w.asset;
        var tap = w.ARActionMap.Tap;
        w.Dispose();
        // The asset no longer counts as present although the reference is not null; the wrapper's
        // accessors must still return the same objects instead of throwing or going null.
        Assert.False(asset.IsPresent());
        Assert.Same(asset, w.asset);
        Assert.Same(tap, w.ARActionMap.Tap);
        Assert.Same(asset.actionMaps[0], w.ARActionMap.Get());
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AddCallbacks_registers_an_object_once_on_every_phase(string map)
    {
        var v = View(map);
        var w = new ARInputActions();
        var a = new Listener();
        v.AddCallbacks(w, a);
        // A repeated add, a null add, and the removal of an unregistered object or of null must
        // each change nothing.
        v.AddCallbacks(w, a);
        v.AddCallbacks(w, null);
        v.RemoveCallbacks(w, new Listener());
        v.RemoveCallbacks(w, null);

        var actions = v.Actions(w);
        // "aaa" is one registration in each of the three phases; a second add that took effect
        // would show as "aaaaaa".
        Assert.Equal(string.Join(" ", actions.Select(_ => "aaa")), Registrations(actions, a));
        // The total is 3 × 7 = 21 for the AR map and 3 × 10 = 30 for the UI map.
        Assert.Equal(3 * actions.Length, actions.Sum(x => x.GetCallbacks(InputActionPhase.Started).Count + x.GetCallbacks(InputActionPhase.Performed).Count + x.GetCallbacks(InputActionPhase.Canceled).Count));

        v.RemoveCallbacks(w, a);
        Assert.Equal(string.Join(" ", actions.Select(_ => "---")), Registrations(actions, a));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void SetCallbacks_leaves_exactly_the_given_object(string map)
    {
        var v = View(map);
        var w = new ARInputActions();
        // Letters follow the position in the argument list of Registrations, so x, passed third,
        // shows as "c".
        var (a, b, x) = (new Listener(), new Listener(), new Listener());
        var actions = v.Actions(w);
        v.AddCallbacks(w, a);
        v.AddCallbacks(w, b);
        // "ababab" reads as "ab" in each of the three phases: both listeners, in the order they
        // were added.
        Assert.Equal(string.Join(" ", actions.Select(_ => "ababab")), Registrations(actions, a, b, x));

        v.SetCallbacks(w, x);
        Assert.Equal(string.Join(" ", actions.Select(_ => "ccc")), Registrations(actions, a, b, x));
        // Setting the object that is already set must neither drop it nor register it twice.
        v.SetCallbacks(w, x);
        Assert.Equal(string.Join(" ", actions.Select(_ => "ccc")), Registrations(actions, a, b, x));
        v.SetCallbacks(w, null);
        Assert.Equal(string.Join(" ", actions.Select(_ => "---")), Registrations(actions, a, b, x));
        // Adding an object twice is ignored, so this shows that SetCallbacks also forgot a: if it
        // were still remembered as registered, the add would do nothing and leave "---".
        v.AddCallbacks(w, a);
        Assert.Equal(string.Join(" ", actions.Select(_ => "aaa")), Registrations(actions, a, b, x));
    }

    [Fact]
    public void A_mouse_alone_feeds_only_the_primary_press_and_the_tap()
    {
        var (scene, heard) = Listening(new TouchScene(touchscreen: false));

        scene.Frame(HostInputEvent.MouseDown(MouseButton.Left, new Vector2(40, 50)));
        scene.Frame(HostInputEvent.MouseMove(new Vector2(45, 55)));
        scene.Frame(HostInputEvent.MouseUp(MouseButton.Left, new Vector2(45, 55)));

        // The move adds no report of its own; it shows only in the tap, which starts at 40,50 and
        // performs at the release point 45,55. The release of the press is a Performed with value
        // 0, not a Canceled, and no hold action reports.
        Assert.Equal(new[]
        {
            "Tap Started 40,50", "PrimaryTouchPress Started 1", "PrimaryTouchPress Performed 1",
            "PrimaryTouchPress Performed 0", "Tap Performed 45,55",
        }, heard.Reports);
    }

    [Fact]
    public void Two_fingers_feed_the_secondary_actions_and_not_the_tertiary_ones()
    {
        var (scene, heard) = Listening(new TouchScene());

        scene.Down(0, 10, 10);
        scene.Down(1, 90, 90);
        scene.Move(1, 80, 70);
        // Only primary and tap reports are filtered out, so a report from a tertiary action would
        // stay in the list and fail the comparison.
        var reports = heard.Reports.Where(r => !r.StartsWith("Primary", StringComparison.Ordinal) && !r.StartsWith("Tap", StringComparison.Ordinal));
        Assert.Equal(new[]
        {
            "SecondaryTouchHold Performed 90,90", "SecondaryTouchPress Started 1", "SecondaryTouchPress Performed 1",
            "SecondaryTouchHold Performed 80,70",
        }, reports);

        // From here the list is compared unfiltered: with the first finger still down, lifting the
        // second must cause no primary, tap or hold report.
        heard.Reports.Clear();
        scene.Up(1, 80, 70);
        Assert.Equal(new[] { "SecondaryTouchPress Performed 0" }, heard.Reports);
    }

    [Fact]
    public void The_desktop_mouse_and_first_finger_together_report_one_press_and_one_release()
    {
        var (scene, heard) = Listening(new TouchScene());

        scene.MouseAndFinger(true, 30, 40);
        scene.MouseAndFinger(false, 30, 40);

        // A press heard once from the mouse and once from the finger would give two entries with
        // value 1. Started reports are left out of this comparison, while the tap below is checked
        // in every phase.
        Assert.Equal(new[] { "PrimaryTouchPress Performed 1", "PrimaryTouchPress Performed 0" }, heard.Reports.Where(r => r.StartsWith("PrimaryTouchPress Performed", StringComparison.Ordinal)));
        Assert.Equal(new[] { "Tap Started 30,40", "Tap Performed 30,40" }, heard.Reports.Where(r => r.StartsWith("Tap", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_definition_lacking_a_looked_up_map_or_action_fails_naming_it()
    {
        // The replacement matches the JSON text exactly, spacing included; if the definition were
        // formatted differently, nothing would be renamed, the map would be found and the test
        // would fail.
        var noUi = ARInputActions.DefinitionJson.Replace("\"name\": \"UI\"", "\"name\": \"Screen\"", StringComparison.Ordinal);
        var asset = InputActionAsset.FromJson(noUi);
        Assert.Contains("'UI'", Assert.Throws<ArgumentException>(() => asset.FindActionMap("UI", throwIfNotFound: true)).Message);
        // The name occurs both on the action and in the bindings that refer to it, so both are
        // renamed to keep the bindings pointing at an existing action.
        var noTap = ARInputActions.DefinitionJson.Replace("\"name\": \"Tap\"", "\"name\": \"Touch\"", StringComparison.Ordinal)
            .Replace("\"action\": \"Tap\"", "\"action\": \"Touch\"", StringComparison.Ordinal);
        var map = InputActionAsset.FromJson(noTap).FindActionMap("AR Action Map", throwIfNotFound: true)!;
        Assert.Contains("'Tap'", Assert.Throws<ArgumentException>(() => map.FindAction("Tap", throwIfNotFound: true)).Message);
    }
}
