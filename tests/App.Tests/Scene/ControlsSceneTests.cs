/*
 * Works the lift toggle, the link buttons and the reset button by touches, and checks the texts
 * and the layout of the bar. Placed supplies a scene whose picture is already anchored, along with
 * a launcher that records links; the language and layout tests need no picture and build a bare
 * harness. Lifting acts on the quad while gestures and reset act on the model above it, so the
 * tests read both transforms. Overlap and Inside compare screen rectangles for the layout test.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.UI;
using static FrescoAR.App.Scene.ControlsSceneData;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scene;

/// <summary>The bottom bar and the texts above it in the real scene, worked by touches through the event system.</summary>
public class ControlsSceneTests
{
    /// <summary>
    /// The caller has to dispose the harness. A using declaration cannot take a deconstructed
    /// tuple, which is why the tests hand h on to _h.
    /// </summary>
    private static (SceneHarness h, RecordingUrlLauncher links) Placed(SystemLanguage language = SystemLanguage.Italian)
    {
        var h = SceneHarness.Placed(SceneOptions.Instant with { Language = language });
        return (h, h.RecordLinks());
    }

    [Fact]
    public void A_tap_on_the_lift_toggle_lifts_and_flips_the_picture_and_a_second_puts_it_back()
    {
        var (h, _) = Placed();
        using var _h = h;
        var quad = h.Scene.Picture.Quad.Transform;
        var position = quad.position;
        var rotation = quad.rotation;
        var model = h.Scene.Picture.Model.Transform.position;
        Assert.Equal(PictureLabel, h.Scene.Controls.LiftLabel.text);

        h.Tap(h.Scene.Controls.LiftFlipToggle);

        Assert.True(h.Scene.Controls.LiftFlipToggle.isOn);
        // The lift is 3 units along the world's up axis, whichever way the quad is turned.
        Assert.True(Vector3.Distance(position + new Vector3(0f, 3f, 0f), quad.position) < 1e-4f, $"lifted to {quad.position}");
        // A dot product below -0.9999 puts the quad's up axis within about a degree of the
        // opposite of where it pointed before.
        Assert.True(Vector3.Dot(quad.up, Vector3.Transform(Vector3.UnitY, rotation)) < -0.9999f, "turned over");
        Assert.Equal("Floor", h.Scene.Controls.LiftLabel.text);
        // Only the quad moves; the model that carries it stays on its anchor.
        Assert.Equal(model, h.Scene.Picture.Model.Transform.position);

        h.Tap(h.Scene.Controls.LiftFlipToggle);

        Assert.False(h.Scene.Controls.LiftFlipToggle.isOn);
        Assert.True(Vector3.Distance(position, quad.position) < 1e-4f, $"back at {quad.position}");
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped; 0.99999 allows about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, quad.rotation)) > 0.99999f, "the right way up");
        Assert.Equal("Fresco", h.Scene.Controls.LiftLabel.text);
        // The touches worked the toggle, not the picture.
        Assert.Equal(model, h.Scene.Picture.Model.Transform.position);
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    [Theory]
    [InlineData(SystemLanguage.Italian, TitleText, InfoText, PictureLabel)]
    [InlineData(SystemLanguage.English, EnglishTitle, EnglishInfo, "Fresco")]
    [InlineData(SystemLanguage.French, EnglishTitle, EnglishInfo, "Fresco")]
    [InlineData(SystemLanguage.Unknown, EnglishTitle, EnglishInfo, "Fresco")]
    public void The_texts_are_english_on_any_phone_but_an_italian_one(SystemLanguage language, string title, string info, string label)
    {
        using var h = new SceneHarness(SceneOptions.Instant with { Language = language });
        // Before the first frame the labels hold the texts the scene was built with, whatever the
        // language.
        Assert.Equal(new[] { TitleText, InfoText, PictureLabel }, new[] { h.Scene.Controls.TitleLabel.text, h.Scene.Controls.InfoLabel.text, h.Scene.Controls.LiftLabel.text });

        // The first frame runs the localization, which sets the texts once and then disables
        // itself.
        h.Frame();

        Assert.Equal(new[] { title, info, label }, new[] { h.Scene.Controls.TitleLabel.text, h.Scene.Controls.InfoLabel.text, h.Scene.Controls.LiftLabel.text });
        Assert.False(h.Scene.Controls.Localization.enabled);
        Assert.Equal("", h.Scene.Controls.Localization.englishTitle + h.Scene.Controls.Localization.englishInfo);
    }

    [Fact]
    public void Each_link_button_opens_its_https_link()
    {
        var (h, links) = Placed();
        using var _h = h;

        foreach (var button in h.Scene.Controls.LinkButtons) h.Tap(button);

        // Comparing the sequences checks order and count too: one tap opens one link, and the
        // buttons stand in the order of Links.
        Assert.Equal(Links.Select(l => l.Url), links.Opened);
        Assert.All(Links, l => Assert.True(PlatformServices.TryParseWebLink(l.Url, out var uri) && uri.Scheme == "https", l.Url));
    }

    [Fact]
    public void Reset_puts_a_lifted_picture_down_and_back_in_front_of_the_camera_at_its_standard_size()
    {
        var (h, _) = Placed();
        using var _h = h;
        var quad = h.Scene.Picture.Quad.Transform;
        var (localPosition, localRotation) = (quad.localPosition, quad.localRotation);
        var model = h.Scene.Picture.Model.Transform;
        // Turned and resized by the gestures, then lifted at that size.
        model.rotation = Rotations.Euler(0f, 70f, 0f) * model.rotation;
        model.localScale = new Vector3(4f, 4f, 4f);
        // The quad hangs under the scaled model, so a world offset added at scale 4 and removed at
        // another scale would not cancel out. The comparison of the local pose below would show
        // such a remainder.
        h.Tap(h.Scene.Controls.LiftFlipToggle);

        h.Tap(h.Scene.Controls.ResetButton);

        Assert.False(h.Scene.Controls.LiftFlipToggle.isOn);
        Assert.Equal("Fresco", h.Scene.Controls.LiftLabel.text);
        Assert.Equal(FrescoSceneData.ModelScale, model.localScale);
        // Projecting onto the horizontal plane leaves out the camera's height, so the model is
        // expected to turn about the vertical only and stay upright.
        var towardsCamera = Vector3.Normalize(MathRules.ProjectOnPlane(h.Camera.position - model.position, Vector3.UnitY));
        Assert.True(Vector3.Distance(towardsCamera, model.forward) < 1e-4f, $"facing the camera, not {model.forward}");
        Assert.True(Vector3.Distance(localPosition, quad.localPosition) < 1e-5f, $"the picture stands on the model again, at {quad.localPosition}");
        Assert.True(MathF.Abs(Quaternion.Dot(localRotation, quad.localRotation)) > 0.99999f, "the right way up");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(960, 540)]
    public void The_bar_sits_along_the_bottom_left_and_centre_with_the_texts_above_it_below_the_panels(int width, int height)
    {
        using var h = new SceneHarness();
        // The size changes after the scene is built and no frame runs before the rectangles are
        // read, so screenRect has to follow the current screen.
        Screen.width = width;
        Screen.height = height;
        var s = h.Scene;
        // The toggle comes first and reset last; the steps below rely on index 0 being the toggle.
        var controls = new UIElement[] { s.Controls.LiftFlipToggle }.Concat(s.Controls.LinkButtons).Append(s.Controls.ResetButton).Select(c => c.screenRect).ToArray();
        var toggle = controls[0];
        var info = s.Controls.InfoPanel.screenRect;
        var panels = s.Placement.InstructionPanels.Select(p => p.GetComponent<Image>()!.screenRect);

        // The layout is written for 540 x 960 and scales with the screen.
        float scale = MathF.Min(width / 540f, height / 960f);
        // The smaller ratio wins: 960 x 540 gives min(1.778, 0.5625) = 0.5625, so the margin
        // shrinks although the screen is wider.
        Assert.Equal(BarMargin * scale, toggle.x, 3);
        Assert.Equal(BarMargin * scale, toggle.y, 3);
        var row = controls.Skip(1).ToArray();
        // The link buttons and reset are centred as one row, measured from the leftmost to the
        // rightmost edge; the toggle at the left does not count.
        Assert.Equal(width / 2f, (row.Min(r => r.x) + row.Max(r => r.xMax)) / 2f, 3);
        for (int i = 0; i < controls.Length; i++)
        {
            Assert.Equal(BarMargin * scale, controls[i].y, 3);
            // On a screen 540 wide each control has to end by 378.
            Assert.True(controls[i].xMax <= width * 0.7f, $"control {i} ends at {controls[i].xMax}: the bar's right end is the menu's");
            for (int j = i + 1; j < controls.Length; j++) Assert.False(Overlap(controls[i], controls[j]), $"controls {i} and {j} overlap");
        }
        // y grows upwards, so the texts start above the tallest control and end below the lowest
        // panel.
        Assert.True(info.y > controls.Max(r => r.yMax) && info.yMax < panels.Min(p => p.y), $"texts at {info}");
        Assert.True(info.x >= 0f && info.xMax <= width);
        foreach (var label in new[] { s.Controls.TitleLabel, s.Controls.InfoLabel }) Assert.True(Inside(label.screenRect, info), $"{label.SceneObject.Name} inside the panel");
        Assert.True(Inside(s.Controls.LiftLabel.screenRect, toggle) && Inside(s.Controls.LiftIcon.screenRect, toggle), "icon and label on the toggle");
    }

    [Fact]
    public void Touches_on_the_bar_are_the_uis_and_those_on_the_texts_reach_the_picture_behind_them()
    {
        var (h, _) = Placed();
        using var _h = h;
        var s = h.Scene;
        foreach (var (element, overUi) in new (UIElement, bool)[] { (s.Controls.LiftFlipToggle, true), (s.Controls.LinkButtons[0], true), (s.Controls.ResetButton, true), (s.Controls.InfoPanel, false), (s.Controls.TitleLabel, false) })
        {
            var at = element.screenRect.center;
            h.Frame(Down(0, at));
            // The question is asked while the finger is still down.
            Assert.True(CanvasHitDetector.IsPointerOverUI() == overUi, $"{element.SceneObject.Name}: over the UI is {!overUi}");
            // The finger comes up 400 pixels higher, off the element it went down on, so that the
            // touch does not work the control and alter the scene for the next round.
            h.Frame(Up(0, at + new Vector2(0f, 400f)));
        }
    }

    /// <summary>
    /// Strict comparisons let neighbours share an edge: a rectangle ending at 100 does not overlap
    /// one starting there.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    /// <summary>
    /// Shared edges count as inside, but an element without width or height does not, so a
    /// collapsed label fails.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer) =>
        inner.width > 0 && inner.height > 0 && inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;
}
