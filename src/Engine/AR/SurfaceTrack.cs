using System.Numerics;

namespace FrescoAR.Engine.AR;

/// <summary>
/// What a plane manager has seen of one trackable surface: a grid of cells over the surface's face, the cells
/// marked so far with their bounding cell range, and the plane made from them once there are enough.
/// </summary>
internal sealed class SurfaceTrack
{
    private bool[] _seen = Array.Empty<bool>();
    private int _columns;
    private int _rows;
    private float _cellSize;
    private Vector2 _half;
    private int _minI, _maxI, _minJ, _maxJ;

    public SurfaceTrack(TrackableSurface surface, float cellSize)
    {
        Surface = surface;
        Resize(cellSize);
    }

    public TrackableSurface Surface { get; }

    public ARPlane? Plane { get; set; }

    public int SeenCount { get; private set; }

    /// <summary>New cells were seen since the plane was last made or updated.</summary>
    public bool Grew { get; set; }

    public float CellSize => _cellSize;

    /// <summary>Lays a fresh grid of <paramref name="cellSize"/> cells over the surface as it is now; nothing is seen.</summary>
    public void Resize(float cellSize)
    {
        _cellSize = cellSize;
        _half = Surface.halfSize;
        _columns = CellCount(2f * _half.X);
        _rows = CellCount(2f * _half.Y);
        if (_seen.Length != _columns * _rows) _seen = new bool[_columns * _rows];
        ClearCells();
    }

    /// <summary>Forgets every seen cell and the plane.</summary>
    public void Reset()
    {
        ClearCells();
        Plane = null;
    }

    /// <summary>Marks the cell under a point of the surface's face (world space).</summary>
    public void Mark(Vector3 worldPoint, Vector3 faceCenter, Quaternion faceRotation)
    {
        var local = Vector3.Transform(worldPoint - faceCenter, Quaternion.Inverse(faceRotation));
        int i = Index(local.X + _half.X, _columns);
        int j = Index(local.Z + _half.Y, _rows);
        ref bool cell = ref _seen[j * _columns + i];
        if (cell) return;
        cell = true;
        SeenCount++;
        Grew = true;
        if (i < _minI) _minI = i;
        if (i > _maxI) _maxI = i;
        if (j < _minJ) _minJ = j;
        if (j > _maxJ) _maxJ = j;
    }

    /// <summary>The rectangle of the seen cells in face space (local X, local Z), cut to the face's edges.</summary>
    public void GetBounds(out Vector2 center, out Vector2 extents)
    {
        float x0 = Edge(_minI, _half.X), x1 = Edge(_maxI + 1, _half.X);
        float y0 = Edge(_minJ, _half.Y), y1 = Edge(_maxJ + 1, _half.Y);
        center = new Vector2((x0 + x1) * 0.5f, (y0 + y1) * 0.5f);
        extents = new Vector2((x1 - x0) * 0.5f, (y1 - y0) * 0.5f);
    }

    /// <summary>The convex outline of the seen cells, relative to <paramref name="center"/>, into <paramref name="outline"/>.</summary>
    public void BuildOutline(List<Vector2> outline, Vector2 center, List<Vector2> scratch)
    {
        scratch.Clear();
        for (int j = _minJ; j <= _maxJ; j++)
        {
            int first = -1, last = -1;
            for (int i = _minI; i <= _maxI; i++)
            {
                if (!_seen[j * _columns + i]) continue;
                if (first < 0) first = i;
                last = i;
            }
            if (first < 0) continue;
            float y0 = Edge(j, _half.Y), y1 = Edge(j + 1, _half.Y);
            float xl = Edge(first, _half.X), xr = Edge(last + 1, _half.X);
            scratch.Add(new Vector2(xl, y0));
            scratch.Add(new Vector2(xl, y1));
            scratch.Add(new Vector2(xr, y0));
            scratch.Add(new Vector2(xr, y1));
        }
        ConvexHull(scratch, outline);
        for (int k = 0; k < outline.Count; k++) outline[k] -= center;
    }

    private void ClearCells()
    {
        Array.Clear(_seen);
        SeenCount = 0;
        Grew = false;
        _minI = _minJ = int.MaxValue;
        _maxI = _maxJ = int.MinValue;
    }

    // A face of 6 m in 0.2 m cells is 30 cells even when the division rounds up a hair.
    private int CellCount(float length) => Math.Max(1, (int)MathF.Ceiling(length / _cellSize - 1e-4f));

    private int Index(float offset, int count) => Math.Clamp((int)MathF.Floor(offset / _cellSize), 0, count - 1);

    /// <summary>The face-space coordinate of cell edge <paramref name="k"/>; the last edge is the face's own edge.</summary>
    private float Edge(int k, float half) => MathF.Min(-half + k * _cellSize, half);

    /// <summary>Andrew's monotone chain: counter-clockwise, without collinear points.</summary>
    private static void ConvexHull(List<Vector2> points, List<Vector2> hull)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        hull.Clear();
        for (int i = 0; i < points.Count; i++) AddHullPoint(hull, points[i], 2);
        int lower = hull.Count + 1;
        for (int i = points.Count - 2; i >= 0; i--) AddHullPoint(hull, points[i], lower);
        if (hull.Count > 1) hull.RemoveAt(hull.Count - 1);
    }

    private static void AddHullPoint(List<Vector2> hull, Vector2 p, int keep)
    {
        while (hull.Count >= keep && Cross(hull[^2], hull[^1], p) <= 0f) hull.RemoveAt(hull.Count - 1);
        hull.Add(p);
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
