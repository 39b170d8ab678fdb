namespace FrescoAR.Engine.AR;

/// <summary>
/// How the simulated tracker scans. Every <see cref="scanInterval"/> seconds it casts <see cref="raysPerScan"/> rays
/// from the main camera through the next points of a <see cref="gridColumns"/> × <see cref="gridRows"/> grid of screen
/// points (visited from the screen centre outwards, round after round). A hit
/// on a trackable surface between <see cref="minHitDistance"/> and <see cref="maxHitDistance"/> marks the surface's
/// cell of <see cref="cellSize"/> metres as seen; a surface becomes a plane once <see cref="minimumCells"/> cells are seen.
/// </summary>
public sealed record ARTrackerSettings
{
    /// <summary>Seconds between scans; 0 scans every frame.</summary>
    public float scanInterval { get; init; } = 0.1f;

    public int gridColumns { get; init; } = 12;

    public int gridRows { get; init; } = 21;

    /// <summary>Rays cast per scan; at most the grid's point count are used.</summary>
    public int raysPerScan { get; init; } = 8;

    public float minHitDistance { get; init; } = 0.2f;

    public float maxHitDistance { get; init; } = 5f;

    /// <summary>Side of a surface cell in metres.</summary>
    public float cellSize { get; init; } = 0.2f;

    /// <summary>Cells of a surface that must be seen before it is reported as a plane.</summary>
    public int minimumCells { get; init; } = 30;

    /// <summary>Throws when a value cannot describe a scan.</summary>
    public void Validate()
    {
        if (!(scanInterval >= 0f) || float.IsInfinity(scanInterval)) throw new ArgumentOutOfRangeException(nameof(scanInterval), scanInterval, "scanInterval must be a finite number of seconds, 0 or more.");
        if (gridColumns < 1) throw new ArgumentOutOfRangeException(nameof(gridColumns), gridColumns, "gridColumns must be at least 1.");
        if (gridRows < 1) throw new ArgumentOutOfRangeException(nameof(gridRows), gridRows, "gridRows must be at least 1.");
        if (raysPerScan < 1) throw new ArgumentOutOfRangeException(nameof(raysPerScan), raysPerScan, "raysPerScan must be at least 1.");
        if (!(minHitDistance >= 0f)) throw new ArgumentOutOfRangeException(nameof(minHitDistance), minHitDistance, "minHitDistance must be 0 or more.");
        if (!(maxHitDistance > minHitDistance)) throw new ArgumentOutOfRangeException(nameof(maxHitDistance), maxHitDistance, "maxHitDistance must be greater than minHitDistance.");
        if (!(cellSize > 0f) || float.IsInfinity(cellSize)) throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "cellSize must be a finite positive number of metres.");
        if (minimumCells < 1) throw new ArgumentOutOfRangeException(nameof(minimumCells), minimumCells, "minimumCells must be at least 1.");
    }
}
