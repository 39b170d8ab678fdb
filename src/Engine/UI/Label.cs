namespace FrescoAR.Engine.UI;

/// <summary>A text label; the text wraps within the element's width.</summary>
public sealed class Label : UIElement
{
    public Label() => raycastTarget = false;

    public string text { get; set; } = string.Empty;

    /// <summary>Letter height in pixels.</summary>
    public float fontSize { get; set; } = 24f;

    public TextAlignment alignment { get; set; } = TextAlignment.Center;
}
