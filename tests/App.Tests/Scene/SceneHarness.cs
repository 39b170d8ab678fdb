using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using static FrescoAR.App.Tests.Gestures.Touches;

namespace FrescoAR.App.Tests.Scene;

/// <summary>
/// The real scene in a fresh runtime with the host's touchscreen, mouse and keyboard, the phone's poses the
/// scenarios use and a record of the help states raised. Disposing it destroys the scene, so its listeners leave
/// the help-state hub.
/// </summary>
internal sealed class SceneHarness : IDisposable
{
    private readonly HelpStateRecorder _recorder = new();

    public SceneHarness(SceneOptions? options = null)
    {
        Runtime = new SceneRuntime();
        Scene = FrescoScene.Build(Runtime, options ?? SceneOptions.Instant);
        Input = Runtime.GetService<InputService>();
        Input.AddHostDevices();
    }

    /// <summary>A scene whose picture is placed: posed (by default at the floor), one frame, one help state raised.</summary>
    public static SceneHarness Placed(SceneOptions? options = null, Action<SceneHarness>? pose = null)
    {
        var h = new SceneHarness(options);
        (pose ?? (s => s.LookAtFloor()))(h);
        h.Frame();
        Assert.Equal(new[] { HelpAr.HelpArState.SURFACE_FOUND }, h.Raised);
        return h;
    }

    public InputService Input { get; }

    public SceneRuntime Runtime { get; }

    public FrescoScene Scene { get; }

    public List<HelpAr.HelpArState> Raised => _recorder.Raised;

    public Transform Camera => Scene.Camera.Transform;

    /// <summary>The room's starting pose: 1.5 m up, looking down the room and 35° at the floor; the table is out of view.</summary>
    public void LookAtFloor() => Pose(new Vector3(0f, Room.CameraHeight, -1.5f), 35f, 0f);

    /// <summary>Over the near side of the table, looking down at its top (and the floor beyond).</summary>
    public void LookAtTable() => Pose(new Vector3(1.6f, Room.CameraHeight, 0.6f), 50f, 0f);

    /// <summary>Tilted up at the wall: no trackable surface in view.</summary>
    public void LookUp() => Pose(new Vector3(0f, Room.CameraHeight, -1.5f), -60f, 0f);

    public void Pose(Vector3 position, float pitch, float yaw)
    {
        Camera.position = position;
        Camera.rotation = Rotations.Euler(pitch, yaw, 0f);
    }

    /// <summary>One frame with these host events.</summary>
    public void Frame(params HostInputEvent[] events)
    {
        foreach (var e in events) Input.QueueEvent(e);
        Runtime.Step();
    }

    /// <summary>A one-finger tap on the middle of <paramref name="control"/>, down in one frame and up in the next.</summary>
    public void Tap(UIElement control)
    {
        var at = control.screenRect.center;
        Frame(Down(0, at));
        Frame(Up(0, at));
    }

    /// <summary>Two fingers <paramref name="spreadFrom"/> apart about <paramref name="mid"/> go down, move by
    /// <paramref name="by"/> over <paramref name="frames"/> frames as their spread goes to <paramref name="spreadTo"/>, and lift.</summary>
    public void TwoFingerMove(Vector2 mid, Vector2 by, float spreadFrom = 160f, float spreadTo = 160f, int frames = 5)
    {
        Frame(TwoDown(mid, spreadFrom));
        for (int i = 1; i <= frames; i++)
            Frame(TwoMove(mid + by * i / frames, spreadFrom + (spreadTo - spreadFrom) * i / frames));
        Frame(TwoUp(mid + by, spreadTo));
    }

    /// <summary>The picture's centre on the screen, to the whole pixel.</summary>
    public Vector2 PictureOnScreen()
    {
        var p = Scene.Camera.WorldToScreenPoint(Scene.Picture.Quad.Transform.position);
        return new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
    }

    /// <summary>Links the scene opens from now on are only recorded, in the returned launcher.</summary>
    public RecordingUrlLauncher RecordLinks()
    {
        var links = new RecordingUrlLauncher();
        PlatformServices.For(Runtime).urlLauncher = links;
        return links;
    }

    /// <summary>Visibility of the instruction panels, in order.</summary>
    public bool[] PanelsShown => Scene.Placement.InstructionPanels.Select(p => p.ActiveSelf).ToArray();

    public void Dispose()
    {
        _recorder.Dispose();
        foreach (var o in Runtime.Objects.Where(o => o.Transform.Parent is null).ToList()) EngineObject.Destroy(o);
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
    }
}
