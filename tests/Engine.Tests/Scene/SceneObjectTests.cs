/*
 * Pins down how scene objects are found, searched, switched on and off, and how they report
 * misuse. Tests build small trees in _rt, with Child making an object in that runtime and hanging
 * it under a parent's transform. xUnit creates a new instance of the class for each test, so every
 * test starts with its own empty runtime. Creation order matters, because lookups by name or kind
 * are expected to return the earliest match.
 */
using FrescoAR.Engine.Physics;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Scene;

public class SceneObjectTests
{
    private readonly SceneRuntime _rt = new();

    private SceneObject Child(string name, SceneObject parent)
    {
        var o = new SceneObject(name, _rt);
        o.Transform.SetParent(parent.Transform);
        return o;
    }

    [Fact]
    public void Find_returns_the_first_active_object_of_that_name()
    {
        var hiddenRoot = new SceneObject("root", _rt);
        var hidden = Child("Panel", hiddenRoot);
        hiddenRoot.SetActive(false);
        var shown = new SceneObject("Panel", _rt);
        new SceneObject("Panel", _rt);

        // The hidden panel was created first, but its inactive root takes it out of the search.
        // Once the root is active again it wins over the shown one, so switching off does not cost
        // an object its place. The lower-case "panel" finds nothing because case counts.
        Assert.Same(shown, _rt.Find("Panel"));
        hiddenRoot.SetActive(true);
        Assert.Same(hidden, _rt.Find("Panel"));
        Assert.Null(_rt.Find("panel"));
        Assert.Null(_rt.Find("nothing"));
    }

    [Fact]
    public void GetComponent_finds_by_kind_base_class_or_interface_and_skips_destroyed_ones()
    {
        var o = new SceneObject("o", _rt);
        var box = o.AddComponent<BoxCollider>();
        var rect = o.AddComponent<RectCollider>();

        Assert.Same(box, o.GetComponent<BoxCollider>());
        Assert.Same(box, o.GetComponent<Collider>());
        Assert.Same(o.Transform, o.GetComponent<Transform>());
        // Asking a component searches the object it sits on, so the box finds its sibling.
        Assert.Same(rect, box.GetComponent<RectCollider>());
        Assert.Null(o.GetComponent<IFrameSystem>());

        EngineObject.Destroy(box);
        // Destruction shows at once, without a frame step: the base-class search moves on from the
        // box to the rect.
        Assert.Same(rect, o.GetComponent<Collider>());
        Assert.Equal([o.Transform, rect], o.Components);
    }

    [Fact]
    public void GetComponentInChildren_searches_self_then_children_depth_first_skipping_inactive_unless_asked()
    {
        var root = new SceneObject("root", _rt);
        var a = Child("a", root);
        var a1 = Child("a1", a);
        var b = Child("b", root);
        var inA1 = a1.AddComponent<BoxCollider>();
        var inB = b.AddComponent<BoxCollider>();

        // The deeper a1 beats b because the whole subtree of a is searched before b; a search
        // level by level would return inB.
        Assert.Same(inA1, root.GetComponentInChildren<BoxCollider>());
        a.SetActive(false);
        Assert.Same(inB, root.GetComponentInChildren<BoxCollider>());
        Assert.Same(inA1, root.GetComponentInChildren<BoxCollider>(includeInactive: true));
        Assert.Null(a.GetComponentInChildren<BoxCollider>());
        var own = root.AddComponent<BoxCollider>();
        Assert.Same(own, root.GetComponentInChildren<BoxCollider>());
    }

    [Fact]
    public void Active_in_hierarchy_needs_the_object_and_every_ancestor_active()
    {
        var root = new SceneObject("root", _rt);
        var mid = Child("mid", root);
        var leaf = Child("leaf", mid);

        mid.SetActive(false);
        Assert.Equal((true, true), (root.ActiveInHierarchy, root.ActiveSelf));
        Assert.Equal((false, false), (mid.ActiveInHierarchy, mid.ActiveSelf));
        // Switching off mid leaves the leaf's own flag true, which is why reactivating mid alone
        // brings the leaf back.
        Assert.Equal((false, true), (leaf.ActiveInHierarchy, leaf.ActiveSelf));
        mid.SetActive(true);
        Assert.True(leaf.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_shares_its_objects_name_runtime_and_transform()
    {
        var o = new SceneObject("Model", _rt);
        var c = o.AddComponent<BoxCollider>();
        Assert.Equal("Model", c.Name);
        c.Name = "Picture";
        Assert.Equal("Picture", o.Name);
        Assert.Same(_rt, c.Runtime);
        Assert.Same(o.Transform, c.Transform);
        Assert.Contains("Picture", c.ToString());
    }

    [Fact]
    public void Programming_errors_throw_with_the_names_in_the_message()
    {
        var o = new SceneObject("Model", _rt);
        // An object already has its transform, so adding a second is an invalid operation, while a
        // type that is no component is a bad argument.
        Assert.Contains("Model", Assert.Throws<InvalidOperationException>(() => o.AddComponent(typeof(Transform))).Message);
        Assert.Contains("String", Assert.Throws<ArgumentException>(() => o.AddComponent(typeof(string))).Message);
        Assert.IsType<BoxCollider>(o.AddComponent(typeof(BoxCollider)));

        EngineObject.Destroy(o);
        var e = Assert.Throws<InvalidOperationException>(() => o.AddComponent<BoxCollider>());
        Assert.Contains("Model", e.Message);
        Assert.Contains(nameof(BoxCollider), e.Message);
    }
}
