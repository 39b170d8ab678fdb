/*
 * Each test hands a scene-building callback to a window run, which blocks until the window has
 * finished and returns its last frame as a screenshot. The test then compares pixels of that
 * screenshot with the colours the scene should show there. Most tests capture the scene's camera
 * in an outer variable so that, after the run, they can project world points to the pixels to
 * read; such captured values are only usable once the run has returned. The helpers at the end
 * repaint a texture in mid-run and find the extent of matching pixels.
 */
using System.Numerics;
using FrescoAR.Desktop.Rendering;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

using static FrescoAR.Desktop.Tests.Support.Palette;

namespace FrescoAR.Desktop.Tests;

/// <summary>The window draws the engine's world where the engine's camera says it is, the right way round.</summary>
public class WorldWindowTests
{
    /// <summary>
    /// Works both ways through the camera: a ray from a chosen screen point fixes where each box
    /// goes, and projecting the box's top back to the screen gives the pixel to check.
    /// </summary>
    [DisplayFact]
    public void Boxes_show_their_colour_at_the_pixel_the_engine_camera_projects_them_to()
    {
        // Screen points (fractions of the window, origin bottom-left) a box top is placed under; none is symmetric
        // to another, so a mirrored or flipped drawing misses.
        var cases = new (Vector2 At, Color32 Color)[]
        {
            (new(0.25f, 0.75f), Red),
            (new(0.78f, 0.55f), Green),
            (new(0.4f, 0.2f), Blue),
        };
        Camera cam = null!;
        var tops = new List<Vector3>();
        using var run = new WindowRun();
        var (_, shot) = run.Run(rt =>
        {
            cam = TestScene.Camera(rt, new Vector3(0.3f, 2.5f, -2f), new Vector3(50f, 20f, 0f));
            foreach (var (at, color) in cases)
            {
                // The fractions scale to pixels of the 360 by 640 window, so (0.25, 0.75) becomes
                // (90, 480).
                var ray = cam.ScreenPointToRay(at * new Vector2(WindowRun.Width, WindowRun.Height));
                // Solves origin.Y + s * direction.Y = 0.1 for s, the point where the ray meets the
                // height of the box tops. The camera is at height 2.5, so s is positive only for a
                // ray that points down; all the chosen points must lie below the horizon.
                var top = ray.GetPoint((0.1f - ray.origin.Y) / ray.direction.Y);
                // The centre goes half the box's 0.1 height below the point, so the sampled point
                // is the middle of the top face.
                TestScene.Box(rt, color.ToString(), top - new Vector3(0f, 0.05f, 0f), new Vector3(0.4f, 0.1f, 0.4f), color);
                tops.Add(top);
            }
            return null;
        });

        for (int i = 0; i < cases.Length; i++)
        {
            var p = cam.WorldToScreenPoint(tops[i]);
            ColorAssert.Near(cases[i].Color, shot.AtScreen(new Vector2(p.X, p.Y)), where: $"screen {p.X:F0},{p.Y:F0}");
        }
    }

