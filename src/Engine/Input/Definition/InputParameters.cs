using System.Globalization;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The name=value parameters written after an interaction, processor or composite ("Press(behavior=2)"). A factory
/// reads the ones it knows; a definition that gives one the factory never reads fails to load.
/// </summary>
public sealed class InputParameters
{
    public static readonly InputParameters Empty = new(Array.Empty<(string, string)>(), "");

    private readonly (string Name, string Value)[] _entries;
    private readonly bool[] _read;
    private readonly string _owner;

    internal InputParameters((string Name, string Value)[] entries, string owner)
    {
        _entries = entries;
        _read = new bool[entries.Length];
        _owner = owner;
    }

    public int Count => _entries.Length;

    public bool Has(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name, float defaultValue)
    {
        var text = Get(name);
        if (text is null) return defaultValue;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            throw new InputDefinitionException($"Parameter '{name}={text}' of {_owner} is not a number.");
        if (!float.IsFinite(v)) throw new InputDefinitionException($"Parameter '{name}={text}' of {_owner} is not a finite number.");
        return v;
    }

    /// <summary>A number parameter that may not lie below <paramref name="min"/> (a press point below 0, say).</summary>
    public float GetFloat(string name, float defaultValue, float min)
    {
        float v = GetFloat(name, defaultValue);
        if (v < min) throw new InputDefinitionException($"Parameter '{name}={Get(name)}' of {_owner} lies below {min.ToString(CultureInfo.InvariantCulture)}.");
        return v;
    }

    /// <summary>Refuses a pair of parameters that do not fit together, naming them and their owner.</summary>
    internal InputDefinitionException Mismatch(string first, string second, string rule) =>
        new($"Parameters '{first}={Get(first) ?? "default"}' and '{second}={Get(second) ?? "default"}' of {_owner} do not fit: {rule}.");

    public int GetInt(string name, int defaultValue)
    {
        var text = Get(name);
        if (text is null) return defaultValue;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            throw new InputDefinitionException($"Parameter '{name}={text}' of {_owner} is not a whole number.");
        return v;
    }

    public bool GetBool(string name, bool defaultValue)
    {
        var text = Get(name);
        if (text is null) return defaultValue;
        if (bool.TryParse(text, out var b)) return b;
        if (text == "1") return true;
        if (text == "0") return false;
        throw new InputDefinitionException($"Parameter '{name}={text}' of {_owner} is not true or false.");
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
            if (!_read[i]) throw new InputDefinitionException($"Unknown parameter '{_entries[i].Name}' of {_owner}.");
    }

    private string? Get(string name)
    {
        int i = IndexOf(name);
        if (i < 0) return null;
        _read[i] = true;
        return _entries[i].Value;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < _entries.Length; i++)
            if (string.Equals(_entries[i].Name, name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }
}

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
                        var key = pair[..eq].Trim();
                        foreach (var (given, _) in parameters)
                            if (string.Equals(given, key, StringComparison.OrdinalIgnoreCase))
                                throw new InputDefinitionException($"Parameter '{key}' is given twice in the {kind} list '{text}' on {where}.");
                        parameters.Add((key, pair[(eq + 1)..].Trim()));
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
