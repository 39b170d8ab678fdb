/*
 * Checks which interactable an InteractionGroup holds as its focus after a series of touches and
 * changes. The theory's text is a list of steps run in order on one GrabRig, with the picture as
 * the group's member and a second grabbable object outside it. A touch step presses and lifts in
 * two frames, so the focus is read after the grab has ended and has to outlast it.
 */
using System.Numerics;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Scene;
using static FrescoAR.Engine.Tests.Interaction.GrabRig;

namespace FrescoAR.Engine.Tests.Interaction;

public class InteractionGroupTests
{
    [Theory]
    [InlineData("member", "Picture")]
    [InlineData("member, floor", "")]
    [InlineData("member, panel", "Picture")]
    [InlineData("member, other", "Picture")] // not a member: the focus stays
    [InlineData("member, cleared", "")]
    [InlineData("member, destroyed", "")]
    [InlineData("disabled, member", "")]
    public void The_member_last_grabbed_has_focus_until_a_touch_lands_on_nothing(string steps, string focused)
    {
        var rig = new GrabRig();
        var group = new SceneObject("Group", rig.Runtime).AddComponent<InteractionGroup>();
        group.AddInteractable(rig.Grab);
        var other = new SceneObject("Other", rig.Runtime);
        // Far enough to the side that its box, from x = 0.65 to 0.95, does not overlap the
        // picture, which ends at 0.3.
        other.Transform.position = new Vector3(0.8f, 0.05f, 0.5f);
        other.AddComponent<FrescoAR.Engine.Physics.BoxCollider>().size = new Vector3(0.3f, 0.6f, 0.3f);
        bool otherGrabbed = false;
        other.AddComponent<ARGrabInteractable>().selectEntered += _ => otherGrabbed = true;
        rig.AddPanel(400f, 800f, 100f, 100f);
        var onOther = rig.Camera.WorldToScreenPoint(other.Transform.position + new Vector3(0f, 0.2f, 0f));

        foreach (var step in steps.Split(", "))
        {
            // Steps that are no touch give null here and run no frame, so clearing or destroying
            // has to take effect on the focus at once.
            Vector2? at = step switch
            {
                "member" => rig.OnPicture,
                "floor" => OnFloor,
                "panel" => new Vector2(450f, 850f),
                "other" => new Vector2(onOther.X, onOther.Y),
                _ => null,
            };
            if (step == "cleared") group.ClearFocus();
            if (step == "destroyed") EngineObject.Destroy(rig.Picture);
            if (step == "disabled") group.enabled = false;
            if (at is { } p)
            {
                rig.Frame(Down(0, p));
                rig.Frame(Up(0, p));
            }
        }

        Assert.Equal(focused, group.focusInteractable?.Name ?? "");
        // Proves that the touch really grabbed the other object. A touch that missed it would test
        // a different case from the one named.
        Assert.Equal(steps.Contains("other"), otherGrabbed);
    }
}
