/*
 * Checks small parts of the interface and its helpers one at a time: text cutting, counting
 * labels, localisation, coin flights, side panels and pooled bursts. Most tests launch a game
 * first because the managers and the active scene come from it. Show puts a widget on a canvas of
 * its own in that scene.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class WidgetTests
{
    /// <summary>
    /// Without the separator the whole text comes back, and a text that ends in it gives an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData("a::b::c", "::", "c"), InlineData("abc", "::", "abc"), InlineData("abc/", "/", "")]
    public void The_end_of_a_text_is_all_of_it_without_the_separator(string text, string separator, string end) =>
        Assert.Equal(end, text.SubstringAfterLastIndexOf(separator));

    [Fact]
    public void A_count_up_stops_at_its_number_and_a_lower_one_shows_at_once()
    {
        using var pilot = Stage.Launch();
        var (number, label) = (new IntValue(), Ui.Value("Count", "", Lettering.Small));
        label.Showing(number).animateValueChage = true;
        Show(label.Owner);

        number.MyValue = 12;
        // The first step of the count shows on the assignment itself, before a frame has passed;
        // the rest follows within the second.
        Assert.Equal("5", label.Text);
        pilot.Wait(1);
        Assert.Equal("12", label.Text);

        number.MyValue = 3;
        // No wait comes before this check, so a lower number must not be counted down to.
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void A_rich_label_gets_one_stand_in_with_its_number_however_often_it_is_localised()
    {
        using var pilot = Stage.Launch();
        LocalizationManager.Instance!.SetNewLanguageID(4);
        var label = Ui.Text("Settings", Lettering.Small);
        var text = label.Owner.Require<LocalizationUIText>();
        (label.Rich, text.includeCustomValue, text.customValue) = (true, true, new() { Value = 7 });
        Show(label.Owner);

        pilot.Frames(1);
        text.Localise();
        Assert.Equal("设置 7", Assert.Single(label.Owner.Children).GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// The cases are a tag that never closes, a different root element, an ID that is no number and
    /// an entry without a key.
    /// </summary>
    [Theory]
    [InlineData("<Language"), InlineData("<Other/>"), InlineData("""<Language ID="x" LANG="x"/>""")]
    [InlineData("""<Language ID="1" LANG="x"><Text>no key</Text></Language>""")]
    public void A_broken_language_file_costs_no_other(string broken)
    {
        using var pilot = Stage.Launch();
        var languages = LocalizationManager.Instance!;
        // The broken file comes first, so that giving up at it would lose the good one too.
        languages.languageFiles = [broken, """<Language ID="9" LANG="Test"><Text key="Yes">Aye</Text></Language>"""];

        languages.SetupLanguageAgain();
        languages.SetNewLanguageID(9);
        Assert.Equal("Aye", languages.GetText("Yes"));
    }

    [Fact]
    public void A_short_flight_of_coins_does_not_cut_a_long_one_short()
    {
        using var pilot = Stage.Launch();
        var screen = ScreenspaceCurrencyController.Instance!.screenspaceCurrencyScreen;
        var (landed, flown) = (0, 0);
        screen.Remove += () => landed++;

        // The flight of 2 ends while the 20 are still under way. The screen must stay up until all
        // 22 have landed and both callbacks have run, and only then go inactive.
        screen.Play(2, null, default, Vector3.One).Then(() => flown++);
        screen.Play(20, null, default, Vector3.One).Then(() => flown++);
        pilot.Wait(4);
        Assert.Equal((22, 2, false), (landed, flown, screen.Owner.Active));
    }

    [Fact]
    public void A_panel_that_waits_at_the_side_is_out_of_a_small_window()
    {
        using var pilot = new Pilot(new PilotOptions { Config = ["plain"], Size = (180, 320) }).Launch();
        var card = Ui.Card("Card", Theme.Cream, 900, 400);
        var view = card.Add(new MoveAnimationView());
        Show(card);

        view.Rewind();
        pilot.Frames(1);
        // The right edge lies at or left of the window's left edge, so no part of the card shows,
        // although it is laid out 900 wide and the window is only 180.
        Assert.True(card.ScreenRect.Max.X <= 0);
    }

    [Fact]
    public void Eleven_bursts_come_from_ten_pooled_objects()
    {
        using var pilot = Stage.Launch();
        // The eleventh request finds all ten handed out and gets one of them again.
        var bursts = Enumerable.Range(0, 11).Select(_ => ObjectPooler._aIns!.GetObjectFromPool(0));

        Assert.Equal(10, bursts.Distinct().Count());
    }

    private static void Show(UiObject widget) => Scenes.Active.Add(Ui.Canvas("Test", order: 90)).AddChild(widget);
}
