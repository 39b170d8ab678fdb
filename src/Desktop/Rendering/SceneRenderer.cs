using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using Raylib_cs;
using Material = FrescoAR.Engine.Rendering.Material;
using Transform = FrescoAR.Engine.Scene.Transform;

namespace FrescoAR.Desktop.Rendering;

/// <summary>
/// Draws the world from a camera: every enabled <see cref="MeshRenderer"/> on an active object (boxes shaded per
/// face, with an optional grid on top; quads textured on their front and, seen from behind, drawn as the plain back
/// of a canvas on its stretcher), then every active <see cref="ARPlane"/>
/// as a translucent fill with a mitred outline just above its surface (above the surface's grid). Vertices are given in engine world space;
/// <see cref="ViewProjection"/> makes the GPU agree with the engine's camera.
/// </summary>
public sealed class SceneRenderer
{
    /// <summary>Height above a surface that grids and planes are drawn at, so they do not fight with it for depth.</summary>
    public const float SurfaceLift = 0.004f;

    /// <summary>Height above its surface that a plane is drawn at: above the grid, so the grid lines show tinted.</summary>
    public const float PlaneLift = 2f * SurfaceLift;

    /// <summary>Width of a plane's outline, in metres.</summary>
    public const float OutlineWidth = 0.015f;

    public static readonly Color32 PlaneFill = new(120, 200, 255, 90);
    public static readonly Color32 PlaneOutline = new(255, 255, 255, 220);

    /// <summary>The back of a picture: raw linen, framed by the stretcher's wooden bars.</summary>
    public static readonly Color32 CanvasBack = new(214, 200, 170);
    public static readonly Color32 Stretcher = new(150, 112, 72);

    /// <summary>The stretcher bars' width, as a share of the picture's shorter side.</summary>
    public const float StretcherShare = 0.08f;

    // Each face: outward normal and the two axes spanning it.
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    {
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    };

    private readonly TextureCache _textures;
    private readonly PolygonTriangulator _triangulator = new();
    private readonly List<int> _triangles = new();
    private Vector2[] _outline = new Vector2[64];
    private Vector3[] _world = new Vector3[64];
    private Vector3[] _inner = new Vector3[64];
    private Vector3 _eye;

    public SceneRenderer(TextureCache textures) => _textures = textures;

    public unsafe void Draw(SceneRuntime runtime, Camera camera)
    {
        _eye = camera.Transform.position;
        var view = ViewProjection.View(camera);
        var projection = ViewProjection.Projection(camera);

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(&projection.M11);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(&view.M11);
        Rlgl.EnableDepthTest();
        // The world is given in the engine's handedness, so windings are mirrored; a quad picks its side itself.
        Rlgl.DisableBackfaceCulling();

        var objects = runtime.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var components = o.Components;
            for (int c = 0; c < components.Count; c++)
                if (components[c] is MeshRenderer r && r.enabled && !r.IsDestroyed) DrawMesh(r);
        }

