using BenchmarkDotNet.Attributes;
using FrescoAR.App.Scene;
using FrescoAR.Desktop;

namespace FrescoAR.Bench;

/// <summary>
/// One window frame of the app's scene as a user sees it: reading input, the runtime step, drawing the world, the
/// UI, the overlay and the frame counter. Measured once the picture is placed and plane detection is off, the
/// steady state in which the window's frame allocates nothing. Needs a display: without one it is skipped (see
/// Program), as the window cannot open.
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBenchmark
{
    private WindowHost _host = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = new WindowHost(new HostOptions { Frames = int.MaxValue }, FrescoAR.Desktop.Program.AppScene);
        _host.Open();
        var scene = (FrescoScene)_host.Scene!;
        for (int i = 0; i < 1200 && scene.Placement.PlaneManager.enabled; i++) _host.Frame();
        if (scene.Placement.PlaneManager.enabled || !scene.Picture.Quad.ActiveInHierarchy)
            throw new InvalidOperationException("The picture should be placed and plane detection off before measuring.");
    }

    [Benchmark]
    public bool Frame() => _host.Frame();

    [GlobalCleanup]
    public void Close() => _host.Close();
}
