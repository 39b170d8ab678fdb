using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Engine.Rendering;
using Image = FrescoAR.Engine.UI.Image;

namespace FrescoAR.Desktop.Tests;

/// <summary>The app's scene in the window: the planes the tracker finds, the placed picture and the instruction panels.</summary>
public class FrescoWindowTests
{
    // Texels of the fresco (rows bottom-up) inside plainly coloured patches: the robes of the left, middle and right
    // saints (red, blue, green) and the border's left and top edges. A mirrored or upturned picture swaps them.
    private static readonly (string Name, int X, int Y)[] PictureFeatures =
    {
        ("left saint's robe", 102, 56),
        ("middle saint's robe", 198, 56),
        ("right saint's robe", 294, 56),
        ("left border", 5, 128),
        ("top border", 192, 250),
    };

    [DisplayFact]
    public void Looking_at_the_floor_for_a_few_seconds_shows_the_plane_the_picture_standing_on_it_and_the_drag_panel()
    {
        using var run = new AppSceneRun();
        string early = run.Window.PathOf("early.png"), growing = run.Window.PathOf("growing.png");
        // The phone's tracker needs about a second of looking: nothing at a quarter second, part of the floor at
        // one and a half, more by three.
        var (scene, shot) = run.Run($"""
            camera pos 0 1.5 -1.5
            camera euler 50 0 0
            wait 15
            screenshot {early}
            wait 75
            screenshot {growing}
            wait 90
            quit
            """);

        Assert.True(scene.Runtime.Time < 3.1f, $"{scene.Runtime.Time} s of simulated time");
        var plane = Assert.Single(scene.Placement.PlaneManager.trackables);
        Assert.Same(scene.Placement.FloorSurface, plane.surface);
        Assert.Equal(new[] { false, true, false, false }, scene.Placement.InstructionPanels.Select(p => p.ActiveSelf));

        var quad = scene.Picture.Quad.Transform;
        Assert.True(scene.Picture.Quad.ActiveInHierarchy, "the picture is shown");
        Assert.True(Vector3.Dot(quad.up, Vector3.UnitY) > 0.999f, $"the picture stands upright (up {quad.up})");
        Assert.Equal(plane.center.Y + 0.05f, quad.TransformPoint(new Vector3(0f, -0.5f, 0f)).Y, 3);
        int features = 0;
        var ui = UiRects(scene);
        foreach (var (name, x, y) in PictureFeatures)
            if (AssertPictureShows(shot, scene, ui, name, x, y)) features++;
        Assert.True(features >= 3, $"{features} of the picture's features in view");

        var probe = new PlaneProbe(scene.Camera, plane, Covered(scene));
        AssertPlaneDrawn(shot, probe, minOutlinePoints: 3);
        var fill = probe.FillPoints();
        var (filledEarly, bareEarly) = Coverage(PngImage.Load(early), probe, fill);
        Assert.True(filledEarly == 0 && bareEarly == fill.Count, $"at 0.25 s {filledEarly} of {fill.Count} points are filled, {bareEarly} bare");
        var (filledMid, bareMid) = Coverage(PngImage.Load(growing), probe, fill);
        Assert.True(filledMid >= 10 && bareMid >= 10, $"at 1.5 s {filledMid} of {fill.Count} points are filled, {bareMid} bare");

        AssertGestureShown(shot, scene.Placement.GestureImages[1], instead: scene.Placement.GestureImages[0]);
        AssertGestureShown(PngImage.Load(early), scene.Placement.GestureImages[0], instead: scene.Placement.GestureImages[1]);
    }

    // Camera steps after which the instant tracker has found what the phone sees; the last pose is the one drawn.
    // Once the floor plane is large the app stops detection, so a later pose shows the plane's edges.
    public static readonly TheoryData<string, string> PlaneViews = new()
    {
        { "the floor, then its near corner from behind it", "camera pos 0 1.5 -1.5\ncamera euler 35 0 0\nwait 2\ncamera pos -0.6 1.3 -2.2\ncamera euler 50 20 0" },
        { "the floor from straight above", "camera pos -1 1.2 0\ncamera euler 90 0 0\nwait 2\ncamera pos -1 2.4 0" },
        { "the table top and the floor beyond it", "camera pos 1.6 1.6 0.3\ncamera euler 40 0 0" },
    };

    [DisplayTheory]
    [MemberData(nameof(PlaneViews))]
    public void Planes_the_tracker_finds_are_drawn_as_a_translucent_fill_inside_an_outline(string view, string steps)
    {
        using var run = new AppSceneRun();
        var (scene, shot) = run.Run(steps + "\nwait 1\nquit\n", SceneOptions.Instant);

        Assert.NotEmpty(scene.Placement.PlaneManager.trackables);
        int fill = 0, outline = 0;
        foreach (var plane in scene.Placement.PlaneManager.trackables)
        {
            var probe = new PlaneProbe(scene.Camera, plane, Covered(scene));
            var (f, o) = AssertColours(shot, probe, plane.surface!.Name);
            fill += f;
            outline += o;
        }
        Assert.True(fill >= 20 && outline >= 5, $"{fill} fill and {outline} outline points in view of {view}");
    }

