using System.Numerics;

namespace FrescoAR.Desktop.Input;

/// <summary>One touch slot's state: whether a finger is down and where (engine screen pixels).</summary>
public readonly record struct TouchPoint(bool Down, Vector2 Position)
{
    public static TouchPoint Up => default;
}
