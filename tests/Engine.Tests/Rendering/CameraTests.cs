/*
 * Checks the camera's mapping between screen points and world rays, its field of view limits, and
 * how Camera.main is chosen. Screen points are pixels counted from the bottom left, with depth
 * along the camera's forward axis as Z. The projection depends on the static Screen size, so tests
 * that expect particular pixels set it first or read it back. MakeCamera adds to _rt, while
 * Camera.main looks in whichever runtime is current.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Approx;

namespace FrescoAR.Engine.Tests.Rendering;

public class CameraTests
{
    private readonly SceneRuntime _rt = new();

    private Camera MakeCamera(Vector3 position, Vector3 euler, bool main = true, string name = "Camera")
    {
        var o = new SceneObject(name, _rt);
        o.Transform.position = position;
        o.Transform.rotation = Rotations.Euler(euler);
        var cam = o.AddComponent<Camera>();
        cam.isMain = main;
        return cam;
    }

    /// <summary>
    /// Pixels on a 540 by 960 screen: the centre, two corners, points between and, last, one
    /// outside it, which must map back just as well.
    /// </summary>
    public static TheoryData<float, float, float> ScreenPoints => new()
    {
        { 270, 480, 2 },
        { 0, 0, 1 },
        { 540, 960, 5 },
        { 100, 800, 3.3f },
        { 539.5f, 0.5f, 0.2f },
        { -50, 1000, 4 },
    };

    [Theory]
    [MemberData(nameof(ScreenPoints))]
    public void A_ray_through_a_screen_point_projects_back_to_that_point(float x, float y, float distance)
    {
        Screen.width = 540;
        Screen.height = 960;
        var cam = MakeCamera(V(0.3f, 1.5f, -1.5f), V(35, 20, 5));

        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        var back = cam.WorldToScreenPoint(ray.GetPoint(distance));

        Equal(cam.Transform.position, ray.origin, 1e-6f);
        Equal(new Vector2(x, y), new Vector2(back.X, back.Y), 2e-3f);
        // Depth is measured along the forward axis, so off centre it is shorter than the distance
        // along the ray.
        Assert.Equal(Vector3.Dot(ray.GetPoint(distance) - ray.origin, cam.Transform.forward), back.Z, 4);
    }

    [Fact]
    public void The_screen_centre_looks_forward_and_the_edges_lie_at_half_the_field_of_view()
    {
        Screen.width = 400;
        Screen.height = 800;
        // Turned by 90° the camera looks along +X and its right is -Z, hence the minus sign in the
        // right edge's expected direction.
        var cam = MakeCamera(V(0, 1, 0), V(0, 90, 0));
        cam.fieldOfView = 60;
        float tanHalf = MathF.Tan(MathF.PI / 6);

        Equal(cam.Transform.forward, cam.ScreenPointToRay(new Vector2(200, 400)).direction, 1e-6f);
        // Top edge: up by tan(30°) per metre ahead; right edge: by the aspect ratio times that.
        Equal(Vector3.Normalize(V(1, tanHalf, 0)), cam.ScreenPointToRay(new Vector2(200, 800)).direction, 1e-6f);
        // An aspect of 400 / 800 = 0.5 halves tan(30°) = 0.577 to about 0.289 sideways.
        Equal(Vector3.Normalize(V(1, 0, -tanHalf * 0.5f)), cam.ScreenPointToRay(new Vector2(400, 400)).direction, 1e-6f);
        Assert.Equal(0.5f, cam.aspect);
        Assert.Equal((400, 800), (cam.pixelWidth, cam.pixelHeight));
    }

    [Fact]
    public void What_lies_at_the_cameras_right_and_above_it_appears_right_of_and_above_the_centre()
    {
        var cam = MakeCamera(V(0, 1.5f, -1.5f), V(35, 30, 0));
        var t = cam.Transform;

        var right = cam.WorldToScreenPoint(t.position + t.forward * 3 + t.right * 0.5f);
        var above = cam.WorldToScreenPoint(t.position + t.forward * 3 + t.up * 0.5f);

        Assert.True(right.X > Screen.width / 2f, right.ToString());
        Assert.Equal(Screen.height / 2f, right.Y, 2);
        Assert.True(above.Y > Screen.height / 2f, above.ToString());
        Assert.Equal(Screen.width / 2f, above.X, 2);
    }

    [Fact]
    public void A_point_behind_the_camera_has_a_negative_depth()
    {
        var cam = MakeCamera(V(0, 0, 0), V(0, 0, 0));
        Assert.True(cam.WorldToScreenPoint(V(0, 0, -2)).Z < 0);
        // The point lies in the camera's own plane, at depth zero, where no projection exists; NaN
        // marks that.
        Assert.True(float.IsNaN(cam.WorldToScreenPoint(V(1, 0, 0)).X));
    }

    [Fact]
    public void Main_is_the_first_enabled_main_camera_on_an_active_object_of_the_current_runtime()
    {
        Assert.Null(Camera.main);
        MakeCamera(Vector3.Zero, Vector3.Zero, main: false, name: "Side");
        Assert.Null(Camera.main);
        var first = MakeCamera(Vector3.Zero, Vector3.Zero, name: "First");
        var second = MakeCamera(Vector3.Zero, Vector3.Zero, name: "Second");
        // No frame has run yet: a camera counts from the moment it is added.
        Assert.Same(first, Camera.main);

        first.enabled = false;
        Assert.Same(second, Camera.main);
        first.enabled = true;
        first.SceneObject.SetActive(false);
        Assert.Same(second, Camera.main);
        EngineObject.Destroy(second.SceneObject);
        Assert.Null(Camera.main);
        first.SceneObject.SetActive(true);
        Assert.Same(first, Camera.main);

        // Making a runtime makes it current, even though it is not kept; stepping _rt below makes
        // that one current again.
        new SceneRuntime();
        Assert.Null(Camera.main);
        _rt.Step();
        Assert.Same(first, Camera.main);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    [InlineData(-10f)]
    [InlineData(float.NaN)]
    public void A_field_of_view_outside_0_to_180_degrees_is_refused(float fov)
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero, name: "Phone");
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => cam.fieldOfView = fov);
        Assert.Contains("Phone", e.Message);
        // A refused value leaves the old one, here the initial 60, in place.
        Assert.Equal(60f, cam.fieldOfView);
    }
}
