namespace FrescoAR.Desktop.Tests.Support;

/// <summary>A table of cases that each open a real window; skipped with the reason when there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!Display.Available) Skip = Display.SkipReason;
    }
}
