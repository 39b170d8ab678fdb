namespace FrescoAR.Engine.Interaction;

/// <summary>Where an input reader takes its value from.</summary>
public enum InputSourceMode
{
    /// <summary>Nowhere: the reader reads the default value.</summary>
    Unused = 0,

    /// <summary>An input action of the reader's own, which the reader switches on and off.</summary>
    InputAction = 1,

    /// <summary>An input action given by reference, which whoever owns it switches on and off.</summary>
    InputActionReference = 2,
}
