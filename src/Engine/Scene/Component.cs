namespace FrescoAR.Engine.Scene;

/// <summary>A part of a scene object. Made only through <see cref="SceneObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;

    protected Component() : base(string.Empty)
    {
    }

    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => _owner?.Name ?? string.Empty;
        set => SceneObject.Name = value;
    }

    public SceneRuntime Runtime => SceneObject.Runtime;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    internal void Attach(SceneObject owner) => _owner = owner;

    /// <summary>Called once when the component is attached, before any hook; engine services register here.</summary>
    protected internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the object's active-in-hierarchy state or the component's enabled switch changes.</summary>
    internal virtual void RefreshActivation()
    {
    }

    protected internal override void DestroyCore()
    {
        if (IsDestroyed) return;
        if (_owner is not null) _owner.RemoveComponent(this);
        else MarkDestroyed();
    }

    internal virtual void OnRemoved()
    {
        MarkDestroyed();
    }
}
