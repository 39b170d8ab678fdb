/*
 * Checks how anchor requests complete: after how many frames, with what result, and at which point
 * of a frame. The tests build a TrackingRoom, send requests to its anchor manager and step the
 * runtime by hand, so the frame on which a request finishes is under the test's control. Requests
 * are inspected through IsCompleted and Result rather than awaited, except in the last test, which
 * hooks a continuation to record its place among the other events.
 */
using System.Numerics;
using FrescoAR.Engine.AR;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Tests.AR;

public class ARAnchorManagerTests
{
    private static readonly Pose Somewhere = new(new Vector3(1f, 0.5f, 2f), Rotations.Euler(0f, 30f, 0f));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_request_completes_the_set_number_of_frames_later_with_an_anchor_at_the_pose(int frames)
    {
        var room = new TrackingRoom();
        room.Anchors.completionFrames = frames;
        room.Runtime.Step();

        var request = room.Anchors.TryAddAnchorAsync(Somewhere);
        // Checks before stepping, so the request must still be open after 0 to frames - 1 steps.
        // With 0 the loop is skipped and the request has to be complete on return from the call.
        for (int i = 0; i < frames; i++)
        {
            Assert.False(request.IsCompleted, $"done after {i} frames");
            room.Runtime.Step();
        }

        Assert.True(request.IsCompleted);
        var result = request.Result;
        Assert.True(result.success);
        var anchor = Assert.IsType<ARAnchor>(result.value);
        Assert.True(Vector3.Distance(Somewhere.position, anchor.pose.position) < 1e-5f);
        Assert.Equal(0f, MathRules.Angle(Somewhere.rotation, anchor.pose.rotation));
        Assert.Equal(new[] { anchor }, room.Anchors.trackables);
    }

    [Fact]
    public void A_request_made_while_failing_completes_without_an_anchor_even_if_failing_is_switched_off()
    {
        var room = new TrackingRoom();
        room.Anchors.completionFrames = 2;
        room.Anchors.failRequests = true;
        var failing = room.Anchors.TryAddAnchorAsync(Somewhere);
        // Switched back before either request completes, so the outcome must depend on the setting
        // at the time of the request. Reading it at completion would let both succeed.
        room.Anchors.failRequests = false;
        var working = room.Anchors.TryAddAnchorAsync(Somewhere);

        room.Runtime.Run(2);

        Assert.Equal(new ARResult<ARAnchor>(false, null), failing.Result);
        Assert.True(working.Result.success);
        // The one anchor belongs to the working request; the failed one must leave nothing behind.
        Assert.Single(room.Anchors.trackables);
    }

    [Fact]
    public void A_disabled_manager_fails_at_once_and_a_destroyed_one_fails_what_it_had_pending()
    {
        var room = new TrackingRoom();
        // Five frames is longer than this test steps, so the pending request cannot finish by its
        // normal countdown.
        room.Anchors.completionFrames = 5;
        var pending = room.Anchors.TryAddAnchorAsync(Somewhere);

        room.Anchors.enabled = false;
        var refused = room.Anchors.TryAddAnchorAsync(Somewhere);
        // Checked without a step in between: a refusal must not wait for the five frames.
        Assert.True(refused.IsCompleted);
        Assert.False(refused.Result.success);

        // Only one step follows, so the pending request can complete here only because its manager
        // is gone. Left open, it would keep its awaiter waiting.
        EngineObject.Destroy(room.Anchors);
        room.Runtime.Step();
        Assert.True(pending.IsCompleted);
        Assert.False(pending.Result.success);
    }

    [Fact]
    public void An_anchor_carries_the_objects_parented_to_it()
    {
        var room = new TrackingRoom();
        // Reads the result without stepping, so it relies on the manager's default delay
        // completing the request within the call.
        var anchor = room.Anchors.TryAddAnchorAsync(Somewhere).Result.value!;
        var picture = new SceneObject("Picture", room.Runtime);
        picture.Transform.position = new Vector3(1f, 0.5f, 3f);

        // Parenting must keep the picture's world position, one unit further along z than the
        // anchor, although the anchor is turned by 30 degrees. Raising the anchor by 1 then takes
        // the picture from (1, 0.5, 3) to (1, 1.5, 3).
        picture.Transform.SetParent(anchor.Transform);
        anchor.Transform.position += new Vector3(0f, 1f, 0f);

        Assert.True(Vector3.Distance(new Vector3(1f, 1.5f, 3f), picture.Transform.position) < 1e-5f);
    }

    private sealed class UpdateProbe : ScriptComponent
    {
        /// <summary>
        /// Called on each update; null means nothing is recorded.
        /// </summary>
        public Action? Updated;

        protected override void OnUpdate() => Updated?.Invoke();
    }

    [Fact]
    public void A_later_completion_resumes_in_the_tracking_phase_after_that_frames_plane_notification()
    {
        var room = new TrackingRoom();
        room.Anchors.completionFrames = 1;
        var order = new List<string>();
        new SceneObject("Probe", room.Runtime).AddComponent<UpdateProbe>().Updated = () => order.Add($"update {room.Runtime.FrameCount}");
        room.Planes.planesChanged += _ => order.Add($"planes {room.Runtime.FrameCount}");
        room.AddSurface("Rug", Vector3.Zero, new Vector2(2f, 2f));
        room.Camera.Transform.position = new Vector3(0f, 4f, 0f);
        // Uses up frame 1 while the camera is not yet turned towards the rug, so that frame logs
        // an update and no planes.
        room.Runtime.Step();

        room.LookDownFrom(new Vector3(0f, 4f, 0f));
        var request = room.Anchors.TryAddAnchorAsync(Somewhere);
        // Registers the continuation directly, so the entry shows when the completion resumes its
        // waiter, not when a test loop notices it.
        request.GetAwaiter().OnCompleted(() => order.Add($"anchor {room.Runtime.FrameCount}"));
        room.Runtime.Step();

        // The request is made between frames 1 and 2 with a delay of one, so it completes in frame
        // 2: after that frame's plane notification and before its updates.
        Assert.Equal(new[] { "update 1", "planes 2", "anchor 2", "update 2" }, order);
    }
}
