using System.Numerics;
using System.Text;
using System.Text.Json;
using FrescoAR.Engine.Input;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// Reads a 2D value (a screen position, a stick) from an input action chosen by <see cref="inputSourceMode"/>:
/// its own direct action (<see cref="InputSourceMode.InputAction"/>), or an action given by reference
/// (<see cref="InputSourceMode.InputActionReference"/>). Only the direct action is the reader's to switch on and
/// off, so <see cref="EnableDirectActionIfModeUsed"/> and <see cref="DisableDirectActionIfModeUsed"/> change
/// nothing in any other mode.
/// </summary>
public sealed class Vector2InputReader
{
    /// <param name="name">The reader's name; its direct action and that action's map carry it too.</param>
    /// <param name="inputSourceMode">Where the value comes from.</param>
    /// <param name="bindingPaths">Controls the direct action binds (for example "&lt;Touchscreen&gt;/primaryTouch/startPosition").</param>
    public Vector2InputReader(string name, InputSourceMode inputSourceMode = InputSourceMode.InputActionReference, params string[] bindingPaths)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(bindingPaths);
        this.name = name;
        this.inputSourceMode = inputSourceMode;
        inputAction = InputActionAsset.FromJson(DirectDefinition(name, bindingPaths)).actionMaps[0].actions[0];
    }

    public string name { get; }

    public InputSourceMode inputSourceMode { get; set; }

    /// <summary>The reader's own action, a 2D value action named after the reader.</summary>
    public InputAction inputAction { get; }

    /// <summary>The action read in <see cref="InputSourceMode.InputActionReference"/> mode; null reads the default value.</summary>
    public InputAction? inputActionReference { get; set; }

    /// <summary>The action the current mode reads, or null.</summary>
    public InputAction? activeAction => inputSourceMode switch
    {
        InputSourceMode.InputAction => inputAction,
        InputSourceMode.InputActionReference => inputActionReference,
        _ => null,
    };

    public void EnableDirectActionIfModeUsed()
    {
        if (inputSourceMode == InputSourceMode.InputAction) inputAction.actionMap.Enable();
    }

    public void DisableDirectActionIfModeUsed()
    {
        if (inputSourceMode == InputSourceMode.InputAction) inputAction.actionMap.Disable();
    }

    /// <summary>The active action's value; the default value without one or while it is not enabled.</summary>
    public Vector2 ReadValue() => TryReadValue(out var v) ? v : default;

    /// <summary>True with the active action's value while that action is enabled.</summary>
    public bool TryReadValue(out Vector2 value)
    {
        var action = activeAction;
        if (action is null || !action.enabled)
        {
            value = default;
            return false;
        }
        value = action.ReadValue<Vector2>();
        return true;
    }

    private const string NameProperty = "name";

    private static string DirectDefinition(string name, string[] bindingPaths)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString(NameProperty, name);
            w.WriteStartArray("maps");
            w.WriteStartObject();
            w.WriteString(NameProperty, name);
            w.WriteStartArray("actions");
            w.WriteStartObject();
            w.WriteString(NameProperty, name);
            w.WriteString("type", "Value");
            w.WriteString("expectedControlType", "Vector2");
            w.WriteEndObject();
            w.WriteEndArray();
            w.WriteStartArray("bindings");
            foreach (var path in bindingPaths)
            {
                w.WriteStartObject();
                w.WriteString("path", path);
                w.WriteString("action", name);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
