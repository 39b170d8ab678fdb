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
    /// <summary>Holds the bar and the information panel; the first child of the canvas, so every other screen
    /// element (the instruction panels, the object menu) draws and is hit above it.</summary>
    public SceneObject ControlsRoot { get; private set; } = null!;

    public Toggle LiftFlipToggle { get; private set; } = null!;

    /// <summary>The toggle's icon; <see cref="LiftFlip"/> turns its transform.</summary>
    public Image LiftIcon { get; private set; } = null!;

    /// <summary>The picture's label next to the icon: "Affresco" in the scene, "Floor" or "Fresco" once toggled.</summary>
    public Label LiftLabel { get; private set; } = null!;

    public LiftFlip LiftFlip { get; private set; } = null!;

    /// <summary>The link buttons in the order of <see cref="ControlsSceneData.Links"/>.</summary>
    public IReadOnlyList<Button> LinkButtons { get; private set; } = Array.Empty<Button>();

    /// <summary>Puts the picture down, then back in front of the camera at its standard size.</summary>
    public Button ResetButton { get; private set; } = null!;

    /// <summary>The title and information text's background; not a touch target, so the picture behind it can be dragged.</summary>
    public Image InfoPanel { get; private set; } = null!;

    public Label TitleLabel { get; private set; } = null!;

    public Label InfoLabel { get; private set; } = null!;

    public Localization Localization { get; private set; } = null!;

    public UrlOpener UrlOpener { get; private set; } = null!;

    public GlobalEventBroker GlobalEventBroker { get; private set; } = null!;

    partial void BuildControls(SceneOptions options)
    {
        if (options.Language is { } language) PlatformServices.For(Runtime).systemLanguage = language;

        ControlsRoot = Child(Canvas.SceneObject, ControlsName);
        ControlsRoot.Transform.SetSiblingIndex(0);

        BuildLiftFlipToggle();
        BuildLinks();
        BuildInfoPanel();

        Localization = new SceneObject(LocalizationName, Runtime).AddComponent<Localization>();
        Localization.titleText = TitleLabel;
        Localization.infoText = InfoLabel;
        Localization.frescoLabel = LiftLabel;
        Localization.englishTitle = EnglishTitle;
        Localization.englishInfo = EnglishInfo;

        GlobalEventBroker = new SceneObject(GlobalEventBrokerName, Runtime).AddComponent<GlobalEventBroker>();
    }

    private void BuildLiftFlipToggle()
    {
        LiftFlipToggle = BarControl<Toggle>(ControlsRoot, LiftFlipToggleName, Vector2.Zero, BarMargin + ToggleWidth * 0.5f, ToggleWidth);
        var toggleObject = LiftFlipToggle.SceneObject;

        var icon = Child(toggleObject, LiftIconName);
        LiftIcon = icon.AddComponent<Image>();
        LiftIcon.sprite = new Sprite(ControlIcons.LiftArrow(LiftIconName));
        LiftIcon.raycastTarget = false;
        LiftIcon.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f - ToggleIconSize * 0.5f), new Vector2(ToggleIconSize, ToggleIconSize));
        icon.Transform.rotation = Rotations.Euler(LiftIconDownEuler);

        LiftLabel = Caption(toggleObject, LiftLabelName, PictureLabel, ToggleFontSize);

        LiftFlip = toggleObject.AddComponent<LiftFlip>();
        LiftFlip.Configure(LiftFlipToggle, icon.Transform, LiftLabel, Quad.Transform);
    }

    private void BuildLinks()
    {
        var links = Child(ControlsRoot, LinksName);
        UrlOpener = links.AddComponent<UrlOpener>();
        var opener = UrlOpener;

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
        LinkButtons = buttons;

        ResetButton = BarButton(links, ResetButtonName, firstCentreX + Links.Count * (ButtonWidth + ButtonGap), ControlIcons.Reset(ResetButtonName), ResetCaption);
        // Down first, back to its place on the model, then the model back in front of the camera: the picture
        // stands as placement left it, whatever was lifted, dragged, turned or resized meanwhile.
        ResetButton.onClick.AddPersistentListener(LiftFlip.ResetLiftFlip);
        ResetButton.onClick.AddPersistentListener(AnchorPlacer.ResetPoseOfGraphic);
    }

    private void BuildInfoPanel()
    {
        var panel = Child(ControlsRoot, InfoPanelName);
        InfoPanel = panel.AddComponent<Image>();
        InfoPanel.color = InfoPanelColor;
        // Placed from the starting pose, the picture appears behind this panel: touches go through it to the
        // picture, and the picture shows through.
        InfoPanel.raycastTarget = false;
        // Under the instruction panels: the picture lands in the middle of the screen, between this and the bar.
        float top = FrescoSceneData.PanelMargin + FrescoSceneData.PanelHeight + InfoGap;
        InfoPanel.anchorMin = new Vector2(0f, 1f);
        InfoPanel.anchorMax = Vector2.One;
        InfoPanel.offsetMin = new Vector2(BarMargin, -top - (InfoPadding * 2f + TitleHeight + InfoHeight));
        InfoPanel.offsetMax = new Vector2(-BarMargin, -top);

        TitleLabel = Child(panel, TitleName).AddComponent<Label>();
        TitleLabel.text = TitleText;
        TitleLabel.fontSize = TitleFontSize;
        TitleLabel.color = TitleColor;
        TitleLabel.anchorMin = new Vector2(0f, 1f);
        TitleLabel.anchorMax = Vector2.One;
        TitleLabel.offsetMin = new Vector2(InfoPadding, -InfoPadding - TitleHeight);
        TitleLabel.offsetMax = new Vector2(-InfoPadding, -InfoPadding);

        InfoLabel = Child(panel, InfoName).AddComponent<Label>();
        InfoLabel.text = InfoText;
        InfoLabel.fontSize = InfoFontSize;
        InfoLabel.color = ControlTextColor;
        InfoLabel.anchorMin = Vector2.Zero;
        InfoLabel.anchorMax = new Vector2(1f, 0f);
        InfoLabel.offsetMin = new Vector2(InfoPadding, InfoPadding);
        InfoLabel.offsetMax = new Vector2(-InfoPadding, InfoPadding + InfoHeight);
    }

    /// <summary>A button of the bar, centred <paramref name="centreX"/> pixels from the screen's centre: icon above, caption below.</summary>
    private Button BarButton(SceneObject parent, string name, float centreX, Texture2D icon, string caption)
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
    private T BarControl<T>(SceneObject parent, string name, Vector2 anchor, float centreX, float width) where T : Selectable, new()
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
    private Label Caption(SceneObject parent, string name, string text, float fontSize)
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
