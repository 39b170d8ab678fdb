/*
 * Checks which UI elements a pointer position hits, in which order, and with what depth. Build
 * lays out one canvas with overlapping elements, plus a nested and a separate canvas over the same
 * spot. Tests call the first canvas's raycaster directly, which should report only that canvas, or
 * go through the event system, which gathers hits from every canvas with a working raycaster. Hits
 * run from the top down, the reverse of the drawing order. Results are added to a list that the
 * caller owns.
 */
using System.Numerics;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

public class GraphicRaycasterTests
{
    /// <summary>
    /// Canvas
    ///   backdrop   whole screen, not a raycast target
    ///   panel      (100,100) 200×200
    ///     button   (150,150) 100×50, with a label over it (labels are not targets)
    ///     hidden   over the whole panel, object inactive
    ///   off        (100,100) 200×200, disabled; its child offChild (100,100) 50×50 is still drawn
    ///   Nested     a canvas of its own, with "nested" over the panel
    /// Other        another canvas with "foreign" over the panel
    /// </summary>
    private static UiScene Build()
    {
        var s = new UiScene();
        s.AddStretched<Image>("backdrop", s.Canvas).raycastTarget = false;
        var panel = s.Add<Image>("panel", 100, 100, 200, 200);
        var button = s.Add<Button>("button", 50, 50, 100, 50, panel);
        s.AddStretched<Label>("label", button);
        s.Add<Image>("hidden", 0, 0, 200, 200, panel).SceneObject.SetActive(false);
        var off = s.Add<Image>("off", 100, 100, 200, 200);
        off.enabled = false;
        // Placed relative to its disabled parent, so it covers 100 up to but not including 150 on
        // both axes.
        s.Add<Image>("offChild", 0, 0, 50, 50, off);
        var (nested, _) = s.AddCanvas("Nested", parent: s.Canvas.SceneObject);
        s.Add<Image>("nested", 100, 100, 200, 200, nested);
        var (other, _) = s.AddCanvas("Other");
        s.Add<Image>("foreign", 100, 100, 200, 200, other);
        return s;
    }

    /// <summary>
    /// At (160, 160) the button, which spans 150 to 250 across and 150 to 200 up, lies over the
    /// panel. The "nested" and "foreign" images cover every point inside the panel too, but belong
    /// to other canvases and must not appear.
    /// </summary>
    [Theory]
    [InlineData(160, 160, "button,panel")]
    [InlineData(120, 120, "offChild,panel")]
    [InlineData(100, 100, "offChild,panel")] // lower edges belong to the rectangle
    [InlineData(250, 175, "panel")] // the button's right edge does not
    [InlineData(299.9f, 299.9f, "panel")]
    [InlineData(300, 200, "")] // nor the panel's
    [InlineData(50, 50, "")] // only the backdrop, which is no target
    public void Reports_the_targets_of_its_own_canvas_topmost_first(float x, float y, string expected)
    {
        var s = Build();
        var hits = new List<RaycastResult>();

        // The record is made without an event system, so the raycaster has to manage with the
        // position alone.
        s.Raycaster.Raycast(new PointerEventData(null) { position = new Vector2(x, y) }, hits);

        Assert.Equal(expected, UiScene.Names(hits));
        Assert.All(hits, h => Assert.Same(s.Raycaster, h.module));
        // Compares the depths with a sorted copy of themselves, so they must already run from
        // highest to lowest.
        Assert.Equal(hits.Select(h => h.depth).OrderByDescending(d => d), hits.Select(h => h.depth));
    }

