using System.Numerics;

namespace FrescoAR.Engine.UI;

/// <summary>Where the event system reads the pointer each frame: the glue to whatever device is the finger.</summary>
public interface IPointerSource
{
    /// <summary>The pointer's screen position (pixels, origin bottom-left) and whether it is held down; false when there is no pointer.</summary>
    bool TryGetPointer(out Vector2 position, out bool pressed);
}
