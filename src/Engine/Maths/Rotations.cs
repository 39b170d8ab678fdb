using System.Numerics;

namespace FrescoAR.Engine.Maths;

/// <summary>Quaternion helpers in the engine's convention: left-handed, +Y up, +Z forward, degrees.</summary>
public static class Rotations
{
    /// <summary>Rotation by Euler angles in degrees, applied about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        // qy·qx·qz written out, in double so that whole turns come out exact.
        const double halfToRad = Math.PI / 360.0;
        double sx = Math.Sin(x * halfToRad), cx = Math.Cos(x * halfToRad);
        double sy = Math.Sin(y * halfToRad), cy = Math.Cos(y * halfToRad);
        double sz = Math.Sin(z * halfToRad), cz = Math.Cos(z * halfToRad);
        return new Quaternion(
            (float)(sx * cy * cz + cx * sy * sz),
            (float)(cx * sy * cz - sx * cy * sz),
            (float)(cx * cy * sz - sx * sy * cz),
            (float)(cx * cy * cz + sx * sy * sz));
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees (each in [0, 360)) that <see cref="Euler(float,float,float)"/> turns back into
    /// <paramref name="q"/>. Looking straight up or down (X at ±90) the turn about Z is folded into Y.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Normalized(q);
        double qx = q.X, qy = q.Y, qz = q.Z, qw = q.W;
        // Entries of R = Ry·Rx·Rz (column vectors): r12 = -sin x, r02 = sin y·cos x, r22 = cos y·cos x,
        // r10 = sin z·cos x, r11 = cos z·cos x.
        double r12 = 2 * (qy * qz - qw * qx);
        double r02 = 2 * (qx * qz + qw * qy), r22 = 1 - 2 * (qx * qx + qy * qy);
        double r10 = 2 * (qx * qy + qw * qz), r11 = 1 - 2 * (qx * qx + qz * qz);
        double cosX = Math.Sqrt(r10 * r10 + r11 * r11);
        double x = Math.Atan2(-r12, cosX), y, z;
        if (cosX > 1e-6)
        {
            y = Math.Atan2(r02, r22);
            z = Math.Atan2(r10, r11);
        }
        else
        {
            double r00 = 1 - 2 * (qy * qy + qz * qz), r20 = 2 * (qx * qz - qw * qy);
            y = Math.Atan2(-r20, r00);
            z = 0;
        }
        const double toDeg = 180.0 / Math.PI;
        return new Vector3(Wrap(x * toDeg), Wrap(y * toDeg), Wrap(z * toDeg));
    }

    /// <summary>A turn of <paramref name="degrees"/> about <paramref name="axis"/>; positive about +Y moves +Z towards +X. A zero axis gives the identity.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var n = MathRules.Normalize(axis);
        if (n == Vector3.Zero) return Quaternion.Identity;
        double half = degrees * (Math.PI / 360.0);
        float s = (float)Math.Sin(half);
        return new Quaternion(n.X * s, n.Y * s, n.Z * s, (float)Math.Cos(half));
    }

    /// <summary>The rotation that maps +Z to <paramref name="forward"/> and keeps +Y towards <paramref name="up"/>.
    /// A zero forward gives the identity. A forward along up (or a zero up) takes world +Y as up instead, and
    /// one along world ±Y keeps +X as right (a pure pitch).</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = MathRules.Normalize(forward);
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = MathRules.Normalize(Vector3.Cross(MathRules.Normalize(up), z));
        if (x == Vector3.Zero) x = MathRules.Normalize(Vector3.Cross(Vector3.UnitY, z));
        if (x == Vector3.Zero) x = Vector3.UnitX;
        var y = Vector3.Cross(z, x);
        // Rows are the images of +X, +Y and +Z (System.Numerics maps row vectors).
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
        if (float.IsPositiveInfinity(sq))
        {
            // Huge but finite parts overflow the length: scale down first, or they would normalise to zero.
            float max = MathF.Max(MathF.Max(MathF.Abs(q.X), MathF.Abs(q.Y)), MathF.Max(MathF.Abs(q.Z), MathF.Abs(q.W)));
            if (float.IsFinite(max)) return Quaternion.Normalize(q * (1f / max));
        }
        if (sq < 1e-12f) return Quaternion.Identity;
        return MathF.Abs(sq - 1f) < 1e-6f ? q : Quaternion.Normalize(q);
    }

    // Into [0, 360): a tiny negative angle would round to 360 as a float, so that folds to 0.
    private static float Wrap(double deg)
    {
        deg %= 360.0;
        if (deg < 0) deg += 360.0;
        float f = (float)deg;
        return f >= 360f ? 0f : f;
    }
}
