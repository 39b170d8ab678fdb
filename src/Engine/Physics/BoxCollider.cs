/*
 * Tests a world ray against a turned, scaled box by the slab method. Raycast moves the ray into
 * the box's unrotated frame and narrows one entry-to-exit interval axis by axis. The face that set
 * the entry distance then gives the normal, which is turned back to world space.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;

namespace FrescoAR.Engine.Physics;

/// <summary>A solid box in the object's local space (<see cref="center"/>, <see cref="size"/>), turned and scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }

    public Vector3 size { get; set; } = Vector3.One;

    public override bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var t = Transform;
        var scale = t.lossyScale;
        // Scale goes into the half extents rather than the ray, so distances stay in world units;
        // Abs lets a mirrored scale work.
        var half = Vector3.Abs(size * scale) * 0.5f;
        var inv = Quaternion.Inverse(t.rotation);
        var centerWorld = t.TransformPoint(center);
        var o = Vector3.Transform(ray.origin - centerWorld, inv);
        var d = Vector3.Transform(ray.direction, inv);

        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axisMin = -1;
        float signMin = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = Get(o, axis), da = Get(d, axis), ha = Get(half, axis);
            // A ray parallel to this pair of faces either misses outright or leaves the interval
            // unchanged, and must not reach the division.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < -ha || oa > ha) return false;
                continue;
            }
            // With half extent 0.5, origin -2 and direction +1, the distances are 1.5 and 2.5;
            // entry is through the negative face, so the sign stays -1.
            float t1 = (-ha - oa) / da, t2 = (ha - oa) / da;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                axisMin = axis;
                signMin = sign;
            }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }

        // Entering only: a box behind the origin, or one the origin lies inside, is not hit.
        float dist = tMin;
        if (dist < 0f || dist > maxDistance) return false;
        var localNormal = axisMin switch
        {
            0 => new Vector3(signMin, 0, 0),
            1 => new Vector3(0, signMin, 0),
            _ => new Vector3(0, 0, signMin),
        };
        hit = new RaycastHit(ray.GetPoint(dist), Vector3.Transform(localNormal, t.rotation), dist, this);
        return true;
    }

    private static float Get(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}
