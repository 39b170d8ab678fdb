namespace FrescoAR.Engine.Physics;

/// <summary>
/// The physics layers the engine gives a meaning to. The simulated room is on <see cref="Environment"/>: it stands
/// for the camera image, which the tracker scans and no ray of the app can hit, so the default queries leave it out.
/// </summary>
public static class PhysicsLayers
{
    public const int Default = 0;

    public const int Environment = 8;

    public const int EnvironmentMask = 1 << Environment;

    /// <summary>What a query sees unless it names its layers: every layer but the environment.</summary>
    public const int DefaultRaycastLayers = ~EnvironmentMask;

    /// <summary>Whether <paramref name="layer"/> is one of the layers in <paramref name="layerMask"/>.</summary>
    public static bool Contains(int layerMask, int layer) => (layerMask & (1 << layer)) != 0;
}