    [Fact]
    public void Appends_to_the_callers_list_and_reports_drawing_depth()
    {
        var s = Build();
        s.Canvas.sortingOrder = 3;
        var drawn = new List<UIElement>();
        s.Canvas.GetDrawnElements(drawn);
        // An empty entry put in beforehand shows that the list is not cleared: it must stay first,
        // with the button and the panel after it.
        var hits = new List<RaycastResult> { default };

        s.Raycaster.Raycast(new Vector2(160, 160), hits);

        Assert.Equal(3, hits.Count);
        Assert.False(hits[0].isValid);
        Assert.Equal("backdrop,panel,button,label,offChild", string.Join(",", drawn.Select(e => e.Name)));
        // Depth is the element's place in the drawn list, counted from zero. The backdrop takes 0
        // although it is no target, so the panel has 1 and the button 2. The canvas's sorting
        // order is copied into the hit.
        Assert.Equal((2, 3), (hits[1].depth, hits[1].sortingOrder));
        Assert.Equal(new Vector2(160, 160), hits[1].screenPosition);
    }

    [Theory]
    [InlineData("raycaster disabled")]
    [InlineData("raycaster destroyed")]
    [InlineData("canvas disabled")]
    [InlineData("canvas object inactive")]
    [InlineData("canvas destroyed")]
    [InlineData("canvas object destroyed")]
    public void Reports_nothing_without_a_live_drawn_canvas(string change)
    {
        var s = Build();
        // Held on to before the change, so that it can still be called after it or its canvas has
        // been destroyed.
        var raycaster = s.Raycaster;
        switch (change)
        {
            case "raycaster disabled": raycaster.enabled = false; break;
            case "raycaster destroyed": EngineObject.Destroy(raycaster); break;
            case "canvas disabled": s.Canvas.enabled = false; break;
            case "canvas object inactive": s.Canvas.SceneObject.SetActive(false); break;
            case "canvas destroyed": EngineObject.Destroy(s.Canvas); break;
            case "canvas object destroyed": EngineObject.Destroy(s.Canvas.SceneObject); break;
        }
        var hits = new List<RaycastResult>();

        // Without the change this point would hit the button and the panel, so an empty list is
        // due to the change alone.
        raycaster.Raycast(new Vector2(160, 160), hits);

        Assert.Empty(hits);
    }

    [Fact]
    public void Hits_follow_the_layout_after_a_resize()
    {
        var s = new UiScene();
        var close = s.Add<Button>("close", 0, 0, 0, 0);
        close.Place(Vector2.One, new Vector2(-40, -40), new Vector2(60, 60));
        var hits = new List<RaycastResult>();

        Screen.width = 1080;
        // On a screen 540 wide the button spans x from 470 to 530 and this point would hit it. At
        // 1080 it has moved to 1010 to 1070, so the old place is empty and 1040 hits.
        s.Raycaster.Raycast(new Vector2(500, 920), hits);
        Assert.Empty(hits);
        s.Raycaster.Raycast(new Vector2(1040, 920), hits);
        Assert.Equal("close", UiScene.Names(hits));
    }

    [Fact]
    public void The_event_system_tests_canvases_from_the_top_down()
    {
        var s = new UiScene(sortingOrder: 0);
        s.Add<Image>("low", 0, 0, 100, 100);
        var (high, _) = s.AddCanvas("High", sortingOrder: 5);
        s.Add<Image>("high", 0, 0, 100, 100, high);
        var (later, _) = s.AddCanvas("Later", sortingOrder: 5); // equal order: later in the scene lies on top
        s.Add<Image>("later", 0, 0, 100, 100, later);
        // Lies above all the others, but with its raycaster off it gives no hits and does not
        // block those below. It is still drawn, and so still appears in the drawing order.
        var (muted, mutedRaycaster) = s.AddCanvas("Muted", sortingOrder: 9);
        mutedRaycaster.enabled = false;
        s.Add<Image>("muted", 0, 0, 100, 100, muted);
        var hits = new List<RaycastResult>();

        s.Events.RaycastAll(new PointerEventData(s.Events) { position = new Vector2(10, 10) }, hits);

        Assert.Equal("later,high,low", UiScene.Names(hits));
        var order = new List<Canvas>();
        // Canvases are listed from the bottom up, the opposite of the hits, and equal orders keep
        // their place in the scene.
        Canvas.GetCanvasesInDrawOrder(s.Runtime, order);
        Assert.Equal("Canvas,High,Later,Muted", string.Join(",", order.Select(c => c.Name)));
    }
}
