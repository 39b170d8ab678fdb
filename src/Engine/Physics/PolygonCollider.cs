using System.Numerics;
using FrescoAR.Engine.Maths;

namespace FrescoAR.Engine.Physics;

/// <summary>
/// A flat convex polygon in the object's local XZ plane, its corners given counter-clockwise as (local X, local Z)
/// about the pivot. Like a surface, it is hit only from the side its local +Y faces. Fewer than three corners hit nothing.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private readonly List<Vector2> _points = new();

    public IReadOnlyList<Vector2> points => _points;

    /// <summary>Replaces the corners; allocates nothing once the list has grown.</summary>
    public void SetPoints(IReadOnlyList<Vector2> corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        _points.Clear();
        for (int i = 0; i < corners.Count; i++) _points.Add(corners[i]);
    }

    public override bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (_points.Count < 3) return false;
        var t = Transform;
        var normal = t.up;
        float v = Vector3.Dot(ray.direction, normal);
        // Parallel to the face, or coming at it from below.
        if (v >= 0f || MathRules.ApproximatelyZero(v)) return false;
        float dist = Vector3.Dot(t.position - ray.origin, normal) / v;
        if (dist < 0f || dist > maxDistance) return false;
        var point = ray.GetPoint(dist);
        var local = t.InverseTransformPoint(point);
        if (!Inside(new Vector2(local.X, local.Z))) return false;
        hit = new RaycastHit(point, normal, dist, this);
        return true;
    }

    private bool Inside(Vector2 p)
    {
        for (int i = 0; i < _points.Count; i++)
        {
            var a = _points[i];
            var b = _points[(i + 1) % _points.Count];
            if ((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X) < 0f) return false;
        }
        return true;
    }
}
