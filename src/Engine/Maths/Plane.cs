using System.Numerics;

namespace FrescoAR.Engine.Maths;

/// <summary>An infinite plane through a point, with a unit normal.</summary>
public readonly struct Plane
{
    public Plane(Vector3 normal, Vector3 point)
    {
        this.normal = MathRules.Normalize(normal);
        distance = -Vector3.Dot(this.normal, point);
    }

    public Vector3 normal { get; }

    /// <summary>Signed distance of the world origin from the plane, along minus the normal.</summary>
    public float distance { get; }

    /// <summary>Signed distance of <paramref name="point"/> from the plane, positive on the normal's side.</summary>
    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(normal, point) + distance;

    /// <summary>Where <paramref name="ray"/> meets the plane: true with the distance along the ray in
    /// <paramref name="enter"/> when it lies in front of the origin. A parallel ray (approximately zero dot)
    /// gives false and 0; a meeting point behind the origin (or at it) gives false with that distance.</summary>
    public bool Raycast(Ray ray, out float enter)
    {
        float v = Vector3.Dot(ray.direction, normal);
        float a = -Vector3.Dot(ray.origin, normal) - distance;
        if (MathRules.ApproximatelyZero(v))
        {
            enter = 0f;
            return false;
        }
        enter = a / v;
        return enter > 0f;
    }
}
