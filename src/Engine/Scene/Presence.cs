using System.Diagnostics.CodeAnalysis;

namespace FrescoAR.Engine.Scene;

/// <summary>The one answer to "is this reference usable": set, and not destroyed.</summary>
public static class Presence
{
    public static bool IsPresent([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAbsent([NotNullWhen(false)] this EngineObject? obj) => obj is null || obj.IsDestroyed;
}
