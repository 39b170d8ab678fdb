/*
 * Casts rays through small scenes to pin down which colliders PhysicsQuery.Raycast reports and
 * where a polygon counts as hit. The fixture's runtime is fresh for each test case, because xUnit
 * builds a new instance of the class per case, so colliders from one case cannot be met by
 * another. Box and Polygon place an object in that runtime, and the tests then query the same
 * runtime with a ray no longer than 100.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Physics;

/// <summary>Layers decide which colliders a ray query sees; a polygon is hit inside its corners, from its face side.</summary>
public class LayerQueryTests
{
    private readonly SceneRuntime _rt = new();

    private BoxCollider Box(Vector3 position, int layer)
    {
        var o = new SceneObject("box", _rt);
        o.Transform.position = position;
        o.layer = layer;
        return o.AddComponent<BoxCollider>();
    }

    private static readonly Ray AlongZ = new(V(0, 0, -5), Vector3.UnitZ);

    /// <summary>
    /// A null mask stands for the call that passes no mask. The room sits at z 0 and the app box at
    /// z 3, so a ray from z -5 meets the room first: ~0 sees both and reports the room, while the
    /// default must skip it to report the app box. Neither box is on layer 3, so 1 &lt;&lt; 3 finds
    /// nothing.
    /// </summary>
    public static TheoryData<int?, string> LayerMasks => new()
    {
        { null, "default" },
        { PhysicsLayers.EnvironmentMask, "environment" },
        { ~0, "environment" },
        { 1 << 3, "none" },
    };

    [Theory]
    [MemberData(nameof(LayerMasks))]
    public void A_query_meets_only_colliders_on_its_layers_and_by_default_never_the_environment(int? mask, string nearest)
    {
        var room = Box(V(0, 0, 0), PhysicsLayers.Environment);
        var app = Box(V(0, 0, 3), PhysicsLayers.Default);

        // The two overloads are called separately so that the default mask is the engine's own and
        // not one repeated here.
        bool found = mask is { } m ? PhysicsQuery.Raycast(_rt, AlongZ, out var hit, 100, m) : PhysicsQuery.Raycast(_rt, AlongZ, out hit, 100);

        Assert.Equal(nearest != "none", found);
        if (found) Assert.Same(nearest == "default" ? app : room, hit.collider);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void A_layer_outside_0_to_31_is_refused(int layer)
    {
        var o = new SceneObject("o", _rt);
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => o.layer = layer);
        Assert.Contains("0 to 31", e.Message);
        // The refused value must not be stored: the layer still reads 0 as on a new object.
        Assert.Equal(0, o.layer);
    }

    /// <summary>
    /// The corners are local to the object, each Vector2 holding local x and z, so position and
    /// rotation carry them into the world.
    /// </summary>
    private PolygonCollider Polygon(Vector3 position, Quaternion rotation, params Vector2[] corners)
    {
        var o = new SceneObject("polygon", _rt);
        o.Transform.position = position;
        o.Transform.rotation = rotation;
        var c = o.AddComponent<PolygonCollider>();
        c.SetPoints(corners);
        return c;
    }

    // A triangle on the floor at (2, 0, 1): corners 1 m along +X and +Z, counter-clockwise seen from above as (x, z).
    private static readonly Vector2[] Triangle = { new(0, 0), new(1, 0), new(0, 1) };

    /// <summary>
    /// Relative to the corner at (2, 0, 1), the first ray lands at (0.2, 0.2), whose sum 0.4 is
    /// under 1 and so inside the slanted edge; the second lands at (0.6, 0.6), sum 1.2, outside.
    /// The last ray falls 2 while moving 2 along +Z, from z -0.8 to 1.2, and so lands on the same
    /// point as the first.
    /// </summary>
    public static TheoryData<Vector3, Vector3, bool> PolygonRays => new()
    {
        { V(2.2f, 3, 1.2f), -Vector3.UnitY, true },        // inside, from above
        { V(2.6f, 3, 1.6f), -Vector3.UnitY, false },       // past the slanted edge
        { V(1.9f, 3, 1.2f), -Vector3.UnitY, false },       // left of the corner
        { V(2.2f, -3, 1.2f), Vector3.UnitY, false },       // inside, but from below
        { V(2.2f, 3, 1.2f), Vector3.UnitY, false },        // pointing away
        { V(-1f, 1, 1.2f), Vector3.UnitX, false },         // along the face
        { V(2.2f, 2, -0.8f), Vector3.Normalize(V(0, -1, 1)), true }, // slanting in from the side
    };

    [Theory]
    [MemberData(nameof(PolygonRays))]
    public void A_polygon_is_hit_inside_its_corners_from_the_side_its_face_looks_at(Vector3 origin, Vector3 direction, bool hits)
    {
        var polygon = Polygon(V(2, 0, 1), Quaternion.Identity, Triangle);

        Assert.Equal(hits, PhysicsQuery.Raycast(_rt, new Ray(origin, direction), out var hit, 100));
        if (!hits) return;
        Assert.Same(polygon, hit.collider);
        Assert.Equal(0f, hit.point.Y, 5);
        Equal(Vector3.UnitY, hit.normal);
    }

    [Fact]
    public void A_turned_polygon_keeps_its_corners_in_its_own_plane_and_fewer_than_three_hit_nothing()
    {
        // Turned a quarter about Y, its local +X points along world -Z.
        var polygon = Polygon(V(0, 1, 0), Rotations.Euler(0, 90, 0), Triangle);
        // World (0.2, -0.2) in x and z is local (0.2, 0.2), inside; world (0.2, 0.2) is local
        // (-0.2, 0.2), outside. The ray starts at y 3 and the face lies at y 1, hence the distance
        // 2.
        Assert.True(PhysicsQuery.Raycast(_rt, new Ray(V(0.2f, 3, -0.2f), -Vector3.UnitY), out var hit, 100));
        Assert.Equal(2f, hit.distance, 5);
        Assert.False(PhysicsQuery.Raycast(_rt, new Ray(V(0.2f, 3, 0.2f), -Vector3.UnitY), out _, 100));

        // Replaces the corners on the live collider, so the ray that has just hit must now miss.
        polygon.SetPoints(new[] { new Vector2(0, 0), new Vector2(1, 0) });
        Assert.False(PhysicsQuery.Raycast(_rt, new Ray(V(0.2f, 3, -0.2f), -Vector3.UnitY), out _, 100));
    }
}
