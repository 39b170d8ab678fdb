namespace FrescoAR.Engine.AR;

/// <summary>How a detected plane lies relative to the world's up direction.</summary>
public enum PlaneAlignment
{
    /// <summary>Horizontal, facing up: floors, table tops.</summary>
    HorizontalUp,

    /// <summary>Horizontal, facing down: ceilings.</summary>
    HorizontalDown,

    /// <summary>Upright: walls, doors.</summary>
    Vertical,

    /// <summary>Tilted: neither horizontal nor upright.</summary>
    NotAxisAligned,
}
