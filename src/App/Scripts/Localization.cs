using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

/// <summary>
/// Puts the screen texts into English on a phone whose system language is not Italian; the labels carry the
/// Italian texts. Works once, before the first frame, then forgets the English texts and switches itself off.
/// </summary>
public class Localization : ScriptComponent
{
    public Label? titleText;
    public Label? infoText;
    public Label? frescoLabel;
    public string englishTitle = string.Empty;
    public string englishInfo = string.Empty;

    protected override void OnStart()
    {
        if (Application.systemLanguage != SystemLanguage.Italian)
        {
            if (titleText.IsPresent()) titleText.text = englishTitle;
            if (infoText.IsPresent()) infoText.text = englishInfo;
            if (frescoLabel.IsPresent()) frescoLabel.text = "Fresco";
        }
        englishTitle = string.Empty;
        englishInfo = string.Empty;
        enabled = false;
    }
}
