using System.Numerics;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;

namespace FrescoAR.Engine.Scene;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World: metres, +X right, +Y up,
/// +Z forward (left-handed). A local point is scaled, then turned, then moved, then handed to the parent, so
/// points and positions are exact through any hierarchy; <see cref="rotation"/> and <see cref="lossyScale"/>
/// describe the object's own axes (exact unless a non-uniformly scaled ancestor shears a turned child).
/// A position, rotation or scale that is not finite (given so, or overflowing on its way into the parent's space)
/// is refused with an error naming the object, and the transform keeps its value: one NaN would spread to every
/// child, every hit test and every frame after.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    // Bumped on every change of the children list, so a walk can tell that a hook changed it.
    internal int ChildrenVersion { get; private set; }

    /// <summary>The child at <paramref name="index"/>, in the order the children were parented (or placed by <see cref="SetSiblingIndex"/>).</summary>
    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)_children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{Name}' has {_children.Count} children.");
        return _children[index];
    }

    /// <summary>This transform's index among its parent's children (0 for a root).</summary>
    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this transform to <paramref name="index"/> among its parent's children (clamped to the list).</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent.ChildrenVersion++;
    }

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            if (IsFinite(value)) _localPosition = value;
            else Refuse(nameof(localPosition), value);
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            if (IsFinite(value)) _localRotation = Rotations.Normalized(value);
            else Refuse(nameof(localRotation), value);
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (IsFinite(value)) _localScale = value;
            else Refuse(nameof(localScale), value);
        }
    }

    public Vector3 position
    {
        get => Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
        set
        {
            if (TryLocalPosition(value, out var local)) _localPosition = local;
            else Refuse(nameof(position), value);
        }
    }

    public Quaternion rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.rotation * _localRotation);
        set
        {
            if (TryLocalRotation(value, out var local)) _localRotation = local;
            else Refuse(nameof(rotation), value);
        }
    }

    /// <summary>World rotation as Euler angles in degrees (Z, then X, then Y), each in [0, 360).</summary>
    public Vector3 eulerAngles
    {
        get => Rotations.ToEuler(rotation);
        set
        {
            if (IsFinite(value)) rotation = Rotations.Euler(value);
            else Refuse(nameof(eulerAngles), value);
        }
    }

    public Vector3 localEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set
        {
            if (IsFinite(value)) localRotation = Rotations.Euler(value);
            else Refuse(nameof(localEulerAngles), value);
        }
    }

    /// <summary>World scale along the object's own axes.</summary>
    public Vector3 lossyScale
    {
        get
        {
            if (Parent is null) return _localScale;
            var rot = rotation;
            return new Vector3(
                Vector3.Dot(TransformVector(Vector3.UnitX), Vector3.Transform(Vector3.UnitX, rot)),
                Vector3.Dot(TransformVector(Vector3.UnitY), Vector3.Transform(Vector3.UnitY, rot)),
                Vector3.Dot(TransformVector(Vector3.UnitZ), Vector3.Transform(Vector3.UnitZ, rot)));
        }
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>Local to world, for row vectors (<c>Vector3.Transform(p, m)</c>), as <see cref="TransformPoint"/> maps points.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var m = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
            return Parent is null ? m : m * Parent.localToWorldMatrix;
        }
    }

    /// <summary>A local point of this transform in world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = _localPosition + Vector3.Transform(local * _localScale, _localRotation);
        return Parent is null ? inParent : Parent.TransformPoint(inParent);
    }

    /// <summary>A world point in this transform's local space; an axis of zero scale maps to 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        return DivScale(Vector3.Transform(inParent - _localPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>A local direction turned into world space; scale plays no part.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>A local offset in world space: scaled and turned, not moved.</summary>
    public Vector3 TransformVector(Vector3 local)
    {
        var inParent = Vector3.Transform(local * _localScale, _localRotation);
        return Parent is null ? inParent : Parent.TransformVector(inParent);
    }

    public Vector3 InverseTransformVector(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformVector(world);
        return DivScale(Vector3.Transform(inParent, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>
    /// Makes <paramref name="parent"/> (null: none) the parent and appends this transform to its children. With
    /// <paramref name="keepWorldPose"/> the world position, rotation and scale stay; without it the local ones do.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent)) return;
        if (parent is not null)
        {
            if (parent.IsDestroyed || parent.SceneObject.IsDestroying)
                throw new InvalidOperationException($"Cannot parent '{Name}' under destroyed object '{parent.Name}'.");
            if (!ReferenceEquals(parent.Runtime, Runtime))
                throw new InvalidOperationException($"Cannot parent '{Name}' under '{parent.Name}' of another scene runtime.");
            for (var p = parent; p is not null; p = p.Parent)
                if (ReferenceEquals(p, this)) throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{parent.Name}'.");
        }

        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;

        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.ChildrenVersion++;
        }
        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.ChildrenVersion++;
        }

        if (keepWorldPose)
        {
            rotation = worldRot;
            position = worldPos;
            localScale = parent is null ? worldScale : DivScale(worldScale, ParentScaleAlongOwnAxes(parent));
        }
        SceneObject.RefreshHierarchy();
    }

    /// <summary>Turns by Euler angles (degrees, applied about Z, then X, then Y) about the world axes or the object's own.</summary>
    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        if (!IsFinite(eulerDegrees))
        {
            Refuse(nameof(Rotate), eulerDegrees);
            return;
        }
        var q = Rotations.Euler(eulerDegrees);
        if (space == Space.Self) localRotation = _localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(float xDegrees, float yDegrees, float zDegrees, Space space = Space.Self) =>
        Rotate(new Vector3(xDegrees, yDegrees, zDegrees), space);

    /// <summary>Turns by <paramref name="degrees"/> about the world line through <paramref name="point"/> along
    /// <paramref name="axis"/>: the position swings round the line and the rotation turns with it. A zero axis turns nothing.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        if (!IsFinite(point) || !IsFinite(axis) || !float.IsFinite(degrees))
        {
            Refuse(nameof(RotateAround), (point, axis, degrees));
            return;
        }
        if (MathRules.Normalize(axis) == Vector3.Zero) return;
        var q = Rotations.AngleAxis(degrees, axis);
        var swung = point + Vector3.Transform(position - point, q);
        // Both or neither: a swing that overflows must not leave the object turned but not moved.
        if (!TryLocalPosition(swung, out var localPos) || !TryLocalRotation(q * rotation, out var localRot))
        {
            Refuse(nameof(RotateAround), (point, axis, degrees));
            return;
        }
        _localPosition = localPos;
        _localRotation = localRot;
    }

    /// <summary>Turns so that forward points at <paramref name="target"/> with up towards <paramref name="worldUp"/>.</summary>
    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        if (IsFinite(target) && IsFinite(worldUp)) rotation = Rotations.LookRotation(target - position, worldUp);
        else Refuse(nameof(LookAt), (target, worldUp));
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    internal void DetachFromParentOnDestroy()
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent.ChildrenVersion++;
        Parent = null;
    }

    protected internal override void DestroyCore() => SceneObject.DestroyCore();

    // How much the parent's scale stretches each of this transform's own axes: with it, a new local scale
    // that keeps the world scale is the world scale divided by it.
    private Vector3 ParentScaleAlongOwnAxes(Transform parent)
    {
        var toParent = Quaternion.Inverse(parent.rotation);
        var rot = rotation;
        float Stretch(Vector3 axis)
        {
            var worldAxis = Vector3.Transform(axis, rot);
            return Vector3.Dot(parent.TransformVector(Vector3.Transform(worldAxis, toParent)), worldAxis);
        }
        return new Vector3(Stretch(Vector3.UnitX), Stretch(Vector3.UnitY), Stretch(Vector3.UnitZ));
    }

    // A world position in the parent's space; false when it is not finite there.
    private bool TryLocalPosition(Vector3 world, out Vector3 local)
    {
        local = Parent is null || !IsFinite(world) ? world : Parent.InverseTransformPoint(world);
        return IsFinite(local);
    }

    private bool TryLocalRotation(Quaternion world, out Quaternion local)
    {
        local = !IsFinite(world) ? world
            : Parent is null ? Rotations.Normalized(world)
            : Rotations.Normalized(Quaternion.Inverse(Parent.rotation) * Rotations.Normalized(world));
        return IsFinite(local);
    }

    // Boxes only on the refusing path, which the frame loop never takes.
    private void Refuse(string what, object given) =>
        Log.Error($"Transform of '{Name}' refused {what} {given}: it would not be finite. It keeps its value.", this);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool IsFinite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    private static Vector3 DivScale(Vector3 v, Vector3 scale) => new(Div(v.X, scale.X), Div(v.Y, scale.Y), Div(v.Z, scale.Z));

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;
}
