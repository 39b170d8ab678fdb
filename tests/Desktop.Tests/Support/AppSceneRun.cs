using FrescoAR.App.Scene;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.Platform;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>The app's own scene in a window run; unloaded afterwards so its components leave the static help-state hub.</summary>
public sealed class AppSceneRun : IDisposable
{
    private readonly WindowRun _run = new();
    private FrescoScene? _scene;

    public WindowRun Window => _run;

    /// <summary>Runs the script on the scene <see cref="Program.AppScene"/> shows, or one built with <paramref name="options"/>.</summary>
    public (FrescoScene Scene, PngImage Shot) Run(string script, SceneOptions? options = null)
    {
        var build = options is null ? Program.AppScene : rt => FrescoScene.Build(rt, options);
        var (host, shot) = _run.Run(build, script: script);
        _scene = (FrescoScene)host.Scene!;
        return (_scene, shot);
    }

    /// <summary>Builds the scene headless at the window runs' size, steps it once so the picture is placed, measures
    /// it and unloads it: where things will lie in a window run of the same scene.</summary>
    public static T Placed<T>(SceneOptions options, Func<FrescoScene, T> measure)
    {
        var runtime = new SceneRuntime();
        try
        {
            Screen.width = WindowRun.Width;
            Screen.height = WindowRun.Height;
            var scene = FrescoScene.Build(runtime, options);
            runtime.Step();
            Assert.True(scene.Picture.Quad.ActiveInHierarchy, "the camera's starting pose sees the floor and places the picture");
            return measure(scene);
        }
        finally
        {
            Unload(runtime);
        }
    }

    public void Dispose()
    {
        if (_scene is not null) Unload(_scene.Runtime);
        _run.Dispose();
    }

    /// <summary>Destroys the scene's objects, so its listeners leave the help-state hub with it, and resets the hub.</summary>
    public static void Unload(SceneRuntime runtime)
    {
        foreach (var o in runtime.Objects.Where(o => o.Transform.Parent is null).ToList()) EngineObject.Destroy(o);
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
    }
}
