/*
 * Turns a JSON text of input actions into typed members, so that callers reach an action through a
 * property instead of a string. The constructor parses the text into an asset and resolves two
 * maps and their actions into fields; the wrapper's own collection members then forward to that
 * asset. The two struct views hold nothing but a reference to the wrapper, which is why the
 * listener lists live in the wrapper. A listener implements one of the two interfaces, is
 * registered through the matching view, and gets calls once that map or the asset is enabled.
 * Dispose comes last, because it destroys what the fields point to.
 */
using System.Collections;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

/// <summary>
/// Typed wrapper of the touch input-action definition: loads it into its own asset, finds the two maps and their
/// actions by name once, and hands out one accessor per map. Each touch component keeps one for its whole life.
/// </summary>
public class ARInputActions : IInputActionCollection2, IInputActionCollection, IEnumerable<InputAction>, IEnumerable, IDisposable
{
    /// <summary>
    /// The one owner of the parsed definition. The maps and actions in the fields below belong to
    /// it, so they are of no use once Dispose has destroyed it.
    /// </summary>
    private readonly InputActionAsset m_Asset;
    /// <summary>
    /// Resolved once in the constructor and readonly, so the view ARActionMap returns the same map
    /// for the life of the wrapper.
    /// </summary>
    private readonly InputActionMap m_ARActionMap;
    /// <summary>
    /// Listeners now subscribed through AddCallbacks, without nulls or duplicates. It lets
    /// RemoveCallbacks tell whether there is anything to undo and lets SetCallbacks find those it
    /// must detach. It sits here and not in the struct view, because a new view is made at each
    /// access and would lose it. The initialiser runs before the constructor body, so the list is
    /// never null.
    /// </summary>
    private List<IARActionMapActions> m_ARActionMapActionsCallbackInterfaces = new List<IARActionMapActions>();
    /// <summary>
    /// The seven actions of this map are cached so that reading a property costs a field access and
    /// not a search by name. Because they are readonly, a handler added now and removed later meets
    /// the same action object.
    /// </summary>
    private readonly InputAction m_ARActionMap_PrimaryTouchPress;
    private readonly InputAction m_ARActionMap_SecondaryTouchPress;
    private readonly InputAction m_ARActionMap_TertiaryTouchPress;
    private readonly InputAction m_ARActionMap_PrimaryTouchHold;
    private readonly InputAction m_ARActionMap_SecondaryTouchHold;
    private readonly InputAction m_ARActionMap_TertiaryTouchHold;
    private readonly InputAction m_ARActionMap_Tap;
    /// <summary>
    /// Second map of the same asset. It can be enabled and disabled apart from the touch map
    /// through the UI view, while the wrapper's own Enable and Disable go to the asset as a whole.
    /// </summary>
    private readonly InputActionMap m_UI;
    /// <summary>
    /// Same role as the touch map's list, but kept apart: an object that implements both interfaces
    /// has to be registered through both views, and removing it from one leaves the other
    /// subscription in place.
    /// </summary>
    private List<IUIActions> m_UIActionsCallbackInterfaces = new List<IUIActions>();
    /// <summary>
    /// The ten actions of the "UI" map, filled by the constructor in the order in which the
    /// definition lists them. The order has no effect, since each lookup goes by name.
    /// </summary>
    private readonly InputAction m_UI_Navigate;
    private readonly InputAction m_UI_Submit;
    private readonly InputAction m_UI_Cancel;
    private readonly InputAction m_UI_Point;
    private readonly InputAction m_UI_Click;
    private readonly InputAction m_UI_ScrollWheel;
    private readonly InputAction m_UI_MiddleClick;
    private readonly InputAction m_UI_RightClick;
    private readonly InputAction m_UI_TrackedDevicePosition;
    private readonly InputAction m_UI_TrackedDeviceOrientation;

    /// <summary>
    /// The usual way in. Each call parses the text again, so two wrappers have separate asset and
    /// action objects: enabling one, or adding a listener to it, does nothing to the other.
    /// </summary>
    public ARInputActions() : this(DefinitionJson)
    {
    }

