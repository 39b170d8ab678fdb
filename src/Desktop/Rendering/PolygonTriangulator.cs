using System.Numerics;

namespace FrescoAR.Desktop.Rendering;

/// <summary>
/// Splits a simple polygon (convex or not, either winding) into triangles by clipping ears, so a translucent
/// fill covers each point once. Reuses its buffers: no allocation once they have grown.
/// </summary>
public sealed class PolygonTriangulator
{
    private readonly List<int> _remaining = new();

    /// <summary>Adds index triples into <paramref name="triangles"/> (cleared first). A polygon that is not simple
    /// falls back to a fan from its first point.</summary>
    public void Triangulate(ReadOnlySpan<Vector2> polygon, List<int> triangles)
    {
        triangles.Clear();
        int n = polygon.Length;
        if (n < 3) return;

        float orientation = SignedArea(polygon) >= 0f ? 1f : -1f;
        _remaining.Clear();
        for (int i = 0; i < n; i++) _remaining.Add(i);

        int guard = 0;
        while (_remaining.Count > 3 && guard < n * n)
        {
            guard++;
            bool clipped = false;
            int count = _remaining.Count;
            for (int i = 0; i < count; i++)
            {
                int ia = _remaining[(i + count - 1) % count], ib = _remaining[i], ic = _remaining[(i + 1) % count];
                if (!IsEar(polygon, ia, ib, ic, orientation)) continue;
                triangles.Add(ia);
                triangles.Add(ib);
                triangles.Add(ic);
                _remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }

        if (_remaining.Count == 3)
        {
            triangles.Add(_remaining[0]);
            triangles.Add(_remaining[1]);
            triangles.Add(_remaining[2]);
            return;
        }

        triangles.Clear();
        for (int i = 1; i + 1 < n; i++)
        {
            triangles.Add(0);
            triangles.Add(i);
            triangles.Add(i + 1);
        }
    }

    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return twice * 0.5f;
    }

    private bool IsEar(ReadOnlySpan<Vector2> p, int ia, int ib, int ic, float orientation)
    {
        Vector2 a = p[ia], b = p[ib], c = p[ic];
        float turn = Cross(b - a, c - b) * orientation;
        if (turn <= 0f) return false; // reflex or straight corner
        for (int k = 0; k < _remaining.Count; k++)
        {
            int j = _remaining[k];
            if (j == ia || j == ib || j == ic) continue;
            if (Inside(p[j], a, b, c, orientation)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c, float orientation) =>
        Cross(b - a, q - a) * orientation >= 0f &&
        Cross(c - b, q - b) * orientation >= 0f &&
        Cross(a - c, q - c) * orientation >= 0f;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
