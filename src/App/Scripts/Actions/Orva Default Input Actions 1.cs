/*
 * Binds code to an input definition by spelling. Each action appears once in the JSON constant at
 * the end, as a field resolved in the constructor, as a property of a per-map struct and as an On
 * method of that map's handler interface. A caller takes a struct from a property such as
 * OrvaHead, registers a handler through AddCallbacks or SetCallbacks, and enables that map or the
 * whole wrapper; neither step performs the other. The structs hold just a wrapper reference, so
 * maps, actions and handler lists are shared state of one wrapper. Dispose destroys the asset
 * behind them, so it comes last.
 */
using System.Collections;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

/// <summary>
/// Typed wrapper of the XR rig input-action definition: loads it into its own asset, finds the nine maps and their
/// actions by name once, and hands out one accessor per map. Nothing in the app creates it; a component that wants
/// XR rig input builds one and enables the maps it reads.
/// </summary>
public class OrvaDefaultInputActions1 : IInputActionCollection2, IInputActionCollection, IEnumerable<InputAction>, IEnumerable, IDisposable
{
    /// <summary>
    /// Assigned first in the constructor, since the asset property returns this field and the map
    /// lookups go through that property. The forwarding members further down (Enable, Disable,
    /// bindingMask, devices, FindAction) act on this object, so their effect spans the nine maps,
    /// while the nested structs work on one map each.
    /// </summary>
    private readonly InputActionAsset m_Asset;
    /// <summary>
    /// Cached result of one lookup by map name. The readonly field lets OrvaHeadActions.Get return
    /// the same map object for the wrapper's whole life, so a caller may keep that reference
    /// instead of asking again.
    /// </summary>
    private readonly InputActionMap m_OrvaHead;
    /// <summary>
    /// Handlers registered through OrvaHeadActions. The list sits in the wrapper and not in the
    /// struct because the OrvaHead property builds a new struct at each read; a list inside the
    /// struct would be lost with it. An entry means that the handler is subscribed to the three
    /// phases of the map's eight actions. AddCallbacks keeps null and duplicates out.
    /// </summary>
    private List<IOrvaHeadActions> m_OrvaHeadActionsCallbackInterfaces = new List<IOrvaHeadActions>();
    /// <summary>
    /// Vector3 value with two plain bindings: the centre-eye position of an XR headset and the
    /// device position of a handheld AR device. Code that reads this action therefore works on both
    /// kinds of device without asking which one is present.
    /// </summary>
    private readonly InputAction m_OrvaHead_Position;
    /// <summary>
    /// Quaternion counterpart of the head position, bound to the same two device kinds: the
    /// headset's centre-eye rotation and the handheld AR device's rotation. Position and rotation
    /// are separate actions, so a pose is put together by reading both.
    /// </summary>
    private readonly InputAction m_OrvaHead_Rotation;
    /// <summary>
    /// Button action bound to the headset's isTracked control. Unlike the head position and
    /// rotation it has no handheld AR binding, so on a handheld device a consumer can't take this
    /// action as the sign that the pose is usable.
    /// </summary>
    private readonly InputAction m_OrvaHead_IsTracked;
    /// <summary>
    /// Integer value from the headset's trackingState control, its one binding. It is a number and
    /// not a yes or no, which is why it exists beside the Is Tracked button action.
    /// </summary>
    private readonly InputAction m_OrvaHead_TrackingState;
    /// <summary>
    /// Fed by a Vector3Fallback composite whose first part is the eye-gaze pose position and whose
    /// second part is the headset's centre-eye position. The second source is the same control that
    /// drives the head's own Position action, so the two actions can report equal values.
    /// </summary>
    private readonly InputAction m_OrvaHead_EyeGazePosition;
    /// <summary>
    /// QuaternionFallback composite: the eye-gaze pose rotation is listed first and the headset's
    /// centre-eye rotation second. The order of the parts states the preference, so swapping them
    /// in the definition would put the head direction ahead of the gaze direction.
    /// </summary>
    private readonly InputAction m_OrvaHead_EyeGazeRotation;
    /// <summary>
    /// ButtonFallback composite over the eye-gaze pose's isTracked and then the headset's
    /// isTracked. Because the headset is a listed source, a pressed state here is no proof that an
    /// eye tracker exists.
    /// </summary>
    private readonly InputAction m_OrvaHead_EyeGazeIsTracked;
    /// <summary>
    /// IntegerFallback composite with the eye-gaze pose's trackingState first and the headset's
    /// trackingState second. The four gaze actions share this source order, so position, rotation,
    /// tracked flag and state are meant to be read as one set.
    /// </summary>
    private readonly InputAction m_OrvaHead_EyeGazeTrackingState;
    /// <summary>
    /// Pose, tracking and thumbstick actions of the left hand. Presses and movement live in two
    /// further maps with their own Enable, so switching on this map alone gives hand poses without
    /// select, UI press or locomotion input.
    /// </summary>
    private readonly InputActionMap m_OrvaLeft;
    /// <summary>
    /// Handlers registered for the left-hand pose map. Each entry stands for 42 event
    /// subscriptions, three for each of 14 actions, and UnregisterCallbacks is what takes them
    /// back. Code that empties this list without unregistering would leave those 42 subscriptions
    /// with no record by which to remove them.
    /// </summary>
    private List<IOrvaLeftActions> m_OrvaLeftActionsCallbackInterfaces = new List<IOrvaLeftActions>();
    /// <summary>
    /// Vector3Fallback composite with three sources in order: the left controller's pointer
    /// position, the same controller's device position, and the left hand device's position. One
    /// action thus covers both controllers and tracked hands.
    /// </summary>
    private readonly InputAction m_OrvaLeft_Position;
    /// <summary>
    /// Built like the left position, as a QuaternionFallback over pointer rotation, controller
    /// device rotation and hand device rotation. The source order matches that of Position, which
    /// matters because a position from one source and a rotation from another would not form one
    /// pose.
    /// </summary>
    private readonly InputAction m_OrvaLeft_Rotation;
    /// <summary>
    /// Button with two plain bindings, the left controller's and the left hand device's isTracked.
    /// These are independent bindings and not parts of a fallback composite, so the definition
    /// states no preference between controller and hand here.
    /// </summary>
    private readonly InputAction m_OrvaLeft_IsTracked;
    /// <summary>
    /// Integer with the same pair of plain bindings as Is Tracked: left controller and left hand
    /// device. The aim devices used by Aim Position aren't among its sources, so this state
    /// describes the controller or hand pose and not the aim pose.
    /// </summary>
    private readonly InputAction m_OrvaLeft_TrackingState;
    /// <summary>
    /// PassThrough action bound to a wildcard, which matches the controls directly under the left
    /// XR controller. It declares no expected control type and no initial state check, so the type
    /// of its value depends on the control behind it and a handler shouldn't assume one.
    /// </summary>
    private readonly InputAction m_OrvaLeft_HapticDevice;
    /// <summary>
    /// Vector3 with four plain bindings, one for each supported aim source: the Meta aim hand's
    /// device position and the pointer position of the HandInteraction, HandInteractionPoses and
    /// HoloLensHand devices. Controllers are absent from the list; their pointer position feeds the
    /// Position action instead.
    /// </summary>
    private readonly InputAction m_OrvaLeft_AimPosition;
    /// <summary>
    /// Quaternion over the same four devices as Aim Position, in the same order. Supporting a
    /// further aim device means adding a binding to both actions, since the two are bound
    /// separately and would otherwise cover different devices.
    /// </summary>
    private readonly InputAction m_OrvaLeft_AimRotation;
    /// <summary>
    /// Integer taken from the aimFlags control of the Meta aim hand, its one binding. With another
    /// kind of hand device nothing in the definition feeds it, so consumers need a path that works
    /// without these flags.
    /// </summary>
    private readonly InputAction m_OrvaLeft_MetaAimFlags;
    /// <summary>
    /// Vector3Fallback composite: the left hand device's pinchPosition comes first, then the pinch
    /// pose position of HandInteraction, then that of HandInteractionPoses. There is no matching
    /// pinch rotation action in this map, so pinch gives a point and not a full pose.
    /// </summary>
    private readonly InputAction m_OrvaLeft_PinchPosition;
    /// <summary>
    /// Same three devices as Pinch Position, but reading the poke pose. It has a partner in Poke
    /// Rotation, so a poke can be treated as a full pose.
    /// </summary>
    private readonly InputAction m_OrvaLeft_PokePosition;
    /// <summary>
    /// QuaternionFallback whose parts follow the device order of Poke Position: hand device,
    /// HandInteraction, HandInteractionPoses. Keep the two orders equal when editing the
    /// definition, so that both halves of the pose come from one device.
    /// </summary>
    private readonly InputAction m_OrvaLeft_PokeRotation;
    /// <summary>
    /// One plain binding, to the left hand device's gripPosition. A held controller does not feed
    /// it; for a controller the definition offers the pose through Position and Rotation.
    /// </summary>
    private readonly InputAction m_OrvaLeft_GripPosition;
    /// <summary>
    /// Quaternion partner of Grip Position with the same single source device. Since both depend on
    /// the left hand device, they are available or missing together.
    /// </summary>
    private readonly InputAction m_OrvaLeft_GripRotation;
    /// <summary>
    /// Vector2 from the left controller's primary 2D axis, with no processor on the action or on
    /// the binding, so the definition applies no dead zone here. The same physical stick also feeds
    /// actions of the interaction and locomotion maps; reading it here does not claim it.
    /// </summary>
    private readonly InputAction m_OrvaLeft_Thumbstick;
    /// <summary>
    /// Map of the left hand's presses, scrolling and object manipulation. Several of its actions
    /// read the same physical control, so one press or one stick push can raise more than one
    /// action while the map is enabled.
    /// </summary>
    private readonly InputActionMap m_OrvaLeftInteraction;
    /// <summary>
    /// Holds the left interaction handlers apart from the left pose and left locomotion ones. The
    /// three lists have different element types, so a class interested in all left input implements
    /// three interfaces and is registered three times, once through each struct.
    /// </summary>
    private List<IOrvaLeftInteractionActions> m_OrvaLeftInteractionActionsCallbackInterfaces = new List<IOrvaLeftInteractionActions>();
    /// <summary>
    /// Button with five bindings: the controller's grip button, the Meta aim hand's index pinch,
    /// HandInteraction's firm grasp and pinch touch, and the HoloLens hand's squeeze. Grasping and
    /// pinching therefore both select for a HandInteraction device.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_Select;
    /// <summary>
    /// Axis partner of Select. Its five bindings mirror those of the button one by one: grip, index
    /// pinch strength, grasp value, pinch value and squeeze. A binding added to one of the two
    /// needs its match in the other, or a device could press without giving an amount.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_SelectValue;
    /// <summary>
    /// Button bound to the controller's trigger button alone. None of the hand devices that feed
    /// Select appears here, so with tracked hands this definition offers selection but no
    /// activation.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_Activate;
    /// <summary>
    /// Axis form of Activate, bound to the analogue trigger of the same controller. UI Press Value
    /// reads that trigger too, so pulling it moves both values.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_ActivateValue;
    /// <summary>
    /// Button with four bindings: the controller's trigger button, the Meta aim hand's index pinch,
    /// HandInteraction's pointer activation and the HoloLens hand's select. The index pinch also
    /// feeds Select, so with that device one pinch raises both actions, while on a controller grip
    /// and trigger keep them apart.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_UIPress;
    /// <summary>
    /// Axis counterpart of UI Press over the same four devices: trigger, index pinch strength,
    /// pointer activation value and HoloLens select. The shared device order makes it easy to check
    /// that the button and its amount cover the same hardware.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_UIPressValue;
    /// <summary>
    /// Vector2 from the stick. This action carries its processor on the action itself,
    /// InvertVector2 with invertY=false, so the sign of y is left as it is. The processor applies
    /// to each binding of the action, including one added later.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_UIScroll;
    /// <summary>
    /// Stick binding with the processors ScaleVector2(x=0) and then StickDeadzone. A stick at (0.6,
    /// 0.8) becomes (0, 0.8) before the dead zone is applied, so sideways motion is dropped and
    /// forward or backward motion is what counts.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_TranslateManipulation;
    /// <summary>
    /// Mirror image of Translate Manipulation: ScaleVector2(y=0) runs before StickDeadzone, so
    /// (0.6, 0.8) enters the dead zone as (0.6, 0). With both actions read together, a diagonal
    /// push translates and rotates at once.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_RotateManipulation;
    /// <summary>
    /// The same stick as the other manipulation actions but with no processors, so both axes arrive
    /// together and the definition filters out no small drift. A consumer that needs a dead zone
    /// has to apply its own.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_DirectionalManipulation;
    /// <summary>
    /// Button on the click of the controller's stick. Pressing and tilting are separate controls of
    /// one stick, so a toggle can come with stick motion that reaches the manipulation actions at
    /// the same moment.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_ScaleToggle;
    /// <summary>
    /// Vector2 whose binding has the processors used by Translate Manipulation: x scaled to zero,
    /// then the dead zone. Both therefore see the same vertical stick value, and the consumer has
    /// to decide, for instance by the toggle, whether the motion scales or moves.
    /// </summary>
    private readonly InputAction m_OrvaLeftInteraction_ScaleOverTime;
    /// <summary>
    /// Movement actions of the left hand, in a map of their own so that locomotion can be disabled
    /// while poses and interaction stay on. The actions read two controls, the controller's stick
    /// and its grip button, which the interaction map reads as well.
    /// </summary>
    private readonly InputActionMap m_OrvaLeftLocomotion;
    /// <summary>
    /// Handlers for the left locomotion map; an entry stands for 18 subscriptions, three for each
    /// of six actions. As with the other lists this is a plain List with no locking, so
    /// registration from several threads needs ordering by the caller.
    /// </summary>
    private List<IOrvaLeftLocomotionActions> m_OrvaLeftLocomotionActionsCallbackInterfaces = new List<IOrvaLeftLocomotionActions>();
    /// <summary>
    /// Vector2 of the stick, limited by the interaction Sector(directions=1) on its binding. The
    /// limit is an interaction and not a processor, so it bears on when the action's phases are
    /// raised, not on the number that is read.
    /// </summary>
    private readonly InputAction m_OrvaLeftLocomotion_TeleportMode;
    /// <summary>
    /// Button on the grip. That control also feeds Grab Move in this map and Select in the
    /// interaction map, so gripping to cancel a teleport raises those actions too where their maps
    /// are enabled.
    /// </summary>
    private readonly InputAction m_OrvaLeftLocomotion_TeleportModeCancel;
    /// <summary>
    /// Vector2 of the stick with two Sector interactions on its binding, which differ in their
    /// directions and sweepBehavior arguments. Snap Turn carries the same text, so the definition
    /// doesn't choose between the two turning styles; the consumer picks the action it reads.
    /// </summary>
    private readonly InputAction m_OrvaLeftLocomotion_Turn;
    /// <summary>
    /// Same control and same interaction text as Turn. Reading both actions at once would turn
    /// twice for one stick motion, so a component should use one of them. A change to the sectors
    /// must be made in both bindings to keep the two styles alike.
    /// </summary>
    private readonly InputAction m_OrvaLeftLocomotion_SnapTurn;
    /// <summary>
    /// Vector2 of the stick with StickDeadzone on the binding and no interaction, unlike the turn
    /// actions. Teleport Mode, Turn and Snap Turn read the same stick, so a consumer that handles
    /// Move needs a rule for which of them applies on this hand.
    /// </summary>
    private readonly InputAction m_OrvaLeftLocomotion_Move;
    /// <summary>
    /// Button on the left grip, the same control as Teleport Mode Cancel. Both are raised by one
    /// press while the map is enabled, so grab movement and teleport cancelling can't be told apart
    /// by the control alone.
    /// </summary>
    private readonly InputAction m_OrvaLeftLocomotion_GrabMove;
    /// <summary>
    /// Right-hand counterpart of the left pose map, with the same 14 action names. Since the names
    /// repeat, the map object is what tells the two hands apart, and the constructor resolves each
    /// hand's actions through its own map.
    /// </summary>
    private readonly InputActionMap m_OrvaRight;
    /// <summary>
    /// Kept apart from the left list although the two interfaces declare the same method names. An
    /// object that serves both hands is stored in both lists, and removing it from one leaves it
    /// subscribed to the other hand.
    /// </summary>
    private List<IOrvaRightActions> m_OrvaRightActionsCallbackInterfaces = new List<IOrvaRightActions>();
    /// <summary>
    /// Vector3Fallback in the order right controller pointer, right controller device, right hand
    /// device. Paths differ from those of the left hand in the RightHand usage, so consumers can
    /// share one code path and swap the struct.
    /// </summary>
    private readonly InputAction m_OrvaRight_Position;
    /// <summary>
    /// Lists its three rotation sources in the order used by the right Position composite. A pose
    /// built from this pair relies on that agreement, just as on the left.
    /// </summary>
    private readonly InputAction m_OrvaRight_Rotation;
    /// <summary>
    /// Button with two independent bindings, for the right controller and the right hand device. It
    /// is marked for an initial state check, as are the pose values, whereas press buttons such as
    /// Select are not.
    /// </summary>
    private readonly InputAction m_OrvaRight_IsTracked;
    /// <summary>
    /// Integer from the right controller or the right hand device. As an action of type Value it
    /// can be polled as well as watched through callbacks, and it changes independently of the
    /// position and rotation it describes.
    /// </summary>
    private readonly InputAction m_OrvaRight_TrackingState;
    /// <summary>
    /// Wildcard binding across the right controller's controls, declared PassThrough and without an
    /// initial state check. Adding a handler to this map subscribes it here too, so its
    /// OnHapticDevice may be called for activity on controls that other actions also use.
    /// </summary>
    private readonly InputAction m_OrvaRight_HapticDevice;
    /// <summary>
    /// Four aim sources as on the left: Meta aim hand, HandInteraction, HandInteractionPoses and
    /// HoloLensHand. They are plain bindings and not fallback parts, so two such devices reporting
    /// at once aren't ranked by the definition.
    /// </summary>
    private readonly InputAction m_OrvaRight_AimPosition;
    /// <summary>
    /// Right aim direction, with one binding for each device that also supplies Aim Position. The
    /// pair is needed to form a ray: one action gives the origin, the other the direction.
    /// </summary>
    private readonly InputAction m_OrvaRight_AimRotation;
    /// <summary>
    /// Flags value of the right Meta aim hand. It is an Integer, so a consumer tests single bits in
    /// it and doesn't compare it with one expected number; which bit means what is not defined in
    /// this class.
    /// </summary>
    private readonly InputAction m_OrvaRight_MetaAimFlags;
    /// <summary>
    /// Point between the right fingers, from the hand device or, as later parts of the composite,
    /// from the two interaction profiles. Controllers are not listed, so with a controller this
    /// action has no source.
    /// </summary>
    private readonly InputAction m_OrvaRight_PinchPosition;
    /// <summary>
    /// Right poke point, with the hand device's own pokePosition ahead of the poke poses of
    /// HandInteraction and HandInteractionPoses. It differs from the pinch point in the control
    /// that is read, not in the devices used.
    /// </summary>
    private readonly InputAction m_OrvaRight_PokePosition;
    /// <summary>
    /// Rotation half of the right poke pose, with the three sources in the order of Poke Position.
    /// Reordering one composite without the other would mix two devices within a pose.
    /// </summary>
    private readonly InputAction m_OrvaRight_PokeRotation;
    /// <summary>
    /// Single source, the right hand device's gripPosition. As a plain binding it has no fallback,
    /// so a consumer should check the hand's tracking before it relies on the value.
    /// </summary>
    private readonly InputAction m_OrvaRight_GripPosition;
    /// <summary>
    /// Right grip rotation from the hand device. The name refers to a pose and not to the grip
    /// button of the controller, which feeds Select in the interaction map.
    /// </summary>
    private readonly InputAction m_OrvaRight_GripRotation;
    /// <summary>
    /// Unprocessed stick of the right controller. The manipulation and locomotion actions offer the
    /// same stick with axes removed, a dead zone or sector limits; this one suits code that wants
    /// to do its own shaping.
    /// </summary>
    private readonly InputAction m_OrvaRight_Thumbstick;
    /// <summary>
    /// Right interaction map with the twelve action names of the left one. Enabling is per map, so
    /// one hand can interact while the other stays inactive.
    /// </summary>
    private readonly InputActionMap m_OrvaRightInteraction;
    /// <summary>
    /// Registrations for the right interaction map, 36 subscriptions per entry. The list is what
    /// lets SetCallbacks find all earlier handlers without the caller having to remember them.
    /// </summary>
    private List<IOrvaRightInteractionActions> m_OrvaRightInteractionActionsCallbackInterfaces = new List<IOrvaRightInteractionActions>();
    /// <summary>
    /// Five right-hand sources mirror the left: grip button, index pinch, firm grasp, pinch touch
    /// and HoloLens squeeze. As plain bindings they are alternatives, so whichever device is in use
    /// can select.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_Select;
    /// <summary>
    /// Amount behind the right Select, as an Axis. Select is marked for no initial state check
    /// whereas this value is, so the two are not configured alike at the moment the map is enabled.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_SelectValue;
    /// <summary>
    /// Right trigger button. UI Press listens to that control as well, so with both in use one pull
    /// activates a held object and presses a UI element, unless the consumer decides which applies.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_Activate;
    /// <summary>
    /// Analogue pull of the right trigger. Read it where a partial pull matters; the Activate
    /// button covers the simple pressed or released case.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_ActivateValue;
    /// <summary>
    /// Right-hand UI press from controller, Meta aim hand, HandInteraction or HoloLens hand.
    /// HandInteraction uses its pointer activation here but grasp and pinch for Select, so on that
    /// device UI pressing and selecting are different gestures.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_UIPress;
    /// <summary>
    /// Axis over the four devices of the right UI Press. For a Meta aim hand it reads
    /// pinchStrengthIndex, the control that also feeds Select Value, so the two amounts move
    /// together there.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_UIPressValue;
    /// <summary>
    /// Right stick as scroll input, with InvertVector2(invertY=false) set on the action. The raw
    /// and shaped manipulation actions read the same stick, so scrolling a list also moves those
    /// values.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_UIScroll;
    /// <summary>
    /// Vertical half of the right stick after ScaleVector2(x=0), then StickDeadzone. The order
    /// matters: scaling first means that a pure sideways push reaches the dead zone as zero and not
    /// as a long vector.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_TranslateManipulation;
    /// <summary>
    /// Horizontal half of the right stick. With y scaled to zero, a push of (0, 1) gives nothing
    /// here, while the same push is full input for Translate Manipulation.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_RotateManipulation;
    /// <summary>
    /// Both axes of the right stick as they come, for manipulation that needs a direction. It
    /// overlaps with the two single-axis actions, so a consumer normally handles either this one or
    /// that pair.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_DirectionalManipulation;
    /// <summary>
    /// Click of the right stick. As a Button without an initial state check it suits an edge, such
    /// as flipping a mode once per press, better than a question about the state held at enabling.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_ScaleToggle;
    /// <summary>
    /// Vertical stick value meant to be read over a period, with the processors that Translate
    /// Manipulation uses on this hand. Its value stays non-zero while the stick is held, so the
    /// consumer does the summing over time.
    /// </summary>
    private readonly InputAction m_OrvaRightInteraction_ScaleOverTime;
    /// <summary>
    /// Right locomotion map with the six action names of the left map. Both hands offer all six,
    /// including Turn and Move, so which hand moves and which one turns is decided by the maps or
    /// actions that a consumer uses, not by this definition.
    /// </summary>
    private readonly InputActionMap m_OrvaRightLocomotion;
    /// <summary>
    /// Right locomotion handlers. Disabling the map leaves this list and its subscriptions as they
    /// are, so a handler hears the map again after the next Enable without being registered anew.
    /// </summary>
    private List<IOrvaRightLocomotionActions> m_OrvaRightLocomotionActionsCallbackInterfaces = new List<IOrvaRightLocomotionActions>();
    /// <summary>
    /// Right stick under Sector(directions=1). The expected control type is Vector2 and not Button,
    /// so a consumer receives a stick value along with the phases.
    /// </summary>
    private readonly InputAction m_OrvaRightLocomotion_TeleportMode;
    /// <summary>
    /// Right grip as a cancel button. It has no interaction of its own, so it follows the plain
    /// press, and it doesn't depend on Teleport Mode having started first.
    /// </summary>
    private readonly InputAction m_OrvaRightLocomotion_TeleportModeCancel;
    /// <summary>
    /// Right stick with the pair of Sector interactions that the left Turn uses. Interactions are
    /// listed on the binding, so a second binding added to this action would not inherit them.
    /// </summary>
    private readonly InputAction m_OrvaRightLocomotion_Turn;
    /// <summary>
    /// Its binding equals that of the right Turn, path and interactions alike. The difference
    /// between the two lies in how a consumer treats the value, a continuous turn or single steps,
    /// and not in the input.
    /// </summary>
    private readonly InputAction m_OrvaRightLocomotion_SnapTurn;
    /// <summary>
    /// Right stick with a dead zone and no sector limit, so any direction outside the dead zone
    /// counts. This contrasts with the turn and teleport actions, which put sector conditions on
    /// the same stick.
    /// </summary>
    private readonly InputAction m_OrvaRightLocomotion_Move;
    /// <summary>
    /// Button on the right grip. Each hand has its own Grab Move in its own map, so a two-handed
    /// grab is recognised by code that watches both actions.
    /// </summary>
    private readonly InputAction m_OrvaRightLocomotion_GrabMove;
    /// <summary>
    /// Screen UI map for mouse, pen, touch, gamepad, joystick and keyboard. It binds no XR
    /// controller; XR presses on UI come through the UI Press and UI Scroll actions of the two
    /// interaction maps.
    /// </summary>
    private readonly InputActionMap m_OrvaUI;
    /// <summary>
    /// Handlers of the screen UI map, added by OrvaUIActions. With eight actions and three phases
    /// an entry stands for 24 subscriptions, the same number as for the head map.
    /// </summary>
    private List<IOrvaUIActions> m_OrvaUIActionsCallbackInterfaces = new List<IOrvaUIActions>();
    /// <summary>
    /// PassThrough Vector2 fed by three 2DVector composites and one plain binding. The Gamepad
    /// composite takes each direction from either stick, Joystick from its stick, Keyboard from W,
    /// A, S, D or the arrow keys; the gamepad's d-pad is bound directly because it already is a
    /// two-axis control.
    /// </summary>
    private readonly InputAction m_OrvaUI_Navigate;
    /// <summary>
    /// Button bound to the Submit usage on any device, so a device takes part by marking a control
    /// with that usage. The definition names no key here, and changing the confirming key isn't
    /// done in this binding.
    /// </summary>
    private readonly InputAction m_OrvaUI_Submit;
    /// <summary>
    /// Bound by the Cancel usage on any device, the counterpart of Submit. Don't confuse it with
    /// the canceled phase of an action: pressing this control raises started and performed like any
    /// other button action.
    /// </summary>
    private readonly InputAction m_OrvaUI_Cancel;
    /// <summary>
    /// PassThrough Vector2 with the positions of mouse, pen and touchscreen. PassThrough fits here
    /// because several pointers may report and none should be held back in favour of another. It is
    /// marked for an initial state check, since a pointer has a position before it first moves.
    /// </summary>
    private readonly InputAction m_OrvaUI_Point;
    /// <summary>
    /// PassThrough over a Button control: left mouse button, pen tip and touchscreen press. It
    /// covers the same three devices as Point, so each click source has a matching position source.
    /// Unlike the other two click actions it is marked for an initial state check.
    /// </summary>
    private readonly InputAction m_OrvaUI_Click;
    /// <summary>
    /// Vector2 of the mouse scroll wheel, so sideways scrolling is carried as well. Pinch Gap Delta
    /// in the touchscreen map reads the y part of the same wheel, so with both maps enabled one
    /// scroll reaches both.
    /// </summary>
    private readonly InputAction m_OrvaUI_ScrollWheel;
    /// <summary>
    /// Middle mouse button alone; pen and touch have no counterpart here. Its JSON name is one
    /// word, as for the map's other compound names, and the constructor lookup has to use that
    /// spelling.
    /// </summary>
    private readonly InputAction m_OrvaUI_MiddleClick;
    /// <summary>
    /// Right mouse button alone. A touch or pen interface can't raise this action, so a feature
    /// that depends on it needs another way in on those devices.
    /// </summary>
    private readonly InputAction m_OrvaUI_RightClick;
    private readonly InputActionMap m_TouchscreenGestures;
    /// <summary>
    /// Gesture handlers, each with 36 subscriptions for twelve actions. Some of the twelve are
    /// raised by the same touch, so a single finger contact can call several methods of one entry.
    /// </summary>
    private List<ITouchscreenGesturesActions> m_TouchscreenGesturesActionsCallbackInterfaces = new List<ITouchscreenGesturesActions>();
    /// <summary>
    /// Vector2 from three sources: the gesture controller's tapStartPosition, the primary touch
    /// position, and a OneModifier composite of mouse position while the mouse is pressed, with a
    /// Tap interaction on the composite.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_TapStartPosition;
    /// <summary>
    /// Vector2 action that also has a keyboard and mouse route: a OneModifier composite with left
    /// Ctrl as modifier and the mouse position as value, under a Tap interaction. The field, the
    /// property, the interface method and the JSON name share this spelling, and the lookup depends
    /// on it.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_SecondayTouch;
    /// <summary>
    /// Vector2 of the primary touch, or of the mouse while its button is pressed through a
    /// OneModifier composite. That composite has no Tap interaction, unlike the one for Tap Start
    /// Position, because a drag goes on for as long as the button is held.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_DragCurrentPosition;
    /// <summary>
    /// Vector2 from the gesture controller's dragDelta, the one binding it has. The mouse route of
    /// Drag Current Position has no counterpart here, so code that should also work with a mouse
    /// derives the movement from successive positions.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_DragDelta;
    /// <summary>
    /// Vector2 bound to pinchStartPosition1 of the gesture controller. It gives one point of the
    /// pinch; how far the fingers are apart comes from Pinch Gap as a separate number.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_PinchStartPosition;
    private readonly InputAction m_TouchscreenGestures_PinchGap;
    /// <summary>
    /// Axis with three ways in: the gesture controller's pinchGapDelta, the y part of the mouse
    /// wheel, and a 1DAxis composite in which Z is negative and X is positive. The sources aren't
    /// scaled to one another in the definition, so equal gestures may give different sizes of
    /// value.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_PinchGapDelta;
    /// <summary>
    /// Vector2 bound to twistStartPosition1 of the gesture controller. It has no mouse or keyboard
    /// route, while the twist amount has one, so a keyboard twist arrives without a start point.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_TwistStartPosition;
    /// <summary>
    /// Axis from the gesture controller's twistDeltaRotation or from a 1DAxis composite, R for
    /// negative and E for positive. It is a delta, so a consumer adds up the values it receives and
    /// doesn't treat one as the total angle.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_TwistDeltaRotation;
    private readonly InputAction m_TouchscreenGestures_ScreenTouchCount;
    /// <summary>
    /// Button raised by a tap: the touchscreen press carries a Tap interaction, and so does the
    /// OneModifier composite for the mouse. TouchPress reads the same press control without that
    /// interaction, so holding a finger down is a press there but not a tap here.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_SpawnObject;
    /// <summary>
    /// Button on the touchscreen press with no interaction, so it follows finger down and finger up
    /// directly. The Click action of the UI map reads the same control, so a touch reaches both
    /// where both maps are enabled.
    /// </summary>
    private readonly InputAction m_TouchscreenGestures_TouchPress;

