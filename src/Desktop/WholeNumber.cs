namespace FrescoAR.Desktop;

/// <summary>Reads a count written as plain digits, telling a number too large apart from one that is not a number.</summary>
public static class WholeNumber
{
    public enum Reading
    {
        NotANumber,
        TooLarge,
        Read,
    }

    /// <summary>Reads ASCII digits only (no sign, blanks or separators); past <paramref name="max"/> is too large.</summary>
    public static Reading Parse(string s, int max, out int value)
    {
        value = 0;
        if (s.Length == 0) return Reading.NotANumber;
        long v = 0;
        foreach (char c in s)
        {
            if (!char.IsAsciiDigit(c)) return Reading.NotANumber;
            // Past max the rest are only checked to be digits, so no length of digits overflows.
            if (v <= max) v = v * 10 + (c - '0');
        }
        if (v > max) return Reading.TooLarge;
        value = (int)v;
        return Reading.Read;
    }
}
