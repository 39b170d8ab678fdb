/*
 * Checks the desktop window's UI by building a scene, running a real window and sampling pixels of
 * the screenshot. The drawing tests hand a build callback to WindowRun.Run, which gives back the
 * host and the captured image once the frames have run, so assertions follow that call and reach
 * scene objects through outer variables the callback filled. Positions count up from the
 * bottom-left corner, while the image's own rows count down from the top, so code that indexes the
 * image directly has to flip them. The font test needs no scene and opens a small window of its
 * own.
 */
using System.Numerics;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Desktop.Ui;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using Raylib_cs;
using Image = FrescoAR.Engine.UI.Image;
using Transform = FrescoAR.Engine.Scene.Transform;

using static FrescoAR.Desktop.Tests.Support.Palette;

namespace FrescoAR.Desktop.Tests;

/// <summary>The screen UI lands where its bottom-left pixel rectangles say, in sorting and hierarchy order.</summary>
public class UiWindowTests
{

    /// <summary>
    /// Sets the parent before adding the component, so the element is already under its canvas or
    /// parent image when it is created.
    /// </summary>
    private static T Element<T>(SceneRuntime rt, string name, Transform parent) where T : UIElement, new()
    {
        var o = new SceneObject(name, rt);
        o.Transform.SetParent(parent);
        return o.AddComponent<T>();
    }

    private static Canvas NewCanvas(SceneRuntime rt, string name, int order)
    {
        var c = new SceneObject(name, rt).AddComponent<Canvas>();
        c.sortingOrder = order;
        return c;
    }

    [DisplayFact]
    public void Images_draw_at_their_rectangles_by_sorting_order_and_parents_first()
    {
        using var run = new WindowRun();
        var (_, shot) = run.Run(rt =>
        {
            // Made first but sorted last: it must lie on top where the two overlap.
            var top = NewCanvas(rt, "top", 5);
            var bottom = NewCanvas(rt, "bottom", 0);
            var a = Element<Image>(rt, "a", top.Transform);
            a.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(120, 80)); // x 40..160, y 60..140
            a.color = Red;
            var b = Element<Image>(rt, "b", bottom.Transform);
            // Shares y 60..140 with the red image, so the two overlap over x 100..160 and the
            // sample at x 130 tells which canvas was drawn last.
            b.Place(Vector2.Zero, new Vector2(160, 100), new Vector2(120, 80)); // x 100..220
            b.color = Blue;

            var parent = Element<Image>(rt, "parent", bottom.Transform);
            // The centre lies 90 pixels in from the left and top edges, giving x 20..160 and y
            // h-160..h-20. The child's 40-pixel square covers x 70..110 around the same centre, so
            // the sample at (40, h - 40) meets the parent alone.
            parent.Place(new Vector2(0f, 1f), new Vector2(90, -90), new Vector2(140, 140)); // top-left corner
            parent.color = Green;
            var child = Element<Image>(rt, "child", parent.Transform);
            child.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
            child.color = White;

            var hidden = Element<Image>(rt, "hidden", top.Transform);
            // Stretched over the canvas with the highest order, this image would turn the red,
            // green and blue samples yellow if disabling it did not stop the drawing.
            hidden.Stretch();
            hidden.color = Yellow;
            hidden.enabled = false;

            var picture = Element<Image>(rt, "sprite", bottom.Transform);
            picture.Place(new Vector2(1f, 0f), new Vector2(-80, 300), new Vector2(120, 120)); // x 220..340, y 240..360
            // The quarters are 60 pixels square here, so x 250 and 310 with y 330 and 270 are
            // their centres, well away from the seams.
            picture.sprite = new Sprite(TestScene.Quarters(Red, Green, Blue, Yellow));
            return null;
        });

