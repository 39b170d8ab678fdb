using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Animation;

/// <summary>Advances the runtime's animators once a frame, in <see cref="FramePhase.Animation"/>, in the order they were added.</summary>
internal sealed class AnimatorSystem : IFrameSystem
{
    private readonly List<Animator> _animators = new();

    public FramePhase Phase => FramePhase.Animation;

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator) => _animators.Remove(animator);

    public void Step(SceneRuntime runtime)
    {
        for (int i = 0; i < _animators.Count; i++) _animators[i].Advance(runtime.DeltaTime);
    }
}
