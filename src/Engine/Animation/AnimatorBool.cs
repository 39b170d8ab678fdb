namespace FrescoAR.Engine.Animation;

/// <summary>One boolean parameter of an animator and the motions that follow it.</summary>
internal sealed class AnimatorBool
{
    public AnimatorBool(string name, bool value)
    {
        Name = name;
        Value = value;
        Weight = value ? 1f : 0f;
    }

    public string Name { get; }

    public bool Value;

    /// <summary>How far the motions have come towards the parameter's state: 0 at false, 1 at true.</summary>
    public float Weight;

    /// <summary>Seconds a motion takes from one end to the other; 0 jumps.</summary>
    public float Seconds;

    public Action<float>[] Motions = Array.Empty<Action<float>>();

    /// <summary>The motions have not yet been shown the current weight.</summary>
    public bool Pending = true;
}