    [DisplayFact]
    public void Objects_right_of_and_above_the_camera_are_drawn_right_of_and_above_the_screen_centre()
    {
        var pureRed = new Color32(255, 0, 0);
        var pureBlue = new Color32(0, 0, 255);
        var pureGreen = new Color32(0, 255, 0);
        using var run = new WindowRun();
        var (_, shot) = run.Run(rt =>
        {
            // With the camera both pitched and yawed, its right and up differ from the world's
            // axes, so the offsets below must follow the camera's own.
            var cam = TestScene.Camera(rt, new Vector3(0.5f, 1.5f, -2f), new Vector3(20f, 30f, 0f));
            var t = cam.Transform;
            var ahead = t.position + t.forward * 3f;
            TestScene.Box(rt, "right", ahead + t.right * 0.8f, new Vector3(0.3f, 0.3f, 0.3f), pureRed);
            TestScene.Box(rt, "left", ahead - t.right * 0.8f, new Vector3(0.3f, 0.3f, 0.3f), pureBlue);
            TestScene.Box(rt, "up", ahead + t.up * 0.8f, new Vector3(0.3f, 0.3f, 0.3f), pureGreen);
            return null;
        });

        // Matches on the dominant channel instead of an exact colour, because a box's faces can be
        // shaded darker; a pure primary keeps its other two channels low even then.
        var red = Bounds(shot, c => c.r > 60 && c.g < 20 && c.b < 20);
        var blue = Bounds(shot, c => c.b > 60 && c.r < 20 && c.g < 20);
        var green = Bounds(shot, c => c.g > 60 && c.r < 20 && c.b < 20);
        // Must come before the side checks: with no matching pixel MinX is int.MaxValue and MaxX
        // and MaxY are -1, values that would pass every one of them.
        Assert.True(red.Count > 0 && blue.Count > 0 && green.Count > 0, "every box is on screen");
        Assert.True(red.MinX > shot.Width / 2, $"the right-hand box spans x {red.MinX}..{red.MaxX}");
        Assert.True(blue.MaxX < shot.Width / 2, $"the left-hand box spans x {blue.MinX}..{blue.MaxX}");
        // Rows count down from the top here, unlike the bottom-left origin of screen points, so
        // the upper box must have its largest row above the middle, row 320 of 640.
        Assert.True(green.MaxY < shot.Height / 2, $"the upper box spans rows {green.MinY}..{green.MaxY} from the top");
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_reads_the_right_way_round_from_its_front_and_shows_the_back_of_a_canvas_from_behind(bool behind)
    {
        Camera cam = null!;
        using var run = new WindowRun();
        var (_, shot) = run.Run(rt =>
        {
            var texture = TestScene.Quarters(Red, Green, Blue, Yellow);
            TestScene.Mesh(rt, "picture", MeshShape.Quad, new Vector3(0f, 1f, 0f), Quaternion.Identity, new Vector3(1.2f, 0.9f, 1f),
                new Material("picture") { mainTexture = texture });
            // The quad's front faces -Z: the camera stands there looking +Z, or behind it looking back.
            cam = TestScene.Camera(rt, new Vector3(0f, 1f, behind ? 1.5f : -1.5f), new Vector3(0f, behind ? 180f : 0f, 0f));
            return null;
        });

        var centre = new Vector2(shot.Width / 2f, shot.Height / 2f);
        // Pixels from the centre along both axes, so in a 360 by 640 shot the top left sample is
        // (120, 380), counted from the bottom left.
        const float d = 60f;
        var topLeft = shot.AtScreen(centre + new Vector2(-d, d));
        var topRight = shot.AtScreen(centre + new Vector2(d, d));
        var bottomLeft = shot.AtScreen(centre + new Vector2(-d, -d));
        var bottomRight = shot.AtScreen(centre + new Vector2(d, -d));
        if (!behind)
        {
            ColorAssert.Near(Red, topLeft, where: "top left");
            ColorAssert.Near(Green, topRight, where: "top right");
            ColorAssert.Near(Blue, bottomLeft, where: "bottom left");
            ColorAssert.Near(Yellow, bottomRight, where: "bottom right");
            return;
        }
        // Plain linen inside, the stretcher's bars along the edges (the top and bottom ones are in view); none of the painting.
        foreach (var (p, where) in new[] { (topLeft, "top left"), (topRight, "top right"), (bottomLeft, "bottom left"), (bottomRight, "bottom right") })
            ColorAssert.Near(SceneRenderer.CanvasBack, p, where: where);
        // Half a bar's width, so the points below lie on the middle line of a bar. The picture is
        // 0.9 high and centred at height 1, which puts its edges at 0.55 and 1.45.
        float bar = 0.9f * SceneRenderer.StretcherShare * 0.5f;
        foreach (var edge in new[] { new Vector3(-0.3f, 1.45f - bar, 0f), new Vector3(0.3f, 1.45f - bar, 0f), new Vector3(0f, 0.55f + bar, 0f) })
        {
            var s = cam.WorldToScreenPoint(edge);
            ColorAssert.Near(SceneRenderer.Stretcher, shot.AtScreen(new Vector2(s.X, s.Y)), where: $"the stretcher at {edge}");
        }
    }

    [DisplayFact]
    public void A_texture_goes_to_the_gpu_once_and_again_only_when_its_pixels_change()
    {
        Camera cam = null!;
        using var run = new WindowRun();
        var (host, shot) = run.Run(rt =>
        {
            var texture = new Texture2D(4, 4, "paint");
            texture.Fill((_, _) => Red);
            var material = new Material("paint") { mainTexture = texture };
            // Two quads share the texture; it is repainted once, on the third frame.
            TestScene.Mesh(rt, "left", MeshShape.Quad, new Vector3(-0.3f, 1f, 0f), Quaternion.Identity, new Vector3(0.5f, 0.5f, 1f), material);
            TestScene.Mesh(rt, "right", MeshShape.Quad, new Vector3(0.3f, 1f, 0f), Quaternion.Identity, new Vector3(0.5f, 0.5f, 1f), material);
            cam = TestScene.Camera(rt, new Vector3(0f, 1f, -1.5f), Vector3.Zero);
            new SceneObject("painter", rt).AddComponent<Repaint>().Set(texture, Green, frame: 3);
            return null;
        }, frames: 6);

        // One upload for the first drawing and one after the repaint. Uploading for each quad
        // would give 4, and uploading on each of the six frames at least 6.
        Assert.Equal(2, host.TextureUploads);
        var p = cam.WorldToScreenPoint(new Vector3(0.3f, 1f, 0f));
        ColorAssert.Near(Green, shot.AtScreen(new Vector2(p.X, p.Y)));
    }

    private sealed class Repaint : ScriptComponent
    {
        private Texture2D _texture = null!;
        private Color32 _color;
        private int _frame, _seen;

        public void Set(Texture2D texture, Color32 color, int frame)
        {
            _texture = texture;
            _color = color;
            _frame = frame;
        }

        protected override void OnUpdate()
        {
            // The count rises before it is compared, so the first update is number 1 and the fill
            // happens on one update only. Until Set is called the target is 0, which the count
            // does not meet, so the missing texture is not touched.
            if (++_seen == _frame) _texture.Fill((_, _) => _color);
        }
    }

    private readonly record struct PixelBounds(int Count, int MinX, int MaxX, int MinY, int MaxY);

    /// <summary>
    /// Scans the whole shot and returns inclusive bounds, with rows counted from the top. The
    /// starting values lie outside any image, so the first match replaces all four; check Count
    /// before using them.
    /// </summary>
    private static PixelBounds Bounds(PngImage shot, Func<Color32, bool> match)
    {
        int count = 0, minX = int.MaxValue, maxX = -1, minY = int.MaxValue, maxY = -1;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                if (!match(shot[x, y])) continue;
                count++;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        return new PixelBounds(count, minX, maxX, minY, maxY);
    }
}
