/*
 * Flips the sign of the chosen components of a 2D value, using two flags fixed at construction
 * that Create reads from a definition's parameters.
 */
using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>"InvertVector2": negates the x and/or y of a 2D vector (both by default).</summary>
public sealed class InvertVector2Processor : IInputProcessor
{
    public InvertVector2Processor(bool invertX = true, bool invertY = true)
    {
        this.invertX = invertX;
        this.invertY = invertY;
    }

    public bool invertX { get; }

    public bool invertY { get; }

    internal static InvertVector2Processor Create(InputParameters p) => new(p.GetBool("invertX", true), p.GetBool("invertY", true));

    public InputValue Process(InputValue value)
    {
        // Any other control type passes through unchanged instead of failing.
        if (value.type != InputControlType.Vector2) return value;
        var v = value.AsVector2;
        // With only invertY set, (0.5, 0.25) becomes (0.5, -0.25).
        return InputValue.FromVector2(new Vector2(invertX ? -v.X : v.X, invertY ? -v.Y : v.Y));
    }
}
