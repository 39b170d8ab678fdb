/*
 * Compares vectors and rotations within a tolerance and throws XunitException, so that a mismatch
 * is reported as a failed assertion. Each comparison is written as !(x <= tolerance) rather than x
 * > tolerance, because NaN makes every comparison false and must fail the test.
 */
using System.Numerics;
using Xunit.Sdk;

namespace FrescoAR.Engine.Tests;

/// <summary>Assertions with a tolerance, for results that go through float rounding.</summary>
internal static class Approx
{
    /// <summary>
    /// The tolerance bounds the straight-line distance between the points, not the difference of
    /// each component.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        if (!(Vector3.Distance(expected, actual) <= tolerance))
            throw new XunitException($"Expected {expected} but got {actual} (tolerance {tolerance}).");
    }

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f)
    {
        if (!(Vector2.Distance(expected, actual) <= tolerance))
            throw new XunitException($"Expected {expected} but got {actual} (tolerance {tolerance}).");
    }

    /// <summary>The same rotation: q and -q count as equal.</summary>
    public static void Equal(Quaternion expected, Quaternion actual, float toleranceDegrees = 0.01f)
    {
        // Abs makes q and -q equal. Min keeps a dot product rounded to just above 1 from turning
        // Acos into NaN, which would fail equal rotations.
        double dot = Math.Min(1.0, Math.Abs(Quaternion.Dot(Quaternion.Normalize(expected), Quaternion.Normalize(actual))));
        // Acos of the dot product is half the angle between the rotations: for 90° apart the dot
        // is 0.7071, Acos gives 45°, doubled 90°.
        double degrees = Math.Acos(dot) * 2 * 180 / Math.PI;
        if (!(degrees <= toleranceDegrees))
            throw new XunitException($"Expected rotation {expected} but got {actual} ({degrees:F4}° apart).");
    }

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
}
