/*
 * Feeds huge, infinite and NaN finger positions to the real scene under each gesture set and then
 * checks every transform for non-finite values. Each case runs a one-finger drag and a two-finger
 * gesture on a placed picture, stepping one frame per event group. The result of the gesture is
 * not checked, just that position, rotation and scale stay finite.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.App.Tests.Scene;
using FrescoAR.Engine.Input;
using static FrescoAR.App.Tests.Gestures.Touches;

namespace FrescoAR.App.Tests.Gestures;

/// <summary>Fingers far beyond any screen, in every gesture set: whatever the gestures make of them, no transform
/// of the scene is left holding a non-finite value.</summary>
public class ExtremeFingersSceneTests
{
    private static readonly Dictionary<string, SceneOptions> GestureSets = new()
    {
        ["guided"] = SceneOptions.Instant,
        ["pinch resize"] = SceneOptions.Instant with { PinchResize = true },
        ["one-finger turn"] = SceneOptions.Instant with { OneFingerTurn = true, PinchResize = true },
        ["grab"] = SceneOptions.Instant with { GrabPath = true },
    };

    /// <summary>
    /// Crosses four gesture sets with four values, giving 16 cases. 1.8e38 is itself finite, but
    /// twice that is 3.6e38, beyond float.MaxValue at about 3.4e38, so a sum or difference of two
    /// such positions overflows.
    /// </summary>
    public static TheoryData<string, float> Cases()
    {
        var data = new TheoryData<string, float>();
        foreach (var set in GestureSets.Keys)
            foreach (var far in new[] { 1.8e38f, float.MaxValue, float.PositiveInfinity, float.NaN })
                data.Add(set, far);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Fingers_at_extreme_positions_leave_every_transform_finite(string set, float far)
    {
        // The first finger has to land on the picture, so its screen position is taken from the
        // camera after placement.
        using var h = SceneHarness.Placed(GestureSets[set]);
        var p = h.Scene.Camera.WorldToScreenPoint(h.Scene.Picture.Quad.Transform.position);
        var picture = new Vector2(p.X, p.Y);

        h.Frame(Down(0, picture));
        h.Frame(Move(0, new Vector2(far, -far)));
        h.Frame(Up(0, new Vector2(far, -far)));
        h.Frame(TwoDown(picture, 160f));
        h.Frame(TwoMove(new Vector2(far, far), 160f));
        // The fingers go to opposite sides, so their horizontal distance is twice the extreme
        // value.
        h.Frame(Move(0, new Vector2(-far, far)), Move(1, new Vector2(far, 0f)));
        h.Frame(TwoUp(new Vector2(far, far), 160f));
        h.Frame();

        // Covers all objects of the runtime, not just the picture, since a bad value could end up
        // on another transform.
        foreach (var o in h.Runtime.Objects)
        {
            var t = o.Transform;
            Assert.True(Finite(t.localPosition) && Finite(t.localScale), $"{o.Name}: {t.localPosition} {t.localScale}");
            var q = t.localRotation;
            Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W), $"{o.Name}: {q}");
        }
    }

    /// <summary>
    /// IsFinite is false for NaN and for both infinities.
    /// </summary>
    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
