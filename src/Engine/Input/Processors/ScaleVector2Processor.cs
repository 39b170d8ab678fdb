using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>"ScaleVector2": multiplies x and y of a 2D vector (each by 1 unless given).</summary>
public sealed class ScaleVector2Processor : IInputProcessor
{
    public ScaleVector2Processor(float x = 1f, float y = 1f)
    {
        this.x = x;
        this.y = y;
    }

    public float x { get; }

    public float y { get; }

    internal static ScaleVector2Processor Create(InputParameters p) => new(p.GetFloat("x", 1f), p.GetFloat("y", 1f));

    public InputValue Process(InputValue value) =>
        value.type == InputControlType.Vector2 ? InputValue.FromVector2(value.AsVector2 * new Vector2(x, y)) : value;
}
