using System.Numerics;

namespace FrescoAR.Engine.Physics;

/// <summary>Where a physics ray met a collider.</summary>
public readonly record struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider);
