using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>A 2D vector with its "x" and "y" axes; a stick or pad also has "up", "down", "left" and "right".</summary>
public sealed class Vector2Control : InputControl<Vector2>
{
    internal Vector2Control(InputDevice device, InputControl? parent, string name, string[] usages)
        : base(device, parent, name, InputControlType.Vector2, usages)
    {
    }

    public AxisControl x { get; internal set; } = null!;

    public AxisControl y { get; internal set; } = null!;

    /// <summary>The direction buttons, or null when the vector has none.</summary>
    public ButtonControl? up { get; internal set; }

    public ButtonControl? down { get; internal set; }

    public ButtonControl? left { get; internal set; }

    public ButtonControl? right { get; internal set; }

    public override Vector2 ReadValue()
    {
        var r = ReadRaw();
        return new Vector2(r.X, r.Y);
    }
}
