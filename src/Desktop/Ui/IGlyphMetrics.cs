namespace FrescoAR.Desktop.Ui;

/// <summary>How far the pen moves after a character at a font size, in pixels.</summary>
public interface IGlyphMetrics
{
    float Advance(char c, float fontSize);
}
