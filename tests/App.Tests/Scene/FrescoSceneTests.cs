/*
 * Checks the scene as built and then the picture once it is placed. The first two tests read the
 * objects, options and panel layout before any frame is run. The third steps one frame with
 * instant options and projects points of the quad to the screen to prove its place and direction.
 * The last uses the phone options, where the floor is found late and then updated, and follows the
 * plane notifications over time.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.UI;

namespace FrescoAR.App.Tests.Scene;

public class FrescoSceneTests
{
    [Fact]
    public void The_scene_holds_the_session_the_hidden_picture_and_the_first_panel_only()
    {
        // Both anchor options are read back from the anchor manager below, which shows that the
        // scene passes them on.
        using var h = new SceneHarness(SceneOptions.Phone with { AnchorCompletionFrames = 4, AnchorRequestsFail = true });
        var s = h.Scene;

        Assert.Same(s.Picture.Model, h.Runtime.Find("GraphicModel"));
        Assert.Equal("GraphicQuad", s.Picture.Quad.Name);
        Assert.Same(s.Picture.Model.Transform, s.Picture.Quad.Transform.Parent);
        // The picture is hidden by its quad being inactive; placement activates it.
        Assert.False(s.Picture.Quad.ActiveSelf);
        Assert.Equal(MeshShape.Quad, s.Picture.QuadRenderer.shape);
        Assert.Same(s.Picture.FrescoTexture, s.Picture.QuadRenderer.sharedMaterial!.GetTexture(Material.BaseMap));
        Assert.InRange(s.Picture.FrescoTexture.width, 200, 1024);
        Assert.Same(s.Picture.QuadCollider, s.Picture.Quad.GetComponent<RectCollider>());

        Assert.Same(s.Placement.FloorSurface, s.Room.Floor.GetComponent<TrackableSurface>());
        Assert.Same(s.Placement.TableTopSurface, s.Room.TableTop.GetComponent<TrackableSurface>());
        Assert.All(new[] { s.Placement.FloorSurface, s.Placement.TableTopSurface }, t => Assert.Equal(PlaneAlignment.HorizontalUp, t.alignment));
        Assert.Equal(SceneOptions.PhoneTracker, s.Placement.TrackerSettings);
        Assert.Equal(PlaneDetectionMode.Horizontal, s.Placement.PlaneManager.requestedDetectionMode);
        Assert.Equal(4, s.Placement.AnchorManager.completionFrames);
        Assert.True(s.Placement.AnchorManager.failRequests);

        Assert.Equal(FrescoSceneData.InstructionTexts, s.Placement.InstructionLabels.Select(l => l.text));
        Assert.All(s.Placement.GestureImages, i => Assert.NotNull(i.sprite));
        // The flags follow the order of the instruction panels, and only the first shows before a
        // surface is found.
        Assert.Equal(new[] { true, false, false, false }, h.PanelsShown);
    }

    [Fact]
    public void The_panels_lie_on_the_screen_and_their_drawing_and_text_inside_them()
    {
        using var h = new SceneHarness();
        var screen = h.Scene.Placement.Canvas.screenRect;
        // Panels, drawings and labels are parallel lists: index i is the same instruction in all
        // three.
        for (int i = 0; i < h.Scene.Placement.InstructionPanels.Count; i++)
        {
            var panel = h.Scene.Placement.InstructionPanels[i].GetComponent<Image>()!.screenRect;
            Assert.True(Inside(panel, screen), $"panel {i} at {panel}");
            Assert.True(Inside(h.Scene.Placement.GestureImages[i].screenRect, panel), $"drawing {i}");
            Assert.True(Inside(h.Scene.Placement.InstructionLabels[i].screenRect, panel), $"text {i}");
        }
    }

    /// <summary>
    /// An empty rectangle never counts as inside, so an element the layout has collapsed fails;
    /// shared edges are allowed.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.width > 0 && inner.height > 0 && inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    [Fact]
    public void Once_placed_the_picture_stands_on_the_floor_facing_the_camera_and_reads_left_to_right()
    {
        using var h = new SceneHarness();
        h.LookAtFloor();
        h.Runtime.Step();
        var quad = h.Scene.Picture.Quad.Transform;
        var cam = h.Scene.Camera;

        // The quad's front is its local -Z; texture u runs along its local +X.
        var front = quad.TransformDirection(-Vector3.UnitZ);
        // A positive dot product puts the camera on the side the front points to, at whatever
        // angle.
        Assert.True(Vector3.Dot(front, cam.Transform.position - quad.position) > 0f, "the front faces the camera");
        var uStart = cam.WorldToScreenPoint(quad.TransformPoint(new Vector3(-0.5f, 0f, 0f)));
        var uEnd = cam.WorldToScreenPoint(quad.TransformPoint(new Vector3(0.5f, 0f, 0f)));
        // Seen from behind, the quad would be mirrored and its u end would land left of its start.
        Assert.True(uEnd.X > uStart.X, "the picture's left edge is on the screen's left");
        var bottom = quad.TransformPoint(new Vector3(0f, -0.5f, 0f));
        // The quad's mesh runs from -0.5 to 0.5, so local y -0.5 is its lower edge, which has to
        // be level with the model's origin.
        Assert.Equal(h.Scene.Picture.Model.Transform.position.Y, bottom.Y, 4);
        Assert.True(quad.TransformPoint(new Vector3(0f, 0.5f, 0f)).Y > bottom.Y, "upright");

        foreach (var corner in new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) })
        {
            var p = cam.WorldToScreenPoint(quad.TransformPoint(corner));
            // Points behind the camera can also project to pixels within the screen, so depth has
            // to be positive as well.
            Assert.True(p.Z > 0f && p.X >= 0f && p.X <= cam.pixelWidth && p.Y >= 0f && p.Y <= cam.pixelHeight, $"corner {corner} on screen at {p}");
        }
    }

    [Fact]
    public void On_a_phone_the_floor_takes_a_while_to_find_and_then_grows()
    {
        using var h = new SceneHarness(SceneOptions.Phone);
        h.LookAtFloor();
        var added = new List<float>();
        int updates = 0;
        // The handler is attached before the frames run, so the notification that adds the floor
        // is recorded with its time.
        h.Scene.Placement.PlaneManager.planesChanged += e =>
        {
            if (e.added.Count > 0) added.Add(h.Runtime.Time);
            updates += e.updated.Count;
        };

        // These 300 frames leave time after the floor is found, by 2 at the latest, for at least
        // three updates.
        h.Runtime.Run(60 * 5);

        // A single entry means only one notification added planes; the floor grows by updates and
        // is not added again.
        var t = Assert.Single(added);
        Assert.InRange(t, 0.3f, 2f);
        Assert.True(updates >= 3, $"{updates} updates");
        Assert.True(h.Scene.Picture.Quad.ActiveSelf);
    }
}
