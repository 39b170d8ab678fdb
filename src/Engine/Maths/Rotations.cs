using System.Numerics;

namespace FrescoAR.Engine.Maths;

/// <summary>Quaternion helpers in the engine's convention: left-handed, +Y up, +Z forward, degrees.</summary>
public static class Rotations
{
    /// <summary>Rotation by Euler angles in degrees, applied about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * MathRules.Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * MathRules.Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathRules.Deg2Rad);
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees (each in [0, 360)) that <see cref="Euler(float,float,float)"/> turns back into <paramref name="q"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix rows for R = Ry * Rx * Rz.
        float m12 = 2f * (q.Y * q.Z - q.W * q.X);
        float x = MathF.Asin(Math.Clamp(-m12, -1f, 1f));
        float y, z;
        if (MathF.Abs(m12) < 0.9999f)
        {
            y = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0f;
        }
        return new Vector3(Wrap(x * MathRules.Rad2Deg), Wrap(y * MathRules.Rad2Deg), Wrap(z * MathRules.Rad2Deg));
    }

    /// <summary>A turn of <paramref name="degrees"/> about <paramref name="axis"/>; positive about +Y moves +Z towards +X. A zero axis gives the identity.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var n = MathRules.Normalize(axis);
        if (n == Vector3.Zero) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(n, degrees * MathRules.Deg2Rad);
    }

    /// <summary>The rotation that maps +Z to <paramref name="forward"/> and keeps +Y towards <paramref name="up"/>.
    /// A zero forward gives the identity; a forward parallel to up keeps the turn about up at zero.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = MathRules.Normalize(forward);
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = MathRules.Normalize(Vector3.Cross(up, z));
        if (x == Vector3.Zero)
        {
            // Looking along up: pick the right axis so that world +X stays right when possible.
            x = MathRules.Normalize(Vector3.Cross(Vector3.UnitZ, z) == Vector3.Zero ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, z));
            if (x == Vector3.Zero) x = Vector3.UnitX;
        }
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Normalised; a zero quaternion (never a rotation) becomes the identity.</summary>
    public static Quaternion Normalized(Quaternion q)
    {
        float sq = q.LengthSquared();
        if (sq < 1e-12f) return Quaternion.Identity;
        return MathF.Abs(sq - 1f) < 1e-6f ? q : Quaternion.Normalize(q);
    }

    private static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0f) deg += 360f;
        return deg;
    }
}
