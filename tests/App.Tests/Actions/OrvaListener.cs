/*
 * Turns the callbacks of the nine action maps into a plain text log that tests can compare. Each
 * On method passes its context to Add, which formats the value by its type and appends one line to
 * Reports. Of then picks the lines of one action and strips its name. The log is kept in order of
 * arrival and isn't cleared here, so a listener holds all it has heard since it was created. Of
 * relies on the line format Add writes, so the two must change together.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using FrescoAR.Engine.Input;

namespace FrescoAR.App.Tests.Actions;

/// <summary>Listens to all nine XR rig maps and writes "Map/Action Phase value" for every report.</summary>
internal sealed class OrvaListener :
    OrvaDefaultInputActions1.IOrvaHeadActions,
    OrvaDefaultInputActions1.IOrvaLeftActions,
    OrvaDefaultInputActions1.IOrvaLeftInteractionActions,
    OrvaDefaultInputActions1.IOrvaLeftLocomotionActions,
    OrvaDefaultInputActions1.IOrvaRightActions,
    OrvaDefaultInputActions1.IOrvaRightInteractionActions,
    OrvaDefaultInputActions1.IOrvaRightLocomotionActions,
    OrvaDefaultInputActions1.IOrvaUIActions,
    OrvaDefaultInputActions1.ITouchscreenGesturesActions
{
    /// <summary>
    /// Tests also read this list directly, when the order across several actions matters or when a
    /// map must have stayed silent.
    /// </summary>
    public readonly List<string> Reports = new();

    /// <summary>The reports of one action ("Orva Left/Position"), as "Phase value".</summary>
    public string Of(string action)
    {
        // The phase word after the name keeps apart actions whose names begin alike: "Orva Left
        // Interaction/Select" must not pick up "Orva Left Interaction/Select Value Started 1".
        // Escape makes the name match literally.
        var ofAction = new Regex("^" + Regex.Escape(action) + " (Started|Performed|Canceled) ");
        // The extra 1 skips the space after the name: "Orva UI/Click" has 13 characters, so "Orva
        // UI/Click Performed 1" is cut at 14 to "Performed 1". An action that never reported gives
        // an empty string.
        return string.Join("; ", Reports.Where(r => ofAction.IsMatch(r)).Select(r => r[(action.Length + 1)..]));
    }

    /// <summary>
    /// Rounds to at most three decimals and drops trailing zeros, so 0.70710677 becomes "0.707" and
    /// 1 becomes "1". The invariant culture keeps the decimal sign a point, as a comma already
    /// separates the parts of a vector.
    /// </summary>
    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);

    private void Add(InputAction.CallbackContext c)
    {
        // The type is asked of each report and not of the action, because an action such as Haptic
        // Device is bound to controls of several types. Only x of a quaternion is written, marked
        // with "q", which is enough for tests that use x as a marker. The remaining types are read
        // as a float.
        var value = c.valueType switch
        {
            InputControlType.Vector2 => F(c.ReadValue<Vector2>().X) + "," + F(c.ReadValue<Vector2>().Y),
            InputControlType.Vector3 => F(c.ReadValue<Vector3>().X) + "," + F(c.ReadValue<Vector3>().Y) + "," + F(c.ReadValue<Vector3>().Z),
            InputControlType.Quaternion => "q" + F(c.ReadValue<Quaternion>().X),
            _ => F(c.ReadValue<float>()),
        };
        // The value is stored as text at once, so later input can't alter a line. The map name is
        // needed because left and right actions share their names.
        Reports.Add($"{c.action.actionMap.name}/{c.action.name} {c.phase} {value}");
    }

    /// <summary>
    /// One public method satisfies each interface that declares it, so this one serves the head,
    /// left and right maps; the map name in the log line tells them apart.
    /// </summary>
    public void OnPosition(InputAction.CallbackContext context) => Add(context);

    public void OnRotation(InputAction.CallbackContext context) => Add(context);

    public void OnIsTracked(InputAction.CallbackContext context) => Add(context);

    public void OnTrackingState(InputAction.CallbackContext context) => Add(context);

    public void OnEyeGazePosition(InputAction.CallbackContext context) => Add(context);

    public void OnEyeGazeRotation(InputAction.CallbackContext context) => Add(context);

    public void OnEyeGazeIsTracked(InputAction.CallbackContext context) => Add(context);

    public void OnEyeGazeTrackingState(InputAction.CallbackContext context) => Add(context);

    public void OnHapticDevice(InputAction.CallbackContext context) => Add(context);

    public void OnAimPosition(InputAction.CallbackContext context) => Add(context);

    public void OnAimRotation(InputAction.CallbackContext context) => Add(context);

    public void OnMetaAimFlags(InputAction.CallbackContext context) => Add(context);

    public void OnPinchPosition(InputAction.CallbackContext context) => Add(context);

    public void OnPokePosition(InputAction.CallbackContext context) => Add(context);

    public void OnPokeRotation(InputAction.CallbackContext context) => Add(context);

    public void OnGripPosition(InputAction.CallbackContext context) => Add(context);

    public void OnGripRotation(InputAction.CallbackContext context) => Add(context);

    public void OnThumbstick(InputAction.CallbackContext context) => Add(context);

    /// <summary>
    /// From here to OnScaleOverTime the left and right interaction maps share the methods.
    /// </summary>
    public void OnSelect(InputAction.CallbackContext context) => Add(context);

    public void OnSelectValue(InputAction.CallbackContext context) => Add(context);

    public void OnActivate(InputAction.CallbackContext context) => Add(context);

    public void OnActivateValue(InputAction.CallbackContext context) => Add(context);

    public void OnUIPress(InputAction.CallbackContext context) => Add(context);

    public void OnUIPressValue(InputAction.CallbackContext context) => Add(context);

    public void OnUIScroll(InputAction.CallbackContext context) => Add(context);

    public void OnTranslateManipulation(InputAction.CallbackContext context) => Add(context);

    public void OnRotateManipulation(InputAction.CallbackContext context) => Add(context);

    public void OnDirectionalManipulation(InputAction.CallbackContext context) => Add(context);

    public void OnScaleToggle(InputAction.CallbackContext context) => Add(context);

    public void OnScaleOverTime(InputAction.CallbackContext context) => Add(context);

    public void OnTeleportMode(InputAction.CallbackContext context) => Add(context);

    /// <summary>
    /// An action of its own, not the Canceled phase of Teleport Mode, which arrives through
    /// OnTeleportMode.
    /// </summary>
    public void OnTeleportModeCancel(InputAction.CallbackContext context) => Add(context);

    public void OnTurn(InputAction.CallbackContext context) => Add(context);

    public void OnSnapTurn(InputAction.CallbackContext context) => Add(context);

    public void OnMove(InputAction.CallbackContext context) => Add(context);

    public void OnGrabMove(InputAction.CallbackContext context) => Add(context);

    public void OnNavigate(InputAction.CallbackContext context) => Add(context);

    public void OnSubmit(InputAction.CallbackContext context) => Add(context);

    /// <summary>
    /// Hears the Cancel action of the UI map; the Canceled phase of an action comes through that
    /// action's own method.
    /// </summary>
    public void OnCancel(InputAction.CallbackContext context) => Add(context);

    public void OnPoint(InputAction.CallbackContext context) => Add(context);

    public void OnClick(InputAction.CallbackContext context) => Add(context);

    public void OnScrollWheel(InputAction.CallbackContext context) => Add(context);

    public void OnMiddleClick(InputAction.CallbackContext context) => Add(context);

    public void OnRightClick(InputAction.CallbackContext context) => Add(context);

    public void OnTapStartPosition(InputAction.CallbackContext context) => Add(context);

    /// <summary>
    /// The spelling follows the action's name in the definition and has to match the interface
    /// member.
    /// </summary>
    public void OnSecondayTouch(InputAction.CallbackContext context) => Add(context);

    public void OnDragCurrentPosition(InputAction.CallbackContext context) => Add(context);

    public void OnDragDelta(InputAction.CallbackContext context) => Add(context);

    public void OnPinchStartPosition(InputAction.CallbackContext context) => Add(context);

    public void OnPinchGap(InputAction.CallbackContext context) => Add(context);

    public void OnPinchGapDelta(InputAction.CallbackContext context) => Add(context);

    public void OnTwistStartPosition(InputAction.CallbackContext context) => Add(context);

    public void OnTwistDeltaRotation(InputAction.CallbackContext context) => Add(context);

    public void OnScreenTouchCount(InputAction.CallbackContext context) => Add(context);

    public void OnSpawnObject(InputAction.CallbackContext context) => Add(context);

    public void OnTouchPress(InputAction.CallbackContext context) => Add(context);
}
