using FrescoAR.Engine.Input;
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace Scripts.Utilities;

/// <summary>Turns the model about the vertical by a fixed step per frame, the way depending on which side of the touch start the finger is.</summary>
public class ModelRotator : TouchInputBase
{
    private Transform? objectToRotate;
    private float _multiplier = 1f;
    private Vector2 _startTouchPosition;

    /// <summary>Scene wiring; without a multiplier the component's default stays.</summary>
    internal void Configure(Transform target, float? multiplier = null)
    {
        objectToRotate = target;
        if (multiplier is { } m) _multiplier = m;
    }

    protected override void OnTapStarted(InputAction.CallbackContext context)
    {
        base.OnTapStarted(context);
        _startTouchPosition = context.ReadValue<Vector2>();
    }

    private bool IsSingleFingerPress() => tertiaryPress < 1f && secondaryPress < 1f && firstPress > 0f;

    protected override void OnUpdate()
    {
        if (CanvasHitDetector.IsPointerOverUI()) return;
        if (!IsSingleFingerPress()) return;

        float dx = primaryFingerPosition.X - _startTouchPosition.X;
        var axis = MathRules.Normalize(new Vector3(0f, -dx, 0f));
        if (objectToRotate.IsPresent()) objectToRotate.RotateAround(objectToRotate.position, axis, _multiplier);

        // No once-only flag: the state itself stops the milestone after the first call.
        if (HelpAr.CurrentHelpARState <= HelpAr.HelpArState.MODEL_DRAGGED)
            HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_ROTATED);
    }
}
