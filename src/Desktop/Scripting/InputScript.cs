using System.Globalization;
using System.Numerics;
using FrescoAR.Desktop.Input;
using FrescoAR.Engine.Input;

namespace FrescoAR.Desktop.Scripting;

/// <summary>
/// A plain-text list of timed input steps, one per line, replayed at a fixed frame step. Positions are engine
/// screen pixels (origin bottom-left). Steps run in order within a frame until a <c>wait</c> or a smooth move
/// takes frames:
/// <code>
/// # a comment; blank lines are ignored
/// wait 30                  # let 30 frames pass
/// down 0 270 400           # finger in touch slot 0 goes down at (270, 400)
/// move 0 300 400 10        # ... moves there smoothly over 10 frames (without a count: at once)
/// up 0                     # ... lifts
/// mouse down 270 400       # the mouse's left button; Alt, Shift and Ctrl add fingers as in the window
/// mouse move 300 400 10
/// mouse up
/// key down LeftAlt         # key names as in Key: W, LeftAlt, Space, Digit1 ...
/// key up LeftAlt
/// camera pos 0 1.5 -1.5    # the main camera's world position
/// camera euler 35 0 0      # its rotation as Euler degrees
/// camera move 0 0 0.5      # move by, in world metres
/// camera turn 0 15 0       # turn by, added to its Euler degrees
/// screenshot out.png       # save the picture of this frame (after its steps) as a PNG
/// quit                     # close the window after this frame
/// </code>
/// </summary>
public sealed class InputScript
{
    /// <summary>Largest screen position, in pixels either way from the origin; far past any screen, and small enough
    /// that sums and midpoints of positions stay finite.</summary>
    public const float MaxPosition = 1e6f;

    /// <summary>Largest camera value: metres for positions and moves, degrees for rotations and turns.</summary>
    public const float MaxCameraValue = 1e4f;

    /// <summary>Longest wait or smooth move, in frames (about 46 hours at 60 frames a second).</summary>
    public const int MaxFrames = 10_000_000;

    /// <summary>Longest line, in characters (without its line break); longer is refused, so no file (not even
    /// /dev/zero) makes a line grow without end.</summary>
    public const int MaxLineLength = 1000;

    /// <summary>Most lines in a script: the whole script is read before the window opens, so an endless stream
    /// of short lines is refused too.</summary>
    public const int MaxLines = 100_000;

    private readonly ScriptStep[] _steps;

    private InputScript(string name, ScriptStep[] steps)
    {
        Name = name;
        _steps = steps;
    }

    public string Name { get; }

    public IReadOnlyList<ScriptStep> Steps => _steps;

    /// <summary>Reads a script file line by line, to its end (a pipe too), holding one line at a time; throws
    /// <see cref="IOException"/> when the file cannot be read and <see cref="FormatException"/> for a bad line.</summary>
    public static InputScript Load(string path) =>
        FileCheck.ReadText("script", path, reader => Read(reader, Path.GetFileName(path)));

    /// <summary>Reads a script; throws <see cref="FormatException"/> naming the script and line of the first fault.</summary>
    public static InputScript Parse(string text, string name = "script")
    {
        using var reader = new StringReader(text);
        return Read(reader, name);
    }

    private static InputScript Read(TextReader reader, string name)
    {
        var steps = new List<ScriptStep>();
        var parser = new LineParser(name);
        var chunk = new char[4096];
        var line = new char[MaxLineLength];
        int length = 0, number = 1;
        for (int read; (read = reader.Read(chunk, 0, chunk.Length)) > 0;)
        {
            for (int i = 0; i < read; i++)
            {
                char c = chunk[i];
                if (number > MaxLines) throw parser.Refuse(number, $"a script must not exceed {MaxLines} lines");
                if (c == '\n')
                {
                    Add(new string(line, 0, length), number++);
                    length = 0;
                }
                else if (length == MaxLineLength) throw parser.Refuse(number, $"a line must not exceed {MaxLineLength} characters");
                else line[length++] = c;
            }
        }
        Add(new string(line, 0, length), number);
        return new InputScript(name, steps.ToArray());

        void Add(string raw, int at)
        {
            if (parser.Parse(raw, at) is { } step) steps.Add(step);
        }
    }

