/*
 * Builds the objects that window tests look at, directly in the runtime passed in by the scene
 * callback. Box goes through Mesh, so both set up transform and renderer the same way.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>Small scenes for window tests: a main camera and plain coloured objects, nothing else.</summary>
public static class TestScene
{
    /// <summary>
    /// Marks the camera as main; the returned reference lets a test project world points after the
    /// run.
    /// </summary>
    public static Camera Camera(SceneRuntime rt, Vector3 position, Vector3 euler)
    {
        var o = new SceneObject("Test Camera", rt);
        o.Transform.position = position;
        o.Transform.rotation = Rotations.Euler(euler);
        var cam = o.AddComponent<Camera>();
        cam.isMain = true;
        return cam;
    }

    /// <summary>
    /// Position is the box's centre and size becomes its local scale. The material is new for each
    /// box, so recolouring one leaves the others alone.
    /// </summary>
    public static MeshRenderer Box(SceneRuntime rt, string name, Vector3 position, Vector3 size, Color32 color) =>
        Mesh(rt, name, MeshShape.Box, position, Quaternion.Identity, size, new Material(name) { color = color });

    public static MeshRenderer Mesh(SceneRuntime rt, string name, MeshShape shape, Vector3 position, Quaternion rotation, Vector3 scale, Material material)
    {
        var o = new SceneObject(name, rt);
        o.Transform.position = position;
        o.Transform.rotation = rotation;
        o.Transform.localScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.shape = shape;
        r.sharedMaterial = material;
        return r;
    }

    /// <summary>A texture split into four coloured quarters (engine rows run bottom-up).</summary>
    public static Texture2D Quarters(Color32 topLeft, Color32 topRight, Color32 bottomLeft, Color32 bottomRight, int size = 8)
    {
        var t = new Texture2D(size, size, "quarters");
        // At size 8, columns 0 to 3 are left and rows 4 to 7 are top. An odd size gives the extra
        // row and column to the top and right.
        int h = size / 2;
        t.Fill((x, y) => y >= h ? (x < h ? topLeft : topRight) : (x < h ? bottomLeft : bottomRight));
        return t;
    }
}
