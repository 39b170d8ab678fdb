using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Interaction;

/// <summary>
/// A set of grab interactables of which one at a time has focus: the member last grabbed keeps it until a touch
/// that is not on the screen UI lands on nothing grabbable, or <see cref="ClearFocus"/> is called. A touch on an
/// interactable outside the group leaves the focus as it is. A disabled group does not follow touches.
/// </summary>
public sealed class InteractionGroup : Behaviour
{
    private readonly List<ARGrabInteractable> _members = new();
    private ARGrabInteractable? _focus;

    public IReadOnlyList<ARGrabInteractable> interactables => _members;

    /// <summary>The member with focus, or null (also once that member was destroyed).</summary>
    public ARGrabInteractable? focusInteractable => _focus.IsPresent() ? _focus : null;

    public void AddInteractable(ARGrabInteractable interactable)
    {
        ArgumentNullException.ThrowIfNull(interactable);
        if (!_members.Contains(interactable)) _members.Add(interactable);
    }

    public void RemoveInteractable(ARGrabInteractable interactable)
    {
        ArgumentNullException.ThrowIfNull(interactable);
        _members.Remove(interactable);
        if (ReferenceEquals(_focus, interactable)) _focus = null;
    }

    public void ClearFocus() => _focus = null;

    protected internal override void OnAttached() => Runtime.GetService<InteractionManager>().Add(this);

    internal override void OnRemoved()
    {
        Runtime.GetService<InteractionManager>().Remove(this);
        base.OnRemoved();
    }

    /// <summary>A touch began off the screen UI; <paramref name="grabbed"/> is what it grabbed, or null for nothing.</summary>
    internal void OnTouchBegan(ARGrabInteractable? grabbed)
    {
        if (!IsActiveAndEnabled) return;
        if (grabbed is null) _focus = null;
        else if (_members.Contains(grabbed)) _focus = grabbed;
    }
}
