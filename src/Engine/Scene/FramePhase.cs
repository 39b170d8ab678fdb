namespace FrescoAR.Engine.Scene;

/// <summary>
/// Each engine system's place in the frame, in the order <see cref="SceneRuntime.Step()"/> runs them; the
/// components' step falls between <see cref="Tracking"/> and <see cref="ScreenUI"/>. Systems that share a
/// phase run in the order they were added, so every engine system has a phase of its own.
/// </summary>
public enum FramePhase
{
    /// <summary>The input service: host events applied to devices; action callbacks fire.</summary>
    Input = 1,

    /// <summary>AR tracking: scans, raises planes-changed and completes anchor requests.</summary>
    Tracking = 2,

    /// <summary>The screen UI's event system: pointer over UI, presses and clicks. It runs before the
    /// interaction framework, so a touch on a control is claimed by the UI in the frame it lands.</summary>
    ScreenUI = 3,

    /// <summary>The interaction framework: grabs and their transformers.</summary>
    Interaction = 4,

    /// <summary>Animators advance.</summary>
    Animation = 5,
}
