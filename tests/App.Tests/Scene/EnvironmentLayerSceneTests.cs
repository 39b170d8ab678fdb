/*
 * Checks that touches act on found planes and not on the room's own geometry. The room's objects
 * lie on the environment layer and the planes found by the tracker on the default one, so a ray
 * with the default mask passes through a wall that a ray with the environment mask hits. The drag
 * test freezes plane finding, aims the camera at one target and slides a finger; the other test
 * checks the layers and colliders directly.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Physics;
using static FrescoAR.App.Tests.Gestures.Touches;

namespace FrescoAR.App.Tests.Scene;

/// <summary>The room is the camera image: the tracker finds planes on it, the app's rays meet only what was found.</summary>
public class EnvironmentLayerSceneTests
{
    public static TheoryData<string, Vector3, float, float, bool> Taps => new()
    {
        // what the tap lands on, the camera's pose for it, whether the picture follows the slide
        { "a bare wall", new Vector3(0f, Room.CameraHeight, -1.5f), 0f, 0f, false },
        { "floor not found yet", new Vector3(1.5f, Room.CameraHeight, -1.5f), 60f, 150f, false },
        { "the table top, not found yet", new Vector3(1.6f, Room.CameraHeight, 0.6f), 50f, 0f, false },
        { "the found floor", new Vector3(0f, Room.CameraHeight, -1.5f), 35f, 0f, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Only_a_tap_on_a_found_plane_starts_a_drag(string what, Vector3 at, float pitch, float yaw, bool drags)
    {
        using var h = new SceneHarness();
        h.LookAtFloor();
        h.Frame();
        var model = h.Scene.Picture.Model.Transform;
        Assert.True(h.Scene.Picture.Quad.ActiveInHierarchy);
        // Nothing more is found from here on.
        h.Scene.Placement.PlaneManager.enabled = false;
        // Plane finding is already off, so looking at the table or at new floor from here adds
        // nothing a ray could hit.
        h.Pose(at, pitch, yaw);
        var placed = model.position;
        // Beside the picture, clear of it and of the UI.
        var tap = new Vector2(400f, 520f);
        var ray = h.Scene.Camera.ScreenPointToRay(tap);
        // This ray has the dragger's reach and no mask argument, so its result has to match
        // whether the slide will drag.
        bool hit = PhysicsQuery.Raycast(h.Runtime, ray, out var under, h.Scene.Gestures.ModelDragger.maxDistance);
        Assert.Equal(drags, hit);
        if (hit) Assert.NotNull(under.collider.GetComponent<ARPlane>());
        // The same ray with the environment mask has to hit in each case, which shows that a miss
        // above is due to the layer and not to empty space.
        Assert.True(PhysicsQuery.Raycast(h.Runtime, ray, out var room, 20f, PhysicsLayers.EnvironmentMask), $"{what} is there in the room");

        h.Frame(Down(0, tap));
        Assert.False(CanvasHitDetector.IsPointerOverUI());
        // Five moves of 20 pixels take the finger 100 pixels to the left.
        for (int i = 1; i <= 5; i++) h.Frame(Move(0, tap + new Vector2(-20f * i, 0f)));
        h.Frame(Up(0, tap + new Vector2(-100f, 0f)));

        Assert.Equal(placed.Y, model.position.Y, 5);
        // The comparison with 0.05 binds tighter than ==, so drags is matched against whether the
        // model moved more than that.
        Assert.True(drags == Vector3.Distance(placed, model.position) > 0.05f, $"{what}: the picture went from {placed} to {model.position}");
    }

    [Fact]
    public void The_room_is_on_the_environment_layer_and_each_found_plane_on_the_default_one()
    {
        using var h = new SceneHarness();
        h.LookAtTable();
        h.Frame();

        var room = h.Scene.Room.Root.Transform;
        Assert.True(room.ChildCount >= 10, "floor, walls, ceiling and table");
        for (int i = 0; i < room.ChildCount; i++) Assert.Equal(PhysicsLayers.Environment, room.GetChild(i).SceneObject.layer);
        // One frame in view of the table finds two planes, the floor and the table top.
        Assert.Equal(2, h.Scene.Placement.PlaneManager.trackables.Count);
        Assert.All(h.Scene.Placement.PlaneManager.trackables, p =>
        {
            Assert.Equal(PhysicsLayers.Default, p.SceneObject.layer);
            // The collider has the plane's own outline, so a ray beside the found area misses.
            Assert.Equal(p.boundary, p.GetComponent<PolygonCollider>()!.points);
        });
    }
}
