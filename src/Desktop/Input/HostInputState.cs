using System.Numerics;
using FrescoAR.Engine.Input;

namespace FrescoAR.Desktop.Input;

/// <summary>
/// What the user's devices look like this frame, from the real window or a script. Positions are engine
/// screen pixels (origin bottom-left); the feeder turns changes between frames into host events.
/// </summary>
public sealed class HostInputState
{
    public const int TouchSlots = 10;

    public static readonly int KeyCount = MaxKey() + 1;

    public Vector2 MousePosition { get; set; }

    public bool LeftButton { get; set; }

    public bool RightButton { get; set; }

    public bool MiddleButton { get; set; }

    /// <summary>Wheel movement during this frame.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Mouse movement this frame while looking around, in window pixels (x right, y down).</summary>
    public Vector2 LookDelta { get; set; }

    /// <summary>Keys held down, indexed by <see cref="Key"/>.</summary>
    public bool[] Keys { get; } = new bool[KeyCount];

    /// <summary>Fingers on a real touchscreen (or placed by a script), by slot; they take the place of the simulated ones.</summary>
    public TouchPoint[] Touches { get; } = new TouchPoint[TouchSlots];

    public bool IsDown(Key key) => Keys[(int)key];

    public bool Alt => IsDown(Key.LeftAlt) || IsDown(Key.RightAlt);

    public bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    public bool Ctrl => IsDown(Key.LeftCtrl) || IsDown(Key.RightCtrl);

    public bool AnyDirectTouch
    {
        get
        {
            for (int i = 0; i < Touches.Length; i++)
                if (Touches[i].Down) return true;
            return false;
        }
    }

    private static int MaxKey()
    {
        int max = 0;
        foreach (var k in Enum.GetValues<Key>()) max = Math.Max(max, (int)k);
        return max;
    }
}
