using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Scene;

/// <summary>
/// A scripted component with lifecycle hooks. The runtime calls, on the main thread:
/// <see cref="OnCreate"/> once, <see cref="OnEnable"/> and <see cref="OnDisable"/> as the component or its
/// object is switched, <see cref="OnStart"/> once before the first <see cref="OnUpdate"/>, <see cref="OnUpdate"/>
/// every frame while enabled, and <see cref="OnDestroy"/> when destroyed.
/// Creation is deferred until the object is first active in the hierarchy, so the scene can set fields first.
/// A hook that throws is logged as an error naming the component, and the engine goes on as if it had returned.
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
            Run(Hook.Enable);
        }
        else if (!shouldRun && EnableHookRan)
        {
            EnableHookRan = false;
            Run(Hook.Disable);
        }
    }

    /// <summary>Runs the creation hook and, when active and enabled, the enable hook.</summary>
    internal void RunCreate()
    {
        Created = true;
        Run(Hook.Create);
        if (!IsDestroyed) RefreshActivation();
    }

    internal void RunStart()
    {
        Started = true;
        Run(Hook.Start);
    }

    internal void RunUpdate() => Run(Hook.Update);

    internal override void OnRemoved()
    {
        if (EnableHookRan)
        {
            EnableHookRan = false;
            Run(Hook.Disable);
        }
        if (Created) Run(Hook.Destroy);
        base.OnRemoved();
        Runtime.Unregister(this);
    }

    private enum Hook
    {
        Create,
        Enable,
        Start,
        Update,
        Disable,
        Destroy,
    }

    // The one place the engine calls a component's hooks, so a failing hook cannot leave the frame, the
    // hierarchy refresh or the destruction that called it half done.
    private void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                default: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }
}
