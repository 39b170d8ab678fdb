using FrescoAR.Engine.Scene;

/// <summary>A component without state or behaviour that scenes may hold; its lifecycle hooks do nothing.</summary>
public class GlobalEventBroker : ScriptComponent
{
}
