using System.Runtime.CompilerServices;
using FrescoAR.Engine.Platform;

namespace FrescoAR.App.Tests;

/// <summary>No test starts a browser: a link opened without a launcher of the test's own is only recorded.</summary>
internal static class NoBrowser
{
#pragma warning disable CA2255 // the start-up of this test assembly, not of a library
    [ModuleInitializer]
    internal static void Install() => PlatformServices.defaultUrlLauncher = new RecordingUrlLauncher();
#pragma warning restore CA2255
}
