using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Interaction;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

/// <summary>
/// A runtime that knows the XR layouts, with the host's touchscreen, mouse and keyboard, an XR rig wrapper with all
/// nine maps enabled and one listener on all of them. Devices are added per test.
/// </summary>
internal sealed class XRRig
{
    public readonly SceneRuntime Runtime = new();
    public readonly InputService Input;
    public readonly OrvaDefaultInputActions1 Actions = new();
    public readonly OrvaListener Heard = new();

    public XRRig()
    {
        Input = Runtime.GetService<InputService>();
        XRDeviceLayouts.RegisterAll(Input);
        Input.AddHostDevices();
        Actions.OrvaHead.AddCallbacks(Heard);
        Actions.OrvaLeft.AddCallbacks(Heard);
        Actions.OrvaLeftInteraction.AddCallbacks(Heard);
        Actions.OrvaLeftLocomotion.AddCallbacks(Heard);
        Actions.OrvaRight.AddCallbacks(Heard);
        Actions.OrvaRightInteraction.AddCallbacks(Heard);
        Actions.OrvaRightLocomotion.AddCallbacks(Heard);
        Actions.OrvaUI.AddCallbacks(Heard);
        Actions.TouchscreenGestures.AddCallbacks(Heard);
        Actions.Enable();
        Runtime.Step();
        Heard.Reports.Clear();
    }

    /// <summary>Adds a device of <paramref name="layout"/>, with a hand usage ("LeftHand") when given.</summary>
    public InputDevice Add(string layout, string? hand = null)
    {
        var device = hand is null ? Input.AddDevice(layout) : Input.AddDevice(layout, hand);
        Runtime.Step();
        return device;
    }

    /// <summary>Sets controls of <paramref name="device"/> in one frame: pairs of a control path and a float, Vector2, Vector3 or Quaternion.</summary>
    public void Set(InputDevice device, params (string Control, object Value)[] values)
    {
        foreach (var (path, value) in values)
        {
            var control = device.TryGetControl(path) ?? throw new ArgumentException($"{device} has no control {path}");
            switch (value)
            {
                case Vector2 v2: Input.QueueValue(control, v2); break;
                case Vector3 v3: Input.QueueValue(control, v3); break;
                case Quaternion q: Input.QueueValue(control, q); break;
                default: Input.QueueValue(control, Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            }
        }
        Runtime.Step();
    }

    public void Frame(params HostInputEvent[] events)
    {
        foreach (var e in events) Input.QueueEvent(e);
        Runtime.Step();
    }
}
