namespace FrescoAR.Engine.Input;

/// <summary>A control scheme of a definition: its name, the binding group it selects and the devices it asks for.</summary>
public sealed class InputControlScheme
{
    public InputControlScheme(string name, string bindingGroup, IReadOnlyList<DeviceRequirement> deviceRequirements)
    {
        this.name = name;
        this.bindingGroup = bindingGroup;
        this.deviceRequirements = deviceRequirements;
    }

    public string name { get; }

    public string bindingGroup { get; }

    public IReadOnlyList<DeviceRequirement> deviceRequirements { get; }

    public readonly record struct DeviceRequirement(string controlPath, bool isOptional, bool isOR);

    public override string ToString() => name;
}
