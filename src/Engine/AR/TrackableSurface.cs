using System.Numerics;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>
/// Marks a room surface the simulated tracker can find: the top face (local +Y side) of the object's
/// <see cref="BoxCollider"/> (a unit box when there is none). Tracker rays that hit this face mark cells of it as
/// seen; the plane found on it lies in the face, with the object's local X and Z as the plane's axes.
/// </summary>
public sealed class TrackableSurface : Behaviour
{
    /// <summary>Cosine of the largest tilt (15°) at which a face still counts as horizontal.</summary>
    private const float HorizontalCos = 0.9659258f;

    /// <summary>Sine of the largest tilt (15°) at which a face still counts as upright.</summary>
    private const float VerticalSin = 0.25881904f;

    /// <summary>The centre of the face in world space.</summary>
    public Vector3 faceCenter
    {
        get
        {
            var (center, size) = Box();
            return Transform.TransformPoint(center + new Vector3(0f, size.Y * 0.5f, 0f));
        }
    }

    /// <summary>Half the face's size along the object's local X and Z axes, in metres.</summary>
    public Vector2 halfSize
    {
        get
        {
            var (_, size) = Box();
            var scale = Transform.lossyScale;
            return new Vector2(MathF.Abs(size.X * scale.X) * 0.5f, MathF.Abs(size.Z * scale.Z) * 0.5f);
        }
    }

    /// <summary>The face's outward normal in world space.</summary>
    public Vector3 normal => Transform.up;

    public PlaneAlignment alignment
    {
        get
        {
            float up = Vector3.Dot(normal, Vector3.UnitY);
            if (up >= HorizontalCos) return PlaneAlignment.HorizontalUp;
            if (up <= -HorizontalCos) return PlaneAlignment.HorizontalDown;
            return MathF.Abs(up) <= VerticalSin ? PlaneAlignment.Vertical : PlaneAlignment.NotAxisAligned;
        }
    }

    private (Vector3 center, Vector3 size) Box()
    {
        var box = GetComponent<BoxCollider>();
        return box is null ? (Vector3.Zero, Vector3.One) : (box.center, box.size);
    }
}
