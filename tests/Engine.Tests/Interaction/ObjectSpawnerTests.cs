/*
 * Checks that ObjectSpawner.TryGetObjectToSpawn hands out a template only when spawnOptionIndex
 * points into objectPrefabs and the entry there has not been destroyed. Each case builds its own
 * SceneRuntime and spawner.
 */
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Interaction;

public class ObjectSpawnerTests
{
    [Theory]
    [InlineData(0, "A")]
    [InlineData(1, "B")]
    [InlineData(2, "")]
    [InlineData(-1, "")]
    public void The_index_chooses_a_template_only_inside_the_list(int index, string expected)
    {
        var rt = new SceneRuntime();
        var spawner = new SceneObject("Spawner", rt).AddComponent<ObjectSpawner>();
        spawner.objectPrefabs.Add(new SceneObject("A", rt));
        spawner.objectPrefabs.Add(new SceneObject("B", rt));
        spawner.spawnOptionIndex = index;

        bool found = spawner.TryGetObjectToSpawn(out var template);

        // An empty expected name marks a refusal. Index 2 in a list of two is refused, and the
        // last assertion shows the index is neither clamped nor reset.
        Assert.Equal(expected != "", found);
        Assert.Equal(expected, found ? template.Name : "");
        Assert.Equal(index, spawner.spawnOptionIndex);
    }

    [Fact]
    public void A_destroyed_template_is_not_chosen()
    {
        var rt = new SceneRuntime();
        var spawner = new SceneObject("Spawner", rt).AddComponent<ObjectSpawner>();
        var a = new SceneObject("A", rt);
        spawner.objectPrefabs.Add(a);
        EngineObject.Destroy(a);
        Assert.False(spawner.TryGetObjectToSpawn(out _));
    }
}
