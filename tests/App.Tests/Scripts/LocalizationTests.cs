/*
 * Checks that Localization, on the first frame, leaves the Italian texts on an Italian phone and
 * writes the English ones for other languages, then empties its English fields and disables
 * itself. Make builds the runtime, sets the platform language and wires the labels without
 * stepping. A test can therefore still change the fields before its own Runtime.Step lets the
 * component run.
 */
using FrescoAR.Engine.Platform;
using FrescoAR.Engine.Scene;
using FrescoAR.Engine.UI;

namespace FrescoAR.App.Tests.Scripts;

public class LocalizationTests
{
    /// <summary>
    /// The title and the picture label share the same Italian word, and the English title equals
    /// the label's English text, so these values alone cannot tell where the label's text comes
    /// from.
    /// </summary>
    private const string Title = "Affresco", Info = "Dipinto su intonaco fresco.", PictureLabel = "Affresco";
    private const string EnglishTitle = "Fresco", EnglishInfo = "Painted on fresh plaster.";

    /// <summary>The three labels with their Italian texts; those named in <paramref name="missing"/> are never set
    /// ("title", "info", "label") or set and then destroyed ("destroyed label").</summary>
    private static (SceneRuntime runtime, Localization localization, Label title, Label info, Label label) Make(SystemLanguage language, params string[] missing)
    {
        var runtime = new SceneRuntime();
        PlatformServices.For(runtime).systemLanguage = language;
        Label Text(string name, string text)
        {
            var l = new SceneObject(name, runtime).AddComponent<Label>();
            l.text = text;
            return l;
        }
        var title = Text("Title", Title);
        var info = Text("Info", Info);
        var label = Text("Label", PictureLabel);
        // The labels are returned even when they are not handed to the component, so a test can
        // read that their Italian text was left alone.
        var localization = new SceneObject("Localization", runtime).AddComponent<Localization>();
        localization.titleText = missing.Contains("title") ? null : title;
        localization.infoText = missing.Contains("info") ? null : info;
        localization.frescoLabel = missing.Contains("label") ? null : label;
        // Destroyed after being assigned: the field still holds a reference, so this covers a
        // different case from the null ones above.
        if (missing.Contains("destroyed label")) EngineObject.Destroy(label.SceneObject);
        localization.englishTitle = EnglishTitle;
        localization.englishInfo = EnglishInfo;
        return (runtime, localization, title, info, label);
    }

    [Theory]
    [InlineData(SystemLanguage.Italian, Title, Info, PictureLabel)]
    [InlineData(SystemLanguage.English, EnglishTitle, EnglishInfo, "Fresco")]
    [InlineData(SystemLanguage.French, EnglishTitle, EnglishInfo, "Fresco")]
    [InlineData(SystemLanguage.Unknown, EnglishTitle, EnglishInfo, "Fresco")]
    [InlineData((SystemLanguage)99, EnglishTitle, EnglishInfo, "Fresco")]
    public void Only_an_italian_phone_keeps_the_scenes_texts_and_every_phone_forgets_the_english_ones(SystemLanguage language, string title, string info, string label)
    {
        var (runtime, localization, titleText, infoText, frescoLabel) = Make(language);

        runtime.Step();

        Assert.Equal(new[] { title, info, label }, new[] { titleText.text, infoText.text, frescoLabel.text });
        // The English texts are emptied on an Italian phone too, where they were never shown.
        Assert.Equal("", localization.englishTitle);
        Assert.Equal("", localization.englishInfo);
        Assert.False(localization.enabled);
    }

    [Theory]
    [InlineData("title", Title, EnglishInfo, "Fresco")]
    [InlineData("info", EnglishTitle, Info, "Fresco")]
    [InlineData("label", EnglishTitle, EnglishInfo, PictureLabel)]
    [InlineData("destroyed label", EnglishTitle, EnglishInfo, PictureLabel)]
    public void A_missing_label_is_skipped_and_the_others_still_change(string missing, string title, string info, string label)
    {
        var (runtime, localization, titleText, infoText, frescoLabel) = Make(SystemLanguage.English, missing);

        runtime.Step();

        // The label left out keeps its Italian text while the other two turn English, so one gap
        // does not end the run early.
        Assert.Equal(new[] { title, info, label }, new[] { titleText.text, infoText.text, frescoLabel.text });
        Assert.False(localization.enabled);
    }

    [Fact]
    public void The_picture_label_reads_fresco_whatever_the_english_texts_hold()
    {
        var (runtime, localization, _, _, frescoLabel) = Make(SystemLanguage.German);
        // With the English title set to the Italian word, a label copied from that field would
        // read "Affresco". It reads "Fresco", so its text does not depend on the field.
        localization.englishTitle = "Affresco";
        localization.englishInfo = "";

        runtime.Step();

        Assert.Equal("Fresco", frescoLabel.text);
    }

    [Fact]
    public void Enabled_again_it_does_not_run_again()
    {
        var (runtime, localization, titleText, _, _) = Make(SystemLanguage.English);
        runtime.Step();
        // Putting the Italian title back and giving a new English one makes a second run visible
        // twice: the title would change and the field would be emptied.
        titleText.text = Title;
        localization.englishTitle = "Again";

        localization.enabled = true;
        runtime.Step();
        runtime.Step();

        Assert.Equal(Title, titleText.text);
        Assert.Equal("Again", localization.englishTitle);
    }
}
