using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

/// <summary>
/// Behind the lift-and-flip toggle: switched on, the picture rises 3 units and turns half about its own forward
/// axis; switched off, it goes back to the place on the model it had before the lift, whatever the model did
/// meanwhile (a resize while lifted would otherwise change how far a 3-unit drop brings it back). What changed the
/// picture on the model while it was up (a new fresco's proportions) stays.
/// </summary>
public class LiftFlip : ScriptComponent
{
    private const float LiftHeight = 3f;

    private Toggle _liftFlipToggle = null!;
    private Transform _liftIcon = null!;
    private Label _iconLabel = null!;
    private Transform _quadTransform = null!;

    // The picture's place on the model before the lift, and just after it; kept while it is lifted.
    private bool _lifted;
    private Vector3 _groundLocalPosition;
    private Quaternion _groundLocalRotation;
    private Vector3 _liftedLocalPosition;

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
        if (liftUp)
        {
            _groundLocalPosition = _quadTransform.localPosition;
            _groundLocalRotation = _quadTransform.localRotation;
        }
        _liftIcon.rotation = Rotations.Euler(0f, 0f, liftUp ? -90f : 90f);
        _iconLabel.text = liftUp ? "Floor" : "Fresco";
        if (!liftUp && _lifted)
        {
            _quadTransform.localPosition = _groundLocalPosition + (_quadTransform.localPosition - _liftedLocalPosition);
            _quadTransform.localRotation = _groundLocalRotation;
            _lifted = false;
            return;
        }
        // Lifting, or lowering a picture whose lift this component did not see: relative to where it is.
        _quadTransform.position += Vector3.UnitY * (liftUp ? LiftHeight : -LiftHeight);
        var halfTurn = Rotations.AngleAxis(180f, _quadTransform.forward);
        _quadTransform.rotation = halfTurn * _quadTransform.rotation;
        _lifted = liftUp;
        if (liftUp) _liftedLocalPosition = _quadTransform.localPosition;
    }
}
