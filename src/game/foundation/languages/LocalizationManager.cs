using System.Globalization;
using System.Xml;

namespace Kerf.Game;

/// <summary>Gives texts in the player's language. A key is the English text, so a missing one stays readable.</summary>
internal sealed class LocalizationManager : Component
{
    public const string ReplacementFontPath = "GameSettings/REPLACEMENTFONT";

    private const string ChosenKey = "userSetsLanguage";
    private const string LanguageKey = "currentLanguageID";

    private static readonly PerRun<LocalizationManager?> instance = new();

    internal required IReadOnlyList<string> languageFiles;

    private readonly Dictionary<(int Language, string Key), string> texts = [];

    public static LocalizationManager? Instance => instance.Value;

    public int currentLanguageID { get; private set; }

    /// <summary>The language needs letters that the labels' own fonts may lack.</summary>
    public bool UsesReplacementFont => currentLanguageID is >= 4 and <= 11;

    public bool ReplacesRichLabels => UsesReplacementFont && currentLanguageID is not (6 or 8);

    /// <summary>As <see cref="GetText"/>, for code that may run without a manager.</summary>
    public static string Translate(string key) => Instance?.GetText(key) ?? key;

    /// <summary>Translates a text with blanks, {0} and on, and fills them in, since languages place them apart.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(key), values);

    public static void Localise(Label text)
    {
        if (Instance is { ReplacesRichLabels: true })
            text.Style = text.Style with { Font = FontSwapperDirect() };
    }

    public static Font FontSwapperDirect() => Assets.Load<Font>(ReplacementFontPath) ?? Font.Default;

    public string GetText(string key)
    {
        if (texts.TryGetValue((currentLanguageID, key), out var text))
            return text;

        Log.Info($"[{nameof(LocalizationManager)}] key \"{key}\" could not be found in localization files. "
            + "Key is used as value instead.");
        return key;
    }

    /// <summary>Labels that already show keep their text until they localise again.</summary>
    public void SetNewLanguageID(int newLanguageID)
    {
        currentLanguageID = newLanguageID;
        Preferences.SetInt(LanguageKey, newLanguageID);
        Preferences.SetInt(ChosenKey, 1);
        Log.Info("never ending log");
    }

    /// <summary>Reads the files. Of several entries for one key the first that was ever read answers.</summary>
    public void SetupLanguageAgain()
    {
        foreach (var (place, file) in languageFiles.Index())
        {
            try
            {
                Learn(Language.Parse(file));
            }
            catch (XmlException damage)
            {
                Log.Error($"Language file {place} is skipped: {damage.Message}");
            }
        }
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Scenes.Kept.Add(Owner);
        currentLanguageID = Preferences.GetInt(ChosenKey) == 1 ? Preferences.GetInt(LanguageKey) : 0;
        SetupLanguageAgain();
    }

    private void Learn(Language language)
    {
        foreach (var (key, value) in language.textKeyValueList)
            texts.TryAdd((language.languageID, key), value);
    }
}
