/*
 * Feeds Transform setters and turning methods with NaN, infinities and finite values that
 * overflow, and checks that each is refused. Rig builds a parent, child and grandchild;
 * RefusedKeepingThePose then applies one bad call to the child and demands an unchanged local
 * pose, a finite grandchild and exactly one error naming the child. Two further tests mark the
 * limits: huge values that fit are kept without a log entry, and reparenting goes ahead even when
 * the local pose would overflow.
 */
using System.Numerics;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Scene;

/// <summary>A transform refuses what is not finite, says so naming its object, and keeps its pose.</summary>
public class TransformRefusalTests
{
    private readonly SceneRuntime _rt = new();

    /// <summary>
    /// Each entry puts the bad value into one component or argument and keeps the others finite, so
    /// a check that skips that part is caught. The test data carries only the key, and the test
    /// looks the action up again; a new setter added here is covered without further changes.
    /// </summary>
    private static readonly Dictionary<string, Action<Transform, float>> Setters = new()
    {
        ["localPosition"] = (t, b) => t.localPosition = new Vector3(1f, b, 2f),
        ["position"] = (t, b) => t.position = new Vector3(b, 0f, 0f),
        ["localRotation"] = (t, b) => t.localRotation = new Quaternion(0f, b, 0f, 1f),
        ["rotation"] = (t, b) => t.rotation = new Quaternion(b, 0f, 0f, 1f),
        ["localScale"] = (t, b) => t.localScale = new Vector3(1f, 1f, b),
        ["eulerAngles"] = (t, b) => t.eulerAngles = new Vector3(0f, b, 0f),
        ["localEulerAngles"] = (t, b) => t.localEulerAngles = new Vector3(b, 0f, 0f),
        ["Rotate about its own axes"] = (t, b) => t.Rotate(0f, b, 0f),
        ["Rotate about the world axes"] = (t, b) => t.Rotate(new Vector3(0f, 0f, b), Space.World),
        ["RotateAround a point"] = (t, b) => t.RotateAround(new Vector3(b, 0f, 0f), Vector3.UnitY, 30f),
        ["RotateAround an axis"] = (t, b) => t.RotateAround(Vector3.Zero, new Vector3(0f, b, 0f), 30f),
        ["RotateAround by degrees"] = (t, b) => t.RotateAround(Vector3.Zero, Vector3.UnitY, b),
        ["LookAt a target"] = (t, b) => t.LookAt(new Vector3(0f, b, 5f)),
        ["LookAt with an up"] = (t, b) => t.LookAt(new Vector3(1f, 0f, 5f), new Vector3(b, 1f, 0f)),
    };

