using FrescoAR.App.Scene;
using FrescoAR.Engine.Scene;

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

    public void Dispose()
    {
        if (_scene is not null)
        {
            foreach (var o in _scene.Runtime.Objects.Where(o => o.Transform.Parent is null).ToList()) EngineObject.Destroy(o);
            HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
        }
        _run.Dispose();
    }
}
