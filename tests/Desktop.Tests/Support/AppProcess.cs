using System.Diagnostics;

namespace FrescoAR.Desktop.Tests.Support;

/// <summary>The built app run as a process of its own, as a user starts it.</summary>
public static class AppProcess
{
    /// <summary>Runs the app on <paramref name="args"/>, with the environment variables <paramref name="unset"/>
    /// removed, and returns its exit code and what it wrote.</summary>
    public static (int Code, string Output, string Error) Run(IEnumerable<string> args, params string[] unset) =>
        Run(args, unset.ToDictionary(name => name, _ => (string?)null));

    /// <summary>Runs the app on <paramref name="args"/> with the environment variables of <paramref name="environment"/>
    /// set to their values, or removed where the value is null.</summary>
    public static (int Code, string Output, string Error) Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "FrescoAR.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(60_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("The app did not exit within 60 s.");
        }
        return (p.ExitCode, output.Result, error.Result);
    }
}
