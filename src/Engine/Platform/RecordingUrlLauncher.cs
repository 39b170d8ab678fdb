namespace FrescoAR.Engine.Platform;

/// <summary>Keeps the links it is asked to open instead of opening them, for tests.</summary>
public sealed class RecordingUrlLauncher : IUrlLauncher
{
    private readonly List<string> _opened = new();

    /// <summary>The links handed on so far, in order, as the browser would receive them.</summary>
    public IReadOnlyList<string> Opened
    {
        get
        {
            lock (_opened) return _opened.ToArray();
        }
    }

    public void Launch(Uri url)
    {
        ArgumentNullException.ThrowIfNull(url);
        lock (_opened) _opened.Add(url.AbsoluteUri);
    }

    public void Clear()
    {
        lock (_opened) _opened.Clear();
    }
}
