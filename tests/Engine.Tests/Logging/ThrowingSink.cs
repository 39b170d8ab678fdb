using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Tests.Logging;

/// <summary>A log sink that fails on every line, as one writing to a closed stream would. Disposing it detaches it.</summary>
internal sealed class ThrowingSink : ILogSink, IDisposable
{
    public ThrowingSink() => Log.AddSink(this);

    public void Write(in LogEntry entry) => throw new IOException("sink failed");

    public void Dispose() => Log.RemoveSink(this);
}
