using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Rendering;

/// <summary>
/// A pinhole camera looking along its transform's +Z. Screen points are pixels with the origin at the
/// bottom-left corner and y growing upwards; the host keeps the screen size
/// (<see cref="Screen"/>) equal to the window's size.
/// </summary>
public sealed class Camera : Behaviour
{
    private float _fieldOfView = 60f;

    /// <summary>Vertical field of view in degrees, between 0 and 180 (exclusive).</summary>
    public float fieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = value > 0f && value < 180f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(fieldOfView), value, $"Camera '{Name}' needs a field of view between 0 and 180 degrees.");
    }

    /// <summary>The screen's width in pixels (<see cref="Screen.width"/> of the camera's runtime).</summary>
    public int pixelWidth => Runtime.GetService<Screen.ScreenState>().Width;

    public int pixelHeight => Runtime.GetService<Screen.ScreenState>().Height;

    public float nearClipPlane { get; set; } = 0.05f;

    public float farClipPlane { get; set; } = 100f;

    /// <summary>Marks the scene's main camera.</summary>
    public bool isMain { get; set; }

    public float aspect => pixelHeight == 0 ? 1f : (float)pixelWidth / pixelHeight;

    /// <summary>The first camera marked main, enabled and on an active object, of the current runtime; or null.</summary>
    public static Camera? main
    {
        get
        {
            var rt = SceneRuntime.Current;
            if (rt is null || !rt.TryGetService<ComponentRegistry<Camera>>(out var cameras)) return null;
            var list = cameras.Items;
            for (int i = 0; i < list.Count; i++)
                if (list[i].isMain && list[i].IsActiveAndEnabled) return list[i];
            return null;
        }
    }

    protected internal override void OnAttached() => Runtime.GetService<ComponentRegistry<Camera>>().Items.Add(this);

    internal override void OnRemoved()
    {
        Runtime.GetService<ComponentRegistry<Camera>>().Items.Remove(this);
        base.OnRemoved();
    }

    /// <summary>The world ray from the camera's position through a screen point (pixels, bottom-left origin; z ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        float tanHalf = MathF.Tan(fieldOfView * 0.5f * MathRules.Deg2Rad);
        float nx = pixelWidth == 0 ? 0f : 2f * screen.X / pixelWidth - 1f;
        float ny = pixelHeight == 0 ? 0f : 2f * screen.Y / pixelHeight - 1f;
        var local = new Vector3(nx * tanHalf * aspect, ny * tanHalf, 1f);
        return new Ray(Transform.position, Vector3.Transform(local, Transform.rotation));
    }

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    /// <summary>Screen position in pixels (bottom-left origin) of a world point; z is its depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world - Transform.position, Quaternion.Inverse(Transform.rotation));
        float tanHalf = MathF.Tan(fieldOfView * 0.5f * MathRules.Deg2Rad);
        if (MathF.Abs(p.Z) < 1e-9f) return new Vector3(float.NaN, float.NaN, p.Z);
        float nx = p.X / (p.Z * tanHalf * aspect);
        float ny = p.Y / (p.Z * tanHalf);
        return new Vector3((nx + 1f) * 0.5f * pixelWidth, (ny + 1f) * 0.5f * pixelHeight, p.Z);
    }

    /// <summary>World to camera view space (camera at the origin looking along +Z).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Transform.rotation) * Matrix4x4.CreateTranslation(Transform.position), out var inv);
            return inv;
        }
    }
}