    /// <summary>
    /// Crosses the 14 setters with three bad values, giving 42 cases.
    /// </summary>
    public static TheoryData<string, float> NonFinite()
    {
        var data = new TheoryData<string, float>();
        foreach (var setter in Setters.Keys)
            foreach (var bad in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
                data.Add(setter, bad);
        return data;
    }

    // Finite input whose result is not: the world value overflows on its way into a tiny parent's space, or the
    // swing of a far point overflows.
    public static TheoryData<string, Action<Transform>> Overflowing => new()
    {
        { "position beyond a tiny parent's reach", t => t.position = new Vector3(3e38f, 0f, 0f) },
        { "RotateAround a far point", t => t.RotateAround(new Vector3(3e38f, 0f, 0f), Vector3.UnitY, 180f) },
        { "LookAt a target past the float range", t => t.LookAt(new Vector3(-float.MaxValue, 0f, 0f)) },
    };

    [Theory]
    [MemberData(nameof(NonFinite))]
    public void A_non_finite_value_is_refused_with_an_error_naming_the_object_and_the_pose_stays(string setter, float bad)
    {
        var (child, grandchild) = Rig();
        RefusedKeepingThePose(child, grandchild, t => Setters[setter](t, bad));
    }

    [Theory]
    [MemberData(nameof(Overflowing))]
    public void A_finite_value_that_would_overflow_is_refused_too(string what, Action<Transform> set)
    {
        _ = what;
        // The numbers depend on each other. The child's world offset is about 3e38 × 0.01 = 3e36,
        // which fits. Moving it to 3e38 needs a local value near 3e40, past the float limit of
        // about 3.4e38. Turning it 180 degrees around 3e38 lands near 6e38. Looking at
        // -float.MaxValue from a positive x makes the difference itself overflow.
        var (child, grandchild) = Rig(parentScale: 0.01f, childPosition: new Vector3(3e38f, 0f, 0f));
        RefusedKeepingThePose(child, grandchild, set);
    }

    [Fact]
    public void Huge_but_finite_values_are_kept_and_a_huge_quaternion_still_normalises_to_its_turn()
    {
        var t = new SceneObject("Far", _rt).Transform;
        using var sink = new CapturingLogSink();

        // With no parent the world position needs no conversion, so even the largest floats must
        // come back exactly.
        t.position = new Vector3(float.MaxValue, -float.MaxValue, 0f);
        t.localScale = new Vector3(float.MaxValue, 1f, float.Epsilon);
        // Squaring 1e30 gives 1e60, which a float cannot hold, so a plain float length would be
        // infinite. Equal y and w mean a half angle of 45 degrees, hence the 90 degree turn about
        // Y expected below.
        t.rotation = new Quaternion(0f, 1e30f, 0f, 1e30f);

        Assert.Equal(new Vector3(float.MaxValue, -float.MaxValue, 0f), t.position);
        Assert.Equal(new Vector3(float.MaxValue, 1f, float.Epsilon), t.localScale);
        Equal(Rotations.Euler(0f, 90f, 0f), t.rotation);
        Assert.DoesNotContain(sink.Entries, e => ReferenceEquals(e.Context, t));
    }

    [Fact]
    public void Reparenting_under_a_parent_that_would_overflow_the_local_pose_keeps_the_pose_finite()
    {
        var tiny = new SceneObject("Tiny", _rt).Transform;
        tiny.localScale = new Vector3(1e-30f, 1e-30f, 1e-30f);
        var child = new SceneObject("Child", _rt).Transform;
        // Keeping this world position under the tiny parent would need a local x of 1e10 / 1e-30 =
        // 1e40, which is out of range.
        child.position = new Vector3(1e10f, 0f, 0f);
        using var sink = new CapturingLogSink();

        child.SetParent(tiny);

        Assert.Same(tiny, child.Parent);
        // Only finiteness is required here, not the old world position, since the new parent is
        // accepted and the exact local pose cannot be stored.
        Assert.True(Finite(child.localPosition) && Finite(child.localScale) && Finite(child.position));
        Assert.Contains(sink.Entries, e => e.Level == LogLevel.Error && ReferenceEquals(e.Context, child) && e.Message.Contains("'Child'"));
    }

    /// <summary>
    /// The parent is moved, turned and scaled so that world and local values differ and world
    /// setters have to convert. Passing keepWorldPose: false lets the poses set afterwards count as
    /// purely local ones.
    /// </summary>
    private (Transform Child, Transform Grandchild) Rig(float parentScale = 2f, Vector3? childPosition = null)
    {
        var parent = new SceneObject("Parent", _rt).Transform;
        parent.position = new Vector3(1f, 2f, 3f);
        parent.rotation = Rotations.Euler(10f, 40f, 0f);
        parent.localScale = new Vector3(parentScale, parentScale, parentScale);
        var child = new SceneObject("Painting", _rt).Transform;
        child.SetParent(parent, keepWorldPose: false);
        child.localPosition = childPosition ?? new Vector3(0.5f, 0f, 1f);
        child.localRotation = Rotations.Euler(0f, 30f, 0f);
        child.localScale = new Vector3(1f, 2f, 1f);
        var grandchild = new SceneObject("Frame", _rt).Transform;
        grandchild.SetParent(child, keepWorldPose: false);
        grandchild.localPosition = new Vector3(0f, 0.1f, 0f);
        return (child, grandchild);
    }

    private static void RefusedKeepingThePose(Transform child, Transform grandchild, Action<Transform> set)
    {
        // The pose is copied and the sink opened after the rig is built, so the comparison and the
        // single expected error concern the refused call alone.
        var (pos, rot, scale) = (child.localPosition, child.localRotation, child.localScale);
        using var sink = new CapturingLogSink();

        set(child);

        Assert.Equal(pos, child.localPosition);
        Assert.Equal(rot, child.localRotation);
        Assert.Equal(scale, child.localScale);
        // The grandchild's world pose is worked out through the child, so a bad value left in the
        // child's world state would show here even if its local fields looked intact.
        Assert.True(Finite(grandchild.position) && Finite(grandchild.rotation), $"{grandchild.position} {grandchild.rotation}");
        var error = Assert.Single(sink.Entries, e => ReferenceEquals(e.Context, child));
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("'Painting'", error.Message);
    }

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool Finite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);
}
