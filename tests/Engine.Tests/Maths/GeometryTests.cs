/*
 * Checks Ray, Plane and Pose with values that can be worked out by hand. Rays and planes normalise
 * the vectors they are given, so distances come out in world units whatever the input length, and
 * a raycast is confirmed by feeding its distance back through GetPoint. Poses are checked by the
 * directions they yield, alone and under a parent.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using static FrescoAR.Engine.Tests.Approx;
using Plane = FrescoAR.Engine.Maths.Plane;

namespace FrescoAR.Engine.Tests.Maths;

public class GeometryTests
{
    /// <summary>
    /// (3, 0, 4) has length 5 and becomes (0.6, 0, 0.8). A direction of length 1e-5 counts as zero,
    /// and then GetPoint stays at the origin.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0, 0, 1)]
    [InlineData(3, 0, 4, 0.6f, 0, 0.8f)]
    [InlineData(1e-5f, 0, 0, 0, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_ray_keeps_a_unit_direction_and_its_point_lies_at_that_distance(float dx, float dy, float dz, float ux, float uy, float uz)
    {
        var ray = new Ray(V(1, 2, 3), V(dx, dy, dz));
        Equal(V(ux, uy, uz), ray.direction, 1e-6f);
        Equal(V(1, 2, 3) + V(ux, uy, uz) * 2.5f, ray.GetPoint(2.5f), 1e-6f);
        Equal(V(1, 2, 3), ray.GetPoint(0), 0);
    }

    // Plane normal and point, ray origin and direction, then whether it hits in front and the distance along the ray.
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, bool, float> PlaneCasts => new()
    {
        { V(0, 1, 0), V(0, 0, 0), V(0, 1, 0), V(0, -1, 0), true, 1f },
        { V(0, -1, 0), V(0, 0, 0), V(0, 1, 0), V(0, -1, 0), true, 1f },
        { V(0, 5, 0), V(7, 2, -3), V(0, 5, 0), V(0, -1, 0), true, 3f },
        { V(0, 1, 0), V(0, 0, 0), V(0, 1, 0), V(0, -1, 1), true, MathF.Sqrt(2) },
        { V(0, 1, 0), V(0, 0, 0), V(0, 1, 0), V(0, 1, 0), false, -1f },
        { V(0, 1, 0), V(0, 0, 0), V(0, 0, 0), V(0, -1, 0), false, 0f },
        { V(0, 1, 0), V(0, 0, 0), V(0, 1, 0), V(1, 0, 0), false, 0f },
        { V(0, 1, 0), V(0, 2, 0), V(0, 1, 0), V(0, 0, 0), false, 0f },
    };

    /// <summary>
    /// The distance is checked on a miss too: a plane behind the ray gives -1, while a parallel
    /// ray, a zero direction or an origin on the plane gives 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlaneCasts))]
    public void A_plane_raycast_reports_the_distance_to_the_meeting_point(Vector3 normal, Vector3 point, Vector3 origin, Vector3 direction, bool hit, float enter)
    {
        var plane = new Plane(normal, point);
        var ray = new Ray(origin, direction);
        Assert.Equal(hit, plane.Raycast(ray, out float got));
        Assert.Equal(enter, got, 5);
        if (hit) Assert.Equal(0f, plane.GetDistanceToPoint(ray.GetPoint(got)), 5);
    }

    [Fact]
    public void A_plane_has_a_unit_normal_and_signed_distances()
    {
        // The distance is minus the normal times the point, here -2, so a point at height 3 lies 3
        // - 2 = 1 above the plane.
        var plane = new Plane(V(0, 4, 0), V(0, 2, 0));
        Assert.Equal(V(0, 1, 0), plane.normal);
        Assert.Equal(-2f, plane.distance);
        Assert.Equal(1f, plane.GetDistanceToPoint(V(5, 3, 5)));
        Assert.Equal(-2f, plane.GetDistanceToPoint(V(0, 0, 0)));
    }

    [Fact]
    public void A_pose_gives_its_directions_and_composes_with_a_parent_pose()
    {
        Assert.Equal(new Pose(Vector3.Zero, Quaternion.Identity), Pose.identity);
        var pose = new Pose(V(1, 0, 0), Rotations.Euler(0, 90, 0));
        Equal(V(1, 0, 0), pose.forward);
        Equal(V(0, 1, 0), pose.up);
        Equal(V(0, 0, -1), pose.right);

        // The parent's turn carries (1, 0, 0) to (0, 0, -1) before its offset adds (0, 1, 0). The
        // two quarter turns make a half turn, so forward ends at -Z.
        var inWorld = pose.GetTransformedBy(new Pose(V(0, 1, 0), Rotations.Euler(0, 90, 0)));
        Equal(V(0, 1, -1), inWorld.position);
        Equal(V(0, 0, -1), inWorld.forward);
    }
}
