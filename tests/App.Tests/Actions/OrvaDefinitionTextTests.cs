/*
 * Checks the embedded XR rig definition from two sides. Its JSON text must equal what
 * DefinitionText writes from OrvaDefinitionTables, and the asset parsed from that text must hold
 * the same maps, actions and bindings as the tables. The parsed asset is shared by the tests,
 * which only read it. A change to the definition has to be made in the text and the tables alike,
 * and in the counts and names written here when it touches them.
 */
using FrescoAR.Engine.Input;

namespace FrescoAR.App.Tests.Actions;

/// <summary>The embedded XR rig definition is exactly what its tables give, written out by the layout rules.</summary>
public class OrvaDefinitionTextTests
{
    private static readonly InputActionAsset Loaded = InputActionAsset.FromJson(OrvaDefaultInputActions1.DefinitionJson);

    [Fact]
    public void The_text_is_the_tables_written_out_by_the_layout_rules()
    {
        var text = OrvaDefaultInputActions1.DefinitionJson;
        // The ids come from the text and go back into the writer, so the tables need not hold any.
        // 328 equals 9 maps + 92 actions + 227 bindings.
        var ids = DefinitionText.CheckedIds(text, 328);

        Assert.Equal(DefinitionText.Write(OrvaDefinitionTables.AssetName, OrvaDefinitionTables.Maps, ids), text);
    }

    // The counts each map's description gives: actions, bindings, and of the bindings the plain ones, composites and parts.
    [Theory]
    [InlineData("Orva Head", 8, 22, 6, 4, 12)]
    [InlineData("Orva Left", 14, 37, 17, 5, 15)]
    [InlineData("Orva Left Interaction", 12, 26, 26, 0, 0)]
    [InlineData("Orva Left Locomotion", 6, 6, 6, 0, 0)]
    [InlineData("Orva Right", 14, 37, 17, 5, 15)]
    [InlineData("Orva Right Interaction", 12, 26, 26, 0, 0)]
    [InlineData("Orva Right Locomotion", 6, 6, 6, 0, 0)]
    [InlineData("Orva UI", 8, 35, 12, 3, 20)]
    [InlineData("TouchscreenGestures", 12, 32, 14, 6, 12)]
    public void Each_map_loads_with_its_actions_and_bindings_in_table_order(string map, int actions, int bindings, int plain, int composites, int parts)
    {
        var loaded = Loaded.FindActionMap(map, throwIfNotFound: true)!;
        var table = OrvaDefinitionTables.Maps.Single(m => m.Name == map);
        var b = loaded.bindings;

        Assert.Equal((actions, bindings), (loaded.actions.Count, b.Count));
        // The three kinds don't overlap and add up to the whole list: Orva Head has 6 + 4 + 12 =
        // 22 bindings.
        Assert.Equal((plain, composites, parts), (b.Count(x => !x.isComposite && !x.isPartOfComposite), b.Count(x => x.isComposite), b.Count(x => x.isPartOfComposite)));
        Assert.Equal(table.Actions.Select(a => (a.Name, a.Type, a.ExpectedControlType, a.Interactions, a.Processors, a.InitialStateCheck)),
            loaded.actions.Select(a => (a.name, a.type.ToString(), a.expectedControlType, a.interactions, a.processors, a.initialStateCheck)));
        // Kind 'c' marks a composite and 't' a part; another kind leaves both flags false. Only
        // the loaded side goes through S, so a text that is not set must stand in the tables as an
        // empty string, not as null.
        Assert.Equal(table.Bindings.Select(r => (r.Action, r.Kind == 'c', r.Kind == 't', r.Name, r.Path, r.Interactions, r.Processors)),
            b.Select(x => (S(x.action), x.isComposite, x.isPartOfComposite, S(x.name), S(x.path), S(x.interactions), S(x.processors))));
    }

    [Fact]
    public void Loaded_it_holds_the_nine_maps_in_order_and_no_control_schemes()
    {
        Assert.Equal("Orva Default Input Actions 1", Loaded.Name);
        Assert.Equal(
            ["Orva Head", "Orva Left", "Orva Left Interaction", "Orva Left Locomotion", "Orva Right", "Orva Right Interaction", "Orva Right Locomotion", "Orva UI", "TouchscreenGestures"],
            Loaded.actionMaps.Select(m => m.name));
        Assert.Equal((92, 227), (Loaded.Count(), Loaded.bindings.Count()));
        Assert.All(Loaded.bindings, b => Assert.Equal("", S(b.groups)));
        Assert.Empty(Loaded.controlSchemes);
    }

    // Left and right differ in their hand and, in the tracking and interaction maps, one action's expected control type.
    [Theory]
    [InlineData("Orva Left", "Orva Right", "Is Tracked")]
    [InlineData("Orva Left Interaction", "Orva Right Interaction", "Scale Toggle")]
    [InlineData("Orva Left Locomotion", "Orva Right Locomotion", null)]
    public void A_right_map_is_its_left_map_for_the_other_hand(string leftName, string rightName, string? untyped)
    {
        var (left, right) = (Loaded.FindActionMap(leftName)!, Loaded.FindActionMap(rightName)!);
        // Zip pairs actions by position and stops at the shorter list; the counts theory above
        // holds both maps to the same length. A differing pair reads like "Is Tracked: Button/",
        // where the right map gives no control type.
        var differing = left.actions.Zip(right.actions)
            .Where(p => (p.First.name, p.First.type, p.First.expectedControlType, p.First.processors) != (p.Second.name, p.Second.type, p.Second.expectedControlType, p.Second.processors))
            .Select(p => $"{p.First.name}: {p.First.expectedControlType}/{p.Second.expectedControlType}");
        Assert.Equal(untyped is null ? [] : new[] { untyped + ": Button/" }, differing);
        Assert.Equal(left.bindings.Select(b => S(b.path).Replace("{LeftHand}", "{RightHand}", StringComparison.Ordinal)), right.bindings.Select(b => S(b.path)));
        // Composites are left out because their path names the kind of composite, not a control of
        // a hand.
        Assert.All(right.bindings.Where(b => !b.isComposite), b => Assert.Contains("{RightHand}", S(b.path), StringComparison.Ordinal));
    }

    private static string S(string? text) => text ?? "";
}
