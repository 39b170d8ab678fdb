using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Rendering;

/// <summary>Draws a simple mesh with a shared material while enabled on an active object.</summary>
public sealed class MeshRenderer : Behaviour
{
    public MeshShape shape { get; set; } = MeshShape.Box;

    /// <summary>The material object this renderer shares with every other renderer that uses it.</summary>
    public Material? sharedMaterial { get; set; }

    /// <summary>Draw a grid of lines on the surface every <see cref="gridSpacing"/> metres (0: none); for floors.</summary>
    public float gridSpacing { get; set; }
}
