using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Animation;

/// <summary>
/// An animation controller with named boolean parameters. Each parameter drives the motions added for it: a
/// weight runs from 0 to 1 over the parameter's duration while it is true and back while it is false, and each
/// frame it moves, in <see cref="FramePhase.Animation"/>, every motion is handed the eased weight (smooth at both
/// ends). A motion sees the starting weight on the animator's first frame. A parameter switched midway turns back
/// from where it is. Nothing advances while the animator is disabled or its object inactive.
/// Names are matched exactly; asking for a parameter the animator does not have is a scene error and throws.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly List<AnimatorBool> _bools = new();

    /// <summary>How fast every motion runs, as a multiple of real time.</summary>
    public float speed { get; set; } = 1f;

    public int parameterCount => _bools.Count;

    /// <summary>Declares a boolean parameter with its starting value.</summary>
    public void AddBool(string name, bool value = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (Find(name) is not null) throw new ArgumentException($"Animator '{Name}' already has a parameter '{name}'.", nameof(name));
        _bools.Add(new AnimatorBool(name, value));
    }

    public bool HasParameter(string name) => Find(name) is not null;

    public bool GetBool(string name) => Get(name).Value;

    public void SetBool(string name, bool value) => Get(name).Value = value;

    /// <summary>The raw weight of the parameter's motions: 0 when they rest at false, 1 at true.</summary>
    public float GetWeight(string name) => Get(name).Weight;

    /// <summary>True while the parameter's motions have not yet reached its state.</summary>
    public bool IsInTransition(string name)
    {
        var p = Get(name);
        return p.Weight != (p.Value ? 1f : 0f);
    }

    /// <summary>
    /// Adds a motion that follows <paramref name="parameter"/>: <paramref name="apply"/> gets the eased weight
    /// (0 to 1) on every frame it changes. <paramref name="seconds"/> sets the parameter's duration for all its motions.
    /// </summary>
    public void AddMotion(string parameter, float seconds, Action<float> apply)
    {
        ArgumentNullException.ThrowIfNull(apply);
        if (!(seconds >= 0f) || !float.IsFinite(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"A motion of animator '{Name}' needs zero or more seconds.");
        var p = Get(parameter);
        p.Seconds = seconds;
        p.Motions = [.. p.Motions, apply];
        p.Pending = true;
    }

    protected internal override void OnAttached() => Runtime.GetService<AnimatorSystem>().Add(this);

    internal override void OnRemoved()
    {
        Runtime.GetService<AnimatorSystem>().Remove(this);
        base.OnRemoved();
    }

    internal void Advance(float deltaTime)
    {
        if (!IsActiveAndEnabled) return;
        float dt = deltaTime * speed;
        for (int i = 0; i < _bools.Count; i++)
        {
            var p = _bools[i];
            float target = p.Value ? 1f : 0f;
            if (p.Weight != target)
            {
                float step = p.Seconds > 0f ? dt / p.Seconds : 1f;
                p.Weight = p.Weight < target ? MathF.Min(target, p.Weight + step) : MathF.Max(target, p.Weight - step);
                p.Pending = true;
            }
            if (!p.Pending) continue;
            p.Pending = false;
            float eased = p.Weight * p.Weight * (3f - 2f * p.Weight);
            var motions = p.Motions;
            for (int m = 0; m < motions.Length; m++) CallOut.Raise(motions[m], eased, this);
        }
    }

    private AnimatorBool? Find(string name)
    {
        for (int i = 0; i < _bools.Count; i++)
            if (string.Equals(_bools[i].Name, name, StringComparison.Ordinal)) return _bools[i];
        return null;
    }

    private AnimatorBool Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Find(name) ?? throw new ArgumentException($"Animator '{Name}' has no boolean parameter '{name}'.", nameof(name));
    }
}
