using System.Numerics;

namespace FrescoAR.Engine.Maths;

/// <summary>A world position and rotation.</summary>
public readonly record struct Pose(Vector3 position, Quaternion rotation)
{
    public static Pose identity => new(Vector3.Zero, Quaternion.Identity);
}
