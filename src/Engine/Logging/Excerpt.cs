namespace FrescoAR.Engine.Logging;

/// <summary>Outside text echoed in a message or an error is cut short, so a huge bad token cannot flood a
/// terminal, a log or an exception's message.</summary>
public static class Excerpt
{
    /// <summary>How many characters of an echoed text are kept.</summary>
    public const int MaxLength = 60;

    /// <summary>The text itself when it is at most <see cref="MaxLength"/> characters long; otherwise its first
    /// <see cref="MaxLength"/> characters (one fewer where that would split a surrogate pair) and "…".</summary>
    public static string Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length <= MaxLength) return text;
        int keep = char.IsHighSurrogate(text[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
        return string.Concat(text.AsSpan(0, keep), "…");
    }
}
