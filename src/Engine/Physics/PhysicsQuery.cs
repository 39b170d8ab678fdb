using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Physics;

/// <summary>Ray queries against the colliders of a runtime that are enabled on active objects.</summary>
public static class PhysicsQuery
{
    /// <summary>The nearest hit within <paramref name="maxDistance"/> (inclusive) among the current runtime's colliders
    /// on <paramref name="layerMask"/>'s layers, if any.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = PhysicsLayers.DefaultRaycastLayers)
    {
        var rt = SceneRuntime.Current;
        if (rt is null)
        {
            hit = default;
            return false;
        }
        return Raycast(rt, ray, out hit, maxDistance, layerMask);
    }

    /// <summary>The nearest hit within <paramref name="maxDistance"/> (inclusive) among <paramref name="runtime"/>'s colliders
    /// on <paramref name="layerMask"/>'s layers (by default every layer but <see cref="PhysicsLayers.Environment"/>);
    /// on equal distances the collider added first wins. A ray without direction hits nothing.</summary>
    public static bool Raycast(SceneRuntime runtime, Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = PhysicsLayers.DefaultRaycastLayers)
    {
        hit = default;
        if (!(maxDistance >= 0f) || ray.direction == System.Numerics.Vector3.Zero) return false;
        if (!runtime.TryGetService<ComponentRegistry<Collider>>(out var colliders)) return false;
        bool found = false;
        var list = colliders.Items;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled || !PhysicsLayers.Contains(layerMask, c.SceneObject.layer)) continue;
            if (c.Raycast(ray, maxDistance, out var h) && (!found || h.distance < hit.distance))
            {
                hit = h;
                found = true;
            }
        }
        return found;
    }
}
