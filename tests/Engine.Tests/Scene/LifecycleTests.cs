/*
 * Pins when a component's hooks run: create, enable, start, update, disable and destroy, through
 * switching, reparenting and destruction. Recorder components write label:hook into the shared
 * _log, and the tests compare the whole list, so a missing, extra or misplaced call fails.
 * Creation and start wait for a frame, while switching or destroying a created component acts
 * within the call itself. Many tests step once and clear the log to leave the creation hooks out.
 * The last ones change the scene from inside a hook, while the runtime is still working through
 * its components.
 */
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Scene;

public class LifecycleTests
{
    private readonly SceneRuntime _rt = new();
    private readonly List<string> _log = new();

    [Fact]
    public void Hooks_run_in_order_through_a_components_life()
    {
        var o = new SceneObject("a", _rt);
        var c = Recorder.On(o, _log, "c");
        _rt.Run(2);
        // Switching off and on again runs disable and enable but no second start. The final Step
        // adds nothing, since the object is gone.
        o.SetActive(false);
        o.SetActive(true);
        _rt.Step();
        EngineObject.Destroy(o);
        _rt.Step();

        Assert.Equal(
            ["c:create", "c:enable", "c:start", "c:update", "c:update", "c:disable", "c:enable", "c:update", "c:disable", "c:destroy"],
            _log);
        Assert.False(c.IsPresent());
    }

    [Fact]
    public void Creation_waits_for_the_first_frame_so_the_scene_can_set_fields()
    {
        var o = new SceneObject("a", _rt);
        var c = o.AddComponent<Recorder>();
        c.Log = _log;
        c.Label = "set-by-scene";
        Assert.Empty(_log);

        _rt.Step();

        // Had the create hook run inside AddComponent, it would have seen the label before the
        // scene set it.
        Assert.Equal("set-by-scene", c.LabelAtCreate);
        Assert.Equal("set-by-scene:create", _log[0]);
    }

    [Fact]
    public void Creation_waits_until_the_object_is_first_active_in_the_hierarchy()
    {
        var root = new SceneObject("root", _rt);
        var child = new SceneObject("child", _rt);
        child.Transform.SetParent(root.Transform);
        // Switched off before the component is added; being active itself does not help the child
        // while its parent is off.
        root.SetActive(false);
        Recorder.On(child, _log, "c");

        _rt.Run(3);
        Assert.Empty(_log);

        root.SetActive(true);
        _rt.Step();
        Assert.Equal(["c:create", "c:enable", "c:start", "c:update"], _log);
    }

    [Fact]
    public void A_component_disabled_before_creation_is_created_but_not_enabled_until_switched_on()
    {
        var c = Recorder.On(new SceneObject("a", _rt), _log, "c");
        // The enabled flag holds back enable and start but not create, which depends on the object
        // being active.
        c.enabled = false;
        _rt.Run(2);
        Assert.Equal(["c:create"], _log);

        c.enabled = true;
        _rt.Step();
        Assert.Equal(["c:create", "c:enable", "c:start", "c:update"], _log);
    }

    /// <summary>
    /// Three ways to make a component inactive: its own flag, its object, or an object two levels
    /// up.
    /// </summary>
    public enum Switch { Component, Object, Ancestor }

