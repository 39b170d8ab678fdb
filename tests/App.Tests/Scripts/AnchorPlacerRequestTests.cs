/*
 * Checks that the placer asks for a single anchor when one planesChanged notification brings two
 * planes, and that its failure leaves the help state at INIT.
 */
using System.Numerics;

namespace FrescoAR.App.Tests.Scripts;

public class AnchorPlacerRequestTests
{
    [Fact]
    public void Two_planes_in_one_notification_make_one_anchor_request_even_when_it_fails()
    {
        using var rig = new PlacementRig(completionFrames: 2);
        rig.Anchors.failRequests = true;
        // The slabs lie 1 m apart along X and differ by 0.5 m in height, so the scan reports two
        // planes.
        rig.AddSurface(new Vector3(-1.5f, 0f, 0f), new Vector2(2f, 2f));
        rig.AddSurface(new Vector3(1.5f, 0.5f, 0f), new Vector2(2f, 2f));
        rig.LookDownFrom(new Vector3(0f, 4f, 0f));
        var added = new List<int>();
        rig.Planes.planesChanged += e => added.Add(e.added.Count);

        rig.Runtime.Step();
        Assert.Equal(2, added[0]);
        Assert.Equal(1, rig.Anchors.pendingRequestCount);

        // The failed request completes; the second plane of that notification gets none.
        rig.Runtime.Run(3);
        Assert.Equal(0, rig.Anchors.pendingRequestCount);
        Assert.Empty(rig.Anchors.trackables);
        Assert.Equal(HelpAr.HelpArState.INIT, HelpAr.CurrentHelpARState);
    }
}
