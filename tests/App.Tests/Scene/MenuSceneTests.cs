/*
 * Works the object menu, the corner toggle and the grab path by touches on a placed picture. The
 * local Tap runs extra frames after each touch, so the menu has finished sliding when its
 * rectangles are read; an open menu is recognised by its animator parameter and by its panel lying
 * on the screen. PictureMidScreen moves the camera back and returns a point on the picture for
 * direct grabs. Help states and log lines show which first-time steps were passed, and the screen
 * size is static and set by the layout test.
 */
using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using static FrescoAR.App.Tests.Gestures.Touches;
using static HelpAr.HelpArState;

namespace FrescoAR.App.Tests.Scene;

/// <summary>The object menu, the footer toggle and the grab path in the real scene, worked by touches on the screen.</summary>
public class MenuSceneTests
{
    /// <summary>
    /// Frames run after each tap so that the menu's slide has ended; with too few, the panel would
    /// be measured on its way.
    /// </summary>
    private const int SettleFrames = 20;

    private static SceneHarness Placed(SceneOptions? options = null) => SceneHarness.Placed(options);

    /// <summary>
    /// Use this instead of h.Tap wherever the menu's place on the screen matters afterwards.
    /// </summary>
    private static void Tap(SceneHarness h, UIElement element)
    {
        h.Tap(element);
        for (int i = 0; i < SettleFrames; i++) h.Frame();
    }

    /// <summary>Steps the phone a metre back, so the placed picture stands in the middle of the screen, clear of every control; where it is seen.</summary>
    private static Vector2 PictureMidScreen(SceneHarness h)
    {
        h.Pose(new Vector3(0f, Room.CameraHeight, -2.5f), 35f, 0f);
        var p = h.Scene.Camera.WorldToScreenPoint(h.Scene.Picture.Quad.Transform.position);
        var on = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
        // On the 960 pixel high screen this band keeps the touch above the bottom controls and
        // below the panels; a touch outside it could land on the UI and not on the picture.
        Assert.InRange(on.Y, 300f, 640f);
        return on;
    }

    /// <summary>
    /// The whole rectangle has to fit, so a panel only partly slid out already counts as off the
    /// screen.
    /// </summary>
    private static bool OnScreen(ScreenRect r) => r.x >= 0f && r.y >= 0f && r.xMax <= Screen.width && r.yMax <= Screen.height;

    [Fact]
    public void The_footer_toggle_opens_the_menu_a_picture_button_changes_the_fresco_and_cancel_closes_it()
    {
        using var h = Placed();
        // The sink is created after placement, so the messages compared below come from the taps
        // alone.
        using var log = new CapturingLogSink();
        var s = h.Scene;
        var model = h.Scene.Picture.Model.Transform;
        var pose = (model.position, model.rotation, model.localScale);
        Assert.False(s.Menu.ObjectMenuAnimator.GetBool(MenuSceneData.ShowParameter));
        // The closed menu is moved off the screen, not deactivated; its object is still active
        // after cancel.
        Assert.False(OnScreen(s.Menu.ObjectMenuPanel.screenRect));
        Assert.Same(s.Menu.FooterIconOff, s.Menu.FooterIcon.sprite);

        Tap(h, s.Menu.FooterToggle);
        Assert.True(s.Menu.FooterToggle.isOn);
        Assert.True(s.Menu.ObjectMenuAnimator.GetBool(MenuSceneData.ShowParameter));
        Assert.True(OnScreen(s.Menu.ObjectMenuPanel.screenRect));
        Assert.Same(s.Menu.FooterIconOn, s.Menu.FooterIcon.sprite);

        var quad = s.Picture.Quad.Transform;
        // The lower edge is the centre less half the height. It is kept here because a new texture
        // changes the height, and the centre has to move with it.
        float bottom = quad.localPosition.Y - quad.localScale.Y * 0.5f;
        Tap(h, s.Menu.TextureButtons[1]);
        var annunciation = s.Menu.MenuTextures[1];
        Assert.Same(annunciation, s.Picture.FrescoMaterial.GetTexture(Material.BaseMap));
        // The texture is swapped within the shared material; the renderer keeps the same material
        // object.
        Assert.Same(s.Picture.FrescoMaterial, s.Picture.QuadRenderer.sharedMaterial);
        // The quad takes the texture's proportions: one of 400 x 600 pixels would make it 1.5
        // times as tall as wide.
        Assert.Equal((float)annunciation.height / annunciation.width, quad.localScale.Y / quad.localScale.X, 5);
        Assert.Equal(bottom, quad.localPosition.Y - quad.localScale.Y * 0.5f, 5); // it still stands on the floor
        Assert.Equal(new[] { "### Change Material" }, log.Messages(LogLevel.Information));
        Assert.True(OnScreen(s.Menu.ObjectMenuPanel.screenRect)); // a picture leaves the menu open

        Tap(h, s.Menu.CancelButton);
        Assert.False(s.Menu.ObjectMenuAnimator.GetBool(MenuSceneData.ShowParameter));
        Assert.False(s.Menu.FooterToggle.isOn);
        Assert.Same(s.Menu.FooterIconOff, s.Menu.FooterIcon.sprite);
        Assert.False(OnScreen(s.Menu.ObjectMenuPanel.screenRect));
        Assert.True(s.Menu.ObjectMenu.ActiveSelf);

        // None of the taps on the controls reached the picture.
        Assert.Equal(pose, (model.position, model.rotation, model.localScale));
        Assert.Equal(new[] { SURFACE_FOUND }, h.Raised);
    }

