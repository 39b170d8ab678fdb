/*
 * Times two pointer operations on a canvas of 4 panels and 24 controls: a raycast at a fixed
 * point, and a whole tap through the event system. Setup builds the tree once and finds the centre
 * of one toggle; both benchmarks then aim there, so the tree and the pointer position stay the
 * same between calls. Raycast reuses one hit list, and the toggle's listener counts the changes
 * that Tap causes.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Bench;

/// <summary>The screen UI's per-frame pointer work on a UI of app size: both must allocate nothing.</summary>
[MemoryDiagnoser]
public class UIPointerBench
{
    private readonly List<RaycastResult> _hits = new();
    private SceneRuntime _runtime = null!;
    private GraphicRaycaster _raycaster = null!;
    private EventSystem _events = null!;
    private PointerEventData _pointer = null!;
    private Vector2 _toggleCentre;
    /// <summary>
    /// Raised by the toggle's listener and returned from Tap, so the measured work has a result
    /// that is used.
    /// </summary>
    private int _flips;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new SceneRuntime();
        var canvasObject = new SceneObject("Canvas", _runtime);
        canvasObject.AddComponent<Canvas>();
        _raycaster = canvasObject.AddComponent<GraphicRaycaster>();
        // Four panels of six controls, each with an icon and a caption.
        for (int p = 0; p < 4; p++)
        {
            var panel = Add<Image>($"panel{p}", canvasObject);
            panel.Place(new Vector2(0.5f, 0.2f + 0.2f * p), Vector2.Zero, new Vector2(500, 150));
            for (int b = 0; b < 6; b++)
            {
                // Even b gives a button and odd b a toggle, so the "toggle3.5" looked up below
                // needs at least four panels and six controls in each.
                UIElement control = b % 2 == 0 ? Add<Button>($"button{p}.{b}", panel.SceneObject) : Add<Toggle>($"toggle{p}.{b}", panel.SceneObject);
                control.Place(new Vector2((b + 0.5f) / 6f, 0.5f), Vector2.Zero, new Vector2(70, 70));
                Add<Image>("icon", control.SceneObject).Stretch(8);
                Add<Label>("caption", control.SceneObject).Stretch();
            }
        }
        var toggle = (Toggle)_runtime.Find("toggle3.5")!.GetComponent<Toggle>()!;
        toggle.onValueChanged.AddListener(_ => _flips++);
        _toggleCentre = toggle.screenRect.center;
        _events = EventSystem.For(_runtime);
        _pointer = new PointerEventData(_events) { position = _toggleCentre };
        Tap(); // grow the scratch lists
    }

    [Benchmark]
    public int Raycast()
    {
        // Without this the hits of earlier calls would pile up; Clear keeps the list's capacity,
        // so refilling it needs no new array.
        _hits.Clear();
        _raycaster.Raycast(_pointer, _hits);
        return _hits.Count;
    }

    /// <summary>A press and a release over a toggle: two pointer updates and one flip.</summary>
    [Benchmark]
    public int Tap()
    {
        _events.ProcessPointer(_toggleCentre, true);
        _events.ProcessPointer(_toggleCentre, false);
        return _flips;
    }

    private static T Add<T>(string name, SceneObject parent) where T : UIElement, new()
    {
        var o = new SceneObject(name, parent.Runtime);
        o.Transform.SetParent(parent.Transform);
        return o.AddComponent<T>();
    }
}