    /// <summary>Over another definition text, so a test can show that every lookup fails loudly.</summary>
    internal ARInputActions(string definitionJson)
    {
        // Has to come first: the lookups below go through the asset property, which only returns
        // this field and would still be null before this line.
        m_Asset = InputActionAsset.FromJson(definitionJson);
        // The name has to match the "name" entry in the definition. With throwIfNotFound set, a
        // missing map ends construction here instead of leaving a null that shows up at the first
        // touch, and this is also what justifies the null-forgiving operator on this and the
        // following lookups.
        m_ARActionMap = asset.FindActionMap("AR Action Map", throwIfNotFound: true)!;
        // Searched in the map and not in the whole asset, so an action of the same name in the
        // "UI" map could not be picked by mistake. Renaming an action in the JSON without changing
        // the string here makes each construction fail.
        m_ARActionMap_PrimaryTouchPress = m_ARActionMap.FindAction("PrimaryTouchPress", throwIfNotFound: true)!;
        m_ARActionMap_SecondaryTouchPress = m_ARActionMap.FindAction("SecondaryTouchPress", throwIfNotFound: true)!;
        m_ARActionMap_TertiaryTouchPress = m_ARActionMap.FindAction("TertiaryTouchPress", throwIfNotFound: true)!;
        m_ARActionMap_PrimaryTouchHold = m_ARActionMap.FindAction("PrimaryTouchHold", throwIfNotFound: true)!;
        m_ARActionMap_SecondaryTouchHold = m_ARActionMap.FindAction("SecondaryTouchHold", throwIfNotFound: true)!;
        m_ARActionMap_TertiaryTouchHold = m_ARActionMap.FindAction("TertiaryTouchHold", throwIfNotFound: true)!;
        m_ARActionMap_Tap = m_ARActionMap.FindAction("Tap", throwIfNotFound: true)!;
        // A definition that has only the touch map fails at this line, even for a component that
        // never uses the UI actions: both maps are required for a wrapper to exist.
        m_UI = asset.FindActionMap("UI", throwIfNotFound: true)!;
        m_UI_Navigate = m_UI.FindAction("Navigate", throwIfNotFound: true)!;
        m_UI_Submit = m_UI.FindAction("Submit", throwIfNotFound: true)!;
        m_UI_Cancel = m_UI.FindAction("Cancel", throwIfNotFound: true)!;
        m_UI_Point = m_UI.FindAction("Point", throwIfNotFound: true)!;
        m_UI_Click = m_UI.FindAction("Click", throwIfNotFound: true)!;
        m_UI_ScrollWheel = m_UI.FindAction("ScrollWheel", throwIfNotFound: true)!;
        m_UI_MiddleClick = m_UI.FindAction("MiddleClick", throwIfNotFound: true)!;
        m_UI_RightClick = m_UI.FindAction("RightClick", throwIfNotFound: true)!;
        m_UI_TrackedDevicePosition = m_UI.FindAction("TrackedDevicePosition", throwIfNotFound: true)!;
        m_UI_TrackedDeviceOrientation = m_UI.FindAction("TrackedDeviceOrientation", throwIfNotFound: true)!;
    }

    /// <summary>
    /// Hands out the live asset, not a copy. Changes made through it, such as enabling it or
    /// setting a mask, are seen by everyone who uses this wrapper, and destroying it has the same
    /// effect on them as Dispose.
    /// </summary>
    public InputActionAsset asset => m_Asset;

    /// <summary>
    /// Bindings of both maps together. A composite in the definition takes one entry for its head
    /// and one for each part, so the number is far above the number of actions: Navigate alone has
    /// 24 entries, made of three heads, 20 parts and the plain dpad binding.
    /// </summary>
    public IEnumerable<InputBinding> bindings => asset.bindings;

    /// <summary>
    /// Lookup at run time by a string, across both maps. Unlike the constructor it does not throw
    /// by default, so the caller has to handle a null result for an unknown name. For an action
    /// known at compile time the view properties avoid both the search and the null check.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) => asset.FindAction(actionNameOrId, throwIfNotFound);

    /// <summary>
    /// Gives two results from one search: the index as return value and the action that the binding
    /// belongs to through the out parameter. The action is declared nullable, so check it before
    /// use.
    /// </summary>
    public int FindBinding(InputBinding bindingMask, out InputAction? action) => asset.FindBinding(bindingMask, out action);

    /// <summary>
    /// Stored in the asset and not in this wrapper, so it applies to both maps at once. Null stands
    /// for no mask. The group names a mask could select, such as "Touch" or "Gamepad", appear only
    /// on bindings of the "UI" map; those of the touch map have an empty group.
    /// </summary>
    public InputBinding? bindingMask
    {
        get => asset.bindingMask;
        set => asset.bindingMask = value;
    }

