/*
 * Pins the small-number rules in MathRules: when two vectors count as equal, when a vector is too
 * short to normalise, when a float counts as zero and when two rotations count as the same. Most
 * cases sit on a threshold or one float step beside it, so changing a strict comparison to an
 * inclusive one, or a constant by its last digit, makes a test fail. Projection onto a plane is
 * checked with normals of several lengths.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Maths;

public class MathRulesTests
{
    // Offsets around 1e-5, whose square as a float is the equality threshold itself.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(5e-6f, true)]
    [InlineData(9.999999E-06f, true)]
    [InlineData(1E-05f, false)]
    [InlineData(1.0000001E-05f, false)]
    [InlineData(1f, false)]
    public void Vectors_are_equal_when_their_squared_distance_is_below_the_threshold(float offset, bool equal)
    {
        // The offset lies on an axis where the base is 0, so adding it rounds nothing away.
        var a = V(0, -2, 0);
        // An offset of exactly 1e-5 squares to the threshold itself and is not below it, so the
        // vectors differ.
        Assert.Equal(equal, MathRules.VectorsEqual(a, a + V(offset, 0, 0)));
        Assert.Equal(equal, MathRules.VectorsEqual(a + V(0, 0, -offset), a));
        Assert.Equal(equal, MathRules.VectorsEqual(new Vector2(7, 0), new Vector2(7, offset)));
    }

    [Fact]
    public void The_equality_threshold_is_one_hundred_thousandth_squared_as_a_float()
    {
        Assert.Equal(1e-5f * 1e-5f, MathRules.VectorEqualitySquared);
        // The second literal fixes the rounded float, so computing the constant in another
        // precision would be noticed.
        Assert.Equal(9.9999994e-11f, MathRules.VectorEqualitySquared);
    }

    /// <summary>
    /// The limit itself still gives zero; the next float above it gives a unit vector.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(9.999999E-06f, false)]
    [InlineData(1E-05f, false)]
    [InlineData(1.0000001E-05f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1000f, true)]
    public void Normalising_gives_zero_at_or_below_a_length_of_one_hundred_thousandth(float length, bool unit)
    {
        // (2, -1, 2) has length 3, so this is an exact direction to scale, with no component at
        // zero.
        var along = Vector3.Normalize(V(2, -1, 2));
        var n3 = MathRules.Normalize(along * length);
        var n2 = MathRules.Normalize(new Vector2(0, -length));
        if (unit)
        {
            Equal(along, n3, 1e-6f);
            Equal(new Vector2(0, -1), n2, 1e-6f);
        }
        else
        {
            Assert.Equal(Vector3.Zero, n3);
            Assert.Equal(Vector2.Zero, n2);
        }
    }

    // |v| < max(1e-6·|v|, 8·smallest positive float): only the eight smallest magnitudes count as zero.
    public static TheoryData<float, bool> NearZero => new()
    {
        { 0f, true },
        { -0f, true },
        { MathRules.SmallestPositive, true },
        { 7 * MathRules.SmallestPositive, true },
        { -7 * MathRules.SmallestPositive, true },
        { 8 * MathRules.SmallestPositive, false },
        { -8 * MathRules.SmallestPositive, false },
        { 1e-38f, false },
        { 1e-6f, false },
        { float.PositiveInfinity, false },
        { float.NaN, false },
    };

    /// <summary>
    /// Eight steps equal the limit and are not below it, so they do not count. Infinity is not less
    /// than infinity, and a comparison with NaN is false, so both give false as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(NearZero))]
    public void Approximately_zero_follows_the_rule_at_its_threshold(float v, bool zero) =>
        Assert.Equal(zero, MathRules.ApproximatelyZero(v));

    [Fact]
    public void The_smallest_positive_float_is_the_least_value_above_zero()
    {
        Assert.True(MathRules.SmallestPositive > 0f);
        // BitDecrement goes to the next lower float; reaching 0 proves that nothing lies in
        // between.
        Assert.Equal(0f, MathF.BitDecrement(MathRules.SmallestPositive));
    }

    // Quaternion dot values around 0.99999899 (the float nearest 1 - 1e-6).
    [Theory]
    [InlineData(1f, 0.0)]
    [InlineData(0.99999905f, 0.0)]
    [InlineData(0.99999899f, 0.16313)]
    [InlineData(0.9999989f, 0.16790)]
    [InlineData(-0.99999905f, 0.0)]
    [InlineData(-0.99999899f, 0.16313)]
    [InlineData(0.70710677f, 90.0)]
    [InlineData(0f, 180.0)]
    public void Angle_between_rotations_is_zero_above_the_dot_threshold(float dot, double degrees)
    {
        // Against the identity the dot product is just W, so W is set to the wanted dot and Y
        // fills the length up to one. The angle is twice the arccosine: 0.70710677 gives 2 times
        // 45, that is 90 degrees.
        var turned = new Quaternion(0, MathF.Sqrt(1 - dot * dot), 0, dot);
        Assert.Equal(degrees, MathRules.Angle(Quaternion.Identity, turned), 3);
        Assert.Equal(degrees, MathRules.Angle(turned, Quaternion.Identity), 3);
    }

    [Fact]
    public void Angle_clamps_a_dot_above_one_and_ignores_the_quaternion_sign()
    {
        // The arccosine of 1.5 would be NaN, yet the angle has to come out as 0.
        Assert.Equal(0f, MathRules.Angle(Quaternion.Identity, new Quaternion(0, 0, 0, 1.5f)));
        var q = Rotations.Euler(10, 20, 30);
        // A quaternion and its negative describe the same rotation, so the sign of the dot must
        // not matter.
        Assert.Equal(0f, MathRules.Angle(q, -q));
        Assert.Equal(45f, MathRules.Angle(Rotations.Euler(0, 10, 0), Rotations.Euler(0, 55, 0)), 3);
    }

    /// <summary>
    /// The part removed is the normal times v·n / n·n, which makes its length irrelevant: for (2,
    /// 0, 0) and (1, 1, 0) that is 2 / 2 = 1, leaving (1, -1, 0). A zero normal returns the vector
    /// unchanged.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Projections => new()
    {
        { V(1, 2, 3), V(0, 1, 0), V(1, 0, 3) },
        { V(1, 2, 3), V(0, 5, 0), V(1, 0, 3) },
        { V(1, 2, 3), V(0, -1, 0), V(1, 0, 3) },
        { V(1, 1, 0), V(1, 1, 0), V(0, 0, 0) },
        { V(2, 0, 0), V(1, 1, 0), V(1, -1, 0) },
        { V(1, 2, 3), V(0, 0, 0), V(1, 2, 3) },
    };

    [Theory]
    [MemberData(nameof(Projections))]
    public void ProjectOnPlane_removes_the_part_along_a_normal_of_any_length(Vector3 v, Vector3 normal, Vector3 expected) =>
        Equal(expected, MathRules.ProjectOnPlane(v, normal), 1e-6f);
}
