using System.Numerics;
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

/// <summary>A pointer the test moves and presses by hand.</summary>
internal sealed class FakePointer : IPointerSource
{
    public bool Present = true;
    public Vector2 Position;
    public bool Pressed;

    public bool TryGetPointer(out Vector2 position, out bool pressed)
    {
        position = Position;
        pressed = Pressed;
        return Present;
    }
}
