using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>Runs the real window on a test scene for a few frames (or a script) and reads back its screenshot.</summary>
public sealed class WindowRun : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "frescoar-window-" + Guid.NewGuid().ToString("N"));

    public WindowRun() => Directory.CreateDirectory(_dir);

    public string Dir => _dir;

    public string PathOf(string name) => Path.Combine(_dir, name);

    /// <summary>Runs <paramref name="frames"/> frames (or the script until it quits) and returns the host and the last
    /// frame; the frame counter is hidden unless <paramref name="showFps"/>.</summary>
    public (WindowHost Host, PngImage Shot) Run(Func<SceneRuntime, object?> scene, int frames = 3, string? script = null, int width = Width, int height = Height, bool showFps = false)
    {
        string shot = PathOf("last.png");
        string? scriptPath = null;
        if (script is not null)
        {
            scriptPath = PathOf("input.txt");
            File.WriteAllText(scriptPath, script);
        }
        var options = new HostOptions
        {
            Width = width,
            Height = height,
            Frames = script is null ? frames : null,
            ScriptPath = scriptPath,
            ScreenshotPath = shot,
            ShowFps = showFps,
        };
        var host = new WindowHost(options, scene);
        WindowThread.Run(() =>
        {
            host.Run();
            return 0;
        });
        return (host, PngImage.Load(shot));
    }

    /// <summary>Set FRESCOAR_KEEP_SHOTS=1 to keep the screenshots (their folder is printed) for a look.</summary>
    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("FRESCOAR_KEEP_SHOTS") == "1")
        {
            Console.WriteLine($"window test files kept in {_dir}");
            return;
        }
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
