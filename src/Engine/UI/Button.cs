namespace FrescoAR.Engine.UI;

/// <summary>A push button: a press and a release over it raise <see cref="onClick"/>.</summary>
public sealed class Button : Selectable
{
    public Button() => onClick = new UIEvent(this);

    public UIEvent onClick { get; }

    internal override void HandleClick() => onClick.Invoke();
}
