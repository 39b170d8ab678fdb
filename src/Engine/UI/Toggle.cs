namespace FrescoAR.Engine.UI;

/// <summary>
/// An on/off switch. A click flips it. <see cref="onValueChanged"/> is raised with the new value only when
/// the value really changes, whether a click or code changed it.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public Toggle() => onValueChanged = new UIEvent<bool>(this);

    public UIEvent<bool> onValueChanged { get; }

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="onValueChanged"/>: for scene setup.</summary>
    public void SetIsOnWithoutNotify(bool value) => _isOn = value;

    internal override void HandleClick() => isOn = !_isOn;
}
