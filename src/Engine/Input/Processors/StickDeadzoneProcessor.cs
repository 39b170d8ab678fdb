using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>
/// "StickDeadzone": a 2D vector shorter than <see cref="min"/> becomes zero; lengths from min to <see cref="max"/>
/// are stretched to 0..1, longer ones clamped to 1; the direction is kept.
/// </summary>
public sealed class StickDeadzoneProcessor : IInputProcessor
{
    public StickDeadzoneProcessor(float min = InputDefaults.DeadzoneMin, float max = InputDefaults.DeadzoneMax)
    {
        this.min = min;
        this.max = max;
    }

    public float min { get; }

    public float max { get; }

    internal static StickDeadzoneProcessor Create(InputParameters p)
    {
        // 0 stands for "the default", as a definition may write either; a negative bound is a mistake, not a default.
        float lo = p.GetFloat("min", 0f, 0f), hi = p.GetFloat("max", 0f, 0f);
        lo = lo > 0f ? lo : InputDefaults.DeadzoneMin;
        hi = hi > 0f ? hi : InputDefaults.DeadzoneMax;
        if (lo >= hi) throw p.Mismatch("min", "max", "min must lie below max");
        return new StickDeadzoneProcessor(lo, hi);
    }

    public InputValue Process(InputValue value)
    {
        if (value.type != InputControlType.Vector2) return value;
        var v = value.AsVector2;
        float length = v.Length();
        if (length < min) return InputValue.FromVector2(Vector2.Zero);
        float scaled = Math.Clamp((length - min) / (max - min), 0f, 1f);
        return InputValue.FromVector2(v * (scaled / length));
    }
}
