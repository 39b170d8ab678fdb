/*
 * Checks how the plane manager turns ray hits on surfaces into planes and reports them through
 * planesChanged. The tests place surfaces in a TrackingRoom, aim its camera, step the runtime and
 * then look at the notification, the trackables or the scan count. A plane appears once enough
 * cells of its surface have been seen, grows as more are seen, and is removed when its surface is
 * lost or its kind is no longer requested. TrackingRoom.Instant supplies the base settings, and
 * tests that need others change them with a with expression.
 */
using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.AR;

public class ARPlaneManagerTests
{
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_fully_seen_surface_becomes_one_plane_covering_its_face_and_then_stays_quiet()
    {
        var room = new TrackingRoom();
        room.AddSurface("Rug", new Vector3(1f, 0f, 2f), new Vector2(2f, 4f));
        room.LookDownFrom(new Vector3(1f, 6f, 2f));

        var e = room.StepExpectingNotification();

        var plane = Assert.Single(e.added);
        Assert.Empty(e.updated);
        Assert.Empty(e.removed);
        Near(new Vector3(1f, 0f, 2f), plane.center);
        // Extents are half sizes: a 2 by 4 rug gives (1, 2).
        Assert.Equal(new Vector2(1f, 2f), plane.extents);
        Assert.Equal(PlaneAlignment.HorizontalUp, plane.alignment);
        Assert.Same(room.Planes.Transform, plane.Transform.Parent);
        // Boundary points are relative to the plane's centre, which is why they run from -1 to 1
        // and -2 to 2 although the rug is at (1, 0, 2). Their order is compared as well:
        // counter-clockwise from the lowest corner.
        Assert.Equal(new[] { new Vector2(-1f, -2f), new Vector2(1f, -2f), new Vector2(1f, 2f), new Vector2(-1f, 2f) }, plane.boundary);
        Assert.Equal(new[] { plane }, room.Planes.trackables);

        // Five more frames show the same area, and without a change no further notification may
        // come.
        room.Runtime.Run(5);
        Assert.Single(room.Notifications);
    }

    [Fact]
    public void A_plane_grows_as_more_of_its_surface_is_seen()
    {
        var room = new TrackingRoom(TrackingRoom.Instant with { cellSize = 0.25f });
        room.AddSurface("Floor", Vector3.Zero, new Vector2(6f, 6f));
        // From a height of 1, only part of the 6 by 6 floor is in view, which leaves room to grow.
        room.LookDownFrom(new Vector3(-1.5f, 1f, -1.5f));
        var plane = Assert.Single(room.StepExpectingNotification().added);
        var firstExtents = plane.extents;

        // Moves along x alone. The plane must keep what was seen before and add the new part, so
        // its X extent grows while its Y extent stays the same.
        room.LookDownFrom(new Vector3(-0.5f, 1f, -1.5f));
        var e = room.StepExpectingNotification();

        Assert.Empty(e.added);
        Assert.Same(plane, Assert.Single(e.updated));
        Assert.True(plane.extents.X > firstExtents.X, $"{plane.extents} should be wider than {firstExtents}");
        Assert.Equal(firstExtents.Y, plane.extents.Y);
        Assert.True(plane.center.X > -1.5f, "the centre follows the seen area");
        // The outline is measured from the moved centre, so it must have been shifted along with
        // it; a stale outline would reach beyond the extents.
        foreach (var p in plane.boundary)
            Assert.True(MathF.Abs(p.X) <= plane.extents.X + 1e-5f && MathF.Abs(p.Y) <= plane.extents.Y + 1e-5f, $"{p} lies outside {plane.extents}");
    }

