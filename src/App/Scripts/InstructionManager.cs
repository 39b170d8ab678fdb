using FrescoAR.Engine.Scene;

/// <summary>
/// Guides the first use of the picture: shows the first instruction panel at start and, while enabled, swaps
/// panels as the help state moves on. Panels that the scene does not give (a short list, an unset entry) are
/// skipped.
/// </summary>
public class InstructionManager : ScriptComponent
{
    private SceneObject?[] instructionGobj = Array.Empty<SceneObject?>();

    /// <summary>The scene's panels, in the order of the guided steps; set before the component is created.</summary>
    internal void Configure(SceneObject?[]? panels) => instructionGobj = panels ?? Array.Empty<SceneObject?>();

    protected override void OnCreate()
    {
        HelpAr.CurrentHelpARState = HelpAr.HelpArState.INIT;
        SetPanel(0, true);
    }

    protected override void OnEnable() => HelpAr.HelpStateChanged += OnHelpStateChanged;

    protected override void OnDisable() => HelpAr.HelpStateChanged -= OnHelpStateChanged;

    private void OnHelpStateChanged(HelpAr.HelpArState state)
    {
        switch (state)
        {
            case HelpAr.HelpArState.SURFACE_FOUND:
                SetPanel(0, false);
                SetPanel(1, true);
                break;
            case HelpAr.HelpArState.MODEL_DRAGGED:
                SetPanel(1, false);
                SetPanel(2, true);
                break;
            case HelpAr.HelpArState.MODEL_ROTATED:
                SetPanel(2, false);
                SetPanel(3, true);
                break;
            case HelpAr.HelpArState.MODEL_SCALED:
                SetPanel(3, false);
                break;
        }
    }

    private void SetPanel(int index, bool visible)
    {
        if (index >= instructionGobj.Length) return;
        var panel = instructionGobj[index];
        if (panel.IsPresent()) panel.SetActive(visible);
    }
}
