/*
 * Intersects a world ray with the rectangle's plane, then checks the crossing point against the
 * scaled half size along the object's own axes.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;

namespace FrescoAR.Engine.Physics;

/// <summary>A flat rectangle in the object's local XY plane, centred on its pivot, hit from either side.</summary>
public sealed class RectCollider : Collider
{
    public Vector2 size { get; set; } = Vector2.One;

    public override bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var t = Transform;
        var normal = t.TransformDirection(Vector3.UnitZ);
        float v = Vector3.Dot(ray.direction, normal);
        // A ray parallel to the plane has no single crossing, and v is the divisor below.
        if (MathRules.ApproximatelyZero(v)) return false;
        float dist = Vector3.Dot(t.position - ray.origin, normal) / v;
        if (dist < 0f || dist > maxDistance) return false;
        var point = ray.GetPoint(dist);
        var local = Vector3.Transform(point - t.position, Quaternion.Inverse(t.rotation));
        var scale = t.lossyScale;
        // Only position and rotation were undone, so the size takes the scale here; a point
        // exactly on the edge still hits.
        if (MathF.Abs(local.X) > MathF.Abs(size.X * scale.X) * 0.5f || MathF.Abs(local.Y) > MathF.Abs(size.Y * scale.Y) * 0.5f) return false;
        hit = new RaycastHit(point, v < 0 ? normal : -normal, dist, this);
        return true;
    }
}
