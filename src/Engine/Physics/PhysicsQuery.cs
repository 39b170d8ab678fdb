using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Physics;

/// <summary>Ray queries against every enabled collider of the current runtime.</summary>
public static class PhysicsQuery
{
    /// <summary>The nearest hit within <paramref name="maxDistance"/>, if any.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        var rt = SceneRuntime.Current;
        if (rt is null) return false;
        bool found = false;
        var objects = rt.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var comps = o.Components;
            for (int j = 0; j < comps.Count; j++)
            {
                if (comps[j] is not Collider c || !c.enabled) continue;
                if (c.Raycast(ray, maxDistance, out var h) && (!found || h.distance < hit.distance))
                {
                    hit = h;
                    found = true;
                }
            }
        }
        return found;
    }
}
