using System.Diagnostics.CodeAnalysis;

namespace FrescoAR.Engine.AR;

/// <summary>
/// What one planes-changed notification reports. The lists belong to this notification alone. Removed planes are
/// still present while the notification runs and are destroyed right after it.
/// </summary>
[SuppressMessage("Naming", "CA1711", Justification = "The AR platform's name for a notification's payload; a struct, so it cannot derive from EventArgs.")]
public readonly struct ARPlanesChangedEventArgs
{
    public ARPlanesChangedEventArgs(IReadOnlyList<ARPlane> added, IReadOnlyList<ARPlane> updated, IReadOnlyList<ARPlane> removed)
    {
        this.added = added;
        this.updated = updated;
        this.removed = removed;
    }

    public IReadOnlyList<ARPlane> added { get; }

    public IReadOnlyList<ARPlane> updated { get; }

    public IReadOnlyList<ARPlane> removed { get; }
}
