using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Desktop.Rendering;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using static HelpAr.HelpArState;

namespace FrescoAR.Desktop.Tests;

/// <summary>The real scene in the window: the mouse drags the picture over the floor, and leaves it alone on a panel.</summary>
public class GestureWindowTests
{
    // The room's floor as the window shows it once found: under the detected plane's translucent fill.
    private static readonly Color32 Floor = Over(new Color32(196, 178, 150), SceneRenderer.PlaneFill);

    private static Color32 Over(Color32 under, Color32 fill)
    {
        float a = fill.a / 255f;
        byte Mix(byte u, byte f) => (byte)MathF.Round(u + (f - u) * a);
        return new Color32(Mix(under.r, fill.r), Mix(under.g, fill.g), Mix(under.b, fill.b));
    }

    /// <summary>Where the picture and the drag panel lie once the picture is placed, from the same scene run headless.</summary>
    private readonly record struct Placed(Vector2 PictureCentre, ScreenRect DragPanel, Vector3 ModelPosition);

    private static Placed PlaceHeadless() => AppSceneRun.Placed(SceneOptions.Instant, scene =>
    {
        var centre = scene.Camera.WorldToScreenPoint(scene.Picture.Quad.Transform.position);
        var panel = scene.Placement.InstructionPanels[1].GetComponent<Image>()!.screenRect;
        return new Placed(new Vector2(MathF.Round(centre.X), MathF.Round(centre.Y)), panel, scene.Picture.Model.Transform.position);
    });

    /// <summary>Writes down the model's pose and the help state after each frame's gestures.</summary>
    private sealed class ModelWatch : ScriptComponent
    {
        public Transform Model { get; set; } = null!;

        public List<(int Frame, Vector3 Position, Quaternion Rotation, Vector3 Scale, HelpAr.HelpArState State)> Frames { get; } = new();

        protected override void OnUpdate() =>
            Frames.Add((Runtime.FrameCount, Model.position, Model.rotation, Model.localScale, HelpAr.CurrentHelpARState));
    }

    private const int GrabFrame = 15;

    [DisplayFact]
    public void A_one_finger_drag_moves_the_picture_under_the_finger_and_a_press_on_a_panel_leaves_it()
    {
        var placed = PlaceHeadless();
        var panel = placed.DragPanel;
        var onPanel = new Vector2(panel.x + 40, panel.y + 30);
        var alongPanel = new Vector2(panel.xMax - 40, panel.yMax - 30);
        var grab = placed.PictureCentre;
        var target = grab + new Vector2(70, 160);
        Assert.False(panel.Contains(target), "the drag ends on the floor, below the panels");

        using var run = new WindowRun();
        string before = run.PathOf("before.png");
        // Frames: placed in 1, the panel pressed in 5 and let go in 13, the picture grabbed in GrabFrame.
        var script = $"""
            wait 3
            screenshot {before}
            wait 1
            mouse down {onPanel.X} {onPanel.Y}
            mouse move {alongPanel.X} {alongPanel.Y} 8
            mouse up
            wait 2
            mouse down {grab.X} {grab.Y}
            wait 1
            mouse move {target.X} {target.Y} 10
            wait 2
            mouse up
            wait 2
            quit
            """;
        ModelWatch watch = null!;
        var (host, after) = run.Run(rt =>
        {
            var built = FrescoScene.Build(rt, SceneOptions.Instant);
            watch = new SceneObject("watch", rt).AddComponent<ModelWatch>();
            watch.Model = built.Picture.Model.Transform;
            return built;
        }, script: script);
        try
        {
            var scene = Assert.IsType<FrescoScene>(host.Scene);

            // Pressing and sliding on the panel: the picture stays exactly where it was placed, nothing is raised.
            var beforeDrag = watch.Frames.TakeWhile(f => f.Frame < GrabFrame).ToList();
            Assert.Equal(GrabFrame - 1, beforeDrag.Count);
            Assert.All(beforeDrag, f => Assert.Equal((placed.ModelPosition, SURFACE_FOUND), (f.Position, f.State)));

            // The drag: the picture slid over the floor at its height, not turned or resized, and the guide moved on.
            var start = beforeDrag[^1];
            var end = watch.Frames[^1];
            Assert.Equal(scene.Picture.Model.Transform.position, end.Position);
            Assert.Equal(start.Position.Y, end.Position.Y, 5);
            Assert.True(Vector3.Distance(start.Position, end.Position) > 0.3f, $"moved from {start.Position} to {end.Position}");
            Assert.Equal((start.Rotation, start.Scale), (end.Rotation, end.Scale));
            Assert.Equal(MODEL_DRAGGED, end.State);
            Assert.Equal(new[] { false, false, true, false }, scene.Placement.InstructionPanels.Select(p => p.ActiveSelf));

            // Before, the floor lay where the finger ended; after, the picture's own colours are drawn there.
            ColorAssert.Near(Floor, PngImage.Load(before).AtScreen(target), tolerance: 12, where: "the drag's end, on the found floor, before the drag");
            foreach (var d in new Vector2[] { Vector2.Zero, new(-6, 0), new(6, 0), new(0, -6), new(0, 6) })
                ShowsPicture(after, scene, target + d);
        }
        finally
        {
            AppSceneRun.Unload(host.Runtime!);
        }
    }

