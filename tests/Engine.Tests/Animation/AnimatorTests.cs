/*
 * Checks how an Animator moves a bool parameter's weight between 0 and 1 and hands the eased
 * weight to its motion. Every test builds its own Rig, changes or reads the parameter by name and,
 * where timing matters, steps the runtime, because the weight moves with frames and not inside
 * SetBool. Two results are compared: GetWeight gives the linear progress, while Rig.Applied
 * collects the eased values that the motion's callback received.
 */
using FrescoAR.Engine.Animation;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.Animation;

public class AnimatorTests
{
    private sealed class Rig
    {
        /// <summary>
        /// A fixed step of 0.1 s against the default 0.4 s motion moves the weight by 0.1 / 0.4 =
        /// 0.25 a frame, so a full run takes four frames.
        /// </summary>
        public readonly SceneRuntime Runtime = new() { FixedDeltaTime = 0.1f };
        public readonly Animator Animator;
        public readonly List<float> Applied = new();

        public Rig(bool show = false, float seconds = 0.4f)
        {
            Animator = new SceneObject("Menu", Runtime).AddComponent<Animator>();
            // The parameter is declared before its motion, since AddMotion throws for a name the
            // animator does not have.
            Animator.AddBool("Show", show);
            Animator.AddMotion("Show", seconds, Applied.Add);
        }
    }

    [Theory]
    [InlineData(0, 0f, "0")] // the first frame shows the starting weight
    [InlineData(1, 0.25f, "0,0.156")]
    [InlineData(2, 0.5f, "0,0.156,0.5")]
    [InlineData(4, 1f, "0,0.156,0.5,0.844,1")]
    [InlineData(6, 1f, "0,0.156,0.5,0.844,1")] // at rest nothing more is applied
    public void A_parameter_switched_on_runs_its_motions_over_their_duration_eased(int frames, float weight, string applied)
    {
        var rig = new Rig();
        // Applies the starting weight 0 before the switch, which is the leading "0" of each
        // expected list.
        rig.Runtime.Step();
        rig.Animator.SetBool("Show", true);

        rig.Runtime.Run(frames);

        Assert.True(rig.Animator.GetBool("Show"));
        Assert.Equal(weight, rig.Animator.GetWeight("Show"), 4);
        Assert.Equal(frames < 4, rig.Animator.IsInTransition("Show"));
        // The applied values fit 3w² - 2w³: at w = 0.25 that is 0.1875 - 0.03125 = 0.156. Rounding
        // and the invariant culture keep the text free of float noise and of the machine's decimal
        // separator.
        Assert.Equal(applied, string.Join(",", rig.Applied.Select(w => Math.Round(w, 3).ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void Switched_back_midway_it_turns_back_from_where_it_is()
    {
        var rig = new Rig();
        rig.Animator.SetBool("Show", true);
        rig.Runtime.Run(2);
        rig.Animator.SetBool("Show", false);
        rig.Runtime.Run(1);
        // Two frames up reached 0.5, so one frame down gives 0.25; turning back from the far end
        // would give 0.75.
        Assert.Equal(0.25f, rig.Animator.GetWeight("Show"), 4);
        rig.Runtime.Run(5);
        Assert.Equal(0f, rig.Animator.GetWeight("Show"));
        Assert.Equal(0f, rig.Applied[^1]);
    }

    [Theory]
    [InlineData("zero duration")]
    [InlineData("starting true")]
    public void A_motion_without_duration_or_starting_at_its_state_shows_its_end_at_once(string how)
    {
        var rig = how == "zero duration" ? new Rig(seconds: 0f) : new Rig(show: true);
        rig.Animator.SetBool("Show", true);
        rig.Runtime.Step();
        // One entry only: no 0 comes before the 1, and setting a parameter to the value it already
        // has starts nothing.
        Assert.Equal(new[] { 1f }, rig.Applied);
    }

    [Theory]
    [InlineData("animator disabled")]
    [InlineData("object hidden")]
    public void Nothing_advances_while_the_animator_does_not_run(string how)
    {
        var rig = new Rig();
        rig.Runtime.Step();
        rig.Animator.SetBool("Show", true);
        if (how == "animator disabled") rig.Animator.enabled = false;
        else rig.Animator.SceneObject.SetActive(false);
        rig.Runtime.Run(3);
        Assert.Equal(0f, rig.Animator.GetWeight("Show"));

        // Both switches go back on, whichever was off. One step then gives 0.25, so the three idle
        // frames are not caught up.
        rig.Animator.enabled = true;
        rig.Animator.SceneObject.SetActive(true);
        rig.Runtime.Step();
        Assert.Equal(0.25f, rig.Animator.GetWeight("Show"), 4);
    }

    [Theory]
    [InlineData("get")]
    [InlineData("set")]
    [InlineData("motion")]
    [InlineData("declare twice")]
    public void A_parameter_name_the_animator_does_not_have_is_refused_by_name(string call)
    {
        var rig = new Rig();
        var e = Assert.Throws<ArgumentException>(() =>
        {
            switch (call)
            {
                // Differs from the declared "Show" only in case, so parameter names are
                // case-sensitive.
                case "get": rig.Animator.GetBool("show"); break;
                case "set": rig.Animator.SetBool("Hide", true); break;
                case "motion": rig.Animator.AddMotion("Open", 1f, _ => { }); break;
                default: rig.Animator.AddBool("Show"); break;
            }
        });
        Assert.Contains("Menu", e.Message);
        Assert.Matches("'(show|Hide|Open|Show)'", e.Message);
    }
}
