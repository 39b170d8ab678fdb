using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>
/// A detected flat surface. Its transform sits at the plane's centre; the plane lies in the transform's local
/// XZ plane with local +Y as its normal.
/// </summary>
public sealed class ARPlane : Behaviour
{
    private readonly List<Vector2> _boundary = new();

    /// <summary>The plane's centre in world space.</summary>
    public Vector3 center => Transform.position;

    /// <summary>Half the plane's size along its local X and Z axes.</summary>
    public Vector2 extents { get; internal set; }

    public Vector3 normal => Transform.up;

    /// <summary>The outline in plane space (local X, local Z), in order around the plane.</summary>
    public IReadOnlyList<Vector2> boundary => _boundary;

    internal List<Vector2> BoundaryList => _boundary;
}
