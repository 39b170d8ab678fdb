namespace FrescoAR.Desktop.Tests.Support;

/// <summary>A test that opens a real window; skipped with the reason when there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!Display.Available) Skip = Display.SkipReason;
    }
}
