namespace FrescoAR.Engine.AR;

/// <summary>The kinds of plane a plane manager looks for and reports.</summary>
[Flags]
public enum PlaneDetectionMode
{
    None = 0,

    /// <summary><see cref="PlaneAlignment.HorizontalUp"/> and <see cref="PlaneAlignment.HorizontalDown"/>.</summary>
    Horizontal = 1,

    Vertical = 2,

    NotAxisAligned = 4,
}
