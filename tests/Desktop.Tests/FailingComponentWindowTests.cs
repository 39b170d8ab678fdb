/*
 * Runs a five-frame window whose scene holds a component that throws in its update beside one that
 * works, then checks the frame count, the centre pixel and the captured log. The setup lambda
 * builds the scene before the frames run and hands the thrower out through a local, so log entries
 * can be matched to it by reference.
 */
using System.Numerics;
using FrescoAR.Desktop.Tests.Support;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using Image = FrescoAR.Engine.UI.Image;

using static FrescoAR.Desktop.Tests.Support.Palette;

namespace FrescoAR.Desktop.Tests;

/// <summary>A component that throws every frame costs an error line per frame, not the window.</summary>
public class FailingComponentWindowTests
{
    private sealed class Thrower : ScriptComponent
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken on purpose");
    }

    /// <summary>Runs after the thrower; shows its image from the third frame on.</summary>
    private sealed class LateShow : ScriptComponent
    {
        public Image? Shown;

        protected override void OnUpdate()
        {
            // By frame 3 the thrower has already failed in earlier frames, so the image appears
            // only if updates go on after a failure.
            if (Runtime.FrameCount >= 3 && Shown is not null) Shown.enabled = true;
        }
    }

    [DisplayFact]
    public void The_window_runs_every_frame_and_draws_what_the_rest_of_the_scene_did()
    {
        Thrower thrower = null!;
        using var sink = new CapturingLogSink();
        using var run = new WindowRun();

        var (host, shot) = run.Run(rt =>
        {
            thrower = new SceneObject("Broken", rt).AddComponent<Thrower>();
            var canvas = new SceneObject("Canvas", rt).AddComponent<Canvas>();
            var o = new SceneObject("Cover", rt);
            o.Transform.SetParent(canvas.Transform);
            var cover = o.AddComponent<Image>();
            cover.Stretch();
            cover.color = Red;
            // Starts hidden, so red at the centre depends on LateShow's update having run.
            cover.enabled = false;
            new SceneObject("Show", rt).AddComponent<LateShow>().Shown = cover;
            return null;
        }, frames: 5);

        Assert.Equal(5, host.Runtime!.FrameCount);
        ColorAssert.Near(Red, shot.AtScreen(new Vector2(WindowRun.Width / 2f, WindowRun.Height / 2f)));
        // Filtering by context keeps entries from elsewhere out of the count: five frames, five
        // entries.
        var errors = sink.Entries.Where(e => ReferenceEquals(e.Context, thrower)).ToArray();
        Assert.Equal(5, errors.Length);
        Assert.All(errors, e => Assert.StartsWith("InvalidOperationException in Thrower on 'Broken': broken on purpose", e.Message));
    }
}
