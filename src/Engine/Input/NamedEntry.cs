namespace FrescoAR.Engine.Input;

/// <summary>One entry of an "interactions" or "processors" list: a kind name and its parameters.</summary>
internal readonly record struct NamedEntry(string Name, InputParameters Parameters)
{
    /// <summary>
    /// Reads "Name", "Name(a=1,b=2)" entries separated by commas. <paramref name="kind"/> ("interaction") and
    /// <paramref name="where"/> ("action 'Tap' of map 'AR Action Map'") name the list in failures.
    /// </summary>
    public static NamedEntry[] ParseList(string text, string kind, string where)
    {
        if (text.Length == 0) return Array.Empty<NamedEntry>();
        var result = new List<NamedEntry>();
        int i = 0;
        while (true)
        {
            int start = i;
            while (i < text.Length && (char.IsLetterOrDigit(text[i]) || text[i] == '_')) i++;
            var name = text[start..i].Trim();
            if (name.Length == 0) throw Malformed(text, kind, where);
            var parameters = new List<(string, string)>();
            if (i < text.Length && text[i] == '(')
            {
                int close = text.IndexOf(')', i);
                if (close < 0) throw Malformed(text, kind, where);
                var inner = text[(i + 1)..close];
                if (inner.Length > 0)
                {
                    foreach (var pair in inner.Split(','))
                    {
                        int eq = pair.IndexOf('=');
                        if (eq <= 0 || eq == pair.Length - 1) throw Malformed(text, kind, where);
                        parameters.Add((pair[..eq].Trim(), pair[(eq + 1)..].Trim()));
                    }
                }
                i = close + 1;
            }
            result.Add(new NamedEntry(name, parameters.Count == 0 ? InputParameters.Empty : new InputParameters(parameters.ToArray(), $"{kind} '{name}' on {where}")));
            if (i == text.Length) break;
            if (text[i] != ',') throw Malformed(text, kind, where);
            i++;
        }
        return result.ToArray();
    }

    private static InputDefinitionException Malformed(string text, string kind, string where) =>
        new($"Cannot read the {kind} list '{text}' on {where}.");
}