    /// <summary>
    /// Hands the built-in definition to the constructor below, which does all the work. The handler
    /// lists are created by their field initialisers, and these run once, in the chained
    /// constructor, before its body starts.
    /// </summary>
    public OrvaDefaultInputActions1() : this(DefinitionJson)
    {
    }

    /// <summary>Over another definition text, so a test can show that every lookup fails loudly.</summary>
    internal OrvaDefaultInputActions1(string definitionJson)
    {
        // Parsing comes before the lookups because they all go through the asset property, which
        // returns this field; with the two steps swapped the first lookup would dereference null.
        // Text that FromJson rejects ends construction here, before any action has been cached.
        m_Asset = InputActionAsset.FromJson(definitionJson);
        // The 101 lookups that start here follow one pattern: nine maps, and after each map its
        // actions. With throwIfNotFound set, a name missing from the JSON stops construction, so
        // the null-forgiving mark is justified and later code needs no null checks on these
        // fields.
        m_OrvaHead = asset.FindActionMap("Orva Head", throwIfNotFound: true)!;
        // Resolved through the map and not through the asset because Position is also an action of
        // Orva Left and Orva Right. The map must already be cached, so moving an action lookup
        // above its map's lookup would fail on a null map.
        m_OrvaHead_Position = m_OrvaHead.FindAction("Position", throwIfNotFound: true)!;
        m_OrvaHead_Rotation = m_OrvaHead.FindAction("Rotation", throwIfNotFound: true)!;
        m_OrvaHead_IsTracked = m_OrvaHead.FindAction("Is Tracked", throwIfNotFound: true)!;
        m_OrvaHead_TrackingState = m_OrvaHead.FindAction("Tracking State", throwIfNotFound: true)!;
        // The JSON names contain spaces and the C# members don't: "Eye Gaze Position" here becomes
        // EyeGazePosition. Renaming an action in the definition breaks this string at run time and
        // not at compile time, so both have to change together.
        m_OrvaHead_EyeGazePosition = m_OrvaHead.FindAction("Eye Gaze Position", throwIfNotFound: true)!;
        m_OrvaHead_EyeGazeRotation = m_OrvaHead.FindAction("Eye Gaze Rotation", throwIfNotFound: true)!;
        m_OrvaHead_EyeGazeIsTracked = m_OrvaHead.FindAction("Eye Gaze Is Tracked", throwIfNotFound: true)!;
        m_OrvaHead_EyeGazeTrackingState = m_OrvaHead.FindAction("Eye Gaze Tracking State", throwIfNotFound: true)!;
        // Starts the left-hand block. The following actions reuse names already looked up for the
        // head, such as Rotation and Tracking State, but they are found in this map and are
        // different action objects with ids of their own.
        m_OrvaLeft = asset.FindActionMap("Orva Left", throwIfNotFound: true)!;
        m_OrvaLeft_Position = m_OrvaLeft.FindAction("Position", throwIfNotFound: true)!;
        m_OrvaLeft_Rotation = m_OrvaLeft.FindAction("Rotation", throwIfNotFound: true)!;
        m_OrvaLeft_IsTracked = m_OrvaLeft.FindAction("Is Tracked", throwIfNotFound: true)!;
        m_OrvaLeft_TrackingState = m_OrvaLeft.FindAction("Tracking State", throwIfNotFound: true)!;
        m_OrvaLeft_HapticDevice = m_OrvaLeft.FindAction("Haptic Device", throwIfNotFound: true)!;
        m_OrvaLeft_AimPosition = m_OrvaLeft.FindAction("Aim Position", throwIfNotFound: true)!;
        m_OrvaLeft_AimRotation = m_OrvaLeft.FindAction("Aim Rotation", throwIfNotFound: true)!;
        // The string has to match the JSON action name, blanks included. A missing name is
        // reported as an exception whatever hardware is present, since the lookup searches the
        // definition and not the connected devices.
        m_OrvaLeft_MetaAimFlags = m_OrvaLeft.FindAction("Meta Aim Flags", throwIfNotFound: true)!;
        m_OrvaLeft_PinchPosition = m_OrvaLeft.FindAction("Pinch Position", throwIfNotFound: true)!;
        m_OrvaLeft_PokePosition = m_OrvaLeft.FindAction("Poke Position", throwIfNotFound: true)!;
        m_OrvaLeft_PokeRotation = m_OrvaLeft.FindAction("Poke Rotation", throwIfNotFound: true)!;
        m_OrvaLeft_GripPosition = m_OrvaLeft.FindAction("Grip Position", throwIfNotFound: true)!;
        m_OrvaLeft_GripRotation = m_OrvaLeft.FindAction("Grip Rotation", throwIfNotFound: true)!;
        m_OrvaLeft_Thumbstick = m_OrvaLeft.FindAction("Thumbstick", throwIfNotFound: true)!;
        // "Orva Left Interaction" is a map in its own right and not a child of "Orva Left"; the
        // shared beginning of the names has no meaning to the lookup. The full name is needed, and
        // enabling one map says nothing about the other.
        m_OrvaLeftInteraction = asset.FindActionMap("Orva Left Interaction", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_Select = m_OrvaLeftInteraction.FindAction("Select", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_SelectValue = m_OrvaLeftInteraction.FindAction("Select Value", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_Activate = m_OrvaLeftInteraction.FindAction("Activate", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_ActivateValue = m_OrvaLeftInteraction.FindAction("Activate Value", throwIfNotFound: true)!;
        // Abbreviations keep their capitals in both spellings: "UI Press" in the definition and
        // UIPress in code. "UI Press Value" on the next line is a separate action, so the shorter
        // name must be matched as a whole.
        m_OrvaLeftInteraction_UIPress = m_OrvaLeftInteraction.FindAction("UI Press", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_UIPressValue = m_OrvaLeftInteraction.FindAction("UI Press Value", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_UIScroll = m_OrvaLeftInteraction.FindAction("UI Scroll", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_TranslateManipulation = m_OrvaLeftInteraction.FindAction("Translate Manipulation", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_RotateManipulation = m_OrvaLeftInteraction.FindAction("Rotate Manipulation", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_DirectionalManipulation = m_OrvaLeftInteraction.FindAction("Directional Manipulation", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_ScaleToggle = m_OrvaLeftInteraction.FindAction("Scale Toggle", throwIfNotFound: true)!;
        m_OrvaLeftInteraction_ScaleOverTime = m_OrvaLeftInteraction.FindAction("Scale Over Time", throwIfNotFound: true)!;
        // Third and last left-hand map. By this point the pose and interaction actions are cached,
        // but nothing has been enabled: the constructor only looks things up, and a new wrapper's
        // maps wait for a call to Enable.
        m_OrvaLeftLocomotion = asset.FindActionMap("Orva Left Locomotion", throwIfNotFound: true)!;
        m_OrvaLeftLocomotion_TeleportMode = m_OrvaLeftLocomotion.FindAction("Teleport Mode", throwIfNotFound: true)!;
        // "Teleport Mode Cancel" begins with the name of the action above it, and both are
        // resolved separately by full name. They also differ in kind, since one is a Vector2 value
        // and this one a Button.
        m_OrvaLeftLocomotion_TeleportModeCancel = m_OrvaLeftLocomotion.FindAction("Teleport Mode Cancel", throwIfNotFound: true)!;
        m_OrvaLeftLocomotion_Turn = m_OrvaLeftLocomotion.FindAction("Turn", throwIfNotFound: true)!;
        m_OrvaLeftLocomotion_SnapTurn = m_OrvaLeftLocomotion.FindAction("Snap Turn", throwIfNotFound: true)!;
        m_OrvaLeftLocomotion_Move = m_OrvaLeftLocomotion.FindAction("Move", throwIfNotFound: true)!;
        m_OrvaLeftLocomotion_GrabMove = m_OrvaLeftLocomotion.FindAction("Grab Move", throwIfNotFound: true)!;
        // From here the left-hand sequence is repeated for the right. When an action is added to
        // one hand, the JSON map, field, lookup, property, subscriptions, removals and interface
        // method are the places to extend, and the other hand has its own copy of each.
        m_OrvaRight = asset.FindActionMap("Orva Right", throwIfNotFound: true)!;
        m_OrvaRight_Position = m_OrvaRight.FindAction("Position", throwIfNotFound: true)!;
        m_OrvaRight_Rotation = m_OrvaRight.FindAction("Rotation", throwIfNotFound: true)!;
        m_OrvaRight_IsTracked = m_OrvaRight.FindAction("Is Tracked", throwIfNotFound: true)!;
        m_OrvaRight_TrackingState = m_OrvaRight.FindAction("Tracking State", throwIfNotFound: true)!;
        m_OrvaRight_HapticDevice = m_OrvaRight.FindAction("Haptic Device", throwIfNotFound: true)!;
        m_OrvaRight_AimPosition = m_OrvaRight.FindAction("Aim Position", throwIfNotFound: true)!;
        m_OrvaRight_AimRotation = m_OrvaRight.FindAction("Aim Rotation", throwIfNotFound: true)!;
        m_OrvaRight_MetaAimFlags = m_OrvaRight.FindAction("Meta Aim Flags", throwIfNotFound: true)!;
        m_OrvaRight_PinchPosition = m_OrvaRight.FindAction("Pinch Position", throwIfNotFound: true)!;
        // Assigning a right action to a left field would compile, as both are InputAction fields,
        // and would pass the lookup as well, since the name exists in both maps. The map variable
        // in front of FindAction is therefore the part to check when copying such lines.
        m_OrvaRight_PokePosition = m_OrvaRight.FindAction("Poke Position", throwIfNotFound: true)!;
        m_OrvaRight_PokeRotation = m_OrvaRight.FindAction("Poke Rotation", throwIfNotFound: true)!;
        m_OrvaRight_GripPosition = m_OrvaRight.FindAction("Grip Position", throwIfNotFound: true)!;
        m_OrvaRight_GripRotation = m_OrvaRight.FindAction("Grip Rotation", throwIfNotFound: true)!;
        m_OrvaRight_Thumbstick = m_OrvaRight.FindAction("Thumbstick", throwIfNotFound: true)!;
        // The interaction names repeat those of the left hand, so this map reference keeps the
        // hands apart for the next twelve lookups. An asset-wide search for "Select" would not say
        // which hand it should return.
        m_OrvaRightInteraction = asset.FindActionMap("Orva Right Interaction", throwIfNotFound: true)!;
        m_OrvaRightInteraction_Select = m_OrvaRightInteraction.FindAction("Select", throwIfNotFound: true)!;
        m_OrvaRightInteraction_SelectValue = m_OrvaRightInteraction.FindAction("Select Value", throwIfNotFound: true)!;
        m_OrvaRightInteraction_Activate = m_OrvaRightInteraction.FindAction("Activate", throwIfNotFound: true)!;
        m_OrvaRightInteraction_ActivateValue = m_OrvaRightInteraction.FindAction("Activate Value", throwIfNotFound: true)!;
        m_OrvaRightInteraction_UIPress = m_OrvaRightInteraction.FindAction("UI Press", throwIfNotFound: true)!;
        m_OrvaRightInteraction_UIPressValue = m_OrvaRightInteraction.FindAction("UI Press Value", throwIfNotFound: true)!;
        m_OrvaRightInteraction_UIScroll = m_OrvaRightInteraction.FindAction("UI Scroll", throwIfNotFound: true)!;
        m_OrvaRightInteraction_TranslateManipulation = m_OrvaRightInteraction.FindAction("Translate Manipulation", throwIfNotFound: true)!;
        m_OrvaRightInteraction_RotateManipulation = m_OrvaRightInteraction.FindAction("Rotate Manipulation", throwIfNotFound: true)!;
        m_OrvaRightInteraction_DirectionalManipulation = m_OrvaRightInteraction.FindAction("Directional Manipulation", throwIfNotFound: true)!;
        m_OrvaRightInteraction_ScaleToggle = m_OrvaRightInteraction.FindAction("Scale Toggle", throwIfNotFound: true)!;
        m_OrvaRightInteraction_ScaleOverTime = m_OrvaRightInteraction.FindAction("Scale Over Time", throwIfNotFound: true)!;
        // Last of the six hand maps. Turn and Snap Turn, Teleport Mode Cancel and Grab Move are
        // looked up as separate actions although each pair shares a control, because callbacks and
        // enabled state belong to the action and not to the control.
        m_OrvaRightLocomotion = asset.FindActionMap("Orva Right Locomotion", throwIfNotFound: true)!;
        m_OrvaRightLocomotion_TeleportMode = m_OrvaRightLocomotion.FindAction("Teleport Mode", throwIfNotFound: true)!;
        m_OrvaRightLocomotion_TeleportModeCancel = m_OrvaRightLocomotion.FindAction("Teleport Mode Cancel", throwIfNotFound: true)!;
        m_OrvaRightLocomotion_Turn = m_OrvaRightLocomotion.FindAction("Turn", throwIfNotFound: true)!;
        m_OrvaRightLocomotion_SnapTurn = m_OrvaRightLocomotion.FindAction("Snap Turn", throwIfNotFound: true)!;
        m_OrvaRightLocomotion_Move = m_OrvaRightLocomotion.FindAction("Move", throwIfNotFound: true)!;
        m_OrvaRightLocomotion_GrabMove = m_OrvaRightLocomotion.FindAction("Grab Move", throwIfNotFound: true)!;
        // The UI and gesture maps that follow are not tied to a hand. Their failure behaviour is
        // the same: one missing name prevents the whole wrapper from being built, even for a
        // caller that wanted head tracking alone.
        m_OrvaUI = asset.FindActionMap("Orva UI", throwIfNotFound: true)!;
        m_OrvaUI_Navigate = m_OrvaUI.FindAction("Navigate", throwIfNotFound: true)!;
        m_OrvaUI_Submit = m_OrvaUI.FindAction("Submit", throwIfNotFound: true)!;
        m_OrvaUI_Cancel = m_OrvaUI.FindAction("Cancel", throwIfNotFound: true)!;
        m_OrvaUI_Point = m_OrvaUI.FindAction("Point", throwIfNotFound: true)!;
        m_OrvaUI_Click = m_OrvaUI.FindAction("Click", throwIfNotFound: true)!;
        // This name is written as one word in the JSON, as are MiddleClick and RightClick below,
        // unlike the spaced names of the hand maps. Inserting a blank to match the other maps
        // would make the lookup throw.
        m_OrvaUI_ScrollWheel = m_OrvaUI.FindAction("ScrollWheel", throwIfNotFound: true)!;
        m_OrvaUI_MiddleClick = m_OrvaUI.FindAction("MiddleClick", throwIfNotFound: true)!;
        m_OrvaUI_RightClick = m_OrvaUI.FindAction("RightClick", throwIfNotFound: true)!;
        // The one map name without a blank and without the Orva prefix. Within the map most
        // actions have spaced names, while SecondayTouch and TouchPress are single words, so
        // neither spelling can be derived from a rule.
        m_TouchscreenGestures = asset.FindActionMap("TouchscreenGestures", throwIfNotFound: true)!;
        m_TouchscreenGestures_TapStartPosition = m_TouchscreenGestures.FindAction("Tap Start Position", throwIfNotFound: true)!;
        // The key repeats the definition's spelling letter for letter. Altering it here alone
        // makes construction fail, so a rename has to cover the JSON action, its bindings' action
        // entries and this string in one step.
        m_TouchscreenGestures_SecondayTouch = m_TouchscreenGestures.FindAction("SecondayTouch", throwIfNotFound: true)!;
        m_TouchscreenGestures_DragCurrentPosition = m_TouchscreenGestures.FindAction("Drag Current Position", throwIfNotFound: true)!;
        m_TouchscreenGestures_DragDelta = m_TouchscreenGestures.FindAction("Drag Delta", throwIfNotFound: true)!;
        m_TouchscreenGestures_PinchStartPosition = m_TouchscreenGestures.FindAction("Pinch Start Position", throwIfNotFound: true)!;
        m_TouchscreenGestures_PinchGap = m_TouchscreenGestures.FindAction("Pinch Gap", throwIfNotFound: true)!;
        // "Pinch Gap" and "Pinch Gap Delta" are two actions with different bindings: one is a
        // distance and the other a change. A lookup that names the wrong one would still succeed,
        // since both exist in the map, and would swap their meaning for consumers.
        m_TouchscreenGestures_PinchGapDelta = m_TouchscreenGestures.FindAction("Pinch Gap Delta", throwIfNotFound: true)!;
        m_TouchscreenGestures_TwistStartPosition = m_TouchscreenGestures.FindAction("Twist Start Position", throwIfNotFound: true)!;
        m_TouchscreenGestures_TwistDeltaRotation = m_TouchscreenGestures.FindAction("Twist Delta Rotation", throwIfNotFound: true)!;
        m_TouchscreenGestures_ScreenTouchCount = m_TouchscreenGestures.FindAction("Screen Touch Count", throwIfNotFound: true)!;
        m_TouchscreenGestures_SpawnObject = m_TouchscreenGestures.FindAction("Spawn Object", throwIfNotFound: true)!;
        // Last of the lookups; once it returns, all map and action fields are set and stay set,
        // because they are readonly. A caller that holds a constructed wrapper can therefore use
        // any accessor without testing for null.
        m_TouchscreenGestures_TouchPress = m_TouchscreenGestures.FindAction("TouchPress", throwIfNotFound: true)!;
    }

    /// <summary>
    /// Public access to the asset behind the wrapper, for code that needs more than the forwarded
    /// members. Changes made through it are visible here at once, because the wrapper keeps no copy
    /// of the asset's state. The wrapper still owns it, and Dispose destroys it.
    /// </summary>
    public InputActionAsset asset => m_Asset;

    /// <summary>
    /// Passes on the asset's bindings, which cover the nine maps together. To get the bindings of
    /// one hand or of the UI, go through the map returned by that struct's Get.
    /// </summary>
    public IEnumerable<InputBinding> bindings => asset.bindings;

    /// <summary>
    /// Searches the whole asset and by default returns null for a missing action, where the
    /// constructor's own lookups throw. Names such as Position or Select occur in several maps, so
    /// a bare name doesn't identify one action; an action's id from the definition is unique, and
    /// the typed properties avoid the question.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) => asset.FindAction(actionNameOrId, throwIfNotFound);

    /// <summary>
    /// Forwards the mask to the asset and returns two results: the index as return value and the
    /// action it belongs to through the out parameter. The action is nullable, so test the search
    /// result before using it.
    /// </summary>
    public int FindBinding(InputBinding bindingMask, out InputAction? action) => asset.FindBinding(bindingMask, out action);

    /// <summary>
    /// Mask over the asset as a whole, not over one map. The type is nullable, so null can be
    /// assigned to stand for the absence of a mask.
    /// </summary>
    public InputBinding? bindingMask
    {
        // Read from the asset at each call, so a mask that other code set directly on the asset
        // shows up here too. A cached copy in the wrapper could go stale.
        get => asset.bindingMask;
        // Writes through to the asset and so concerns the nine maps together. The bindings in the
        // built-in definition have empty groups, so a mask that selects by group has nothing there
        // to match.
        set => asset.bindingMask = value;
    }

    /// <summary>
    /// Device list of the asset, nullable like the binding mask. Each wrapper builds its own asset,
    /// which allows two wrappers to be given different device lists, for example in a setup with
    /// two users.
    /// </summary>
    public IReadOnlyList<InputDevice>? devices
    {
        // No copy is kept here, so the result is whatever the asset holds at this moment,
        // including null if no list is set.
        get => asset.devices;
        // Replaces the asset's list as a whole; there is no member here for adding one device. A
        // caller that wants to extend the list builds a new one from the current devices and
        // assigns it.
        set => asset.devices = value;
    }

    /// <summary>
    /// The built-in definition declares an empty controlSchemes array, so for a wrapper made with
    /// the public constructor there are no schemes to choose from. Code that walks this list should
    /// accept a count of zero.
    /// </summary>
    public IReadOnlyList<InputControlScheme> controlSchemes => asset.controlSchemes;

    /// <summary>
    /// Asks the asset about this very action object. A Position action taken from a second wrapper
    /// belongs to that wrapper's asset, so equal names are not the question being answered here.
    /// </summary>
    public bool Contains(InputAction action) => asset.Contains(action);

    /// <summary>
    /// Forwards to the asset and so concerns all maps, which includes both locomotion maps, the UI
    /// and the gestures at once. Many of their actions share sticks, buttons and touches, so a
    /// consumer that needs one area is better served by Enable on the matching struct.
    /// </summary>
    public void Enable() => asset.Enable();

    /// <summary>
    /// Asset-wide counterpart of Enable, also covering maps that were enabled one by one through
    /// the structs. Handler lists and subscriptions stay in place, so switching back on needs no
    /// new registration.
    /// </summary>
    public void Disable() => asset.Disable();

    /// <summary>
    /// Lets foreach run over the wrapper itself and yields the asset's actions. The built-in
    /// definition holds 92 of them: 8 for the head, 14, 12 and 6 for each hand, 8 for the UI and 12
    /// for touch gestures.
    /// </summary>
    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    /// <summary>
    /// Non-generic form that IEnumerable demands. It is an explicit implementation because C# can't
    /// overload on return type alone, and it delegates to the generic method so that both give the
    /// same sequence.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Destroys the asset; nothing else. The wrapper is not to be used afterwards.</summary>
    public void Dispose()
    {
        // Ends the life of the maps and actions cached above, which came out of this asset.
        // Handlers are not unregistered here and the lists keep their entries, so a component that
        // must stop listening in an orderly way calls Disable and RemoveCallbacks first.
        EngineObject.Destroy(asset);
        // The class declares no finaliser, so for this type the call has no visible effect. It
        // matters for a derived class with a finaliser, since the class is not sealed: after an
        // explicit Dispose that finaliser would be skipped.
        GC.SuppressFinalize(this);
    }

    /// <summary>Typed view of the map "Orva Head" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaHeadActions
    {
        /// <summary>
        /// The struct's whole state is this one reference. As a nested type it may read the
        /// wrapper's private fields, which is why the head actions can stay private there. In a
        /// default struct the reference is null and any member access throws.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Stores the reference without a check, so a null wrapper is accepted here and shows up at
        /// the first use of a member. Normal code doesn't call this; the wrapper's OrvaHead
        /// property passes itself.
        /// </summary>
        public OrvaHeadActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Returns the cached action object and not its current value. A caller may poll that
        /// action or subscribe to it directly; such direct subscriptions are not recorded in the
        /// handler list, so RemoveCallbacks and SetCallbacks leave them alone.
        /// </summary>
        public InputAction Position => m_Wrapper.m_OrvaHead_Position;

        public InputAction Rotation => m_Wrapper.m_OrvaHead_Rotation;

        public InputAction IsTracked => m_Wrapper.m_OrvaHead_IsTracked;

        public InputAction TrackingState => m_Wrapper.m_OrvaHead_TrackingState;

        public InputAction EyeGazePosition => m_Wrapper.m_OrvaHead_EyeGazePosition;

        public InputAction EyeGazeRotation => m_Wrapper.m_OrvaHead_EyeGazeRotation;

        public InputAction EyeGazeIsTracked => m_Wrapper.m_OrvaHead_EyeGazeIsTracked;

        public InputAction EyeGazeTrackingState => m_Wrapper.m_OrvaHead_EyeGazeTrackingState;

        /// <summary>
        /// Single point through which Enable, Disable, enabled and the conversion reach the map.
        /// Use it when a call needs the map itself, for instance to search it by action name.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaHead;

        /// <summary>
        /// Switches on the head map alone. Registering a handler doesn't do this, so a component
        /// that has called AddCallbacks but not Enable, here or on the wrapper, has not yet asked
        /// for any input.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Acts on the map that all users of this wrapper share. If two components read head input
        /// through one wrapper, the first to disable the map also silences it for the other, since
        /// no use count is kept here.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Asks the map each time and keeps no flag of its own, so the answer also reflects a call
        /// to the wrapper's Enable or Disable.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Lets the struct be passed where an InputActionMap is expected, without writing Get. The
        /// conversion yields the shared map, so changes made through the result affect everyone who
        /// uses this wrapper.
        /// </summary>
        public static implicit operator InputActionMap(OrvaHeadActions set) => set.Get();

        /// <summary>
        /// Subscribes one object to all head actions. Calling it for several objects is allowed,
        /// and each is kept; use SetCallbacks where the new handler should replace the earlier
        /// ones.
        /// </summary>
        public void AddCallbacks(IOrvaHeadActions? instance)
        {
            // Null returns silently, which SetCallbacks relies on when it is used to clear the
            // handlers. The Contains test stops a second registration: without it a handler added
            // twice would be called twice per event, while one removal would take away just one
            // set of subscriptions.
            if (instance == null || m_Wrapper.m_OrvaHeadActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaHeadActionsCallbackInterfaces.Add(instance);
            // Each action gets the same method on its three events, 24 subscriptions for the eight
            // head actions. A handler is therefore called for started, performed and canceled
            // alike and has to look at the context if it wants to react to one phase.
            Position.started += instance.OnPosition;
            Position.performed += instance.OnPosition;
            Position.canceled += instance.OnPosition;
            Rotation.started += instance.OnRotation;
            Rotation.performed += instance.OnRotation;
            Rotation.canceled += instance.OnRotation;
            IsTracked.started += instance.OnIsTracked;
            IsTracked.performed += instance.OnIsTracked;
            IsTracked.canceled += instance.OnIsTracked;
            TrackingState.started += instance.OnTrackingState;
            TrackingState.performed += instance.OnTrackingState;
            TrackingState.canceled += instance.OnTrackingState;
            // The gaze actions are subscribed together with the head pose, because the handler
            // interface covers the whole map. A component without interest in gaze still has to
            // supply these methods and may leave their bodies empty.
            EyeGazePosition.started += instance.OnEyeGazePosition;
            EyeGazePosition.performed += instance.OnEyeGazePosition;
            EyeGazePosition.canceled += instance.OnEyeGazePosition;
            EyeGazeRotation.started += instance.OnEyeGazeRotation;
            EyeGazeRotation.performed += instance.OnEyeGazeRotation;
            EyeGazeRotation.canceled += instance.OnEyeGazeRotation;
            EyeGazeIsTracked.started += instance.OnEyeGazeIsTracked;
            EyeGazeIsTracked.performed += instance.OnEyeGazeIsTracked;
            EyeGazeIsTracked.canceled += instance.OnEyeGazeIsTracked;
            EyeGazeTrackingState.started += instance.OnEyeGazeTrackingState;
            EyeGazeTrackingState.performed += instance.OnEyeGazeTrackingState;
            EyeGazeTrackingState.canceled += instance.OnEyeGazeTrackingState;
        }

        /// <summary>
        /// Exact mirror of the subscriptions in AddCallbacks. It is private because it leaves the
        /// handler list alone: RemoveCallbacks and SetCallbacks each pair it with the matching list
        /// change.
        /// </summary>
        private void UnregisterCallbacks(IOrvaHeadActions instance)
        {
            // Removal works although this expression builds a new delegate, since delegates with
            // the same target and method compare equal. An action added to AddCallbacks needs its
            // three removal lines here too, or a removed handler would go on being called for it.
            Position.started -= instance.OnPosition;
            Position.performed -= instance.OnPosition;
            Position.canceled -= instance.OnPosition;
            Rotation.started -= instance.OnRotation;
            Rotation.performed -= instance.OnRotation;
            Rotation.canceled -= instance.OnRotation;
            IsTracked.started -= instance.OnIsTracked;
            IsTracked.performed -= instance.OnIsTracked;
            IsTracked.canceled -= instance.OnIsTracked;
            TrackingState.started -= instance.OnTrackingState;
            TrackingState.performed -= instance.OnTrackingState;
            TrackingState.canceled -= instance.OnTrackingState;
            EyeGazePosition.started -= instance.OnEyeGazePosition;
            EyeGazePosition.performed -= instance.OnEyeGazePosition;
            EyeGazePosition.canceled -= instance.OnEyeGazePosition;
            EyeGazeRotation.started -= instance.OnEyeGazeRotation;
            EyeGazeRotation.performed -= instance.OnEyeGazeRotation;
            EyeGazeRotation.canceled -= instance.OnEyeGazeRotation;
            EyeGazeIsTracked.started -= instance.OnEyeGazeIsTracked;
            EyeGazeIsTracked.performed -= instance.OnEyeGazeIsTracked;
            EyeGazeIsTracked.canceled -= instance.OnEyeGazeIsTracked;
            EyeGazeTrackingState.started -= instance.OnEyeGazeTrackingState;
            EyeGazeTrackingState.performed -= instance.OnEyeGazeTrackingState;
            EyeGazeTrackingState.canceled -= instance.OnEyeGazeTrackingState;
        }

        /// <summary>
        /// Undoes one AddCallbacks for this object and leaves other handlers registered. It is
        /// meant for the point where a component shuts down; a handler left in the list is kept
        /// alive by the wrapper.
        /// </summary>
        public void RemoveCallbacks(IOrvaHeadActions? instance)
        {
            // Remove reports whether the object was in the list, and only then are events touched,
            // so an unknown object or a second call changes nothing. Null is harmless as well:
            // AddCallbacks never stores it, so Remove returns false and UnregisterCallbacks isn't
            // reached.
            if (m_Wrapper.m_OrvaHeadActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Makes the given object the sole registered head handler, or leaves none if it is null.
        /// This also drops handlers that other components added, so components that share a wrapper
        /// should prefer AddCallbacks and RemoveCallbacks.
        /// </summary>
        public void SetCallbacks(IOrvaHeadActions? instance)
        {
            // Looping directly over the list is allowed because UnregisterCallbacks changes events
            // and not the list; removing entries inside the loop would invalidate the enumerator.
            foreach (var item in m_Wrapper.m_OrvaHeadActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Has to come before AddCallbacks. Take a list of A and B and a call with B: the loop
            // has unsubscribed both, and if B were still listed, the duplicate test in
            // AddCallbacks would return early and leave B listed but deaf.
            m_Wrapper.m_OrvaHeadActionsCallbackInterfaces.Clear();
            // Registers the new handler from a clean start, so an object that was already listed
            // ends with one set of subscriptions. With null this call returns at once and the map
            // is left without handlers.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva Left" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaLeftActions
    {
        /// <summary>
        /// Reference to the wrapper that owns the left map, actions and list. Copying the struct
        /// copies this reference, so a handler added through one copy can be removed through
        /// another.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Takes the wrapper as given and does no lookup, because the constructor of the wrapper
        /// has resolved all names already. Creating this struct is therefore cheap and can't fail
        /// on a missing action.
        /// </summary>
        public OrvaLeftActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        public InputAction Position => m_Wrapper.m_OrvaLeft_Position;

        public InputAction Rotation => m_Wrapper.m_OrvaLeft_Rotation;

        public InputAction IsTracked => m_Wrapper.m_OrvaLeft_IsTracked;

        public InputAction TrackingState => m_Wrapper.m_OrvaLeft_TrackingState;

        /// <summary>
        /// Hands out the wildcard PassThrough action. Treat it differently from its neighbours: the
        /// others have one declared value type, whereas this one takes its value from whichever
        /// control of the controller is behind it.
        /// </summary>
        public InputAction HapticDevice => m_Wrapper.m_OrvaLeft_HapticDevice;

        public InputAction AimPosition => m_Wrapper.m_OrvaLeft_AimPosition;

        public InputAction AimRotation => m_Wrapper.m_OrvaLeft_AimRotation;

        /// <summary>
        /// Gives the Integer action for the Meta aim hand. The accessor succeeds whether or not
        /// such a device exists, because the action comes from the definition; an unbound action is
        /// still a valid object.
        /// </summary>
        public InputAction MetaAimFlags => m_Wrapper.m_OrvaLeft_MetaAimFlags;

        public InputAction PinchPosition => m_Wrapper.m_OrvaLeft_PinchPosition;

        public InputAction PokePosition => m_Wrapper.m_OrvaLeft_PokePosition;

        public InputAction PokeRotation => m_Wrapper.m_OrvaLeft_PokeRotation;

        public InputAction GripPosition => m_Wrapper.m_OrvaLeft_GripPosition;

        public InputAction GripRotation => m_Wrapper.m_OrvaLeft_GripRotation;

        /// <summary>
        /// Raw left stick. The left interaction and locomotion structs expose further actions on
        /// the same stick, so pick the action by the shaping that is needed and not by the name of
        /// the control.
        /// </summary>
        public InputAction Thumbstick => m_Wrapper.m_OrvaLeft_Thumbstick;

        /// <summary>
        /// Returns the pose map of the left hand and not the whole hand; the interaction and
        /// locomotion maps have their own structs with their own Get.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaLeft;

        /// <summary>
        /// Turns on left-hand poses and leaves the left interaction and locomotion maps as they
        /// were. A hand that should both be shown and be able to select needs Enable on two
        /// structs.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Stops the map for everything that reads left poses through this wrapper. Subscriptions
        /// remain, so this is a pause and not a deregistration.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// State of the left pose map alone. It may be true while the left interaction map is off,
        /// so it does not answer whether the hand as a whole is active.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Gives up the typed view for the plain map. Both hands convert to the same type, which
        /// lets one routine that takes an InputActionMap serve left and right.
        /// </summary>
        public static implicit operator InputActionMap(OrvaLeftActions set) => set.Get();

        /// <summary>
        /// Registers for 14 actions at once, pose values included. Those values can change very
        /// often while the hand moves, so the handler's methods should be cheap; code that needs
        /// one action can subscribe to that action's events by itself.
        /// </summary>
        public void AddCallbacks(IOrvaLeftActions? instance)
        {
            // Contains goes by Equals, so for a class without its own Equals the test is about the
            // same object. Two separate instances of one handler class are both accepted and both
            // called.
            if (instance == null || m_Wrapper.m_OrvaLeftActionsCallbackInterfaces.Contains(instance)) return;
            // Recorded before the subscriptions are made, so from here on RemoveCallbacks finds
            // the object and can take back what the lines below add.
            m_Wrapper.m_OrvaLeftActionsCallbackInterfaces.Add(instance);
            Position.started += instance.OnPosition;
            Position.performed += instance.OnPosition;
            Position.canceled += instance.OnPosition;
            Rotation.started += instance.OnRotation;
            Rotation.performed += instance.OnRotation;
            Rotation.canceled += instance.OnRotation;
            IsTracked.started += instance.OnIsTracked;
            IsTracked.performed += instance.OnIsTracked;
            IsTracked.canceled += instance.OnIsTracked;
            TrackingState.started += instance.OnTrackingState;
            TrackingState.performed += instance.OnTrackingState;
            TrackingState.canceled += instance.OnTrackingState;
            // Connects the handler to the wildcard action too. A call of OnHapticDevice can thus
            // accompany calls for other actions driven by the same controller.
            HapticDevice.started += instance.OnHapticDevice;
            HapticDevice.performed += instance.OnHapticDevice;
            HapticDevice.canceled += instance.OnHapticDevice;
            AimPosition.started += instance.OnAimPosition;
            AimPosition.performed += instance.OnAimPosition;
            AimPosition.canceled += instance.OnAimPosition;
            AimRotation.started += instance.OnAimRotation;
            AimRotation.performed += instance.OnAimRotation;
            AimRotation.canceled += instance.OnAimRotation;
            MetaAimFlags.started += instance.OnMetaAimFlags;
            MetaAimFlags.performed += instance.OnMetaAimFlags;
            MetaAimFlags.canceled += instance.OnMetaAimFlags;
            PinchPosition.started += instance.OnPinchPosition;
            PinchPosition.performed += instance.OnPinchPosition;
            PinchPosition.canceled += instance.OnPinchPosition;
            PokePosition.started += instance.OnPokePosition;
            PokePosition.performed += instance.OnPokePosition;
            PokePosition.canceled += instance.OnPokePosition;
            PokeRotation.started += instance.OnPokeRotation;
            PokeRotation.performed += instance.OnPokeRotation;
            PokeRotation.canceled += instance.OnPokeRotation;
            // Grip here means the hand device's grip pose. It is subscribed like the other pose
            // values, and pressing a controller's grip button is reported through the left
            // interaction map, not through this line.
            GripPosition.started += instance.OnGripPosition;
            GripPosition.performed += instance.OnGripPosition;
            GripPosition.canceled += instance.OnGripPosition;
            GripRotation.started += instance.OnGripRotation;
            GripRotation.performed += instance.OnGripRotation;
            GripRotation.canceled += instance.OnGripRotation;
            Thumbstick.started += instance.OnThumbstick;
            Thumbstick.performed += instance.OnThumbstick;
            Thumbstick.canceled += instance.OnThumbstick;
        }

        /// <summary>
        /// Takes back the 42 subscriptions made in AddCallbacks. The parameter isn't nullable: both
        /// callers pass objects that came from the list or were just found in it.
        /// </summary>
        private void UnregisterCallbacks(IOrvaLeftActions instance)
        {
            Position.started -= instance.OnPosition;
            Position.performed -= instance.OnPosition;
            Position.canceled -= instance.OnPosition;
            Rotation.started -= instance.OnRotation;
            Rotation.performed -= instance.OnRotation;
            Rotation.canceled -= instance.OnRotation;
            IsTracked.started -= instance.OnIsTracked;
            IsTracked.performed -= instance.OnIsTracked;
            IsTracked.canceled -= instance.OnIsTracked;
            TrackingState.started -= instance.OnTrackingState;
            TrackingState.performed -= instance.OnTrackingState;
            TrackingState.canceled -= instance.OnTrackingState;
            // The PassThrough action is released in the same way as the value actions, since the
            // event pattern doesn't depend on the action's type.
            HapticDevice.started -= instance.OnHapticDevice;
            HapticDevice.performed -= instance.OnHapticDevice;
            HapticDevice.canceled -= instance.OnHapticDevice;
            AimPosition.started -= instance.OnAimPosition;
            AimPosition.performed -= instance.OnAimPosition;
            AimPosition.canceled -= instance.OnAimPosition;
            AimRotation.started -= instance.OnAimRotation;
            AimRotation.performed -= instance.OnAimRotation;
            AimRotation.canceled -= instance.OnAimRotation;
            MetaAimFlags.started -= instance.OnMetaAimFlags;
            MetaAimFlags.performed -= instance.OnMetaAimFlags;
            MetaAimFlags.canceled -= instance.OnMetaAimFlags;
            PinchPosition.started -= instance.OnPinchPosition;
            PinchPosition.performed -= instance.OnPinchPosition;
            PinchPosition.canceled -= instance.OnPinchPosition;
            PokePosition.started -= instance.OnPokePosition;
            PokePosition.performed -= instance.OnPokePosition;
            PokePosition.canceled -= instance.OnPokePosition;
            PokeRotation.started -= instance.OnPokeRotation;
            PokeRotation.performed -= instance.OnPokeRotation;
            PokeRotation.canceled -= instance.OnPokeRotation;
            GripPosition.started -= instance.OnGripPosition;
            GripPosition.performed -= instance.OnGripPosition;
            GripPosition.canceled -= instance.OnGripPosition;
            GripRotation.started -= instance.OnGripRotation;
            GripRotation.performed -= instance.OnGripRotation;
            GripRotation.canceled -= instance.OnGripRotation;
            Thumbstick.started -= instance.OnThumbstick;
            Thumbstick.performed -= instance.OnThumbstick;
            Thumbstick.canceled -= instance.OnThumbstick;
        }

        /// <summary>
        /// Accepts null and unknown objects without effect, so a component can call it in its
        /// shutdown path even if it never got as far as registering.
        /// </summary>
        public void RemoveCallbacks(IOrvaLeftActions? instance)
        {
            // The list entry goes first and the events follow. The result of Remove serves as the
            // condition, so subscriptions are taken back exactly when an entry was there.
            if (m_Wrapper.m_OrvaLeftActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Replaces the left pose handlers as a group. The left interaction and locomotion handlers
        /// are in other lists and stay registered, even if they are the same object.
        /// </summary>
        public void SetCallbacks(IOrvaLeftActions? instance)
        {
            // Walks over all entries and releases each one's subscriptions while the list still
            // names them. Clearing the list first would lose the references that this step needs.
            foreach (var item in m_Wrapper.m_OrvaLeftActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Drops the wrapper's references to the old handlers. Together with the loop above
            // this lets them be collected if nothing else holds them.
            m_Wrapper.m_OrvaLeftActionsCallbackInterfaces.Clear();
            // Goes through the normal path, so the new handler is both listed and subscribed, and
            // a later RemoveCallbacks will find it.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva Left Interaction" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaLeftInteractionActions
    {
        /// <summary>
        /// Links the view to its wrapper. Two structs taken from the same wrapper reach the same
        /// interaction map, and two from different wrappers reach maps that are enabled and
        /// listened to separately.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Usually reached through the OrvaLeftInteraction property. Building the struct by hand
        /// from the same wrapper gives an equivalent view, since nothing but the reference is
        /// stored.
        /// </summary>
        public OrvaLeftInteractionActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Pressed or released form of selecting. Where the strength matters use SelectValue, whose
        /// bindings cover the same gestures; the button's threshold is not a matter of this class.
        /// </summary>
        public InputAction Select => m_Wrapper.m_OrvaLeftInteraction_Select;

        public InputAction SelectValue => m_Wrapper.m_OrvaLeftInteraction_SelectValue;

        public InputAction Activate => m_Wrapper.m_OrvaLeftInteraction_Activate;

        public InputAction ActivateValue => m_Wrapper.m_OrvaLeftInteraction_ActivateValue;

        /// <summary>
        /// Separate from Select so that a controller can press UI with the trigger and pick up
        /// objects with the grip. Consumers that handle both should expect a Meta aim hand to raise
        /// them together.
        /// </summary>
        public InputAction UIPress => m_Wrapper.m_OrvaLeftInteraction_UIPress;

        public InputAction UIPressValue => m_Wrapper.m_OrvaLeftInteraction_UIPressValue;

        public InputAction UIScroll => m_Wrapper.m_OrvaLeftInteraction_UIScroll;

        /// <summary>
        /// Vertical manipulation input. Its companion RotateManipulation has the horizontal part,
        /// so reading both splits one stick into two independent controls.
        /// </summary>
        public InputAction TranslateManipulation => m_Wrapper.m_OrvaLeftInteraction_TranslateManipulation;

        public InputAction RotateManipulation => m_Wrapper.m_OrvaLeftInteraction_RotateManipulation;

        public InputAction DirectionalManipulation => m_Wrapper.m_OrvaLeftInteraction_DirectionalManipulation;

        public InputAction ScaleToggle => m_Wrapper.m_OrvaLeftInteraction_ScaleToggle;

        /// <summary>
        /// Read over time while the stick is held, with the vertical axis kept. The value equals
        /// that of TranslateManipulation for the same stick position, so the two shouldn't be
        /// applied to an object at once.
        /// </summary>
        public InputAction ScaleOverTime => m_Wrapper.m_OrvaLeftInteraction_ScaleOverTime;

        /// <summary>
        /// Exposes the left interaction map for calls that this struct doesn't wrap. The object is
        /// the wrapper's cached one, so its state is shared with the struct's own Enable and
        /// Disable.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaLeftInteraction;

        /// <summary>
        /// Starts selection, activation, UI and manipulation input of the left hand in one step.
        /// There is no finer switch in this struct; a single action can be handled through its own
        /// InputAction object.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Useful to suspend grabbing and UI on this hand while its pose stays tracked, because the
        /// pose actions are in a different map.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Reports the interaction map's own state. Having handlers in the list does not make it
        /// true, and being true does not mean that anybody listens.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Implicit, so an assignment such as a variable of type InputActionMap set from this
        /// struct compiles without a cast. The struct itself is not kept by the result.
        /// </summary>
        public static implicit operator InputActionMap(OrvaLeftInteractionActions set) => set.Get();

        /// <summary>
        /// Adds an object that wants all twelve interaction actions. Buttons and their values are
        /// reported through separate methods, so one squeeze of the grip leads to calls of both
        /// OnSelect and OnSelectValue.
        /// </summary>
        public void AddCallbacks(IOrvaLeftInteractionActions? instance)
        {
            // Two cases leave without a trace: nothing was passed, or the object is already
            // listed. In both the call returns normally, so a caller isn't told whether a
            // registration took place.
            if (instance == null || m_Wrapper.m_OrvaLeftInteractionActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaLeftInteractionActionsCallbackInterfaces.Add(instance);
            // A press and its release reach the same method, the press as started and performed,
            // the release as canceled. A handler that ignores the phase would act several times
            // for one press.
            Select.started += instance.OnSelect;
            Select.performed += instance.OnSelect;
            Select.canceled += instance.OnSelect;
            // The value action reports changes while the grip moves, so this method may be called
            // many times between one OnSelect press and its release.
            SelectValue.started += instance.OnSelectValue;
            SelectValue.performed += instance.OnSelectValue;
            SelectValue.canceled += instance.OnSelectValue;
            Activate.started += instance.OnActivate;
            Activate.performed += instance.OnActivate;
            Activate.canceled += instance.OnActivate;
            ActivateValue.started += instance.OnActivateValue;
            ActivateValue.performed += instance.OnActivateValue;
            ActivateValue.canceled += instance.OnActivateValue;
            UIPress.started += instance.OnUIPress;
            UIPress.performed += instance.OnUIPress;
            UIPress.canceled += instance.OnUIPress;
            UIPressValue.started += instance.OnUIPressValue;
            UIPressValue.performed += instance.OnUIPressValue;
            UIPressValue.canceled += instance.OnUIPressValue;
            UIScroll.started += instance.OnUIScroll;
            UIScroll.performed += instance.OnUIScroll;
            UIScroll.canceled += instance.OnUIScroll;
            // The three stick-shaped manipulation actions and the raw one are all subscribed, so
            // one push can call up to four methods here, plus OnUIScroll. The handler chooses
            // which of them to act on.
            TranslateManipulation.started += instance.OnTranslateManipulation;
            TranslateManipulation.performed += instance.OnTranslateManipulation;
            TranslateManipulation.canceled += instance.OnTranslateManipulation;
            RotateManipulation.started += instance.OnRotateManipulation;
            RotateManipulation.performed += instance.OnRotateManipulation;
            RotateManipulation.canceled += instance.OnRotateManipulation;
            DirectionalManipulation.started += instance.OnDirectionalManipulation;
            DirectionalManipulation.performed += instance.OnDirectionalManipulation;
            DirectionalManipulation.canceled += instance.OnDirectionalManipulation;
            ScaleToggle.started += instance.OnScaleToggle;
            ScaleToggle.performed += instance.OnScaleToggle;
            ScaleToggle.canceled += instance.OnScaleToggle;
            ScaleOverTime.started += instance.OnScaleOverTime;
            ScaleOverTime.performed += instance.OnScaleOverTime;
            ScaleOverTime.canceled += instance.OnScaleOverTime;
        }

        /// <summary>
        /// Releases the twelve actions in the order in which they were connected. The order has no
        /// effect on the result, but it makes the two methods easy to compare line by line when an
        /// action is added.
        /// </summary>
        private void UnregisterCallbacks(IOrvaLeftInteractionActions instance)
        {
            Select.started -= instance.OnSelect;
            Select.performed -= instance.OnSelect;
            Select.canceled -= instance.OnSelect;
            SelectValue.started -= instance.OnSelectValue;
            SelectValue.performed -= instance.OnSelectValue;
            SelectValue.canceled -= instance.OnSelectValue;
            Activate.started -= instance.OnActivate;
            Activate.performed -= instance.OnActivate;
            Activate.canceled -= instance.OnActivate;
            ActivateValue.started -= instance.OnActivateValue;
            ActivateValue.performed -= instance.OnActivateValue;
            ActivateValue.canceled -= instance.OnActivateValue;
            UIPress.started -= instance.OnUIPress;
            UIPress.performed -= instance.OnUIPress;
            UIPress.canceled -= instance.OnUIPress;
            UIPressValue.started -= instance.OnUIPressValue;
            UIPressValue.performed -= instance.OnUIPressValue;
            UIPressValue.canceled -= instance.OnUIPressValue;
            // UI Scroll shares the stick with the manipulation actions below, yet its events are
            // its own, so each of these actions has to be released by itself.
            UIScroll.started -= instance.OnUIScroll;
            UIScroll.performed -= instance.OnUIScroll;
            UIScroll.canceled -= instance.OnUIScroll;
            TranslateManipulation.started -= instance.OnTranslateManipulation;
            TranslateManipulation.performed -= instance.OnTranslateManipulation;
            TranslateManipulation.canceled -= instance.OnTranslateManipulation;
            RotateManipulation.started -= instance.OnRotateManipulation;
            RotateManipulation.performed -= instance.OnRotateManipulation;
            RotateManipulation.canceled -= instance.OnRotateManipulation;
            DirectionalManipulation.started -= instance.OnDirectionalManipulation;
            DirectionalManipulation.performed -= instance.OnDirectionalManipulation;
            DirectionalManipulation.canceled -= instance.OnDirectionalManipulation;
            ScaleToggle.started -= instance.OnScaleToggle;
            ScaleToggle.performed -= instance.OnScaleToggle;
            ScaleToggle.canceled -= instance.OnScaleToggle;
            ScaleOverTime.started -= instance.OnScaleOverTime;
            ScaleOverTime.performed -= instance.OnScaleOverTime;
            ScaleOverTime.canceled -= instance.OnScaleOverTime;
        }

        /// <summary>
        /// For a handler that is shared between hands, this ends the left interaction part alone.
        /// Its registration with the right struct is kept in another list and needs a call there.
        /// </summary>
        public void RemoveCallbacks(IOrvaLeftInteractionActions? instance)
        {
            // A false result from Remove means that there is nothing to undo. Unregistering
            // regardless would also take away subscriptions that somebody made directly on an
            // action with the same methods.
            if (m_Wrapper.m_OrvaLeftInteractionActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Use it to switch from one interaction mode's handler to the next in one call. The old
        /// handler gets no notice, and no canceled event is raised for it here, so it should clean
        /// up a press in progress by itself.
        /// </summary>
        public void SetCallbacks(IOrvaLeftInteractionActions? instance)
        {
            // Covers the usual single entry as well as several, since AddCallbacks may have been
            // called by different components. An empty list makes this loop do nothing.
            foreach (var item in m_Wrapper.m_OrvaLeftInteractionActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Leaves the List object in place and empties it, so other struct copies, which reach
            // it through the same wrapper, see the change at once.
            m_Wrapper.m_OrvaLeftInteractionActionsCallbackInterfaces.Clear();
            // The argument may be null, in which case the guard in AddCallbacks ends the call and
            // the previous lines amount to a removal of all handlers.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva Left Locomotion" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaLeftLocomotionActions
    {
        /// <summary>
        /// Access path to the wrapper's left locomotion fields. The field isn't readonly, but
        /// nothing in the struct assigns it after the constructor.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Binds the view to one wrapper for good. To work with another wrapper's locomotion map,
        /// take a new struct from that wrapper.
        /// </summary>
        public OrvaLeftLocomotionActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Vector2 action under a sector condition. A component typically starts aiming when it
        /// begins and teleports when it ends, with TeleportModeCancel as the way out, so handle the
        /// two together.
        /// </summary>
        public InputAction TeleportMode => m_Wrapper.m_OrvaLeftLocomotion_TeleportMode;

        public InputAction TeleportModeCancel => m_Wrapper.m_OrvaLeftLocomotion_TeleportModeCancel;

        /// <summary>
        /// Same input as SnapTurn. Choose one of the two according to the turning style in use;
        /// both stay part of the map and are enabled with it.
        /// </summary>
        public InputAction Turn => m_Wrapper.m_OrvaLeftLocomotion_Turn;

        public InputAction SnapTurn => m_Wrapper.m_OrvaLeftLocomotion_SnapTurn;

        public InputAction Move => m_Wrapper.m_OrvaLeftLocomotion_Move;

        /// <summary>
        /// The left grip as a movement control. Its overlap with TeleportModeCancel is inside this
        /// map, so disabling a map can't separate the two; a consumer has to do so by its own
        /// state.
        /// </summary>
        public InputAction GrabMove => m_Wrapper.m_OrvaLeftLocomotion_GrabMove;

        /// <summary>
        /// Gives the map that Enable and Disable below act on. Passing it to other code hands over
        /// control of left locomotion for every user of the wrapper.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaLeftLocomotion;

        /// <summary>
        /// Enables the six left movement actions together. If turning should be on the right hand
        /// and moving on the left, the component has to ignore or disable the actions it doesn't
        /// want on each side.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// A natural call when a hand starts to manipulate an object, since the manipulation
        /// actions and these ones read the same stick.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Lets a component check before it toggles locomotion, for example to restore the earlier
        /// state afterwards and not switch on a map that was off.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Needed because the struct is unrelated to InputActionMap by inheritance; a struct can't
        /// derive from it, so the conversion takes the place of a base type.
        /// </summary>
        public static implicit operator InputActionMap(OrvaLeftLocomotionActions set) => set.Get();

        /// <summary>
        /// Connects a handler to both turning styles and both grip actions. Since these pairs share
        /// a control, the handler is called for both members of a pair and must decide which one it
        /// honours.
        /// </summary>
        public void AddCallbacks(IOrvaLeftLocomotionActions? instance)
        {
            // Protects the rule that an object is listed at most once. The rule is what makes a
            // single RemoveCallbacks enough to silence a handler, however often AddCallbacks was
            // called.
            if (instance == null || m_Wrapper.m_OrvaLeftLocomotionActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaLeftLocomotionActionsCallbackInterfaces.Add(instance);
            // First of 18 subscriptions. For Teleport Mode the end of the gesture matters as much
            // as its start, and the canceled event is connected for that reason along with the
            // other two.
            TeleportMode.started += instance.OnTeleportMode;
            TeleportMode.performed += instance.OnTeleportMode;
            TeleportMode.canceled += instance.OnTeleportMode;
            TeleportModeCancel.started += instance.OnTeleportModeCancel;
            TeleportModeCancel.performed += instance.OnTeleportModeCancel;
            TeleportModeCancel.canceled += instance.OnTeleportModeCancel;
            // Turn and Snap Turn go to separate methods, so the handler can implement the one that
            // matches its turning style and leave the other empty.
            Turn.started += instance.OnTurn;
            Turn.performed += instance.OnTurn;
            Turn.canceled += instance.OnTurn;
            SnapTurn.started += instance.OnSnapTurn;
            SnapTurn.performed += instance.OnSnapTurn;
            SnapTurn.canceled += instance.OnSnapTurn;
            Move.started += instance.OnMove;
            Move.performed += instance.OnMove;
            Move.canceled += instance.OnMove;
            GrabMove.started += instance.OnGrabMove;
            GrabMove.performed += instance.OnGrabMove;
            GrabMove.canceled += instance.OnGrabMove;
        }

        /// <summary>
        /// Counterpart of AddCallbacks for the six movement actions. It assumes that the object was
        /// subscribed; its callers make sure of that through the list.
        /// </summary>
        private void UnregisterCallbacks(IOrvaLeftLocomotionActions instance)
        {
            TeleportMode.started -= instance.OnTeleportMode;
            TeleportMode.performed -= instance.OnTeleportMode;
            TeleportMode.canceled -= instance.OnTeleportMode;
            TeleportModeCancel.started -= instance.OnTeleportModeCancel;
            TeleportModeCancel.performed -= instance.OnTeleportModeCancel;
            TeleportModeCancel.canceled -= instance.OnTeleportModeCancel;
            Turn.started -= instance.OnTurn;
            Turn.performed -= instance.OnTurn;
            Turn.canceled -= instance.OnTurn;
            SnapTurn.started -= instance.OnSnapTurn;
            SnapTurn.performed -= instance.OnSnapTurn;
            SnapTurn.canceled -= instance.OnSnapTurn;
            Move.started -= instance.OnMove;
            Move.performed -= instance.OnMove;
            Move.canceled -= instance.OnMove;
            GrabMove.started -= instance.OnGrabMove;
            GrabMove.performed -= instance.OnGrabMove;
            GrabMove.canceled -= instance.OnGrabMove;
        }

        /// <summary>
        /// Ends the calls to this handler but leaves the map enabled, so other handlers and code
        /// that polls the actions aren't affected.
        /// </summary>
        public void RemoveCallbacks(IOrvaLeftLocomotionActions? instance)
        {
            // The null-forgiving marks go with the rule that null is never stored: for null the
            // condition is false and the call after it isn't evaluated.
            if (m_Wrapper.m_OrvaLeftLocomotionActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// After the call the list holds one entry or none. Handing in the object that is already
        /// registered gives the same end state as before, by way of a full removal and a new
        /// registration.
        /// </summary>
        public void SetCallbacks(IOrvaLeftLocomotionActions? instance)
        {
            // Event changes come before the list is cleared, because the list is the one record of
            // who is subscribed.
            foreach (var item in m_Wrapper.m_OrvaLeftLocomotionActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Without this the old handlers would stay listed though unsubscribed, and a later
            // AddCallbacks for one of them would be refused as a duplicate.
            m_Wrapper.m_OrvaLeftLocomotionActionsCallbackInterfaces.Clear();
            // Reuses the guard, the list entry and the subscriptions of the public method, so
            // there is one place that defines what being registered means.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva Right" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaRightActions
    {
        /// <summary>
        /// Points at the wrapper whose right-hand fields the properties return. The left struct has
        /// a reference of the same type, so it is the properties and not this field that make the
        /// view right-handed.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Does not enable anything and does not create anything in the wrapper; it is fine to
        /// build this struct repeatedly.
        /// </summary>
        public OrvaRightActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Member names match those of OrvaLeftActions, but C# sees two unrelated struct types.
        /// Code shared by both hands works on the InputAction objects or maps, not on the structs.
        /// </summary>
        public InputAction Position => m_Wrapper.m_OrvaRight_Position;

        public InputAction Rotation => m_Wrapper.m_OrvaRight_Rotation;

        public InputAction IsTracked => m_Wrapper.m_OrvaRight_IsTracked;

        public InputAction TrackingState => m_Wrapper.m_OrvaRight_TrackingState;

        /// <summary>
        /// Right-hand wildcard action. Its PassThrough type and missing control type carry over
        /// from the definition, so reading it as a fixed type isn't backed by the declaration.
        /// </summary>
        public InputAction HapticDevice => m_Wrapper.m_OrvaRight_HapticDevice;

        public InputAction AimPosition => m_Wrapper.m_OrvaRight_AimPosition;

        public InputAction AimRotation => m_Wrapper.m_OrvaRight_AimRotation;

        public InputAction MetaAimFlags => m_Wrapper.m_OrvaRight_MetaAimFlags;

        /// <summary>
        /// Point of the right pinch. Whether a pinch is happening is a question for the interaction
        /// map, whose Select bindings include pinch gestures; this action gives the place alone.
        /// </summary>
        public InputAction PinchPosition => m_Wrapper.m_OrvaRight_PinchPosition;

        public InputAction PokePosition => m_Wrapper.m_OrvaRight_PokePosition;

        public InputAction PokeRotation => m_Wrapper.m_OrvaRight_PokeRotation;

        public InputAction GripPosition => m_Wrapper.m_OrvaRight_GripPosition;

        public InputAction GripRotation => m_Wrapper.m_OrvaRight_GripRotation;

        /// <summary>
        /// Right stick without shaping. At rest it may deliver small non-zero values, since no dead
        /// zone is declared for it.
        /// </summary>
        public InputAction Thumbstick => m_Wrapper.m_OrvaRight_Thumbstick;

        /// <summary>
        /// The map object for right-hand poses, the same on each call. Comparing it with another
        /// map reference is therefore a valid way to tell which map an action set came from.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaRight;

        /// <summary>
        /// Independent of the left pose map, so tracking can be turned on for one hand. The
        /// wrapper's own Enable covers both.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// After this call the handler list still has its entries. Use RemoveCallbacks as well when
        /// the listening component is going away.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Passes on the map's answer. The struct could have been copied long ago and would still
        /// report the present state, as it stores none.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Evaluates Get on the struct passed in, so a default struct fails here with a null
        /// reference and doesn't produce a null map.
        /// </summary>
        public static implicit operator InputActionMap(OrvaRightActions set) => set.Get();

        /// <summary>
        /// Takes an IOrvaRightActions, so an object written for the left interface isn't accepted
        /// even though the method names agree. A class for both hands declares both interfaces.
        /// </summary>
        public void AddCallbacks(IOrvaRightActions? instance)
        {
            // Looks in the right-hand list alone. The same object may be registered for the left
            // hand already, and that doesn't block this registration.
            if (instance == null || m_Wrapper.m_OrvaRightActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaRightActionsCallbackInterfaces.Add(instance);
            // If a class serves both hands with one public OnPosition, this line and its left
            // counterpart lead to the same method. Explicit interface implementations keep the
            // hands apart where that matters.
            Position.started += instance.OnPosition;
            Position.performed += instance.OnPosition;
            Position.canceled += instance.OnPosition;
            Rotation.started += instance.OnRotation;
            Rotation.performed += instance.OnRotation;
            Rotation.canceled += instance.OnRotation;
            IsTracked.started += instance.OnIsTracked;
            IsTracked.performed += instance.OnIsTracked;
            IsTracked.canceled += instance.OnIsTracked;
            TrackingState.started += instance.OnTrackingState;
            TrackingState.performed += instance.OnTrackingState;
            TrackingState.canceled += instance.OnTrackingState;
            HapticDevice.started += instance.OnHapticDevice;
            HapticDevice.performed += instance.OnHapticDevice;
            HapticDevice.canceled += instance.OnHapticDevice;
            // Aim values are connected next to the tracked pose and come from different devices,
            // so their calls needn't arrive in step with those for Position and Rotation.
            AimPosition.started += instance.OnAimPosition;
            AimPosition.performed += instance.OnAimPosition;
            AimPosition.canceled += instance.OnAimPosition;
            AimRotation.started += instance.OnAimRotation;
            AimRotation.performed += instance.OnAimRotation;
            AimRotation.canceled += instance.OnAimRotation;
            MetaAimFlags.started += instance.OnMetaAimFlags;
            MetaAimFlags.performed += instance.OnMetaAimFlags;
            MetaAimFlags.canceled += instance.OnMetaAimFlags;
            PinchPosition.started += instance.OnPinchPosition;
            PinchPosition.performed += instance.OnPinchPosition;
            PinchPosition.canceled += instance.OnPinchPosition;
            PokePosition.started += instance.OnPokePosition;
            PokePosition.performed += instance.OnPokePosition;
            PokePosition.canceled += instance.OnPokePosition;
            PokeRotation.started += instance.OnPokeRotation;
            PokeRotation.performed += instance.OnPokeRotation;
            PokeRotation.canceled += instance.OnPokeRotation;
            GripPosition.started += instance.OnGripPosition;
            GripPosition.performed += instance.OnGripPosition;
            GripPosition.canceled += instance.OnGripPosition;
            GripRotation.started += instance.OnGripRotation;
            GripRotation.performed += instance.OnGripRotation;
            GripRotation.canceled += instance.OnGripRotation;
            Thumbstick.started += instance.OnThumbstick;
            Thumbstick.performed += instance.OnThumbstick;
            Thumbstick.canceled += instance.OnThumbstick;
        }

        /// <summary>
        /// Removes the right-hand subscriptions, 14 actions with three events each. An object also
        /// registered on the left keeps its calls from there, because the actions are different
        /// objects.
        /// </summary>
        private void UnregisterCallbacks(IOrvaRightActions instance)
        {
            Position.started -= instance.OnPosition;
            Position.performed -= instance.OnPosition;
            Position.canceled -= instance.OnPosition;
            Rotation.started -= instance.OnRotation;
            Rotation.performed -= instance.OnRotation;
            Rotation.canceled -= instance.OnRotation;
            IsTracked.started -= instance.OnIsTracked;
            IsTracked.performed -= instance.OnIsTracked;
            IsTracked.canceled -= instance.OnIsTracked;
            TrackingState.started -= instance.OnTrackingState;
            TrackingState.performed -= instance.OnTrackingState;
            TrackingState.canceled -= instance.OnTrackingState;
            HapticDevice.started -= instance.OnHapticDevice;
            HapticDevice.performed -= instance.OnHapticDevice;
            HapticDevice.canceled -= instance.OnHapticDevice;
            // The aim actions have no special treatment. Each line must name the same event and
            // the same method as its partner in AddCallbacks; a mismatch would compile, as all
            // handler methods share one signature.
            AimPosition.started -= instance.OnAimPosition;
            AimPosition.performed -= instance.OnAimPosition;
            AimPosition.canceled -= instance.OnAimPosition;
            AimRotation.started -= instance.OnAimRotation;
            AimRotation.performed -= instance.OnAimRotation;
            AimRotation.canceled -= instance.OnAimRotation;
            MetaAimFlags.started -= instance.OnMetaAimFlags;
            MetaAimFlags.performed -= instance.OnMetaAimFlags;
            MetaAimFlags.canceled -= instance.OnMetaAimFlags;
            PinchPosition.started -= instance.OnPinchPosition;
            PinchPosition.performed -= instance.OnPinchPosition;
            PinchPosition.canceled -= instance.OnPinchPosition;
            PokePosition.started -= instance.OnPokePosition;
            PokePosition.performed -= instance.OnPokePosition;
            PokePosition.canceled -= instance.OnPokePosition;
            PokeRotation.started -= instance.OnPokeRotation;
            PokeRotation.performed -= instance.OnPokeRotation;
            PokeRotation.canceled -= instance.OnPokeRotation;
            GripPosition.started -= instance.OnGripPosition;
            GripPosition.performed -= instance.OnGripPosition;
            GripPosition.canceled -= instance.OnGripPosition;
            GripRotation.started -= instance.OnGripRotation;
            GripRotation.performed -= instance.OnGripRotation;
            GripRotation.canceled -= instance.OnGripRotation;
            Thumbstick.started -= instance.OnThumbstick;
            Thumbstick.performed -= instance.OnThumbstick;
            Thumbstick.canceled -= instance.OnThumbstick;
        }

        /// <summary>
        /// Safe to repeat: the first call removes the entry, and later ones find none and stop.
        /// </summary>
        public void RemoveCallbacks(IOrvaRightActions? instance)
        {
            // Searching the list costs time in proportion to the number of handlers, which is
            // small in practice, and it saves 42 pointless event removals for an unknown object.
            if (m_Wrapper.m_OrvaRightActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Sets the right-hand handler without regard to how many were there. For swapping the
        /// controlling component this avoids having to know the previous one.
        /// </summary>
        public void SetCallbacks(IOrvaRightActions? instance)
        {
            // Each entry gets the full removal, independent of whether it equals the new argument.
            // The final AddCallbacks restores it if it does.
            foreach (var item in m_Wrapper.m_OrvaRightActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Empties the record once the events are released, so list and subscriptions agree
            // again before the new handler is added.
            m_Wrapper.m_OrvaRightActionsCallbackInterfaces.Clear();
            // The one step that can add anything here; if the argument is null the right pose map
            // ends up with no registered handler.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva Right Interaction" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaRightInteractionActions
    {
        /// <summary>
        /// All members go through this reference to the wrapper's right interaction fields, so the
        /// view stays valid for as long as the wrapper itself is in use.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Called by the OrvaRightInteraction property with the wrapper itself, so a struct
        /// obtained that way has a non-null reference.
        /// </summary>
        public OrvaRightInteractionActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// One button action over several kinds of hardware. A handler learns that selection
        /// happened, without having to distinguish a grip press from a grasp or a pinch.
        /// </summary>
        public InputAction Select => m_Wrapper.m_OrvaRightInteraction_Select;

        public InputAction SelectValue => m_Wrapper.m_OrvaRightInteraction_SelectValue;

        /// <summary>
        /// Controller trigger alone. Features that must also work with tracked hands can't depend
        /// on this action with the bindings given.
        /// </summary>
        public InputAction Activate => m_Wrapper.m_OrvaRightInteraction_Activate;

        public InputAction ActivateValue => m_Wrapper.m_OrvaRightInteraction_ActivateValue;

        public InputAction UIPress => m_Wrapper.m_OrvaRightInteraction_UIPress;

        public InputAction UIPressValue => m_Wrapper.m_OrvaRightInteraction_UIPressValue;

        /// <summary>
        /// Scroll vector after the action's InvertVector2 processor, so its sign convention may
        /// differ from that of DirectionalManipulation, which reads the same stick unprocessed.
        /// </summary>
        public InputAction UIScroll => m_Wrapper.m_OrvaRightInteraction_UIScroll;

        public InputAction TranslateManipulation => m_Wrapper.m_OrvaRightInteraction_TranslateManipulation;

        public InputAction RotateManipulation => m_Wrapper.m_OrvaRightInteraction_RotateManipulation;

        public InputAction DirectionalManipulation => m_Wrapper.m_OrvaRightInteraction_DirectionalManipulation;

        /// <summary>
        /// Button for the click of the stick. Nothing here remembers whether scaling is on; the
        /// toggled state has to live in the consumer.
        /// </summary>
        public InputAction ScaleToggle => m_Wrapper.m_OrvaRightInteraction_ScaleToggle;

        public InputAction ScaleOverTime => m_Wrapper.m_OrvaRightInteraction_ScaleOverTime;

        /// <summary>
        /// Map for the twelve right interaction actions. It can be searched by the spaced JSON
        /// names, while the properties above use the joined spelling.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaRightInteraction;

        /// <summary>
        /// Leaves right-hand poses untouched. If the map for poses is off, selecting still works,
        /// but the consumer gets no fresh position from the pose actions.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Concerns all interaction features of the right hand in one go. To block one of them, for
        /// instance scrolling, work on that InputAction and not on the map.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Can change between two reads without any call on this struct, because other code may
        /// enable or disable the map through the asset or another struct copy.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Allows passing the struct to code that gathers several maps in a collection of
        /// InputActionMap, where the nine struct types themselves have no common type.
        /// </summary>
        public static implicit operator InputActionMap(OrvaRightInteractionActions set) => set.Get();

        /// <summary>
        /// Several objects may listen at once, such as a grab handler and a UI handler. Each must
        /// implement the full interface and leaves the parts it doesn't need empty.
        /// </summary>
        public void AddCallbacks(IOrvaRightInteractionActions? instance)
        {
            // Early return and not an exception, so components may register without asking first
            // whether they already did.
            if (instance == null || m_Wrapper.m_OrvaRightInteractionActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaRightInteractionActionsCallbackInterfaces.Add(instance);
            // Subscribes by method group, which binds the object and the method. The action then
            // holds a reference to the handler, and this keeps the handler alive until it is
            // removed.
            Select.started += instance.OnSelect;
            Select.performed += instance.OnSelect;
            Select.canceled += instance.OnSelect;
            SelectValue.started += instance.OnSelectValue;
            SelectValue.performed += instance.OnSelectValue;
            SelectValue.canceled += instance.OnSelectValue;
            Activate.started += instance.OnActivate;
            Activate.performed += instance.OnActivate;
            Activate.canceled += instance.OnActivate;
            ActivateValue.started += instance.OnActivateValue;
            ActivateValue.performed += instance.OnActivateValue;
            ActivateValue.canceled += instance.OnActivateValue;
            UIPress.started += instance.OnUIPress;
            UIPress.performed += instance.OnUIPress;
            UIPress.canceled += instance.OnUIPress;
            UIPressValue.started += instance.OnUIPressValue;
            UIPressValue.performed += instance.OnUIPressValue;
            UIPressValue.canceled += instance.OnUIPressValue;
            UIScroll.started += instance.OnUIScroll;
            UIScroll.performed += instance.OnUIScroll;
            UIScroll.canceled += instance.OnUIScroll;
            // Translate, Rotate and Directional Manipulation get their own methods although they
            // share the stick. For a push of (0.6, 0.8) the first sees the vertical part, the
            // second the horizontal part and the third both.
            TranslateManipulation.started += instance.OnTranslateManipulation;
            TranslateManipulation.performed += instance.OnTranslateManipulation;
            TranslateManipulation.canceled += instance.OnTranslateManipulation;
            RotateManipulation.started += instance.OnRotateManipulation;
            RotateManipulation.performed += instance.OnRotateManipulation;
            RotateManipulation.canceled += instance.OnRotateManipulation;
            DirectionalManipulation.started += instance.OnDirectionalManipulation;
            DirectionalManipulation.performed += instance.OnDirectionalManipulation;
            DirectionalManipulation.canceled += instance.OnDirectionalManipulation;
            ScaleToggle.started += instance.OnScaleToggle;
            ScaleToggle.performed += instance.OnScaleToggle;
            ScaleToggle.canceled += instance.OnScaleToggle;
            ScaleOverTime.started += instance.OnScaleOverTime;
            ScaleOverTime.performed += instance.OnScaleOverTime;
            ScaleOverTime.canceled += instance.OnScaleOverTime;
        }

        /// <summary>
        /// Takes the handler off the right interaction actions. Actions that were subscribed
        /// directly by other code with other methods aren't touched.
        /// </summary>
        private void UnregisterCallbacks(IOrvaRightInteractionActions instance)
        {
            Select.started -= instance.OnSelect;
            Select.performed -= instance.OnSelect;
            Select.canceled -= instance.OnSelect;
            SelectValue.started -= instance.OnSelectValue;
            SelectValue.performed -= instance.OnSelectValue;
            SelectValue.canceled -= instance.OnSelectValue;
            Activate.started -= instance.OnActivate;
            Activate.performed -= instance.OnActivate;
            Activate.canceled -= instance.OnActivate;
            ActivateValue.started -= instance.OnActivateValue;
            ActivateValue.performed -= instance.OnActivateValue;
            ActivateValue.canceled -= instance.OnActivateValue;
            UIPress.started -= instance.OnUIPress;
            UIPress.performed -= instance.OnUIPress;
            UIPress.canceled -= instance.OnUIPress;
            UIPressValue.started -= instance.OnUIPressValue;
            UIPressValue.performed -= instance.OnUIPressValue;
            UIPressValue.canceled -= instance.OnUIPressValue;
            UIScroll.started -= instance.OnUIScroll;
            UIScroll.performed -= instance.OnUIScroll;
            UIScroll.canceled -= instance.OnUIScroll;
            // Each of the shaped stick actions needs its own removal, even though one stick drives
            // them; leaving one out would keep the handler partly connected.
            TranslateManipulation.started -= instance.OnTranslateManipulation;
            TranslateManipulation.performed -= instance.OnTranslateManipulation;
            TranslateManipulation.canceled -= instance.OnTranslateManipulation;
            RotateManipulation.started -= instance.OnRotateManipulation;
            RotateManipulation.performed -= instance.OnRotateManipulation;
            RotateManipulation.canceled -= instance.OnRotateManipulation;
            DirectionalManipulation.started -= instance.OnDirectionalManipulation;
            DirectionalManipulation.performed -= instance.OnDirectionalManipulation;
            DirectionalManipulation.canceled -= instance.OnDirectionalManipulation;
            ScaleToggle.started -= instance.OnScaleToggle;
            ScaleToggle.performed -= instance.OnScaleToggle;
            ScaleToggle.canceled -= instance.OnScaleToggle;
            ScaleOverTime.started -= instance.OnScaleOverTime;
            ScaleOverTime.performed -= instance.OnScaleOverTime;
            ScaleOverTime.canceled -= instance.OnScaleOverTime;
        }

        /// <summary>
        /// Call it with the same object that was added. Passing a new instance of the same class
        /// finds no entry, unless the class defines equality otherwise.
        /// </summary>
        public void RemoveCallbacks(IOrvaRightInteractionActions? instance)
        {
            // Both the test and the removal from the list happen in one call, so there is no
            // second search and no gap between checking and removing.
            if (m_Wrapper.m_OrvaRightInteractionActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Equivalent to removing each present handler and then adding the new one. Since Enable
        /// isn't called, a disabled map stays disabled with the new handler in place.
        /// </summary>
        public void SetCallbacks(IOrvaRightInteractionActions? instance)
        {
            // Needs no copy of the list: the loop body works on the actions' events and leaves the
            // collection being enumerated unchanged.
            foreach (var item in m_Wrapper.m_OrvaRightInteractionActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Takes the count to zero ahead of the duplicate test in AddCallbacks, which would
            // otherwise turn away an object that was listed before.
            m_Wrapper.m_OrvaRightInteractionActionsCallbackInterfaces.Clear();
            // Brings the count back to one for a non-null handler, and it stays at zero for null.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva Right Locomotion" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaRightLocomotionActions
    {
        /// <summary>
        /// Reference through which the right locomotion members are found. It is the struct's
        /// single field, so copies are as cheap as copying a reference.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Keeps the wrapper alive for as long as the struct is held in a field. It does not keep
        /// the asset from being destroyed by Dispose.
        /// </summary>
        public OrvaRightLocomotionActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Teleport aiming on the right hand. It is independent of the left action of that name, so
        /// both hands can be aiming at once unless the consumer prevents it.
        /// </summary>
        public InputAction TeleportMode => m_Wrapper.m_OrvaRightLocomotion_TeleportMode;

        public InputAction TeleportModeCancel => m_Wrapper.m_OrvaRightLocomotion_TeleportModeCancel;

        public InputAction Turn => m_Wrapper.m_OrvaRightLocomotion_Turn;

        /// <summary>
        /// Has the same binding as Turn on this hand. Stepping is up to the consumer, which turns
        /// once per gesture and doesn't add up the value frame by frame.
        /// </summary>
        public InputAction SnapTurn => m_Wrapper.m_OrvaRightLocomotion_SnapTurn;

        public InputAction Move => m_Wrapper.m_OrvaRightLocomotion_Move;

        /// <summary>
        /// Press state of the right grip for pulling oneself along. The hand's movement itself
        /// comes from Position in the pose map, so that map has to be enabled too.
        /// </summary>
        public InputAction GrabMove => m_Wrapper.m_OrvaRightLocomotion_GrabMove;

        /// <summary>
        /// Lets other code work on the right locomotion map, for example to look through its six
        /// actions, without adding members to this struct.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaRightLocomotion;

        /// <summary>
        /// Activates Move, both turns, teleport and grab movement of the right hand. The competing
        /// stick actions of the right interaction map are in another map and aren't turned off by
        /// this.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Switches off the right hand's movement actions, leaving the left hand's as they are;
        /// code that wants to stop locomotion altogether has to disable both maps.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// To know whether the player can move at all, combine this with the left struct's
        /// property, since each reports one hand.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// One-way conversion: a map can't be turned back into this struct, because the struct
        /// needs the wrapper and not the map.
        /// </summary>
        public static implicit operator InputActionMap(OrvaRightLocomotionActions set) => set.Get();

        /// <summary>
        /// Registers a right-hand movement handler. The same class can serve as left handler if it
        /// implements both interfaces, and it is then listed once in each of the two lists.
        /// </summary>
        public void AddCallbacks(IOrvaRightLocomotionActions? instance)
        {
            // The null test stands first, so Contains is not consulted for null; the two
            // conditions are joined by a short-circuiting or.
            if (instance == null || m_Wrapper.m_OrvaRightLocomotionActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaRightLocomotionActionsCallbackInterfaces.Add(instance);
            // A handler for teleporting receives this action and Teleport Mode Cancel through two
            // methods. It has to remember the cancel itself, as releasing the stick afterwards
            // still raises an event on this action.
            TeleportMode.started += instance.OnTeleportMode;
            TeleportMode.performed += instance.OnTeleportMode;
            TeleportMode.canceled += instance.OnTeleportMode;
            TeleportModeCancel.started += instance.OnTeleportModeCancel;
            TeleportModeCancel.performed += instance.OnTeleportModeCancel;
            TeleportModeCancel.canceled += instance.OnTeleportModeCancel;
            Turn.started += instance.OnTurn;
            Turn.performed += instance.OnTurn;
            Turn.canceled += instance.OnTurn;
            SnapTurn.started += instance.OnSnapTurn;
            SnapTurn.performed += instance.OnSnapTurn;
            SnapTurn.canceled += instance.OnSnapTurn;
            Move.started += instance.OnMove;
            Move.performed += instance.OnMove;
            Move.canceled += instance.OnMove;
            // Last action of the set. The grip press that arrives here also calls
            // OnTeleportModeCancel above, because both actions are bound to the right grip.
            GrabMove.started += instance.OnGrabMove;
            GrabMove.performed += instance.OnGrabMove;
            GrabMove.canceled += instance.OnGrabMove;
        }

        /// <summary>
        /// Undoes the 18 subscriptions for one handler. Being independent of the map's enabled
        /// state, it may be run while the map is on or off.
        /// </summary>
        private void UnregisterCallbacks(IOrvaRightLocomotionActions instance)
        {
            TeleportMode.started -= instance.OnTeleportMode;
            TeleportMode.performed -= instance.OnTeleportMode;
            TeleportMode.canceled -= instance.OnTeleportMode;
            TeleportModeCancel.started -= instance.OnTeleportModeCancel;
            TeleportModeCancel.performed -= instance.OnTeleportModeCancel;
            TeleportModeCancel.canceled -= instance.OnTeleportModeCancel;
            Turn.started -= instance.OnTurn;
            Turn.performed -= instance.OnTurn;
            Turn.canceled -= instance.OnTurn;
            SnapTurn.started -= instance.OnSnapTurn;
            SnapTurn.performed -= instance.OnSnapTurn;
            SnapTurn.canceled -= instance.OnSnapTurn;
            Move.started -= instance.OnMove;
            Move.performed -= instance.OnMove;
            Move.canceled -= instance.OnMove;
            GrabMove.started -= instance.OnGrabMove;
            GrabMove.performed -= instance.OnGrabMove;
            GrabMove.canceled -= instance.OnGrabMove;
        }

        /// <summary>
        /// Leaves the remaining handlers in their order. The map is not disabled, not even when the
        /// last handler goes.
        /// </summary>
        public void RemoveCallbacks(IOrvaRightLocomotionActions? instance)
        {
            // For an object that was never registered the condition is false and the events stay
            // untouched, so callers need no flag of their own.
            if (m_Wrapper.m_OrvaRightLocomotionActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Replaces all right locomotion handlers. A component that adds itself through
        /// AddCallbacks should know that another one calling this method will push it out without
        /// notice.
        /// </summary>
        public void SetCallbacks(IOrvaRightLocomotionActions? instance)
        {
            // Runs over the old handlers only; the new one isn't in the list yet unless it had
            // been registered before.
            foreach (var item in m_Wrapper.m_OrvaRightLocomotionActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Marks the end of the removal half. From this point the map has no handler from the
            // list, and the next line starts from the same state as a fresh wrapper.
            m_Wrapper.m_OrvaRightLocomotionActionsCallbackInterfaces.Clear();
            // With an object, it is listed and subscribed once; with null the call changes nothing
            // more and the map stays without handlers.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "Orva UI" over one wrapper; copies act on the same map and callback list.</summary>
    public struct OrvaUIActions
    {
        /// <summary>
        /// Wrapper whose UI map this view shows. Screen UI input has no hand, so one struct is
        /// enough here, against three for each hand.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// Keeps the reference and reads nothing from the wrapper yet, so the struct may be created
        /// before the map is enabled.
        /// </summary>
        public OrvaUIActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Combined direction from gamepad, joystick and keyboard. As it is a PassThrough action,
        /// input from several of these devices can come through it, and the value seen last may
        /// belong to a different device than the one before.
        /// </summary>
        public InputAction Navigate => m_Wrapper.m_OrvaUI_Navigate;

        public InputAction Submit => m_Wrapper.m_OrvaUI_Submit;

        /// <summary>
        /// The property named Cancel is an action; the canceled event on it is a phase. In the
        /// subscription lines below the two meet as Cancel.canceled, which is the ending of a press
        /// on the cancel control.
        /// </summary>
        public InputAction Cancel => m_Wrapper.m_OrvaUI_Cancel;

        /// <summary>
        /// Pointer position on the screen. Read it together with Click, which tells that a press
        /// took place but not where.
        /// </summary>
        public InputAction Point => m_Wrapper.m_OrvaUI_Point;

        public InputAction Click => m_Wrapper.m_OrvaUI_Click;

        /// <summary>
        /// Takes the mouse wheel and nothing else. Dragging on a touchscreen is not turned into
        /// scrolling by this definition.
        /// </summary>
        public InputAction ScrollWheel => m_Wrapper.m_OrvaUI_ScrollWheel;

        public InputAction MiddleClick => m_Wrapper.m_OrvaUI_MiddleClick;

        public InputAction RightClick => m_Wrapper.m_OrvaUI_RightClick;

        /// <summary>
        /// The UI map, for handing to a UI system that wants maps or actions. Its action names are
        /// single words, so here JSON names and property names are the same.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_OrvaUI;

        /// <summary>
        /// Turns on pointer and navigation input for flat UI. XR hand input to UI is separate and
        /// needs the interaction maps.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// A way to block screen UI, for instance during a scripted scene, while hand and head
        /// input go on.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Tells whether the UI map is running, not whether a pointer or gamepad is connected.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Makes a call such as passing wrapper.OrvaUI to a method with an InputActionMap parameter
        /// compile as it stands.
        /// </summary>
        public static implicit operator InputActionMap(OrvaUIActions set) => set.Get();

        /// <summary>
        /// Connects a UI handler to all eight actions. Point can call it very often as the mouse
        /// moves, so OnPoint should do little work.
        /// </summary>
        public void AddCallbacks(IOrvaUIActions? instance)
        {
            // The test uses the list shared by all copies of the struct, so a second registration
            // through another copy is recognised as well.
            if (instance == null || m_Wrapper.m_OrvaUIActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_OrvaUIActionsCallbackInterfaces.Add(instance);
            // Navigate reports through started, performed and canceled like the button actions. A
            // return to the neutral position can come by any of the phases, so a handler should
            // read the value and not infer it from the phase.
            Navigate.started += instance.OnNavigate;
            Navigate.performed += instance.OnNavigate;
            Navigate.canceled += instance.OnNavigate;
            Submit.started += instance.OnSubmit;
            Submit.performed += instance.OnSubmit;
            Submit.canceled += instance.OnSubmit;
            // The third line of this group joins the action Cancel with the event canceled. Both
            // words are needed; the first two lines are about the press itself.
            Cancel.started += instance.OnCancel;
            Cancel.performed += instance.OnCancel;
            Cancel.canceled += instance.OnCancel;
            Point.started += instance.OnPoint;
            Point.performed += instance.OnPoint;
            Point.canceled += instance.OnPoint;
            // Press and release of mouse, pen or finger all lead to OnClick. To react once per
            // click the handler picks one phase or checks the button value in the context.
            Click.started += instance.OnClick;
            Click.performed += instance.OnClick;
            Click.canceled += instance.OnClick;
            ScrollWheel.started += instance.OnScrollWheel;
            ScrollWheel.performed += instance.OnScrollWheel;
            ScrollWheel.canceled += instance.OnScrollWheel;
            MiddleClick.started += instance.OnMiddleClick;
            MiddleClick.performed += instance.OnMiddleClick;
            MiddleClick.canceled += instance.OnMiddleClick;
            RightClick.started += instance.OnRightClick;
            RightClick.performed += instance.OnRightClick;
            RightClick.canceled += instance.OnRightClick;
        }

        /// <summary>
        /// Cuts the eight UI actions off from one handler. The mirror image of AddCallbacks is kept
        /// in the same order, so a missing line shows when the two are compared.
        /// </summary>
        private void UnregisterCallbacks(IOrvaUIActions instance)
        {
            Navigate.started -= instance.OnNavigate;
            Navigate.performed -= instance.OnNavigate;
            Navigate.canceled -= instance.OnNavigate;
            Submit.started -= instance.OnSubmit;
            Submit.performed -= instance.OnSubmit;
            Submit.canceled -= instance.OnSubmit;
            Cancel.started -= instance.OnCancel;
            Cancel.performed -= instance.OnCancel;
            Cancel.canceled -= instance.OnCancel;
            Point.started -= instance.OnPoint;
            Point.performed -= instance.OnPoint;
            Point.canceled -= instance.OnPoint;
            Click.started -= instance.OnClick;
            Click.performed -= instance.OnClick;
            Click.canceled -= instance.OnClick;
            ScrollWheel.started -= instance.OnScrollWheel;
            ScrollWheel.performed -= instance.OnScrollWheel;
            ScrollWheel.canceled -= instance.OnScrollWheel;
            MiddleClick.started -= instance.OnMiddleClick;
            MiddleClick.performed -= instance.OnMiddleClick;
            MiddleClick.canceled -= instance.OnMiddleClick;
            RightClick.started -= instance.OnRightClick;
            RightClick.performed -= instance.OnRightClick;
            RightClick.canceled -= instance.OnRightClick;
        }

        /// <summary>
        /// After this the object gets no more UI calls through the wrapper. Navigation and pointer
        /// input go on for other listeners.
        /// </summary>
        public void RemoveCallbacks(IOrvaUIActions? instance)
        {
            // The list decides whether there is anything to take back, which keeps subscriptions
            // made outside AddCallbacks out of this method's reach for unlisted objects.
            if (m_Wrapper.m_OrvaUIActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Suited to a UI with one active receiver at a time, such as the topmost screen: passing
        /// the new screen drops the former one in the same call.
        /// </summary>
        public void SetCallbacks(IOrvaUIActions? instance)
        {
            // Releases 24 subscriptions per entry. The loop must see the old list, so it stands
            // before the Clear.
            foreach (var item in m_Wrapper.m_OrvaUIActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Once emptied, the list no longer keeps closed screens or other former handlers in
            // memory.
            m_Wrapper.m_OrvaUIActionsCallbackInterfaces.Clear();
            // Registration last means that the new handler isn't caught by the removal loop when
            // it was not registered before.
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "TouchscreenGestures" over one wrapper; copies act on the same map and callback list.</summary>
    public struct TouchscreenGesturesActions
    {
        /// <summary>
        /// Source of the gesture map, its actions and its list. As in the other views, the struct
        /// has no state that could differ between two copies from one wrapper.
        /// </summary>
        private OrvaDefaultInputActions1 m_Wrapper;

        /// <summary>
        /// A wrapper reference is all that is needed, since the gesture actions were resolved while
        /// the wrapper was built.
        /// </summary>
        public TouchscreenGesturesActions(OrvaDefaultInputActions1 wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Start point of a tap as Vector2. With its primary touch binding the value can also
        /// follow an ordinary touch, so use SpawnObject or TouchPress for the question of whether
        /// something was pressed.
        /// </summary>
        public InputAction TapStartPosition => m_Wrapper.m_TouchscreenGestures_TapStartPosition;

        public InputAction SecondayTouch => m_Wrapper.m_TouchscreenGestures_SecondayTouch;

        /// <summary>
        /// Position while dragging, by finger or by held mouse. The difference between two readings
        /// gives a movement that works for both, whereas DragDelta has the gesture controller as
        /// its one source.
        /// </summary>
        public InputAction DragCurrentPosition => m_Wrapper.m_TouchscreenGestures_DragCurrentPosition;

        public InputAction DragDelta => m_Wrapper.m_TouchscreenGestures_DragDelta;

        public InputAction PinchStartPosition => m_Wrapper.m_TouchscreenGestures_PinchStartPosition;

        public InputAction PinchGap => m_Wrapper.m_TouchscreenGestures_PinchGap;

        public InputAction PinchGapDelta => m_Wrapper.m_TouchscreenGestures_PinchGapDelta;

        public InputAction TwistStartPosition => m_Wrapper.m_TouchscreenGestures_TwistStartPosition;

        public InputAction TwistDeltaRotation => m_Wrapper.m_TouchscreenGestures_TwistDeltaRotation;

        /// <summary>
        /// Number of fingers reported by the gesture controller. It can help to ignore a drag once
        /// a second finger arrives, as the drag and pinch actions don't exclude one another in the
        /// definition.
        /// </summary>
        public InputAction ScreenTouchCount => m_Wrapper.m_TouchscreenGestures_ScreenTouchCount;

        /// <summary>
        /// Tap-filtered press. The place of the tap isn't something to take from this button; read
        /// it from a position action such as TapStartPosition.
        /// </summary>
        public InputAction SpawnObject => m_Wrapper.m_TouchscreenGestures_SpawnObject;

        public InputAction TouchPress => m_Wrapper.m_TouchscreenGestures_TouchPress;

        /// <summary>
        /// Returns the gesture map. It contains mouse and keyboard bindings besides touch, so its
        /// activity doesn't prove that a touchscreen is in use.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_TouchscreenGestures;

        /// <summary>
        /// Keys E, R, X and Z act as gesture input while this map is on, as do mouse presses. Keep
        /// that in mind where the same keys are used for something else.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Stops touch gestures but not touch input to the screen UI, which has its own bindings
        /// for the touchscreen in the UI map.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Says whether the gesture map is on. It can be true together with the UI map, and a tap
        /// on a UI element may then count as a gesture too unless the consumer checks for it.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Result is the cached map, so two conversions from one wrapper give the same reference.
        /// </summary>
        public static implicit operator InputActionMap(TouchscreenGesturesActions set) => set.Get();

        /// <summary>
        /// Hooks a handler up to all twelve gesture actions. Taps, drags and pinches overlap in
        /// their controls, so the handler sorts out which gesture is meant, for example with the
        /// finger count.
        /// </summary>
        public void AddCallbacks(ITouchscreenGesturesActions? instance)
        {
            // An object that is already listed keeps its one set of subscriptions. Without this
            // guard a double registration would, for example, spawn two objects for one tap.
            if (instance == null || m_Wrapper.m_TouchscreenGesturesActionsCallbackInterfaces.Contains(instance)) return;
            m_Wrapper.m_TouchscreenGesturesActionsCallbackInterfaces.Add(instance);
            // Position actions raise events as the touch or mouse moves, so this method can be
            // called repeatedly. The handler should store the value and act on the button actions.
            TapStartPosition.started += instance.OnTapStartPosition;
            TapStartPosition.performed += instance.OnTapStartPosition;
            TapStartPosition.canceled += instance.OnTapStartPosition;
            SecondayTouch.started += instance.OnSecondayTouch;
            SecondayTouch.performed += instance.OnSecondayTouch;
            SecondayTouch.canceled += instance.OnSecondayTouch;
            DragCurrentPosition.started += instance.OnDragCurrentPosition;
            DragCurrentPosition.performed += instance.OnDragCurrentPosition;
            DragCurrentPosition.canceled += instance.OnDragCurrentPosition;
            DragDelta.started += instance.OnDragDelta;
            DragDelta.performed += instance.OnDragDelta;
            DragDelta.canceled += instance.OnDragDelta;
            PinchStartPosition.started += instance.OnPinchStartPosition;
            PinchStartPosition.performed += instance.OnPinchStartPosition;
            PinchStartPosition.canceled += instance.OnPinchStartPosition;
            PinchGap.started += instance.OnPinchGap;
            PinchGap.performed += instance.OnPinchGap;
            PinchGap.canceled += instance.OnPinchGap;
            // Values from a pinch, from the mouse wheel and from the Z and X keys arrive in this
            // one method. The handler needn't know the source, but should allow for steps of
            // different size.
            PinchGapDelta.started += instance.OnPinchGapDelta;
            PinchGapDelta.performed += instance.OnPinchGapDelta;
            PinchGapDelta.canceled += instance.OnPinchGapDelta;
            TwistStartPosition.started += instance.OnTwistStartPosition;
            TwistStartPosition.performed += instance.OnTwistStartPosition;
            TwistStartPosition.canceled += instance.OnTwistStartPosition;
            TwistDeltaRotation.started += instance.OnTwistDeltaRotation;
            TwistDeltaRotation.performed += instance.OnTwistDeltaRotation;
            TwistDeltaRotation.canceled += instance.OnTwistDeltaRotation;
            ScreenTouchCount.started += instance.OnScreenTouchCount;
            ScreenTouchCount.performed += instance.OnScreenTouchCount;
            ScreenTouchCount.canceled += instance.OnScreenTouchCount;
            // For a tap action the phases have different meanings: an attempt may start and then
            // end as canceled if it doesn't qualify. Spawning belongs in the performed phase, not
            // in each call of the method.
            SpawnObject.started += instance.OnSpawnObject;
            SpawnObject.performed += instance.OnSpawnObject;
            SpawnObject.canceled += instance.OnSpawnObject;
            TouchPress.started += instance.OnTouchPress;
            TouchPress.performed += instance.OnTouchPress;
            TouchPress.canceled += instance.OnTouchPress;
        }

        /// <summary>
        /// Removes the 36 gesture subscriptions of one object. Instance methods bound to a
        /// component would otherwise go on being called after the component has finished its work.
        /// </summary>
        private void UnregisterCallbacks(ITouchscreenGesturesActions instance)
        {
            TapStartPosition.started -= instance.OnTapStartPosition;
            TapStartPosition.performed -= instance.OnTapStartPosition;
            TapStartPosition.canceled -= instance.OnTapStartPosition;
            SecondayTouch.started -= instance.OnSecondayTouch;
            SecondayTouch.performed -= instance.OnSecondayTouch;
            SecondayTouch.canceled -= instance.OnSecondayTouch;
            DragCurrentPosition.started -= instance.OnDragCurrentPosition;
            DragCurrentPosition.performed -= instance.OnDragCurrentPosition;
            DragCurrentPosition.canceled -= instance.OnDragCurrentPosition;
            DragDelta.started -= instance.OnDragDelta;
            DragDelta.performed -= instance.OnDragDelta;
            DragDelta.canceled -= instance.OnDragDelta;
            PinchStartPosition.started -= instance.OnPinchStartPosition;
            PinchStartPosition.performed -= instance.OnPinchStartPosition;
            PinchStartPosition.canceled -= instance.OnPinchStartPosition;
            PinchGap.started -= instance.OnPinchGap;
            PinchGap.performed -= instance.OnPinchGap;
            PinchGap.canceled -= instance.OnPinchGap;
            PinchGapDelta.started -= instance.OnPinchGapDelta;
            PinchGapDelta.performed -= instance.OnPinchGapDelta;
            PinchGapDelta.canceled -= instance.OnPinchGapDelta;
            TwistStartPosition.started -= instance.OnTwistStartPosition;
            TwistStartPosition.performed -= instance.OnTwistStartPosition;
            TwistStartPosition.canceled -= instance.OnTwistStartPosition;
            TwistDeltaRotation.started -= instance.OnTwistDeltaRotation;
            TwistDeltaRotation.performed -= instance.OnTwistDeltaRotation;
            TwistDeltaRotation.canceled -= instance.OnTwistDeltaRotation;
            ScreenTouchCount.started -= instance.OnScreenTouchCount;
            ScreenTouchCount.performed -= instance.OnScreenTouchCount;
            ScreenTouchCount.canceled -= instance.OnScreenTouchCount;
            // Spawn Object and TouchPress share the touchscreen press, but each keeps its own
            // subscribers, so both are released here.
            SpawnObject.started -= instance.OnSpawnObject;
            SpawnObject.performed -= instance.OnSpawnObject;
            SpawnObject.canceled -= instance.OnSpawnObject;
            TouchPress.started -= instance.OnTouchPress;
            TouchPress.performed -= instance.OnTouchPress;
            TouchPress.canceled -= instance.OnTouchPress;
        }

        /// <summary>
        /// The usual partner of AddCallbacks in a component's disable or shutdown step. It reports
        /// nothing back, so success and an unknown object look the same to the caller.
        /// </summary>
        public void RemoveCallbacks(ITouchscreenGesturesActions? instance)
        {
            // Evaluated from the inside out: the entry is taken from the list, and the events
            // follow if one was found. For null the outcome is a plain no.
            if (m_Wrapper.m_TouchscreenGesturesActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Hands the gestures to a single handler. For a temporary takeover the caller must
        /// remember the earlier handlers itself, since this method forgets them.
        /// </summary>
        public void SetCallbacks(ITouchscreenGesturesActions? instance)
        {
            // Treats all listed objects alike, so the method has no need to find out whether the
            // new handler is among them.
            foreach (var item in m_Wrapper.m_TouchscreenGesturesActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Empties the list in one go after the loop, which avoids changing it during
            // enumeration.
            m_Wrapper.m_TouchscreenGesturesActionsCallbackInterfaces.Clear();
            // Ends with the new handler fully registered or, for null, with the gesture map free
            // of handlers from the list.
            AddCallbacks(instance);
        }
    }

    /// <summary>
    /// Builds a fresh struct on each read, which costs no heap allocation and loses nothing,
    /// because state lives in the wrapper. It is enough to write wrapper.OrvaHead.Enable() without
    /// storing the struct first.
    /// </summary>
    public OrvaHeadActions OrvaHead => new OrvaHeadActions(this);

    /// <summary>
    /// Pose view of the left hand. Two reads give two structs that act on the same map, so
    /// registering through one and removing through another works.
    /// </summary>
    public OrvaLeftActions OrvaLeft => new OrvaLeftActions(this);

    /// <summary>
    /// Separate from OrvaLeft because select, UI and manipulation can be enabled by themselves. The
    /// struct has no link to the pose view other than the common wrapper.
    /// </summary>
    public OrvaLeftInteractionActions OrvaLeftInteraction => new OrvaLeftInteractionActions(this);

    /// <summary>
    /// Entry to left-hand movement. On this hand it competes with OrvaLeftInteraction for stick and
    /// grip, so components often want just one of the two views enabled at a time.
    /// </summary>
    public OrvaLeftLocomotionActions OrvaLeftLocomotion => new OrvaLeftLocomotionActions(this);

    /// <summary>
    /// Right-hand pose view. It has the same members as OrvaLeft, so switching a component from one
    /// hand to the other is a matter of this property and the handler interface.
    /// </summary>
    public OrvaRightActions OrvaRight => new OrvaRightActions(this);

    /// <summary>
    /// Right-hand presses and manipulation. As the property has no setter, the view can't be
    /// exchanged; what can change is the map's enabled state and its handlers.
    /// </summary>
    public OrvaRightInteractionActions OrvaRightInteraction => new OrvaRightInteractionActions(this);

    /// <summary>
    /// Right-hand movement. Using it for turning and the left one for moving is a choice for the
    /// consumer, since both maps contain all six actions.
    /// </summary>
    public OrvaRightLocomotionActions OrvaRightLocomotion => new OrvaRightLocomotionActions(this);

    /// <summary>
    /// View for flat screen UI with mouse, pen, touch, gamepad, joystick and keyboard. After
    /// Dispose of the wrapper this still returns a struct, but the map behind it belongs to a
    /// destroyed asset.
    /// </summary>
    public OrvaUIActions OrvaUI => new OrvaUIActions(this);

    /// <summary>
    /// Gesture view. The property hides no work: names were resolved in the wrapper's constructor,
    /// so it can be read in a per-frame method without a lookup.
    /// </summary>
    public TouchscreenGesturesActions TouchscreenGestures => new TouchscreenGesturesActions(this);

    /// <summary>
    /// Contract for objects passed to the head struct's registration methods. It has no default
    /// bodies, so an implementer supplies all eight methods. Each is called for three phases, and
    /// the context argument tells which phase it is and carries the value.
    /// </summary>
    public interface IOrvaHeadActions
    {
        /// <summary>
        /// Expects a Vector3 in the context. The left and right interfaces declare a method with
        /// this very signature, so a class that implements several of them with one public method
        /// receives head and hand positions mixed.
        /// </summary>
        void OnPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Carries a Quaternion. It comes separately from OnPosition, and the interface promises no
        /// order between the two, so a handler that needs a whole pose stores both parts.
        /// </summary>
        void OnRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Button-like signal from the headset. Pressed means tracked here, so a canceled phase
        /// stands for tracking having been lost and not for a user letting go of something.
        /// </summary>
        void OnIsTracked(InputAction.CallbackContext context);

        /// <summary>
        /// Receives an Integer. Treat it as a state that accompanies the pose and store the latest
        /// value, so that pose updates can be judged by it.
        /// </summary>
        void OnTrackingState(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 of the gaze origin. It may come from the headset's eye centre through the
        /// fallback composite, and the method isn't told in words which source was used.
        /// </summary>
        void OnEyeGazePosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion of the gaze direction. Paired with OnEyeGazePosition it gives a ray, provided
        /// that both values are taken from the same set of updates.
        /// </summary>
        void OnEyeGazeRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Tells whether the gaze pose, or the headset standing in for it, is tracked. It answers
        /// whether a direction is available, not whether real eye tracking is.
        /// </summary>
        void OnEyeGazeIsTracked(InputAction.CallbackContext context);

        /// <summary>
        /// Integer state for the gaze pose with the same fallback order as its other parts. It is
        /// independent of the call for the head's own tracking state, though both may stem from the
        /// headset.
        /// </summary>
        void OnEyeGazeTrackingState(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Fourteen methods for left-hand poses, aim, pinch, poke, grip and stick. The interface is
    /// separate from its right-hand twin so that the type of a handler tells which hand it is
    /// registered for.
    /// </summary>
    public interface IOrvaLeftActions
    {
        /// <summary>
        /// Vector3 from controller or hand. With a controller the pointer position stands first
        /// among the sources, so this needn't be the centre of the device.
        /// </summary>
        void OnPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion that belongs with OnPosition. Its composite ranks sources in the same order,
        /// so the two describe one pose under normal conditions.
        /// </summary>
        void OnRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Called when the controller or the hand device starts or stops being tracked. Both feed
        /// it, so a change may also come from the user putting down a controller and using bare
        /// hands.
        /// </summary>
        void OnIsTracked(InputAction.CallbackContext context);

        /// <summary>
        /// Integer from the controller or the hand. Keep the last value, since later position
        /// updates don't repeat it.
        /// </summary>
        void OnTrackingState(InputAction.CallbackContext context);

        /// <summary>
        /// Called for the wildcard action, so the context's control may be any of those directly
        /// under the left controller. Don't read a value of fixed type from it without checking
        /// that control first.
        /// </summary>
        void OnHapticDevice(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 origin of the aim ray from one of four hand-tracking devices. Controllers don't
        /// call it; with a controller the pointer pose comes through OnPosition.
        /// </summary>
        void OnAimPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion direction of the aim ray. The definition binds it to the same devices as
        /// OnAimPosition, so a handler can expect either both or neither to be driven.
        /// </summary>
        void OnAimRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Integer made of flags, from the Meta aim hand alone. A handler that gates the aim ray on
        /// it must still let other aim devices work when this method is never called.
        /// </summary>
        void OnMetaAimFlags(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 of the pinch point. The method reports where and not whether; the pinch itself
        /// arrives through the left interaction interface.
        /// </summary>
        void OnPinchPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 of the poke point, from the hand device or one of the two interaction profiles.
        /// Poking is judged by position against a target, so no button action goes with it.
        /// </summary>
        void OnPokePosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion of the poke pose, needed where the direction of the finger matters. A handler
        /// that tests distance alone can leave it empty.
        /// </summary>
        void OnPokeRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 of the hand device's grip pose. This has nothing to do with the pressure on a
        /// grip button, which is reported as OnSelectValue in the interaction interface.
        /// </summary>
        void OnGripPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion of the same grip pose. Use it with OnGripPosition to attach something to the
        /// hand, and don't mix it with the rotation from OnRotation, which has other sources.
        /// </summary>
        void OnGripRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 of the left stick without a dead zone. The return to rest can show up as a
        /// canceled phase, so a handler that stores the vector has to reset it there.
        /// </summary>
        void OnThumbstick(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Twelve methods for the left hand's presses and stick-driven manipulation. Half-interested
    /// classes still implement all of them; subscribing to single actions directly is the
    /// alternative, at the price of having to unsubscribe by hand.
    /// </summary>
    public interface IOrvaLeftInteractionActions
    {
        /// <summary>
        /// Start and end of a selection by grip, grasp or pinch. React to performed for the grab
        /// and to canceled for the release, since both come through this one method.
        /// </summary>
        void OnSelect(InputAction.CallbackContext context);

        /// <summary>
        /// Single number for the strength of the selecting gesture. It can change before the button
        /// form counts as pressed, so it isn't a replacement for OnSelect.
        /// </summary>
        void OnSelectValue(InputAction.CallbackContext context);

        /// <summary>
        /// Trigger pressed on the left controller. With tracked hands this method gets no call
        /// under the given bindings.
        /// </summary>
        void OnActivate(InputAction.CallbackContext context);

        /// <summary>
        /// Number for the trigger's travel. OnUIPressValue reads the same trigger, so a handler may
        /// see both calls for one movement and should use the one that fits its purpose.
        /// </summary>
        void OnActivateValue(InputAction.CallbackContext context);

        /// <summary>
        /// Press on a UI element from the left hand. Treat the canceled phase as the release, since
        /// a click is normally complete only when the press has ended.
        /// </summary>
        void OnUIPress(InputAction.CallbackContext context);

        /// <summary>
        /// Strength of the UI press as one number. Useful for visual feedback that grows with the
        /// pull of the trigger or the pinch, while OnUIPress decides the click.
        /// </summary>
        void OnUIPressValue(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for scrolling, already run through the action's processor. It keeps its value
        /// while the stick is held, so the scroll distance follows from value times elapsed time.
        /// </summary>
        void OnUIScroll(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 whose x part has been scaled to zero, so the y part is the useful one. It moves
        /// an object towards or away from the hand, or along whichever axis the handler chooses.
        /// </summary>
        void OnTranslateManipulation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 with a zero y part. Reading y here gives nothing, so take x as the turning
        /// input.
        /// </summary>
        void OnRotateManipulation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 with both parts, unfiltered. A handler that also implements the two single-axis
        /// methods should act on one or the other, or the same push counts twice.
        /// </summary>
        void OnDirectionalManipulation(InputAction.CallbackContext context);

        /// <summary>
        /// Click of the left stick. Flip the mode on one phase alone; acting on started, performed
        /// and canceled would flip it three times per click.
        /// </summary>
        void OnScaleToggle(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 with the vertical part as scaling speed. Calls come when the value changes, so a
        /// stick held still may give no further calls, and growth over time has to be driven by the
        /// handler's own update.
        /// </summary>
        void OnScaleOverTime(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Six methods for left-hand movement. Two pairs among them share an input, OnTurn with
    /// OnSnapTurn and OnTeleportModeCancel with OnGrabMove, so an implementation should settle
    /// which one of each pair it uses.
    /// </summary>
    public interface IOrvaLeftLocomotionActions
    {
        /// <summary>
        /// Stick gesture for aiming a teleport, with a Vector2 value. The sector interaction
        /// governs the phases, so judge the gesture by phase and don't compare the vector with a
        /// threshold of your own.
        /// </summary>
        void OnTeleportMode(InputAction.CallbackContext context);

        /// <summary>
        /// Grip pressed to abandon the teleport. The method can be called when no teleport is being
        /// aimed, so the handler checks its own state first.
        /// </summary>
        void OnTeleportModeCancel(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for continuous turning. Its x part gives the side; the turn per frame is the
        /// handler's business, since events mark changes and not frames.
        /// </summary>
        void OnTurn(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for turning in steps. Turn once for a gesture and wait for its end, otherwise a
        /// held stick would repeat the step with each call.
        /// </summary>
        void OnSnapTurn(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 of the stick after the dead zone. Reset the stored direction on canceled, or the
        /// player would keep moving after the stick is released.
        /// </summary>
        void OnMove(InputAction.CallbackContext context);

        /// <summary>
        /// Grip held to pull the world or the player. The method gives start and end, and the
        /// distance in between is taken from the hand's position.
        /// </summary>
        void OnGrabMove(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Right-hand pose contract with the method names of the left one. A class that implements both
    /// can tell the hands apart by explicit implementations, such as one OnPosition for each
    /// interface.
    /// </summary>
    public interface IOrvaRightActions
    {
        /// <summary>
        /// Vector3 for the right hand. If one public method serves both hand interfaces, it is
        /// called for either hand, and the action in the context is what distinguishes them.
        /// </summary>
        void OnPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion for the right hand. Store it beside the position and build the pose when it
        /// is needed, since the two calls are separate.
        /// </summary>
        void OnRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Tracked state of the right controller or hand. A handler that hides the hand model on
        /// loss should react to the end of the press state, not to its start alone.
        /// </summary>
        void OnIsTracked(InputAction.CallbackContext context);

        /// <summary>
        /// Integer that describes how far the right pose can be relied on. Its meaning by bits
        /// isn't defined in this class, so take it from the XR layer that supplies it.
        /// </summary>
        void OnTrackingState(InputAction.CallbackContext context);

        /// <summary>
        /// Any control of the right controller can be behind this call. It is declared PassThrough,
        /// so calls can be frequent, and an empty body is reasonable for a handler with no use for
        /// it.
        /// </summary>
        void OnHapticDevice(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 origin of the right aim ray. It is delivered by hand-tracking devices, so a
        /// controller-based setup sees no calls here.
        /// </summary>
        void OnAimPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion for the right aim ray. Use the latest origin with it, as the calls for origin
        /// and direction are not merged.
        /// </summary>
        void OnAimRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Right-hand flag bits as one Integer. Compare by masking, because several conditions can
        /// be set at the same time.
        /// </summary>
        void OnMetaAimFlags(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 of the right pinch point, useful as the anchor for something held between the
        /// fingers. No rotation action goes with it in this map.
        /// </summary>
        void OnPinchPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 of the right poke point. The calls follow the finger as it moves, so distance
        /// checks against UI belong in code that can run this often.
        /// </summary>
        void OnPokePosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion of the right poke pose, from the same ranked devices as the point, so the two
        /// may be combined into a pose.
        /// </summary>
        void OnPokeRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector3 from the right hand device's grip pose. Controllers have no binding here, so an
        /// attachment point for a held controller comes from OnPosition.
        /// </summary>
        void OnGripPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Quaternion that completes the right grip pose. Both parts have one source each, so they
        /// can't come from two different devices.
        /// </summary>
        void OnGripRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 of the right stick as delivered. A handler that drives an animated thumb wants
        /// this raw value, while movement and turning are better taken from the locomotion
        /// interface.
        /// </summary>
        void OnThumbstick(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Interaction contract of the right hand. Because the names equal those of
    /// IOrvaLeftInteractionActions, a two-handed handler needs explicit implementations wherever
    /// left and right must not do the same thing.
    /// </summary>
    public interface IOrvaRightInteractionActions
    {
        /// <summary>
        /// Right-hand selection. With one object grabbed by both hands, the release of this hand
        /// arrives here while the left one may still be holding.
        /// </summary>
        void OnSelect(InputAction.CallbackContext context);

        /// <summary>
        /// Selection strength of the right hand as one number, fit for closing the fingers of a
        /// hand model gradually.
        /// </summary>
        void OnSelectValue(InputAction.CallbackContext context);

        /// <summary>
        /// Right trigger button. Typical use is an action of the held object, so check that
        /// something is held before acting on it.
        /// </summary>
        void OnActivate(InputAction.CallbackContext context);

        /// <summary>
        /// Travel of the right trigger as one number, with values between rest and full pull that
        /// OnActivate can't express.
        /// </summary>
        void OnActivateValue(InputAction.CallbackContext context);

        /// <summary>
        /// Right-hand UI press. When the hand points at a UI element and also holds an object, a
        /// controller's trigger calls this method and OnActivate, so the handler has to give one of
        /// them precedence.
        /// </summary>
        void OnUIPress(InputAction.CallbackContext context);

        /// <summary>
        /// Strength of the right UI press. It shares its sources' devices with OnUIPress, so a
        /// device that can press can also report an amount.
        /// </summary>
        void OnUIPressValue(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 to scroll with the right stick. Act on it only while the hand points at
        /// something that scrolls, since the same stick also manipulates and moves.
        /// </summary>
        void OnUIScroll(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 reduced to its vertical part, with the dead zone applied after the reduction. A
        /// slight sideways tilt therefore leaves the object's distance unchanged.
        /// </summary>
        void OnTranslateManipulation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 reduced to its horizontal part. A positive and a negative x stand for the two
        /// turning senses; which is which is set by the handler.
        /// </summary>
        void OnRotateManipulation(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 with both axes of the right stick. Since no dead zone is declared, ignore very
        /// small lengths here if the object should rest.
        /// </summary>
        void OnDirectionalManipulation(InputAction.CallbackContext context);

        /// <summary>
        /// Click of the right stick to change the manipulation mode. The state changed by the click
        /// belongs to the implementer, separately for each hand if the hands are to be independent.
        /// </summary>
        void OnScaleToggle(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 whose vertical part says how fast to scale and in which sense. Multiply by the
        /// elapsed time in an update and not by the number of calls, which varies with stick
        /// motion.
        /// </summary>
        void OnScaleOverTime(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Movement contract of the right hand. Implement it next to the left one when either hand may
    /// steer, and note that one public method then answers to both.
    /// </summary>
    public interface IOrvaRightLocomotionActions
    {
        /// <summary>
        /// Aim gesture of the right stick. Ending the gesture by letting go and ending it by
        /// cancelling are two different paths, and just the former should carry out the teleport.
        /// </summary>
        void OnTeleportMode(InputAction.CallbackContext context);

        /// <summary>
        /// Right grip as cancel. It may arrive in the same moment as OnGrabMove, so a grip during
        /// aiming should be used up by the teleport logic.
        /// </summary>
        void OnTeleportModeCancel(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for smooth turning by the right stick. When the player has chosen snap turning,
        /// this method should do nothing, as it is called all the same.
        /// </summary>
        void OnTurn(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for stepwise turning. It is the counterpart of OnTurn under the opposite setting
        /// and is called for the same stick gestures.
        /// </summary>
        void OnSnapTurn(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 with dead zone for walking. Both axes count, so forward and sideways movement
        /// can be combined; the length gives the speed.
        /// </summary>
        void OnMove(InputAction.CallbackContext context);

        /// <summary>
        /// Right grip for grab movement. If both hands can grab, keep a flag for each hand, because
        /// one hand's release must not end the other's pull.
        /// </summary>
        void OnGrabMove(InputAction.CallbackContext context);
    }

    /// <summary>
    /// Contract for screen UI input. The eight methods mix pointers, buttons and navigation, and
    /// each gets the three phases, so a method for a press normally singles out one phase.
    /// </summary>
    public interface IOrvaUIActions
    {
        /// <summary>
        /// Vector2 from stick, d-pad or keys. Key input gives whole directions while sticks give
        /// values in between, so a menu that moves in steps needs a threshold and a pause between
        /// steps.
        /// </summary>
        void OnNavigate(InputAction.CallbackContext context);

        /// <summary>
        /// Confirms the selected element. It comes from a usage marker and not from a fixed key, so
        /// don't name a key in on-screen hints on the strength of this method.
        /// </summary>
        void OnSubmit(InputAction.CallbackContext context);

        /// <summary>
        /// Called for the control that means back or close. The method name refers to the Cancel
        /// action; the canceled phase of other actions does not lead here.
        /// </summary>
        void OnCancel(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 in screen terms from mouse, pen or touch. Store it, because OnClick and the
        /// other click methods bring no position with them.
        /// </summary>
        void OnPoint(InputAction.CallbackContext context);

        /// <summary>
        /// Left mouse button, pen tip or finger. Through one PassThrough action the three can
        /// alternate, so pair the press with the latest OnPoint value.
        /// </summary>
        void OnClick(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 of the wheel. The y part is the usual scroll direction, and x carries sideways
        /// scrolling on devices that have it.
        /// </summary>
        void OnScrollWheel(InputAction.CallbackContext context);

        /// <summary>
        /// Middle mouse button, with the press and the release both reported here. There is no
        /// touch equivalent, so treat what it does as a shortcut.
        /// </summary>
        void OnMiddleClick(InputAction.CallbackContext context);

        /// <summary>
        /// Right mouse button, commonly used for context menus. Offer another route to the same
        /// function for pen and touch, as they can't call this method.
        /// </summary>
        void OnRightClick(InputAction.CallbackContext context);
    }

    public interface ITouchscreenGesturesActions
    {
        /// <summary>
        /// Vector2 of the tap point. Keep it for use when OnSpawnObject reports a completed tap,
        /// and don't take this call as the tap itself.
        /// </summary>
        void OnTapStartPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 that can also come from the mouse position with left Ctrl held, under a Tap
        /// interaction. The method name must stay in step with the action property used in the
        /// subscription lines.
        /// </summary>
        void OnSecondayTouch(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 of the finger or the pressed mouse during a drag. On the canceled phase the drag
        /// is over, and a stored position should no longer be used as the start of a difference.
        /// </summary>
        void OnDragCurrentPosition(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 with the movement since the previous report. Add it to the object's offset; a
        /// handler that also evaluates OnDragCurrentPosition must not apply both.
        /// </summary>
        void OnDragDelta(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for one point of a starting pinch. Keep it if the pinch is to act on what lay
        /// under the fingers, since later pinch calls give numbers without a place.
        /// </summary>
        void OnPinchStartPosition(InputAction.CallbackContext context);

        /// <summary>
        /// One number, the present distance between the fingers. Dividing it by the distance at the
        /// start gives a scale factor: 300 after 200 means 1.5.
        /// </summary>
        void OnPinchGap(InputAction.CallbackContext context);

        /// <summary>
        /// One number, the change of that distance, or a wheel or key value in its place. Because
        /// it is a change, a handler adds it up, and a value of zero means no zoom at this moment.
        /// </summary>
        void OnPinchGapDelta(InputAction.CallbackContext context);

        /// <summary>
        /// Vector2 for one point of a starting twist. It is not driven by the R and E keys, so a
        /// handler must be able to turn an object without having received it.
        /// </summary>
        void OnTwistStartPosition(InputAction.CallbackContext context);

        /// <summary>
        /// One number for the change in rotation. Its sign is the turning sense; on the keyboard R
        /// gives the negative and E the positive side.
        /// </summary>
        void OnTwistDeltaRotation(InputAction.CallbackContext context);

        /// <summary>
        /// Integer with the number of fingers. Going from two to one in the middle of a pinch is
        /// common when lifting the hand, so don't start a drag at once on that change.
        /// </summary>
        void OnScreenTouchCount(InputAction.CallbackContext context);

        /// <summary>
        /// Completed tap with finger or mouse. Create the object in the performed phase only, since
        /// started and canceled calls also arrive for touches that don't become taps.
        /// </summary>
        void OnSpawnObject(InputAction.CallbackContext context);

        /// <summary>
        /// Finger down and up without any tap condition. A long hold is reported here although
        /// OnSpawnObject does not perform for it, which makes this the method for press feedback.
        /// </summary>
        void OnTouchPress(InputAction.CallbackContext context);
    }

    /// <summary>The XR rig definition: head, both hands (tracking, interaction, locomotion), screen UI and touchscreen gestures.</summary>
    internal const string DefinitionJson = """
        {
            "name": "Orva Default Input Actions 1",
            "maps": [
                {
                    "name": "Orva Head",
                    "id": "eaabf6db-28cb-4454-ab9c-448690f55cd6",
                    "actions": [
                        {
                            "name": "Position",
                            "type": "Value",
                            "id": "85f85805-8cde-4eb5-9ccc-fed7d3b4cd06",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Rotation",
                            "type": "Value",
                            "id": "58ae63d1-676e-44b5-b3eb-80070d74cd8b",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Is Tracked",
                            "type": "Button",
                            "id": "fd922ed6-0494-4923-b721-b195193c3142",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Tracking State",
                            "type": "Value",
                            "id": "059de67b-e42f-49b9-9d22-b6427b98f8e4",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Eye Gaze Position",
                            "type": "Value",
                            "id": "3aa85213-811d-4dd5-b648-6d42ae9e54f3",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Eye Gaze Rotation",
                            "type": "Value",
                            "id": "b43aa9b7-71dd-46a8-a8a8-9155ae482d97",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Eye Gaze Is Tracked",
                            "type": "Button",
                            "id": "307984f0-7f2c-4ac5-8b6b-44a3cdeb3cc0",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Eye Gaze Tracking State",
                            "type": "Value",
                            "id": "233ddbce-8e91-4b27-87b3-529cd73f7783",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "fde6a9c4-9fb2-4a5c-ad8f-1697fb041784",
                            "path": "<XRHMD>/centerEyePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "8f1b37b7-cebd-4180-8812-1ee8152767a1",
                            "path": "<HandheldARInputDevice>/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "27b54bae-2e16-4505-bd4e-db94d8a3ed1a",
                            "path": "<XRHMD>/centerEyeRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "697cfada-d818-4dc3-b6aa-c4b10a6abb21",
                            "path": "<HandheldARInputDevice>/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Quaternion Fallback",
                            "id": "a71eb681-b2b9-4b91-a474-7448a5ac6b8a",
                            "path": "QuaternionFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Rotation",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "050e8872-7c3e-4835-92c9-0a54dd3a09f3",
                            "path": "<EyeGaze>/pose/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "1f663c54-0462-463e-865e-dacd592a4539",
                            "path": "<XRHMD>/centerEyeRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "b1592826-384b-433e-a898-328b1ad81c29",
                            "path": "",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "9ecca5ab-e027-40b6-adc2-3e55b3190161",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "267023ae-6669-4011-be3a-da9e0b1d7295",
                            "path": "<EyeGaze>/pose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "95fdcff3-90d3-4b92-b79b-1b9801a95174",
                            "path": "<XRHMD>/centerEyePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "82b3a701-9525-446e-9c60-944c5e534432",
                            "path": "",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Integer Fallback",
                            "id": "0bfaaa94-da76-4d72-9681-d3b468d1382e",
                            "path": "IntegerFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Tracking State",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "33438204-4a31-4ffe-bee6-5e240468b2b2",
                            "path": "<EyeGaze>/pose/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "ca3c1c35-a044-424c-89df-a6704ce63d41",
                            "path": "<XRHMD>/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "4ad35e78-e66a-405c-b380-3078bc9955ff",
                            "path": "",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "6fe9bad3-ee25-4967-9f83-7395ae6bc38d",
                            "path": "<XRHMD>/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "0cd0f30c-9576-4b2d-9812-52df5d2abb55",
                            "path": "<XRHMD>/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Button Fallback",
                            "id": "8f495435-a545-41f3-b864-818eddfef44b",
                            "path": "ButtonFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Is Tracked",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "5b782144-8e8b-4eb0-a2b3-624b668750a1",
                            "path": "<EyeGaze>/pose/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "bac6b75f-0de6-4901-ad25-04c0c22e5262",
                            "path": "<XRHMD>/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "0e876631-5275-429f-9969-a193b07c653e",
                            "path": "",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Eye Gaze Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": true
                        }
                    ]
                },
                {
                    "name": "Orva Left",
                    "id": "8b51807f-365e-498a-9065-b3efa122f242",
                    "actions": [
                        {
                            "name": "Position",
                            "type": "Value",
                            "id": "445274c4-a5fd-418c-b999-9c2639888fd2",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Rotation",
                            "type": "Value",
                            "id": "3d17de18-4651-42a7-86f3-486e756a6c35",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Is Tracked",
                            "type": "Button",
                            "id": "44bcf5bc-1e5d-481a-a970-3c74f2da27b5",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Tracking State",
                            "type": "Value",
                            "id": "ad29a536-91fe-446f-846b-946729b86b5e",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Haptic Device",
                            "type": "PassThrough",
                            "id": "792fac5a-2c4b-4a4b-99d9-17875827795b",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Aim Position",
                            "type": "Value",
                            "id": "54ef0e47-e5b4-4c13-9937-dcddc8df5b72",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Aim Rotation",
                            "type": "Value",
                            "id": "f5d8cdc6-14ec-46d2-8d48-7d2217c1242b",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Meta Aim Flags",
                            "type": "Value",
                            "id": "6b659f38-138c-48ec-ae30-070e554027f2",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Pinch Position",
                            "type": "Value",
                            "id": "cd082445-d2e9-4b21-a574-ec880f62163e",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Poke Position",
                            "type": "Value",
                            "id": "9e46fdc9-f1ac-490b-a933-5446c101324b",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Poke Rotation",
                            "type": "Value",
                            "id": "883601ed-467d-4e71-bec9-aa70e83ae390",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Grip Position",
                            "type": "Value",
                            "id": "ad857009-e413-4550-bda9-d64b4c8cb278",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Grip Rotation",
                            "type": "Value",
                            "id": "6d4c661b-c9e2-4e58-beec-582927b11b42",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Thumbstick",
                            "type": "Value",
                            "id": "f43df113-a006-4155-b9f8-1cde450030c1",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        }
                    ],
                    "bindings": [
                        {
                            "name": "Quaternion Fallback",
                            "id": "d73dd5f7-4c23-48e7-8950-d77febf27284",
                            "path": "QuaternionFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "57b2ea6b-f3c0-400c-a0db-402a1565e09f",
                            "path": "<XRController>{LeftHand}/pointerRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "f28465fc-adfe-472a-ab10-d6d45413fb96",
                            "path": "<XRController>{LeftHand}/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "5aa1791a-9e66-442b-969b-59badfec420f",
                            "path": "<XRHandDevice>{LeftHand}/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "eda47d33-3192-445c-8337-82d793f116a8",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "8c2e59a5-2624-4d6f-b57d-2a16036c8be9",
                            "path": "<XRController>{LeftHand}/pointerPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "e7ced386-9804-4bdd-9cd7-650dd2e11b73",
                            "path": "<XRController>{LeftHand}/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "cd6f110e-7d0c-42d8-99e4-9c217ebcc56c",
                            "path": "<XRHandDevice>{LeftHand}/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "19a747ce-906e-4ee3-985a-840892c104e5",
                            "path": "<XRController>{LeftHand}/*",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Haptic Device",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "bd170315-da0b-4f88-97e3-8c20e5cfae22",
                            "path": "<XRController>{LeftHand}/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "193d0950-ba67-42f1-a8e2-d4197e66a9be",
                            "path": "<XRHandDevice>{LeftHand}/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "3b986841-474a-4ba8-987d-dee539891e1e",
                            "path": "<MetaAimHand>{LeftHand}/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "1698326d-8da3-4cd8-8dab-5baf57bf2b72",
                            "path": "<HandInteraction>{LeftHand}/pointer/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "6751daa3-7839-45a0-8d88-98ea03bc1e6e",
                            "path": "<HandInteractionPoses>{LeftHand}/pointer/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "84377856-ff10-43b2-b57e-ae92d3702021",
                            "path": "<HoloLensHand>{LeftHand}/pointer/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "74741888-dea7-4969-a538-3a7aa215c43c",
                            "path": "<MetaAimHand>{LeftHand}/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "397f1598-fc43-4800-bf44-85231a1d8426",
                            "path": "<HandInteraction>{LeftHand}/pointer/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5b21b4bc-0c9d-4197-b779-baf9b7548bdb",
                            "path": "<HandInteractionPoses>{LeftHand}/pointer/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "178bf391-03d9-46c1-8b80-c4f34cd54b5c",
                            "path": "<HoloLensHand>{LeftHand}/pointer/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "7a7c554c-0f7b-4c74-8922-83d551a32b47",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "956b4963-7231-4e66-982a-80d401ecbe5f",
                            "path": "<XRHandDevice>{LeftHand}/pinchPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "e161fafc-debf-4c0f-a3e7-153b532e4911",
                            "path": "<HandInteraction>{LeftHand}/pinchPose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "36068291-9c14-4293-8919-7a9a06b15498",
                            "path": "<HandInteractionPoses>{LeftHand}/pinchPose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "ea93a8b8-dd07-4164-80e0-b4863b59b1eb",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "f10abee5-2f72-407d-9a92-7b8a146b61b9",
                            "path": "<XRHandDevice>{LeftHand}/pokePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "84a12949-49de-4940-8378-fa70d2ad6282",
                            "path": "<HandInteraction>{LeftHand}/pokePose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "2fb27c1e-85bb-44c6-95f3-b95551cf64a0",
                            "path": "<HandInteractionPoses>{LeftHand}/pokePose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Quaternion Fallback",
                            "id": "8c18c89c-44dd-43ae-bad2-e1f94e96866b",
                            "path": "QuaternionFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "443ae48b-7a9d-49ea-b7da-8063be3199ac",
                            "path": "<XRHandDevice>{LeftHand}/pokeRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "40cfda9a-7c0b-4090-b2b1-904e86d8ef5e",
                            "path": "<HandInteraction>{LeftHand}/pokePose/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "7963c8f7-a4af-4157-88b7-7cb835d941cd",
                            "path": "<HandInteractionPoses>{LeftHand}/pokePose/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "e4bd6785-9a7f-4134-bc84-f1f837e7c737",
                            "path": "<XRController>{LeftHand}/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "00dccf55-041a-4dab-87fd-a4b186da8c98",
                            "path": "<XRHandDevice>{LeftHand}/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "a0f5b824-9dfc-4c5a-8be1-58dec5266a51",
                            "path": "<MetaAimHand>{LeftHand}/aimFlags",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Meta Aim Flags",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "e0b1ebff-2ec6-4e06-9a60-ba3cc84856ef",
                            "path": "<XRHandDevice>{LeftHand}/gripPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Grip Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f592875a-e0dd-41c5-8c80-84b46017f396",
                            "path": "<XRHandDevice>{LeftHand}/gripRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Grip Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "6390aae2-7ebf-4f9e-afef-db6b2e65d5cb",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Thumbstick",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "Orva Left Interaction",
                    "id": "b125d856-08de-4475-b973-3107e6fcda2b",
                    "actions": [
                        {
                            "name": "Select",
                            "type": "Button",
                            "id": "1454dc91-086d-4f21-8dda-cbb2f9824ccb",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Select Value",
                            "type": "Value",
                            "id": "6d80150c-1dd6-4f7a-b006-9c87093f88d6",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Activate",
                            "type": "Button",
                            "id": "054b01ac-bf3c-465f-868b-c83ec4776a90",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Activate Value",
                            "type": "Value",
                            "id": "f86178a5-004d-4b1f-8ac0-036f90074007",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "UI Press",
                            "type": "Button",
                            "id": "1284b9b3-376c-490c-ba9a-64e7aba88022",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "UI Press Value",
                            "type": "Value",
                            "id": "9dee3671-1437-4846-8da0-640529dfd6a0",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "UI Scroll",
                            "type": "Value",
                            "id": "e791f89c-99f2-4e4a-96ac-15a8d59aecec",
                            "expectedControlType": "Vector2",
                            "processors": "InvertVector2(invertY=false)",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Translate Manipulation",
                            "type": "Value",
                            "id": "5c2662dd-870f-4521-af88-29614506d96c",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Rotate Manipulation",
                            "type": "Value",
                            "id": "c591b516-3c32-436f-a900-fa567e9f4e3e",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Directional Manipulation",
                            "type": "Value",
                            "id": "3e02329f-c836-4861-8de1-0fe21ffa02ff",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Scale Toggle",
                            "type": "Button",
                            "id": "b2e83de5-89b5-4f36-a530-b5d29d4b4443",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Scale Over Time",
                            "type": "Value",
                            "id": "a56d002e-2641-4566-93c8-9166cf9f8671",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "07648a4d-d979-4948-9ab5-79485f3943e5",
                            "path": "<XRController>{LeftHand}/{GripButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "665243c5-8425-479d-863b-d25a2ca2744b",
                            "path": "<MetaAimHand>{LeftHand}/indexPressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "95ff9f9d-9f97-48e5-9fde-01aba148ec30",
                            "path": "<HandInteraction>{LeftHand}/graspFirm",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "abd9402f-a9e9-4230-9266-e9bc356d4ebe",
                            "path": "<HandInteraction>{LeftHand}/pinchTouched",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "9f23ad1a-ecb5-4550-a537-a4560218bea5",
                            "path": "<HoloLensHand>{LeftHand}/squeezePressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "ac97a07a-ceb2-42b7-8bd9-828ab301b25a",
                            "path": "<XRController>{LeftHand}/{Grip}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "18bd6e9b-f813-41bd-9fda-9a39dfe23b70",
                            "path": "<MetaAimHand>{LeftHand}/pinchStrengthIndex",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b1f59663-7f33-40cc-8b8e-5803962f6872",
                            "path": "<HandInteraction>{LeftHand}/graspValue",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "28f94b1a-67e1-463b-b52e-63774a85c910",
                            "path": "<HandInteraction>{LeftHand}/pinchValue",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "51785ecc-a21b-4221-889c-dc0e9ab68e50",
                            "path": "<HoloLensHand>{LeftHand}/squeeze",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5e2b9972-56b4-4d78-98f0-9bff2bf0b251",
                            "path": "<XRController>{LeftHand}/{TriggerButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Activate",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b66352b7-0ceb-4f14-bf42-4e1f7b2a391c",
                            "path": "<XRController>{LeftHand}/{Trigger}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Activate Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "0054cd0f-a058-4f25-a7fd-8b65edd63913",
                            "path": "<XRController>{LeftHand}/{TriggerButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "00055939-173f-425d-b88c-352d446c59bd",
                            "path": "<MetaAimHand>{LeftHand}/indexPressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2624f078-ce08-4e34-9daa-6aa0552fcecd",
                            "path": "<HandInteraction>{LeftHand}/pointerActivated",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2275a6fd-437f-4a2b-9687-8827e5c69078",
                            "path": "<HoloLensHand>{LeftHand}/selectPressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "111c4499-de3c-4bc2-bda1-e85c7b0123d0",
                            "path": "<XRController>{LeftHand}/{Trigger}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "9b999010-1fa6-4ed6-919a-c27bdf9d3129",
                            "path": "<MetaAimHand>{LeftHand}/pinchStrengthIndex",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "8bd31829-bfe2-4a25-9912-046de5c1bea5",
                            "path": "<HandInteraction>{LeftHand}/pointerActivateValue",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "766528af-4cbf-4b4e-92ca-178d54fdef67",
                            "path": "<HoloLensHand>{LeftHand}/select",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b9893e93-5fa0-4b9a-ac00-1fdad0f1de31",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "ScaleVector2(y=0),StickDeadzone",
                            "groups": "",
                            "action": "Rotate Manipulation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "099f46a3-dd74-4de0-858d-94a64eee00cb",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Scroll",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b8864792-f0be-4fc1-bce4-caad7edc3998",
                            "path": "<XRController>{LeftHand}/{Primary2DAxisClick}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Scale Toggle",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "e834aaa9-2ca2-43b2-afe0-a037ef8ed5d1",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "ScaleVector2(x=0),StickDeadzone",
                            "groups": "",
                            "action": "Scale Over Time",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "83d2ce57-3936-4489-968a-6a6a543eb1ed",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Directional Manipulation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "af7537de-49c8-4b30-a8dc-2e2e32283c57",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "ScaleVector2(x=0),StickDeadzone",
                            "groups": "",
                            "action": "Translate Manipulation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "Orva Left Locomotion",
                    "id": "51a35fa8-9072-4d05-a18e-6d4a5e4cc70a",
                    "actions": [
                        {
                            "name": "Teleport Mode",
                            "type": "Value",
                            "id": "a4ae708c-55ef-4cd6-89ac-74954640cf36",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Teleport Mode Cancel",
                            "type": "Button",
                            "id": "d99f1677-f202-4568-b568-d8dc3d0661d6",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Turn",
                            "type": "Value",
                            "id": "3c1361af-6eea-4ce7-b168-c99fd5cf130f",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Snap Turn",
                            "type": "Value",
                            "id": "3d249de2-1e42-4591-9bec-bcc61064ec0b",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Move",
                            "type": "Value",
                            "id": "5cb8b4d9-7aba-4d35-be6f-974dd981a8ea",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Grab Move",
                            "type": "Button",
                            "id": "928df35d-6162-4e76-ac68-808515fced3a",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "df0caae7-23f3-4882-b078-df212e7acacb",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "Sector(directions=1)",
                            "processors": "",
                            "groups": "",
                            "action": "Teleport Mode",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "900b8ab4-0206-4d2c-aa18-6627117563dc",
                            "path": "<XRController>{LeftHand}/{GripButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Teleport Mode Cancel",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f2ee2711-e985-4254-941f-fc92740cce6d",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)",
                            "processors": "",
                            "groups": "",
                            "action": "Turn",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "9af057b1-83fd-4b56-85d2-82845b737a6f",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "StickDeadzone",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "fce001c9-163a-42de-92a7-f1cdb3b5a71a",
                            "path": "<XRController>{LeftHand}/{GripButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Grab Move",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "30a81751-8e67-4185-8520-7da7888b1f67",
                            "path": "<XRController>{LeftHand}/{Primary2DAxis}",
                            "interactions": "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)",
                            "processors": "",
                            "groups": "",
                            "action": "Snap Turn",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "Orva Right",
                    "id": "66a66fd7-a2f9-4b48-82e9-ecadc822d739",
                    "actions": [
                        {
                            "name": "Position",
                            "type": "Value",
                            "id": "67db99de-4f2e-46db-9015-60235b4a9394",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Rotation",
                            "type": "Value",
                            "id": "dc5d8d7f-9f72-4741-9d6c-4f2ac24ffd01",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Is Tracked",
                            "type": "Button",
                            "id": "1caf2da3-b135-4fb2-afa9-b869e4daa746",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Tracking State",
                            "type": "Value",
                            "id": "c95be1c5-ff8e-4cfe-8e07-e453009b37a9",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Haptic Device",
                            "type": "PassThrough",
                            "id": "65b6390e-5782-4fe4-8d6d-1abbcf2badbd",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Aim Position",
                            "type": "Value",
                            "id": "4f835f7d-b3bc-4526-9555-b1fb0719b483",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Aim Rotation",
                            "type": "Value",
                            "id": "df14a30f-112b-42da-8a4c-c447a3bedc57",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Meta Aim Flags",
                            "type": "Value",
                            "id": "dcc5ea1a-6ed4-430e-b314-89904dc301d2",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Pinch Position",
                            "type": "Value",
                            "id": "9d3e95bf-4817-4431-8f19-48bb410307b4",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Poke Position",
                            "type": "Value",
                            "id": "5cb31c08-7f85-40c3-b878-930bfd74a935",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Poke Rotation",
                            "type": "Value",
                            "id": "14081406-d59e-45aa-a0f3-6ddcc8a9f40d",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Grip Position",
                            "type": "Value",
                            "id": "18d1b238-6a3c-4178-b1ec-f74962ae6e0f",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Grip Rotation",
                            "type": "Value",
                            "id": "1e05155a-ab25-4286-9aa3-fcce730362b6",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Thumbstick",
                            "type": "Value",
                            "id": "22a63686-db9e-442c-92f0-a745728173ac",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        }
                    ],
                    "bindings": [
                        {
                            "name": "Quaternion Fallback",
                            "id": "bd32b3a4-4040-4287-820b-cc645d9cd136",
                            "path": "QuaternionFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "fc748f31-8912-4a6f-a353-5a073d8c93d7",
                            "path": "<XRController>{RightHand}/pointerRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "63e01443-af30-4229-8cd4-031c7f0252f4",
                            "path": "<XRController>{RightHand}/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "59c46093-e7c5-41a2-87ac-17401ef5421b",
                            "path": "<XRHandDevice>{RightHand}/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "698f6d8f-949f-44cc-8c74-ae371c51c591",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "5c426463-73e7-4f95-8c53-3f0bf6c671aa",
                            "path": "<XRController>{RightHand}/pointerPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "11dfb190-09e4-4ac2-abc2-330db0823ed4",
                            "path": "<XRController>{RightHand}/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "48e6e648-a0b6-48f9-893e-0299c5643daf",
                            "path": "<XRHandDevice>{RightHand}/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "e60833d1-16bc-4e05-b220-f3135a3fc973",
                            "path": "<XRController>{RightHand}/*",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Haptic Device",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "303500c5-5e12-4ba5-975d-f0745854e27b",
                            "path": "<XRController>{RightHand}/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "08e79768-9d60-4038-9ce7-3db7a9fac730",
                            "path": "<XRHandDevice>{RightHand}/trackingState",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tracking State",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2a669098-be9c-4786-ac0e-164d379e5697",
                            "path": "<MetaAimHand>{RightHand}/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "51777706-96cd-4015-bb82-a9d5fbfe7c57",
                            "path": "<HandInteraction>{RightHand}/pointer/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "83947f3e-29c8-4e64-8219-798941fd68d5",
                            "path": "<HandInteractionPoses>{RightHand}/pointer/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "d15acb17-7814-43eb-9485-36364c7631d1",
                            "path": "<HoloLensHand>{RightHand}/pointer/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "72e69be0-eeb8-4da0-9dca-ff87c9ab6c81",
                            "path": "<MetaAimHand>{RightHand}/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b2bebd44-4cd8-42eb-a405-393191e193d6",
                            "path": "<HandInteraction>{RightHand}/pointer/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "9b1fc2e8-a090-411e-9e36-e1ce8bbf1c8d",
                            "path": "<HandInteractionPoses>{RightHand}/pointer/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f8998039-0646-48ad-ab98-3175e63c9b4d",
                            "path": "<HoloLensHand>{RightHand}/pointer/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Aim Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "4b62537c-5ffa-4372-a569-67106287d364",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "fdad2aae-9b15-4c9c-b8b7-333ba3b68058",
                            "path": "<XRHandDevice>{RightHand}/pinchPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "48e0f5a1-c821-423b-8c5c-8f3e6f26c1a6",
                            "path": "<HandInteraction>{RightHand}/pinchPose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "7da7306c-98cd-49d1-91e9-b5573ab5848d",
                            "path": "<HandInteractionPoses>{RightHand}/pinchPose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Vector 3 Fallback",
                            "id": "c8b4c75d-6786-46cf-bd1a-3312cd0a45df",
                            "path": "Vector3Fallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "730ef16a-230a-45d9-9e60-0f314dbddc76",
                            "path": "<XRHandDevice>{RightHand}/pokePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "1702f768-4eda-4aa1-ae97-31a380d83390",
                            "path": "<HandInteraction>{RightHand}/pokePose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "28d62797-4c8a-4b0b-8b38-84c0f062ec62",
                            "path": "<HandInteractionPoses>{RightHand}/pokePose/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Quaternion Fallback",
                            "id": "60df90c2-477a-4623-b8d2-f450cd20410f",
                            "path": "QuaternionFallback",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "first",
                            "id": "42fe1252-29d5-47cf-a7de-eebca490aa6c",
                            "path": "<XRHandDevice>{RightHand}/pokeRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "second",
                            "id": "bca4b5c0-e192-49b4-b310-b6c0c2ae7b10",
                            "path": "<HandInteraction>{RightHand}/pokePose/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "third",
                            "id": "84f6f81c-99d8-4541-893b-0ce9a38fa0cd",
                            "path": "<HandInteractionPoses>{RightHand}/pokePose/rotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Poke Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "61047b12-eeec-4792-a816-f5bbad1a3684",
                            "path": "<XRController>{RightHand}/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2f5c7130-3dc6-452c-9de9-3fac9e458f20",
                            "path": "<XRHandDevice>{RightHand}/isTracked",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Is Tracked",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "bf67ff0a-fd6a-42b4-bde9-b54a88681be9",
                            "path": "<MetaAimHand>{RightHand}/aimFlags",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Meta Aim Flags",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "57e04b59-3bc5-4437-ae36-a7f4faba780d",
                            "path": "<XRHandDevice>{RightHand}/gripPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Grip Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "e2e308b6-9bde-42a6-a98a-4ee5be2a5f58",
                            "path": "<XRHandDevice>{RightHand}/gripRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Grip Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "70a8d08f-a503-4c4d-ba48-ad70782e03d0",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Thumbstick",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "Orva Right Interaction",
                    "id": "f7a22ae2-e38b-4ec5-ad23-f8bf3bba91fa",
                    "actions": [
                        {
                            "name": "Select",
                            "type": "Button",
                            "id": "d3346d4a-2ffa-4a6c-9471-4a0169674345",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Select Value",
                            "type": "Value",
                            "id": "d2fc1a76-005e-49ea-aa42-325ff5ee111a",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Activate",
                            "type": "Button",
                            "id": "dbad311a-a188-4135-8125-d2f0e8cbee3e",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Activate Value",
                            "type": "Value",
                            "id": "c1f4e7d0-7738-4f11-a1b1-b0f988c16793",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "UI Press",
                            "type": "Button",
                            "id": "d87d1339-93ab-4959-9181-a4e9f70993b5",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "UI Press Value",
                            "type": "Value",
                            "id": "6ecbe03f-44d3-4db8-973b-81d185116de0",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "UI Scroll",
                            "type": "Value",
                            "id": "c2aaf337-6e84-4887-ba05-d48eba15f346",
                            "expectedControlType": "Vector2",
                            "processors": "InvertVector2(invertY=false)",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Translate Manipulation",
                            "type": "Value",
                            "id": "e880d200-8d57-4502-b8e9-4adceb0a934f",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Rotate Manipulation",
                            "type": "Value",
                            "id": "e177ef8d-9f93-4c75-ae7f-f4a531b4271d",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Directional Manipulation",
                            "type": "Value",
                            "id": "3541781e-cbf7-41b9-bf97-c8c1f4f45acf",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Scale Toggle",
                            "type": "Button",
                            "id": "ece3e101-73b2-46cb-97d8-e74ca4fed412",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Scale Over Time",
                            "type": "Value",
                            "id": "2b5351c1-7bcd-4571-b712-00969507a315",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "6d37a231-0aef-4819-bc4c-7c869c45bca5",
                            "path": "<XRController>{RightHand}/{GripButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "d40e0112-b92b-4f38-bf8a-062afc89ae1b",
                            "path": "<MetaAimHand>{RightHand}/indexPressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "8d0a945c-1f40-487b-9eb6-f76b8f8a3cc6",
                            "path": "<HandInteraction>{RightHand}/graspFirm",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "c5ee2521-23ea-45de-9b7a-01ea6567b6a9",
                            "path": "<HandInteraction>{RightHand}/pinchTouched",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5db79baf-d8d4-48be-bf36-80b6a06a683e",
                            "path": "<HoloLensHand>{RightHand}/squeezePressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "91e7daea-ecd0-4389-8880-fd0f8b638739",
                            "path": "<XRController>{RightHand}/{Grip}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f961607e-7c5f-40b6-aadd-3ffa613b3039",
                            "path": "<MetaAimHand>{RightHand}/pinchStrengthIndex",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "c8d84d40-523b-4d2e-9771-0a300e678097",
                            "path": "<HandInteraction>{RightHand}/graspValue",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f0793ad6-9a37-4423-832a-dc84538ba855",
                            "path": "<HandInteraction>{RightHand}/pinchValue",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2aaa7e14-4953-46ed-9fb9-b938b4beb4ef",
                            "path": "<HoloLensHand>{RightHand}/squeeze",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Select Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b78c8a18-9c46-480d-8a48-2bfa8bd12f91",
                            "path": "<XRController>{RightHand}/{TriggerButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Activate",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "911e3b29-4f59-4edf-b0b7-918ed59d3244",
                            "path": "<XRController>{RightHand}/{Trigger}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Activate Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "574ca773-f0ff-4d03-bfce-ef50c8bb77bf",
                            "path": "<XRController>{RightHand}/{TriggerButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "bf2297f6-7e2d-41aa-8ed9-3fa6566cd7b4",
                            "path": "<MetaAimHand>{RightHand}/indexPressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "4a24ca34-5d1b-4cb0-a32d-ba61fd9857ca",
                            "path": "<HandInteraction>{RightHand}/pointerActivated",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2e2886ff-a1e5-4159-88d1-88ef140d2f04",
                            "path": "<HoloLensHand>{RightHand}/selectPressed",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "96cf4e49-2ee6-4809-a0f1-5a76784a99b9",
                            "path": "<XRController>{RightHand}/{Trigger}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5c2b4f11-c56e-469c-afd9-0901b879c93b",
                            "path": "<MetaAimHand>{RightHand}/pinchStrengthIndex",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "c7e3d595-5b0f-4c50-9e6f-9658fcfdcac1",
                            "path": "<HandInteraction>{RightHand}/pointerActivateValue",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5f1a41c7-8cdd-4643-a820-d57d72e32588",
                            "path": "<HoloLensHand>{RightHand}/select",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Press Value",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "43d30577-3e3e-465b-8202-4649c6a03488",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "ScaleVector2(y=0),StickDeadzone",
                            "groups": "",
                            "action": "Rotate Manipulation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "ac1c70b3-b591-4f73-81dc-881d2f0c059b",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "UI Scroll",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "c159641c-2aed-463b-92d1-928694c2a3ac",
                            "path": "<XRController>{RightHand}/{Primary2DAxisClick}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Scale Toggle",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "afddce0c-397c-432e-9c49-4fb98d8d7a50",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "ScaleVector2(x=0),StickDeadzone",
                            "groups": "",
                            "action": "Scale Over Time",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "a8529eff-8e58-4933-abb9-20cc5129f5fd",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Directional Manipulation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "51f85e98-acaa-4dca-9ac3-e4f8c4a59a89",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "ScaleVector2(x=0),StickDeadzone",
                            "groups": "",
                            "action": "Translate Manipulation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "Orva Right Locomotion",
                    "id": "dd6d36fb-5b50-48b0-8eca-b6e0721f684c",
                    "actions": [
                        {
                            "name": "Teleport Mode",
                            "type": "Value",
                            "id": "1228e376-43db-450f-a5fe-89fc5358cdad",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Teleport Mode Cancel",
                            "type": "Button",
                            "id": "8be77c74-3b9d-4095-8bf2-bc22451b35c6",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Turn",
                            "type": "Value",
                            "id": "4dbb5f30-260d-403a-99a3-2e3eccbdfdbc",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Snap Turn",
                            "type": "Value",
                            "id": "f01993fb-0adb-4afb-8db7-86ee2ea84cfa",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Move",
                            "type": "Value",
                            "id": "3f1acac9-298e-4637-aa96-fb4794491282",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Grab Move",
                            "type": "Button",
                            "id": "2abb9578-c913-4adf-825d-6ec16eefdd29",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "59e23e3f-ce40-477d-adea-abf062720e27",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "Sector(directions=1)",
                            "processors": "",
                            "groups": "",
                            "action": "Teleport Mode",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "49ea961d-a3b6-416c-bfd8-259df0deac19",
                            "path": "<XRController>{RightHand}/{GripButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Teleport Mode Cancel",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f2c2a571-43f5-4967-8f7b-5b950c730473",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)",
                            "processors": "",
                            "groups": "",
                            "action": "Turn",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "82667b6f-0b6d-456e-a459-2dcc73ec7676",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "",
                            "processors": "StickDeadzone",
                            "groups": "",
                            "action": "Move",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "547a75e4-bb1b-4fca-aec4-d881411d61da",
                            "path": "<XRController>{RightHand}/{GripButton}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Grab Move",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b3df7758-5ac5-4bc3-b14f-bf1d7e4e20c4",
                            "path": "<XRController>{RightHand}/{Primary2DAxis}",
                            "interactions": "Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)",
                            "processors": "",
                            "groups": "",
                            "action": "Snap Turn",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "Orva UI",
                    "id": "6d1c85dd-94b9-482e-b6f3-a82fd20e713f",
                    "actions": [
                        {
                            "name": "Navigate",
                            "type": "PassThrough",
                            "id": "752bc363-1ff7-4186-b2c4-4046e44e8291",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Submit",
                            "type": "Button",
                            "id": "00148da8-a1bd-486c-aebf-8aeab4ee7b35",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Cancel",
                            "type": "Button",
                            "id": "e4bd8ad0-9465-4cc7-95c7-ee1ddbd66686",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Point",
                            "type": "PassThrough",
                            "id": "e1254f2c-dc8e-4f0c-bbcf-599e799315fe",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Click",
                            "type": "PassThrough",
                            "id": "e91fac08-ba29-41c2-8214-d28a1cdc36a3",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "ScrollWheel",
                            "type": "PassThrough",
                            "id": "9337d889-c567-4c38-8a86-f89668ca047b",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "MiddleClick",
                            "type": "PassThrough",
                            "id": "2270f20a-38f8-40ca-8ef4-1dc09af23f0b",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "RightClick",
                            "type": "PassThrough",
                            "id": "9a51daae-6d41-4b3e-a83f-ff0632df3683",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "a3bc5613-1be4-4e8e-a130-cfaae8317f14",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Point",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f002fc2a-d2da-4d9b-8c19-26e1076e72af",
                            "path": "<Pen>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Point",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "7932c0f6-39c2-4cce-9062-3c7191fc76c0",
                            "path": "<Touchscreen>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Point",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "093daab4-a47d-43f4-8794-b285b4f39bdf",
                            "path": "<Mouse>/leftButton",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "803dadd0-9b23-4d45-a716-aa041505ac0b",
                            "path": "<Pen>/tip",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f539909f-8a43-4f96-aba4-34214109544c",
                            "path": "<Mouse>/scroll",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "ScrollWheel",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "b744f8a4-bfaa-4f56-bfd7-e62bb08572d2",
                            "path": "<Mouse>/middleButton",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "MiddleClick",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "19058a39-9802-425e-8639-d301e2a8fd7f",
                            "path": "<Mouse>/rightButton",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "RightClick",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Gamepad",
                            "id": "31a74a1f-7df5-4469-96ba-e4fc1990cf4a",
                            "path": "2DVector",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "up",
                            "id": "c562f9ca-b3bb-447b-b0e4-a03a1470c721",
                            "path": "<Gamepad>/leftStick/up",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "up",
                            "id": "0b122b75-bae0-4d1d-946f-874cff49a15d",
                            "path": "<Gamepad>/rightStick/up",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "d038fbb6-6aa3-49c7-aa7e-737d136f6fcb",
                            "path": "<Gamepad>/leftStick/down",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "57793cdd-cce5-4be5-8cd6-a042edd85a73",
                            "path": "<Gamepad>/rightStick/down",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "e7164a90-d31f-46b0-866b-869d556d6085",
                            "path": "<Gamepad>/leftStick/left",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "1c2fc64f-66fb-4df3-a55b-743603994e7d",
                            "path": "<Gamepad>/rightStick/left",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "cc2b088d-6067-41bb-a9b9-12787e042c23",
                            "path": "<Gamepad>/leftStick/right",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "11ea738b-8ef4-46a8-9285-b3e2cb3e55a5",
                            "path": "<Gamepad>/rightStick/right",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "0fcd32e7-2568-4ff0-96f1-188b86b0c281",
                            "path": "<Gamepad>/dpad",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Joystick",
                            "id": "afc51111-a9d6-45a6-95a9-76cd4bd36f5b",
                            "path": "2DVector",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "up",
                            "id": "74e9d8f2-bb53-4655-849b-8e1a65aa1b7b",
                            "path": "<Joystick>/stick/up",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "8478c2f3-c0e3-455d-aa8d-8e1ae755b9c0",
                            "path": "<Joystick>/stick/down",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "7d26c43b-89ef-4c05-b540-a04a12e1ddcf",
                            "path": "<Joystick>/stick/left",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "10689c0e-fb37-481e-b224-d73377d65097",
                            "path": "<Joystick>/stick/right",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Keyboard",
                            "id": "a75732ed-129b-4e6d-931f-c80224b21163",
                            "path": "2DVector",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "up",
                            "id": "d5f37449-851a-409c-80e7-f693f9542ca9",
                            "path": "<Keyboard>/w",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "up",
                            "id": "dc002257-1e0f-4bd2-a2f1-c4f16a161065",
                            "path": "<Keyboard>/upArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "88e2df36-ae63-4726-816f-18bde4e2a325",
                            "path": "<Keyboard>/s",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "60f6a4bd-1318-4f21-a264-68c811d79a02",
                            "path": "<Keyboard>/downArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "3689982d-0cb7-42dd-9c32-a39fee4216b9",
                            "path": "<Keyboard>/a",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "a29cdd2a-f0e3-4082-9070-cc24011993a8",
                            "path": "<Keyboard>/leftArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "474d0ccc-502c-4e04-8ad1-348cbc5c15de",
                            "path": "<Keyboard>/d",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "9afd55e8-6954-41be-aabf-ef1d30d70161",
                            "path": "<Keyboard>/rightArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "2c951b26-9a33-4494-8dcd-00eb83cc5f75",
                            "path": "*/{Submit}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Submit",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "0ddf77e3-5e22-4d29-ac11-a917e4acbcae",
                            "path": "*/{Cancel}",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Cancel",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "4284975c-6538-42ae-af95-20a0373ff795",
                            "path": "<Touchscreen>/Press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "TouchscreenGestures",
                    "id": "49c28133-bd87-4a0f-a24f-2d9a72070b8b",
                    "actions": [
                        {
                            "name": "Tap Start Position",
                            "type": "Value",
                            "id": "485ffe4e-9c78-4f8b-972b-fff46eb67d3c",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "SecondayTouch",
                            "type": "Value",
                            "id": "994486e9-25e2-419e-bbd3-b07e36b6546b",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Drag Current Position",
                            "type": "Value",
                            "id": "c250ab82-ebff-48c7-8ac3-2b140559789b",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Drag Delta",
                            "type": "Value",
                            "id": "cbd1deee-3400-4a28-abad-7e47dc8f50ff",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Pinch Start Position",
                            "type": "Value",
                            "id": "53a4ea9e-921c-4207-b8ca-bc3e1d281739",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Pinch Gap",
                            "type": "Value",
                            "id": "dbcf04ed-4447-4c23-b4d3-ef2f3df90371",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Pinch Gap Delta",
                            "type": "Value",
                            "id": "e047315f-3967-4795-8498-c5abc8a51920",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Twist Start Position",
                            "type": "Value",
                            "id": "d6e5496e-bfa9-4a33-93d7-e994eced91e5",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Twist Delta Rotation",
                            "type": "Value",
                            "id": "e09e534e-209e-475d-88c4-b3f270b48c3c",
                            "expectedControlType": "Axis",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Screen Touch Count",
                            "type": "Value",
                            "id": "950df843-c79a-43d8-a181-0d0622573446",
                            "expectedControlType": "Integer",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Spawn Object",
                            "type": "Button",
                            "id": "836a67fb-4e04-497e-a12a-96e1aae337eb",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "TouchPress",
                            "type": "Button",
                            "id": "26f0af69-28ab-41a8-8f84-1a455ffb88ed",
                            "expectedControlType": "",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "c65ca13d-eca3-4a4c-9016-f59969779ebe",
                            "path": "<TouchscreenGestureInputController>/tapStartPosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tap Start Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "One Modifier",
                            "id": "0960f9d4-9f4d-4414-91c2-f8c6d8ce3800",
                            "path": "OneModifier",
                            "interactions": "Tap",
                            "processors": "",
                            "groups": "",
                            "action": "Tap Start Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "modifier",
                            "id": "68296350-2908-4189-9292-d9592bc7c2c1",
                            "path": "<Mouse>/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tap Start Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "binding",
                            "id": "8e5bf79b-d4d5-4eea-bfa7-0cf7b17d114c",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tap Start Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "2cf0ab65-071e-4730-a182-f2f147b2a627",
                            "path": "<Touchscreen>/primaryTouch/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tap Start Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "a24e29bb-85bb-4d0c-a27f-5afa9e17fb04",
                            "path": "<Touchscreen>/primaryTouch/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "SecondayTouch",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "One Modifier",
                            "id": "8cfe8402-8ff4-45d8-b863-923c21ca97a6",
                            "path": "OneModifier",
                            "interactions": "Tap",
                            "processors": "",
                            "groups": "",
                            "action": "SecondayTouch",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "modifier",
                            "id": "0c00fa57-570a-459f-bea1-9520b1002100",
                            "path": "<Keyboard>/leftCtrl",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "SecondayTouch",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "binding",
                            "id": "2dad9409-b1e0-4f87-a9f6-00789d15e322",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "SecondayTouch",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "f9a07fcd-ad8a-4d67-bb75-feee020c9cb7",
                            "path": "<Touchscreen>/primaryTouch/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Drag Current Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "One Modifier",
                            "id": "884383aa-887d-4a42-a0b8-84656a7cefa0",
                            "path": "OneModifier",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Drag Current Position",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "modifier",
                            "id": "edb60314-38f5-4311-a075-c4617e26a9e7",
                            "path": "<Mouse>/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Drag Current Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "binding",
                            "id": "370ddc89-ae38-47ec-9b0e-f120ebe860eb",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Drag Current Position",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "f0d66457-ca19-4fef-808d-e3e2b2592e5c",
                            "path": "<TouchscreenGestureInputController>/twistDeltaRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Twist Delta Rotation",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "1D Axis",
                            "id": "b18f86ad-57b3-410a-a0ca-8ee58d8630a7",
                            "path": "1DAxis",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Twist Delta Rotation",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "negative",
                            "id": "ba39bc59-7629-4950-b25d-7868bf01400c",
                            "path": "<Keyboard>/r",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Twist Delta Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "positive",
                            "id": "0b5a4f6a-feec-47d8-aeb0-e0417149c22b",
                            "path": "<Keyboard>/e",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Twist Delta Rotation",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "d5e54079-76c0-4c8e-9b36-f61aedb15960",
                            "path": "<TouchscreenGestureInputController>/fingerCount",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Screen Touch Count",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "be04d9a2-9482-4cff-82f5-6ddef121960c",
                            "path": "<TouchscreenGestureInputController>/dragDelta",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Drag Delta",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "21b128f7-0c7a-4c1a-acde-6801f29cdaf9",
                            "path": "<TouchscreenGestureInputController>/pinchStartPosition1",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Start Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "d9055d2b-04b0-4b81-82b1-5a054e70676b",
                            "path": "<TouchscreenGestureInputController>/pinchGapDelta",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Gap Delta",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "a36c4718-c804-4110-ad05-7a68e8ff0313",
                            "path": "<Mouse>/scroll/y",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Gap Delta",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "1D Axis",
                            "id": "9d915be0-d16e-4931-bd50-33e0a37fd754",
                            "path": "1DAxis",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Gap Delta",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "negative",
                            "id": "c73449d4-13c6-41c8-83bb-79979ff08798",
                            "path": "<Keyboard>/z",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Gap Delta",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "positive",
                            "id": "3b3b3b88-26a3-455c-aaf2-ae5e936faf30",
                            "path": "<Keyboard>/x",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Gap Delta",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "e2eae60b-446c-4a27-9369-53b5a26d9222",
                            "path": "<TouchscreenGestureInputController>/twistStartPosition1",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Twist Start Position",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "2c777021-bd6e-4c92-a084-763692451220",
                            "path": "<TouchscreenGestureInputController>/pinchGap",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Pinch Gap",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "866f4f04-f9fe-4eb6-8a0c-aaddf5c50e22",
                            "path": "<Touchscreen>/Press",
                            "interactions": "Tap",
                            "processors": "",
                            "groups": "",
                            "action": "Spawn Object",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "One Modifier",
                            "id": "96ed34bb-f80d-4def-8c03-5bcb5b83688b",
                            "path": "OneModifier",
                            "interactions": "Tap",
                            "processors": "",
                            "groups": "",
                            "action": "Spawn Object",
                            "isComposite": true,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "modifier",
                            "id": "16e4c7a9-14d2-4314-9cec-a5245af358af",
                            "path": "<Mouse>/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Spawn Object",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "binding",
                            "id": "d9f40210-f7af-46c9-a130-d30de537ab78",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Spawn Object",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "f4b8b170-e58b-49f6-8355-4e389702e3d9",
                            "path": "<Touchscreen>/Press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "TouchPress",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                }
            ],
            "controlSchemes": []
        }
        """;
}