        float h = shot.Height;
        ColorAssert.Near(Red, shot.AtScreen(new(70, 100)), where: "red only");
        ColorAssert.Near(Red, shot.AtScreen(new(130, 100)), where: "overlap");
        ColorAssert.Near(Blue, shot.AtScreen(new(190, 100)), where: "blue only");
        ColorAssert.Near(WindowHost.Background.ToColor32(), shot.AtScreen(new(100, 150)), where: "just above both");
        ColorAssert.Near(Green, shot.AtScreen(new(40, h - 40)), where: "parent");
        ColorAssert.Near(White, shot.AtScreen(new(90, h - 90)), where: "child at the parent's centre");
        ColorAssert.Near(Red, shot.AtScreen(new(250, 330)), where: "sprite top left");
        ColorAssert.Near(Green, shot.AtScreen(new(310, 330)), where: "sprite top right");
        ColorAssert.Near(Blue, shot.AtScreen(new(250, 270)), where: "sprite bottom left");
        ColorAssert.Near(Yellow, shot.AtScreen(new(310, 270)), where: "sprite bottom right");
    }

    [DisplayFact]
    public void When_the_window_is_resized_the_screen_size_and_the_ui_follow()
    {
        // Assigned inside the build callback and read after the run, hence declared out here.
        Camera cam = null!;
        using var run = new WindowRun();
        var (_, shot) = run.Run(rt =>
        {
            cam = TestScene.Camera(rt, Vector3.Zero, Vector3.Zero);
            var corner = Element<Image>(rt, "corner", NewCanvas(rt, "ui", 0).Transform);
            // Centred 30 pixels in from the top-right corner. In a 400 by 500 window that is (370,
            // 470), which is reached only if the layout is redone for the new size.
            corner.Place(Vector2.One, new Vector2(-30, -30), new Vector2(40, 40));
            corner.color = Red;
            new SceneObject("resizer", rt).AddComponent<Resize>();
            return null;
        }, frames: 6);

        // The camera's size and the screenshot's size are compared separately, because the engine
        // could keep the old numbers while the window itself had changed.
        Assert.Equal((400, 500), (cam.pixelWidth, cam.pixelHeight));
        Assert.Equal((400, 500), (shot.Width, shot.Height));
        ColorAssert.Near(Red, shot.AtScreen(new Vector2(370, 470)), where: "the new top-right corner");
    }

    private sealed class Resize : ScriptComponent
    {
        private int _frames;

        protected override void OnUpdate()
        {
            // The equality makes the resize happen once, on the second update, after a frame at
            // the old size. The remaining frames of the six give the new size time to reach the
            // screenshot.
            if (++_frames == 2) Raylib.SetWindowSize(400, 500);
        }
    }

    [DisplayFact]
    public void Labels_align_their_text_inside_their_rectangles()
    {
        // Boxes 60 high at 500, 400 and 300 leave gaps of 40, so the search bands below, 20 wider
        // on both sides, meet without taking in a neighbour's box.
        var cases = new (TextAlignment Alignment, float Y)[] { (TextAlignment.Left, 500), (TextAlignment.Center, 400), (TextAlignment.Right, 300) };
        const float x0 = 30, width = 300, height = 60;
        using var run = new WindowRun();
        var (_, shot) = run.Run(rt =>
        {
            var canvas = NewCanvas(rt, "labels", 0);
            foreach (var (alignment, y) in cases)
            {
                var label = Element<Label>(rt, alignment.ToString(), canvas.Transform);
                // With both anchors at the bottom-left corner, the offsets are plain pixel
                // coordinates of the label's two corners.
                label.anchorMin = label.anchorMax = Vector2.Zero;
                label.offsetMin = new Vector2(x0, y);
                label.offsetMax = new Vector2(x0 + width, y + height);
                label.text = "Più città";
                label.fontSize = 28;
                label.alignment = alignment;
                label.color = White;
            }
            return null;
        });

        foreach (var (alignment, y) in cases)
        {
            // Bright pixels of the text, in engine coordinates.
            int minX = int.MaxValue, maxX = -1;
            float minY = float.MaxValue, maxY = float.MinValue;
            for (int row = 0; row < shot.Height; row++)
                for (int x = 0; x < shot.Width; x++)
                {
                    // Turns a row counted from the top into a height from the bottom: row 0
                    // becomes Height - 1.
                    float ey = shot.Height - 1 - row;
                    // The band reaches 20 pixels beyond the box so that text spilling out is still
                    // found and then fails the range checks. Pixels with red below 128 count as
                    // background or faint glyph edges.
                    if (ey < y - 20 || ey > y + height + 20 || shot[x, row].r < 128) continue;
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, ey);
                    maxY = Math.Max(maxY, ey);
                }
            // With no bright pixel, minX stays at int.MaxValue and maxX at -1, so this fails
            // before the range checks can report meaningless numbers.
            Assert.True(maxX > minX, $"{alignment}: text drawn");
            Assert.InRange(minY, y, y + height);
            Assert.InRange(maxY, y, y + height);
            switch (alignment)
            {
                case TextAlignment.Left:
                    Assert.InRange(minX, x0, x0 + 4);
                    break;
                case TextAlignment.Right:
                    // The right edge is 330, so the last bright column must lie in 325..330.
                    Assert.InRange(maxX, x0 + width - 5, x0 + width);
                    break;
                default:
                    // The middle of the text must be within 4 pixels of 180, which is 30 + 300 /
                    // 2; dividing by 2f keeps half pixels.
                    Assert.InRange((minX + maxX) / 2f, x0 + width / 2 - 4, x0 + width / 2 + 4);
                    break;
            }
        }
    }

    [DisplayFact]
    public void The_ui_font_has_the_accented_letters_italian_needs()
    {
        const string letters = "àèéìòùÀÈÉÌÒÙ’«»";
        var missing = WindowThread.Run(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // Raylib needs an open window, and with it a graphics context, before font textures
            // can be loaded.
            Raylib.InitWindow(64, 64, "font");
            try
            {
                using var font = UiFont.Load(UiFont.DefaultPath);
                // ToArray runs the glyph lookups while the font is still loaded; a lazy query
                // would run them after it had been disposed.
                return letters.Where(c => !font.HasGlyph(c)).ToArray();
            }
            finally
            {
                // Runs after the font's using has released it, and also when loading throws, so
                // the window does not stay open for later tests.
                Raylib.CloseWindow();
            }
        });
        Assert.Empty(missing);
    }
}
