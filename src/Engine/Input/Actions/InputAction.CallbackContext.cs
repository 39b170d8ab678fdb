namespace FrescoAR.Engine.Input;

public sealed partial class InputAction
{
    /// <summary>What a callback receives: the action, the phase being reported and the value at that moment.</summary>
    public readonly struct CallbackContext
    {
        private readonly InputValue _value;

        internal CallbackContext(InputAction action, InputActionPhase phase, InputControl? control, InputValue value, double time, double startTime, IInputInteraction? interaction)
        {
            this.action = action;
            this.phase = phase;
            this.control = control;
            _value = value;
            this.time = time;
            this.startTime = startTime;
            this.interaction = interaction;
        }

        public InputAction action { get; }

        public InputActionPhase phase { get; }

        /// <summary>The control behind the value, or null.</summary>
        public InputControl? control { get; }

        /// <summary>The interaction that reports, or null for the action type's own behaviour.</summary>
        public IInputInteraction? interaction { get; }

        /// <summary>Input time of the report, in seconds.</summary>
        public double time { get; }

        /// <summary>When the reporting interaction started, in seconds.</summary>
        public double startTime { get; }

        public bool started => phase == InputActionPhase.Started;

        public bool performed => phase == InputActionPhase.Performed;

        public bool canceled => phase == InputActionPhase.Canceled;

        /// <summary>The kind of the value: <see cref="InputControlType.None"/> when nothing is bound.</summary>
        public InputControlType valueType => _value.type;

        /// <summary>The value as float, int, Vector2, Vector3 or Quaternion; a value of another kind fails, naming the action.</summary>
        public TValue ReadValue<TValue>() where TValue : struct => _value.Read<TValue>((object?)action ?? "an empty callback context");

        public bool ReadValueAsButton() => _value.magnitude >= InputDefaults.PressPoint;

        public override string ToString() => $"{action} {phase} {_value}";
    }
}
