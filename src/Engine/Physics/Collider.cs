using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Physics;

/// <summary>A shape that physics rays hit while it is enabled on an active object.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Intersects a world ray with the shape; true with the nearest hit within <paramref name="maxDistance"/>
    /// (a hit at exactly that distance counts). A ray that starts inside a solid shape does not hit it.</summary>
    public abstract bool Raycast(Ray ray, float maxDistance, out RaycastHit hit);

    protected internal override void OnAttached() => Runtime.GetService<ComponentRegistry<Collider>>().Items.Add(this);

    internal override void OnRemoved()
    {
        Runtime.GetService<ComponentRegistry<Collider>>().Items.Remove(this);
        base.OnRemoved();
    }
}
