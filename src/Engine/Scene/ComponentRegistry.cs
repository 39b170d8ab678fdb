namespace FrescoAR.Engine.Scene;

/// <summary>
/// The components of one kind in a runtime, in the order they were added; kept by the components themselves
/// (added when attached, removed when destroyed) so queries need not walk every object.
/// </summary>
internal sealed class ComponentRegistry<T> where T : Component
{
    public readonly List<T> Items = new();
}
