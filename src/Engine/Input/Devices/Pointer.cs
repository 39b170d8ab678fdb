using System.Diagnostics.CodeAnalysis;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Input;

/// <summary>A device that points at the screen: a position in bottom-left pixels and a press.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "The input platform's name for a device that points at the screen.")]
public abstract class Pointer : InputDevice
{
    public Vector2Control position { get; private set; } = null!;

    /// <summary>Change of position since the last frame.</summary>
    public Vector2Control delta { get; private set; } = null!;

    public ButtonControl press { get; private set; } = null!;

    /// <summary>
    /// The pointer of the current runtime that was used last (or, before any use, added last); null when the
    /// runtime has none.
    /// </summary>
    public static Pointer? current =>
        SceneRuntime.Current is { } runtime && runtime.TryGetService<InputService>(out var service) ? service!.currentPointer : null;

    protected override void FinishSetup()
    {
        position = GetControl<Vector2Control>("position");
        delta = GetControl<Vector2Control>("delta");
        press = GetControl<ButtonControl>("press");
    }
}

/// <summary>A pen: a pointer with a tip. No host event feeds it; its values are queued like any device's.</summary>
public sealed class Pen : Pointer
{
    public ButtonControl tip { get; private set; } = null!;

    protected override void FinishSetup()
    {
        base.FinishSetup();
        tip = GetControl<ButtonControl>("tip");
    }
}
