/*
 * Drives the Sector interaction with scripted stick positions and compares the action's reports,
 * in order, with an expected text. Run builds a fresh fixture, queues one stick value per frame
 * and steps the runtime after each, so a later frame is judged against the state the earlier ones
 * left. SectorOf is tested directly, without input, and bad parameters must already fail while the
 * asset loads.
 */
using System.Globalization;
using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Tests.Input;

namespace FrescoAR.Engine.Tests.Interaction;

/// <summary>
/// The sweep cases pin four behaviours. With 0 the push must begin in an accepted sector and then
/// performs wherever it goes; with 1 leaving cancels and returning starts again; with 2 returning
/// starts nothing until the stick was released; with 3 sweeping in from outside starts too, and
/// leaving cancels.
/// </summary>
public class SectorInteractionTests
{
    /// <summary>A gamepad stick bound to one Value action with <paramref name="interactions"/>; returns the action's reports for a stick script ("x,y" per frame, "|" between frames).</summary>
    private static string Run(string interactions, string stick)
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gamepad>/leftStick", interactions)));
        var rec = new Recorder(action);
        var control = f.Gamepad.GetControl<Vector2Control>("leftStick");
        foreach (var frame in stick.Split('|'))
        {
            var xy = frame.Split(',');
            // Invariant parsing keeps "0.9" readable on machines with a decimal comma.
            f.Input.QueueValue(control, new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)));
            f.Runtime.Step();
        }
        return rec.ToString();
    }

    /// <summary>
    /// The larger component picks the axis: (-1, -0.99) is still west. On a tie the vertical axis
    /// wins, so (0.7, 0.7) is north.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, SectorDirections.North)]
    [InlineData(0f, -1f, SectorDirections.South)]
    [InlineData(1f, 0.2f, SectorDirections.East)]
    [InlineData(-1f, -0.99f, SectorDirections.West)]
    [InlineData(0.7f, 0.7f, SectorDirections.North)]
    [InlineData(-0.7f, -0.7f, SectorDirections.South)]
    [InlineData(0f, 0f, SectorDirections.None)]
    public void A_value_lies_in_the_quarter_circle_around_its_nearest_axis_diagonals_vertical(float x, float y, SectorDirections sector) =>
        Assert.Equal(sector, SectorInteraction.SectorOf(new Vector2(x, y)));

    // Stick frames: N north, E east, S south, 0 rest. Each case pushes, sweeps and releases as written.
    [Theory]
    [InlineData("Sector(directions=1)", "0,1|1,0|0,0", "Started 0,1; Performed 0,1; Performed 1,0; Canceled 0,0")]
    [InlineData("Sector(directions=1)", "1,0|0,1|0,0", "")]
    [InlineData("Sector(directions=1,sweepBehavior=1)", "0,1|1,0|0,0.9|0,0", "Started 0,1; Performed 0,1; Canceled 1,0; Started 0,0.9; Performed 0,0.9; Canceled 0,0")]
    [InlineData("Sector(directions=1,sweepBehavior=1)", "1,0|0,1|0,0", "")]
    [InlineData("Sector(directions=1,sweepBehavior=2)", "0,1|1,0|0,0.9|0,0|0,1", "Started 0,1; Performed 0,1; Canceled 1,0; Started 0,1; Performed 0,1")]
    [InlineData("Sector(directions=1,sweepBehavior=3)", "1,0|0,1|1,0", "Started 0,1; Performed 0,1; Canceled 1,0")]
    [InlineData("Sector(directions=12)", "-1,0|0,0|1,0", "Started -1,0; Performed -1,0; Canceled 0,0; Started 1,0; Performed 1,0")]
    public void Sweep_behaviour_decides_what_a_sweep_between_sectors_does(string interactions, string stick, string reports) =>
        Assert.Equal(reports, Run(interactions, stick));

    /// <summary>
    /// 0.45 is too weak to start, 0.5 is enough. Three quarters of 0.5 is 0.375, so 0.4 keeps
    /// performing and 0.3 cancels.
    /// </summary>
    [Theory]
    [InlineData("0,0.4|0,0.45", "")]
    [InlineData("0,0.5|0,0.4|0,0.3", "Started 0,0.5; Performed 0,0.5; Performed 0,0.4; Canceled 0,0.3")]
    public void The_value_counts_as_pushed_from_the_press_point_until_it_falls_back_below_three_quarters_of_it(string stick, string reports) =>
        Assert.Equal(reports, Run("Sector(directions=1)", stick));

    /// <summary>
    /// The first interaction accepts east and west (12), the second south (2). North belongs to
    /// neither, so that push reports nothing.
    /// </summary>
    [Theory]
    [InlineData("1,0|0,0|0,-1|0,0", "Started 1,0; Performed 1,0; Canceled 0,0; Started 0,-1; Performed 0,-1; Canceled 0,0")]
    [InlineData("0,1|0,0", "")]
    public void Two_sectors_on_one_binding_each_perform_in_their_own_directions(string stick, string reports) =>
        Assert.Equal(reports, Run("Sector(directions=12,sweepBehavior=1),Sector(directions=2,sweepBehavior=2)", stick));

    /// <summary>
    /// 15 and 3 are accepted by other tests here, so 16 and 4 are the first values past the range;
    /// the last case misspells the parameter name.
    /// </summary>
    [Theory]
    [InlineData("Sector(directions=16)", "'directions=16'")]
    [InlineData("Sector(directions=1,sweepBehavior=4)", "'sweepBehavior=4'")]
    [InlineData("Sector(direction=1)", "'direction'")]
    public void Parameters_outside_their_range_fail_to_load_naming_them(string interactions, string named)
    {
        var e = Assert.Throws<InputDefinitionException>(() =>
            InputActionAsset.FromJson(InputFixture.OneAction("Value", "", "Vector2", "", InputFixture.Plain("<Gamepad>/leftStick", interactions))));
        Assert.Contains(named, e.Message);
    }

    /// <summary>
    /// Even with all directions accepted and sweeping in allowed, a key press reports nothing,
    /// since a button gives no direction.
    /// </summary>
    [Fact]
    public void A_button_never_lies_in_a_sector()
    {
        var f = new InputFixture();
        var action = f.Enable(InputFixture.OneAction("Value", "", "", "", InputFixture.Plain("<Keyboard>/space", "Sector(directions=15,sweepBehavior=3)")));
        var rec = new Recorder(action);
        f.Play("kd:Space | ku:Space");
        Assert.Empty(rec.Lines);
    }
}
