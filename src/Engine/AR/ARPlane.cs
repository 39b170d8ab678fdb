using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>
/// A detected flat surface, made and kept up to date by an <see cref="ARPlaneManager"/>. Its transform sits at the
/// plane's centre; the plane lies in the transform's local XZ plane with local +Y as its normal.
/// </summary>
public sealed class ARPlane : Behaviour
{
    private readonly List<Vector2> _boundary = new();

    /// <summary>Unique within its plane manager.</summary>
    public int trackableId { get; internal set; }

    public PlaneAlignment alignment { get; internal set; }

    /// <summary>The plane's centre in world space.</summary>
    public Vector3 center => Transform.position;

    /// <summary>Half the plane's size along its local X and Z axes.</summary>
    public Vector2 extents { get; internal set; }

    /// <summary>The plane's full size along its local X and Z axes.</summary>
    public Vector2 size => extents * 2f;

    public Vector3 normal => Transform.up;

    /// <summary>The outline in plane space (local X, local Z) around <see cref="center"/>, counter-clockwise,
    /// convex, inside the rectangle of <see cref="extents"/>.</summary>
    public IReadOnlyList<Vector2> boundary => _boundary;

    internal List<Vector2> BoundaryList => _boundary;

    /// <summary>The room surface the plane was found on.</summary>
    public TrackableSurface? surface { get; internal set; }
}