    /// <summary>Taps on the menu's controls in turn, and whether the menu is open after each.</summary>
    public static TheoryData<string, string> MenuTaps => new()
    {
        { "+, corner", "open, closed" },
        { "+, corner, corner", "open, closed, open" },
        { "+, +, corner", "open, open, closed" },
        { "+, cross, corner", "open, closed, open" },
        { "+, Annunciazione, corner", "open, open, closed" },
        { "+, Quadro, corner", "open, closed, open" },
        { "+, Pannello, +", "open, closed, open" },
        { "corner, cross, corner", "open, closed, open" },
        { "corner, +, corner", "open, open, closed" },
        { "corner, Pannello, corner", "open, closed, open" },
    };

    /// <summary>
    /// In these rows + opens the menu or leaves it open, the cross and the object buttons close it,
    /// a picture button leaves it as it is, and the corner flips it. In "+, Quadro, corner" the
    /// object button closes the menu, so one tap on the corner has to open it again; had the toggle
    /// stayed on, that tap would only switch it off.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuTaps))]
    public void Whichever_control_opens_or_closes_the_menu_the_corner_button_and_its_icon_follow_it(string taps, string states)
    {
        using var h = Placed();
        var m = h.Scene.Menu;
        var controls = new Dictionary<string, UIElement>
        {
            ["+"] = m.CreateButton,
            ["corner"] = m.FooterToggle,
            ["cross"] = m.CancelButton,
            ["Annunciazione"] = m.TextureButtons[1],
            ["Quadro"] = m.ObjectButtons[0],
            ["Pannello"] = m.ObjectButtons[1],
        };
        var expected = states.Split(", ");

        var steps = taps.Split(", ");
        // A row with unequal lists fails here and not by an index error halfway through.
        Assert.Equal(steps.Length, expected.Length);
        for (int i = 0; i < steps.Length; i++)
        {
            Tap(h, controls[steps[i]]);
            bool open = expected[i] == "open";
            string after = $"after tap {i + 1} ({steps[i]})";
            // The messages print !open because they appear only when the real state is the
            // opposite of the expected one.
            Assert.True(open == m.ObjectMenuAnimator.GetBool(MenuSceneData.ShowParameter), $"menu open {!open} {after}");
            Assert.True(open == OnScreen(m.ObjectMenuPanel.screenRect), $"menu shown {!open} {after}");
            Assert.True(open == m.FooterToggle.isOn, $"corner on {!open} {after}");
            Assert.Same(open ? m.FooterIconOn : m.FooterIconOff, m.FooterIcon.sprite);
        }
    }

    [Fact]
    public void The_menus_frescoes_have_different_proportions_and_the_picture_takes_each()
    {
        using var h = Placed();
        var s = h.Scene;
        Tap(h, s.Menu.CreateButton);
        Assert.True(s.Menu.ObjectMenuAnimator.GetBool(MenuSceneData.ShowParameter));

        var ratios = new List<float>();
        // Going from the last button to the first ends on index 0, the scene's own fresco, so the
        // checks after the loop can compare the quad with its built size.
        for (int i = s.Menu.TextureButtons.Count - 1; i >= 0; i--)
        {
            Tap(h, s.Menu.TextureButtons[i]);
            var t = s.Menu.MenuTextures[i];
            var scale = s.Picture.Quad.Transform.localScale;
            Assert.Same(t, s.Picture.FrescoMaterial.GetTexture(Material.BaseMap));
            // The width stays fixed and only the height follows the texture.
            Assert.Equal(FrescoSceneData.QuadSize.X, scale.X, 5);
            Assert.Equal((float)t.height / t.width, scale.Y / scale.X, 5);
            // A centre at half the height keeps the lower edge at the model's origin.
            Assert.Equal(scale.Y * 0.5f, s.Picture.Quad.Transform.localPosition.Y, 5);
            ratios.Add(scale.Y / scale.X);
        }
        // Distinct compares the floats exactly, so two frescoes of the same proportions would
        // bring the count below 3.
        Assert.Equal(3, ratios.Distinct().Count());
        // Back on the scene's own fresco, the quad is as the scene built it.
        Assert.Same(s.Picture.FrescoTexture, s.Menu.MenuTextures[0]);
        Assert.Equal(FrescoSceneData.QuadSize.Y, s.Picture.Quad.Transform.localScale.Y, 5);
        Assert.Equal(FrescoSceneData.QuadSize.Y * 0.5f, s.Picture.Quad.Transform.localPosition.Y, 5);
    }

