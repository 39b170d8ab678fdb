using System.Globalization;
using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The name=value parameters written after an interaction, processor or composite ("Press(behavior=2)"). A factory
/// reads the ones it knows; a definition that gives one the factory never reads fails to load.
/// </summary>
public sealed class InputParameters
{
    public static readonly InputParameters Empty = new(Array.Empty<(string, string)>(), new Dictionary<string, int>(), "");

    private readonly (string Name, string Value)[] _entries;
    private readonly bool[] _read;

    // Name to entry, so a kind reading many parameters does not scan the list for each.
    private readonly Dictionary<string, int> _index;
    private readonly string _owner;

    /// <param name="index">Each entry's name (case ignored) to its position in <paramref name="entries"/>.</param>
    internal InputParameters((string Name, string Value)[] entries, Dictionary<string, int> index, string owner)
    {
        _entries = entries;
        _read = new bool[entries.Length];
        _index = index;
        _owner = owner;
    }

    public int Count => _entries.Length;

    public bool Has(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name, float defaultValue)
    {
        var text = Get(name);
        if (text is null) return defaultValue;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            throw new InputDefinitionException($"Parameter '{name}={Excerpt.Of(text)}' of {_owner} is not a number.");
        if (!float.IsFinite(v)) throw new InputDefinitionException($"Parameter '{name}={Excerpt.Of(text)}' of {_owner} is not a finite number.");
        return v;
    }

    /// <summary>A number parameter that may not lie below <paramref name="min"/> (a press point below 0, say).</summary>
    public float GetFloat(string name, float defaultValue, float min)
    {
        float v = GetFloat(name, defaultValue);
        if (v < min) throw new InputDefinitionException($"Parameter '{name}={Excerpt.Of(Get(name)!)}' of {_owner} lies below {min.ToString(CultureInfo.InvariantCulture)}.");
        return v;
    }

    /// <summary>Refuses a pair of parameters that do not fit together, naming them and their owner.</summary>
    internal InputDefinitionException Mismatch(string first, string second, string rule) =>
        new($"Parameters '{first}={Given(first)}' and '{second}={Given(second)}' of {_owner} do not fit: {rule}.");

    private string Given(string name) => Get(name) is { } text ? Excerpt.Of(text) : "default";

    public int GetInt(string name, int defaultValue)
    {
        var text = Get(name);
        if (text is null) return defaultValue;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            throw new InputDefinitionException($"Parameter '{name}={Excerpt.Of(text)}' of {_owner} is not a whole number.");
        return v;
    }

    public bool GetBool(string name, bool defaultValue)
    {
        var text = Get(name);
        if (text is null) return defaultValue;
        if (bool.TryParse(text, out var b)) return b;
        if (text == "1") return true;
        if (text == "0") return false;
        throw new InputDefinitionException($"Parameter '{name}={Excerpt.Of(text)}' of {_owner} is not true or false.");
    }

    /// <summary>An integer parameter that must lie in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public int GetInt(string name, int defaultValue, int min, int max)
    {
        int v = GetInt(name, defaultValue);
        if (v < min || v > max) throw new InputDefinitionException($"Parameter '{name}={v}' of {_owner} lies outside {min} to {max}.");
        return v;
    }

    internal void ThrowIfAnyUnread()
    {
        for (int i = 0; i < _entries.Length; i++)
            if (!_read[i]) throw new InputDefinitionException($"Unknown parameter '{Excerpt.Of(_entries[i].Name)}' of {_owner}.");
    }

    private string? Get(string name)
    {
        int i = IndexOf(name);
        if (i < 0) return null;
        _read[i] = true;
        return _entries[i].Value;
    }

    private int IndexOf(string name) => name is not null && _index.TryGetValue(name, out int i) ? i : -1;
}

/// <summary>One entry of an "interactions" or "processors" list: a kind name and its parameters.</summary>
internal readonly record struct NamedEntry(string Name, InputParameters Parameters)
{
    /// <summary>
    /// Reads "Name", "Name(a=1,b=2)" entries separated by commas, in one pass over the text.
    /// <paramref name="kind"/> ("interaction") and <paramref name="where"/> ("action 'Tap' of map 'AR Action Map'")
    /// name the list in failures.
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
            if (i == start) throw Malformed(text, start, kind, where);
            var name = text[start..i];
            var parameters = InputParameters.Empty;
            if (i < text.Length && text[i] == '(')
            {
                int close = text.IndexOf(')', i);
                if (close < 0) throw Malformed(text, start, kind, where);
                if (close > i + 1) parameters = ParseParameters(text, i + 1, close, kind, name, where);
                i = close + 1;
            }
            result.Add(new NamedEntry(name, parameters));
            if (i == text.Length) break;
            if (text[i] != ',') throw Malformed(text, i, kind, where);
            i++;
        }
        return result.ToArray();
    }

    /// <summary>The name=value pairs of <paramref name="text"/> from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    private static InputParameters ParseParameters(string text, int from, int to, string kind, string name, string where)
    {
        // Every comma ends a pair, or the list is refused below: the count is exact.
        var entries = new (string, string)[text.AsSpan(from, to - from).Count(',') + 1];
        var index = new Dictionary<string, int>(entries.Length, StringComparer.OrdinalIgnoreCase);
        int start = from;
        for (int n = 0; n < entries.Length; n++)
        {
            int end = text.IndexOf(',', start, to - start);
            if (end < 0) end = to;
            int eq = text.IndexOf('=', start, end - start);
            if (eq <= start || eq == end - 1) throw Malformed(text, start, kind, where);
            var key = text[start..eq].Trim();
            if (!index.TryAdd(key, n))
                throw new InputDefinitionException($"Parameter '{Excerpt.Of(key)}' is given twice in the {kind} list '{Excerpt.Of(text)}' on {where}.");
            entries[n] = (key, text[(eq + 1)..end].Trim());
            start = end + 1;
        }
        return new InputParameters(entries, index, $"{kind} '{Excerpt.Of(name)}' on {where}");
    }

    /// <summary>A list cut short in the message also says where in it reading stopped.</summary>
    private static InputDefinitionException Malformed(string text, int at, string kind, string where)
    {
        var message = $"Cannot read the {kind} list '{Excerpt.Of(text)}' on {where}";
        if (text.Length > Excerpt.MaxLength)
        {
            message += at >= text.Length
                ? ": stopped at its end"
                : $": stopped at character {at + 1}, '{Excerpt.Of(text.Substring(at, Math.Min(text.Length - at, Excerpt.MaxLength + 1)))}'";
        }
        return new(message + ".");
    }
}
