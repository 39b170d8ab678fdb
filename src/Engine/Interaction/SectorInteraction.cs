using System.Numerics;
using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// "Sector": performs when a 2D value, pushed past the press point, lies in one of <see cref="directions"/>, and
/// reports performed again at every change while it stays performed; canceled when the value returns to rest and,
/// unless <see cref="SectorSweepBehavior.Locked"/>, when it sweeps out of the sectors. Values of other kinds never
/// lie in a sector.
/// </summary>
public sealed class SectorInteraction : IInputInteraction
{
    // The push under way: whether the value is past the press point since it last rested, and whether that push
    // began inside the sectors. Kept across the cancel this interaction asks for when the value sweeps out, as the
    // push itself goes on; any other reset forgets it, so the next push seen counts as a new one.
    private bool _pushed;
    private bool _beganInside;
    private bool _keepPush;

    public SectorInteraction(SectorDirections directions, SectorSweepBehavior sweepBehavior = SectorSweepBehavior.Locked, float pressPoint = InputDefaults.PressPoint)
    {
        this.directions = directions;
        this.sweepBehavior = sweepBehavior;
        this.pressPoint = pressPoint;
    }

    public SectorDirections directions { get; }

    public SectorSweepBehavior sweepBehavior { get; }

    public float pressPoint { get; }

    internal static SectorInteraction Create(InputParameters p) =>
        new((SectorDirections)p.GetInt("directions", 0, 0, 15), (SectorSweepBehavior)p.GetInt("sweepBehavior", 0, 0, 3),
            p.GetFloat("pressPoint", InputDefaults.PressPoint, 0f));

    /// <summary>The sector a 2D value points into; <see cref="SectorDirections.None"/> for the zero vector.</summary>
    public static SectorDirections SectorOf(Vector2 value)
    {
        if (value == Vector2.Zero) return SectorDirections.None;
        if (MathF.Abs(value.Y) >= MathF.Abs(value.X)) return value.Y > 0 ? SectorDirections.North : SectorDirections.South;
        return value.X > 0 ? SectorDirections.East : SectorDirections.West;
    }

    public void Process(ref InputInteractionContext context)
    {
        float a = context.actuation;
        var value = context.Value;
        bool inside = value.type == InputControlType.Vector2 && (SectorOf(value.AsVector2) & directions) != 0;

        if (!_pushed)
        {
            if (a < pressPoint) return;
            _pushed = true;
            _beganInside = inside;
            if (inside) Perform(ref context);
            return;
        }

        if (a < pressPoint * InputDefaults.ReleaseFactor)
        {
            _pushed = false;
            if (context.phase != InputActionPhase.Waiting) context.Canceled();
            return;
        }

        if (context.phase == InputActionPhase.Waiting)
        {
            bool mayPerform = sweepBehavior switch
            {
                SectorSweepBehavior.AllowReentry => _beganInside,
                SectorSweepBehavior.HistoryIndependent => true,
                _ => false,
            };
            if (mayPerform && inside) Perform(ref context);
            return;
        }

        if (inside || sweepBehavior == SectorSweepBehavior.Locked)
        {
            if (context.ValueChanged) context.PerformedAndStayPerformed();
            return;
        }
        _keepPush = true;
        context.Canceled();
    }

    public void Reset()
    {
        if (_keepPush)
        {
            _keepPush = false;
            return;
        }
        _pushed = _beganInside = false;
    }

    private static void Perform(ref InputInteractionContext context)
    {
        context.Started();
        context.PerformedAndStayPerformed();
    }
}
