using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Rendering;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;
using static FrescoAR.App.Scene.ControlsSceneData;

namespace FrescoAR.App.Scene;

public sealed partial class FrescoScene
{
    private static Controls BuildControls(SceneRuntime runtime, Picture picture, Placement placement, SceneOptions options)
    {
        if (options.Language is { } language) PlatformServices.For(runtime).systemLanguage = language;

        var root = Child(placement.Canvas.SceneObject, ControlsName);
        root.Transform.SetSiblingIndex(0);

        var (liftFlipToggle, liftIcon, liftLabel, liftFlip) = BuildLiftFlipToggle(root, picture);
        var (urlOpener, linkButtons, resetButton) = BuildLinks(root, liftFlip, placement.AnchorPlacer);
        var (infoPanel, titleLabel, infoLabel) = BuildInfoPanel(root);

        var localization = new SceneObject(LocalizationName, runtime).AddComponent<Localization>();
        localization.titleText = titleLabel;
        localization.infoText = infoLabel;
        localization.frescoLabel = liftLabel;
        localization.englishTitle = EnglishTitle;
        localization.englishInfo = EnglishInfo;

        var globalEventBroker = new SceneObject(GlobalEventBrokerName, runtime).AddComponent<GlobalEventBroker>();
        return new Controls(root, liftFlipToggle, liftIcon, liftLabel, liftFlip, linkButtons, resetButton, infoPanel, titleLabel, infoLabel,
            localization, urlOpener, globalEventBroker);
    }

    private static (Toggle Toggle, Image Icon, Label Label, LiftFlip LiftFlip) BuildLiftFlipToggle(SceneObject root, Picture picture)
    {
        var toggle = BarControl<Toggle>(root, LiftFlipToggleName, Vector2.Zero, BarMargin + ToggleWidth * 0.5f, ToggleWidth);
        var toggleObject = toggle.SceneObject;

        var icon = Child(toggleObject, LiftIconName);
        var liftIcon = icon.AddComponent<Image>();
        liftIcon.sprite = new Sprite(ControlIcons.LiftArrow(LiftIconName));
        liftIcon.raycastTarget = false;
        liftIcon.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f - ToggleIconSize * 0.5f), new Vector2(ToggleIconSize, ToggleIconSize));
        icon.Transform.rotation = Rotations.Euler(LiftIconDownEuler);

        var liftLabel = Caption(toggleObject, LiftLabelName, PictureLabel, ToggleFontSize);

        var liftFlip = toggleObject.AddComponent<LiftFlip>();
        liftFlip.Configure(toggle, icon.Transform, liftLabel, picture.Quad.Transform);
        return (toggle, liftIcon, liftLabel, liftFlip);
    }

    private static (UrlOpener Opener, Button[] Links, Button Reset) BuildLinks(SceneObject root, LiftFlip liftFlip, AnchorPlacer anchorPlacer)
    {
        var links = Child(root, LinksName);
        var opener = links.AddComponent<UrlOpener>();

        // The link buttons, then the reset button, in one row centred on the screen.
        int count = Links.Count + 1;
        float firstCentreX = -(count - 1) * (ButtonWidth + ButtonGap) * 0.5f;
        var buttons = new Button[Links.Count];
        for (int i = 0; i < Links.Count; i++)
        {
            var (name, caption, url, icon) = Links[i];
            buttons[i] = BarButton(links, name, firstCentreX + i * (ButtonWidth + ButtonGap), icon(name), caption);
            buttons[i].onClick.AddPersistentListener(() => opener.OpenUrl(url));
        }

        var reset = BarButton(links, ResetButtonName, firstCentreX + Links.Count * (ButtonWidth + ButtonGap), ControlIcons.Reset(ResetButtonName), ResetCaption);
        // Down first, back to its place on the model, then the model back in front of the camera: the picture
        // stands as placement left it, whatever was lifted, dragged, turned or resized meanwhile.
        reset.onClick.AddPersistentListener(liftFlip.ResetLiftFlip);
        reset.onClick.AddPersistentListener(anchorPlacer.ResetPoseOfGraphic);
        return (opener, buttons, reset);
    }

    private static (Image Panel, Label Title, Label Info) BuildInfoPanel(SceneObject root)
    {
        var panel = Child(root, InfoPanelName);
        var infoPanel = panel.AddComponent<Image>();
        infoPanel.color = InfoPanelColor;
        // Placed from the starting pose, the picture appears behind this panel: touches go through it to the
        // picture, and the picture shows through.
        infoPanel.raycastTarget = false;
        // Under the instruction panels: the picture lands in the middle of the screen, between this and the bar.
        float top = FrescoSceneData.PanelMargin + FrescoSceneData.PanelHeight + InfoGap;
        infoPanel.anchorMin = new Vector2(0f, 1f);
        infoPanel.anchorMax = Vector2.One;
        infoPanel.offsetMin = new Vector2(BarMargin, -top - (InfoPadding * 2f + TitleHeight + InfoHeight));
        infoPanel.offsetMax = new Vector2(-BarMargin, -top);

        var titleLabel = Child(panel, TitleName).AddComponent<Label>();
        titleLabel.text = TitleText;
        titleLabel.fontSize = TitleFontSize;
        titleLabel.color = TitleColor;
        titleLabel.anchorMin = new Vector2(0f, 1f);
        titleLabel.anchorMax = Vector2.One;
        titleLabel.offsetMin = new Vector2(InfoPadding, -InfoPadding - TitleHeight);
        titleLabel.offsetMax = new Vector2(-InfoPadding, -InfoPadding);

        var infoLabel = Child(panel, InfoName).AddComponent<Label>();
        infoLabel.text = InfoText;
        infoLabel.fontSize = InfoFontSize;
        infoLabel.color = ControlTextColor;
        infoLabel.anchorMin = Vector2.Zero;
        infoLabel.anchorMax = new Vector2(1f, 0f);
        infoLabel.offsetMin = new Vector2(InfoPadding, InfoPadding);
        infoLabel.offsetMax = new Vector2(-InfoPadding, InfoPadding + InfoHeight);
        return (infoPanel, titleLabel, infoLabel);
    }

    /// <summary>A button of the bar, centred <paramref name="centreX"/> pixels from the screen's centre: icon above, caption below.</summary>
    private static Button BarButton(SceneObject parent, string name, float centreX, Texture2D icon, string caption)
    {
        var button = BarControl<Button>(parent, name, new Vector2(0.5f, 0f), centreX, ButtonWidth);
        var image = Child(button.SceneObject, ButtonIconName).AddComponent<Image>();
        image.sprite = new Sprite(icon);
        image.raycastTarget = false;
        image.Place(new Vector2(0.5f, 1f), new Vector2(0f, -8f - ButtonIconSize * 0.5f), new Vector2(ButtonIconSize, ButtonIconSize));

        Caption(button.SceneObject, ButtonCaptionName, caption, ButtonFontSize);
        return button;
    }

    /// <summary>A control of the bar's height on a background of its own, centred <paramref name="centreX"/> pixels
    /// from the bottom <paramref name="anchor"/>; its children are laid out in the background.</summary>
    private static T BarControl<T>(SceneObject parent, string name, Vector2 anchor, float centreX, float width) where T : Selectable, new()
    {
        var o = Child(parent, name);
        var background = o.AddComponent<Image>();
        background.color = ControlColor;
        var control = o.AddComponent<T>();
        var centre = new Vector2(centreX, BarMargin + BarHeight * 0.5f);
        var size = new Vector2(width, BarHeight);
        background.Place(anchor, centre, size);
        control.Place(anchor, centre, size);
        return control;
    }

    /// <summary>A one-line caption along the bottom of <paramref name="parent"/>'s control.</summary>
    private static Label Caption(SceneObject parent, string name, string text, float fontSize)
    {
        var label = Child(parent, name).AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = ControlTextColor;
        label.anchorMin = Vector2.Zero;
        label.anchorMax = new Vector2(1f, 0f);
        label.offsetMin = new Vector2(2f, 6f);
        label.offsetMax = new Vector2(-2f, 6f + CaptionHeight);
        return label;
    }
}

