namespace FrescoAR.App.Tests;

/// <summary>Listens to the help-state hub for the length of a test and keeps every state raised.</summary>
internal sealed class HelpStateRecorder : IDisposable
{
    public HelpStateRecorder() => HelpAr.HelpStateChanged += OnChanged;

    public List<HelpAr.HelpArState> Raised { get; } = new();

    private void OnChanged(HelpAr.HelpArState state) => Raised.Add(state);

    public void Dispose() => HelpAr.HelpStateChanged -= OnChanged;
}
