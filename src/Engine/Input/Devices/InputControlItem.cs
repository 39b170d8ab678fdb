namespace FrescoAR.Engine.Input;

/// <summary>One control of a device layout: its name, value kind, usages and the controls inside it.</summary>
public sealed class InputControlItem
{
    public InputControlItem(string name, InputControlType type, params string[] usages)
    {
        Name = name;
        Type = type;
        Usages = usages;
    }

    public string Name { get; }

    public InputControlType Type { get; }

    /// <summary>Control usages, matched by "{Usage}" in a path ("Submit", "Trigger").</summary>
    public IReadOnlyList<string> Usages { get; }

    /// <summary>
    /// The name of a button beside this control whose press makes this control count as actuated: a pointer
    /// position is "in use" while its press is down, so press and tap interactions work on positions.
    /// </summary>
    public string? PressControl { get; init; }

    /// <summary>For a 2D vector: adds "up", "down", "left" and "right" buttons read from it, as on a stick.</summary>
    public bool Directions { get; init; }

    public IReadOnlyList<InputControlItem> Children { get; init; } = Array.Empty<InputControlItem>();
}
