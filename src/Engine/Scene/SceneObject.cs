namespace FrescoAR.Engine.Scene;

/// <summary>A named object of the scene: a transform, components, an active flag, children through the transform.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object in <paramref name="runtime"/>, or in the current runtime.</summary>
    public SceneObject(string name, SceneRuntime? runtime = null) : base(name)
    {
        Runtime = runtime ?? SceneRuntime.Current ?? throw new InvalidOperationException("No scene runtime is current.");
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Runtime.AddObject(this);
    }

    public SceneRuntime Runtime { get; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent is null || Transform.Parent.SceneObject.ActiveInHierarchy);

    /// <summary>Shows or hides the object and, with it, its children; components hear enable and disable.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshHierarchy();
    }

    internal void RefreshHierarchy()
    {
        if (IsDestroyed) return;
        for (int i = 0; i < _components.Count; i++) _components[i].RefreshActivation();
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.RefreshHierarchy();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponentCore(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component.", nameof(type));
        var c = (Component)(Activator.CreateInstance(type, nonPublic: true) ?? throw new ArgumentException($"Cannot create {type.Name}."));
        AddComponentCore(c);
        return c;
    }

    private void AddComponentCore(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        if (c is Transform) throw new InvalidOperationException("A scene object has exactly one transform.");
        c.Attach(this);
        _components.Add(c);
        c.OnAttached();
    }

    /// <summary>The first component of kind <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    /// <summary>The first component of kind <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component c)
    {
        int i = _components.IndexOf(c);
        if (i < 0) return;
        _components.RemoveAt(i);
        c.OnRemoved();
    }

    protected internal override void DestroyCore()
    {
        if (IsDestroyed) return;
        for (int i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).SceneObject.DestroyCore();
        for (int i = _components.Count - 1; i >= 1; i--)
        {
            var c = _components[i];
            _components.RemoveAt(i);
            c.OnRemoved();
        }
        Transform.DetachFromParentOnDestroy();
        MarkDestroyed();
        Transform.MarkDestroyed();
        Runtime.RemoveObject(this);
    }
}
