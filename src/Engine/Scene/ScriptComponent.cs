namespace FrescoAR.Engine.Scene;

/// <summary>
/// A scripted component with lifecycle hooks. The runtime calls, on the main thread:
/// <see cref="OnCreate"/> once, <see cref="OnEnable"/> and <see cref="OnDisable"/> as the component or its
/// object is switched, <see cref="OnStart"/> once before the first <see cref="OnUpdate"/>, <see cref="OnUpdate"/>
/// every frame while enabled, and <see cref="OnDestroy"/> when destroyed.
/// Creation is deferred until the object is first active in the hierarchy, so the scene can set fields first.
/// </summary>
public abstract class ScriptComponent : Behaviour
{
    internal bool Created;
    internal bool Started;
    internal bool EnableHookRan;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal override void OnAttached() => Runtime.Register(this);

    internal override void RefreshActivation()
    {
        if (!Created) return;
        bool shouldRun = IsActiveAndEnabled;
        if (shouldRun && !EnableHookRan)
        {
            EnableHookRan = true;
            OnEnable();
        }
        else if (!shouldRun && EnableHookRan)
        {
            EnableHookRan = false;
            OnDisable();
        }
    }

    /// <summary>Runs the creation hook and, when active and enabled, the enable hook.</summary>
    internal void RunCreate()
    {
        Created = true;
        OnCreate();
        if (!IsDestroyed) RefreshActivation();
    }

    internal void RunStart()
    {
        Started = true;
        OnStart();
    }

    internal void RunUpdate() => OnUpdate();

    internal override void OnRemoved()
    {
        if (EnableHookRan)
        {
            EnableHookRan = false;
            OnDisable();
        }
        if (Created) OnDestroy();
        base.OnRemoved();
        Runtime.Unregister(this);
    }
}
