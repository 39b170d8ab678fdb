namespace FrescoAR.Engine.AR;

/// <summary>The outcome of an AR request: whether it succeeded and, if so, what it made.</summary>
public readonly record struct ARResult<T>(bool success, T? value) where T : class;
