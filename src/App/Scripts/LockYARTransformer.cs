using System.Numerics;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Maths;

namespace Kivo.Scripts;

/// <summary>
/// The grab path's transformer: keeps a grabbed model at the height of its first grab, and reports the user's first
/// move, turn and resize of it (measured from the first grab, in that order) to the help-state hub, whatever state
/// the hub is in.
/// </summary>
public class LockYARTransformer : ARTransformer
{
    private const float MoveThreshold = 0.02f;
    private const float RotationThreshold = 2.0f;
    private const float ScaleThreshold = 0.05f;

    private float _originalYPosition;
    private Quaternion _originalRotation = new(0f, 0f, 0f, 0f);
    private Vector3 _originalPosition = Vector3.Zero;
    private Vector3 _originalScale = Vector3.One;
    private bool _initialGrab;
    private bool _objectMoved;
    private bool _objectRotated;
    private bool _objectScaled;

    public override void OnGrab(ARGrabInteractable grabInteractable)
    {
        base.OnGrab(grabInteractable);
        // Later grabs keep measuring from the first one.
        if (_initialGrab) return;
        var t = grabInteractable.Transform;
        _originalRotation = t.rotation;
        _originalYPosition = t.position.Y;
        _originalPosition = t.position;
        _originalScale = t.localScale;
        _initialGrab = true;
    }

    public override void Process(ARGrabInteractable grabInteractable, InteractionUpdatePhase updatePhase, ref Pose targetPose, ref Vector3 localScale)
    {
        base.Process(grabInteractable, updatePhase, ref targetPose, ref localScale);

        var p = targetPose.position;
        targetPose = new Pose(new Vector3(p.X, _originalYPosition, p.Z), targetPose.rotation);

        if (!_objectMoved)
        {
            float d = Vector3.Distance(_originalPosition, targetPose.position);
            if (d >= MoveThreshold)
            {
                _objectMoved = true;
                Log.Info("Object moved for the first time: {0:F4} meters", d);
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_DRAGGED);
            }
        }

        if (!_objectRotated && _objectMoved)
        {
            float angle = MathRules.Angle(_originalRotation, targetPose.rotation);
            if (angle >= RotationThreshold)
            {
                _objectRotated = true;
                Log.Info("Object rotated for the first time: {0:F4} degrees", angle);
                HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_ROTATED);
            }
        }

        if (!_objectScaled && _objectRotated)
        {
            float original = _originalScale.Length();
            // A first grab at zero size gives no ratio to measure; such a model never counts as resized.
            if (original > 0f)
            {
                float r = MathF.Abs((localScale.Length() - original) / original);
                if (r >= ScaleThreshold)
                {
                    _objectScaled = true;
                    Log.Info("Object scaled for the first time: {0:F2}%", r * 100f);
                    HelpAr.CallARHelpStateChange(HelpAr.HelpArState.MODEL_SCALED);
                }
            }
        }
    }

    public void SetOriginalPosition(float yPositionWorld) => _originalYPosition = yPositionWorld;

    public void SetOriginalRotation(Quaternion rotation) => _originalRotation = rotation;
}
