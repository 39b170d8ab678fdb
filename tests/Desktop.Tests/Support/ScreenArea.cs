using System.Numerics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.UI;
using Transform = FrescoAR.Engine.Scene.Transform;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>Screen rectangles (engine pixels, origin bottom-left) that a probe keeps clear of.</summary>
public static class ScreenArea
{
    /// <summary>The screen bounds of a unit quad in <paramref name="quad"/>'s local XY plane, grown by <paramref name="margin"/> pixels.</summary>
    public static ScreenRect OfQuad(Camera camera, Transform quad, float margin = 3f)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var (x, y) in new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f) })
        {
            var p = camera.WorldToScreenPoint(quad.TransformPoint(new Vector3(x, y, 0f)));
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        return new ScreenRect(x0 - margin, y0 - margin, x1 - x0 + 2f * margin, y1 - y0 + 2f * margin);
    }
}
