using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// Holds the object templates that can be created in the AR view and which of them is chosen. The index is stored
/// as given; one outside the list chooses no template.
/// </summary>
public sealed class ObjectSpawner : Behaviour
{
    public List<SceneObject> objectPrefabs { get; set; } = new();

    /// <summary>The index in <see cref="objectPrefabs"/> of the template to create.</summary>
    public int spawnOptionIndex { get; set; }

    /// <summary>The chosen template, when the index lies inside the list and the template is present.</summary>
    public bool TryGetObjectToSpawn(out SceneObject template)
    {
        var list = objectPrefabs;
        if (list is not null && (uint)spawnOptionIndex < (uint)list.Count && list[spawnOptionIndex].IsPresent())
        {
            template = list[spawnOptionIndex];
            return true;
        }
        template = null!;
        return false;
    }
}
