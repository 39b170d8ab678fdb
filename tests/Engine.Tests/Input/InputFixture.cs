using System.Globalization;
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Input;

/// <summary>
/// A runtime with a touchscreen, a mouse, a keyboard and a gamepad, and a short notation for frames of host events:
/// frames are separated by "|", events by blanks: "d0:10,20" touch 0 down at (10, 20), "m0:..", "u0:..";
/// "md:x,y", "mm:x,y", "mu:x,y" for the left mouse button and moves; "kd:W", "ku:W" keys; "w:30" waits 30 frames;
/// "set:Gamepad/leftStick=1,0" queues a value (1, 2 or 4 numbers) for a device's control; "add:Gamepad" adds a device,
/// "rm:Gamepad" removes one; "en:" enables the asset given to <see cref="Load"/>.
/// </summary>
internal sealed class InputFixture
{
    public readonly SceneRuntime Runtime = new();
    public readonly InputService Input;
    public readonly Touchscreen Touch;
    public readonly Mouse Mouse;
    public readonly Keyboard Keyboard;
    public readonly InputDevice Gamepad;

    public InputFixture()
    {
        Input = Runtime.GetService<InputService>();
        Touch = Input.AddTouchscreen();
        Mouse = Input.AddMouse();
        Keyboard = Input.AddKeyboard();
        Gamepad = Input.AddDevice("Gamepad");
    }

    /// <summary>A definition with one map "M" holding one action "A" of the given kind, bound to <paramref name="bindings"/> (JSON objects, "action" filled in).</summary>
    public static string OneAction(string type, string interactions, string expectedControlType, string processors, params string[] bindings) =>
        $$"""
        { "name": "Test", "maps": [ { "name": "M", "actions": [
            { "name": "A", "type": "{{type}}", "expectedControlType": "{{expectedControlType}}", "interactions": "{{interactions}}", "processors": "{{processors}}" } ],
          "bindings": [ {{string.Join(", ", bindings.Select(b => "{ \"action\": \"A\", " + b[(b.IndexOf('{') + 1)..]))}} ] } ] }
        """;

    public static string Plain(string path, string interactions = "", string processors = "", string groups = "") =>
        $$"""{ "path": "{{path}}", "interactions": "{{interactions}}", "processors": "{{processors}}", "groups": "{{groups}}" }""";

    public static string Composite(string kind, string interactions = "", string processors = "") =>
        $$"""{ "name": "c", "path": "{{kind}}", "isComposite": true, "interactions": "{{interactions}}", "processors": "{{processors}}" }""";

    public static string Part(string name, string path, string processors = "") =>
        $$"""{ "name": "{{name}}", "path": "{{path}}", "isPartOfComposite": true, "processors": "{{processors}}" }""";

    /// <summary>Loads, enables and returns the first action of the definition.</summary>
    public InputAction Enable(string json)
    {
        var asset = InputActionAsset.FromJson(json);
        asset.Enable();
        return asset.actionMaps[0].actions[0];
    }

    private InputActionAsset? _loaded;

    /// <summary>Loads a definition to be enabled by "en:" in a script, and returns its first action.</summary>
    public InputAction Load(string json)
    {
        _loaded = InputActionAsset.FromJson(json);
        return _loaded.actionMaps[0].actions[0];
    }

