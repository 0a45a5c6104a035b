using System.Text.RegularExpressions;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// Every screen that a player reaches, at home, in play and between levels, lays out cleanly: as the game ships, with
/// everything on and in the older forms, in both languages, and at a small, a common and a wide window. KERF_SOAK=1,
/// as in `./bench soak`, tries every one of these; otherwise each window takes two of them, so that each variant and
/// each language is tried at two sizes. With KERF_PICTURES set, each screen is also saved in artifacts/screens.
/// </summary>
public partial class ScreenTests
{
    private const int ChineseId = 4;

    private static readonly string[] Sizes = ["405x720", "540x960", "1920x1080"];
    private static readonly string[] Variants = ["default", "everything", "classic"];
    private static readonly string[] Languages = ["English", "Chinese"];

    /// <summary>The shops' buttons on the tab bar, or on the older home screen.</summary>
    private static readonly (string Open, string Close)[] Shops =
        [("KnivesTab", "HomeTab"), ("TrailsTab", "HomeTab"), ("OpenShop", "CloseShop"), ("OpenTrails", "CloseTrails")];

    private static readonly string Pictures =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens"));

    private readonly List<string> problems = [];
    private int shots;

    private static bool Full => Environment.GetEnvironmentVariable("KERF_SOAK") is { Length: > 0 };

    public static TheoryData<string, string, string> Windows
    {
        get
        {
            var data = new TheoryData<string, string, string>();
            foreach (var (size, i) in Sizes.Select((size, i) => (size, i)))
            {
                foreach (var (language, j) in Languages.Select((language, j) => (language, j)))
                {
                    foreach (var variant in Full ? Variants : [Variants[(i + j) % Variants.Length]])
                        data.Add(size, variant, language);
                }
            }

            return data;
        }
    }

    [Theory, MemberData(nameof(Windows))]
    public void Every_screen_lays_out_cleanly(string size, string variant, string language)
    {
        var (width, height) = (int.Parse(size.Split('x')[0]), int.Parse(size.Split('x')[1]));
        var name = $"{size}-{variant}-{language}";
        using var pilot = new Pilot(new PilotOptions
        {
            Size = (width, height),
            Config = variant == "default" ? [] : [variant],
        }).Launch();
        if (language == "Chinese")
        {
            Preferences.SetInt("currentLanguageID", ChineseId);
            Preferences.SetInt("userSetsLanguage", 1);
            pilot.Relaunch();
        }

        pilot.GiveCoins(500_000).Wait(2);
        Look(pilot, name, "Home");
        foreach (var (open, close) in Shops.Where(shop => ((Target)shop.Open).Shows))
            Look(pilot.Tap(open).Wait(1.5f), name, open).Tap(close).Wait(1);

        Look(pilot.Tap("OpenSettings").Wait(1), name, "Settings").Relaunch().Wait(2);
        pilot.OnScreen = screen => Look(pilot, name, screen);
        pilot.Play(6, accepts: true);
        pilot.Play(6, accepts: false);

        Assert.True(problems is [], string.Join('\n', problems.Distinct()));
    }

    private Pilot Look(Pilot pilot, string name, string screen)
    {
        var level = Values.PlayerLevel.Value + 1;
        var problems = pilot.Ui().Problems.AsEnumerable();
        if (name.EndsWith("Chinese", StringComparison.Ordinal))
            problems = problems.Concat(Untranslated(pilot));

        this.problems.AddRange(problems.Select(problem => $"{name}, level {level}, {screen}: {problem}"));
        if (Environment.GetEnvironmentVariable("KERF_PICTURES") is { Length: > 0 })
        {
            Directory.CreateDirectory(Pictures);
            pilot.Shot(Path.Combine(Pictures, $"{name}-{++shots:000}-{screen}.png"));
        }

        return pilot;
    }

    /// <summary>
    /// English words on the screen, or looked up and missing from the language file. Made-up players' names, the
    /// letters of the word to spell, multipliers ("x3", "1X") and the "Get $" of the winnings stay as they are.
    /// </summary>
    private static IEnumerable<string> Untranslated(Pilot pilot)
    {
        foreach (var shown in pilot.Ui().Texts.Where(text => !text.Covered && !KeepsItsLetters(text)))
        {
            if (Latin().IsMatch(Kept().Replace(shown.Text, "")))
                yield return $"{shown.Name} reads \"{shown.Text}\"";
        }

        foreach (var line in pilot.Events().Log.Where(line => Missing().IsMatch(line)))
            yield return line;
    }

    private static bool KeepsItsLetters(Shown text) =>
        text.Name is "Spelt" or "Word" || (text.Name == "Name" && text.Text is not ("YOU" or "You"));

    /// <summary>A number needs no line of its own.</summary>
    [GeneratedRegex("key \"(?![0-9]+\")[^\"]*\" could not be found")]
    private static partial Regex Missing();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    [GeneratedRegex(@"Get \$[0-9]+|\bx[0-9]+\b|\b[0-9]+X\b")]
    private static partial Regex Kept();
}
