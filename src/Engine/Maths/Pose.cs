using System.Numerics;

namespace FrescoAR.Engine.Maths;

/// <summary>A world position and rotation.</summary>
public readonly record struct Pose(Vector3 position, Quaternion rotation)
{
    public static Pose identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>This pose, given relative to <paramref name="parent"/>, in the parent's space.</summary>
    public Pose GetTransformedBy(Pose parent) =>
        new(parent.position + Vector3.Transform(position, parent.rotation), Quaternion.Normalize(parent.rotation * rotation));
}
