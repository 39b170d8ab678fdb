using System.Numerics;

namespace FrescoAR.Engine.Maths;

/// <summary>The exact numeric rules the app's gestures rely on. Everything that compares or normalises goes through here.</summary>
public static class MathRules
{
    /// <summary>1e-5 squared, as a float: the squared distance below which two vectors are equal.</summary>
    public const float VectorEqualitySquared = 9.9999994e-11f;

    /// <summary>Lengths at or below this normalise to zero.</summary>
    public const float NormalizeEpsilon = 1e-5f;

    /// <summary>The smallest positive float.</summary>
    public const float SmallestPositive = float.Epsilon;

    /// <summary>min(|dot|, 1) above this is the same rotation (the float nearest 1 - 1e-6).</summary>
    public const float SameRotationDot = 0.99999899f;

    public const float Rad2Deg = 57.29578f;
    public const float Deg2Rad = 0.017453292f;

    public static bool VectorsEqual(Vector3 a, Vector3 b) => (a - b).LengthSquared() < VectorEqualitySquared;

    public static bool VectorsEqual(Vector2 a, Vector2 b) => (a - b).LengthSquared() < VectorEqualitySquared;

    /// <summary>The unit vector along <paramref name="v"/>, or zero when its length is 1e-5 or less.</summary>
    public static Vector3 Normalize(Vector3 v)
    {
        float len = v.Length();
        return len > NormalizeEpsilon ? v / len : Vector3.Zero;
    }

    public static Vector2 Normalize(Vector2 v)
    {
        float len = v.Length();
        return len > NormalizeEpsilon ? v / len : Vector2.Zero;
    }

    /// <summary>|v| &lt; max(1e-6·|v|, 8·smallest positive float).</summary>
    public static bool ApproximatelyZero(float v)
    {
        float a = MathF.Abs(v);
        return a < MathF.Max(1e-6f * a, SmallestPositive * 8f);
    }

    /// <summary>a.x·b.x + a.y·b.y + a.z·b.z + a.w·b.w, summed in that order; <see cref="Quaternion.Dot"/> may sum in another
    /// and differ in the last bit, which shows in an angle near a threshold.</summary>
    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>The angle in degrees between two rotations: acos(min(|dot|, 1))·2, and 0 above 0.99999899.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        return dot > SameRotationDot ? 0f : MathF.Acos(dot) * 2f * Rad2Deg;
    }

    /// <summary><paramref name="v"/> with its component along <paramref name="normal"/> (of any length) removed;
    /// a zero normal leaves <paramref name="v"/> as it is.</summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        float sq = Vector3.Dot(normal, normal);
        if (sq < SmallestPositive) return v;
        float dot = Vector3.Dot(v, normal);
        // (n·dot)/sq per component, in this order, as the app's rule rounds it.
        return v - normal * dot / sq;
    }

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
}
