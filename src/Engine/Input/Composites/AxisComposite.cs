/*
 * Makes a one-dimensional value from two parts read as pressed or not, so partial actuation never
 * gives an in-between value.
 */
namespace FrescoAR.Engine.Input;

/// <summary>"1DAxis": -1 while only "negative" is pressed, +1 while only "positive" is, 0 while neither or both are.</summary>
public sealed class AxisComposite : InputBindingComposite
{
    public static readonly string[] PartNames = ["negative", "positive"];

    public AxisComposite(float minValue = -1f, float maxValue = 1f)
    {
        this.minValue = minValue;
        this.maxValue = maxValue;
    }

    public float minValue { get; }

    public float maxValue { get; }

    internal static AxisComposite Create(InputParameters p) => new(p.GetFloat("minValue", -1f), p.GetFloat("maxValue", 1f));

    public override InputValue ReadValue(InputCompositeContext context)
    {
        bool negative = context.IsPartPressed(0), positive = context.IsPartPressed(1);
        // Equal states, neither or both, give 0 even if the range excludes it; otherwise the
        // pressed side's limit is returned, such as minValue for negative alone.
        float v = negative == positive ? 0f : negative ? minValue : maxValue;
        return InputValue.FromFloat(v);
    }
}
