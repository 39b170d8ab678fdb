namespace FrescoAR.Engine.Input;

/// <summary>A pen: a pointer with a tip. No host event feeds it; its values are queued like any device's.</summary>
public sealed class Pen : Pointer
{
    public ButtonControl tip { get; private set; } = null!;

    protected override void FinishSetup()
    {
        base.FinishSetup();
        tip = GetControl<ButtonControl>("tip");
    }
}
