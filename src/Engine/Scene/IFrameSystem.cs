namespace FrescoAR.Engine.Scene;

/// <summary>An engine service that does work once per frame in a fixed phase.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Step(SceneRuntime runtime);
}
