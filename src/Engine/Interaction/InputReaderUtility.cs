using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Interaction;

/// <summary>The one way a component replaces an input reader it holds behind a property.</summary>
public static class InputReaderUtility
{
    /// <summary>
    /// Puts <paramref name="value"/> in <paramref name="property"/>: the old reader's direct action is switched
    /// off, and the new one's on while <paramref name="behaviour"/> is active and enabled. An absent reader is
    /// refused with an error line naming the component, and the old one stays.
    /// </summary>
    public static void SetInputProperty(ref Vector2InputReader property, Vector2InputReader? value, Behaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (value is null)
        {
            Log.Error("Setting an input reader property to nothing is refused; the reader it holds stays.", behaviour);
            return;
        }
        property?.DisableDirectActionIfModeUsed();
        property = value;
        if (behaviour.IsActiveAndEnabled) value.EnableDirectActionIfModeUsed();
    }
}
