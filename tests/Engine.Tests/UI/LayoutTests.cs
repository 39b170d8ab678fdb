/*
 * Checks how UI elements get their screen rectangles from anchors, offsets and their parents, and
 * that they follow a resize. Coordinates start at the lower left with y going up. Tests set up a
 * UiScene, lay elements out, often change the static Screen size afterwards, and only then read
 * screenRect. Expected values count on a screen of 540 by 960 after the scene is built, unless a
 * test sets another size.
 */
using System.Numerics;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Place takes an anchor point, the offset of the element's centre from it, and a size. For the
    /// first top-right row that gives x = 540 - 70 - 50 = 420 and y = 960 - 45 - 25 = 890. Anchors
    /// are fractions of the parent, so the middle case starts at 0.25 × 800 = 200.
    /// </summary>
    public static TheoryData<string, Action<UIElement>, int, int, ScreenRect> Cases => new()
    {
        // Stretched with a 10-pixel inset: always the screen minus the inset.
        { "stretch", e => e.Stretch(10), 540, 960, new ScreenRect(10, 10, 520, 940) },
        { "stretch", e => e.Stretch(10), 1080, 1920, new ScreenRect(10, 10, 1060, 1900) },
        { "stretch", e => e.Stretch(10), 960, 540, new ScreenRect(10, 10, 940, 520) },
        // Fixed 100×50 hung from the top-right corner, 20 pixels in: keeps its size, follows the corner.
        { "top-right", e => e.Place(Vector2.One, new Vector2(-70, -45), new Vector2(100, 50)), 540, 960, new ScreenRect(420, 890, 100, 50) },
        { "top-right", e => e.Place(Vector2.One, new Vector2(-70, -45), new Vector2(100, 50)), 1080, 1920, new ScreenRect(960, 1850, 100, 50) },
        // A footer bar: full width, 80 pixels high at the bottom.
        { "footer", e => { e.anchorMin = Vector2.Zero; e.anchorMax = new Vector2(1, 0); e.offsetMin = Vector2.Zero; e.offsetMax = new Vector2(0, 80); }, 540, 960, new ScreenRect(0, 0, 540, 80) },
        { "footer", e => { e.anchorMin = Vector2.Zero; e.anchorMax = new Vector2(1, 0); e.offsetMin = Vector2.Zero; e.offsetMax = new Vector2(0, 80); }, 720, 1280, new ScreenRect(0, 0, 720, 80) },
        // The middle half of the screen.
        { "middle", e => { e.anchorMin = new Vector2(0.25f, 0.25f); e.anchorMax = new Vector2(0.75f, 0.75f); e.offsetMin = e.offsetMax = Vector2.Zero; }, 800, 400, new ScreenRect(200, 100, 400, 200) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_element_follows_a_resize_of_the_screen(string layout, Action<UIElement> lay, int width, int height, ScreenRect expected)
    {
        var scene = new UiScene();
        var e = scene.Add<Image>(layout, 0, 0, 0, 0);
        // Laid out before the size is set, so a rectangle fixed at this moment would fail in the
        // rows with another size.
        lay(e);

        Screen.width = width;
        Screen.height = height;

        Assert.Equal(expected, e.screenRect);
    }

    [Fact]
    public void A_child_is_laid_out_inside_its_parent_and_follows_it()
    {
        var scene = new UiScene();
        var panel = scene.Add<Image>("panel", 0, 0, 0, 0);
        panel.Stretch(20);
        var badge = scene.Add<Image>("badge", 0, 0, 0, 0, panel);
        badge.Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(60, 40));

        // The panel runs from 20 to 520, so its middle is at 270 and the badge, 60 wide, starts at
        // 240. Its centre is 30 above the panel's lower edge, which puts its bottom at 20 + 30 -
        // 20 = 30.
        Assert.Equal(new ScreenRect(240, 30, 60, 40), badge.screenRect);
        Screen.width = 1000;
        // Only the width changed: the panel's middle moves to 500 and the badge to 470, while its
        // height above the bottom stays.
        Assert.Equal(new ScreenRect(470, 30, 60, 40), badge.screenRect);
    }

    [Fact]
    public void An_element_on_the_canvas_object_is_laid_out_against_the_screen()
    {
        var scene = new UiScene();
        var backdrop = scene.Canvas.SceneObject.AddComponent<Image>();
        backdrop.Stretch();

        Assert.Equal(new ScreenRect(0, 0, 540, 960), backdrop.screenRect);
        Assert.Same(scene.Canvas, backdrop.canvas);
    }

    [Fact]
    public void An_object_without_an_element_passes_its_parents_rectangle_on()
    {
        var scene = new UiScene();
        var panel = scene.Add<Image>("panel", 100, 200, 300, 400);
        var group = new SceneObject("group", scene.Runtime);
        group.Transform.SetParent(panel.Transform);
        var corner = scene.Add<Image>("corner", 0, 0, 0, 0, group.Transform);
        corner.Place(Vector2.One, new Vector2(-10, -10), new Vector2(20, 20));

        // The panel's top right corner is at (400, 600). The element's centre lies 10 in from it
        // and half its size is 10, which gives (380, 580) as if the group were not there.
        Assert.Equal(new ScreenRect(380, 580, 20, 20), corner.screenRect);
    }

    [Fact]
    public void The_one_pass_layout_of_the_drawn_elements_matches_each_elements_own_rectangle()
    {
        var scene = new UiScene();
        scene.Canvas.SceneObject.AddComponent<Image>().Stretch(5);
        var panel = scene.Add<Image>("panel", 0, 0, 0, 0);
        panel.Stretch(30);
        panel.enabled = false; // not drawn, but still lays out its children
        var button = scene.Add<Button>("button", 0, 0, 0, 0, panel);
        button.Place(new Vector2(0.5f, 0.25f), new Vector2(10, 0), new Vector2(120, 60));
        scene.AddStretched<Label>("caption", button);
        var group = new SceneObject("group", scene.Runtime);
        group.Transform.SetParent(button.Transform);
        scene.Add<Image>("icon", 4, 4, 16, 16, group.Transform);
        // Changed after everything is laid out, so that both ways of computing have to work from
        // the new width.
        Screen.width = 720;
        var drawn = new List<UIElement>();
        var rects = new List<ScreenRect>();

        scene.Canvas.GetDrawnElements(drawn, rects);

        // The canvas's own image, the button, its caption and the icon are drawn; the panel is
        // disabled, and the group has no element.
        Assert.Equal(4, drawn.Count);
        // The two lists run in step: the rectangle at each index belongs to the drawn element at
        // the same index.
        Assert.Equal(drawn.Select(e => e.screenRect), rects);
    }
}
