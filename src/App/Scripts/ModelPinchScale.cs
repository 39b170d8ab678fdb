/*
 * Scales the model by the frame-to-frame change in distance between two fingers. The first frame
 * of a pinch only records the distance, and later frames multiply the scale by a factor near 1 and
 * clamp it. The first applied pinch in the MODEL_ROTATED state also reports MODEL_SCALED.
 */
using System.Numerics;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace Kivo.Scripts;

/// <summary>Resizes the model with a two-finger pinch, each scale component kept within a range.</summary>
public class ModelPinchScale : TouchInputBase
{
    private Transform? _targetTransform;
    private float _scaleSpeed = 0.01f;
    private float _minScale = 2.5f;
    private float _maxScale = 6f;
    private float _previousDistance;
    /// <summary>
    /// Guards _previousDistance: while false, that value belongs to an earlier pinch and would make
    /// the size jump.
    /// </summary>
    private bool _wasPinchingLastFrame;
    private bool _pinchedForFirstTime;

    /// <summary>Scene wiring; a tuning value left out keeps the component's default.</summary>
    internal void Configure(Transform target, float? scaleSpeed = null, float? minScale = null, float? maxScale = null)
    {
        _targetTransform = target;
        if (scaleSpeed is { } speed) _scaleSpeed = speed;
        if (minScale is { } min) _minScale = min;
        if (maxScale is { } max) _maxScale = max;
    }

    protected override void OnUpdate()
    {
        // Over the UI the pinch pauses without ending.
        if (CanvasHitDetector.IsPointerOverUI()) return;

        if (!(firstPress > 0f && secondaryPress > 0f && tertiaryPress < 1f))
        {
            _wasPinchingLastFrame = false;
            return;
        }

        float dist = Vector2.Distance(primaryFingerPosition, secondaryFingerPosition);
        if (_wasPinchingLastFrame && _targetTransform.IsPresent())
        {
            // With speed 0.01, fingers moving from 120 to 130 apart give 1.1, so a scale of 3
            // becomes 3.3.
            float factor = 1f + (dist - _previousDistance) * _scaleSpeed;
            _targetTransform.localScale = ClampVector(_targetTransform.localScale * factor, _minScale, _maxScale);
            if (!_pinchedForFirstTime && HelpAr.CurrentHelpARState == HelpAr.HelpArState.MODEL_ROTATED)
            {
                _pinchedForFirstTime = true;
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_SCALED);
            }
        }

        _previousDistance = dist;
        _wasPinchingLastFrame = true;
    }

    /// <summary>
    /// Components are clamped separately, so an uneven scale changes its proportions once one of
    /// them reaches a limit.
    /// </summary>
    private static Vector3 ClampVector(Vector3 v, float min, float max) => new(MathRules.Clamp(v.X, min, max), MathRules.Clamp(v.Y, min, max), MathRules.Clamp(v.Z, min, max));
}
