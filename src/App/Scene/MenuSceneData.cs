using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>
/// Names, texts, layout and tuning of the object menu, the footer toggle and the grab path. The controls keep to the
/// bottom-right corner of the screen, clear of the instruction panels at the top and of the bottom-left and
/// bottom-centre, where the other screen controls are. Pixels from the anchoring corner, y up.
/// </summary>
public static class MenuSceneData
{
    public const string MenuManagerName = "Menu Manager";
    public const string FooterToggleName = "Footer Toggle";
    public const string FooterIconName = "Icon";
    public const string CreateButtonName = "Create Button";
    public const string ObjectMenuName = "Object Menu";
    public const string MenuTitleName = "Menu Title";
    public const string CancelButtonName = "Cancel Button";
    public const string ObjectsCaptionName = "Objects Caption";
    public const string ObjectSpawnerName = "Object Spawner";
    public const string ObjectTemplatesName = "Object Templates";
    public const string InteractionGroupName = "Interaction Group";

    /// <summary>The animator parameter that opens the menu while true.</summary>
    public const string ShowParameter = "Show";

    public const string FooterIconOffName = "Icon Gallery";
    public const string FooterIconOnName = "Icon Put Away";
    public const string CreateIconName = "Icon Create";
    public const string CancelIconName = "Icon Cancel";

    public const string MenuTitleText = "Scegli l'affresco";
    public const string ObjectsCaptionText = "Oggetto da creare";

    /// <summary>The pictures the menu offers, in its order: the scene's own fresco first, to go back to it.</summary>
    public static IReadOnlyList<string> MenuTextureNames { get; } = new[] { FrescoSceneData.FrescoTextureName, "Annunciazione", "Fregio" };

    /// <summary>The object templates of the spawner, in its order, and the labels of the menu's buttons that choose them.</summary>
    public static IReadOnlyList<string> ObjectTemplateNames { get; } = new[] { "Fresco Picture", "Fresco Panel" };

    public static IReadOnlyList<string> ObjectButtonTexts { get; } = new[] { "Quadro", "Pannello" };

    // Footer: the toggle in the bottom-right corner, the create button above it.
    public const float CornerMargin = 16f;
    public const float FooterToggleSize = 88f;
    public const float CreateButtonSize = 72f;
    public const float FooterGap = 12f;

    public static Vector2 FooterTogglePosition { get; } = new(-CornerMargin - FooterToggleSize * 0.5f, CornerMargin + FooterToggleSize * 0.5f);

    public static Vector2 CreateButtonPosition { get; } =
        new(FooterTogglePosition.X, CornerMargin + FooterToggleSize + FooterGap + CreateButtonSize * 0.5f);

    // The menu: a panel above the footer controls, against the right edge; hidden, it waits off the right edge.
    public const float MenuWidth = 300f;
    public const float MenuHeight = 300f;
    public const float MenuBottom = CornerMargin + FooterToggleSize + FooterGap + CreateButtonSize + FooterGap;
    public static Vector2 MenuOffsetMin { get; } = new(-CornerMargin - MenuWidth, MenuBottom);
    public static Vector2 MenuOffsetMax { get; } = new(-CornerMargin, MenuBottom + MenuHeight);
    public const float MenuHiddenShift = MenuWidth + 2f * CornerMargin;
    public const float MenuSlideSeconds = 0.25f;

    public const float MenuPadding = 16f;
    public const float MenuTitleHeight = 44f;
    public const float MenuTitleFontSize = 24f;
    public const float CancelButtonSize = 44f;
    public const float TextureButtonSize = 84f;
    public const float TextureButtonGap = 8f;
    public const float ThumbnailInset = 5f;
    public const float TextureRowTop = 64f;
    public const float CaptionTop = 168f;
    public const float CaptionHeight = 26f;
    public const float CaptionFontSize = 20f;
    public const float ObjectRowTop = 204f;
    public static Vector2 ObjectButtonSize { get; } = new(126f, 56f);
    public const float ObjectButtonFontSize = 22f;

    public static Color32 MenuColor { get; } = FrescoSceneData.PanelColor;
    public static Color32 MenuTextColor { get; } = FrescoSceneData.PanelTextColor;
    public static Color32 ButtonColor { get; } = new(64, 68, 80, 230);
    public static Color32 ThumbnailFrameColor { get; } = new(250, 248, 240, 70);

    // Grab path: the size range of the touch gestures (half to three times the standard size).
    public const float GrabMinScale = FrescoSceneData.ResizeMin / 2f;
    public const float GrabMaxScale = FrescoSceneData.ResizeMax / 2f;
    public const float GrabMaxDistance = FrescoSceneData.DragMaxDistance;
}
