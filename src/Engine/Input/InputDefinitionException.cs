namespace FrescoAR.Engine.Input;

/// <summary>An input-action definition that cannot be loaded; the message says what is wrong and where.</summary>
public sealed class InputDefinitionException : Exception
{
    public InputDefinitionException(string message) : base(message)
    {
    }

    public InputDefinitionException(string message, Exception inner) : base(message, inner)
    {
    }
}
