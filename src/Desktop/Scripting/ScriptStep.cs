using System.Numerics;
using FrescoAR.Engine.Input;

namespace FrescoAR.Desktop.Scripting;

/// <summary>
/// One step of an input script. <see cref="Value"/> holds the pixel position (x, y) of touch and mouse steps
/// and the vector of camera steps; <see cref="Frames"/> is the length of a wait or of a smooth move (0: at once).
/// </summary>
public readonly record struct ScriptStep(
    ScriptStepKind Kind,
    int Line,
    Vector3 Value = default,
    int Slot = 0,
    int Frames = 0,
    Key Key = Key.None,
    string? Path = null);
