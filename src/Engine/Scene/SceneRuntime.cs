using System.Diagnostics.CodeAnalysis;
using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Scene;

/// <summary>
/// Owns the scene's objects and the one frame loop. Each <see cref="Step()"/> runs, in this order:
/// <list type="number">
/// <item>creation and enable hooks of components added since the last frame (so handlers registered on
/// creation or enable hear this frame's input and tracking);</item>
/// <item><see cref="FramePhase.Input"/> systems: host events reach the devices and action callbacks fire;</item>
/// <item><see cref="FramePhase.Tracking"/> systems: AR scans, planes-changed, anchor completions (waiting placement resumes here);</item>
/// <item>components: creation hooks of components added during this frame, then first-frame hooks, then every-frame hooks, in creation order;</item>
/// <item><see cref="FramePhase.ScreenUI"/>, <see cref="FramePhase.Interaction"/> then <see cref="FramePhase.Animation"/> systems.</item>
/// </list>
/// The host draws after <see cref="Step()"/> returns. Everything runs on the calling thread.
/// Creation waits until the component's object is active in the hierarchy, so a scene can set fields after
/// <see cref="SceneObject.AddComponent{T}"/>. Components added during the component step get their hooks on the
/// next frame; destroyed ones get no further hook. <see cref="FrameCount"/> is 1 during the first frame.
/// An exception from a component's hook, a handler or a system is logged as an error and the frame goes on.
/// </summary>
public sealed class SceneRuntime
{
    [ThreadStatic] private static SceneRuntime? _current;

    private readonly List<SceneObject> _objects = new();
    private readonly List<ScriptComponent> _scripts = new();
    private readonly List<ScriptComponent> _pendingCreate = new();
    // One array per phase, replaced whole on change, so a system added or removed while a phase runs
    // does not disturb the walk.
    private readonly IFrameSystem[][] _systems;
    private ScriptComponent[] _snapshot = Array.Empty<ScriptComponent>();
    private int _snapshotCount;
    private bool _snapshotDirty;
    private bool _stepping;
    private readonly Dictionary<Type, object> _services = new();

    public SceneRuntime()
    {
        var phases = Enum.GetValues<FramePhase>();
        _systems = new IFrameSystem[phases.Length + 1][];
        for (int i = 0; i < _systems.Length; i++) _systems[i] = Array.Empty<IFrameSystem>();
        _current = this;
    }

    /// <summary>The runtime of the calling thread: the one made or stepped last.</summary>
    public static SceneRuntime? Current
    {
        get => _current;
        set => _current = value;
    }

    private float _fixedDeltaTime = 1f / 60f;

    /// <summary>The time step <see cref="Step()"/> uses; scripted runs and tests keep it fixed.</summary>
    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(FixedDeltaTime), value, "The fixed time step must be a positive number of seconds.");
    }

    /// <summary>Frames begun so far; the first frame is frame 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>The current frame's time step in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the first frame began, including the current frame's step.</summary>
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

    /// <summary>The service of kind <typeparamref name="T"/> if one was made; never makes one.</summary>
    public bool TryGetService<T>([NotNullWhen(true)] out T? service) where T : class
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
        ArgumentNullException.ThrowIfNull(system);
        int phase = PhaseIndex(system);
        if (Array.IndexOf(_systems[phase], system) < 0) _systems[phase] = [.. _systems[phase], system];
    }

    public void RemoveSystem(IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        int phase = PhaseIndex(system);
        if (Array.IndexOf(_systems[phase], system) >= 0) _systems[phase] = _systems[phase].Where(s => !ReferenceEquals(s, system)).ToArray();
    }

    private int PhaseIndex(IFrameSystem system)
    {
        int phase = (int)system.Phase;
        if (phase <= 0 || phase >= _systems.Length)
            throw new ArgumentOutOfRangeException(nameof(system), system.Phase, $"{system.GetType().Name} has no valid frame phase.");
        return phase;
    }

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
        if (!(deltaTime >= 0f) || !float.IsFinite(deltaTime))
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "A frame's time step must be zero or more seconds.");
        if (_stepping) throw new InvalidOperationException("SceneRuntime.Step was called from inside a frame.");
        _stepping = true;
        try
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

            RunSystems(FramePhase.ScreenUI);
            RunSystems(FramePhase.Interaction);
            RunSystems(FramePhase.Animation);
        }
        finally
        {
            _stepping = false;
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    private void RunSystems(FramePhase phase)
    {
        var systems = _systems[(int)phase];
        for (int i = 0; i < systems.Length; i++)
        {
            // Skip a system that an earlier one removed during this phase.
            if (!ReferenceEquals(systems, _systems[(int)phase]) && Array.IndexOf(_systems[(int)phase], systems[i]) < 0) continue;
            try
            {
                systems[i].Step(this);
            }
            catch (Exception e)
            {
                // The engine's systems catch what they call out to; this keeps a failing added system from ending the frame.
                if (systems[i] is EngineObject o) Log.Exception(e, o);
                else Log.ExceptionIn(e, $"{systems[i].GetType().Name} ({phase} phase)");
            }
        }
    }

    // Creation hooks may add components (appended, handled in this pass) or destroy pending ones (skipped),
    // so the list is compacted in place rather than edited while it is walked.
    private void FlushCreation()
    {
        int keep = 0;
        for (int i = 0; i < _pendingCreate.Count; i++)
        {
            var s = _pendingCreate[i];
            if (s.IsDestroyed || s.Created) continue;
            if (!s.SceneObject.ActiveInHierarchy)
            {
                _pendingCreate[keep++] = s;
                continue;
            }
            s.RunCreate();
        }
        _pendingCreate.RemoveRange(keep, _pendingCreate.Count - keep);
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
        _snapshotDirty = true;
    }
}
