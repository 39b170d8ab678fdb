using System.Globalization;
using System.Text;
using FrescoAR.Engine.Logging;

namespace FrescoAR.Desktop;

/// <summary>Text from the user echoed in a message: control characters are written as escapes, so a bad token can
/// neither break the message's one line nor send commands to the terminal.</summary>
public static class TerminalText
{
    /// <summary>A value echoed in a message: cut to its first characters (<see cref="Excerpt.Of"/>), then escaped,
    /// so a huge bad value cannot flood the terminal. File paths are shown whole with <see cref="Escape"/>.</summary>
    public static string Token(string text) => Escape(Excerpt.Of(text));

    public static string Escape(string text)
    {
        int first = 0;
        while (first < text.Length && !char.IsControl(text[first])) first++;
        if (first == text.Length) return text;
        var sb = new StringBuilder(text.Length + 8).Append(text, 0, first);
        for (int i = first; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsControl(c)) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        return sb.ToString();
    }
}
