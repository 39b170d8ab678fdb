/*
 * Compares the matrices meant for the GPU with the engine camera's own projection, without opening
 * a window. One test sends the same world points through both routes and compares pixels; the
 * other checks the depth range of the projection alone.
 */
using System.Numerics;
using FrescoAR.Desktop.Rendering;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests;

/// <summary>The GPU's matrices put every world point on the pixel the engine's camera names, at any pose and size.</summary>
public class ViewProjectionTests
{
    [Theory]
    [InlineData(540, 960, 60f, 0f, 0f, 0f)]
    [InlineData(540, 960, 60f, 35f, 0f, 0f)]
    [InlineData(960, 540, 45f, -20f, 130f, 10f)]
    [InlineData(300, 700, 75f, 80f, -60f, 0f)]
    public void Matrices_agree_with_the_camera_world_to_screen(int width, int height, float fov, float pitch, float yaw, float roll)
    {
        var rt = new SceneRuntime();
        // Neither the camera's projection nor ViewProjection.Projection(cam) is passed a size, so
        // the static Screen values must be set before they are called. ToScreen gets the same
        // width and height explicitly.
        Screen.width = width;
        Screen.height = height;
        var o = new SceneObject("cam", rt);
        o.Transform.position = new Vector3(0.4f, 1.5f, -1.2f);
        o.Transform.rotation = Rotations.Euler(pitch, yaw, roll);
        var cam = o.AddComponent<Camera>();
        cam.fieldOfView = fov;
        var view = ViewProjection.View(cam);
        var projection = ViewProjection.Projection(cam);

        // Given in the camera's own space with positive z, the points stay in front of it at any
        // pose. The first is on the view axis; the others are off it in both directions, so a
        // swapped or flipped axis shows up.
        foreach (var local in new[] { new Vector3(0f, 0f, 2f), new Vector3(0.5f, -0.3f, 1.1f), new Vector3(-0.7f, 0.9f, 3f) })
        {
            var world = o.Transform.TransformPoint(local);
            var expected = cam.WorldToScreenPoint(world);
            var actual = ViewProjection.ToScreen(world, view, projection, width, height);
            Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), actual) < 0.01f, $"{local}: engine {expected}, gpu {actual}");
        }
    }

    [Fact]
    public void Depth_runs_from_the_near_plane_to_the_far_plane()
    {
        // The aspect 0.5625 is 540 / 960, a portrait window.
        var p = ViewProjection.Projection(60f, 0.5625f, 0.05f, 100f);
        float Depth(float z)
        {
            // Points ahead of the camera have positive z here, and the depth is only meaningful
            // after the division by W.
            var clip = Vector4.Transform(new Vector4(0f, 0f, z, 1f), p);
            return clip.Z / clip.W;
        }
        Assert.Equal(-1f, Depth(0.05f), 4);
        Assert.Equal(1f, Depth(100f), 4);
        // Nearer points must get the smaller depth; checking the two ends alone would not show the
        // order in between.
        Assert.True(Depth(1f) < Depth(2f));
    }
}
