/*
 * Exercises transforms: parenting, world and local poses, scale, point and direction mapping,
 * child order and turning. Make builds each node in _rt, and the tests then read world values back
 * and compare them with results worked out by hand. Most parents are turned, moved or scaled on
 * purpose, so that code mixing up local and world values gives a wrong number. The world position,
 * rotation and scale survive a change of parent by default, and several setups depend on that.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Scene;

public class TransformTests
{
    private readonly SceneRuntime _rt = new();

    /// <summary>
    /// The parent is set before the pose, so position and euler are world values even for a child,
    /// while scale is written as a local value. Without a scale, the child keeps a world scale of
    /// one: under a parent scaled by 2 its local scale becomes 0.5.
    /// </summary>
    private Transform Make(string name, Transform? parent = null, Vector3 position = default, Vector3 euler = default, Vector3? scale = null)
    {
        var t = new SceneObject(name, _rt).Transform;
        t.SetParent(parent);
        t.position = position;
        t.rotation = Rotations.Euler(euler);
        if (scale is { } s) t.localScale = s;
        return t;
    }

    // Parent pose, then the child's world rotation and scale. Where the parent's scale is not uniform the
    // child's axes lie along the parent's, so a world scale can be kept exactly.
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> ParentPoses => new()
    {
        { V(1, 2, 3), V(10, 20, 30), V(2, 2, 2), V(30, -40, 5), V(1, 0.5f, 3) },
        { V(0, -1, 2), V(0, 0, 0), V(1, 3, 0.5f), V(0, 0, 0), V(2, 2, 2) },
        { V(0, 0, 0), V(0, 90, 0), V(2, 1, 1), V(0, 0, 0), V(1, 2, 3) },
        { V(-3, 0, 1), V(0, 90, 0), V(2, 1, 1), V(90, 0, 0), V(1, 2, 3) },
        { V(0, 0, 0), V(0, 0, 0), V(1, 1, 1), V(0, 0, 0), V(1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(ParentPoses))]
    public void SetParent_keeps_the_world_position_rotation_and_scale(Vector3 parentPos, Vector3 parentEuler, Vector3 parentScale, Vector3 childEuler, Vector3 childScale)
    {
        var parent = Make("parent", position: parentPos, euler: parentEuler, scale: parentScale);
        var child = Make("child", position: V(-1, 0.5f, 4), euler: childEuler, scale: childScale);
        // Taken before parenting, so that the later comparisons are against the pose the child had
        // on its own.
        var worldRot = child.rotation;

        child.SetParent(parent);

        Assert.Same(parent, child.Parent);
        Equal(V(-1, 0.5f, 4), child.position);
        Equal(worldRot, child.rotation);
        // In the third row the parent's turn of 90 lays its doubled X along the world Z, so the
        // child needs a local scale of (1, 2, 1.5) to keep (1, 2, 3).
        Equal(childScale, child.lossyScale);

        child.SetParent(null);

        // With no parent left, local and world values are the same, so the local fields must hold
        // the starting pose again.
        Equal(V(-1, 0.5f, 4), child.localPosition);
        Equal(worldRot, child.localRotation);
        Equal(childScale, child.localScale);
    }

    [Fact]
    public void SetParent_without_keeping_the_world_pose_keeps_the_local_one()
    {
        var parent = Make("parent", position: V(0, 1, 0), euler: V(0, 90, 0), scale: V(2, 2, 2));
        var child = Make("child", position: V(1, 0, 0));

        child.SetParent(parent, keepWorldPose: false);

        Equal(V(1, 0, 0), child.localPosition);
        // The local (1, 0, 0) is doubled to (2, 0, 0), turned by 90 about Y to (0, 0, -2), then
        // moved up by the parent's 1.
        Equal(V(0, 1, -2), child.position);
        Equal(V(2, 2, 2), child.lossyScale);
    }

    [Fact]
    public void Points_stay_exact_below_a_non_uniformly_scaled_ancestor_and_a_turned_parent()
    {
        // A stretch along the grandparent's X must act along the world X, whatever the parent's turn.
        var grand = Make("grand", scale: V(2, 1, 1));
        var parent = Make("parent", grand);
        // Make kept the world pose, which left a local scale of 0.5 on X to cancel the
        // grandparent's stretch. Local values are therefore set again here, and on the child
        // below, so that the stretch really acts.
        parent.localRotation = Rotations.Euler(0, 90, 0);
        parent.localScale = Vector3.One;
        var child = Make("child", parent);
        child.localPosition = V(1, 0, 0);
        child.localRotation = Quaternion.Identity;
        child.localScale = Vector3.One;

        // The child's offset along X is turned to -Z, where the grandparent does not stretch. The
        // next point starts on Z, is turned onto X and doubles to 2.
        Equal(V(0, 0, -1), child.position);
        Equal(V(2, 0, 0), parent.TransformPoint(V(0, 0, 1)));
        // The parent's own Z lies along the stretched world X, so the factor 2 shows up on Z.
        Equal(V(1, 1, 2), parent.lossyScale);
        Equal(V(0.3f, -0.7f, 1.1f), child.InverseTransformPoint(child.TransformPoint(V(0.3f, -0.7f, 1.1f))));
        Equal(V(0.6f, -0.7f, 1.1f), Vector3.Transform(V(0.3f, -0.7f, 1.1f), grand.localToWorldMatrix));
        Equal(child.TransformPoint(V(0.5f, 2, -1)), Vector3.Transform(V(0.5f, 2, -1), child.localToWorldMatrix));

        // Setting a world position has to undo the turn and the stretch of all ancestors to find
        // the local one.
        child.position = V(4, 5, 6);
        Equal(V(4, 5, 6), child.position);
    }

    [Fact]
    public void A_zero_scale_axis_maps_back_to_zero_instead_of_infinity()
    {
        var flat = Make("flat", scale: V(1, 0, 1));
        // Dividing Y by the zero scale would give infinity, so it becomes 0; X and Z come back
        // unchanged.
        Equal(V(2, 0, 3), flat.InverseTransformPoint(V(2, 5, 3)));
        var child = Make("child");
        child.SetParent(flat);
        // Keeping a world scale of 1 below a zero axis would also need a division by zero, so only
        // a finite result is asked for.
        Assert.True(float.IsFinite(child.localScale.Y));
    }

    [Fact]
    public void Children_keep_their_order_and_are_taken_by_index()
    {
        var parent = Make("parent");
        var a = Make("a", parent);
        var b = Make("b", parent);
        var c = Make("c", parent);
        var other = Make("other");

        Assert.Equal([a, b, c], Children(parent));
        b.SetParent(other);
        Assert.Equal([a, c], Children(parent));
        Assert.Equal([b], Children(other));
        // Coming back to a former parent puts b at the end, not in its old place; SetSiblingIndex
        // then moves it to the front and shifts the others along.
        b.SetParent(parent);
        Assert.Equal([a, c, b], Children(parent));
        b.SetSiblingIndex(0);
        Assert.Equal([b, a, c], Children(parent));
        Assert.Equal(2, c.GetSiblingIndex());

        // Three children make 0 to 2 the valid indices, so 3 is the first one past the end.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => parent.GetChild(3));
        Assert.Contains("parent", e.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.GetChild(-1));
    }

    /// <summary>
    /// Reads through ChildCount and GetChild, so the order compared is the one callers see by
    /// index.
    /// </summary>
    private static Transform[] Children(Transform t) => Enumerable.Range(0, t.ChildCount).Select(t.GetChild).ToArray();

    [Fact]
    public void Parenting_under_a_descendant_a_destroyed_object_or_another_runtime_throws_with_the_names()
    {
        var root = Make("root");
        var leaf = Make("leaf", Make("mid", root));
        // Parenting root under its own grandchild would close a loop in the tree; parenting it to
        // itself is the shortest such loop.
        Assert.Contains("leaf", Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf)).Message);
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root));

        var gone = Make("gone");
        EngineObject.Destroy(gone.SceneObject);
        Assert.Contains("gone", Assert.Throws<InvalidOperationException>(() => root.SetParent(gone)).Message);

        var foreign = new SceneObject("foreign", new SceneRuntime()).Transform;
        Assert.Contains("foreign", Assert.Throws<InvalidOperationException>(() => root.SetParent(foreign)).Message);
        // The refused calls must leave root as it was, still without a parent.
        Assert.Null(root.Parent);
    }

    // Euler angles, then the world forward, up and right. A positive turn about +Y moves +Z towards +X;
    // about +X it tips forward down; about +Z it tips right up.
    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Directions => new()
    {
        { V(0, 0, 0), V(0, 0, 1), V(0, 1, 0), V(1, 0, 0) },
        { V(0, 90, 0), V(1, 0, 0), V(0, 1, 0), V(0, 0, -1) },
        { V(0, 180, 0), V(0, 0, -1), V(0, 1, 0), V(-1, 0, 0) },
        { V(90, 0, 0), V(0, -1, 0), V(0, 0, 1), V(1, 0, 0) },
        { V(0, 0, 90), V(0, 0, 1), V(-1, 0, 0), V(0, 1, 0) },
        { V(90, 90, 0), V(0, -1, 0), V(1, 0, 0), V(0, 0, -1) },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void Forward_up_and_right_follow_the_world_rotation(Vector3 euler, Vector3 forward, Vector3 up, Vector3 right)
    {
        // Under a turned parent, so the directions must come from the world rotation, not the local one.
        var parent = Make("parent", euler: V(0, 90, 0));
        // Make sets the world rotation, so the first row, with angles of zero, gets a local yaw of
        // -90. Directions read from the local rotation would then point along -X instead of +Z.
        var t = Make("t", parent, euler: euler);
        Equal(forward, t.forward);
        Equal(up, t.up);
        Equal(right, t.right);
        Equal(forward, t.TransformDirection(Vector3.UnitZ));
        Equal(Vector3.UnitZ, t.InverseTransformDirection(forward));
    }

    // Starting at a quarter turn right (forward +X): a pitch about the world X keeps forward on +X, a pitch
    // about the object's own X tips forward down.
    [Theory]
    [InlineData(Space.World, 1, 0, 0, 0, 0, 1)]
    [InlineData(Space.Self, 0, -1, 0, 1, 0, 0)]
    public void Rotate_turns_by_euler_angles_about_world_or_own_axes(Space space, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var parent = Make("parent", euler: V(0, 45, 0));
        var t = Make("t", parent, euler: V(0, 90, 0));
        // The world yaw is 90, of which 45 comes from the parent. Turning about the world X leaves
        // forward on +X and tips up to +Z; turning about the object's own X, which is the world
        // -Z, sends forward to -Y and up to +X.
        t.Rotate(V(90, 0, 0), space);
        Equal(V(fx, fy, fz), t.forward);
        Equal(V(ux, uy, uz), t.up);
    }

    /// <summary>
    /// The second row has an axis of length 2, which must not change the angle: the offset (0, 0,
    /// 1) from the centre swings by -90 to (-1, 0, 0), giving (1, 0, 0). The last row has an axis
    /// of zero length, which must leave position and rotation alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 0, 0, 1, 0, 90, 0, 0, -1, 90)]
    [InlineData(2, 0, 1, 2, 0, 0, 0, 2, 0, -90, 1, 0, 0, -90)]
    [InlineData(0, 1, 0, 0, 0, 0, 1, 0, 0, 90, 0, 0, 1, 0)]
    [InlineData(0, 1, 0, 0, 0, 0, 0, 0, 0, 90, 0, 1, 0, 0)]
    public void RotateAround_swings_the_position_round_the_line_and_turns_the_rotation_with_it(
        float px, float py, float pz, float cx, float cy, float cz, float ax, float ay, float az, float degrees,
        float ex, float ey, float ez, float expectedYaw)
    {
        var parent = Make("parent", position: V(5, 0, 0), euler: V(0, 30, 0), scale: V(2, 2, 2));
        var t = Make("t", parent, position: V(px, py, pz));
        var before = t.rotation;

        t.RotateAround(V(cx, cy, cz), V(ax, ay, az), degrees);

        Equal(V(ex, ey, ez), t.position);
        // The expected turn is given as a yaw, so it can only be compared when the axis has no X
        // or Z part; the row turning about X checks the position alone.
        if (ax == 0 && az == 0) Equal(Rotations.Euler(0, expectedYaw, 0) * before, t.rotation);
    }

    [Fact]
    public void Euler_angle_properties_and_LookAt_use_the_same_conventions()
    {
        var parent = Make("parent", euler: V(0, 90, 0));
        var t = Make("t", parent);
        t.eulerAngles = V(0, 135, 0);
        // The world yaw of 135 less the parent's 90 leaves 45 locally.
        Equal(V(0, 45, 0), t.localEulerAngles);
        Equal(V(0, 135, 0), t.eulerAngles);

        t.position = V(1, 1, 1);
        // LookAt takes a world point, not a direction: from (1, 1, 1) to (1, 1, -5) the line runs
        // along -Z.
        t.LookAt(V(1, 1, -5));
        Equal(V(0, 0, -1), t.forward);
        Equal(V(0, 1, 0), t.up);
    }
}