        // Planes are translucent: drawn last, tested against the room's depth but not hiding each other.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var plane = o.GetComponent<ARPlane>();
            if (plane is not null && plane.enabled) DrawPlane(plane);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
    }

    private void DrawMesh(MeshRenderer r)
    {
        var t = r.Transform;
        var scale = t.lossyScale;
        var model = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(t.rotation) * Matrix4x4.CreateTranslation(t.position);
        var material = r.sharedMaterial;
        var color = material?.color ?? Color32.White;
        if (r.shape == MeshShape.Box)
        {
            DrawBox(model, t.rotation, color);
            if (r.gridSpacing > 0f) DrawGrid(model, t, r.gridSpacing, color);
        }
        else if (SeesFront(t))
        {
            DrawQuad(model, material, color);
        }
        else
        {
            DrawCanvasBack(model, scale);
        }
    }

    // The quad's front faces its local -Z; a flat quad is seen wholly from one side.
    private bool SeesFront(Transform t) => Vector3.Dot(_eye - t.position, t.TransformDirection(-Vector3.UnitZ)) >= 0f;

    // The back: linen inside a band of stretcher bars, of the same width all round whatever the quad's proportions.
    private static void DrawCanvasBack(Matrix4x4 model, Vector3 scale)
    {
        float w = MathF.Abs(scale.X), h = MathF.Abs(scale.Y);
        float bar = MathF.Min(w, h) * StretcherShare;
        float bx = w > 0f ? 0.5f - bar / w : 0.5f, by = h > 0f ? 0.5f - bar / h : 0.5f;
        Rlgl.CheckRenderBatchLimit(20);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(Stretcher.r, Stretcher.g, Stretcher.b, Stretcher.a);
        Rect(model, -0.5f, -0.5f, 0.5f, -by);
        Rect(model, -0.5f, by, 0.5f, 0.5f);
        Rect(model, -0.5f, -by, -bx, by);
        Rect(model, bx, -by, 0.5f, by);
        Rlgl.Color4ub(CanvasBack.r, CanvasBack.g, CanvasBack.b, CanvasBack.a);
        Rect(model, -bx, -by, bx, by);
        Rlgl.End();
    }

    private static void Rect(Matrix4x4 model, float x0, float y0, float x1, float y1)
    {
        Vertex(new Vector3(x0, y0, 0f), model);
        Vertex(new Vector3(x1, y0, 0f), model);
        Vertex(new Vector3(x1, y1, 0f), model);
        Vertex(new Vector3(x0, y1, 0f), model);
    }

    private static void DrawBox(Matrix4x4 model, Quaternion rotation, Color32 color)
    {
        Rlgl.CheckRenderBatchLimit(24);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        for (int f = 0; f < Faces.Length; f++)
        {
            var (n, u, v) = Faces[f];
            var shaded = FaceShading.Shade(color, FaceShading.Factor(Vector3.Transform(n, rotation)));
            Rlgl.Color4ub(shaded.r, shaded.g, shaded.b, shaded.a);
            var centre = n * 0.5f;
            Vertex(centre - u * 0.5f - v * 0.5f, model);
            Vertex(centre + u * 0.5f - v * 0.5f, model);
            Vertex(centre + u * 0.5f + v * 0.5f, model);
            Vertex(centre - u * 0.5f + v * 0.5f, model);
        }
        Rlgl.End();
    }

    // Lines every `spacing` metres across the top face, symmetric about its centre.
    private static void DrawGrid(Matrix4x4 model, Transform t, float spacing, Color32 color)
    {
        var scale = t.lossyScale;
        if (scale.X <= 0f || scale.Z <= 0f) return;
        var lift = t.up * SurfaceLift;
        var line = FaceShading.Shade(color, 0.72f);
        float stepX = spacing / scale.X, stepZ = spacing / scale.Z;
        int nx = (int)MathF.Floor(0.5f / stepX + 1e-4f), nz = (int)MathF.Floor(0.5f / stepZ + 1e-4f);

        Rlgl.CheckRenderBatchLimit((2 * nx + 1 + 2 * nz + 1) * 2);
        Rlgl.Begin((int)DrawMode.Lines);
        Rlgl.Color4ub(line.r, line.g, line.b, line.a);
        for (int k = -nx; k <= nx; k++)
        {
            float x = k * stepX;
            Vertex(Vector3.Transform(new Vector3(x, 0.5f, -0.5f), model) + lift);
            Vertex(Vector3.Transform(new Vector3(x, 0.5f, 0.5f), model) + lift);
        }
        for (int k = -nz; k <= nz; k++)
        {
            float z = k * stepZ;
            Vertex(Vector3.Transform(new Vector3(-0.5f, 0.5f, z), model) + lift);
            Vertex(Vector3.Transform(new Vector3(0.5f, 0.5f, z), model) + lift);
        }
        Rlgl.End();
    }

    // Local XY unit square; seen from its front (local -Z) u runs along +X and v along +Y.
    private void DrawQuad(Matrix4x4 model, Material? material, Color32 color)
    {
        var texture = material?.mainTexture;
        uint id = texture.IsPresent() ? _textures.Get(texture).Id : Rlgl.GetTextureIdDefault();
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.r, color.g, color.b, color.a);
        Rlgl.TexCoord2f(0f, 0f);
        Vertex(new Vector3(-0.5f, -0.5f, 0f), model);
        Rlgl.TexCoord2f(1f, 0f);
        Vertex(new Vector3(0.5f, -0.5f, 0f), model);
        Rlgl.TexCoord2f(1f, 1f);
        Vertex(new Vector3(0.5f, 0.5f, 0f), model);
        Rlgl.TexCoord2f(0f, 1f);
        Vertex(new Vector3(-0.5f, 0.5f, 0f), model);
        Rlgl.End();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }

    private void DrawPlane(ARPlane plane)
    {
        int n = Outline(plane);
        if (n < 3) return;
        var outline = new ReadOnlySpan<Vector2>(_outline, 0, n);
        var t = plane.Transform;
        var lift = t.up * PlaneLift;
        if (_world.Length < n)
        {
            _world = new Vector3[Math.Max(n, _world.Length * 2)];
            _inner = new Vector3[_world.Length];
        }
        // The outline is a band on the inside of the edge whose inner corners are mitred, so neighbouring edges
        // meet without overlapping (a translucent overlap would show as a brighter corner).
        float inward = PolygonTriangulator.SignedArea(outline) >= 0f ? 1f : -1f;
        for (int i = 0; i < n; i++)
        {
            var p = outline[i];
            var m = MitreOffset(outline[(i + n - 1) % n], p, outline[(i + 1) % n], inward);
            _world[i] = t.TransformPoint(new Vector3(p.X, 0f, p.Y)) + lift;
            _inner[i] = t.TransformPoint(new Vector3(p.X + m.X, 0f, p.Y + m.Y)) + lift;
        }

        _triangulator.Triangulate(outline, _triangles);
        Rlgl.CheckRenderBatchLimit(_triangles.Count);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.Color4ub(PlaneFill.r, PlaneFill.g, PlaneFill.b, PlaneFill.a);
        for (int i = 0; i < _triangles.Count; i++) Vertex(_world[_triangles[i]]);
        Rlgl.End();

        Rlgl.CheckRenderBatchLimit(n * 4);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(PlaneOutline.r, PlaneOutline.g, PlaneOutline.b, PlaneOutline.a);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vertex(_world[i]);
            Vertex(_world[j]);
            Vertex(_inner[j]);
            Vertex(_inner[i]);
        }
        Rlgl.End();
    }

    /// <summary>From corner <paramref name="p"/> to the outline band's inner corner: the point
    /// <see cref="OutlineWidth"/> inside both edges that meet at it.</summary>
    private static Vector2 MitreOffset(Vector2 previous, Vector2 p, Vector2 next, float inward)
    {
        var a = InwardNormal(previous, p, inward);
        var b = InwardNormal(p, next, inward);
        if (a == Vector2.Zero) a = b;
        if (b == Vector2.Zero) b = a;
        // A very sharp corner would push the mitre far out; past four widths it is cut short.
        float d = MathF.Max(1f + Vector2.Dot(a, b), 0.125f);
        return (a + b) * (OutlineWidth / d);
    }

    private static Vector2 InwardNormal(Vector2 from, Vector2 to, float inward)
    {
        var d = to - from;
        float len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(-d.Y, d.X) * (inward / len);
    }

    // The plane's outline in plane space: its boundary, or the rectangle of its extents while it has none.
    private int Outline(ARPlane plane)
    {
        var boundary = plane.boundary;
        if (boundary.Count >= 3)
        {
            if (_outline.Length < boundary.Count) _outline = new Vector2[Math.Max(boundary.Count, _outline.Length * 2)];
            for (int i = 0; i < boundary.Count; i++) _outline[i] = boundary[i];
            return boundary.Count;
        }
        var e = plane.extents;
        if (e.X <= 0f || e.Y <= 0f) return 0;
        _outline[0] = new Vector2(-e.X, -e.Y);
        _outline[1] = new Vector2(e.X, -e.Y);
        _outline[2] = new Vector2(e.X, e.Y);
        _outline[3] = new Vector2(-e.X, e.Y);
        return 4;
    }

    private static void Vertex(Vector3 local, Matrix4x4 model) => Vertex(Vector3.Transform(local, model));

    private static void Vertex(Vector3 world) => Rlgl.Vertex3f(world.X, world.Y, world.Z);
}
