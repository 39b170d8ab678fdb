using System.Runtime.CompilerServices;
using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// The input kinds the object-interaction framework adds to the input-action service: the "Sector" interaction and
/// the "ButtonFallback", "IntegerFallback", "QuaternionFallback" and "Vector3Fallback" composites. They are
/// registered when the engine loads, before any definition can name them.
/// </summary>
public static class InteractionInputKinds
{
    /// <summary>Registers the kinds again; registering a name replaces what it named, so this may run any number of times.</summary>
    public static void Register()
    {
        InputService.RegisterInteraction("Sector", SectorInteraction.Create);
        RegisterFallback("ButtonFallback", InputControlType.Button);
        RegisterFallback("IntegerFallback", InputControlType.Integer);
        RegisterFallback("QuaternionFallback", InputControlType.Quaternion);
        RegisterFallback("Vector3Fallback", InputControlType.Vector3);
    }

    private static void RegisterFallback(string name, InputControlType valueType) =>
        InputService.RegisterComposite(name, FallbackComposite.PartNames, _ => new FallbackComposite(valueType));

    // The engine stands in for the platform, whose interaction package registers its kinds at start-up; here the
    // start-up is the engine assembly's load, so definitions that load without a runtime still find the kinds.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void RegisterAtLoad() => Register();
#pragma warning restore CA2255
}
