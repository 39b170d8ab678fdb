using System.Numerics;

namespace FrescoAR.Engine.Input;

/// <summary>
/// "2DVector": parts "up", "down", "left", "right" make (right - left, up - down). Mode 0 (default) reads each part
/// as pressed or not and scales a non-zero result to length 1; mode 1 the same without scaling; mode 2 reads the
/// parts' actuation.
/// </summary>
public sealed class Vector2Composite : InputBindingComposite
{
    public static readonly string[] PartNames = ["up", "down", "left", "right"];

    public Vector2Composite(int mode = 0) => this.mode = mode;

    public int mode { get; }

    internal static Vector2Composite Create(InputParameters p) => new(p.GetInt("mode", 0, 0, 2));

    public override InputValue ReadValue(InputCompositeContext context)
    {
        var v = new Vector2(Part(context, 3) - Part(context, 2), Part(context, 0) - Part(context, 1));
        if (mode == 0 && v != Vector2.Zero) v = Vector2.Normalize(v);
        return InputValue.FromVector2(v);
    }

    private float Part(InputCompositeContext context, int part) =>
        mode == 2 ? context.PartActuation(part) : context.IsPartPressed(part) ? 1f : 0f;
}
