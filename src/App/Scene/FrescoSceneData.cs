using System.Numerics;
using FrescoAR.Engine.Rendering;

namespace FrescoAR.App.Scene;

/// <summary>The scene's names, texts and tuning values, in one place.</summary>
public static class FrescoSceneData
{
    public const string SessionOriginName = "XR Origin";
    public const string InstructionManagerName = "Instruction Manager";

    public const string ModelName = "GraphicModel";
    public const string QuadName = "GraphicQuad";
    public const string FrescoMaterialName = "Fresco";
    public const string FrescoTextureName = "Fresco";

    /// <summary>The model's standard size, the one the reset control restores.</summary>
    public static Vector3 ModelScale { get; } = new(2f, 2f, 2f);

    /// <summary>The picture quad's size in the model's units (the texture's 3:2 aspect); 0.6 × 0.4 m at the standard size.</summary>
    public static Vector2 QuadSize { get; } = new(0.3f, 0.2f);

    public const string CanvasName = "Canvas";

    /// <summary>The screen size the UI's pixel sizes are written for; other sizes scale it to fit.</summary>
    public static Vector2 UiReferenceResolution { get; } = new(540f, 960f);

    public static IReadOnlyList<string> PanelNames { get; } = new[]
    {
        "Instruction Find Floor",
        "Instruction Drag",
        "Instruction Rotate",
        "Instruction Scale",
    };

    public static IReadOnlyList<string> InstructionTexts { get; } = new[]
    {
        "Inquadra il pavimento e muovi lentamente il telefono",
        "Trascina il quadro con un dito",
        "Ruota il quadro con due dita",
        "Ridimensiona il quadro con due dita",
    };

    public static IReadOnlyList<string> GestureNames { get; } = new[]
    {
        "Gesture Frame Floor",
        "Gesture Drag One Finger",
        "Gesture Turn Two Fingers",
        "Gesture Resize Two Fingers",
    };

    public const string PanelTextName = "Text";
    public const string PanelGestureName = "Gesture";

    /// <summary>Panels run across the top of the screen, this far from its edges, this tall.</summary>
    public const float PanelMargin = 16f;
    public const float PanelHeight = 160f;
    public const float GestureSize = 128f;
    public const float PanelFontSize = 26f;
    public static Color32 PanelColor { get; } = new(18, 20, 26, 190);
    public static Color32 PanelTextColor { get; } = new(250, 248, 240);

    /// <summary>Panel texts that replace the default ones when the alternative gestures are on.</summary>
    public const string OneFingerTurnText = "Ruota il quadro con un dito";
    public const string PinchResizeText = "Ridimensiona il quadro avvicinando o allontanando due dita";

    // Gesture tuning. The size ranges keep the picture between half and three times its standard size.
    public const float DragMinDistance = 0.15f;
    public const float DragMaxDistance = 10f;
    public const float TurnDegreesPerPixel = 0.2f;
    public const float ResizePerPixel = 0.01f;
    public const float ResizeMin = 1f;
    public const float ResizeMax = 6f;
    public const float OneFingerTurnDegreesPerFrame = 1f;
    // Applied every frame, so it compounds: 100 pixels of spread make about 1.35 times the size.
    public const float PinchPerPixel = 0.003f;
    public const float PinchMin = 1f;
    public const float PinchMax = 6f;
}
