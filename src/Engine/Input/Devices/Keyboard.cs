namespace FrescoAR.Engine.Input;

/// <summary>The keyboard: one button per <see cref="Key"/>, fed by the host's key events.</summary>
public sealed class Keyboard : InputDevice
{
    private ButtonControl[] _keys = Array.Empty<ButtonControl>();

    public ButtonControl this[Key key] => key == Key.None
        ? throw new ArgumentException("Key.None has no control.", nameof(key))
        : _keys[(int)key];

    protected override void FinishSetup()
    {
        var keys = Enum.GetValues<Key>();
        _keys = new ButtonControl[keys.Length];
        foreach (var key in keys)
            if (key != Key.None) _keys[(int)key] = GetControl<ButtonControl>(BuiltInLayouts.KeyControlName(key));
    }

    protected internal override void OnHostEvent(in HostInputEvent e)
    {
        if (e.Kind is not (HostEventKind.KeyDown or HostEventKind.KeyUp) || e.Key == Key.None) return;
        SetValue(_keys[(int)e.Key], e.Kind == HostEventKind.KeyDown ? 1f : 0f);
    }
}

/// <summary>Keyboard keys. Each key's control on the Keyboard device is named after it with a lower-case first letter
/// ("a", "upArrow", "leftShift").</summary>
public enum Key
{
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
}