    [Fact]
    public void An_object_button_chooses_the_spawners_template_and_closes_the_menu()
    {
        using var h = Placed();
        var s = h.Scene;
        Tap(h, s.Menu.FooterToggle);

        Tap(h, s.Menu.ObjectButtons[1]);

        // The button's place in the list is the spawner's option index, and the same index names
        // the template.
        Assert.Equal(1, s.Menu.ObjectSpawner.spawnOptionIndex);
        Assert.True(s.Menu.ObjectSpawner.TryGetObjectToSpawn(out var template));
        Assert.Equal(MenuSceneData.ObjectTemplateNames[1], template.Name);
        Assert.False(s.Menu.ObjectMenuAnimator.GetBool(MenuSceneData.ShowParameter));
        Assert.False(s.Menu.FooterToggle.isOn);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(400, 700)]
    public void The_menu_and_its_controls_keep_to_the_right_clear_of_the_panels_and_of_the_bottom_left_and_centre(int width, int height)
    {
        using var h = Placed();
        // The size changes before the menu is opened, so the tap has to find the toggle at its new
        // place and the menu settles on the new screen.
        Screen.width = width;
        Screen.height = height;
        var s = h.Scene;
        Tap(h, s.Menu.FooterToggle);

        var elements = new List<UIElement>();
        var rects = new List<ScreenRect>();
        // Both lists are filled in step: rects[i] belongs to elements[i], which the filter below
        // relies on.
        s.Placement.Canvas.GetDrawnElements(elements, rects);
        var roots = new[] { s.Menu.FooterToggle.Transform, s.Menu.CreateButton.Transform, s.Menu.ObjectMenu.Transform };
        // Only what is drawn under the corner toggle, the + button or the menu is kept; the bottom
        // bar and the panels share the canvas and are left out.
        var ours = rects.Where((r, i) => roots.Any(root => IsUnder(elements[i].Transform, root))).ToArray();
        var panels = s.Placement.InstructionPanels.Select(p => p.GetComponent<Image>()!.screenRect).ToArray();
        // The layout is written for 540 x 960 and scales with the screen.
        float scale = s.Placement.Canvas.scaleFactor;
        // For 400 x 700 the ratios are 0.741 and 0.729, so the height decides.
        Assert.Equal(MathF.Min(width / 540f, height / 960f), scale, 5);
        // The bottom-left and bottom-centre: the left two thirds of a strip as tall as a panel.
        var bottomLeftAndCentre = new ScreenRect(0f, 0f, width * 2f / 3f, FrescoSceneData.PanelHeight * scale);

        // Checks over an empty list would pass, so a minimum count makes sure there is something
        // to check.
        Assert.True(ours.Length >= 10);
        Assert.All(ours, r => Assert.True(OnScreen(r), $"{r} lies off the {width}x{height} screen"));
        Assert.All(ours, r => Assert.DoesNotContain(panels, p => Overlap(p, r)));
        Assert.All(ours, r => Assert.False(Overlap(bottomLeftAndCentre, r), $"{r} reaches into the bottom-left or bottom-centre"));
        var toggle = s.Menu.FooterToggle.screenRect;
        Assert.Equal(width - MenuSceneData.CornerMargin * scale, toggle.xMax, 3);
        Assert.Equal(MenuSceneData.CornerMargin * scale, toggle.y, 3);
    }

