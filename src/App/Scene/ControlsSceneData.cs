using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>
/// Names, texts, links and layout of the bottom bar (the lift-and-flip toggle, the link buttons and the reset
/// button) and of the title and information text under the instruction panels. The bar keeps its right-hand end free for the
/// object menu's toggle.
/// </summary>
public static class ControlsSceneData
{
    public const string ControlsName = "Controls";
    public const string LiftFlipToggleName = "Lift Flip Toggle";
    public const string LiftIconName = "Lift Icon";
    public const string LiftLabelName = "Lift Label";
    public const string LinksName = "Links";
    public const string ResetButtonName = "Reset Button";
    public const string ButtonIconName = "Icon";
    public const string ButtonCaptionName = "Caption";
    public const string InfoPanelName = "Info Panel";
    public const string TitleName = "Title";
    public const string InfoName = "Info";
    public const string UrlOpenerName = "Url Opener";
    public const string LocalizationName = "Localization";
    public const string GlobalEventBrokerName = "Global Event Broker";

    // The scene's texts are Italian; the English title and information text go to the localization component.
    public const string PictureLabel = "Affresco";
    public const string TitleText = "Affresco";
    public const string InfoText = "Un affresco si dipinge sull'intonaco ancora fresco: asciugando, la calce fissa i colori nel muro.";
    public const string EnglishTitle = "Fresco";
    public const string EnglishInfo = "A fresco is painted on fresh plaster: as the lime dries, it binds the colours into the wall.";

    /// <summary>The link buttons, left to right: object name, caption, link and icon.</summary>
    public static IReadOnlyList<(string Name, string Caption, string Url, Func<string, Texture2D> Icon)> Links { get; } = new (string, string, string, Func<string, Texture2D>)[]
    {
        ("Link Encyclopedia", "Wiki", "https://it.wikipedia.org/wiki/Affresco", ControlIcons.Globe),
        ("Link Museum", "Museo", "https://www.museivaticani.va/content/museivaticani/it/collezioni/musei/cappella-sistina.html", ControlIcons.Museum),
    };

    public const string ResetCaption = "Reset";

    /// <summary>The lift-and-flip icon's turn while the picture is down (the toggle sets it from then on).</summary>
    public static Vector3 LiftIconDownEuler { get; } = new(0f, 0f, 90f);

    // The bar: this far from the screen's left, right and bottom edges, this tall.
    public const float BarMargin = 16f;
    public const float BarHeight = 88f;

    public const float ToggleWidth = 140f;
    public const float ToggleIconSize = 48f;
    public const float ToggleFontSize = 20f;

    // The link and reset buttons sit side by side about the bar's centre.
    public const float ButtonWidth = 64f;
    public const float ButtonGap = 8f;
    public const float ButtonIconSize = 40f;
    public const float ButtonFontSize = 16f;
    public const float CaptionHeight = 24f;

    // Title and information text: a panel across the screen, just under the instruction panels.
    public const float InfoGap = 8f;
    public const float InfoPadding = 8f;
    public const float TitleHeight = 34f;
    public const float TitleFontSize = 28f;
    public const float InfoHeight = 64f;
    public const float InfoFontSize = 18f;

    public static Color32 ControlColor { get; } = new(18, 20, 26, 190);
    public static Color32 InfoPanelColor { get; } = new(18, 20, 26, 120);
    public static Color32 ControlTextColor { get; } = new(250, 248, 240);
    public static Color32 TitleColor { get; } = new(250, 196, 84);
}