    public void Play(string script)
    {
        foreach (var frame in script.Split('|'))
        {
            foreach (var e in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var (op, arg) = (e[..e.IndexOf(':')], e[(e.IndexOf(':') + 1)..]);
                switch (op)
                {
                    case "w":
                        Runtime.Run(int.Parse(arg, CultureInfo.InvariantCulture));
                        continue;
                    case "kd":
                        Input.QueueEvent(HostInputEvent.KeyDown(Enum.Parse<Key>(arg)));
                        continue;
                    case "ku":
                        Input.QueueEvent(HostInputEvent.KeyUp(Enum.Parse<Key>(arg)));
                        continue;
                    case "en":
                        _loaded!.Enable();
                        continue;
                    case "add":
                        Input.AddDevice(arg);
                        continue;
                    case "rm":
                        Input.RemoveDevice(Input.GetDevice(arg)!);
                        continue;
                    case "set":
                        QueueSet(arg);
                        continue;
                }
                var p = Point(arg);
                Input.QueueEvent(op switch
                {
                    "md" => HostInputEvent.MouseDown(MouseButton.Left, p),
                    "mu" => HostInputEvent.MouseUp(MouseButton.Left, p),
                    "mm" => HostInputEvent.MouseMove(p),
                    _ when op[0] == 'd' => HostInputEvent.TouchDown(op[1] - '0', p),
                    _ when op[0] == 'm' => HostInputEvent.TouchMove(op[1] - '0', p),
                    _ when op[0] == 'u' => HostInputEvent.TouchUp(op[1] - '0', p),
                    _ => throw new ArgumentException(e),
                });
            }
            Runtime.Step();
        }
    }

    /// <summary>Plays the script and returns what <paramref name="recorder"/> heard in each of its frames, "-" for none, frames separated by " | ".</summary>
    public string PlayByFrame(string script, Recorder recorder)
    {
        var frames = script.Split('|');
        for (int i = 0; i < frames.Length; i++)
        {
            Play(frames[i]);
            frames[i] = recorder.TakeFrame();
        }
        return string.Join(" | ", frames);
    }

    private void QueueSet(string arg)
    {
        var (path, value) = (arg[..arg.IndexOf('=')], arg[(arg.IndexOf('=') + 1)..]);
        var device = Input.GetDevice(path[..path.IndexOf('/')])!;
        var control = device.TryGetControl(path[(path.IndexOf('/') + 1)..])!;
        var n = value.Split(',').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        switch (n.Length)
        {
            case 1: Input.QueueValue(control, n[0]); break;
            case 2: Input.QueueValue(control, new Vector2(n[0], n[1])); break;
            default: Input.QueueValue(control, new Quaternion(n[0], n[1], n[2], n[3])); break;
        }
    }

    private static Vector2 Point(string s)
    {
        var xy = s.Split(',');
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Types without an arm of their own, a quaternion among them, are shown by their X component
    /// alone.
    /// </summary>
    public static string Format(InputValue v) => v.type switch
    {
        InputControlType.Vector2 => $"{F(v.raw.X)},{F(v.raw.Y)}",
        InputControlType.Vector3 => $"{F(v.raw.X)},{F(v.raw.Y)},{F(v.raw.Z)}",
        InputControlType.None => "none",
        _ => F(v.raw.X),
    };

    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros: 0.5 gives "0.5" and 2 gives "2".
    /// </summary>
    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
}

/// <summary>Writes every report of the actions it listens to as "Phase value".</summary>
internal sealed class Recorder
{
    public readonly List<string> Lines = new();

    public Recorder(params InputAction[] actions)
    {
        foreach (var a in actions)
        {
            a.started += On;
            a.performed += On;
            a.canceled += On;
        }
    }

    private int _taken;

    public override string ToString() => string.Join("; ", Lines);

    /// <summary>The reports since the last call, or "-" when there were none.</summary>
    public string TakeFrame()
    {
        var frame = _taken == Lines.Count ? "-" : string.Join("; ", Lines.Skip(_taken));
        _taken = Lines.Count;
        return frame;
    }

    private void On(InputAction.CallbackContext c)
    {
        var text = c.valueType switch
        {
            InputControlType.Vector2 => Vec(c.ReadValue<Vector2>()),
            InputControlType.Quaternion => "q" + c.ReadValue<Quaternion>().X.ToString("0.###", CultureInfo.InvariantCulture),
            InputControlType.Vector3 => c.valueType.ToString(),
            _ => c.ReadValue<float>().ToString("0.###", CultureInfo.InvariantCulture),
        };
        Lines.Add($"{c.phase} {text}");
    }

    private static string Vec(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.###},{v.Y:0.###}");
}