/// <summary>The bar along the screen's bottom (the lift-and-flip toggle, the web links, the reset button), the
/// information panel and the components the texts and links need.</summary>
/// <param name="Root">Holds the bar and the information panel; the first child of the canvas, so every other screen
/// element (the instruction panels, the object menu) draws and is hit above it.</param>
/// <param name="LiftFlipToggle">On, the picture is lifted and flipped; off, it is back on the model.</param>
/// <param name="LiftIcon">The toggle's icon; <see cref="LiftFlip"/> turns its transform.</param>
/// <param name="LiftLabel">The picture's label next to the icon: "Affresco" in the scene, "Floor" or "Fresco" once toggled.</param>
/// <param name="LiftFlip">Lifts and flips the picture, and turns the icon, as the toggle changes.</param>
/// <param name="LinkButtons">The link buttons in the order of <see cref="ControlsSceneData.Links"/>.</param>
/// <param name="ResetButton">Puts the picture down, then back in front of the camera at its standard size.</param>
/// <param name="InfoPanel">The title and information text's background; not a touch target, so the picture behind it can be dragged.</param>
/// <param name="TitleLabel">The artwork's title.</param>
/// <param name="InfoLabel">The information text.</param>
/// <param name="Localization">Puts the texts into English on a phone whose system language is not Italian.</param>
/// <param name="UrlOpener">Opens the links' addresses.</param>
/// <param name="GlobalEventBroker">A component without behaviour that the scene holds.</param>
public sealed record Controls(SceneObject Root, Toggle LiftFlipToggle, Image LiftIcon, Label LiftLabel, LiftFlip LiftFlip,
    IReadOnlyList<Button> LinkButtons, Button ResetButton, Image InfoPanel, Label TitleLabel, Label InfoLabel,
    Localization Localization, UrlOpener UrlOpener, GlobalEventBroker GlobalEventBroker);
