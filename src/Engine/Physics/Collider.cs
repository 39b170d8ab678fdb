using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Physics;

/// <summary>A shape that physics rays hit while it is enabled on an active object.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Intersects a world ray with the shape; true with the nearest hit within <paramref name="maxDistance"/>.</summary>
    public abstract bool Raycast(Ray ray, float maxDistance, out RaycastHit hit);
}
