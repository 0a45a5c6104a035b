using System.Text.RegularExpressions;
using Kerf.Content;

namespace Kerf.Tests;

/// <summary>
/// Every screen that a player reaches, in both languages and at a small, a common and a wide window, lays out
/// cleanly. With KERF_PICTURES set, each is also saved in artifacts/screens, to be looked at.
/// </summary>
public abstract partial class ScreenTests(int width, int height)
{
    private const int ChineseId = 4;

    private static readonly string Pictures =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens"));

    private readonly List<string> problems = [];
    private int shots;

    [Theory]
    [InlineData("English"), InlineData("Chinese")]
    public void Every_screen_lays_out_cleanly(string language)
    {
        using var pilot = new Pilot(new PilotOptions { Size = (width, height) }).Launch();
        if (language == "Chinese")
        {
            Preferences.SetInt("currentLanguageID", ChineseId);
            Preferences.SetInt("userSetsLanguage", 1);
            pilot.Relaunch();
        }

        pilot.GiveCoins(500_000).Wait(2);
        Look(pilot, language, "Home");
        foreach (var tab in new[] { "KnivesTab", "TrailsTab" })
            Look(pilot.Tap(tab).Wait(1.5f), language, tab).Tap("HomeTab").Wait(1);

        Look(pilot.Tap("OpenSettings").Wait(1), language, "Settings").Relaunch().Wait(2);
        pilot.OnScreen = screen => Look(pilot, language, screen);
        pilot.Play(6, accepts: true);
        pilot.Play(6, accepts: false);

        Assert.True(problems is [], string.Join('\n', problems.Distinct()));
    }

    private Pilot Look(Pilot pilot, string language, string screen)
    {
        problems.AddRange(pilot.Ui().Problems.Select(problem => $"{language}, {screen}: {problem}"));
        if (language == "Chinese")
            problems.AddRange(Untranslated(pilot).Select(problem => $"{language}, {screen}: {problem}"));
        if (Environment.GetEnvironmentVariable("KERF_PICTURES") is { Length: > 0 })
        {
            Directory.CreateDirectory(Pictures);
            pilot.Shot(Path.Combine(Pictures, $"{width}x{height}-{language}-{++shots:00}-{screen}.png"));
        }

        return pilot;
    }

    /// <summary>
    /// English words on the screen, or looked up and missing from the language file. Made-up players' names, the
    /// letters of the word to spell, multipliers and the "Get $" of the winnings stay as they are.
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

    [GeneratedRegex(@"Get \$[0-9]+|\bx[0-9]+\b")]
    private static partial Regex Kept();

    public sealed class Small() : ScreenTests(405, 720);

    public sealed class Common() : ScreenTests(540, 960);

    public sealed class Wide() : ScreenTests(1920, 1080);
}
