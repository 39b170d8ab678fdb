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

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Runs the app for a command line: 0 after a run or the help, 2 for a bad command line, 1 when a file,
    /// the script or the display stops the run; each refusal is one line on <paramref name="error"/>.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var command = HostCommandLine.Parse(args);
        if (command.Help)
        {
            HostCommandLine.WriteHelp(output);
            return 0;
        }
        if (command.Options is not { } options)
        {
            error.WriteLine($"{command.Error} (--help lists the options)");
            return HostCommandLine.UsageExitCode;
        }

        var sink = new ConsoleLogSink();
        Log.AddSink(sink);
        try
        {
            new WindowHost(options, AppSceneFor(options)).Run();
            return 0;
        }
        catch (Exception e) when (e is FormatException or IOException or InvalidOperationException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
