/*
 * Carries one control, composite or action value as a kind tag plus four floats, so that values of
 * different kinds fit one struct type. The From factories set the components they do not use to
 * zero, and the As properties reinterpret the floats without looking at the kind. Read is the
 * checked way out: it compares the requested type with the kind before it converts. Equality and
 * hashing work from the tag and the floats together, and neither can change after construction.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace FrescoAR.Engine.Input;

/// <summary>
/// A control, composite or action value of any kind, held without boxing: scalars in X, vectors in X..Z,
/// quaternions in X..W.
/// </summary>
public readonly struct InputValue : IEquatable<InputValue>
{
    /// <summary>
    /// Stores the pair as given. Equals compares all four components, so components the kind does
    /// not use should be zero, as the factories leave them, or two values that read the same will
    /// compare unequal.
    /// </summary>
    public InputValue(InputControlType type, Vector4 raw)
    {
        this.type = type;
        this.raw = raw;
    }

    public InputControlType type { get; }

    public Vector4 raw { get; }

    public static InputValue FromFloat(float value, InputControlType type = InputControlType.Axis) => new(type, new Vector4(value, 0, 0, 0));

    public static InputValue FromVector2(Vector2 value) => new(InputControlType.Vector2, new Vector4(value, 0, 0));

    public static InputValue FromVector3(Vector3 value) => new(InputControlType.Vector3, new Vector4(value, 0));

    public static InputValue FromQuaternion(Quaternion value) => new(InputControlType.Quaternion, new Vector4(value.X, value.Y, value.Z, value.W));

    public bool isScalar => type is InputControlType.Button or InputControlType.Axis or InputControlType.Integer;

    /// <summary>
    /// Ignores the kind, as the other As properties do: the Vector2 (3, 4) gives 3 here instead of
    /// failing.
    /// </summary>
    public float AsFloat => raw.X;

    public Vector2 AsVector2 => new(raw.X, raw.Y);

    public Vector3 AsVector3 => new(raw.X, raw.Y, raw.Z);

    public Quaternion AsQuaternion => new(raw.X, raw.Y, raw.Z, raw.W);

    /// <summary>How far the value is from rest: |x| for scalars, the length for vectors, 1 for any set quaternion.</summary>
    public float magnitude => type switch
    {
        InputControlType.Button or InputControlType.Axis or InputControlType.Integer => MathF.Abs(raw.X),
        InputControlType.Vector2 => AsVector2.Length(),
        InputControlType.Vector3 => AsVector3.Length(),
        InputControlType.Quaternion => raw == Vector4.Zero ? 0f : 1f,
        _ => 0f,
    };

    /// <summary>
    /// The value as <typeparamref name="TValue"/> (float, int, Vector2, Vector3 or Quaternion). A value of no kind
    /// reads as the type's zero; a value of another kind fails, naming <paramref name="owner"/>.
    /// </summary>
    internal TValue Read<TValue>(object owner) where TValue : struct
    {
        // The property returns a copy, so a local variable is needed before the float branch can
        // take a reference to its X.
        var r = raw;
        // Each branch has just established that TValue is exactly the type named in its test, and
        // the Unsafe.As reinterpretation depends on that. A new branch must keep the tested type
        // and the reinterpreted type identical.
        if (typeof(TValue) == typeof(float))
        {
            if (isScalar || type == InputControlType.None) return Unsafe.As<float, TValue>(ref Unsafe.AsRef(in r.X));
        }
        else if (typeof(TValue) == typeof(int))
        {
            if (isScalar || type == InputControlType.None)
            {
                // Halves go to the even neighbour, so 2.5 reads as 2 and 3.5 as 4, while a bare
                // cast would cut 2.9 down to 2.
                int i = (int)MathF.Round(r.X);
                return Unsafe.As<int, TValue>(ref i);
            }
        }
        else if (typeof(TValue) == typeof(Vector2))
        {
            if (type is InputControlType.Vector2 or InputControlType.None)
            {
                var v = new Vector2(r.X, r.Y);
                return Unsafe.As<Vector2, TValue>(ref v);
            }
        }
        else if (typeof(TValue) == typeof(Vector3))
        {
            if (type is InputControlType.Vector3 or InputControlType.None)
            {
                var v = new Vector3(r.X, r.Y, r.Z);
                return Unsafe.As<Vector3, TValue>(ref v);
            }
        }
        else if (typeof(TValue) == typeof(Quaternion))
        {
            if (type is InputControlType.Quaternion or InputControlType.None)
            {
                var q = new Quaternion(r.X, r.Y, r.Z, r.W);
                return Unsafe.As<Quaternion, TValue>(ref q);
            }
        }
        else
        {
            throw new InvalidOperationException($"{typeof(TValue).Name} is not an input value type (float, int, Vector2, Vector3, Quaternion); read from {owner}.");
        }
        // Reached when TValue is supported but the kind does not fit, such as a Vector2 value read
        // as float. Kind None does not get here, because each supported type accepts it.
        throw new InvalidOperationException($"Cannot read the {type} value of {owner} as {typeof(TValue).Name}.");
    }

    /// <summary>
    /// The components compare as floats, so 0 equals -0, and a value holding NaN is not equal even
    /// to itself.
    /// </summary>
    public bool Equals(InputValue other) => type == other.type && raw == other.raw;

    public override bool Equals(object? obj) => obj is InputValue v && Equals(v);

    public override int GetHashCode() => HashCode.Combine(type, raw);

    public static bool operator ==(InputValue a, InputValue b) => a.Equals(b);

    public static bool operator !=(InputValue a, InputValue b) => !a.Equals(b);

    public override string ToString() => type switch
    {
        InputControlType.Vector2 => AsVector2.ToString(),
        InputControlType.Vector3 => AsVector3.ToString(),
        InputControlType.Quaternion => AsQuaternion.ToString(),
        InputControlType.None => "none",
        _ => raw.X.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
