namespace FrescoAR.Engine.Scene;

/// <summary>
/// Owns the scene's objects and the one frame loop. Each <see cref="Step"/> runs, in this order:
/// <list type="number">
/// <item>creation and enable hooks of components added since the last frame;</item>
/// <item><see cref="FramePhase.Input"/> systems: host events reach the devices and action callbacks fire;</item>
/// <item><see cref="FramePhase.Tracking"/> systems: AR scans, planes-changed, anchor completions (waiting placement resumes here);</item>
/// <item>components: creation hooks of components added during this frame, then first-frame hooks, then every-frame hooks, in creation order;</item>
/// <item><see cref="FramePhase.Interaction"/> then <see cref="FramePhase.Animation"/> systems.</item>
/// </list>
/// The host draws after <see cref="Step"/> returns. Everything runs on the calling thread.
/// </summary>
public sealed class SceneRuntime
{
    [ThreadStatic] private static SceneRuntime? _current;

    private readonly List<SceneObject> _objects = new();
    private readonly List<ScriptComponent> _scripts = new();
    private readonly List<ScriptComponent> _pendingCreate = new();
    private readonly List<IFrameSystem>[] _systems;
    private ScriptComponent[] _snapshot = Array.Empty<ScriptComponent>();
    private int _snapshotCount;
    private bool _snapshotDirty;
    private readonly Dictionary<Type, object> _services = new();

    public SceneRuntime()
    {
        var phases = Enum.GetValues<FramePhase>();
        _systems = new List<IFrameSystem>[phases.Length + 1];
        for (int i = 0; i < _systems.Length; i++) _systems[i] = new List<IFrameSystem>();
        _current = this;
    }

    /// <summary>The runtime of the calling thread: the one made or stepped last.</summary>
    public static SceneRuntime? Current
    {
        get => _current;
        set => _current = value;
    }

    /// <summary>The time step <see cref="Step()"/> uses; scripted runs and tests keep it fixed.</summary>
    public float FixedDeltaTime { get; set; } = 1f / 60f;

    public int FrameCount { get; private set; }

    public float DeltaTime { get; private set; }

    public float Time { get; private set; }

    public IReadOnlyList<SceneObject> Objects => _objects;

    /// <summary>An engine service of kind <typeparamref name="T"/>, made on first use and kept for the runtime's life.</summary>
    public T GetService<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T();
        _services[typeof(T)] = made;
        if (made is IFrameSystem system) AddSystem(system);
        return made;
    }

    public bool TryGetService<T>(out T? service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s))
        {
            service = (T)s;
            return true;
        }
        service = null;
        return false;
    }

    public void AddSystem(IFrameSystem system)
    {
        var list = _systems[(int)system.Phase];
        if (!list.Contains(system)) list.Add(system);
    }

    public void RemoveSystem(IFrameSystem system) => _systems[(int)system.Phase].Remove(system);

    /// <summary>The first object with this name that is active in the hierarchy, or null.</summary>
    public SceneObject? Find(string name)
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var o = _objects[i];
            if (o.Name == name && o.ActiveInHierarchy) return o;
        }
        return null;
    }

    /// <summary>Every component of kind <typeparamref name="T"/> in the scene, active or not, in creation order.</summary>
    public void FindAll<T>(List<T> into) where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var comps = _objects[i].Components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is T t) into.Add(t);
        }
    }

    /// <summary>Runs one frame with <see cref="FixedDeltaTime"/>.</summary>
    public void Step() => Step(FixedDeltaTime);

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime)
    {
        _current = this;
        FrameCount++;
        DeltaTime = deltaTime;
        Time += deltaTime;

        FlushCreation();
        RunSystems(FramePhase.Input);
        RunSystems(FramePhase.Tracking);
        FlushCreation();

        RefreshSnapshot();
        for (int i = 0; i < _snapshotCount; i++)
        {
            var s = _snapshot[i];
            if (s.Created && !s.Started && s.IsActiveAndEnabled) s.RunStart();
        }
        for (int i = 0; i < _snapshotCount; i++)
        {
            var s = _snapshot[i];
            if (s.Started && s.IsActiveAndEnabled) s.RunUpdate();
        }

        RunSystems(FramePhase.Interaction);
        RunSystems(FramePhase.Animation);
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    private void RunSystems(FramePhase phase)
    {
        var list = _systems[(int)phase];
        for (int i = 0; i < list.Count; i++) list[i].Step(this);
    }

    private void FlushCreation()
    {
        for (int i = 0; i < _pendingCreate.Count; i++)
        {
            var s = _pendingCreate[i];
            if (s.IsDestroyed)
            {
                _pendingCreate.RemoveAt(i--);
                continue;
            }
            if (!s.SceneObject.ActiveInHierarchy) continue;
            _pendingCreate.RemoveAt(i--);
            s.RunCreate();
        }
    }

    private void RefreshSnapshot()
    {
        if (!_snapshotDirty) return;
        _snapshotDirty = false;
        if (_snapshot.Length < _scripts.Count) _snapshot = new ScriptComponent[Math.Max(_scripts.Count, _snapshot.Length * 2)];
        _scripts.CopyTo(_snapshot);
        for (int i = _scripts.Count; i < _snapshotCount; i++) _snapshot[i] = null!;
        _snapshotCount = _scripts.Count;
    }

    internal void AddObject(SceneObject o) => _objects.Add(o);

    internal void RemoveObject(SceneObject o) => _objects.Remove(o);

    internal void Register(ScriptComponent s)
    {
        _scripts.Add(s);
        _pendingCreate.Add(s);
        _snapshotDirty = true;
    }

    internal void Unregister(ScriptComponent s)
    {
        _scripts.Remove(s);
        _pendingCreate.Remove(s);
        _snapshotDirty = true;
    }
}
