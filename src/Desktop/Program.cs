/*
 * Starts the desktop app: Main parses the arguments, runs a WindowHost on the scene delegate from
 * AppSceneFor, and returns 0 after a normal run, 1 after a handled failure or 2 for bad arguments.
 */
using FrescoAR.App.Scene;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop;

public static class Program
{
    /// <summary>The scene the app shows by default.</summary>
    public static readonly Func<SceneRuntime, object?> AppScene = AppSceneFor(new HostOptions());

    /// <summary>The scene the app shows with these options (the gestures they switch on).</summary>
    public static Func<SceneRuntime, object?> AppSceneFor(HostOptions options)
    {
        // Read once here, so assigning another Scene to the options later does not change what the
        // returned delegate builds.
        var scene = options.Scene;
        return runtime => FrescoScene.Build(runtime, scene);
    }

    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        // Registered only after parsing succeeds, so the finally block has a sink to remove on
        // both the 0 and 1 paths.
        var sink = new ConsoleLogSink();
        Log.AddSink(sink);
        try
        {
            new WindowHost(options, AppSceneFor(options)).Run();
            return 0;
        }
        catch (Exception e) when (e is FormatException or IOException or InvalidOperationException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
