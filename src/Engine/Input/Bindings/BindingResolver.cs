namespace FrescoAR.Engine.Input;

/// <summary>
/// Binding resolution: from an action's bindings in its map, the devices it may use and the asset's binding mask to
/// the action's bound inputs, one per bound control or composite.
/// </summary>
internal static class BindingResolver
{
    /// <summary>
    /// Fills <paramref name="into"/> with the action's inputs and <paramref name="controls"/> with the distinct bound
    /// controls. An input of <paramref name="previous"/> that reads the same binding through the same controls is
    /// kept, with its sample and its interactions' progress, rather than made again.
    /// </summary>
    public static void Resolve(InputAction action, InputService service, List<BoundInput> previous, List<BoundInput> into, List<InputControl> controls)
    {
        var map = action.actionMap;
        var devices = map.asset.devices ?? service.devices;
        var mask = map.asset.bindingMask;
        // A pass-through action without interactions reports every change of an input as it is, through no runner.
        bool direct = action.type == InputActionType.PassThrough && action.InteractionSpecs.Length == 0;
        var found = new List<InputControl>();
        for (int b = 0; b < map.BindingArray.Length; b++)
        {
            var info = map.Infos[b];
            ref readonly var binding = ref map.BindingArray[b];
            if (info.ActionIndex != action.Index || binding.isPartOfComposite) continue;
            var processors = Concat(info.Processors, action.ProcessorList);
            if (binding.isComposite)
            {
                var kind = info.Composite!;
                var parts = new List<PartEntry>[kind.PartNames.Length];
                for (int p = 0; p < parts.Length; p++) parts[p] = new List<PartEntry>();
                bool any = false;
                for (int p = b + 1; p < map.BindingArray.Length && map.BindingArray[p].isPartOfComposite; p++)
                {
                    if (mask is { } m && !map.BindingArray[p].Matches(m)) continue;
                    found.Clear();
                    Match(map.Infos[p], map.BindingArray[p].path!, devices, service, found, null);
                    foreach (var c in found)
                    {
                        parts[map.Infos[p].PartIndex].Add(new PartEntry(c, map.Infos[p].Processors));
                        if (!controls.Contains(c)) controls.Add(c);
                        any = true;
                    }
                }
                if (!any) continue;
                var arrays = new PartEntry[parts.Length][];
                for (int p = 0; p < parts.Length; p++) arrays[p] = parts[p].ToArray();
                Add(new BoundInput(b, info.CompositeInstance!, arrays, processors, RunnerFor(action, info, direct)), previous, into);
            }
            else
            {
                if (mask is { } m && !binding.Matches(m)) continue;
                found.Clear();
                Match(info, binding.path!, devices, service, found, action.expectedControlType);
                foreach (var c in found)
                {
                    if (!controls.Contains(c)) controls.Add(c);
                    Add(new BoundInput(b, c, processors, RunnerFor(action, info, direct)), previous, into);
                }
            }
        }
    }

    private static InteractionRunner? RunnerFor(InputAction action, BindingInfo info, bool direct) =>
        direct && info.Interactions.Length == 0 ? null : InteractionRunner.Create(info.Interactions, action.InteractionSpecs, action.type);

    private static void Add(BoundInput made, List<BoundInput> previous, List<BoundInput> into)
    {
        foreach (var old in previous)
        {
            if (!old.SameAs(made)) continue;
            if (made.Parts.Length > 0) old.AdoptParts(made);
            previous.Remove(old);
            into.Add(old);
            return;
        }
        made.Refresh();
        // What the input reads when bound is where it starts from, not a change.
        made.PreviousActuation = made.Actuation;
        made.ValueChanged = false;
        made.Fresh = true;
        into.Add(made);
    }

    private static void Match(BindingInfo info, string path, IReadOnlyList<InputDevice> devices, InputService service, List<InputControl> into, string? expectedControlType)
    {
        var parsed = info.GetPath(path);
        if (parsed is null) return;
        int start = into.Count;
        for (int d = 0; d < devices.Count; d++)
            if (devices[d].service == service) parsed.Match(devices[d], into);
        if (string.IsNullOrEmpty(expectedControlType)) return;
        for (int i = into.Count - 1; i >= start; i--)
            if (!Accepts(expectedControlType, into[i].valueType)) into.RemoveAt(i);
    }

    private static bool Accepts(string expected, InputControlType t) => expected switch
    {
        "Button" => t is InputControlType.Button or InputControlType.Axis,
        "Axis" => t is InputControlType.Button or InputControlType.Axis or InputControlType.Integer,
        "Integer" => t is InputControlType.Integer,
        "Vector2" => t is InputControlType.Vector2,
        "Vector3" => t is InputControlType.Vector3,
        "Quaternion" => t is InputControlType.Quaternion,
        _ => true,
    };

    private static IInputProcessor[] Concat(IInputProcessor[] a, IInputProcessor[] b) =>
        b.Length == 0 ? a : a.Length == 0 ? b : [.. a, .. b];
}
