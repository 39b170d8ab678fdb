using System.Numerics;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Scene;

namespace FrescoAR.App.Tests.Actions;

/// <summary>A runtime with the devices the desktop adds, and one-line frames of touches and mouse presses.</summary>
internal sealed class TouchScene
{
    public readonly SceneRuntime Runtime = new();
    public readonly InputService Input;

    public TouchScene(bool touchscreen = true, bool mouse = true)
    {
        Input = Runtime.GetService<InputService>();
        if (touchscreen) Input.AddTouchscreen();
        if (mouse) Input.AddMouse();
    }

    public void Frame(params HostInputEvent[] events)
    {
        foreach (var e in events) Input.QueueEvent(e);
        Runtime.Step();
    }

    public void Down(int slot, float x, float y) => Frame(HostInputEvent.TouchDown(slot, new Vector2(x, y)));

    public void Move(int slot, float x, float y) => Frame(HostInputEvent.TouchMove(slot, new Vector2(x, y)));

    public void Up(int slot, float x, float y) => Frame(HostInputEvent.TouchUp(slot, new Vector2(x, y)));

    /// <summary>The desktop's first finger: the mouse's left button and touch slot 0 together.</summary>
    public void MouseAndFinger(bool down, float x, float y)
    {
        var p = new Vector2(x, y);
        Frame(down ? HostInputEvent.MouseDown(MouseButton.Left, p) : HostInputEvent.MouseUp(MouseButton.Left, p),
            down ? HostInputEvent.TouchDown(0, p) : HostInputEvent.TouchUp(0, p));
    }
}
