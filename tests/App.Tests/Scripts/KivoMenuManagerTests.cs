/*
 * Checks the menu manager: opening and closing the menu, choosing the object to spawn, swapping
 * the picture's texture and owning the tap reader. Most tests start the rig first, because the
 * manager closes the menu and wires its buttons and toggle at that point, then press a control or
 * call a method and read the state back. Tests that set something up before the start do so to see
 * what starting changes. The rig also captures log entries, which several tests use to tell apart
 * paths that leave the scene the same.
 */
using System.Numerics;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Scripts;

public class KivoMenuManagerTests
{
    [Fact]
    public void Before_the_first_frame_the_menu_closes_and_the_toggle_switches_off_showing_its_off_icon()
    {
        using var rig = new MenuRig();
        // Sets toggle, icon and animator to the opposite of what is expected, so that each
        // assertion needs a real change by the manager.
        rig.Toggle.SetIsOnWithoutNotify(true);
        rig.Icon.sprite = rig.OnIcon;
        rig.Animator.SetBool("Show", true);

        rig.Start();

        Assert.False(rig.Shown);
        Assert.False(rig.Toggle.isOn);
        Assert.Same(rig.OffIcon, rig.Icon.sprite);
        Assert.True(rig.Menu.ActiveSelf); // the animation closes it, not the component
    }

    [Fact]
    public void While_enabled_the_create_and_cancel_buttons_and_the_toggle_work_the_menu_and_the_icon()
    {
        using var rig = new MenuRig().Start();
        // With the object inactive, setting the animator flag alone would not be enough; the
        // create button must activate it too.
        rig.Menu.SetActive(false);

        rig.Create.onClick.Invoke();
        Assert.True(rig.Menu.ActiveSelf);
        Assert.True(rig.Shown);

        rig.Toggle.isOn = true;
        Assert.Same(rig.OnIcon, rig.Icon.sprite);

        rig.Cancel.onClick.Invoke();
        // One click has three effects: the flag is cleared, the toggle goes off, and the off icon
        // returns.
        Assert.False(rig.Shown);
        Assert.False(rig.Toggle.isOn);
        Assert.Same(rig.OffIcon, rig.Icon.sprite);
    }

