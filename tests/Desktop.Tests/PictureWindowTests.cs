using System.Numerics;
using System.Text;
using FrescoAR.App.Scene;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Desktop.Tests;

/// <summary>
/// The real scene in the window, compared with itself at the same camera pose: Reset, a touch from a panel, a
/// lift undone after a resize, and a tap on a wall each leave the picture drawn as it was.
/// </summary>
public class PictureWindowTests
{
    private static readonly SceneOptions Options = SceneOptions.Instant with { Language = SystemLanguage.English };

    /// <summary>Where things lie once the picture is placed (and the camera then put at <paramref name="pose"/>), from the same scene run headless.</summary>
    private sealed record Layout(ScreenRect Picture, Vector2 PictureCentre, ScreenRect DragPanel, Vector2 Reset, Vector2 Lift, Vector2 Wall);

    private static Layout Measure(Action<Transform>? pose = null) => AppSceneRun.Placed(Options, scene =>
    {
        if (pose is not null)
        {
            pose(scene.Camera.Transform);
            scene.Runtime.Step();
        }
        var quad = ScreenArea.OfQuad(scene.Camera, scene.Picture.Quad.Transform, margin: 4f);
        var centre = scene.Camera.WorldToScreenPoint(scene.Picture.Quad.Transform.position);
        return new Layout(quad, new Vector2(MathF.Round(centre.X), MathF.Round(centre.Y)),
            scene.Placement.InstructionPanels[1].GetComponent<Image>()!.screenRect,
            Round(scene.Controls.ResetButton.screenRect.center), Round(scene.Controls.LiftFlipToggle.screenRect.center), WallPoint(scene));
    });

    private static Vector2 Round(Vector2 p) => new(MathF.Round(p.X), MathF.Round(p.Y));

    // A screen point off the UI whose ray meets a wall of the room and nothing the app's rays can hit.
    private static Vector2 WallPoint(FrescoScene scene)
    {
        for (int y = WindowRun.Height / 2; y < WindowRun.Height; y += 8)
            for (int x = 60; x < WindowRun.Width - 60; x += 8)
            {
                var at = new Vector2(x, y);
                var ray = scene.Camera.ScreenPointToRay(at);
                if (CanvasRaycastHits(scene, at) || PhysicsQuery.Raycast(scene.Runtime, ray, out _, 20f)) continue;
                if (PhysicsQuery.Raycast(scene.Runtime, ray, out var hit, 20f, PhysicsLayers.EnvironmentMask) && hit.collider.SceneObject.Name.StartsWith("Wall"))
                    return at;
            }
        return new Vector2(float.NaN);
    }

    private static bool CanvasRaycastHits(FrescoScene scene, Vector2 at)
    {
        var hits = new List<RaycastResult>();
        scene.Gestures.CanvasRaycaster.Raycast(at, hits);
        return hits.Count > 0;
    }

    /// <summary>Runs the scene until the picture is placed, then the <paramref name="pose"/> steps, a shot before, a
    /// frame, the <paramref name="action"/> and a shot after. A screenshot is taken after its frame's steps, so the
    /// steps before each end with a wait.</summary>
    private static (PngImage Before, PngImage After) ShotsAround(string action, string pose = "")
    {
        using var run = new WindowRun();
        string before = run.PathOf("before.png"), after = run.PathOf("after.png");
        var script = $"wait 3\n{pose}\nscreenshot {before}\nwait 1\n{action}\nscreenshot {after}\nquit\n";
        run.Run(rt => FrescoScene.Build(rt, Options), script: script);
        return (PngImage.Load(before), PngImage.Load(after));
    }

