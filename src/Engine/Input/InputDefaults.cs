namespace FrescoAR.Engine.Input;

/// <summary>The service's settings that definitions fall back on when they give no parameter.</summary>
internal static class InputDefaults
{
    /// <summary>Actuation from which a button counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>A press ends below this share of its press point, so a value hovering at the point does not flicker.</summary>
    public const float ReleaseFactor = 0.75f;

    /// <summary>Longest hold, in seconds, that still counts as a tap.</summary>
    public const float TapDuration = 0.2f;

    public const float DeadzoneMin = 0.125f;

    public const float DeadzoneMax = 0.925f;
}
