using FrescoAR.Engine.Platform;
using FrescoAR.App.Scene;

namespace FrescoAR.Desktop;

/// <summary>What the window host is asked to do, from the command line or a test.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>Exit after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame drawn as a PNG here on exit.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>A script of input steps to replay (see <see cref="Scripting.InputScript"/>).</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Draw the frames-per-second counter.</summary>
    public bool ShowFps { get; init; } = true;

    /// <summary>
    /// One finger turns the picture (in place of dragging it) and a pinch resizes it (in place of the two-finger
    /// vertical move). Offered only as a pair: with the two-finger turn still raising its step, a pinch alone would
    /// pass the resize step on the same frame and its instruction would never show.
    /// </summary>
    public bool AlternativeGestures { get; init; }

    /// <summary>The picture is grabbed and moved through the interaction framework in place of the touch gestures.</summary>
    public bool GrabPath { get; init; }

    /// <summary>The phone's system language; null keeps the machine's.</summary>
    public SystemLanguage? Language { get; init; }

    /// <summary>The phone scene the window shows, with the gestures and language asked for.</summary>
    public SceneOptions Scene => SceneOptions.Phone with { OneFingerTurn = AlternativeGestures, PinchResize = AlternativeGestures, Language = Language, GrabPath = GrabPath };

    /// <summary>Scripted and frame-limited runs step by the runtime's fixed time step, as fast as they can, so they
    /// repeat exactly (a script's run only while it plays).</summary>
    public bool FixedTimeStep => Frames.HasValue || ScriptPath is not null;

    /// <summary>Reads the command line; throws <see cref="ArgumentException"/> naming the bad argument. Asking for
    /// help is not a run: it is refused here too (see <see cref="HostCommandLine.Parse"/>).</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var outcome = HostCommandLine.Parse(args);
        return outcome.Options ?? throw new ArgumentException(outcome.Error ?? "--help asks for the usage, not a run.");
    }
}
