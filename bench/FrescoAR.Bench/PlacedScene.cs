using FrescoAR.App.Scene;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Bench;

/// <summary>The whole scene in a fresh runtime with the host's devices, stepped until the picture is placed and plane detection is off.</summary>
internal static class PlacedScene
{
    public static (SceneRuntime Runtime, FrescoScene Scene, InputService Input) Build(SceneOptions options)
    {
        var runtime = new SceneRuntime();
        var scene = FrescoScene.Build(runtime, options);
        var input = runtime.GetService<InputService>();
        input.AddHostDevices();
        for (int i = 0; i < 600 && scene.Placement.PlaneManager.enabled; i++) runtime.Step();
        if (scene.Placement.PlaneManager.enabled || !scene.Picture.Quad.ActiveInHierarchy)
            throw new InvalidOperationException("The picture should be placed and plane detection off before measuring.");
        return (runtime, scene, input);
    }
}
