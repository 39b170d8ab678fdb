namespace FrescoAR.Engine.Input;

/// <summary>
/// One binding of a definition as written, or a mask to select bindings with: a mask matches a binding when each
/// field the mask sets agrees (groups: any of the mask's ";"-separated groups is among the binding's).
/// </summary>
public struct InputBinding
{
    public string? name { get; set; }

    public Guid id { get; set; }

    public string? path { get; set; }

    public string? interactions { get; set; }

    public string? processors { get; set; }

    public string? groups { get; set; }

    public string? action { get; set; }

    public bool isComposite { get; set; }

    public bool isPartOfComposite { get; set; }

    public static InputBinding MaskByGroup(string group) => new() { groups = group };

    public static InputBinding MaskByGroups(params string[] groups) => new() { groups = string.Join(';', groups) };

    /// <summary>Whether this binding passes <paramref name="mask"/>.</summary>
    public readonly bool Matches(InputBinding mask)
    {
        if (mask.id != Guid.Empty && mask.id != id) return false;
        if (mask.name is not null && !string.Equals(mask.name, name, StringComparison.OrdinalIgnoreCase)) return false;
        if (mask.path is not null && !string.Equals(mask.path, path, StringComparison.OrdinalIgnoreCase)) return false;
        if (mask.action is not null && !string.Equals(mask.action, action, StringComparison.OrdinalIgnoreCase)) return false;
        if (mask.groups is not null && !SharesGroup(mask.groups, groups ?? string.Empty)) return false;
        return true;
    }

    private static bool SharesGroup(string wanted, string have)
    {
        foreach (var w in wanted.Split(';', StringSplitOptions.RemoveEmptyEntries))
            foreach (var h in have.Split(';', StringSplitOptions.RemoveEmptyEntries))
                if (string.Equals(w, h, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public override readonly string ToString() => isComposite ? $"{action}: {name} ({path})" : $"{action}: {path}";
}
