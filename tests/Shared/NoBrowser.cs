using System.Runtime.CompilerServices;
using FrescoAR.Engine.Platform;

namespace FrescoAR.Tests;

/// <summary>No test starts a browser: a link opened without a launcher of the test's own is only recorded. Built
/// into every test assembly (see Directory.Build.targets), so a new test project is covered too.</summary>
internal static class NoBrowser
{
#pragma warning disable CA2255 // the start-up of this test assembly, not of a library
    /// <summary>The launcher the assembly found in place as it loaded: the app's own default.</summary>
    internal static IUrlLauncher? Replaced { get; private set; }

    [ModuleInitializer]
    internal static void Install()
    {
        Replaced = PlatformServices.defaultUrlLauncher;
        PlatformServices.defaultUrlLauncher = new RecordingUrlLauncher();
    }
#pragma warning restore CA2255
}
