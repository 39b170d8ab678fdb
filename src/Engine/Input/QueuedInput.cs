using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>One entry of the input queue: a host event, or a value for one control.</summary>
internal readonly record struct QueuedInput(HostInputEvent Host, InputControl? Control, Vector4 Value);
