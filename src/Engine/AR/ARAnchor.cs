using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.AR;

/// <summary>A fixed pose in the room that the tracker keeps; objects parented to its transform stay put with it.</summary>
public sealed class ARAnchor : Behaviour
{
    /// <summary>Unique within its anchor manager.</summary>
    public int trackableId { get; internal set; }

    public Pose pose => new(Transform.position, Transform.rotation);
}
