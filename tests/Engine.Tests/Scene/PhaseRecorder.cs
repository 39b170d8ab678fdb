using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Scene;

/// <summary>A frame system that writes its phase's name each frame and can run an action when it steps.</summary>
internal sealed class PhaseRecorder(FramePhase phase, List<string> log, Action<SceneRuntime>? action = null) : IFrameSystem
{
    public FramePhase Phase => phase;

    public void Step(SceneRuntime runtime)
    {
        log.Add(phase.ToString().ToLowerInvariant());
        action?.Invoke(runtime);
    }
}
