namespace FrescoAR.Engine.Interaction;

/// <summary>
/// The passes in which the interaction framework moves a grabbed object within one frame, in the order they run.
/// Each pass starts from where the previous one left the object, so a transformer that computes its target from
/// the grab alone gives the same answer in every pass.
/// </summary>
public enum InteractionUpdatePhase
{
    Dynamic,
    Late,
    OnBeforeRender,
}
