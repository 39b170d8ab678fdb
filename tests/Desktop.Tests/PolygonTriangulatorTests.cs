/*
 * Checks that PolygonTriangulator splits a polygon into index triples that cover it once. Three
 * checks work together: the number of triangles, each centroid lying inside, and the areas adding
 * up to the polygon's own.
 */
using System.Numerics;
using FrescoAR.Desktop.Rendering;

namespace FrescoAR.Desktop.Tests;

public class PolygonTriangulatorTests
{
    /// <summary>
    /// The shapes cover both windings, inward corners and points in the middle of straight edges.
    /// </summary>
    public static TheoryData<string, Vector2[]> Polygons => new()
    {
        { "square", [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)] },
        { "square clockwise", [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)] },
        { "L shape", [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)] },
        { "comb", [new(0, 0), new(5, 0), new(5, 3), new(4, 3), new(4, 1), new(3, 1), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)] },
        { "points along the edges", [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(2, 2), new(1, 2), new(0, 2), new(0, 1)] },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Covers_the_polygon_exactly_once(string name, Vector2[] polygon)
    {
        var triangles = new List<int>();
        new PolygonTriangulator().Triangulate(polygon, triangles);

        // A polygon of n points splits into n - 2 triangles, so the 12-point comb gives 10
        // triangles and 30 indices.
        Assert.Equal((polygon.Length - 2) * 3, triangles.Count);
        float area = 0f;
        for (int i = 0; i < triangles.Count; i += 3)
        {
            Vector2 a = polygon[triangles[i]], b = polygon[triangles[i + 1]], c = polygon[triangles[i + 2]];
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            var centroid = (a + b + c) / 3f;
            Assert.True(Inside(polygon, centroid), $"{name}: triangle {a} {b} {c} lies outside");
        }
        // The signed area depends on winding, hence the absolute value. Overlapping triangles
        // would push the sum above it; the L shape must come to 5.
        Assert.Equal(MathF.Abs(PolygonTriangulator.SignedArea(polygon)), area, 4);
    }

    [Fact]
    public void Fewer_than_three_points_make_no_triangles()
    {
        // Starts filled to show that old indices are cleared even when nothing is added.
        var triangles = new List<int> { 1, 2, 3 };
        new PolygonTriangulator().Triangulate(new Vector2[] { new(0, 0), new(1, 0) }, triangles);
        Assert.Empty(triangles);
    }

    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            // Even-odd rule: each edge crossed to the right of p flips the result. The Y test
            // skips horizontal edges, so the division never meets zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
