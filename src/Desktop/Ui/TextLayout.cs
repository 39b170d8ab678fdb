namespace FrescoAR.Desktop.Ui;

/// <summary>
/// Wraps text into lines no wider than a width: breaks at spaces, at line ends ('\n'), and inside a word only
/// when the word alone is too wide. Spaces at a break are dropped so alignment sees the words' own width.
/// </summary>
public static class TextLayout
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public static void Wrap(string text, float maxWidth, float fontSize, IGlyphMetrics metrics, List<TextLine> lines)
    {
        lines.Clear();
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            WrapParagraph(text, start, i, maxWidth, fontSize, metrics, lines);
            start = i + 1;
        }
    }

    private static void WrapParagraph(string text, int from, int to, float maxWidth, float size, IGlyphMetrics metrics, List<TextLine> lines)
    {
        int lineStart = -1, lineEnd = from;
        float lineWidth = 0f;
        int i = from;
        while (true)
        {
            while (i < to && IsSpace(text[i])) i++;
            if (i >= to) break;
            int wordEnd = i;
            float wordWidth = 0f;
            while (wordEnd < to && !IsSpace(text[wordEnd])) wordWidth += metrics.Advance(text[wordEnd++], size);

            float gap = lineStart < 0 ? 0f : Measure(text.AsSpan(lineEnd, i - lineEnd), size, metrics);
            if (lineStart >= 0 && lineWidth + gap + wordWidth > maxWidth)
            {
                lines.Add(new TextLine(lineStart, lineEnd - lineStart, lineWidth));
                lineStart = -1;
            }

            if (lineStart >= 0)
            {
                lineEnd = wordEnd;
                lineWidth += gap + wordWidth;
            }
            else if (wordWidth <= maxWidth)
            {
                lineStart = i;
                lineEnd = wordEnd;
                lineWidth = wordWidth;
            }
            else
            {
                // A word wider than the line is cut where it overflows.
                int s = i;
                float w = 0f;
                for (int k = i; k < wordEnd; k++)
                {
                    float a = metrics.Advance(text[k], size);
                    if (w + a > maxWidth && k > s)
                    {
                        lines.Add(new TextLine(s, k - s, w));
                        s = k;
                        w = 0f;
                    }
                    w += a;
                }
                lineStart = s;
                lineEnd = wordEnd;
                lineWidth = w;
            }
            i = wordEnd;
        }
        lines.Add(lineStart >= 0 ? new TextLine(lineStart, lineEnd - lineStart, lineWidth) : new TextLine(from, 0, 0f));
    }

    /// <summary>The width of a run of text on one line.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size, IGlyphMetrics metrics)
    {
        float w = 0f;
        for (int i = 0; i < text.Length; i++) w += metrics.Advance(text[i], size);
        return w;
    }

    private static bool IsSpace(char c) => c == ' ' || c == '\t' || c == '\r';
}
