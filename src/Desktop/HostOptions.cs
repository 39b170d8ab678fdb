using FrescoAR.Engine.Platform;
using System.Globalization;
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

    public const string Usage =
        "usage: FrescoAR [--size WxH] [--frames N] [--screenshot PATH.png] [--script FILE] [--no-fps] [--turn-and-pinch] [--grab] [--language it|en]";

    /// <summary>Reads the command line; throws <see cref="ArgumentException"/> naming the bad argument.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--size":
                    {
                        string v = Value(args, ref i, a);
                        var parts = v.Split('x', 'X');
                        if (parts.Length != 2 || !TryPositive(parts[0], out int w) || !TryPositive(parts[1], out int h))
                            throw new ArgumentException($"--size expects WIDTHxHEIGHT in pixels (for example 540x960), got '{v}'.");
                        o = o with { Width = w, Height = h };
                        break;
                    }
                case "--frames":
                    {
                        string v = Value(args, ref i, a);
                        if (!TryPositive(v, out int n)) throw new ArgumentException($"--frames expects a positive whole number, got '{v}'.");
                        o = o with { Frames = n };
                        break;
                    }
                case "--screenshot":
                    {
                        string v = Value(args, ref i, a);
                        if (!v.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) throw new ArgumentException($"--screenshot expects a .png file, got '{v}'.");
                        o = o with { ScreenshotPath = v };
                        break;
                    }
                case "--script":
                    o = o with { ScriptPath = Value(args, ref i, a) };
                    break;
                case "--no-fps":
                    o = o with { ShowFps = false };
                    break;
                case "--turn-and-pinch":
                    o = o with { AlternativeGestures = true };
                    break;
                case "--grab":
                    o = o with { GrabPath = true };
                    break;
                case "--language":
                    {
                        string v = Value(args, ref i, a);
                        SystemLanguage language = v.ToLowerInvariant() switch
                        {
                            "it" => SystemLanguage.Italian,
                            "en" => SystemLanguage.English,
                            _ => throw new ArgumentException($"--language expects it or en, got '{v}'."),
                        };
                        o = o with { Language = language };
                        break;
                    }
                default:
                    throw new ArgumentException($"Unknown argument '{a}'.");
            }
        }
        return o;
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string name)
    {
        if (i + 1 >= args.Count) throw new ArgumentException($"{name} needs a value.");
        return args[++i];
    }

    private static bool TryPositive(string s, out int value) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
}