    // What lies over the planes: every element the screen UI draws, and the picture.
    private static IReadOnlyList<FrescoAR.Engine.UI.ScreenRect> Covered(FrescoScene scene)
    {
        var covered = UiRects(scene);
        covered.Add(ScreenArea.OfQuad(scene.Camera, scene.Picture.Quad.Transform));
        return covered;
    }

    private static List<FrescoAR.Engine.UI.ScreenRect> UiRects(FrescoScene scene)
    {
        var elements = new List<FrescoAR.Engine.UI.UIElement>();
        var rects = new List<FrescoAR.Engine.UI.ScreenRect>();
        scene.Placement.Canvas.GetDrawnElements(elements, rects);
        return rects;
    }

    private static void AssertPlaneDrawn(PngImage shot, PlaneProbe probe, int minOutlinePoints)
    {
        var (fill, outline) = AssertColours(shot, probe, "plane");
        Assert.True(fill >= 20, $"{fill} fill points in view");
        Assert.True(outline >= minOutlinePoints, $"{outline} outline points in view");
    }

    private static (int Fill, int Outline) AssertColours(PngImage shot, PlaneProbe probe, string name)
    {
        var fill = probe.FillPoints();
        var outline = probe.OutlinePoints();
        foreach (var p in fill) ColorAssert.Near(probe.Fill, shot.AtScreen(p), tolerance: 4, where: $"{name} fill, screen {p.X:F0},{p.Y:F0}");
        foreach (var p in outline) ColorAssert.Near(probe.Outline, shot.AtScreen(p), tolerance: 6, where: $"{name} outline, screen {p.X:F0},{p.Y:F0}");
        return (fill.Count, outline.Count);
    }

    private static (int Filled, int Bare) Coverage(PngImage shot, PlaneProbe probe, List<Vector2> points) =>
        (points.Count(p => ColorAssert.IsNear(probe.Fill, shot.AtScreen(p), 4)), points.Count(p => ColorAssert.IsNear(probe.Surface, shot.AtScreen(p), 4)));

    /// <summary>Checks the feature where it is in view; false when the screen UI covers it.</summary>
    private static bool AssertPictureShows(PngImage shot, FrescoScene scene, List<FrescoAR.Engine.UI.ScreenRect> ui, string feature, int x, int y)
    {
        var texture = scene.Picture.FrescoTexture;
        var local = new Vector3((x + 0.5f) / texture.width - 0.5f, (y + 0.5f) / texture.height - 0.5f, 0f);
        var p = scene.Camera.WorldToScreenPoint(scene.Picture.Quad.Transform.TransformPoint(local));
        foreach (var r in ui)
            if (r.Contains(new Vector2(p.X, p.Y))) return false;
        // The picture is drawn smaller than its texture: compare patches, not single texels.
        var expected = ColorMath.Mean(texture, x, y, 3);
        var actual = ColorMath.Mean(shot, new Vector2(p.X, p.Y), 1);
        ColorAssert.Near(expected, actual, tolerance: 24, where: $"the {feature} (screen {p.X:F0},{p.Y:F0})");
        return true;
    }

    /// <summary>The gesture drawing of <paramref name="shown"/> is on screen where its pixels are opaque and those of
    /// <paramref name="instead"/> (same place, the other panel) are clear, and not the other way round.</summary>
    private static void AssertGestureShown(PngImage shot, Image shown, Image instead)
    {
        var rect = shown.screenRect;
        Assert.Equal(rect, instead.screenRect);
        var a = shown.sprite!.texture;
        var b = instead.sprite!.texture;
        Assert.Equal((a.width, a.height), (b.width, b.height));
        // The drawing is scaled to its rectangle: compare texels inside solid patches only, where filtering
        // cannot blend in a neighbour.
        float sx = rect.width / a.width, sy = rect.height / a.height;
        int onlyA = 0, matchA = 0, onlyB = 0, matchB = 0;
        for (int y = 1; y < a.height - 1; y++)
            for (int x = 1; x < a.width - 1; x++)
            {
                var c = shot.AtScreen(new Vector2(rect.x + (x + 0.5f) * sx, rect.y + (y + 0.5f) * sy));
                if (Solid(a, x, y, 255) && Solid(b, x, y, 0))
                {
                    onlyA++;
                    if (ColorAssert.IsNear(a.GetPixel(x, y), c, 8)) matchA++;
                }
                else if (Solid(b, x, y, 255) && Solid(a, x, y, 0))
                {
                    onlyB++;
                    if (ColorAssert.IsNear(b.GetPixel(x, y), c, 8)) matchB++;
                }
            }
        Assert.True(onlyA > 50 && onlyB > 50, $"the drawings differ in {onlyA} and {onlyB} pixels");
        // Scaling blurs the drawings' thin strokes, so most, not all, of the solid texels match.
        Assert.True(matchA >= onlyA * 0.6, $"{matchA} of {onlyA} pixels of '{a.Name}' on screen");
        Assert.True(matchB <= onlyB * 0.1, $"{matchB} of {onlyB} pixels of '{b.Name}' on screen");
    }

    // The texel and its eight neighbours have this alpha and, where opaque, one colour.
    private static bool Solid(Texture2D t, int x, int y, byte alpha)
    {
        var centre = t.GetPixel(x, y);
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                var p = t.GetPixel(x + dx, y + dy);
                if (p.a != alpha || (alpha != 0 && p != centre)) return false;
            }
        return true;
    }
}
