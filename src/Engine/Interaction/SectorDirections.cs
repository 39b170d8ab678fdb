namespace FrescoAR.Engine.Interaction;

/// <summary>
/// The four quarter-circle sectors of a 2D value, each centred on an axis; a "directions" parameter is a set of
/// them (1 north, 2 south, 4 east, 8 west). A value on a diagonal lies in the north or south sector.
/// </summary>
[Flags]
public enum SectorDirections
{
    None = 0,
    North = 1,
    South = 2,
    East = 4,
    West = 8,
}
