using System.Numerics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Physics;

/// <summary>Where a physics ray met a collider: the world point, the surface normal facing the ray, and the distance along the ray.</summary>
public readonly record struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
{
    public Transform transform => collider.Transform;
}