    /// <summary>The two shots draw the same pixels inside <paramref name="area"/> (cut to the screen).</summary>
    private static void SameInside(PngImage before, PngImage after, ScreenRect area, string what, int tolerance = 6)
    {
        int x0 = Math.Max(0, (int)area.x), y0 = Math.Max(0, (int)area.y);
        int x1 = Math.Min(before.Width - 1, (int)area.xMax), y1 = Math.Min(before.Height - 1, (int)area.yMax);
        Assert.True(x1 - x0 > 10 && y1 - y0 > 10, $"{what} lies on the screen: {area}");
        int differ = 0;
        var first = new StringBuilder();
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var (a, b) = (before.AtScreen(p), after.AtScreen(p));
                if (ColorAssert.IsNear(a, b, tolerance)) continue;
                if (differ++ < 3) first.Append($" ({x},{y}) {a} then {b};");
            }
        Assert.True(differ == 0, $"{what}: {differ} pixels changed, for example{first}");
    }

    // The picture's own colours are drawn at its centre: not the floor, not the back of a canvas.
    private static void ShowsFront(PngImage shot, Vector2 centre)
    {
        var p = shot.AtScreen(centre);
        Assert.False(ColorAssert.IsNear(Rendering.SceneRenderer.CanvasBack, p, 12), $"the canvas back shows at the picture's centre: {p}");
        Assert.False(ColorAssert.IsNear(new Color32(196, 178, 150), p, 12) || ColorAssert.IsNear(ColorMath.Over(Rendering.SceneRenderer.PlaneFill, new Color32(196, 178, 150)), p, 12), $"the floor shows at the picture's centre: {p}");
    }

    [DisplayFact]
    public void After_placement_Reset_leaves_the_picture_drawn_where_it_was_and_the_same_way_round()
    {
        var at = Measure();
        var (before, after) = ShotsAround($"""
            mouse down {at.Reset.X} {at.Reset.Y}
            wait 1
            mouse up
            wait 2
            """);

        ShowsFront(before, at.PictureCentre);
        SameInside(before, after, at.Picture, "the picture");
    }

    [DisplayFact]
    public void A_touch_from_the_instruction_panel_slid_250_px_onto_the_floor_moves_neither_the_picture_nor_the_panel()
    {
        var at = Measure();
        var start = new Vector2(MathF.Round(at.DragPanel.center.X), MathF.Round(at.DragPanel.center.Y));
        var end = start - new Vector2(0f, 250f);
        Assert.False(at.DragPanel.Contains(end), "the slide ends off the panel");
        var (before, after) = ShotsAround($"""
            mouse down {start.X} {start.Y}
            mouse move {end.X} {end.Y} 12
            wait 3
            mouse up
            wait 2
            """);

        ShowsFront(before, at.PictureCentre);
        SameInside(before, after, at.Picture, "the picture");
        SameInside(before, after, at.DragPanel, "the drag panel");
    }

    [DisplayFact]
    public void Lift_resize_lower_and_Reset_bring_the_picture_back_into_view_as_placed()
    {
        var at = Measure();
        var mid = new Vector2(WindowRun.Width / 2f, WindowRun.Height / 2f);
        var steps = new StringBuilder();
        void Tap(Vector2 p) => steps.AppendLine($"mouse down {p.X} {p.Y}\nwait 1\nmouse up\nwait 1");
        Tap(at.Lift);
        // Two fingers side by side, moved 120 px down the screen: the model shrinks while the picture is up.
        steps.AppendLine($"down 0 {mid.X - 60} {mid.Y}\ndown 1 {mid.X + 60} {mid.Y}\nwait 1");
        for (int i = 1; i <= 6; i++) steps.AppendLine($"move 0 {mid.X - 60} {mid.Y - 20 * i}\nmove 1 {mid.X + 60} {mid.Y - 20 * i}\nwait 1");
        steps.AppendLine($"up 0\nup 1\nwait 1");
        Tap(at.Lift);
        Tap(at.Reset);
        steps.AppendLine("wait 1");

        var (before, after) = ShotsAround(steps.ToString());

        ShowsFront(before, at.PictureCentre);
        SameInside(before, after, at.Picture, "the picture");
    }

    [DisplayFact]
    public void A_tap_on_a_wall_slid_sideways_leaves_the_picture_where_it_was()
    {
        // Stepped back from where the picture was placed, looking across the room at the far wall.
        static void Back(Transform cam)
        {
            cam.position = new Vector3(0f, Room.CameraHeight, -2.8f);
            cam.rotation = Rotations.Euler(15f, 0f, 0f);
        }
        var at = Measure(Back);
        Assert.False(float.IsNaN(at.Wall.X), "a bare wall is in view");
        var end = at.Wall + new Vector2(-120f, -40f);
        var (before, after) = ShotsAround($"""
            mouse down {at.Wall.X} {at.Wall.Y}
            mouse move {end.X} {end.Y} 10
            wait 2
            mouse up
            wait 2
            """, pose: $"""
            camera pos 0 {Room.CameraHeight} -2.8
            camera euler 15 0 0
            wait 2
            """);

        ShowsFront(before, at.PictureCentre);
        SameInside(before, after, at.Picture, "the picture");
    }
}
