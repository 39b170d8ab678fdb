using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.Interaction;

/// <summary>
/// A floor whose top is at y = 0, a camera 1.5 m up looking 45° down at it, and a "Picture" standing 5 cm above
/// the floor in front of the camera: a quad child (the collider) rising from its origin, facing the camera, with
/// an <see cref="ARGrabInteractable"/> on the picture. A touchscreen (or, when asked, only a mouse) feeds the
/// fingers; one canvas with a raycaster holds whatever UI a test adds.
/// </summary>
internal sealed class GrabRig
{
    public static readonly Vector3 PictureStart = new(0f, 0.05f, 0.5f);

    public GrabRig(bool touchscreen = true, bool withTransformer = true)
    {
        Runtime = new SceneRuntime();
        Input = Runtime.GetService<InputService>();
        if (touchscreen) Input.AddTouchscreen();
        else Input.AddMouse();

        var floor = new SceneObject("Floor", Runtime);
        floor.Transform.position = new Vector3(0f, -0.01f, 0f);
        floor.Transform.localScale = new Vector3(20f, 0.02f, 20f);
        floor.AddComponent<BoxCollider>();

        var cam = new SceneObject("Camera", Runtime);
        cam.Transform.position = new Vector3(0f, 1.5f, -1.5f);
        cam.Transform.rotation = Rotations.Euler(45f, 0f, 0f);
        Camera = cam.AddComponent<Camera>();
        Camera.isMain = true;

        Picture = new SceneObject("Picture", Runtime);
        Picture.Transform.position = PictureStart;
        var quad = new SceneObject("Quad", Runtime);
        quad.Transform.SetParent(Picture.Transform, keepWorldPose: false);
        quad.Transform.localPosition = new Vector3(0f, 0.2f, 0f);
        quad.Transform.localScale = new Vector3(0.6f, 0.4f, 1f);
        quad.AddComponent<RectCollider>();
        Grab = Picture.AddComponent<ARGrabInteractable>();
        if (withTransformer) Transformer = Picture.AddComponent<ARTransformer>();
        Grab.selectEntered += g => Events.Add("grab");
        Grab.selectExited += g => Events.Add("release");

        var canvas = new SceneObject("Canvas", Runtime);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        Canvas = canvas;
    }

    public SceneRuntime Runtime { get; }

    public InputService Input { get; }

    public Camera Camera { get; }

    public SceneObject Picture { get; }

    public ARGrabInteractable Grab { get; }

    public ARTransformer? Transformer { get; }

    public SceneObject Canvas { get; }

    public List<string> Events { get; } = new();

    /// <summary>Where the picture's quad is seen: its centre, on the screen.</summary>
    public Vector2 OnPicture
    {
        get
        {
            var p = Camera.WorldToScreenPoint(Picture.Transform.TransformPoint(new Vector3(0f, 0.2f, 0f)));
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>A point of the screen that sees only the floor.</summary>
    public static Vector2 OnFloor => new(80f, 120f);

    /// <summary>Where the ray through a screen point meets the horizontal plane at <paramref name="height"/>.</summary>
    public Vector3 FloorPoint(Vector2 screen, float height = 0f)
    {
        var ray = Camera.ScreenPointToRay(screen);
        Assert.True(new FrescoAR.Engine.Maths.Plane(Vector3.UnitY, new Vector3(0f, height, 0f)).Raycast(ray, out float enter));
        return ray.GetPoint(enter);
    }

    public Image AddPanel(float x, float y, float w, float h)
    {
        var o = new SceneObject("Panel", Runtime);
        o.Transform.SetParent(Canvas.Transform);
        var image = o.AddComponent<Image>();
        image.anchorMin = image.anchorMax = Vector2.Zero;
        image.offsetMin = new Vector2(x, y);
        image.offsetMax = new Vector2(x + w, y + h);
        return image;
    }

    public void Frame(params HostInputEvent[] events)
    {
        foreach (var e in events) Input.QueueEvent(e);
        Runtime.Step();
    }

    public static HostInputEvent Down(int slot, Vector2 at) => HostInputEvent.TouchDown(slot, at);

    public static HostInputEvent Move(int slot, Vector2 at) => HostInputEvent.TouchMove(slot, at);

    public static HostInputEvent Up(int slot, Vector2 at) => HostInputEvent.TouchUp(slot, at);
}
