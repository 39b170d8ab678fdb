using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Input;

/// <summary>
/// The input-action service of one runtime. The host queues device events; at the start of each frame the
/// service applies them in order to the devices and fires action callbacks.
/// </summary>
public sealed class InputService : IFrameSystem
{
    private readonly List<HostInputEvent> _queue = new();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The service of the current runtime.</summary>
    public static InputService Current => (SceneRuntime.Current ?? throw new InvalidOperationException("No scene runtime is current.")).GetService<InputService>();

    public void QueueEvent(in HostInputEvent e) => _queue.Add(e);

    public void Step(SceneRuntime runtime)
    {
        // TODO: apply events to devices and fire callbacks.
        _queue.Clear();
    }
}
