/*
 * Reads a 3D vector from X, Y and Z of the raw state and leaves W out.
 */
using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>A 3D vector with its "x", "y" and "z" axes.</summary>
public sealed class Vector3Control : InputControl<Vector3>
{
    internal Vector3Control(InputDevice device, InputControl? parent, string name, string[] usages)
        : base(device, parent, name, InputControlType.Vector3, usages)
    {
    }

    /// <summary>
    /// Null until code in this assembly assigns it after construction, as with y and z; the
    /// initializer merely quiets the compiler.
    /// </summary>
    public AxisControl x { get; internal set; } = null!;

    public AxisControl y { get; internal set; } = null!;

    public AxisControl z { get; internal set; } = null!;

    public override Vector3 ReadValue()
    {
        var r = ReadRaw();
        return new Vector3(r.X, r.Y, r.Z);
    }
}
