/*
 * Gives two quick checks of engine basics: the order of a script's hooks, which Counter logs over
 * one frame and a switch off and on, and the direction of a positive yaw.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests;

public class SmokeTests
{
    private sealed class Counter : ScriptComponent
    {
        public List<string> Calls = new();
        protected override void OnCreate() => Calls.Add("create");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void OnStart() => Calls.Add("start");
        protected override void OnUpdate() => Calls.Add("update");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Lifecycle_runs_in_order()
    {
        var rt = new SceneRuntime();
        var o = new SceneObject("a", rt);
        var c = o.AddComponent<Counter>();
        rt.Step();
        o.SetActive(false);
        o.SetActive(true);
        EngineObject.Destroy(o);
        // Enabling a second time does not repeat "start", and destroying an active object runs
        // "disable" before "destroy". The log can still be read afterwards because the C# object
        // outlives its removal from the scene.
        Assert.Equal(new[] { "create", "enable", "start", "update", "disable", "enable", "disable", "destroy" }, c.Calls);
        Assert.False(c.IsPresent());
    }

    [Fact]
    public void Positive_turn_about_up_moves_forward_towards_right()
    {
        var v = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 90, 0));
        Assert.True(MathRules.VectorsEqual(v, Vector3.UnitX), v.ToString());
    }
}
