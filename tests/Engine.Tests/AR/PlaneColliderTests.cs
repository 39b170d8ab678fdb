/*
 * Checks that tracked planes carry colliders which ordinary physics queries can hit, while the
 * scan itself looks at the environment layer alone. Both tests build a TrackingRoom, aim its
 * camera straight down and step the runtime, then compare the reported planes with what raycasts
 * or the trackables list show.
 */
using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.AR;

/// <summary>The tracker scans the environment layer only; what it finds is a collider of the app's default layers.</summary>
public class PlaneColliderTests
{
    [Fact]
    public void A_found_plane_carries_a_default_layer_collider_of_its_boundary_that_grows_with_it()
    {
        // Half-metre cells replace the 1 m of Instant, so the boundary follows the seen part of
        // the floor more closely.
        var room = new TrackingRoom(TrackingRoom.Instant with { cellSize = 0.5f });
        room.AddSurface("Floor", Vector3.Zero, new Vector2(6f, 6f));
        // The floor spans -3 to 3 on X and Z. From 1.5 m above one corner region, the opposite
        // corner stays out of view.
        room.LookDownFrom(new Vector3(-2f, 1.5f, -2f));
        var plane = Assert.Single(room.StepExpectingNotification().added);

        var collider = plane.GetComponent<PolygonCollider>();
        Assert.NotNull(collider);
        Assert.Equal(PhysicsLayers.Default, plane.SceneObject.layer);
        Assert.Equal(plane.boundary, collider.points);

        // A default ray down onto the floor meets the plane where it was found and nothing where it was not yet.
        var found = plane.center;
        Assert.True(PhysicsQuery.Raycast(room.Runtime, new Ray(found + Vector3.UnitY, -Vector3.UnitY), out var hit, 5f));
        Assert.Same(collider, hit.collider);
        Equal(found, hit.point);
        var unseen = new Vector3(2.5f, 1f, 2.5f);
        Assert.False(PhysicsQuery.Raycast(room.Runtime, new Ray(unseen, -Vector3.UnitY), out _, 5f));

        // From 8 m above the centre the far corner is in view as well. The same plane must grow,
        // arriving as updated and not as added.
        room.LookDownFrom(new Vector3(0f, 8f, 0f));
        Assert.Same(plane, Assert.Single(room.StepExpectingNotification().updated));
        Assert.Equal(plane.boundary, collider.points);
        Assert.True(PhysicsQuery.Raycast(room.Runtime, new Ray(unseen, -Vector3.UnitY), out hit, 5f));
        Assert.Same(collider, hit.collider);
    }

    [Fact]
    public void The_scan_sees_through_the_app_s_objects_and_does_not_find_surfaces_off_the_environment_layer()
    {
        var room = new TrackingRoom();
        room.AddSurface("Floor", Vector3.Zero, new Vector2(2f, 2f));
        var virtualRug = room.AddSurface("Rug", new Vector3(5f, 0f, 0f), new Vector2(2f, 2f));
        // AddSurface puts its slab on the environment layer, so the rug stays trackable but leaves
        // that layer here.
        virtualRug.SceneObject.layer = PhysicsLayers.Default;
        // A virtual object over the whole floor, as the picture can be.
        var board = new SceneObject("Board", room.Runtime);
        // The board lies between the camera at height 4 and the floor at 0, so a scan that hit it
        // would not report height 0.
        board.Transform.position = new Vector3(0f, 1f, 0f);
        board.Transform.localScale = new Vector3(3f, 0.1f, 3f);
        board.AddComponent<BoxCollider>();

        room.LookDownFrom(new Vector3(0f, 4f, 0f));
        var floor = Assert.Single(room.StepExpectingNotification().added);
        Assert.Equal(0f, floor.center.Y, 5);

        // No notification is expected over the rug, so StepExpectingNotification, which demands
        // exactly one, cannot be used.
        room.LookDownFrom(new Vector3(5f, 4f, 0f));
        room.Runtime.Run(3);
        Assert.Same(floor, Assert.Single(room.Planes.trackables));
    }
}
