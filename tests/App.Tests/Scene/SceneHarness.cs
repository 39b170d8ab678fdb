using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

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

    /// <summary>Visibility of the instruction panels, in order.</summary>
    public bool[] PanelsShown => Scene.Placement.InstructionPanels.Select(p => p.ActiveSelf).ToArray();

    public void Dispose()
    {
        _recorder.Dispose();
        foreach (var o in Runtime.Objects.Where(o => o.Transform.Parent is null).ToList()) EngineObject.Destroy(o);
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
    }
}
