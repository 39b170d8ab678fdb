/*
 * Pins down how UI events order, identify and drop their listeners, with and without an argument.
 * Listeners append to a shared log, so one comparison checks both who was called and in what
 * order. Persistent and runtime listeners are held apart: they are added, removed and counted
 * separately.
 */
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

public class UIEventTests
{
    /// <summary>
    /// Each instance is a separate delegate target with the same method, and its name prefixes the
    /// value, so "a" hit with 2 logs "a2".
    /// </summary>
    private sealed class Recorder(string name, List<string> log)
    {
        public void Hit(int v) => log.Add($"{name}{v}");
    }

    [Fact]
    public void Raises_persistent_listeners_first_then_runtime_ones_in_the_order_added()
    {
        var log = new List<string>();
        var e = new UIEvent<int>();
        // The two kinds are added alternately, so plain insertion order would give r1, p1, r2, p2
        // and fail.
        e.AddListener(new Recorder("r1:", log).Hit);
        e.AddPersistentListener(new Recorder("p1:", log).Hit);
        e.AddListener(new Recorder("r2:", log).Hit);
        e.AddPersistentListener(new Recorder("p2:", log).Hit);

        e.Invoke(7);

        Assert.Equal(new[] { "p1:7", "p2:7", "r1:7", "r2:7" }, log);
    }

    [Fact]
    public void RemoveAllListeners_drops_every_runtime_listener_and_keeps_the_persistent_ones()
    {
        var log = new List<string>();
        var e = new UIEvent<int>();
        e.AddPersistentListener(new Recorder("scene", log).Hit);
        e.AddListener(new Recorder("a", log).Hit);
        e.AddListener(new Recorder("b", log).Hit);

        e.RemoveAllListeners();
        e.Invoke(1);

        Assert.Equal(new[] { "scene1" }, log);
        Assert.Equal((1, 0), (e.PersistentListenerCount, e.RuntimeListenerCount));
    }

    [Fact]
    public void A_listener_is_identified_by_target_and_method()
    {
        var log = new List<string>();
        var a = new Recorder("a", log);
        var b = new Recorder("b", log);
        var e = new UIEvent<int>();
        e.AddListener(a.Hit);
        e.AddListener(a.Hit); // already listed: ignored
        e.AddListener(b.Hit);
        e.AddPersistentListener(a.Hit);

        // Delegates compare equal by target and method, so this matches the earlier a.Hit without
        // being the same object.
        e.RemoveListener(new Action<int>(a.Hit)); // a new delegate of the same pair
        e.Invoke(2);

        // The runtime registration of a went; b's stays, and so does a's persistent one.
        Assert.Equal(new[] { "a2", "b2" }, log);
        e.RemoveListener(a.Hit); // not listed any more: nothing happens
        Assert.Equal((1, 1), (e.PersistentListenerCount, e.RuntimeListenerCount));
    }

    [Fact]
    public void Changes_made_while_raising_take_effect_from_the_next_raise()
    {
        var log = new List<string>();
        var e = new UIEvent();
        Action second = () => log.Add("second");
        Action third = () => log.Add("third");
        e.AddListener(() =>
        {
            log.Add("first");
            // The first raise still calls second and not yet third. In the second raise this
            // removal finds nothing, and adding third again doesn't make it run twice.
            e.RemoveListener(second);
            e.AddListener(third);
        });
        e.AddListener(second);

        e.Invoke();
        log.Add("|");
        e.Invoke();

        Assert.Equal(new[] { "first", "second", "|", "first", "third" }, log);
    }

    [Fact]
    public void A_null_listener_is_refused_by_name()
    {
        var e = new UIEvent();
        // Each call is wrapped in a lambda so that it throws inside Assert.Throws, not while the
        // array is built.
        var ops = new Action[] { () => e.AddListener(null!), () => e.RemoveListener(null!), () => e.AddPersistentListener(null!), () => e.RemovePersistentListener(null!) };
        foreach (var op in ops) Assert.Equal("listener", Assert.Throws<ArgumentNullException>(op).ParamName);
    }
}