    /// <summary>Parses one line at a time and tracks which fingers, buttons and keys are down, so that lifting
    /// what is not down (or pressing what already is) is reported on its line.</summary>
    private sealed class LineParser(string name)
    {
        private readonly bool[] _slotDown = new bool[HostInputState.TouchSlots];
        private readonly HashSet<Key> _keysDown = new();
        private bool _mouseDown;
        private int _line;

        public ScriptStep? Parse(string raw, int line)
        {
            _line = line;
            int hash = raw.IndexOf('#');
            var content = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (content.Length == 0) return null;
            var t = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string verb = t[0].ToLowerInvariant();
            switch (verb)
            {
                case "wait":
                    Count(t, 2, "wait FRAMES");
                    return new ScriptStep(ScriptStepKind.Wait, line, Frames: Frames(t[1]));
                case "down":
                    {
                        Count(t, 4, "down SLOT X Y");
                        int slot = Slot(t[1]);
                        if (_slotDown[slot]) throw Fail($"touch slot {slot} is already down");
                        _slotDown[slot] = true;
                        return new ScriptStep(ScriptStepKind.TouchDown, line, Point(t[2], t[3]), slot);
                    }
                case "move":
                    {
                        Count(t, 4, 5, "move SLOT X Y [FRAMES]");
                        int slot = Slot(t[1]);
                        if (!_slotDown[slot]) throw Fail($"touch slot {slot} is not down");
                        return new ScriptStep(ScriptStepKind.TouchMove, line, Point(t[2], t[3]), slot, t.Length == 5 ? Frames(t[4]) : 0);
                    }
                case "up":
                    {
                        Count(t, 2, "up SLOT");
                        int slot = Slot(t[1]);
                        if (!_slotDown[slot]) throw Fail($"touch slot {slot} is not down");
                        _slotDown[slot] = false;
                        return new ScriptStep(ScriptStepKind.TouchUp, line, Slot: slot);
                    }
                case "mouse":
                    return Mouse(t);
                case "key":
                    return KeyStep(t);
                case "camera":
                    return Camera(t);
                case "screenshot":
                    {
                        string path = content[t[0].Length..].Trim();
                        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) throw Fail($"'screenshot' expects a .png file path, got '{Shown(path)}'");
                        return new ScriptStep(ScriptStepKind.Screenshot, line, Path: path);
                    }
                case "quit":
                    Count(t, 1, "quit");
                    return new ScriptStep(ScriptStepKind.Quit, line);
                default:
                    throw Fail($"unknown step '{Token(t[0])}' (expected wait, down, move, up, mouse, key, camera, screenshot or quit)");
            }
        }

        private ScriptStep Mouse(string[] t)
        {
            string what = t.Length > 1 ? t[1].ToLowerInvariant() : "";
            switch (what)
            {
                case "down":
                    Count(t, 4, "mouse down X Y");
                    if (_mouseDown) throw Fail("the mouse button is already down");
                    _mouseDown = true;
                    return new ScriptStep(ScriptStepKind.MouseDown, _line, Point(t[2], t[3]));
                case "move":
                    Count(t, 4, 5, "mouse move X Y [FRAMES]");
                    return new ScriptStep(ScriptStepKind.MouseMove, _line, Point(t[2], t[3]), Frames: t.Length == 5 ? Frames(t[4]) : 0);
                case "up":
                    Count(t, 2, "mouse up");
                    if (!_mouseDown) throw Fail("the mouse button is not down");
                    _mouseDown = false;
                    return new ScriptStep(ScriptStepKind.MouseUp, _line);
                default:
                    throw Fail("'mouse' expects down, move or up: mouse down X Y, mouse move X Y [FRAMES], mouse up");
            }
        }

