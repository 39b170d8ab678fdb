namespace FrescoAR.Engine.Scene;

/// <summary>A named object of the scene: a transform, components, an active flag, children through the transform.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _destroying;
    private int _layer;

    // Bumped whenever a component is added or removed, so a walk can tell that a hook changed the list.
    private int _componentsVersion;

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

    /// <summary>The physics layer (0 to 31) the object's colliders are on; a ray query names the layers it sees.</summary>
    public int layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32
            ? value
            : throw new ArgumentOutOfRangeException(nameof(layer), value, "A layer is a number from 0 to 31.");
    }

    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent is null || Transform.Parent.SceneObject.ActiveInHierarchy);

    /// <summary>Shows or hides the object and, with it, its children; components hear enable and disable.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshHierarchy();
    }

    // Hooks run here may add, destroy or reparent things. Refreshing is idempotent (each component acts only on a
    // change of its own state), so the walk simply starts again when a list changed under it.
    internal void RefreshHierarchy()
    {
        if (IsDestroyed) return;
        int version = _componentsVersion;
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshActivation();
            if (IsDestroyed) return;
            if (version != _componentsVersion)
            {
                version = _componentsVersion;
                i = -1;
            }
        }
        version = Transform.ChildrenVersion;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.RefreshHierarchy();
            if (IsDestroyed) return;
            if (version != Transform.ChildrenVersion)
            {
                version = Transform.ChildrenVersion;
                i = -1;
            }
        }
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
        if (IsDestroyed || _destroying) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object '{Name}'.");
        if (c is Transform) throw new InvalidOperationException($"Object '{Name}' already has its one transform.");
        c.Attach(this);
        _components.Add(c);
        _componentsVersion++;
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
        _componentsVersion++;
        c.OnRemoved();
    }

    internal bool IsDestroying => _destroying;

    // Children first, then this object's components last to first; the object reads as present in their
    // destroy hooks, which may destroy siblings, so the loops re-read the counts.
    protected internal override void DestroyCore()
    {
        if (IsDestroyed || _destroying) return;
        _destroying = true;
        // A child that is itself being destroyed (its hook destroyed this parent) stays listed until it
        // finishes, so walk by a falling index rather than until the list is empty.
        for (int i = Transform.ChildCount - 1; i >= 0; i = Math.Min(i - 1, Transform.ChildCount - 1))
            Transform.GetChild(i).SceneObject.DestroyCore();
        while (_components.Count > 1) RemoveComponent(_components[^1]);
        Transform.DetachFromParentOnDestroy();
        MarkDestroyed();
        Transform.MarkDestroyed();
        Runtime.RemoveObject(this);
    }
}
