/*
 * Input callbacks write into protected fields, and subclasses poll those fields instead of
 * handling events themselves. OnCreate has to run first because it supplies the action map that
 * OnEnable and OnDisable work on. OnEnable and OnDisable mirror each other, so handlers are
 * attached only between the two calls. No field is cleared on disable, so a value stays until its
 * next callback overwrites it.
 */
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

/// <summary>
/// Base of every touch-gesture component: owns its own touch input actions, keeps the "AR Action Map" enabled and
/// listened to while enabled, and stores the latest tap position, the first three touch positions and their press
/// values. The handlers only store; subclasses read the fields once a frame.
/// </summary>
public abstract class TouchInputBase : ScriptComponent
{
    protected ARInputActions.ARActionMapActions mapActions;
    protected Vector2 tapPosition;
    protected Vector2 primaryFingerPosition;
    protected Vector2 secondaryFingerPosition;
    protected Vector2 tertiaryFingerPosition;
    /// <summary>
    /// Press values are kept as the raw float the action reports; no threshold is applied here, so
    /// a subclass decides what counts as pressed.
    /// </summary>
    protected float firstPress;
    protected float secondaryPress;
    protected float tertiaryPress;

    protected TouchInputBase()
    {
    }

    /// <summary>
    /// An override must call this base method, or mapActions stays at its default when OnEnable
    /// subscribes to it.
    /// </summary>
    protected override void OnCreate()
    {
        var actions = new ARInputActions();
        mapActions = actions.ARActionMap;
        mapActions.Enable();
    }

    protected override void OnEnable()
    {
        // Tap is taken at started while the other six use performed. The handlers are virtual, so
        // a subclass override is what gets attached, without subscribing again.
        mapActions.Tap.started += OnTapStarted;
        mapActions.PrimaryTouchPress.performed += OnPrimaryPressPerformed;
        mapActions.PrimaryTouchHold.performed += OnPrimaryTouchPosition;
        mapActions.SecondaryTouchPress.performed += OnSecondaryPressPerformed;
        mapActions.SecondaryTouchHold.performed += OnSecondaryTouchPosition;
        mapActions.TertiaryTouchPress.performed += OnTertiaryPressPerformed;
        mapActions.TertiaryTouchHold.performed += OnTertiaryTouchPosition;
        mapActions.Enable();
    }

    /// <summary>
    /// An override that skips the base call leaves tapPosition unchanged; the same holds for the
    /// other handlers and their fields.
    /// </summary>
    protected virtual void OnTapStarted(InputAction.CallbackContext context)
    {
        tapPosition = context.ReadValue<Vector2>();
    }

    protected virtual void OnPrimaryPressPerformed(InputAction.CallbackContext context)
    {
        firstPress = context.ReadValue<float>();
    }

    protected virtual void OnSecondaryPressPerformed(InputAction.CallbackContext context)
    {
        secondaryPress = context.ReadValue<float>();
    }

    protected virtual void OnTertiaryPressPerformed(InputAction.CallbackContext context)
    {
        tertiaryPress = context.ReadValue<float>();
    }

    protected virtual void OnPrimaryTouchPosition(InputAction.CallbackContext context)
    {
        primaryFingerPosition = context.ReadValue<Vector2>();
    }

    protected virtual void OnSecondaryTouchPosition(InputAction.CallbackContext context)
    {
        secondaryFingerPosition = context.ReadValue<Vector2>();
    }

    protected virtual void OnTertiaryTouchPosition(InputAction.CallbackContext context)
    {
        tertiaryFingerPosition = context.ReadValue<Vector2>();
    }

    protected override void OnDisable()
    {
        // Each removal matches its addition by target and method. A handler added in OnEnable but
        // missed here would run twice per event after one disable and re-enable.
        mapActions.Tap.started -= OnTapStarted;
        mapActions.PrimaryTouchPress.performed -= OnPrimaryPressPerformed;
        mapActions.PrimaryTouchHold.performed -= OnPrimaryTouchPosition;
        mapActions.SecondaryTouchPress.performed -= OnSecondaryPressPerformed;
        mapActions.SecondaryTouchHold.performed -= OnSecondaryTouchPosition;
        mapActions.TertiaryTouchPress.performed -= OnTertiaryPressPerformed;
        mapActions.TertiaryTouchHold.performed -= OnTertiaryTouchPosition;
        mapActions.Disable();
    }
}
