/*
 * Reads a rotation by copying the raw components in X, Y, Z, W order without normalizing, so an
 * all-zero state gives the zero quaternion, not the identity.
 */
using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>A rotation.</summary>
public sealed class QuaternionControl : InputControl<Quaternion>
{
    internal QuaternionControl(InputDevice device, InputControl? parent, string name, string[] usages)
        : base(device, parent, name, InputControlType.Quaternion, usages)
    {
    }

    public override Quaternion ReadValue()
    {
        var r = ReadRaw();
        return new Quaternion(r.X, r.Y, r.Z, r.W);
    }
}
