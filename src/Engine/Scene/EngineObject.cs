namespace FrescoAR.Engine.Scene;

/// <summary>Anything the runtime owns and can destroy: scene objects, components, assets.</summary>
public abstract class EngineObject
{
    private string _name;

    protected EngineObject(string name) => _name = name;

    public virtual string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>True once destroyed; a destroyed object tests as absent through <see cref="Presence.IsPresent"/>.</summary>
    public bool IsDestroyed { get; private set; }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Destroys a scene object (with its children and components), a component, or an asset.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (!obj.IsPresent()) return;
        obj.DestroyCore();
    }

    protected internal virtual void DestroyCore() => MarkDestroyed();

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