    /// <summary>
    /// Climbs the parents from t, which itself counts as under root, and ends with false when there
    /// is no parent left.
    /// </summary>
    private static bool IsUnder(Transform t, Transform root)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
            if (ReferenceEquals(p, root)) return true;
        return false;
    }

    /// <summary>
    /// Rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_grab_path_replaces_the_touch_gestures_only_when_asked_for(bool grabPath)
    {
        using var h = Placed(SceneOptions.Instant with { GrabPath = grabPath });
        var s = h.Scene;

        // The argument is evaluated first, so the camera has already moved back when the frame
        // with the touch runs.
        h.Frame(Down(0, PictureMidScreen(h)));

        Assert.Equal(grabPath, s.Menu.GrabInteractable.enabled);
        // The finger is still down, so with the grab path on the picture is held at this moment.
        Assert.Equal(grabPath, s.Menu.GrabInteractable.isSelected);
        Assert.Equal(!grabPath, s.Gestures.ModelDragger.enabled);
        Assert.Equal(!grabPath, s.Gestures.ObjectRotator.enabled);
        // These two stay off in both cases; the switch swaps only the grab interactable with the
        // dragger and the object rotator.
        Assert.False(s.Gestures.ModelRotator.enabled);
        Assert.False(s.Gestures.ModelPinchScale.enabled);
    }

    [Fact]
    public void With_the_grab_path_a_grab_moves_turns_and_resizes_the_picture_at_its_height_and_passes_the_three_steps()
    {
        using var h = Placed(SceneOptions.Instant with { GrabPath = true });
        using var log = new CapturingLogSink();
        var s = h.Scene;
        var model = s.Picture.Model.Transform;
        float height = model.position.Y;
        var start = model.position;
        var on = PictureMidScreen(h);

        // One finger drags it sideways and nearer.
        h.Frame(Down(0, on));
        // Eight moves lead to 80 pixels right and 40 down, and the height is checked after each,
        // so a passing rise or dip is caught too.
        for (int i = 1; i <= 8; i++)
        {
            h.Frame(Move(0, on + new Vector2(10f * i, -5f * i)));
            Assert.Equal(height, model.position.Y, 4);
        }
        h.Frame(Up(0, on + new Vector2(80f, -40f)));
        Assert.True(Vector3.Distance(start, model.position) > 0.05f);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED }, h.Raised);
        Assert.Equal(new[] { false, false, true, false }, h.PanelsShown);

        // Two fingers, the second above the first: a twist turns it, then a pinch enlarges it.
        var p = s.Camera.WorldToScreenPoint(s.Picture.Quad.Transform.position);
        // The drag has moved the picture, so the first finger needs a fresh point on it.
        on = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
        var offset = new Vector2(0f, 150f);
        var rotation = model.rotation;
        h.Frame(Down(0, on));
        // The second finger arrives a frame after the first, joining a grab that has already
        // begun.
        h.Frame(Down(1, on + offset));
        // The second finger circles the first in steps of 3 degrees up to 15 and stays 150 pixels
        // away, so only the angle changes. The check for more than 14 degrees leaves a little room
        // for rounding.
        for (int i = 1; i <= 5; i++)
            h.Frame(Move(1, on + Vector2.Transform(offset, Matrix3x2.CreateRotation(3f * i * MathRules.Deg2Rad))));
        Assert.True(MathRules.Angle(rotation, model.rotation) > 14f);
        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED }, h.Raised);
        var scale = model.localScale;
        // The angle stays at 15 degrees while the distance grows from 150 to 195 pixels, so the
        // size has to grow by 1.3 and by nothing else.
        h.Frame(Move(1, on + Vector2.Transform(offset * 1.3f, Matrix3x2.CreateRotation(15f * MathRules.Deg2Rad))));
        h.Frame(Up(1, on + offset * 1.3f), Up(0, on));
        Assert.Equal(scale.X * 1.3f, model.localScale.X, 3);
        Assert.Equal(height, model.position.Y, 4);

        Assert.Equal(new[] { SURFACE_FOUND, MODEL_DRAGGED, MODEL_ROTATED, MODEL_SCALED }, h.Raised);
        Assert.Equal(new[] { false, false, false, false }, h.PanelsShown);
        var lines = log.Messages(LogLevel.Information);
        // Many moves were made, but each kind of change is logged only the first time.
        Assert.Equal(3, lines.Count);
        // The decimal sign may be a point or a comma, so the pattern holds under either number
        // format.
        Assert.Matches(@"^Object moved for the first time: \d+[.,]\d{4} meters$", lines[0]);
        Assert.Matches(@"^Object rotated for the first time: \d+[.,]\d{4} degrees$", lines[1]);
        Assert.Matches(@"^Object scaled for the first time: \d+[.,]\d{2}%$", lines[2]);
    }
}
