namespace FrescoAR.Engine.Input;

/// <summary>
/// Describes a kind of device as data: its layout name (matched by "&lt;Name&gt;" in a path), an optional base
/// layout whose controls it inherits (a "&lt;Base&gt;" path matches it too), the usages every such device carries
/// ("LeftHand"), and its tree of controls. Register it with <see cref="InputService.RegisterLayout"/>.
/// </summary>
public sealed class InputDeviceLayout
{
    public InputDeviceLayout(string name, IReadOnlyList<InputControlItem> controls, string? baseLayout = null, IReadOnlyList<string>? usages = null)
    {
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("A device layout needs a name.", nameof(name));
        Name = name;
        Controls = controls ?? throw new ArgumentNullException(nameof(controls));
        BaseLayout = baseLayout;
        Usages = usages ?? Array.Empty<string>();
        Validate(controls, name);
    }

    public string Name { get; }

    public string? BaseLayout { get; }

    public IReadOnlyList<string> Usages { get; }

    public IReadOnlyList<InputControlItem> Controls { get; }

    private static void Validate(IReadOnlyList<InputControlItem> items, string owner)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (string.IsNullOrEmpty(item.Name) || item.Name.IndexOfAny(['/', '*', '{', '}', '<', '>']) >= 0)
                throw new ArgumentException($"Control name '{item.Name}' in layout '{owner}' is empty or holds a path character.");
            for (int j = 0; j < i; j++)
                if (string.Equals(items[j].Name, item.Name, StringComparison.OrdinalIgnoreCase))
                    throw new ArgumentException($"Layout '{owner}' has two controls named '{item.Name}'.");
            if (item.Directions && item.Type != InputControlType.Vector2)
                throw new ArgumentException($"Control '{item.Name}' in layout '{owner}' has directions but is not a 2D vector.");
            Validate(item.Children, owner + "/" + item.Name);
        }
    }
}
