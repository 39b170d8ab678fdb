using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.Desktop.Rendering;

/// <summary>
/// Fixed per-face shading for boxes so their faces tell apart without lights: faces pointing up keep their
/// colour exactly, side faces are a little darker, faces pointing down darker still.
/// </summary>
public static class FaceShading
{
    public const float Up = 1f;
    public const float Down = 0.5f;
    public const float AlongX = 0.72f;
    public const float AlongZ = 0.86f;

    /// <summary>The brightness factor for a face with this world normal (unit length).</summary>
    public static float Factor(Vector3 normal) =>
        normal.X * normal.X * AlongX + normal.Z * normal.Z * AlongZ + normal.Y * normal.Y * (normal.Y > 0f ? Up : Down);

    public static Color32 Shade(Color32 c, float factor) =>
        new((byte)MathF.Round(c.r * factor), (byte)MathF.Round(c.g * factor), (byte)MathF.Round(c.b * factor), c.a);
}