    [Fact]
    public void The_outline_follows_an_irregular_seen_area()
    {
        // A slab seen across the corner of a table that hides part of it: the outline is convex and cuts the hidden corner.
        var room = new TrackingRoom(TrackingRoom.Instant with { cellSize = 0.5f });
        room.AddSurface("Floor", Vector3.Zero, new Vector2(4f, 4f));
        var blocker = room.AddSurface("Box", new Vector3(1.5f, 1f, 1.5f), new Vector2(1f, 1f));
        // The disabled surface is not to become a plane but must still block rays. Seen from
        // height 6, its near edge at x 1 and height 1 hides the floor from x 1.2 outwards (1 * 6 /
        // 5), and likewise along z, so that corner is never hit.
        blocker.enabled = false;
        room.LookDownFrom(new Vector3(0f, 6f, 0f));

        var plane = room.StepExpectingNotification().added.Single(p => p.center.Y < 0.5f);

        // The other corners are seen, so the extents still cover the full 4 by 4 floor; the
        // missing corner shows in the outline alone.
        Assert.Equal(new Vector2(2f, 2f), plane.extents);
        Assert.True(plane.boundary.Count > 4, "the hidden corner is cut off");
        for (int i = 0; i < plane.boundary.Count; i++)
        {
            var a = plane.boundary[i];
            var b = plane.boundary[(i + 1) % plane.boundary.Count];
            var c = plane.boundary[(i + 2) % plane.boundary.Count];
            // The cross product of three successive corners is positive for a left turn. For
            // (-1,-1), (1,-1), (1,1) it is 2 * 2 - 0 * 2 = 4. A zero, meaning three points in
            // line, fails too, so the outline may hold no superfluous points.
            Assert.True((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f, "counter-clockwise and convex");
        }
    }

    /// <summary>
    /// Ways to lose a plane, each with a label for the failure message. The actions receive both
    /// the surface and the manager and use the one they need; the last works because the rug is
    /// horizontal.
    /// </summary>
    public static TheoryData<string, Action<TrackableSurface, ARPlaneManager>> Losses => new()
    {
        { "surface disabled", (s, _) => s.enabled = false },
        { "surface object hidden", (s, _) => s.SceneObject.SetActive(false) },
        { "surface destroyed", (s, _) => EngineObject.Destroy(s) },
        { "kind no longer requested", (_, m) => m.requestedDetectionMode = PlaneDetectionMode.Vertical },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_lost_surface_reports_its_plane_removed_and_then_destroys_it(string why, Action<TrackableSurface, ARPlaneManager> lose)
    {
        var room = new TrackingRoom();
        var surface = room.AddSurface("Rug", Vector3.Zero, new Vector2(2f, 2f));
        room.LookDownFrom(new Vector3(0f, 4f, 0f));
        var plane = Assert.Single(room.StepExpectingNotification().added);
        bool presentDuringNotification = false;
        // Subscribed after the plane was added, so it hears the removal alone. It records whether
        // the plane still existed while handlers ran, which lets them read a removed plane.
        room.Planes.planesChanged += e => presentDuringNotification = e.removed.Count == 1 && e.removed[0].IsPresent();

        lose(surface, room.Planes);
        var e = room.StepExpectingNotification();

        Assert.Same(plane, Assert.Single(e.removed));
        Assert.Empty(e.added);
        Assert.True(presentDuringNotification, why);
        // By the end of the same step the plane must be destroyed, so handlers cannot keep using
        // it afterwards.
        Assert.False(plane.IsPresent(), why);
        Assert.Empty(room.Planes.trackables);
    }

    [Fact]
    public void A_disabled_manager_neither_scans_nor_notifies_until_enabled_again()
    {
        var room = new TrackingRoom();
        var rug = room.AddSurface("Rug", Vector3.Zero, new Vector2(2f, 2f));
        room.LookDownFrom(new Vector3(0f, 4f, 0f));
        room.Runtime.Step();
        // Taken after the first scan, as the value that must not move while the manager is
        // disabled.
        int scans = room.Planes.scanCount;

        room.Planes.enabled = false;
        room.AddSurface("Mat", new Vector3(3f, 0f, 0f), new Vector2(1f, 1f));
        // One surface gained and one lost while the manager is off. The rug's plane must stay in
        // the trackables until scanning resumes.
        rug.enabled = false;
        room.Runtime.Run(3);

        Assert.Equal(scans, room.Planes.scanCount);
        Assert.Single(room.Notifications);
        Assert.Single(room.Planes.trackables);

        room.Planes.enabled = true;
        room.LookDownFrom(new Vector3(3f, 4f, 0f));
        // A single notification carries both changes that piled up: the mat's plane added and the
        // rug's removed.
        var e = room.StepExpectingNotification();
        Assert.Single(e.added);
        Assert.Single(e.removed);
    }

    [Theory]
    [InlineData(PlaneDetectionMode.Horizontal, 0)]
    [InlineData(PlaneDetectionMode.Vertical, 1)]
    [InlineData(PlaneDetectionMode.Horizontal | PlaneDetectionMode.Vertical, 1)]
    [InlineData(PlaneDetectionMode.None, 0)]
    public void Only_requested_kinds_of_plane_are_found(PlaneDetectionMode mode, int expectedWallPlanes)
    {
        var room = new TrackingRoom();
        room.Planes.requestedDetectionMode = mode;
        // A wall whose face looks back at the camera along -Z.
        room.AddSurface("Wall", new Vector3(0f, 0f, 3f), new Vector2(2f, 2f), Rotations.Euler(-90f, 0f, 0f));
        // Stands at z -3 with its rotation untouched, facing the wall 6 units away.
        room.Camera.Transform.position = new Vector3(0f, 0f, -3f);

        room.Runtime.Step();

        Assert.Equal(expectedWallPlanes, room.Planes.trackables.Count);
        if (expectedWallPlanes == 1) Assert.Equal(PlaneAlignment.Vertical, room.Planes.trackables[0].alignment);
    }

    [Theory]
    [InlineData(0.01f, 50f, true)]
    [InlineData(0.01f, 5f, false)]
    [InlineData(6.5f, 50f, false)]
    public void Only_hits_within_the_hit_distances_count(float min, float max, bool found)
    {
        // The camera is 6 above a 2 by 2 rug, so hits lie between 6 and about 6.16 units away, the
        // distance to a corner. A maximum of 5 or a minimum of 6.5 therefore rejects them all.
        var room = new TrackingRoom(TrackingRoom.Instant with { minHitDistance = min, maxHitDistance = max });
        room.AddSurface("Rug", Vector3.Zero, new Vector2(2f, 2f));
        room.LookDownFrom(new Vector3(0f, 6f, 0f));

        room.Runtime.Step();

        Assert.Equal(found ? 1 : 0, room.Planes.trackables.Count);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void A_surface_becomes_a_plane_only_once_enough_cells_are_seen(int minimumCells, bool found)
    {
        var room = new TrackingRoom(TrackingRoom.Instant with { minimumCells = minimumCells });
        room.AddSurface("Rug", Vector3.Zero, new Vector2(2f, 4f));
        room.LookDownFrom(new Vector3(0f, 6f, 0f));

        // The 2 by 4 rug offers eight cells at these settings. Three steps with an unmoved camera
        // show that seeing the same cells again does not raise the count to nine.
        room.Runtime.Run(3);

        Assert.Equal(found ? 1 : 0, room.Planes.trackables.Count);
    }

    [Fact]
    public void Scans_come_at_the_set_interval_with_the_set_number_of_rays()
    {
        // The grid has 16 rays and a scan casts 2, so successive scans must go on to other rays to
        // find new cells.
        var room = new TrackingRoom(TrackingRoom.Instant with { scanInterval = 0.1f, gridColumns = 4, gridRows = 4, raysPerScan = 2, minimumCells = 4, cellSize = 0.25f });
        room.AddSurface("Floor", Vector3.Zero, new Vector2(20f, 20f));
        room.LookDownFrom(new Vector3(0f, 2f, 0f));
        var notified = new List<(int frame, int added, int updated)>();
        room.Planes.planesChanged += e => notified.Add((room.Runtime.FrameCount, e.added.Count, e.updated.Count));

        var scansAfter = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            room.Runtime.Step(0.05f);
            scansAfter.Add(room.Planes.scanCount);
        }

        // With steps of 0.05 and an interval of 0.1, a scan falls due on every second step: frames
        // 2, 4 and 6.
        Assert.Equal(new[] { 0, 1, 1, 2, 2, 3 }, scansAfter);
        // Two new cells a scan, four needed: found on the second scan, grown on the third.
        Assert.Equal(new[] { (4, 1, 0), (6, 0, 1) }, notified);
    }

    [Theory]
    [InlineData("scanInterval")]
    [InlineData("gridColumns")]
    [InlineData("raysPerScan")]
    [InlineData("maxHitDistance")]
    [InlineData("cellSize")]
    [InlineData("minimumCells")]
    public void Settings_that_cannot_describe_a_scan_are_refused_by_name(string name)
    {
        var s = TrackingRoom.Instant;
        // Each case spoils one rule of an otherwise valid set. For maxHitDistance both limits are
        // set to 2, since an empty range is refused and reported under the maximum's name; the
        // last arm serves minimumCells.
        var bad = name switch
        {
            "scanInterval" => s with { scanInterval = -1f },
            "gridColumns" => s with { gridColumns = 0 },
            "raysPerScan" => s with { raysPerScan = 0 },
            "maxHitDistance" => s with { minHitDistance = 2f, maxHitDistance = 2f },
            "cellSize" => s with { cellSize = 0f },
            _ => s with { minimumCells = 0 },
        };
        var room = new TrackingRoom();

        // The setter itself must throw, so bad settings are refused on assignment and not at a
        // later scan.
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => room.Planes.trackerSettings = bad);
        Assert.Equal(name, ex.ParamName);
    }
}