        private ScriptStep KeyStep(string[] t)
        {
            Count(t, 3, "key down|up KEY");
            var key = KeyName(t[2]);
            switch (t[1].ToLowerInvariant())
            {
                case "down":
                    if (!_keysDown.Add(key)) throw Fail($"key {key} is already down");
                    return new ScriptStep(ScriptStepKind.KeyDown, _line, Key: key);
                case "up":
                    if (!_keysDown.Remove(key)) throw Fail($"key {key} is not down");
                    return new ScriptStep(ScriptStepKind.KeyUp, _line, Key: key);
                default:
                    throw Fail($"'key' expects down or up, got '{Token(t[1])}'");
            }
        }

        private ScriptStep Camera(string[] t)
        {
            Count(t, 5, "camera pos|euler|move|turn X Y Z");
            var kind = t[1].ToLowerInvariant() switch
            {
                "pos" => ScriptStepKind.CameraPosition,
                "euler" => ScriptStepKind.CameraEuler,
                "move" => ScriptStepKind.CameraMove,
                "turn" => ScriptStepKind.CameraTurn,
                _ => throw Fail($"'camera' expects pos, euler, move or turn, got '{Token(t[1])}'"),
            };
            return new ScriptStep(kind, _line, new Vector3(CameraValue(t[2]), CameraValue(t[3]), CameraValue(t[4])));
        }

        private void Count(string[] t, int expected, string form) => Count(t, expected, expected, form);

        private void Count(string[] t, int min, int max, string form)
        {
            if (t.Length < min || t.Length > max) throw Fail($"expected '{form}', got '{Token(string.Join(' ', t))}'");
        }

        private int Slot(string s)
        {
            if (!int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out int slot) || slot >= HostInputState.TouchSlots)
                throw Fail($"touch slot must be 0 to {HostInputState.TouchSlots - 1}, got '{Token(s)}'");
            return slot;
        }

        private int Frames(string s)
        {
            var reading = WholeNumber.Parse(s, MaxFrames, out int n);
            if (reading == WholeNumber.Reading.TooLarge) throw Fail($"frame count must be at most {MaxFrames}, got '{Token(s)}'");
            if (reading == WholeNumber.Reading.NotANumber || n < 1)
                throw Fail($"frame count must be a whole number of at least 1, got '{Token(s)}'");
            return n;
        }

        private float Number(string s, float limit, string what)
        {
            if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || float.IsNaN(v))
                throw Fail($"'{Token(s)}' is not a number");
            if (!(MathF.Abs(v) <= limit))
                throw Fail($"{what} must be within -{limit.ToString(CultureInfo.InvariantCulture)} to {limit.ToString(CultureInfo.InvariantCulture)}, got '{Token(s)}'");
            return v;
        }

        private Vector3 Point(string x, string y) => new(Number(x, MaxPosition, "position"), Number(y, MaxPosition, "position"), 0f);

        private float CameraValue(string s) => Number(s, MaxCameraValue, "camera value");

        private Key KeyName(string s)
        {
            // Names only: Enum.TryParse would also take numbers and comma lists.
            if (s.Length == 0 || !char.IsLetter(s[0]) || !s.All(char.IsLetterOrDigit) || !Enum.TryParse<Key>(s, ignoreCase: true, out var key) || key == Key.None)
                throw Fail($"unknown key '{Token(s)}'");
            return key;
        }

        /// <summary>A fault of the script's text as such (a line too long, too many lines) on line <paramref name="line"/>.</summary>
        public FormatException Refuse(int line, string message)
        {
            _line = line;
            return Fail(message);
        }

        private FormatException Fail(string message) => new($"{Shown(name)} line {_line}: {message}.");

        // The script's name and a screenshot path are shown whole; any other token is cut short.
        private static string Shown(string path) => TerminalText.Escape(path);

        private static string Token(string token) => TerminalText.Token(token);
    }
}
