namespace FrescoAR.Engine.Input;

/// <summary>Changes a binding's or an action's value; processors of a list run left to right. Must not keep state.</summary>
public interface IInputProcessor
{
    InputValue Process(InputValue value);
}

internal static class ProcessorChain
{
    public static InputValue Apply(IInputProcessor[] processors, InputValue value)
    {
        for (int i = 0; i < processors.Length; i++) value = processors[i].Process(value);
        return value;
    }
}
