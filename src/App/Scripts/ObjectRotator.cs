/*
 * Follows the midpoint of two fingers: its sideways change turns the model and its vertical change
 * resizes it. The first frame of a gesture only stores the midpoint, and later frames apply the
 * difference from the stored one. Sizes are computed from the scale captured at start, which keeps
 * the model's proportions.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

/// <summary>Turns the model about the vertical with a sideways two-finger move and resizes it with a vertical one.</summary>
public class ObjectRotator : TouchInputBase
{
    private Transform? _draggable;
    private bool enableRotation = true;
    private bool enableScaling = true;
    public float rotationSpeed = 0.2f;
    public float scaleSpeed = 0.01f;
    public float scaleRangeMin = 2f;
    public float scaleRangeMax = 16f;
    private Vector2 prevMidPoint;
    private bool isGestureActive;
    /// <summary>
    /// Stays zero if no model is present at start, and the zero X then keeps resizing off.
    /// </summary>
    private Vector3 initialScale;
    private bool _scaledForFirstTime;
    private bool _rotatedForFirstTime;

    /// <summary>Scene wiring.</summary>
    internal void Configure(Transform draggable, bool rotation = true, bool scaling = true)
    {
        _draggable = draggable;
        enableRotation = rotation;
        enableScaling = scaling;
    }

    protected override void OnStart()
    {
        if (_draggable.IsPresent()) initialScale = _draggable.localScale;
    }

    private bool IsDoubleFingerPress() => tertiaryPress < 1f && secondaryPress > 0f && firstPress > 0f;

    protected override void OnUpdate()
    {
        // A third finger freezes the gesture; lifting it resumes against the last two-finger midpoint.
        if (tertiaryPress > 0f && secondaryPress > 0f && firstPress > 0f) return;

        if (!IsDoubleFingerPress() || CanvasHitDetector.IsPointerOverUI())
        {
            // Ending the gesture makes the next one store a fresh midpoint, so the model does not
            // jump to where the fingers land.
            isGestureActive = false;
            return;
        }

        var mid = (primaryFingerPosition + secondaryFingerPosition) * 0.5f;
        if (!isGestureActive)
        {
            prevMidPoint = mid;
            isGestureActive = true;
            return;
        }

        if (!_draggable.IsPresent()) return;

        if (enableRotation)
        {
            // At speed 0.2, a midpoint 50 further right turns the model by 10 degrees.
            float angle = (mid.X - prevMidPoint.X) * rotationSpeed;
            _draggable.Rotate(new Vector3(0f, angle, 0f), Space.World);
            if (!_rotatedForFirstTime && HelpAr.CurrentHelpARState == HelpAr.HelpArState.MODEL_DRAGGED)
            {
                _rotatedForFirstTime = true;
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_ROTATED);
            }
        }

        if (enableScaling && initialScale.X != 0f)
        {
            // The X scale is clamped and the other axes follow by ratio. From a start scale of (4,
            // 2, 4), a rise of 100 at speed 0.01 gives X = 5, a ratio of 1.25 and a scale of (5,
            // 2.5, 5).
            float x = MathRules.Clamp(_draggable.localScale.X + (mid.Y - prevMidPoint.Y) * scaleSpeed, scaleRangeMin, scaleRangeMax);
            _draggable.localScale = initialScale * (x / initialScale.X);
            // Measured against the start scale, so small changes over several gestures can add up
            // to the step.
            if (!_scaledForFirstTime && MathF.Abs(initialScale.X - _draggable.localScale.X) > 0.15f
                && HelpAr.CurrentHelpARState == HelpAr.HelpArState.MODEL_ROTATED)
            {
                _scaledForFirstTime = true;
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_SCALED);
            }
        }

        prevMidPoint = mid;
    }
}