    [Fact]
    public void Disabled_it_unwires_its_buttons_and_every_run_time_listener_of_the_toggle_and_enabled_again_wires_once()
    {
        using var rig = new MenuRig().Start();
        var heard = new List<string>();
        // Stands for a listener the manager did not add. Disabling clears the toggle's whole
        // run-time list, so this one goes too; only the persistent one is left to hear the change.
        rig.Toggle.onValueChanged.AddListener(v => heard.Add("other component"));
        rig.Toggle.onValueChanged.AddPersistentListener(v => heard.Add("scene"));

        rig.Manager.enabled = false;
        rig.Create.onClick.Invoke();
        rig.Toggle.isOn = true;

        Assert.False(rig.Shown);
        Assert.Same(rig.OffIcon, rig.Icon.sprite);
        Assert.Equal(new[] { "scene" }, heard);

        rig.Manager.enabled = true;
        // Counts of one show that enabling again does not stack listeners. For the toggle, it also
        // shows that the other component's listener does not come back.
        Assert.Equal(1, rig.Create.onClick.RuntimeListenerCount);
        Assert.Equal(1, rig.Cancel.onClick.RuntimeListenerCount);
        Assert.Equal(1, rig.Toggle.onValueChanged.RuntimeListenerCount);
        Assert.Equal(1, rig.Toggle.onValueChanged.PersistentListenerCount);
        rig.Create.onClick.Invoke();
        Assert.True(rig.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowMenu_shows_the_menu_object_whether_or_not_Show_is_already_set(bool alreadyShown)
    {
        using var rig = new MenuRig().Start();
        // Whatever the flag was, the inactive object must be activated, so ShowMenu may not return
        // early when the flag is already set.
        rig.Animator.SetBool("Show", alreadyShown);
        rig.Menu.SetActive(false);

        rig.Manager.ShowMenu();

        Assert.True(rig.Menu.ActiveSelf);
        Assert.True(rig.Shown);
    }

    [Fact]
    public void HideMenu_with_the_toggle_already_off_raises_nothing_and_leaves_the_icon()
    {
        using var rig = new MenuRig().Start();
        // Neither the on nor the off icon, so any write to the image would show.
        var marker = new Sprite(new Texture2D(1, 1, "marker"));
        rig.Icon.sprite = marker;
        int raised = 0;
        rig.Toggle.onValueChanged.AddListener(_ => raised++);
        rig.Animator.SetBool("Show", true);

        rig.Manager.HideMenu();

        Assert.False(rig.Shown);
        // The toggle is already off, and setting it to the value it has raises no change event;
        // the icon follows that event, so it stays too.
        Assert.Equal(0, raised);
        Assert.Same(marker, rig.Icon.sprite);
    }

    /// <summary>
    /// Columns are whether a spawner is set, the index asked for, the index held afterwards and the
    /// warning expected. Index 1 is accepted and 2 refused, so the rig has two templates. Only the
    /// upper bound is tested, which lets -1 through. A refused index leaves the stored 0 as it was.
    /// </summary>
    public static TheoryData<bool, int, int, string?> SpawnChoices => new()
    {
        { true, 1, 1, null },
        { true, -1, -1, null }, // below the count: stored
        { true, 2, 0, "Object Spawner not configured correctly: object index larger than number of Object Prefabs." },
        { true, 7, 0, "Object Spawner not configured correctly: object index larger than number of Object Prefabs." },
        { false, 1, 0, "Menu Manager not configured correctly: no Object Spawner set." },
    };

    [Theory]
    [MemberData(nameof(SpawnChoices))]
    public void SetObjectToSpawn_stores_an_index_below_the_template_count_warns_otherwise_and_always_closes_the_menu(bool withSpawner, int index, int stored, string? warning)
    {
        using var rig = new MenuRig(withSpawner).Start().Opened();

        rig.Manager.SetObjectToSpawn(index);

        Assert.Equal(stored, rig.Spawner.spawnOptionIndex);
        var warnings = rig.Log.Where(e => e.Level == LogLevel.Warning).ToArray();
        Assert.Equal(warning is null ? Array.Empty<string>() : new[] { warning }, warnings.Select(e => e.Message));
        Assert.All(warnings, e => Assert.Same(rig.Manager, e.Context));
        // Holds in the warning rows as well: a refused choice still closes the menu.
        Assert.False(rig.Shown);
        Assert.False(rig.Toggle.isOn);
        Assert.Same(rig.OffIcon, rig.Icon.sprite);
    }

    /// <summary>
    /// Width is kept and height becomes width × texture height / texture width: 3 × 1024 / 2048 =
    /// 1.5, 0.3 × 384 / 256 = 0.45 and 0.3 × 160 / 480 = 0.1. The old height plays no part, and
    /// depth is set to 1, as the first row shows by starting from 5.
    /// </summary>
    [Theory]
    [InlineData(2048, 1024, 3f, 7f, 5f, 1.5f)]
    [InlineData(256, 384, 0.3f, 0.2f, 1f, 0.45f)]
    [InlineData(480, 160, 0.3f, 0.45f, 1f, 0.1f)]
    public void ChangeMaterial_puts_the_texture_on_the_shared_material_and_gives_the_quad_its_aspect(int width, int height, float sx, float sy, float sz, float expectedY)
    {
        using var rig = new MenuRig().Start();
        var other = new SceneObject("Other", rig.Runtime).AddComponent<MeshRenderer>();
        other.sharedMaterial = rig.Material;
        rig.Quad.Transform.localScale = new Vector3(sx, sy, sz);
        var texture = new Texture2D(width, height, "Painting");

        rig.Manager.ChangeMaterial(texture);

        var scale = rig.Quad.Transform.localScale;
        Assert.Equal(sx, scale.X);
        Assert.Equal(expectedY, scale.Y, 5);
        Assert.Equal(1f, scale.Z);
        Assert.Same(texture, rig.Material.GetTexture("_BaseMap"));
        Assert.Same(rig.Material, other.sharedMaterial); // one material: the other renderer shows it too
        Assert.Equal(new[] { "### Change Material" }, rig.Lines);
    }

    [Fact]
    public void An_unset_quad_is_found_by_name_kept_and_used_by_later_calls()
    {
        using var rig = new MenuRig(setQuad: false).Start();
        // The first call finds the object by its name and stores it in graphicQuad.
        rig.Manager.ChangeMaterial(new Texture2D(4, 2));
        Assert.Same(rig.Quad, rig.Manager.graphicQuad);

        // Another object takes the name; the kept quad is still the one changed.
        rig.Quad.Name = "Renamed";
        var decoy = new SceneObject("GraphicQuad", rig.Runtime);
        // The decoy has a material of its own, so a second lookup by name would leave the rig's
        // material without the new texture.
        decoy.AddComponent<MeshRenderer>().sharedMaterial = new Material("Decoy");
        var second = new Texture2D(2, 4);
        rig.Manager.ChangeMaterial(second);

        Assert.Same(rig.Quad, rig.Manager.graphicQuad);
        Assert.Same(second, rig.Material.GetTexture("_BaseMap"));
    }

    [Fact]
    public void A_destroyed_quad_is_looked_up_again_and_with_none_to_find_nothing_happens()
    {
        using var rig = new MenuRig().Start();
        // The manager still holds a reference, but a destroyed object counts as unset, so it
        // searches by name and finds none.
        EngineObject.Destroy(rig.Quad);
        var texture = new Texture2D(2, 2);

        rig.Manager.ChangeMaterial(texture);

        // The log line is written only once a quad is found, so its absence shows that the call
        // ended at the lookup.
        Assert.Empty(rig.Lines);
        Assert.Null(rig.Material.GetTexture("_BaseMap"));
    }

    [Fact]
    public void Without_a_texture_it_logs_and_leaves_the_picture_as_it_is()
    {
        using var rig = new MenuRig().Start();
        var fresco = new Texture2D(3, 2);
        rig.Material.SetTexture("_BaseMap", fresco);
        rig.Quad.Transform.localScale = new Vector3(0.3f, 0.2f, 1f);

        rig.Manager.ChangeMaterial(null);

        // The line appears here because the quad exists; the missing texture stops the call after
        // it, before material and scale are touched.
        Assert.Equal(new[] { "### Change Material" }, rig.Lines);
        Assert.Same(fresco, rig.Material.GetTexture("_BaseMap"));
        Assert.Equal(new Vector3(0.3f, 0.2f, 1f), rig.Quad.Transform.localScale);
    }

    [Fact]
    public void The_tap_start_reader_is_made_by_the_constructor_and_follows_the_component()
    {
        using var rig = new MenuRig();
        // Read before the rig starts, so the reader cannot come from the start step.
        var made = rig.Manager.tapStartPositionInput;
        Assert.Equal("Tap Start Position", made.name);
        Assert.Equal(InputSourceMode.InputActionReference, made.inputSourceMode);

        rig.Start();
        Assert.False(made.inputAction.enabled); // by reference: not the reader's to switch

        var own = new Vector2InputReader("Tap Start Position", InputSourceMode.InputAction);
        // Assigned while the manager is enabled, so the new reader's action is switched on at
        // once; from then on it goes off and on with the component.
        rig.Manager.tapStartPositionInput = own;
        Assert.True(own.inputAction.enabled);
        rig.Manager.enabled = false;
        Assert.False(own.inputAction.enabled);
        rig.Manager.enabled = true;
        Assert.True(own.inputAction.enabled);

        // Null is refused: the previous reader stays in place and a single error is logged with
        // the manager as its context.
        rig.Manager.tapStartPositionInput = null!;
        Assert.Same(own, rig.Manager.tapStartPositionInput);
        Assert.Single(rig.Log, e => e.Level == LogLevel.Error && ReferenceEquals(e.Context, rig.Manager));
    }
}