    /// <summary>
    /// Also kept by the asset, so a device list set here counts for the touch map and the UI map
    /// alike. The type allows null, meaning that no list has been set.
    /// </summary>
    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.devices;
        set => asset.devices = value;
    }

    /// <summary>
    /// DefinitionJson has an empty "controlSchemes" array, so with the default definition there is
    /// no scheme to choose from, although UI bindings carry group names such as
    /// "Keyboard&amp;Mouse".
    /// </summary>
    public IReadOnlyList<InputControlScheme> controlSchemes => asset.controlSchemes;

    /// <summary>
    /// Asks about the action object in this wrapper's asset. The action of the same name taken from
    /// another ARInputActions instance belongs to that instance's asset.
    /// </summary>
    public bool Contains(InputAction action) => asset.Contains(action);

    /// <summary>
    /// Acts on the asset, and so on the touch map and the UI map together. Use ARActionMap.Enable()
    /// or UI.Enable() to switch on just one of them.
    /// </summary>
    public void Enable() => asset.Enable();

    /// <summary>
    /// Counterpart of Enable for the asset as a whole. It leaves the listener lists and
    /// subscriptions as they are, so enabling again brings the same listeners back without a new
    /// AddCallbacks.
    /// </summary>
    public void Disable() => asset.Disable();

    /// <summary>
    /// Makes the wrapper usable in a foreach over its actions. With the default definition these
    /// are 17: seven for touch and ten for the UI.
    /// </summary>
    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    /// <summary>
    /// The non-generic form that IEnumerable demands. It is an explicit implementation, so a plain
    /// foreach over the wrapper takes the generic one above.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Destroys the asset; nothing else. The wrapper is not to be used afterwards.</summary>
    public void Dispose()
    {
        // The fields keep their references after this, and the listener lists stay filled. Nothing
        // resets them to null, so later use through a view is not stopped by this class.
        EngineObject.Destroy(asset);
        // This class has no finalizer, so the call matters only for a derived class that adds one;
        // the class is not sealed.
        GC.SuppressFinalize(this);
    }

    /// <summary>Typed view of the map "AR Action Map" over one wrapper; copies act on the same map and callback list.</summary>
    public struct ARActionMapActions
    {
        /// <summary>
        /// The only state of the view. It is null in a default(ARActionMapActions), whose members
        /// then throw a NullReferenceException; take the view from the wrapper's ARActionMap
        /// property instead.
        /// </summary>
        private ARInputActions m_Wrapper;

        /// <summary>
        /// Only stores the reference. No lookup or subscription takes place, so making a view has
        /// no side effect and may be done as often as needed.
        /// </summary>
        public ARActionMapActions(ARInputActions wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Button action fed by touch0/press and by the mouse press, so a mouse can stand in for
        /// the first finger. It is the only one of the three press actions with a mouse binding.
        /// </summary>
        public InputAction PrimaryTouchPress => m_Wrapper.m_ARActionMap_PrimaryTouchPress;

        /// <summary>
        /// Press of the second finger, bound to touch1/press alone. A mouse cannot trigger it.
        /// </summary>
        public InputAction SecondaryTouchPress => m_Wrapper.m_ARActionMap_SecondaryTouchPress;

        /// <summary>
        /// Press of the third finger, bound to touch2/press alone.
        /// </summary>
        public InputAction TertiaryTouchPress => m_Wrapper.m_ARActionMap_TertiaryTouchPress;

        /// <summary>
        /// Position of the first finger as a Vector2, from touch0/position, and despite its name
        /// not a hold timer: the definition gives it no interaction. Its one binding is the
        /// touchscreen, so unlike PrimaryTouchPress it gets no value from a mouse.
        /// </summary>
        public InputAction PrimaryTouchHold => m_Wrapper.m_ARActionMap_PrimaryTouchHold;

        /// <summary>
        /// Position of touch1 as a Vector2. It pairs with SecondaryTouchPress, which reads the
        /// press of that same touch, so a two-finger gesture can combine the two.
        /// </summary>
        public InputAction SecondaryTouchHold => m_Wrapper.m_ARActionMap_SecondaryTouchHold;

        /// <summary>
        /// Position of touch2 as a Vector2, the partner of TertiaryTouchPress.
        /// </summary>
        public InputAction TertiaryTouchHold => m_Wrapper.m_ARActionMap_TertiaryTouchHold;

        /// <summary>
        /// Carries a Vector2 position and not a button state: it is bound to the position of
        /// primaryTouch and of the mouse, with the "Tap" interaction set on the action. It names
        /// primaryTouch, where the first-finger actions name touch0.
        /// </summary>
        public InputAction Tap => m_Wrapper.m_ARActionMap_Tap;

        /// <summary>
        /// Gives the raw map for calls that this view does not wrap. Enable, Disable, enabled and
        /// the conversion below all go through it.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_ARActionMap;

        /// <summary>
        /// Switches on the touch map only; the UI map keeps its state. Adding a listener does not
        /// do this, so a component needs both calls before it hears of a touch.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Stops the touch map without detaching anyone. Use RemoveCallbacks or SetCallbacks(null)
        /// to end the subscriptions themselves.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// State of this map alone. It can be true while the UI map is off, since each map is
        /// switched by its own view.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Lets a view be passed where an InputActionMap is expected. The result is the shared map
        /// itself, so whatever the receiver does to it shows in this wrapper.
        /// </summary>
        public static implicit operator InputActionMap(ARActionMapActions set) => set.Get();

        /// <summary>
        /// Subscribes one listener to the seven touch actions, three events each, which makes 21
        /// handlers. Other listeners stay subscribed; SetCallbacks is the call that replaces them.
        /// The map is not enabled here.
        /// </summary>
        public void AddCallbacks(IARActionMapActions? instance)
        {
            // Null is ignored, which lets SetCallbacks(null) mean "no listener". The duplicate
            // check matters because events accept the same handler twice: a second registration
            // would call each method twice per event, and one later RemoveCallbacks would take
            // away only one of the two.
            if (instance == null || m_Wrapper.m_ARActionMapActionsCallbackInterfaces.Contains(instance)) return;
            // The list holds a strong reference, so a listener stays reachable as long as the
            // wrapper does, until it is removed. A component that ends before its wrapper has to
            // call RemoveCallbacks.
            m_Wrapper.m_ARActionMapActionsCallbackInterfaces.Add(instance);
            // The same method goes to all three events, so one listener method sees the start, the
            // completion and the end of an action and has to look at the context's phase to tell
            // them apart. Code that ignores the phase would act more than once for one touch.
            PrimaryTouchPress.started += instance.OnPrimaryTouchPress;
            PrimaryTouchPress.performed += instance.OnPrimaryTouchPress;
            PrimaryTouchPress.canceled += instance.OnPrimaryTouchPress;
            SecondaryTouchPress.started += instance.OnSecondaryTouchPress;
            SecondaryTouchPress.performed += instance.OnSecondaryTouchPress;
            SecondaryTouchPress.canceled += instance.OnSecondaryTouchPress;
            TertiaryTouchPress.started += instance.OnTertiaryTouchPress;
            TertiaryTouchPress.performed += instance.OnTertiaryTouchPress;
            TertiaryTouchPress.canceled += instance.OnTertiaryTouchPress;
            PrimaryTouchHold.started += instance.OnPrimaryTouchHold;
            PrimaryTouchHold.performed += instance.OnPrimaryTouchHold;
            PrimaryTouchHold.canceled += instance.OnPrimaryTouchHold;
            SecondaryTouchHold.started += instance.OnSecondaryTouchHold;
            SecondaryTouchHold.performed += instance.OnSecondaryTouchHold;
            SecondaryTouchHold.canceled += instance.OnSecondaryTouchHold;
            TertiaryTouchHold.started += instance.OnTertiaryTouchHold;
            TertiaryTouchHold.performed += instance.OnTertiaryTouchHold;
            TertiaryTouchHold.canceled += instance.OnTertiaryTouchHold;
            // Tap follows the same pattern as the others, so OnTap is also called for started and
            // canceled. Only the performed call stands for a completed tap.
            Tap.started += instance.OnTap;
            Tap.performed += instance.OnTap;
            Tap.canceled += instance.OnTap;
        }

        /// <summary>
        /// Exact mirror of AddCallbacks: each line added there needs its counterpart here, or a
        /// removed listener would go on getting that event. It leaves the list alone, which is what
        /// allows SetCallbacks to call it while looping over that list.
        /// </summary>
        private void UnregisterCallbacks(IARActionMapActions instance)
        {
            // The method group makes a new delegate here, not the object that was added. Removal
            // still works, because delegates compare equal when they have the same target and
            // method; a lambda in its place would not match.
            PrimaryTouchPress.started -= instance.OnPrimaryTouchPress;
            PrimaryTouchPress.performed -= instance.OnPrimaryTouchPress;
            PrimaryTouchPress.canceled -= instance.OnPrimaryTouchPress;
            SecondaryTouchPress.started -= instance.OnSecondaryTouchPress;
            SecondaryTouchPress.performed -= instance.OnSecondaryTouchPress;
            SecondaryTouchPress.canceled -= instance.OnSecondaryTouchPress;
            TertiaryTouchPress.started -= instance.OnTertiaryTouchPress;
            TertiaryTouchPress.performed -= instance.OnTertiaryTouchPress;
            TertiaryTouchPress.canceled -= instance.OnTertiaryTouchPress;
            PrimaryTouchHold.started -= instance.OnPrimaryTouchHold;
            PrimaryTouchHold.performed -= instance.OnPrimaryTouchHold;
            PrimaryTouchHold.canceled -= instance.OnPrimaryTouchHold;
            SecondaryTouchHold.started -= instance.OnSecondaryTouchHold;
            SecondaryTouchHold.performed -= instance.OnSecondaryTouchHold;
            SecondaryTouchHold.canceled -= instance.OnSecondaryTouchHold;
            TertiaryTouchHold.started -= instance.OnTertiaryTouchHold;
            TertiaryTouchHold.performed -= instance.OnTertiaryTouchHold;
            TertiaryTouchHold.canceled -= instance.OnTertiaryTouchHold;
            Tap.started -= instance.OnTap;
            Tap.performed -= instance.OnTap;
            Tap.canceled -= instance.OnTap;
        }

        /// <summary>
        /// Detaches one listener and leaves the rest. Calling it twice, or for an object that was
        /// never added, does nothing.
        /// </summary>
        public void RemoveCallbacks(IARActionMapActions? instance)
        {
            // Remove returns false when the listener is not in the list, so handlers are taken off
            // only if AddCallbacks put them on. A null argument ends here too, since null is never
            // stored; that is why the null-forgiving operators do no harm.
            if (m_Wrapper.m_ARActionMapActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Makes the argument the only registered listener, or leaves none if it is null. Handlers
        /// that someone attached directly, as in Tap.performed += ..., are not in the list and
        /// survive this call.
        /// </summary>
        public void SetCallbacks(IARActionMapActions? instance)
        {
            // Calls UnregisterCallbacks and not RemoveCallbacks, since the latter would change the
            // list during the loop and make the enumerator throw.
            foreach (var item in m_Wrapper.m_ARActionMapActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Must come before AddCallbacks. With listeners A and B registered, SetCallbacks(A)
            // detaches both; if A were still listed, the duplicate check would return at once and
            // A would end up with no handlers at all.
            m_Wrapper.m_ARActionMapActionsCallbackInterfaces.Clear();
            AddCallbacks(instance);
        }
    }

    /// <summary>Typed view of the map "UI" over one wrapper; copies act on the same map and callback list.</summary>
    public struct UIActions
    {
        /// <summary>
        /// As in the touch view, a default(UIActions) has null here and fails at first use. Copies
        /// of a proper view share this reference, so adding through one copy and removing through
        /// another works.
        /// </summary>
        private ARInputActions m_Wrapper;

        /// <summary>
        /// Public, so a view can be built by hand, but it equals what the wrapper's UI property
        /// returns.
        /// </summary>
        public UIActions(ARInputActions wrapper)
        {
            m_Wrapper = wrapper;
        }

        /// <summary>
        /// Direction as a Vector2. Three 2DVector composites feed it, for gamepad sticks, joystick
        /// and keyboard, and the gamepad's dpad is bound directly because it already yields a
        /// direction. On the keyboard both W and the up arrow serve the "up" part, and holding W
        /// and D drives "up" and "right" together.
        /// </summary>
        public InputAction Navigate => m_Wrapper.m_UI_Navigate;

        public InputAction Submit => m_Wrapper.m_UI_Submit;

        public InputAction Cancel => m_Wrapper.m_UI_Cancel;

        /// <summary>
        /// Pointer position as a Vector2 from the mouse, the pen or any finger, since touch* is a
        /// wildcard over the touches. Together with Click it is one of the two actions with
        /// initialStateCheck set, so a pointer already in place when the map is enabled is taken
        /// into account.
        /// </summary>
        public InputAction Point => m_Wrapper.m_UI_Point;

        /// <summary>
        /// Press state from the left mouse button, the pen tip, any finger or the trigger of an XR
        /// controller. A first finger on the screen therefore feeds this action and
        /// PrimaryTouchPress alike when both maps are enabled.
        /// </summary>
        public InputAction Click => m_Wrapper.m_UI_Click;

        /// <summary>
        /// Scroll movement as a Vector2, so horizontal scrolling has a component of its own. Only
        /// the mouse is bound.
        /// </summary>
        public InputAction ScrollWheel => m_Wrapper.m_UI_ScrollWheel;

        /// <summary>
        /// Mouse middle button only; no touch or pen counterpart is bound.
        /// </summary>
        public InputAction MiddleClick => m_Wrapper.m_UI_MiddleClick;

        /// <summary>
        /// Mouse right button only. A long press on the touchscreen does not arrive here, since no
        /// touch control is bound to it.
        /// </summary>
        public InputAction RightClick => m_Wrapper.m_UI_RightClick;

        /// <summary>
        /// Position of an XR controller as a Vector3, in contrast to the Vector2 screen positions
        /// of Point.
        /// </summary>
        public InputAction TrackedDevicePosition => m_Wrapper.m_UI_TrackedDevicePosition;

        /// <summary>
        /// Rotation of an XR controller as a Quaternion. With TrackedDevicePosition it gives the
        /// full pose, and the same controller's trigger arrives through Click.
        /// </summary>
        public InputAction TrackedDeviceOrientation => m_Wrapper.m_UI_TrackedDeviceOrientation;

        /// <summary>
        /// The "UI" map itself, for calls this view lacks. The members below use it, so they touch
        /// no other map.
        /// </summary>
        public InputActionMap Get() => m_Wrapper.m_UI;

        /// <summary>
        /// Switches on the UI map only. The touch map has to be enabled by its own view or together
        /// with this one by the wrapper's Enable.
        /// </summary>
        public void Enable() => Get().Enable();

        /// <summary>
        /// Turns the UI map off while touch gestures keep working; registered listeners stay
        /// registered for the next Enable.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// Tells the state of the UI map only, whatever the touch map is doing.
        /// </summary>
        public bool enabled => Get().enabled;

        /// <summary>
        /// Gives the shared map, not a copy, to code that asks for an InputActionMap.
        /// </summary>
        public static implicit operator InputActionMap(UIActions set) => set.Get();

        /// <summary>
        /// Attaches one listener to the ten UI actions at started, performed and canceled, 30
        /// handlers in all. A new action in the definition reaches listeners only when its three
        /// lines are added both here and in UnregisterCallbacks.
        /// </summary>
        public void AddCallbacks(IUIActions? instance)
        {
            // Rejects null and a listener that is already present. Without the second test a click
            // would reach the same object twice, and a single removal would leave half of its
            // handlers attached.
            if (instance == null || m_Wrapper.m_UIActionsCallbackInterfaces.Contains(instance)) return;
            // This entry is what later allows removal: a listener that is subscribed but not
            // listed could not be detached by RemoveCallbacks or SetCallbacks.
            m_Wrapper.m_UIActionsCallbackInterfaces.Add(instance);
            Navigate.started += instance.OnNavigate;
            Navigate.performed += instance.OnNavigate;
            Navigate.canceled += instance.OnNavigate;
            Submit.started += instance.OnSubmit;
            Submit.performed += instance.OnSubmit;
            Submit.canceled += instance.OnSubmit;
            // Cancel.canceled below is the end of the Cancel action, for example when the key is
            // let go. The user's command to cancel arrives as performed, so OnCancel must check
            // the phase before it acts.
            Cancel.started += instance.OnCancel;
            Cancel.performed += instance.OnCancel;
            Cancel.canceled += instance.OnCancel;
            Point.started += instance.OnPoint;
            Point.performed += instance.OnPoint;
            Point.canceled += instance.OnPoint;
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
            // Position and orientation are separate actions with separate callbacks, so a listener
            // that needs a whole pose has to keep the latest value of one until the other arrives.
            TrackedDevicePosition.started += instance.OnTrackedDevicePosition;
            TrackedDevicePosition.performed += instance.OnTrackedDevicePosition;
            TrackedDevicePosition.canceled += instance.OnTrackedDevicePosition;
            TrackedDeviceOrientation.started += instance.OnTrackedDeviceOrientation;
            TrackedDeviceOrientation.performed += instance.OnTrackedDeviceOrientation;
            TrackedDeviceOrientation.canceled += instance.OnTrackedDeviceOrientation;
        }

        /// <summary>
        /// Takes off the same 30 handlers that AddCallbacks put on. It does not check the list, so
        /// callers decide first whether the listener was registered.
        /// </summary>
        private void UnregisterCallbacks(IUIActions instance)
        {
            // Each removal finds its handler by target and method, so the argument has to be the
            // very object that was added; another instance of the same class would match nothing.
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
            TrackedDevicePosition.started -= instance.OnTrackedDevicePosition;
            TrackedDevicePosition.performed -= instance.OnTrackedDevicePosition;
            TrackedDevicePosition.canceled -= instance.OnTrackedDevicePosition;
            TrackedDeviceOrientation.started -= instance.OnTrackedDeviceOrientation;
            TrackedDeviceOrientation.performed -= instance.OnTrackedDeviceOrientation;
            TrackedDeviceOrientation.canceled -= instance.OnTrackedDeviceOrientation;
        }

        /// <summary>
        /// Leaves other UI listeners in place, and also leaves this object's touch subscription if
        /// it has one, since the touch view keeps its own list.
        /// </summary>
        public void RemoveCallbacks(IUIActions? instance)
        {
            // The list decides: an unknown or null listener makes Remove return false and no event
            // is touched. A known one is out of the list before its handlers come off, so it can
            // be added again afterwards.
            if (m_Wrapper.m_UIActionsCallbackInterfaces.Remove(instance!)) UnregisterCallbacks(instance!);
        }

        /// <summary>
        /// Replaces all UI listeners by one; with null it only clears them. Use AddCallbacks when
        /// several listeners should hear the UI at the same time.
        /// </summary>
        public void SetCallbacks(IUIActions? instance)
        {
            // Only events change inside the loop. The list has to stay as it is until the loop
            // ends, or the enumeration would throw.
            foreach (var item in m_Wrapper.m_UIActionsCallbackInterfaces) UnregisterCallbacks(item);
            // Empties the list before the new listener goes in, so that one which was registered
            // already passes the duplicate check and gets its handlers back.
            m_Wrapper.m_UIActionsCallbackInterfaces.Clear();
            AddCallbacks(instance);
        }
    }

    /// <summary>
    /// Builds a small struct at each access, with no heap allocation. Nothing is lost between
    /// accesses, because listeners and actions are kept in the wrapper: ARActionMap.AddCallbacks(x)
    /// and a later ARActionMap.RemoveCallbacks(x) work on the same list.
    /// </summary>
    public ARActionMapActions ARActionMap => new ARActionMapActions(this);

    /// <summary>
    /// The UI counterpart, equally free of state. Keeping the result in a variable or asking for it
    /// again makes no difference.
    /// </summary>
    public UIActions UI => new UIActions(this);

    /// <summary>
    /// What a listener for the touch map implements. Each method is called for started, performed
    /// and canceled alike. A method added here is enforced by the compiler in the implementers, but
    /// a forgotten subscription in AddCallbacks or UnregisterCallbacks compiles without a word.
    /// </summary>
    public interface IARActionMapActions
    {
        /// <summary>
        /// Tells of a press only. The place of the finger comes through OnPrimaryTouchHold, so a
        /// listener that needs both has to combine the two callbacks.
        /// </summary>
        void OnPrimaryTouchPress(InputAction.CallbackContext context);

        /// <summary>
        /// Concerns touch1, so it may come while the first finger is still down. A gesture for one
        /// finger can use it to learn that a second one has joined.
        /// </summary>
        void OnSecondaryTouchPress(InputAction.CallbackContext context);

        void OnTertiaryTouchPress(InputAction.CallbackContext context);

        /// <summary>
        /// The context carries a Vector2 and is sent as the finger's position changes, so it can
        /// come many times between one press and its release.
        /// </summary>
        void OnPrimaryTouchHold(InputAction.CallbackContext context);

        void OnSecondaryTouchHold(InputAction.CallbackContext context);

        void OnTertiaryTouchHold(InputAction.CallbackContext context);

        /// <summary>
        /// The context value is a Vector2 position, so the place of the tap can be read here
        /// without asking another action.
        /// </summary>
        void OnTap(InputAction.CallbackContext context);
    }

    /// <summary>
    /// What a listener for the UI map implements, with the same rule of one method for three
    /// events. There are no default bodies, so a class interested only in clicks still has to write
    /// the other nine methods, which may be empty.
    /// </summary>
    public interface IUIActions
    {
        /// <summary>
        /// The value is a Vector2 whichever device caused it, so the listener need not know whether
        /// a stick, a dpad or keys were used.
        /// </summary>
        void OnNavigate(InputAction.CallbackContext context);

        void OnSubmit(InputAction.CallbackContext context);

        void OnCancel(InputAction.CallbackContext context);

        /// <summary>
        /// Fingers share this callback with mouse and pen, so with several touches down consecutive
        /// calls may concern different fingers.
        /// </summary>
        void OnPoint(InputAction.CallbackContext context);

        /// <summary>
        /// Says that something was pressed but not where. The position comes from OnPoint for
        /// mouse, pen and touch, and from the two tracked-device callbacks for an XR controller.
        /// </summary>
        void OnClick(InputAction.CallbackContext context);

        void OnScrollWheel(InputAction.CallbackContext context);

        void OnMiddleClick(InputAction.CallbackContext context);

        void OnRightClick(InputAction.CallbackContext context);

        /// <summary>
        /// The value is a Vector3; reading it as the Vector2 used by the other position callbacks
        /// would not fit the control type in the definition.
        /// </summary>
        void OnTrackedDevicePosition(InputAction.CallbackContext context);

        /// <summary>
        /// The value is a Quaternion, the only action in either map with that type.
        /// </summary>
        void OnTrackedDeviceOrientation(InputAction.CallbackContext context);
    }

    /// <summary>The touch definition: the maps "AR Action Map" and "UI".</summary>
    internal const string DefinitionJson = """
        {
            "name": "ARInputActions",
            "maps": [
                {
                    "name": "AR Action Map",
                    "id": "15a228c5-1d0c-4343-958f-11d329619b26",
                    "actions": [
                        {
                            "name": "PrimaryTouchPress",
                            "type": "Button",
                            "id": "685a5049-909c-4449-8e5d-85c11a2ba95e",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "Press(behavior=2)",
                            "initialStateCheck": false
                        },
                        {
                            "name": "SecondaryTouchPress",
                            "type": "Button",
                            "id": "30dbd75f-c8ff-42ef-83d1-7d2da8cb6dde",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "Press(behavior=2)",
                            "initialStateCheck": false
                        },
                        {
                            "name": "TertiaryTouchPress",
                            "type": "Button",
                            "id": "cf4c6d0c-7ab4-4ddd-a4aa-34f9f1e0aa93",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "Press(behavior=2)",
                            "initialStateCheck": false
                        },
                        {
                            "name": "PrimaryTouchHold",
                            "type": "PassThrough",
                            "id": "32f19e39-2eb7-42a0-8964-d17e1af68eac",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "SecondaryTouchHold",
                            "type": "PassThrough",
                            "id": "eb8c61a7-fd78-4c11-bda5-60c96dce283c",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "TertiaryTouchHold",
                            "type": "PassThrough",
                            "id": "b9e70623-3dc4-4049-8667-8113e5c34d95",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Tap",
                            "type": "PassThrough",
                            "id": "e0ca4caf-d1c3-4e23-a6a6-3dc90634e557",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "Tap",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "",
                            "id": "55530320-28c2-4236-9614-33c58ae8ca3c",
                            "path": "<Touchscreen>/touch0/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "PrimaryTouchPress",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "9a12618a-f70a-4ee3-95f7-cfd8c5dea7ac",
                            "path": "<Mouse>/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "PrimaryTouchPress",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "a8f0b172-e938-4481-8c22-41c6f6556e13",
                            "path": "<Touchscreen>/touch0/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "PrimaryTouchHold",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "6d87c2f5-18e2-44e1-b019-462852d5a13e",
                            "path": "<Touchscreen>/touch1/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "SecondaryTouchPress",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "6cf855df-0400-4885-8146-0aea9a5d2154",
                            "path": "<Touchscreen>/touch1/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "SecondaryTouchHold",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "abe12fde-8527-4158-97b6-85215a39121b",
                            "path": "<Touchscreen>/primaryTouch/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tap",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f7457d83-0d20-4193-bb4e-b8bdf92c2644",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "Tap",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "493f37cd-3fc0-4dff-bf52-6e5e77a96540",
                            "path": "<Touchscreen>/touch2/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "TertiaryTouchPress",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5ab36abd-af5b-431c-895c-0c358d22b4fd",
                            "path": "<Touchscreen>/touch2/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "",
                            "action": "TertiaryTouchHold",
                            "isComposite": false,
                            "isPartOfComposite": false
                        }
                    ]
                },
                {
                    "name": "UI",
                    "id": "f057dca0-4a9a-4c87-ba6c-6bf00578e792",
                    "actions": [
                        {
                            "name": "Navigate",
                            "type": "PassThrough",
                            "id": "dc6d44dd-540b-4aa8-a7e5-b61694f38e87",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Submit",
                            "type": "Button",
                            "id": "f332c14b-bba5-42e6-a58f-dfe1d0936d0c",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Cancel",
                            "type": "Button",
                            "id": "47ae2fb7-9596-4bae-8398-df618da81026",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "Point",
                            "type": "PassThrough",
                            "id": "b6055e10-3084-43d8-9b29-f0e01f06d95e",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "Click",
                            "type": "PassThrough",
                            "id": "33347dea-495f-44e5-bade-ff50e2d41af9",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": true
                        },
                        {
                            "name": "ScrollWheel",
                            "type": "PassThrough",
                            "id": "339fc0bd-c57b-4db1-ac27-da4b0bdb952b",
                            "expectedControlType": "Vector2",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "MiddleClick",
                            "type": "PassThrough",
                            "id": "a5f9d844-5287-4ed9-8ead-80b772efcdcc",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "RightClick",
                            "type": "PassThrough",
                            "id": "64ed4305-6ec7-4cea-88d0-a88b63106d31",
                            "expectedControlType": "Button",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "TrackedDevicePosition",
                            "type": "PassThrough",
                            "id": "8798c9c3-9932-4933-b9bf-9c35dfb7e623",
                            "expectedControlType": "Vector3",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        },
                        {
                            "name": "TrackedDeviceOrientation",
                            "type": "PassThrough",
                            "id": "a5cdb33d-af0c-4f89-b347-d505246160d8",
                            "expectedControlType": "Quaternion",
                            "processors": "",
                            "interactions": "",
                            "initialStateCheck": false
                        }
                    ],
                    "bindings": [
                        {
                            "name": "Gamepad",
                            "id": "de5fe1e8-df7d-4aa1-a129-79f860ba6c1d",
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
                            "id": "533aeaba-6fcc-44af-8dd0-1d74ab326664",
                            "path": "<Gamepad>/leftStick/up",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "up",
                            "id": "b3a662b8-202d-434d-a8a1-86cdd047722d",
                            "path": "<Gamepad>/rightStick/up",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "8d7fc39c-7170-4397-ac8f-c39f32d19693",
                            "path": "<Gamepad>/leftStick/down",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "672e7568-8d17-4d11-96ac-a3314dfbab7f",
                            "path": "<Gamepad>/rightStick/down",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "eda8b468-ec61-4584-a28b-e7dbb8845b8d",
                            "path": "<Gamepad>/leftStick/left",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "6f083d57-33d8-4492-a366-35efe2c176a5",
                            "path": "<Gamepad>/rightStick/left",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "61bfe5bd-fe28-434f-9521-6fd18afafc0b",
                            "path": "<Gamepad>/leftStick/right",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "fbe321b4-5eac-4bb3-b25c-7b73895e095c",
                            "path": "<Gamepad>/rightStick/right",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "aa267008-901d-452d-8362-621afcbadc54",
                            "path": "<Gamepad>/dpad",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Gamepad",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "Joystick",
                            "id": "bfc1725d-a056-4361-be08-20fde359fe8b",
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
                            "id": "05b89670-fb62-4e3e-b59a-9c759b79f6e6",
                            "path": "<Joystick>/stick/up",
                            "interactions": "",
                            "processors": "",
                            "groups": "Joystick",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "09801a16-e681-46ed-b790-ae167d543576",
                            "path": "<Joystick>/stick/down",
                            "interactions": "",
                            "processors": "",
                            "groups": "Joystick",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "bfe76970-af75-4a1b-a206-41d11f3812f0",
                            "path": "<Joystick>/stick/left",
                            "interactions": "",
                            "processors": "",
                            "groups": "Joystick",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "e8fa4029-88f8-4b19-ac1f-9cbf58120d4a",
                            "path": "<Joystick>/stick/right",
                            "interactions": "",
                            "processors": "",
                            "groups": "Joystick",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "Keyboard",
                            "id": "b772d55a-9a16-4608-9539-f90c5c8b4cb5",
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
                            "id": "01e44b62-b998-4b87-a002-936dcd42e881",
                            "path": "<Keyboard>/w",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "up",
                            "id": "076ab7d4-4e59-439e-bf46-03027ea50639",
                            "path": "<Keyboard>/upArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "3735c053-193b-4b5a-bbd2-78975196b408",
                            "path": "<Keyboard>/s",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "down",
                            "id": "58045f8b-801e-4775-b69f-1a04199550f4",
                            "path": "<Keyboard>/downArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "2353a46a-45bb-422f-973e-099a8bb2f050",
                            "path": "<Keyboard>/a",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "left",
                            "id": "5d46a51d-801c-4458-acc2-c8f002d58cca",
                            "path": "<Keyboard>/leftArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "277d2b27-fd55-4a5f-925c-27bce6bee5d2",
                            "path": "<Keyboard>/d",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "right",
                            "id": "62fe07f9-f98e-420d-bb36-96bc5ee219b8",
                            "path": "<Keyboard>/rightArrow",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Navigate",
                            "isComposite": false,
                            "isPartOfComposite": true
                        },
                        {
                            "name": "",
                            "id": "acf80a60-40d6-4744-a6b8-d9cdfd52e6ef",
                            "path": "*/{Submit}",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse;Gamepad;Touch;Joystick;XR",
                            "action": "Submit",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "8ee4f9e8-3fae-46a7-82fe-ccbd020e5bd6",
                            "path": "*/{Cancel}",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse;Gamepad;Touch;Joystick;XR",
                            "action": "Cancel",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "aa1bdcc1-da16-4f22-a0b5-37b6fb3b6bb7",
                            "path": "<Mouse>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Point",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "40873a24-d995-40cf-9f2f-b1afc160a6cb",
                            "path": "<Pen>/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "Keyboard&Mouse",
                            "action": "Point",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "f25f6e2b-cf0d-4ed7-902b-9c0b5f1c9179",
                            "path": "<Touchscreen>/touch*/position",
                            "interactions": "",
                            "processors": "",
                            "groups": "Touch",
                            "action": "Point",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "893543de-1c73-40e9-8385-8ee158614360",
                            "path": "<Mouse>/leftButton",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Keyboard&Mouse",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "92332c47-143c-4d4c-9c4a-6ad93a645d65",
                            "path": "<Pen>/tip",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Keyboard&Mouse",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "be783d8e-a866-498a-9efe-5038682b7e59",
                            "path": "<Touchscreen>/touch*/press",
                            "interactions": "",
                            "processors": "",
                            "groups": "Touch",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "86651bbb-a564-47f0-a555-67feffb6e8ed",
                            "path": "<XRController>/trigger",
                            "interactions": "",
                            "processors": "",
                            "groups": "XR",
                            "action": "Click",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "34414dfa-946c-4c8f-9468-2d8af7b5e5d3",
                            "path": "<Mouse>/scroll",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Keyboard&Mouse",
                            "action": "ScrollWheel",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "354ca098-96a8-4a48-ac2d-17162af55934",
                            "path": "<Mouse>/middleButton",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Keyboard&Mouse",
                            "action": "MiddleClick",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "000ed20e-1406-47a0-b0be-1515dd7474d1",
                            "path": "<Mouse>/rightButton",
                            "interactions": "",
                            "processors": "",
                            "groups": ";Keyboard&Mouse",
                            "action": "RightClick",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "5cbab960-b90f-4b23-893a-39cc88cec070",
                            "path": "<XRController>/devicePosition",
                            "interactions": "",
                            "processors": "",
                            "groups": "XR",
                            "action": "TrackedDevicePosition",
                            "isComposite": false,
                            "isPartOfComposite": false
                        },
                        {
                            "name": "",
                            "id": "1a99f9a3-8a19-4629-a810-16dfa9d039f2",
                            "path": "<XRController>/deviceRotation",
                            "interactions": "",
                            "processors": "",
                            "groups": "XR",
                            "action": "TrackedDeviceOrientation",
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
