namespace FrescoAR.Engine.Input;

/// <summary>An interaction named in a definition: made afresh for every binding that uses it, as interactions keep state.</summary>
internal sealed class InteractionSpec
{
    public InteractionSpec(string name, InputParameters parameters, Func<InputParameters, IInputInteraction> factory)
    {
        Name = name;
        Parameters = parameters;
        Factory = factory;
    }

    public string Name { get; }

    public InputParameters Parameters { get; }

    public Func<InputParameters, IInputInteraction> Factory { get; }

    public IInputInteraction Create() => Factory(Parameters);
}
