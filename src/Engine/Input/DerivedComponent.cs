namespace FrescoAR.Engine.Input;

/// <summary>Which part of its parent's value a derived control reads.</summary>
internal enum DerivedComponent
{
    None,
    X,
    Y,
    Z,
    Up,
    Down,
    Left,
    Right,
}
