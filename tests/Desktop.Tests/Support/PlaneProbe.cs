using System.Numerics;
using FrescoAR.Desktop.Rendering;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.UI;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>
/// Where a detected plane must show on a screenshot and in what colour: screen points of its fill and of its
/// outline that the camera sees unhidden (by the room, by <paramref name="covered"/> rectangles such as the panels
/// and the picture), away from grid lines drawn on the surface, with the colours the fill and outline make over it.
/// </summary>
public sealed class PlaneProbe(Camera camera, ARPlane plane, IReadOnlyList<ScreenRect> covered)
{
    private const float EdgeMargin = 0.05f;
    private const float GridClearance = 0.03f;

    private readonly MeshRenderer _surface = plane.surface!.GetComponent<MeshRenderer>()!;

    /// <summary>The surface under the plane as a box's top face is drawn.</summary>
    public Color32 Surface => FaceShading.Shade(_surface.sharedMaterial!.color, FaceShading.Factor(plane.normal));

    public Color32 Fill => ColorMath.Over(SceneRenderer.PlaneFill, Surface);

    public Color32 Outline => ColorMath.Over(SceneRenderer.PlaneOutline, Fill);

    /// <summary>Grid-cell centres well inside the boundary.</summary>
    public List<Vector2> FillPoints()
    {
        var points = new List<Vector2>();
        var e = plane.extents;
        for (float x = -e.X; x <= e.X; x += 0.1f)
            for (float z = -e.Y; z <= e.Y; z += 0.1f)
            {
                var local = new Vector2(x, z);
                if (InsideBy(local) < EdgeMargin) continue;
                var world = World(local);
                if (NearGridLine(world)) continue;
                if (Seen(world, out var screen)) points.Add(screen);
            }
        return points;
    }

    /// <summary>Points in the middle of the outline's band along every edge and at every corner (halfway along the
    /// corner's bisector to the band's inner corner), where the band is at least three pixels across on screen.</summary>
    public List<Vector2> OutlinePoints()
    {
        const float w = SceneRenderer.OutlineWidth;
        var points = new List<Vector2>();
        var b = plane.boundary;
        for (int i = 0; i < b.Count; i++)
        {
            var a = b[i];
            var d = b[(i + 1) % b.Count] - a;
            float length = d.Length();
            if (length < 0.1f) continue;
            var inward = Inward(a, b[(i + 1) % b.Count]);
            for (float f = 0.1f; f < 0.95f; f += 0.1f) AddBandPoint(points, a + d * f, inward * w);

            // Where two edges meet, the point half a width inside both; a corner drawn twice would show brighter.
            var before = Inward(b[(i + b.Count - 1) % b.Count], a);
            float cos = Vector2.Dot(before, inward);
            if (cos > -0.5f) AddBandPoint(points, a, (before + inward) * (w / (1f + cos)));
        }
        return points;
    }

    // The middle of the band from `edge` to `edge + across`, if the band shows at least three pixels wide.
    private void AddBandPoint(List<Vector2> points, Vector2 edge, Vector2 across)
    {
        var middle = World(edge + across * 0.5f);
        if (NearGridLine(middle)) return;
        if (!Seen(middle, out var screen) || !Seen(World(edge), out var outer) || !Seen(World(edge + across), out var inner)) return;
        if (Vector2.Distance(outer, inner) >= 3f) points.Add(screen);
    }

    private static Vector2 Inward(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return new Vector2(-d.Y, d.X) / d.Length();
    }

    // The boundary is counter-clockwise in plane space: the distance inside is the least over its edges.
    private float InsideBy(Vector2 p)
    {
        var b = plane.boundary;
        float least = float.MaxValue;
        for (int i = 0; i < b.Count; i++)
        {
            var d = b[(i + 1) % b.Count] - b[i];
            float length = d.Length();
            if (length < 1e-6f) continue;
            least = MathF.Min(least, (d.X * (p.Y - b[i].Y) - d.Y * (p.X - b[i].X)) / length);
        }
        return least;
    }

    // As drawn: lifted off the surface.
    private Vector3 World(Vector2 local) =>
        plane.Transform.TransformPoint(new Vector3(local.X, 0f, local.Y)) + plane.normal * SceneRenderer.PlaneLift;

    // The grid runs along the surface's own axes, symmetric about its centre.
    private bool NearGridLine(Vector3 world)
    {
        float spacing = _surface.gridSpacing;
        if (spacing <= 0f) return false;
        var t = _surface.Transform;
        var offset = world - t.position;
        float Off(float v) => MathF.Abs(v / spacing - MathF.Round(v / spacing)) * spacing;
        return Off(Vector3.Dot(offset, t.right)) < GridClearance || Off(Vector3.Dot(offset, t.forward)) < GridClearance;
    }

    private bool Seen(Vector3 world, out Vector2 screen)
    {
        var p = camera.WorldToScreenPoint(world);
        screen = new Vector2(p.X, p.Y);
        if (!(p.Z > 0f) || p.X < 3f || p.Y < 3f || p.X > camera.pixelWidth - 3f || p.Y > camera.pixelHeight - 3f) return false;
        for (int i = 0; i < covered.Count; i++)
            if (covered[i].Contains(screen)) return false;
        var from = camera.Transform.position;
        float distance = Vector3.Distance(from, world);
        // The surface itself is hit a few millimetres beyond the lifted point; anything nearer hides it, the room
        // (on its own layer) as much as the picture.
        return !PhysicsQuery.Raycast(plane.Runtime, new FrescoAR.Engine.Maths.Ray(from, (world - from) / distance), out var hit, distance + 0.05f, layerMask: ~0) || hit.distance > distance - 0.01f;
    }
}
