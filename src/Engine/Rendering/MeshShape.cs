namespace FrescoAR.Engine.Rendering;

public enum MeshShape
{
    /// <summary>A unit cube centred on the pivot.</summary>
    Box,

    /// <summary>A unit square in the local XY plane centred on the pivot. Its front faces local -Z: seen from there,
    /// texture u runs along +X and v along +Y. It is drawn from both sides.</summary>
    Quad,
}
