using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.Desktop.Rendering;

/// <summary>
/// The matrices the window draws the engine's world with. The engine is left-handed (camera looks along +Z);
/// OpenGL's clip space expects a right-handed eye space looking along -Z. The projection takes engine view space
/// straight to clip space, which is the usual OpenGL perspective after mirroring Z, so nothing in the world is
/// mirrored on screen. Its field of view, aspect and planes are the camera's, so a world point lands on the pixel
/// that <see cref="Camera.WorldToScreenPoint"/> names. Matrices are System.Numerics row-vector ones, whose memory
/// layout is the column-major one OpenGL reads.
/// </summary>
public static class ViewProjection
{
    public static Matrix4x4 View(Camera camera) => camera.worldToCameraMatrix;

    public static Matrix4x4 Projection(Camera camera) =>
        Projection(camera.fieldOfView, camera.aspect, camera.nearClipPlane, camera.farClipPlane);

    public static Matrix4x4 Projection(float verticalFovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(verticalFovDegrees * 0.5f * MathRules.Deg2Rad);
        var m = new Matrix4x4();
        m.M11 = f / aspect;
        m.M22 = f;
        m.M33 = (far + near) / (far - near);
        m.M34 = 1f;
        m.M43 = -2f * far * near / (far - near);
        return m;
    }

    /// <summary>Where <paramref name="world"/> lands in engine screen pixels (origin bottom-left), as the GPU computes it.</summary>
    public static Vector2 ToScreen(Vector3 world, Matrix4x4 view, Matrix4x4 projection, int width, int height)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), view * projection);
        return new Vector2((clip.X / clip.W + 1f) * 0.5f * width, (clip.Y / clip.W + 1f) * 0.5f * height);
    }
}
