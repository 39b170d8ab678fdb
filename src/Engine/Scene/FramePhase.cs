namespace FrescoAR.Engine.Scene;

/// <summary>Where a frame system runs within one frame; see <see cref="SceneRuntime.Step"/>.</summary>
public enum FramePhase
{
    /// <summary>Host events applied to devices; action callbacks fire.</summary>
    Input = 1,

    /// <summary>AR tracking scans, raises planes-changed and completes anchor requests.</summary>
    Tracking = 2,

    /// <summary>Interaction framework and screen UI pointer work.</summary>
    Interaction = 3,

    /// <summary>Animations advance.</summary>
    Animation = 4,
}
