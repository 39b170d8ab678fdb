/*
 * Runs processors in array order, each on the previous result; an empty array returns the input.
 */
namespace FrescoAR.Engine.Input;

internal static class ProcessorChain
{
    public static InputValue Apply(IInputProcessor[] processors, InputValue value)
    {
        for (int i = 0; i < processors.Length; i++) value = processors[i].Process(value);
        return value;
    }
}
