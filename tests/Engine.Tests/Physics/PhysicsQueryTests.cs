/*
 * Casts rays at boxes and rectangles placed in a scene and compares the reported collider, point,
 * distance and normal with values worked out by hand. The helpers build an object in _rt, pose it
 * and add the collider. Casts that name no runtime rely on _rt being the current one, as the last
 * made on the thread. No frame is stepped, so colliders must be found before the first frame.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Physics;

public class PhysicsQueryTests
{
    private readonly SceneRuntime _rt = new();

    /// <summary>
    /// A null scale becomes one because a default Vector3, being zero, would flatten the object.
    /// </summary>
    private SceneObject Place(string name, Vector3 position, Vector3 euler, Vector3? scale)
    {
        var o = new SceneObject(name, _rt);
        o.Transform.position = position;
        o.Transform.rotation = Rotations.Euler(euler);
        o.Transform.localScale = scale ?? Vector3.One;
        return o;
    }

    private BoxCollider Box(string name, Vector3 position, Vector3? scale = null, Vector3 euler = default) =>
        Place(name, position, euler, scale).AddComponent<BoxCollider>();

    private RectCollider Rect(string name, Vector3 position, Vector2 size, Vector3 euler = default)
    {
        var r = Place(name, position, euler, null).AddComponent<RectCollider>();
        r.size = size;
        return r;
    }

    private static readonly Ray AlongZ = new(V(0, 0, -5), Vector3.UnitZ);

    [Fact]
    public void The_nearest_hit_reports_its_point_distance_normal_and_collider()
    {
        // Added first so that the order of adding cannot decide the winner. The near box's face
        // lies at z = -0.5, which is 4.5 from the ray's start at -5.
        var far = Box("far", V(0, 0, 3));
        var near = Box("near", V(0, 0, 0));

        Assert.True(PhysicsQuery.Raycast(AlongZ, out var hit, 100));

        Assert.Same(near, hit.collider);
        Assert.Same(near.Transform, hit.transform);
        Equal(V(0, 0, -0.5f), hit.point, 1e-6f);
        Assert.Equal(4.5f, hit.distance, 6);
        Equal(V(0, 0, -1), hit.normal, 1e-6f);
        Assert.True(PhysicsQuery.Raycast(_rt, new Ray(V(0, 0, 10), -Vector3.UnitZ), out hit));
        Assert.Same(far, hit.collider);
    }

    /// <summary>
    /// 4.4999995f is the next float below 4.5, which pins the limit as inclusive. Both surfaces lie
    /// at z = -0.5, and each ray meets just one of them.
    /// </summary>
    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(4.4999995f, false)]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void Hits_count_up_to_and_including_the_maximum_distance(float maxDistance, bool hits)
    {
        Box("box", V(0, 0, 0));
        Rect("rect", V(3, 0, -0.5f), Vector2.One);
        Assert.Equal(hits, PhysicsQuery.Raycast(AlongZ, out _, maxDistance));
        Assert.Equal(hits, PhysicsQuery.Raycast(new Ray(V(3, 0, -5), Vector3.UnitZ), out _, maxDistance));
    }

    [Fact]
    public void Disabled_colliders_inactive_objects_and_destroyed_ones_are_not_hit()
    {
        var disabled = Box("disabled", V(0, 0, -2));
        var underHidden = Box("under hidden", V(0, 0, -1));
        var hiddenParent = new SceneObject("hidden parent", _rt);
        underHidden.Transform.SetParent(hiddenParent.Transform);
        var destroyed = Box("destroyed", V(0, 0, 0));
        var target = Box("target", V(0, 0, 2));
        // Each of the three stands in front of the target, so one that still counted would win. No
        // frame runs before the cast: the changes must count at once.
        disabled.enabled = false;
        hiddenParent.SetActive(false);
        EngineObject.Destroy(destroyed);

        Assert.True(PhysicsQuery.Raycast(AlongZ, out var hit, 100));
        Assert.Same(target, hit.collider);
    }

    [Fact]
    public void A_turned_and_scaled_box_is_hit_on_its_world_faces()
    {
        // Two metres long along its own X, turned so that X lies along the world Z.
        var box = Box("long", V(0, 0, 0), scale: V(2, 1, 1), euler: V(0, 90, 0));
        box.center = V(0.25f, 0, 0);

        Assert.True(PhysicsQuery.Raycast(AlongZ, out var hit, 100));
        Assert.Equal(3.5f, hit.distance, 5); // centre moved 0.5 m towards -Z, then half the length, 1 m
        // World X now spans the box's local Z side, 0.5 either way, so 0.6 misses; unturned, the
        // box would reach x = 1.5.
        Assert.False(PhysicsQuery.Raycast(new Ray(V(0.6f, 0, -5), Vector3.UnitZ), out _, 100));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_box_passes_through_it()
    {
        // This box spans z = -6 to -4 around the ray's start. Its exit face, 1 m ahead, must not
        // count, or it would beat the other box at 4.5.
        var inside = Box("around", V(0, 0, -5), scale: V(2, 2, 2));
        var beyond = Box("beyond", V(0, 0, 0));
        Assert.True(PhysicsQuery.Raycast(AlongZ, out var hit, 100));
        Assert.Same(beyond, hit.collider);
        Assert.NotSame(inside, hit.collider);
    }

    /// <summary>
    /// A size of 2 by 1 reaches 1 along X and 0.5 along Y, so (0.9, 0.4) hits while 1.1 and 0.6
    /// miss. The last two rows run parallel to the plane and away from it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, 0, 0, 1, true, 5)]
    [InlineData(0, 0, 5, 0, 0, -1, true, 5)]
    [InlineData(0.9f, 0.4f, -5, 0, 0, 1, true, 5)]
    [InlineData(1.1f, 0, -5, 0, 0, 1, false, 0)]
    [InlineData(0, 0.6f, -5, 0, 0, 1, false, 0)]
    [InlineData(0, 0, -5, 1, 0, 0, false, 0)]
    [InlineData(0, 0, -5, 0, 0, -1, false, 0)]
    public void A_rectangle_is_hit_from_either_side_inside_its_size(float ox, float oy, float oz, float dx, float dy, float dz, bool hits, float distance)
    {
        var rect = Rect("picture", V(0, 0, 0), new Vector2(2, 1));
        Assert.Equal(hits, PhysicsQuery.Raycast(new Ray(V(ox, oy, oz), V(dx, dy, dz)), out var hit, 100));
        if (!hits) return;
        Assert.Same(rect, hit.collider);
        Assert.Equal(distance, hit.distance, 5);
        Equal(V(0, 0, -dz), hit.normal, 1e-6f);
    }

    [Fact]
    public void A_turned_scaled_rectangle_lies_in_its_objects_local_xy_plane()
    {
        // Lying flat like a floor tile (its normal, local +Z, turned to world -Y) and stretched along world X.
        var rect = Rect("tile", V(0, 1, 0), new Vector2(1, 1), euler: V(90, 0, 0));
        rect.Transform.localScale = V(4, 1, 1);
        // Scaling widens the tile to 2 either way in X, so 1.9 hits; its half depth along Z stays
        // 0.5, so 0.6 misses below.
        Assert.True(PhysicsQuery.Raycast(new Ray(V(1.9f, 3, 0), -Vector3.UnitY), out var hit, 10));
        Equal(V(1.9f, 1, 0), hit.point, 1e-5f);
        // The tile's own normal points down; the hit reports the side facing the ray.
        Equal(V(0, 1, 0), hit.normal, 1e-6f);
        Assert.False(PhysicsQuery.Raycast(new Ray(V(0, 3, 0.6f), -Vector3.UnitY), out _, 10));
    }

    [Fact]
    public void A_ray_without_direction_or_without_colliders_hits_nothing()
    {
        Assert.False(PhysicsQuery.Raycast(AlongZ, out _, 100));
        Box("box", V(0, 0, -5));
        Assert.False(PhysicsQuery.Raycast(new Ray(V(0, 0, -5), Vector3.Zero), out _));
    }
}