    [Theory]
    [InlineData(Switch.Component)]
    [InlineData(Switch.Object)]
    [InlineData(Switch.Ancestor)]
    public void Switching_off_and_on_disables_and_enables_and_stops_every_frame_hooks(Switch what)
    {
        var grand = new SceneObject("grand", _rt);
        var parent = new SceneObject("parent", _rt);
        var o = new SceneObject("o", _rt);
        parent.Transform.SetParent(grand.Transform);
        o.Transform.SetParent(parent.Transform);
        var c = Recorder.On(o, _log, "c");
        _rt.Step();
        _log.Clear();

        Action<bool> set = what switch
        {
            Switch.Component => on => c.enabled = on,
            Switch.Object => on => o.SetActive(on),
            _ => on => grand.SetActive(on),
        };

        set(false);
        set(false);
        // The switch was set twice; the repeat must add no second hook. Two frames pass to show
        // that updates stop.
        _rt.Run(2);
        Assert.Equal(["c:disable"], _log);
        Assert.False(c.IsActiveAndEnabled);

        set(true);
        set(true);
        _rt.Step();
        Assert.Equal(["c:disable", "c:enable", "c:update"], _log);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_moving_out_enables()
    {
        var hidden = new SceneObject("hidden", _rt);
        hidden.SetActive(false);
        var o = new SceneObject("o", _rt);
        Recorder.On(o, _log, "c");
        _rt.Step();
        _log.Clear();

        // Both moves act at once, with no frame between. ActiveSelf keeps the object's own
        // setting, while ActiveInHierarchy also takes in the parents.
        o.Transform.SetParent(hidden.Transform);
        Assert.False(o.ActiveInHierarchy);
        Assert.True(o.ActiveSelf);
        o.Transform.SetParent(null);

        Assert.Equal(["c:disable", "c:enable"], _log);
    }

    [Fact]
    public void First_frame_hook_runs_once_before_the_first_every_frame_hook_even_after_a_switch()
    {
        var a = Recorder.On(new SceneObject("a", _rt), _log, "a");
        var b = Recorder.On(new SceneObject("b", _rt), _log, "b");
        _rt.Step();
        a.enabled = false;
        a.enabled = true;
        _rt.Step();

        // All first-frame hooks come before any every-frame hook, each group in creation order.
        Assert.Equal(
            ["a:create", "a:enable", "b:create", "b:enable", "a:start", "b:start", "a:update", "b:update",
             "a:disable", "a:enable", "a:update", "b:update"],
            _log);
    }

    [Fact]
    public void Destroying_an_object_destroys_its_children_and_every_component_reads_absent()
    {
        var root = new SceneObject("root", _rt);
        var child = new SceneObject("child", _rt);
        var grandchild = new SceneObject("grandchild", _rt);
        child.Transform.SetParent(root.Transform);
        grandchild.Transform.SetParent(child.Transform);
        var rc = Recorder.On(root, _log, "root");
        var gc = Recorder.On(grandchild, _log, "grandchild");
        _rt.Step();
        _log.Clear();

        // Hooks go deepest first, so a parent's components are destroyed after those of its
        // descendants. The child has no recorder and so leaves no entry.
        EngineObject.Destroy(root);
        _rt.Step();

        Assert.Equal(["grandchild:disable", "grandchild:destroy", "root:disable", "root:destroy"], _log);
        EngineObject?[] gone = [root, child, grandchild, rc, gc, root.Transform, grandchild.Transform];
        // The references are still non-null in C#; being absent is a state of the object.
        Assert.All(gone, x => Assert.False(x.IsPresent()));
        Assert.Empty(_rt.Objects);
        Assert.Null(_rt.Find("child"));
        Assert.Null(root.GetComponent<Recorder>());
        EngineObject.Destroy(root); // a second destroy does nothing
    }

    [Fact]
    public void Destroying_one_component_leaves_its_object_and_the_others()
    {
        var o = new SceneObject("o", _rt);
        var a = Recorder.On(o, _log, "a");
        var b = Recorder.On(o, _log, "b");
        _rt.Step();
        _log.Clear();

        EngineObject.Destroy(a);
        _rt.Step();

        Assert.Equal(["a:disable", "a:destroy", "b:update"], _log);
        Assert.True(o.IsPresent());
        // Both components have the same type, so the lookup must skip the destroyed one, which was
        // added first.
        Assert.Same(b, o.GetComponent<Recorder>());
    }

    [Fact]
    public void A_component_never_created_gets_no_hooks_when_destroyed()
    {
        var o = new SceneObject("o", _rt);
        // The object is off from the start, so the component is never created; without a create
        // hook there must be no disable or destroy hook either. Switching the destroyed object on
        // afterwards must not revive it.
        o.SetActive(false);
        Recorder.On(o, _log, "c");
        _rt.Step();
        EngineObject.Destroy(o);
        o.SetActive(true);
        _rt.Step();
        Assert.Empty(_log);
    }

    [Fact]
    public void Null_and_destroyed_references_read_absent()
    {
        // IsPresent can be called on null because it is an extension method, which an instance
        // method would not allow.
        SceneObject? never = null;
        Assert.False(never.IsPresent());
        Assert.True(never.IsAbsent());
        var o = new SceneObject("o", _rt);
        Assert.True(o.IsPresent());
        EngineObject.Destroy(o);
        Assert.True(o.IsAbsent());
        EngineObject.Destroy(null);
    }

    [Fact]
    public void Components_added_and_destroyed_during_every_frame_hooks_do_not_break_the_loop()
    {
        var host = new SceneObject("host", _rt);
        var victim = Recorder.On(new SceneObject("victim", _rt), _log, "victim");
        var spawner = Recorder.On(host, _log, "spawner");
        var last = Recorder.On(new SceneObject("last", _rt), _log, "last");
        spawner.OnUpdateDo = self =>
        {
            if (_rt.FrameCount != 2) return;
            Recorder.On(host, _log, "spawned");
            EngineObject.Destroy(victim.SceneObject);
            // Removes the component alone, so host and the newly spawned recorder live on.
            EngineObject.Destroy(self);
        };
        _rt.Step();
        _log.Clear();

        _rt.Step(); // victim updates first; spawner then adds one, destroys victim and itself; last still updates
        Assert.Equal(["victim:update", "spawner:update", "victim:disable", "victim:destroy", "spawner:disable", "spawner:destroy", "last:update"], _log);
        _log.Clear();

        _rt.Step(); // the added component gets its hooks from the next frame on, after the older ones in creation order
        Assert.Equal(["spawned:create", "spawned:enable", "spawned:start", "last:update", "spawned:update"], _log);
    }

    [Fact]
    public void A_creation_hook_that_destroys_a_waiting_component_does_not_skip_the_next_one()
    {
        var hidden = new SceneObject("hidden", _rt);
        hidden.SetActive(false);
        // Waits ahead of a and b for its object to become active. Removing it during the creation
        // pass would shift what follows in a plain list, which could skip b. The component added
        // by the same hook is still created in this frame, after b.
        var waiting = Recorder.On(hidden, _log, "waiting");
        var a = Recorder.On(new SceneObject("a", _rt), _log, "a");
        Recorder.On(new SceneObject("b", _rt), _log, "b");
        a.OnCreateDo = _ =>
        {
            EngineObject.Destroy(waiting);
            Recorder.On(new SceneObject("added", _rt), _log, "added");
        };

        _rt.Step();

        Assert.Equal(["a:create", "a:enable", "b:create", "b:enable", "added:create", "added:enable",
                      "a:start", "b:start", "added:start", "a:update", "b:update", "added:update"], _log);
    }

    [Fact]
    public void A_disable_hook_that_destroys_an_earlier_sibling_does_not_skip_the_next_one()
    {
        var o = new SceneObject("o", _rt);
        var a = Recorder.On(o, _log, "a");
        var b = Recorder.On(o, _log, "b");
        Recorder.On(o, _log, "c");
        // By the time this runs a is already disabled, so destroying it logs destroy without a
        // second disable. The pass must still reach c, and only b and c come back on.
        b.OnDisableDo = _ => EngineObject.Destroy(a);
        _rt.Step();
        _log.Clear();

        o.SetActive(false);
        o.SetActive(true);

        Assert.Equal(["a:disable", "b:disable", "a:destroy", "c:disable", "b:enable", "c:enable"], _log);
    }

    [Fact]
    public void Destroy_hooks_that_destroy_a_sibling_or_the_parent_finish_cleanly()
    {
        var parent = new SceneObject("parent", _rt);
        var first = new SceneObject("first", _rt);
        var second = new SceneObject("second", _rt);
        var third = new SceneObject("third", _rt);
        foreach (var o in new[] { first, second, third }) o.Transform.SetParent(parent.Transform);
        // Set up so that destruction re-enters itself. Destroying second runs its destroy hook,
        // which destroys parent; that goes on to third, whose hook destroys first. No hook may run
        // twice, although parent is torn down while second is still unfinished. First and parent
        // have no recorder, so four entries remain.
        Recorder.On(third, _log, "third").OnDestroyDo = _ => EngineObject.Destroy(first);
        Recorder.On(second, _log, "second").OnDestroyDo = _ => EngineObject.Destroy(parent);
        _rt.Step();
        _log.Clear();

        EngineObject.Destroy(second);

        Assert.Equal(["second:disable", "second:destroy", "third:disable", "third:destroy"], _log);
        Assert.All(new[] { parent, first, second, third }, o => Assert.False(o.IsPresent()));
        Assert.Empty(_rt.Objects);
    }
}
