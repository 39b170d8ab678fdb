using System.Diagnostics.CodeAnalysis;

namespace FrescoAR.Engine.Input;

/// <summary>The kind of value a control holds. <see cref="None"/> is a control that only groups others (a touch slot).</summary>
[SuppressMessage("Naming", "CA1720", Justification = "The kinds are named after the values the controls hold.")]
public enum InputControlType
{
    None,
    Button,
    Axis,
    Integer,
    Vector2,
    Vector3,
    Quaternion,
}
