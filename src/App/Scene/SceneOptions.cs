using FrescoAR.Engine.AR;
using FrescoAR.Engine.Platform;

namespace FrescoAR.App.Scene;

/// <summary>
/// How the simulated phone behaves in a built scene: the tracker's scan, which planes are reported, and how
/// anchor requests complete. <see cref="Phone"/> is what the window shows; <see cref="Instant"/> lets a test find
/// every visible surface in its first frame and get anchors at once.
/// </summary>
public sealed record SceneOptions
{
    /// <summary>A phone's pace: about a second of looking at the floor before it is found, then it grows for a few more.</summary>
    public static ARTrackerSettings PhoneTracker { get; } = new()
    {
        scanInterval = 0.1f,
        gridColumns = 12,
        gridRows = 21,
        raysPerScan = 3,
        minHitDistance = 0.2f,
        maxHitDistance = 5f,
        cellSize = 0.1f,
        minimumCells = 30,
    };

    /// <summary>Every frame casts a dense grid and one seen cell makes a plane: what the camera sees is found at once.</summary>
    public static ARTrackerSettings InstantTracker { get; } = new()
    {
        scanInterval = 0f,
        gridColumns = 18,
        gridRows = 32,
        raysPerScan = 18 * 32,
        minHitDistance = 0.05f,
        maxHitDistance = 20f,
        cellSize = 0.25f,
        minimumCells = 1,
    };

    public static SceneOptions Phone { get; } = new();

    public static SceneOptions Instant { get; } = new() { Tracker = InstantTracker, AnchorCompletionFrames = 0 };

    public ARTrackerSettings Tracker { get; init; } = PhoneTracker;

    /// <summary>The kinds of plane the plane manager reports: the room's floor and table top are horizontal.</summary>
    public PlaneDetectionMode PlaneDetection { get; init; } = PlaneDetectionMode.Horizontal;

    /// <summary>Frames from an anchor request to its result; 0 answers at once.</summary>
    public int AnchorCompletionFrames { get; init; } = 2;

    /// <summary>Anchor requests fail while set (read when each request is made).</summary>
    public bool AnchorRequestsFail { get; init; }

    /// <summary>
    /// One finger turns the picture in place of dragging it (the one-finger gestures would otherwise both act);
    /// the guided steps become floor, one-finger turn, resize.
    /// </summary>
    public bool OneFingerTurn { get; init; }

    /// <summary>
    /// A pinch resizes the picture in place of the two-finger vertical move; two fingers still turn it. The pinch
    /// counts its first frame after the turn's milestone, so on its own the resize step follows the two-finger turn
    /// at once; with <see cref="OneFingerTurn"/> the turn uses one finger and the pinch is a step of its own.
    /// </summary>
    public bool PinchResize { get; init; }

    /// <summary>The phone's system language; null leaves the one the platform has (the machine's own by default).
    /// Any language but Italian shows the English texts.</summary>
    public SystemLanguage? Language { get; init; }

    /// <summary>
    /// The picture is moved through the interaction framework's grab (one finger drags it over the floor, two twist
    /// and pinch it) in place of the touch gestures, which would act on the same fingers and are switched off.
    /// </summary>
    public bool GrabPath { get; init; }
}
