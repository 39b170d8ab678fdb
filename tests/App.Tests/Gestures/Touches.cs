using System.Numerics;
using FrescoAR.Engine.Input;

namespace FrescoAR.App.Tests.Gestures;

/// <summary>Short names for the host's touch events, in screen pixels from the bottom-left corner.</summary>
internal static class Touches
{
    public static HostInputEvent Down(int slot, float x, float y) => HostInputEvent.TouchDown(slot, new Vector2(x, y));

    public static HostInputEvent Down(int slot, Vector2 at) => HostInputEvent.TouchDown(slot, at);

    public static HostInputEvent Move(int slot, float x, float y) => HostInputEvent.TouchMove(slot, new Vector2(x, y));

    public static HostInputEvent Move(int slot, Vector2 to) => HostInputEvent.TouchMove(slot, to);

    public static HostInputEvent Up(int slot, float x, float y) => HostInputEvent.TouchUp(slot, new Vector2(x, y));

    public static HostInputEvent Up(int slot, Vector2 at) => HostInputEvent.TouchUp(slot, at);

    /// <summary>Two fingers side by side about <paramref name="mid"/>, <paramref name="spread"/> pixels apart: slot 0 on the left.</summary>
    public static HostInputEvent[] TwoDown(Vector2 mid, float spread = 100f) =>
        new[] { Down(0, mid - new Vector2(spread * 0.5f, 0f)), Down(1, mid + new Vector2(spread * 0.5f, 0f)) };

    public static HostInputEvent[] TwoMove(Vector2 mid, float spread = 100f) =>
        new[] { Move(0, mid - new Vector2(spread * 0.5f, 0f)), Move(1, mid + new Vector2(spread * 0.5f, 0f)) };

    public static HostInputEvent[] TwoUp(Vector2 mid, float spread = 100f) =>
        new[] { Up(0, mid - new Vector2(spread * 0.5f, 0f)), Up(1, mid + new Vector2(spread * 0.5f, 0f)) };
}
