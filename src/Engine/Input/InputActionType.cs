namespace FrescoAR.Engine.Input;

/// <summary>
/// How an action turns its controls into phases. <see cref="Button"/> and <see cref="Value"/> follow the most
/// actuated bound control; <see cref="PassThrough"/> reports every change of any bound control.
/// </summary>
public enum InputActionType
{
    Value,
    Button,
    PassThrough,
}
