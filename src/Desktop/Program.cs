using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop;

public static class Program
{
    /// <summary>The scene the app shows.</summary>
    public static readonly Func<SceneRuntime, object?> AppScene = runtime => FrescoAR.App.Scene.FrescoScene.Build(runtime, FrescoAR.App.Scene.SceneOptions.Phone);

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

        var sink = new ConsoleLogSink();
        Log.AddSink(sink);
        try
        {
            new WindowHost(options, AppScene).Run();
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
