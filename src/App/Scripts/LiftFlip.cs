using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

/// <summary>
/// Behind the lift-and-flip toggle: switched on, the picture rises 3 units and turns half about its own forward
/// axis; switched off, it comes down 3 units and turns half again, which restores its orientation. The toggle's
/// state is the only record of whether the picture is lifted.
/// </summary>
public class LiftFlip : ScriptComponent
{
    private const float LiftHeight = 3f;

    private Toggle _liftFlipToggle = null!;
    private Transform _liftIcon = null!;
    private Label _iconLabel = null!;
    private Transform _quadTransform = null!;

    /// <summary>The scene's references, set before the component is created.</summary>
    internal void Configure(Toggle liftFlipToggle, Transform liftIcon, Label iconLabel, Transform quadTransform)
    {
        _liftFlipToggle = liftFlipToggle;
        _liftIcon = liftIcon;
        _iconLabel = iconLabel;
        _quadTransform = quadTransform;
    }

    protected override void OnEnable() => _liftFlipToggle.onValueChanged.AddListener(LiftAndFlipQuadGraphic);

    // Drops every run-time listener of the toggle, whoever added it; the scene's own listeners stay.
    protected override void OnDisable() => _liftFlipToggle.onValueChanged.RemoveAllListeners();

    /// <summary>Puts the picture back down when it is lifted; bound to a screen control.</summary>
    public void ResetLiftFlip()
    {
        if (_liftFlipToggle.isOn) _liftFlipToggle.isOn = false;
    }

    private void LiftAndFlipQuadGraphic(bool liftUp)
    {
        _quadTransform.position += Vector3.UnitY * (liftUp ? LiftHeight : -LiftHeight);
        _liftIcon.rotation = Rotations.Euler(0f, 0f, liftUp ? -90f : 90f);
        _iconLabel.text = liftUp ? "Floor" : "Fresco";
        var halfTurn = Rotations.AngleAxis(180f, _quadTransform.forward);
        _quadTransform.rotation = halfTurn * _quadTransform.rotation;
    }
}
