using BenchmarkDotNet.Attributes;
using FrescoAR.Desktop;

namespace FrescoAR.Bench;

/// <summary>
/// One window frame of the app's scene: reading input, the runtime step, drawing the world, the UI and the
/// overlay. Needs a display (run under xvfb-run); shows the window's frame loop allocates nothing in steady state.
/// </summary>
[MemoryDiagnoser]
public class WindowFrameBenchmark
{
    private WindowHost _host = null!;

    [GlobalSetup]
    public void Open()
    {
        _host = new WindowHost(new HostOptions { Frames = int.MaxValue, ShowFps = false }, FrescoAR.Desktop.Program.AppScene);
        _host.Open();
        for (int i = 0; i < 10; i++) _host.Frame();
    }

    [Benchmark]
    public bool Frame() => _host.Frame();

    [GlobalCleanup]
    public void Close() => _host.Close();
}
