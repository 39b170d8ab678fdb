/*
 * Checks that a toggle reports its state to listeners only when that state really changes. Each
 * test gets a toggle and the list of values it has raised from MakeToggle, acts on the toggle,
 * then compares both.
 */
using FrescoAR.Engine.UI;

namespace FrescoAR.Engine.Tests.UI;

public class ToggleTests
{
    private static (Toggle toggle, List<bool> raised) MakeToggle(bool initial)
    {
        var scene = new UiScene();
        var toggle = scene.Add<Toggle>("toggle", 0, 0, 10, 10);
        // Set before the recorder is attached, so the starting state can't appear in the list.
        toggle.SetIsOnWithoutNotify(initial);
        var raised = new List<bool>();
        toggle.onValueChanged.AddListener(raised.Add);
        return (toggle, raised);
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, true, "")]
    [InlineData(false, true, "True")]
    [InlineData(true, false, "False")]
    public void Setting_the_state_raises_only_when_the_value_changes(bool initial, bool set, string expected)
    {
        var (toggle, raised) = MakeToggle(initial);

        toggle.isOn = set;

        Assert.Equal(set, toggle.isOn);
        // An empty string means nothing was raised; "True" means one raise carrying the new value.
        Assert.Equal(expected, string.Join(",", raised));
    }

    [Fact]
    public void SetIsOnWithoutNotify_changes_the_state_silently()
    {
        var (toggle, raised) = MakeToggle(false);

        toggle.SetIsOnWithoutNotify(true);
        toggle.isOn = true; // already on: still silent

        Assert.True(toggle.isOn);
        Assert.Empty(raised);
    }

    [Fact]
    public void A_listener_sees_the_new_state_and_may_switch_it_back()
    {
        var (toggle, raised) = MakeToggle(false);
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(v =>
        {
            seen.Add(toggle.isOn);
            if (v) toggle.isOn = false;
        });

        toggle.isOn = true;

        Assert.False(toggle.isOn);
        // The recorder was added before the switching listener, so it logs true before the nested
        // raise logs false.
        Assert.Equal(new[] { true, false }, raised);
        Assert.Equal(new[] { true, false }, seen);
    }
}
