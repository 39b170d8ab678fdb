/*
 * Merges a chain of layouts into one list of top-level items and creates their controls, filling
 * the device's lists as it goes. BuildLevel calls itself for children, has AddDerived attach the
 * axes and direction buttons read from a vector, and ties controls to press buttons once the level
 * is complete. A layout that breaks a rule throws ArgumentException midway, when the lists may
 * already hold some controls.
 */
namespace FrescoAR.Engine.Input;

/// <summary>Builds a device's control tree from its layout and the layouts it derives from.</summary>
internal static class ControlTreeBuilder
{
    /// <param name="chain">The device's layout first, then its base, then the base's base.</param>
    public static void Build(InputDevice device, IReadOnlyList<InputDeviceLayout> chain, List<InputControl> top, List<InputControl> all)
    {
        var items = new List<InputControlItem>();
        // Walks from the deepest base to the device's own layout, so a derived layout wins. A
        // control of the same name takes the base's place in the order and replaces it whole: the
        // base item's children and usages are not merged in.
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            foreach (var item in chain[i].Controls)
            {
                int at = items.FindIndex(x => string.Equals(x.Name, item.Name, StringComparison.OrdinalIgnoreCase));
                if (at >= 0) items[at] = item;
                else items.Add(item);
            }
        }
        BuildLevel(device, null, items, top, all, chain[0].Name);
    }

    private static void BuildLevel(InputDevice device, InputControl? parent, IReadOnlyList<InputControlItem> items, List<InputControl> top, List<InputControl> all, string layoutName)
    {
        // Runs parallel to items, so the second loop can get from an item's index to its control.
        var made = new InputControl[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var c = Create(device, parent, item.Name, item.Type, item.Usages.ToArray());
            made[i] = c;
            if (parent is null) top.Add(c);
            else parent.AddChild(c);
            all.Add(c);
            // Derived controls come before declared children, so a gamepad's list runs leftStick,
            // its x, y, up, down, left, right, and then rightStick.
            AddDerived(device, c, item, all);
            BuildLevel(device, c, item.Children, top, all, layoutName);
        }

        // A second pass is needed because a press button may follow the control that names it: in
        // Pointer, position is item 0 and press is item 2.
        for (int i = 0; i < items.Count; i++)
        {
            var press = items[i].PressControl;
            if (press is null) continue;
            int at = -1;
            // Names are unique within a level, as layouts refuse duplicates and the merge replaces
            // them, so at most one item matches.
            for (int j = 0; j < items.Count; j++)
                if (string.Equals(items[j].Name, press, StringComparison.OrdinalIgnoreCase)) at = j;
            // Refuses a missing name, the control itself, a value that is neither button nor axis,
            // and a target with a press control of its own. The last check keeps links one step
            // long, so they cannot form a cycle.
            if (at < 0 || at == i || items[at].Type is not (InputControlType.Button or InputControlType.Axis) || items[at].PressControl is not null)
                throw new ArgumentException($"Press control '{press}' of control '{made[i].path}' (layout '{layoutName}') is not a button beside it.");
            made[i].PressControl = made[at];
            // Dependents holds these linked siblings as well as the derived children added in
            // Derived.
            made[at].Dependents.Add(made[i]);
        }
    }

    /// <summary>
    /// Any type without a case becomes a plain control of type None, which cannot be written.
    /// </summary>
    private static InputControl Create(InputDevice device, InputControl? parent, string name, InputControlType type, string[] usages) => type switch
    {
        InputControlType.Button => new ButtonControl(device, parent, name, usages),
        InputControlType.Axis => new AxisControl(device, parent, name, InputControlType.Axis, usages),
        InputControlType.Integer => new IntegerControl(device, parent, name, usages),
        InputControlType.Vector2 => new Vector2Control(device, parent, name, usages),
        InputControlType.Vector3 => new Vector3Control(device, parent, name, usages),
        InputControlType.Quaternion => new QuaternionControl(device, parent, name, usages),
        _ => new InputControl(device, parent, name, InputControlType.None, usages),
    };

    private static void AddDerived(InputDevice device, InputControl c, InputControlItem item, List<InputControl> all)
    {
        switch (c)
        {
            case Vector2Control v2:
                v2.x = Derived<AxisControl>(device, c, item, "x", DerivedComponent.X, all);
                v2.y = Derived<AxisControl>(device, c, item, "y", DerivedComponent.Y, all);
                // Without Directions the four button properties stay unassigned, and the layout
                // may declare children with those names.
                if (item.Directions)
                {
                    v2.up = Derived<ButtonControl>(device, c, item, "up", DerivedComponent.Up, all);
                    v2.down = Derived<ButtonControl>(device, c, item, "down", DerivedComponent.Down, all);
                    v2.left = Derived<ButtonControl>(device, c, item, "left", DerivedComponent.Left, all);
                    v2.right = Derived<ButtonControl>(device, c, item, "right", DerivedComponent.Right, all);
                }
                break;
            case Vector3Control v3:
                v3.x = Derived<AxisControl>(device, c, item, "x", DerivedComponent.X, all);
                v3.y = Derived<AxisControl>(device, c, item, "y", DerivedComponent.Y, all);
                v3.z = Derived<AxisControl>(device, c, item, "z", DerivedComponent.Z, all);
                break;
        }
    }

    private static T Derived<T>(InputDevice device, InputControl parent, InputControlItem item, string name, DerivedComponent part, List<InputControl> all) where T : InputControl
    {
        // Compared ignoring case, so a Vector2 item that declares a child "X" is refused instead
        // of ending up with two controls of one name.
        foreach (var child in item.Children)
            if (string.Equals(child.Name, name, StringComparison.OrdinalIgnoreCase))
                throw new ArgumentException($"Control '{parent.path}' cannot declare '{name}': its value kind provides it.");
        // The type has to agree with T or the cast below fails: ButtonControl gives Button, and
        // everything else is taken to be AxisControl.
        var type = typeof(T) == typeof(ButtonControl) ? InputControlType.Button : InputControlType.Axis;
        var c = (T)Create(device, parent, name, type, Array.Empty<string>());
        // Once this is set, InputDevice.Write rejects the control; its value can only come from
        // the parent.
        c.Derive = part;
        parent.AddChild(c);
        parent.Dependents.Add(c);
        all.Add(c);
        return c;
    }
}
