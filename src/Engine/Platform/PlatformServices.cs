using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using FrescoAR.Engine.Logging;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Engine.Platform;

/// <summary>
/// The phone's application services for one runtime: its system language and opening a web link in its
/// browser. The host sets the language; until then it is the machine's user-interface language. Only http and
/// https links are handed on; anything else is refused with a warning. Tests give a runtime a
/// <see cref="RecordingUrlLauncher"/> (or change <see cref="defaultUrlLauncher"/>) so nothing is launched.
/// </summary>
public sealed class PlatformServices
{
    private static IUrlLauncher _defaultUrlLauncher = SystemBrowser.Instance;

    private static readonly Dictionary<string, SystemLanguage> LanguagesByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian, ["bs"] = SystemLanguage.SerboCroatian, ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    public PlatformServices() => systemLanguage = LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>The services of <paramref name="runtime"/>, made on first use.</summary>
    public static PlatformServices For(SceneRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetService<PlatformServices>();
    }

    /// <summary>What opens links for every runtime that has no <see cref="urlLauncher"/> of its own; process-wide.
    /// The desktop's browser unless changed.</summary>
    public static IUrlLauncher defaultUrlLauncher
    {
        get => Volatile.Read(ref _defaultUrlLauncher);
        set => Volatile.Write(ref _defaultUrlLauncher, value ?? throw new ArgumentNullException(nameof(defaultUrlLauncher)));
    }

    public SystemLanguage systemLanguage { get; set; }

    /// <summary>This runtime's launcher; null uses <see cref="defaultUrlLauncher"/>.</summary>
    public IUrlLauncher? urlLauncher { get; set; }

    /// <summary>
    /// Hands <paramref name="url"/> to the browser when it is a web link (see <see cref="TryParseWebLink"/>);
    /// otherwise logs a warning and opens nothing. True when it was handed on.
    /// </summary>
    public bool OpenURL(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!TryParseWebLink(url, out var link))
        {
            Log.Warning(null, "The link \"{0}\" was not opened: only http and https links are opened.", Printable(url));
            return false;
        }
        (urlLauncher ?? defaultUrlLauncher).Launch(link);
        return true;
    }

    /// <summary>
    /// A web link is an absolute http or https address with a host and no blanks or control characters anywhere
    /// (a browser link carries them escaped); anything else (other schemes, relative paths, file names) is not.
    /// </summary>
    public static bool TryParseWebLink(string? text, [NotNullWhen(true)] out Uri? link)
    {
        link = null;
        if (string.IsNullOrEmpty(text)) return false;
        foreach (char c in text)
            if (char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (uri.Host.Length == 0) return false;
        link = uri;
        return true;
    }

    /// <summary>The platform's language for <paramref name="culture"/>; one it has no value for is <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage LanguageOf(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        string code = culture.TwoLetterISOLanguageName;
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase)) return ChineseOf(culture);
        return LanguagesByCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }

    // The script subtag sits on the culture or one of its parents (zh-TW → zh-Hant, zh-CN → zh-Hans).
    private static SystemLanguage ChineseOf(CultureInfo culture)
    {
        for (var c = culture; c.Name.Length > 0; c = c.Parent)
        {
            if (c.Name.Contains("Hant", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.ChineseTraditional;
            if (c.Name.Contains("Hans", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.ChineseSimplified;
        }
        return SystemLanguage.Chinese;
    }

    // A refused text goes into the log as one line: control characters are written as escapes.
    private static string Printable(string text)
    {
        bool plain = true;
        foreach (char c in text) plain &= !char.IsControl(c);
        if (plain) return text;
        var sb = new StringBuilder(text.Length + 8);
        foreach (char c in text)
        {
            if (char.IsControl(c)) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        return sb.ToString();
    }
}
