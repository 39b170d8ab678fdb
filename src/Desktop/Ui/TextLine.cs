namespace FrescoAR.Desktop.Ui;

/// <summary>One wrapped line: the characters [Start, Start + Length) of the text and their width in pixels.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
