/*
 * Checks how Rotations builds quaternions from Euler angles, from an axis and angle and from a
 * look direction, and how it reads Euler angles back. Results are mostly judged by what they do to
 * the axis vectors, or by rebuilding the rotation, since different angles can describe the same
 * turn. The degenerate inputs, such as a zero axis, a zero forward or a view straight up, each
 * have a fixed expected answer.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Maths;

/// <summary>
/// Angles are in degrees, with +Z forward, +Y up and +X right. ToEuler keeps the pitch within a
/// quarter turn of level, so a pitch of 120 comes back as 60 with yaw and roll both at 180.
/// </summary>
public class RotationsTests
{
    /// <summary>
    /// A positive turn about X tips forward down, so looking up takes a negative pitch.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)] // Z before Y: +X goes up first, and a turn about Y leaves it there
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)] // X before Y: forward tips down first, and stays down
    [InlineData(90, 0, 90, 1, 0, 0, 0, 0, 1)] // Z before X: +X goes up, then the pitch carries it forward
    public void Euler_applies_z_then_x_then_y_and_a_positive_turn_about_y_moves_forward_to_right(
        float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        Equal(V(ex, ey, ez), Vector3.Transform(V(vx, vy, vz), Rotations.Euler(x, y, z)), 1e-6f);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-75, 200, 5)]
    [InlineData(90, -45, 180)]
    public void Euler_equals_the_three_axis_turns_composed(float x, float y, float z)
    {
        // In a quaternion product the right factor acts first, so this reads Z, then X, then Y.
        // Swapping factors would still pass for turns about a single axis.
        var composed = Rotations.AngleAxis(y, Vector3.UnitY) * Rotations.AngleAxis(x, Vector3.UnitX) * Rotations.AngleAxis(z, Vector3.UnitZ);
        Equal(composed, Rotations.Euler(x, y, z), 1e-4f);
        Assert.Equal(1f, Rotations.Euler(x, y, z).Length(), 6);
    }

    // Euler angles in, the angles read back (each in [0, 360)).
    [Theory]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(-30, 200, -10, 330, 200, 350)]
    [InlineData(89.5f, 10, 20, 89.5f, 10, 20)]
    [InlineData(-89.9f, 300, 45, 270.1f, 300, 45)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(0, 720.5f, 0, 0, 0.5f, 0)]
    public void ToEuler_reads_back_the_angles_in_the_positive_range(float x, float y, float z, float ex, float ey, float ez)
    {
        // Near straight up or down a float quaternion fixes Y and Z only to about 0.002°.
        Equal(V(ex, ey, ez), Rotations.ToEuler(Rotations.Euler(x, y, z)), 0.01f);
    }

    /// <summary>
    /// Straight up or down, yaw and roll turn about the same line and only their combination is
    /// fixed. The angles may therefore differ from the input, and the rebuilt rotation is compared
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 0)]
    [InlineData(90, 30, 40)]
    [InlineData(-90, 10, 70)]
    [InlineData(0, -1e-5f, 0)]
    [InlineData(0, 0, -1e-6f)]
    public void ToEuler_round_trips_also_straight_up_and_down_and_stays_below_360(float x, float y, float z)
    {
        var q = Rotations.Euler(x, y, z);
        var e = Rotations.ToEuler(q);
        Equal(q, Rotations.Euler(e), 0.01f);
        // The upper bound is the largest float below 360. A tiny negative angle such as -1e-5 plus
        // 360 rounds to 360 itself, which must not be returned.
        Assert.All(new[] { e.X, e.Y, e.Z }, a => Assert.InRange(a, 0f, MathF.BitDecrement(360f)));
    }

    [Fact]
    public void AngleAxis_turns_about_the_unit_axis_and_a_zero_axis_turns_nothing()
    {
        Equal(V(1, 0, 0), Vector3.Transform(Vector3.UnitZ, Rotations.AngleAxis(90, Vector3.UnitY)), 1e-6f);
        // The axis is normalised first, so its length of 3 does not change the angle.
        Equal(V(0, -1, 0), Vector3.Transform(Vector3.UnitZ, Rotations.AngleAxis(90, V(3, 0, 0))), 1e-6f);
        // A vector on the axis stays where it is for any angle, which makes 123 as good as
        // another.
        var axis = Vector3.Normalize(V(1, 1, 0));
        Equal(axis, Vector3.Transform(axis, Rotations.AngleAxis(123, axis)), 1e-6f);
        Assert.Equal(Quaternion.Identity, Rotations.AngleAxis(90, Vector3.Zero));
        // An axis this short counts as zero and gives the identity rather than a turn about a
        // noisy direction.
        Assert.Equal(Quaternion.Identity, Rotations.AngleAxis(90, V(1e-6f, 0, 0)));
        // Angle measures size without direction, so -120 reads as 120.
        Assert.Equal(120f, MathRules.Angle(Quaternion.Identity, Rotations.AngleAxis(-120, V(0, 0, 2))), 3);
    }

    // Forward and up asked for, then the resulting forward, up and right.
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> Looks => new()
    {
        { V(0, 0, 1), V(0, 1, 0), V(0, 0, 1), V(0, 1, 0), V(1, 0, 0) },
        { V(1, 0, 0), V(0, 1, 0), V(1, 0, 0), V(0, 1, 0), V(0, 0, -1) },
        { V(0, 0, -3), V(0, 1, 0), V(0, 0, -1), V(0, 1, 0), V(-1, 0, 0) },
        { V(1, 1, 0), V(0, 1, 0), V(0.70710677f, 0.70710677f, 0), V(-0.70710677f, 0.70710677f, 0), V(0, 0, -1) },
        { V(0, 0, 1), V(1, 0, 0), V(0, 0, 1), V(1, 0, 0), V(0, -1, 0) },
        { V(0, 0, 1), V(0, 5, 1), V(0, 0, 1), V(0, 1, 0), V(1, 0, 0) },
        // Along up: world +Y is taken as up; straight down or up keeps +X as right.
        { V(1, 0, 0), V(2, 0, 0), V(1, 0, 0), V(0, 1, 0), V(0, 0, -1) },
        { V(1, 0, 0), V(0, 0, 0), V(1, 0, 0), V(0, 1, 0), V(0, 0, -1) },
        { V(0, -1, 0), V(0, 1, 0), V(0, -1, 0), V(0, 0, 1), V(1, 0, 0) },
        { V(0, 2, 0), V(0, 1, 0), V(0, 1, 0), V(0, 0, -1), V(1, 0, 0) },
        // No forward: no turn.
        { V(0, 0, 0), V(0, 1, 0), V(0, 0, 1), V(0, 1, 0), V(1, 0, 0) },
    };

    /// <summary>
    /// Forward is met exactly and up only as nearly as it allows: for forward (1, 1, 0) the part of
    /// +Y along it is removed, leaving (-0.707, 0.707, 0). Right then follows as up cross forward,
    /// here (0, 0, -1).
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void LookRotation_maps_forward_to_the_direction_and_keeps_up_towards_up(Vector3 forward, Vector3 up, Vector3 f, Vector3 u, Vector3 r)
    {
        var q = Rotations.LookRotation(forward, up);
        Assert.Equal(1f, q.Length(), 6);
        // Turning all three axes also shows that the result is a proper rotation without
        // mirroring, which forward alone could not.
        Equal(f, Vector3.Transform(Vector3.UnitZ, q), 1e-6f);
        Equal(u, Vector3.Transform(Vector3.UnitY, q), 1e-6f);
        Equal(r, Vector3.Transform(Vector3.UnitX, q), 1e-6f);
    }

    [Fact]
    public void LookRotation_without_up_takes_world_up_and_agrees_with_euler()
    {
        Equal(Rotations.Euler(0, 90, 0), Rotations.LookRotation(V(1, 0, 0)));
        // (0, 1, 1) points 45 degrees upwards, hence the negative pitch.
        Equal(Rotations.Euler(-45, 0, 0), Rotations.LookRotation(V(0, 1, 1)));
    }

    [Fact]
    public void Normalized_turns_a_zero_quaternion_into_the_identity()
    {
        // The default quaternion has length 0, and dividing by that would give NaN in each
        // component.
        Assert.Equal(Quaternion.Identity, Rotations.Normalized(default));
        Assert.Equal(1f, Rotations.Normalized(new Quaternion(0, 2, 0, 2)).Length(), 6);
    }
}
