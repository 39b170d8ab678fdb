using System.Numerics;
using FrescoAR.Desktop.Input;
using FrescoAR.Desktop.Rendering;
using FrescoAR.Desktop.Scripting;
using FrescoAR.Desktop.Ui;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using Raylib_cs;

namespace FrescoAR.Desktop;

/// <summary>
/// The phone's screen: a window that runs one scene. Each frame it keeps <see cref="Screen"/> equal to the window
/// size, reads the devices (or the script), moves the phone camera, queues the frame's input events, runs one
/// <see cref="SceneRuntime.Step(float)"/>, then draws the world from the main camera, the screen UI, the fingers
/// and the frame rate. One host at a time per process (the window library has one window), on one thread.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public static readonly Color Background = new(24, 24, 28, 255);

    private readonly HostOptions _options;
    private readonly Func<SceneRuntime, object?> _buildScene;
    private readonly List<HostInputEvent> _events = new();
    private readonly List<string> _screenshots = new();
    private readonly HostInputState _deviceState = new();
    private readonly InputFeeder _feeder = new();
    private readonly CameraController _cameraController = new();

    private SceneRuntime? _runtime;
    private ScriptPlayer? _player;
    private TextureCache? _textures;
    private UiFont? _font;
    private SceneRenderer? _world;
    private UiRenderer? _ui;
    private WindowInput? _windowInput;
    private bool _open;
    private bool _closedByUser;
    private bool _scripted;
    private int _frame;

    public WindowHost(HostOptions options, Func<SceneRuntime, object?> buildScene)
    {
        _options = options;
        _buildScene = buildScene;
    }

    /// <summary>The scene's runtime; it stays readable after the window closed.</summary>
    public SceneRuntime? Runtime => _runtime;

    /// <summary>What the scene factory returned.</summary>
    public object? Scene { get; private set; }

    /// <summary>Times texture pixels went to the GPU so far.</summary>
    public int TextureUploads => _textures?.Uploads ?? 0;

    /// <summary>Opens the window, runs until it is closed, the frame limit is reached or the script quits, and closes it.</summary>
    public void Run()
    {
        Open();
        try
        {
            while (Frame())
            {
            }
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Reads the script and checks the screenshot paths and the display (so a bad file or a missing display
    /// fails before any window), builds the scene and opens the window.</summary>
    public void Open()
    {
        if (_open) throw new InvalidOperationException("The window is already open.");
        var script = _options.ScriptPath is null ? null : InputScript.Load(_options.ScriptPath);
        // Every file the run will write is proven writable now, not after the whole run.
        if (_options.ScreenshotPath is not null) FileCheck.Writable("screenshot", _options.ScreenshotPath);
        if (script is not null)
            foreach (var step in script.Steps)
                if (step.Kind == ScriptStepKind.Screenshot) FileCheck.Writable("screenshot", step.Path!);
        if (WindowDisplay.Problem() is string noWindow) throw new InvalidOperationException(noWindow);
        _player = script is null ? null : new ScriptPlayer(script);

        _runtime = new SceneRuntime();
        SceneRuntime.Current = _runtime;
        Screen.width = _options.Width;
        Screen.height = _options.Height;
        InputService.Current.AddHostDevices();
        Scene = _buildScene(_runtime);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (!_options.FixedTimeStep) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(_options.Width, _options.Height, "FrescoAR");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open the window: no display is available.");
        _open = true;
        _frame = 0;
        _closedByUser = false;
        _scripted = _player is not null;
        try
        {
            if (!_options.FixedTimeStep) Raylib.SetTargetFPS(60);
            _textures = new TextureCache();
            _font = UiFont.Load(UiFont.DefaultPath);
            _world = new SceneRenderer(_textures);
            _ui = new UiRenderer(_textures, _font);
            _windowInput = new WindowInput();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Runs and draws one frame; false once the run is over (window closed, frame limit, script quit).</summary>
    public bool Frame()
    {
        if (!_open || _runtime is null) throw new InvalidOperationException("The window is not open.");
        if (Raylib.WindowShouldClose())
        {
            _closedByUser = true;
            return false;
        }
        var runtime = _runtime;
        SceneRuntime.Current = runtime;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        Screen.width = width;
        Screen.height = height;
        // While a script plays it stands in for the devices and time steps are fixed, so the run repeats exactly;
        // after it the window goes on with the real devices and clock.
        bool scripted = _player is not null && !_player.Finished;
        if (_scripted && !scripted && _options.Frames is null) Raylib.SetTargetFPS(60);
        _scripted = scripted;
        bool fixedStep = scripted || _options.Frames.HasValue;
        float dt = fixedStep ? runtime.FixedDeltaTime : Math.Min(Raylib.GetFrameTime(), 0.1f);

        HostInputState state;
        if (scripted)
        {
            _player!.Advance(Camera.main?.Transform, _screenshots);
            state = _player.State;
        }
        else
        {
            _windowInput!.Read(_deviceState, height);
            state = _deviceState;
        }

        var camera = Camera.main;
        if (camera is not null) _cameraController.Update(camera.Transform, state, dt);

        _events.Clear();
        _feeder.Feed(state, new Vector2(width, height), _events);
        var input = InputService.Current;
        for (int i = 0; i < _events.Count; i++) input.QueueEvent(_events[i]);

        runtime.Step(dt);
        _textures!.ReleaseDestroyed();
        _frame++;

        bool last = (_options.Frames is int limit && _frame >= limit) || (_player?.QuitRequested ?? false);
        Raylib.BeginDrawing();
        Draw(height);
        for (int i = 0; i < _screenshots.Count; i++) SaveScreenshot(_screenshots[i]);
        _screenshots.Clear();
        if (last && _options.ScreenshotPath is not null) SaveScreenshot(_options.ScreenshotPath);
        Raylib.EndDrawing();
        return !last;
    }

    /// <summary>Closes the window. Closed by the user, the frame on screen is the last one: it is drawn again to be saved.</summary>
    public void Close()
    {
        if (!_open) return;
        try
        {
            if (_closedByUser && _options.ScreenshotPath is not null)
            {
                SceneRuntime.Current = _runtime;
                Raylib.BeginDrawing();
                Draw(Raylib.GetScreenHeight());
                SaveScreenshot(_options.ScreenshotPath);
                Raylib.EndDrawing();
            }
        }
        finally
        {
            _font?.Dispose();
            _textures?.Dispose();
            Raylib.CloseWindow();
            _open = false;
        }
    }

    public void Dispose() => Close();

    private void Draw(int height)
    {
        Raylib.ClearBackground(Background);
        var camera = Camera.main;
        if (camera is not null) _world!.Draw(_runtime!, camera);
        _ui!.Draw(_runtime!, height);
        FingerOverlay.Draw(_feeder.Touches, height);
        if (_options.ShowFps) _ui.DrawFrameRate(Raylib.GetFPS());
    }

    // Reads the frame drawn so far, before it is presented, so the file holds exactly this frame. The PNG is made in
    // memory and written by us: the window library's own export reports a failed write only as a warning.
    private static unsafe void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        byte* png = null;
        try
        {
            FileCheck.Writable("screenshot", path);
            int size = 0;
            fixed (byte* type = ".png"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png is null || size <= 0) throw new IOException($"Cannot write the screenshot '{TerminalText.Escape(path)}': the frame could not be encoded as a PNG.");
            using var content = new UnmanagedMemoryStream(png, size);
            FileCheck.Write("screenshot", path, content);
        }
        finally
        {
            if (png is not null) Raylib.MemFree(png);
            Raylib.UnloadImage(image);
        }
    }
}