    // The pixel shows the fresco where the camera ray through it meets the picture: trilinear filtering blends the
    // texels around that point, so the pixel lies within their range of colours.
    private static void ShowsPicture(PngImage shot, FrescoScene scene, Vector2 at)
    {
        var uv = PictureUv(scene, at);
        var texture = scene.Picture.FrescoTexture;
        var du = PictureUv(scene, at + Vector2.UnitX) - uv;
        var dv = PictureUv(scene, at + Vector2.UnitY) - uv;
        float texelsPerPixel = MathF.Max(MathF.Max(MathF.Abs(du.X), MathF.Abs(dv.X)) * texture.width, MathF.Max(MathF.Abs(du.Y), MathF.Abs(dv.Y)) * texture.height);
        int r = (int)MathF.Ceiling(2f * MathF.Max(texelsPerPixel, 1f)) + 1;
        int cx = (int)(uv.X * texture.width), cy = (int)(uv.Y * texture.height);
        int[] lo = { 255, 255, 255 }, hi = { 0, 0, 0 };
        for (int y = Math.Max(0, cy - r); y <= Math.Min(texture.height - 1, cy + r); y++)
            for (int x = Math.Max(0, cx - r); x <= Math.Min(texture.width - 1, cx + r); x++)
            {
                var t = texture.GetPixel(x, y);
                Span<int> c = [t.r, t.g, t.b];
                for (int i = 0; i < 3; i++)
                {
                    lo[i] = Math.Min(lo[i], c[i]);
                    hi[i] = Math.Max(hi[i], c[i]);
                }
            }
        var p = shot.AtScreen(at);
        Span<int> seen = [p.r, p.g, p.b];
        for (int i = 0; i < 3; i++)
            Assert.True(seen[i] >= lo[i] - 4 && seen[i] <= hi[i] + 4,
                $"at {at} the picture's texels around {cx},{cy} range from ({lo[0]}, {lo[1]}, {lo[2]}) to ({hi[0]}, {hi[1]}, {hi[2]}), but {p} is drawn");
        Assert.False(ColorAssert.IsNear(Floor, p, 10), $"the floor shows at {at}");
    }

    // Where on the picture (0..1 from its bottom-left) the camera ray through a screen point meets it; the ray must hit the picture first.
    private static Vector2 PictureUv(FrescoScene scene, Vector2 at)
    {
        var ray = scene.Camera.ScreenPointToRay(at);
        Assert.True(PhysicsQuery.Raycast(scene.Runtime, ray, out var hit), $"the ray through {at} hits something");
        Assert.True(hit.collider == scene.Picture.QuadCollider, $"the ray through {at} hits {hit.collider.SceneObject.Name}, not the picture");
        var local = scene.Picture.Quad.Transform.InverseTransformPoint(hit.point);
        return new Vector2(local.X + 0.5f, local.Y + 0.5f);
    }
}
