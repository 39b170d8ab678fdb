using System.Numerics;
using FrescoAR.Desktop.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Scripting;

/// <summary>
/// Replays an <see cref="InputScript"/> one frame at a time into its own <see cref="HostInputState"/>, which the
/// host feeds instead of the real devices while the script plays.
/// </summary>
public sealed class ScriptPlayer
{
    private readonly InputScript _script;
    private int _next;
    // Frame numbers are long: a script may add up more frames of waits and moves than an int holds.
    private long _frame;
    private long _resumeFrame;

    // The smooth move in progress, if any.
    private ScriptStep _glide;
    private Vector2 _glideFrom;
    private long _glideStart = -1;

    public ScriptPlayer(InputScript script) => _script = script;

    public HostInputState State { get; } = new();

    /// <summary>Every step has run and no smooth move is left.</summary>
    public bool Finished => _next >= _script.Steps.Count && _glideStart < 0 && _frame >= _resumeFrame;

    public bool QuitRequested { get; private set; }

    /// <summary>Runs this frame's steps. <paramref name="camera"/> is the main camera's transform, which camera steps move;
    /// screenshot paths asked for in this frame are added to <paramref name="screenshots"/>.</summary>
    public void Advance(Transform? camera, List<string> screenshots)
    {
        if (_glideStart >= 0) Glide();
        while (_next < _script.Steps.Count && _frame >= _resumeFrame && !QuitRequested)
        {
            var step = _script.Steps[_next++];
            Run(step, camera, screenshots);
        }
        _frame++;
    }

    private void Run(in ScriptStep step, Transform? camera, List<string> screenshots)
    {
        var at = new Vector2(step.Value.X, step.Value.Y);
        switch (step.Kind)
        {
            case ScriptStepKind.Wait:
                _resumeFrame = _frame + step.Frames;
                break;
            case ScriptStepKind.TouchDown:
                State.Touches[step.Slot] = new TouchPoint(true, at);
                break;
            case ScriptStepKind.TouchMove:
                if (step.Frames == 0) State.Touches[step.Slot] = new TouchPoint(true, at);
                else StartGlide(step, State.Touches[step.Slot].Position);
                break;
            case ScriptStepKind.TouchUp:
                State.Touches[step.Slot] = TouchPoint.Up;
                break;
            case ScriptStepKind.MouseDown:
                State.MousePosition = at;
                State.LeftButton = true;
                break;
            case ScriptStepKind.MouseMove:
                if (step.Frames == 0) State.MousePosition = at;
                else StartGlide(step, State.MousePosition);
                break;
            case ScriptStepKind.MouseUp:
                State.LeftButton = false;
                break;
            case ScriptStepKind.KeyDown:
                State.Keys[(int)step.Key] = true;
                break;
            case ScriptStepKind.KeyUp:
                State.Keys[(int)step.Key] = false;
                break;
            case ScriptStepKind.CameraPosition:
                Camera(camera, step).position = step.Value;
                break;
            case ScriptStepKind.CameraEuler:
                Camera(camera, step).rotation = Rotations.Euler(step.Value);
                break;
            case ScriptStepKind.CameraMove:
                Camera(camera, step).position += step.Value;
                break;
            case ScriptStepKind.CameraTurn:
                {
                    var t = Camera(camera, step);
                    t.rotation = Rotations.Euler(Rotations.ToEuler(t.rotation) + step.Value);
                    break;
                }
            case ScriptStepKind.Screenshot:
                screenshots.Add(step.Path!);
                break;
            case ScriptStepKind.Quit:
                QuitRequested = true;
                break;
        }
    }

    // A smooth move reaches 1/N of the way in this frame and the target after N frames; later steps wait for it.
    private void StartGlide(in ScriptStep step, Vector2 from)
    {
        _glide = step;
        _glideFrom = from;
        _glideStart = _frame;
        _resumeFrame = _frame + step.Frames;
        Glide();
    }

    private void Glide()
    {
        long done = _frame - _glideStart + 1;
        float t = Math.Min(1f, (float)done / _glide.Frames);
        var target = new Vector2(_glide.Value.X, _glide.Value.Y);
        var p = Vector2.Lerp(_glideFrom, target, t);
        if (_glide.Kind == ScriptStepKind.MouseMove) State.MousePosition = p;
        else State.Touches[_glide.Slot] = new TouchPoint(true, p);
        if (done >= _glide.Frames) _glideStart = -1;
    }

    private Transform Camera(Transform? camera, in ScriptStep step) =>
        camera ?? throw new InvalidOperationException($"{_script.Name} line {step.Line}: the scene has no main camera to move.");
}
