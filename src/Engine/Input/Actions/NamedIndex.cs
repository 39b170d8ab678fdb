namespace FrescoAR.Engine.Input;

/// <summary>
/// The one name-or-id lookup: a map's actions or an asset's maps by name (case ignored) or by id text (bare or in
/// braces), each in constant time, so loading a large definition and finding in it stay linear.
/// </summary>
internal sealed class NamedIndex
{
    public static readonly NamedIndex Empty = new();

    private readonly Dictionary<string, int> _names = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<Guid, int> _ids = new();

    /// <summary>Adds an entry; false, adding nothing, when the name is already taken.</summary>
    public bool TryAdd(string name, Guid id, int index)
    {
        if (!_names.TryAdd(name, index)) return false;
        _ids.TryAdd(id, index);
        return true;
    }

    /// <summary>The index of the entry with this name, else with this id; -1 when none has either.</summary>
    public int Find(string nameOrId)
    {
        if (_names.TryGetValue(nameOrId, out int i)) return i;
        return TryParseId(nameOrId, out var id) && _ids.TryGetValue(id, out i) ? i : -1;
    }

    public static bool TryParseId(string text, out Guid id)
    {
        var s = text.AsSpan().Trim();
        if (s.Length == 38 && s[0] == '{' && s[^1] == '}') s = s[1..^1];
        return Guid.TryParseExact(s, "D", out id);
    }
}
