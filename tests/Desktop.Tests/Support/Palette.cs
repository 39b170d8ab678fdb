using FrescoAR.Engine.Rendering;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>Colours far enough apart that a screenshot pixel tells which object it shows.</summary>
public static class Palette
{
    public static readonly Color32 Red = new(220, 40, 40);
    public static readonly Color32 Green = new(40, 190, 70);
    public static readonly Color32 Blue = new(40, 70, 220);
    public static readonly Color32 Yellow = new(230, 210, 40);
    public static readonly Color32 White = new(250, 250, 250);
}
