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
/// and the frame rate. Runs one at a time per process (the window library has one window).
/// </summary>
public sealed class WindowHost
{
    public static readonly Color Background = new(24, 24, 28, 255);

    private readonly HostOptions _options;
    private readonly Func<SceneRuntime, object?> _buildScene;
    private readonly List<HostInputEvent> _events = new();
    private readonly List<string> _screenshots = new();

    public WindowHost(HostOptions options, Func<SceneRuntime, object?> buildScene)
    {
        _options = options;
        _buildScene = buildScene;
    }

    /// <summary>The runtime of the last run; it stays readable after the window closed.</summary>
    public SceneRuntime? Runtime { get; private set; }

    /// <summary>What the scene factory returned.</summary>
    public object? Scene { get; private set; }

    /// <summary>Times texture pixels went to the GPU during the last run.</summary>
    public int TextureUploads { get; private set; }

    /// <summary>Opens the window, runs until it is closed, the frame limit is reached or the script quits, and closes it.</summary>
    public void Run()
    {
        var script = _options.ScriptPath is null ? null : InputScript.Load(_options.ScriptPath);

        var runtime = new SceneRuntime();
        SceneRuntime.Current = runtime;
        Screen.width = _options.Width;
        Screen.height = _options.Height;
        Runtime = runtime;
        Scene = _buildScene(runtime);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (!_options.FixedTimeStep) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(_options.Width, _options.Height, "FrescoAR");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open the window: no display is available.");
        try
        {
            if (!_options.FixedTimeStep) Raylib.SetTargetFPS(60);
            Loop(runtime, script);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private void Loop(SceneRuntime runtime, InputScript? script)
    {
        using var textures = new TextureCache();
        using var font = UiFont.Load(UiFont.DefaultPath);
        var world = new SceneRenderer(textures);
        var ui = new UiRenderer(textures, font);
        var windowInput = new WindowInput();
        var deviceState = new HostInputState();
        var feeder = new InputFeeder();
        var cameraController = new CameraController();
        var player = script is null ? null : new ScriptPlayer(script);

        int frame = 0;
        bool closed = false;
        try
        {
            while (true)
            {
                if (Raylib.WindowShouldClose())
                {
                    closed = true;
                    break;
                }
                SceneRuntime.Current = runtime;
                int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
                Screen.width = width;
                Screen.height = height;
                float dt = _options.FixedTimeStep ? runtime.FixedDeltaTime : Math.Min(Raylib.GetFrameTime(), 0.1f);

                // While a script plays it stands in for the devices, so the run repeats exactly.
                HostInputState state;
                if (player is not null && !player.Finished)
                {
                    player.Advance(Camera.main?.Transform, _screenshots);
                    state = player.State;
                }
                else
                {
                    windowInput.Read(deviceState, height);
                    state = deviceState;
                }

                var camera = Camera.main;
                if (camera is not null) cameraController.Update(camera.Transform, state, dt);

                _events.Clear();
                feeder.Feed(state, new Vector2(width, height), _events);
                var input = InputService.Current;
                for (int i = 0; i < _events.Count; i++) input.QueueEvent(_events[i]);

                runtime.Step(dt);
                textures.ReleaseDestroyed();
                frame++;

                bool last = (_options.Frames is int limit && frame >= limit) || (player?.QuitRequested ?? false);
                Raylib.BeginDrawing();
                DrawFrame(runtime, world, ui, feeder, height);
                for (int i = 0; i < _screenshots.Count; i++) SaveScreenshot(_screenshots[i]);
                _screenshots.Clear();
                if (last && _options.ScreenshotPath is not null) SaveScreenshot(_options.ScreenshotPath);
                Raylib.EndDrawing();
                if (last) break;
            }

            // Closed by the user: the frame on screen is the last one; draw it again to save it.
            if (closed && _options.ScreenshotPath is not null)
            {
                Raylib.BeginDrawing();
                DrawFrame(runtime, world, ui, feeder, Raylib.GetScreenHeight());
                SaveScreenshot(_options.ScreenshotPath);
                Raylib.EndDrawing();
            }
        }
        finally
        {
            TextureUploads = textures.Uploads;
        }
    }

    private void DrawFrame(SceneRuntime runtime, SceneRenderer world, UiRenderer ui, InputFeeder feeder, int height)
    {
        Raylib.ClearBackground(Background);
        var camera = Camera.main;
        if (camera is not null) world.Draw(runtime, camera);
        ui.Draw(runtime, height);
        FingerOverlay.Draw(feeder.Touches, height);
        if (_options.ShowFps) Raylib.DrawFPS(8, 8);
    }

    // Reads the frame drawn so far, before it is presented, so the file holds exactly this frame.
    private static void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write the screenshot '{path}'.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
