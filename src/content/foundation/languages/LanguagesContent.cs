/*
 * Supplies the two language files, and the font and labels that show translated text. Chinese is
 * read from an embedded XML file and English is generated from its keys, so both always hold the
 * same entries. AddTo registers the replacements under the paths that their users define, and then
 * adds the LocalizationManager with both files.
 */
using System.Xml.Linq;

namespace Kerf.Content;

/// <summary>English and Chinese. A new text needs one line in Chinese.xml and nothing else.</summary>
internal static class LanguagesContent
{
    private static readonly Font Replacement = new(
        "Quicksand", "Arial Rounded MT Bold", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei");

    /// <summary>
    /// Has to stay above English, whose initialiser parses this text; static initialisers run in
    /// the order they are written. The same holds for the dictionary below.
    /// </summary>
    public static string Chinese { get; } = Embedded("Chinese.xml");

    /// <summary>The few texts that the game writes in Chinese, as an English player reads them.</summary>
    private static readonly Dictionary<string, string> EnglishOfChinese = new()
    {
        ["皮肤"] = "Skin",
        ["金币"] = "Coins",
        ["开始"] = "Start",
        ["{0} 天!"] = "{0} days!",
        ["每日 奖励"] = "Daily reward",
        ["已选择"] = "Selected",
        ["使用"] = "Use",
    };

    /// <summary>Every key stands for itself, but for those written in Chinese.</summary>
    private static string English { get; } = new XElement(
        "Language",
        new XAttribute("ID", 0),
        new XAttribute("LANG", "English"),
        Language.Parse(Chinese).textKeyValueList.Select(entry => new XElement(
            "Text", new XAttribute("key", entry.key), EnglishOfChinese.GetValueOrDefault(entry.key, entry.key))))
        .ToString();

    public static void AddTo(LoaderScene scene)
    {
        // The replacements are registered before the manager is added, so they are in place when
        // it first looks for them.
        Assets.Provide(LocalizationManager.ReplacementFontPath, () => Replacement);
        Assets.Provide(LocalizationUIText.CheckpointFontPath, () => Replacement);
        Assets.Provide(LocalizationUIText.ReplacementPath, () => new Template(PlainLabel));
        Assets.Provide(FeedBackHandler.ReplacementPath, () => new Template(PlainLabel));
        Assets.Provide(LocalizationUIText.CheckpointReplacementPath, () => new Template(CheckpointBanner));
        scene.Add(new LocalizationManager { languageFiles = [English, Chinese] });
    }

    private static UiObject PlainLabel()
    {
        var label = Ui.Value("Translation", "", Lettering.Medium);
        label.Rich = false;
        label.Owner.Add(new CopyColorFromText());
        return label.Owner;
    }

    /// <summary>
    /// Wraps the plain label in a group, so here the text is on a child, whereas PlainLabel has it
    /// on the root.
    /// </summary>
    private static UiObject CheckpointBanner()
    {
        var banner = Ui.Group("CheckpointTranslation");
        banner.AddChild(PlainLabel());
        return banner;
    }

    private static string Embedded(string name)
    {
        // The name must match the embedded resource exactly, case included. Otherwise the stream
        // is null and StreamReader throws, and since Chinese is a static initialiser, the whole
        // class then fails at its first use.
        using var reader = new StreamReader(typeof(LanguagesContent).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
