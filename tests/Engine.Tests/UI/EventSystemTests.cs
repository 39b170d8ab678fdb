/*
 * Drives the UI event system with scripted pointer positions and checks when a press and release
 * become a click. Most tests build Controls, whose listeners write each click or toggle change to
 * a log, and call Play to send updates straight to ProcessPointer. The frame tests instead set a
 * FakePointer as the source and step the runtime, which shows when in the frame the pointer is
 * read and what happens once it is gone.
 */
using System.Numerics;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// "ok" button (100,100) 100×50 with a label; "tg" toggle (300,100) 100×50 whose first child is an icon
    /// image over it; "under" button (100,400) 100×50 with a "cover" panel drawn after it over its left half.
    /// </summary>
    private sealed class Controls
    {
        public readonly UiScene Scene = new();
        public readonly Button Ok, Under;
        public readonly Toggle Tg;
        public readonly List<string> Log = new();

        public Controls()
        {
            Ok = Scene.Add<Button>("ok", 100, 100, 100, 50);
            Scene.AddStretched<Label>("caption", Ok).text = "OK";
            Tg = Scene.Add<Toggle>("tg", 300, 100, 100, 50);
            Scene.AddStretched<Image>("icon", Tg);
            Under = Scene.Add<Button>("under", 100, 400, 100, 50);
            // Spans x 100 to 150 and y 380 to 480, and is added after the button so that it lies
            // on top: a press at x 120 hits the panel, one at x 180 hits the button.
            Scene.Add<Image>("cover", 100, 380, 50, 100);
            Ok.onClick.AddListener(() => Log.Add("ok"));
            Under.onClick.AddListener(() => Log.Add("under"));
            Tg.onValueChanged.AddListener(v => Log.Add($"tg:{v}"));
        }

        /// <summary>Steps like "150,120,down 150,120,up": one pointer update each.</summary>
        public void Play(string steps)
        {
            // Each step is one update, so "150,120,down 150,120,up" is a press followed by a
            // release. A third word other than "down" counts as up.
            foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var p = step.Split(',');
                Scene.Events.ProcessPointer(new Vector2(float.Parse(p[0]), float.Parse(p[1])), p[2] == "down");
            }
        }
    }

    [Theory]
    [InlineData("150,120,down 150,120,up", "ok")]
    [InlineData("150,120,down 160,130,down 170,140,up", "ok")] // moves within the button
    [InlineData("150,120,down 150,300,down 150,120,down 150,120,up", "ok")] // leaves and comes back
    [InlineData("150,120,down 150,300,up", "")] // released off the button
    [InlineData("150,300,down 150,120,up", "")] // pressed off the button
    [InlineData("150,120,down 350,120,up", "")] // released over another control
    [InlineData("150,120,down 150,120,down 150,120,down", "")] // still held
    [InlineData("350,120,down 350,120,up", "tg:True")] // the press lands on the toggle's icon
    [InlineData("350,120,down 350,120,up 350,120,down 350,120,up", "tg:True,tg:False")]
    [InlineData("120,420,down 120,420,up", "")] // covered by a panel drawn later
    [InlineData("180,420,down 180,420,up", "under")] // the uncovered half
    [InlineData("150,120,up 150,120,up", "")] // never pressed
    public void Press_and_release_over_the_same_control_clicks_it(string steps, string expected)
    {
        var c = new Controls();

        c.Play(steps);

        Assert.Equal(expected, string.Join(",", c.Log));
        // The toggle starts off, so it must be on only if the last logged change was to True;
        // "tg:True,tg:False" and the cases without a toggle click all expect off.
        Assert.Equal(expected.EndsWith("tg:True"), c.Tg.isOn);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("not interactable")]
    [InlineData("object inactive")]
    [InlineData("destroyed")]
    public void A_control_that_stops_working_during_the_press_is_not_clicked(string change)
    {
        var c = new Controls();
        c.Play("150,120,down");
        Assert.True(c.Ok.isPressed);

        // The change falls between press and release, so a check made only when the press begins
        // would still let the click through.
        switch (change)
        {
            case "disabled": c.Ok.enabled = false; break;
            case "not interactable": c.Ok.interactable = false; break;
            case "object inactive": c.Ok.SceneObject.SetActive(false); break;
            case "destroyed": EngineObject.Destroy(c.Ok.SceneObject); break;
        }
        c.Play("150,120,up");

        Assert.Empty(c.Log);
        Assert.False(c.Ok.isPressed);
        Assert.Null(c.Scene.Events.pointerData.pointerPress);
    }

    [Fact]
    public void A_control_that_is_not_interactable_swallows_the_press()
    {
        var c = new Controls();
        c.Tg.interactable = false;

        c.Play("350,120,down");
        // Interactable again before the release, so the missing click must come from the press
        // having been refused, not from the state at release.
        c.Tg.interactable = true;
        c.Play("350,120,up");

        Assert.Empty(c.Log);
        Assert.False(c.Tg.isPressed);
        c.Play("350,120,down 350,120,up"); // works again afterwards
        Assert.Equal("tg:True", string.Join(",", c.Log));
    }

    [Fact]
    public void The_pointer_record_tracks_position_press_and_the_topmost_element()
    {
        var c = new Controls();
        // Fetched once before any input: the later asserts read this same object, so the event
        // system has to update it in place.
        var data = c.Scene.Events.pointerData;

        c.Play("150,120,down 170,125,down");

        Assert.Same(c.Scene.Events, data.eventSystem);
        // The delta is the last move, (170, 125) - (150, 120) = (20, 5), while the press position
        // stays where the pointer first went down.
        Assert.Equal((new Vector2(170, 125), new Vector2(20, 5), new Vector2(150, 120)), (data.position, data.delta, data.pressPosition));
        Assert.True(data.isPressed);
        Assert.Same(c.Ok, data.pointerPress);
        Assert.Same(c.Ok, data.pointerCurrentRaycast.element);
        // Nothing lies at (10, 10), so the raycast result turns invalid, and the release clears
        // the pressed control even though it happens elsewhere.
        c.Play("10,10,up");
        Assert.False(data.pointerCurrentRaycast.isValid);
        Assert.Null(data.pointerPress);
    }

    private sealed class ClickWatcher : ScriptComponent
    {
        public Controls? Controls;
        public int SeenInUpdate;

        /// <summary>
        /// Stores how many clicks were logged by the time components update in the current frame.
        /// </summary>
        protected override void OnUpdate() => SeenInUpdate = Controls!.Log.Count;
    }

    [Fact]
    public void Each_frame_reads_the_pointer_source_after_the_components_step()
    {
        var c = new Controls();
        var watcher = new SceneObject("watcher", c.Scene.Runtime).AddComponent<ClickWatcher>();
        watcher.Controls = c;
        var pointer = new FakePointer { Position = new Vector2(150, 120), Pressed = true };
        c.Scene.Events.pointerSource = pointer;

        c.Scene.Runtime.Step();
        pointer.Pressed = false;
        // The click happens in this frame but after the watcher's update, so the watcher still
        // sees 0; reading the pointer before the components would make it 1.
        c.Scene.Runtime.Step();

        Assert.Equal("ok", string.Join(",", c.Log));
        Assert.Equal(0, watcher.SeenInUpdate);
    }

    [Fact]
    public void Losing_the_pointer_drops_the_press_without_a_click()
    {
        var c = new Controls();
        var pointer = new FakePointer { Position = new Vector2(150, 120), Pressed = true };
        c.Scene.Events.pointerSource = pointer;

        c.Scene.Runtime.Step();
        pointer.Present = false;
        c.Scene.Runtime.Step();
        Assert.False(c.Ok.isPressed);
        // The pointer returns released over the same button, which would complete a click if the
        // press had outlived the frame without a pointer.
        pointer.Present = true;
        pointer.Pressed = false;
        c.Scene.Runtime.Step();

        Assert.Empty(c.Log);
    }

    [Fact]
    public void Each_runtime_has_its_own_event_system_bound_to_its_own_canvases()
    {
        var first = new Controls();
        // Must be read before the second scene is built, because making that scene's runtime
        // changes which event system is current.
        var firstEvents = EventSystem.current;
        var second = new UiScene();

        Assert.Same(first.Scene.Events, firstEvents);
        Assert.Same(second.Events, EventSystem.current);
        Assert.NotSame(firstEvents, EventSystem.current);

        first.Play("150,120,down 150,120,up"); // the second runtime is current; the first's UI still answers
        Assert.Equal("ok", string.Join(",", first.Log));
    }
}
