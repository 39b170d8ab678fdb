using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Scene;

/// <summary>A script that writes "label:hook" for each hook into a shared list; optional actions run inside hooks.</summary>
internal sealed class Recorder : ScriptComponent
{
    public List<string> Log = new();
    public string Label = "c";
    public Action<Recorder>? OnCreateDo, OnUpdateDo, OnDisableDo, OnDestroyDo;

    /// <summary>The value of <see cref="Label"/> seen by the creation hook (proves fields set after AddComponent arrive first).</summary>
    public string? LabelAtCreate;

    private void Write(string hook) => Log.Add($"{Label}:{hook}");

    protected override void OnCreate()
    {
        LabelAtCreate = Label;
        Write("create");
        OnCreateDo?.Invoke(this);
    }

    protected override void OnEnable() => Write("enable");

    protected override void OnStart() => Write("start");

    protected override void OnUpdate()
    {
        Write("update");
        OnUpdateDo?.Invoke(this);
    }

    protected override void OnDisable()
    {
        Write("disable");
        OnDisableDo?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        Write("destroy");
        OnDestroyDo?.Invoke(this);
    }

    public static Recorder On(SceneObject o, List<string> log, string label)
    {
        var r = o.AddComponent<Recorder>();
        r.Log = log;
        r.Label = label;
        return r;
    }
}
