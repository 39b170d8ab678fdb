using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.App.Tests.Gestures;

/// <summary>
/// The least a gesture component needs: a runtime with the host's touchscreen, mouse and keyboard; a main camera
/// 1.5 m up and 1.5 m back, looking 45° down at the world origin; a floor slab whose top is y = 0; a model at the
/// origin carrying a 0.4 m box standing on it; and a canvas whose raycaster and hit detector cover a strip along
/// the top of the screen (y from 860 to 960). Disposing it destroys everything and resets the help state.
/// </summary>
internal sealed class GestureRig : IDisposable
{
    /// <summary>A point inside the UI strip.</summary>
    public static readonly Vector2 OverUI = new(270f, 920f);

    private readonly HelpStateRecorder _recorder = new();

    public GestureRig(bool floor = true, bool modelBox = true)
    {
        Runtime = new SceneRuntime();
        Input = Runtime.GetService<InputService>();
        Input.AddHostDevices();

        Camera = new SceneObject("Camera", Runtime).AddComponent<Camera>();
        Camera.isMain = true;
        Camera.Transform.position = new Vector3(0f, 1.5f, -1.5f);
        Camera.Transform.rotation = Rotations.Euler(45f, 0f, 0f);

        if (floor)
        {
            var slab = new SceneObject("Floor", Runtime);
            slab.Transform.position = new Vector3(0f, -0.05f, 0f);
            slab.Transform.localScale = new Vector3(40f, 0.1f, 40f);
            slab.AddComponent<BoxCollider>();
        }

        Model = new SceneObject("Model", Runtime).Transform;
        if (modelBox)
        {
            var box = Model.SceneObject.AddComponent<BoxCollider>();
            box.size = new Vector3(0.4f, 0.4f, 0.4f);
            box.center = new Vector3(0f, 0.2f, 0f);
        }

        var canvasObject = new SceneObject("Canvas", Runtime);
        Canvas = canvasObject.AddComponent<Canvas>();
        Raycaster = canvasObject.AddComponent<GraphicRaycaster>();
        Detector = canvasObject.AddComponent<CanvasHitDetector>();
        Strip = AddStrip(Canvas, 860f, 960f);
    }

    public SceneRuntime Runtime { get; }

    public InputService Input { get; }

    public Camera Camera { get; }

    public Transform Model { get; }

    public Canvas Canvas { get; }

    public GraphicRaycaster Raycaster { get; }

    public CanvasHitDetector Detector { get; }

    public Image Strip { get; }

    public List<HelpAr.HelpArState> Raised => _recorder.Raised;

    public static HelpAr.HelpArState State
    {
        get => HelpAr.CurrentHelpARState;
        set => HelpAr.CurrentHelpARState = value;
    }

    /// <summary>A gesture component on the model; its hooks run from the next frame.</summary>
    public T Add<T>() where T : ScriptComponent, new() => Model.SceneObject.AddComponent<T>();

    /// <summary>A full-width image on <paramref name="canvas"/> between two screen heights.</summary>
    public static Image AddStrip(Canvas canvas, float bottom, float top)
    {
        var o = new SceneObject("Strip", canvas.Runtime);
        o.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        var image = o.AddComponent<Image>();
        image.anchorMin = Vector2.Zero;
        image.anchorMax = new Vector2(1f, 0f);
        image.offsetMin = new Vector2(0f, bottom);
        image.offsetMax = new Vector2(0f, top);
        return image;
    }

    /// <summary>One frame with these host events.</summary>
    public void Frame(params HostInputEvent[] events)
    {
        foreach (var e in events) Input.QueueEvent(e);
        Runtime.Step();
    }

    /// <summary>Where the model's box top is on the screen.</summary>
    public Vector2 ModelOnScreen()
    {
        var p = Camera.WorldToScreenPoint(Model.position + new Vector3(0f, 0.4f, 0f));
        return new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
    }

    /// <summary>The model's turn about world up, in degrees, positive from +Z towards +X.</summary>
    public float Yaw => MathF.Atan2(Model.forward.X, Model.forward.Z) * MathRules.Rad2Deg;

    /// <summary>Equal to within 1e-5: for sizes that pass through a float product.</summary>
    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        _recorder.Dispose();
        foreach (var o in Runtime.Objects.Where(o => o.Transform.Parent is null).ToList()) EngineObject.Destroy(o);
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
    }
}
