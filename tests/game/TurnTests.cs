namespace Kerf.Tests;

/// <summary>Panels and banners take turns: one that comes while another shows waits until it has gone.</summary>
public class TurnTests
{
    /// <summary>
    /// Apples on the levels that have the bonus portal, from the fourth on, whose banner stays up so long that the
    /// knife reaches the finish while it shows.
    /// </summary>
    private const string LingeringApples = """
        { "remote": { "AppleheadConfig": [{ "InitialLevel": 4, "LevelInterval": 2, "EndingDelay": 2,
            "MessageStayDuration": 40, "UICoinDisappearInterval": 40 }] } }
        """;

    private const string ApplesAndOffer =
        """{ "switches": { "AppleHeadEnding": true }, "flags": { "bonusLevelOffer": true } }""";

    [Fact]
    public void The_bonus_level_offer_that_comes_while_the_apples_banner_shows_waits_until_it_has_gone()
    {
        using var folder = new TemporaryFolder();
        using var pilot = new Pilot(folder.Write("apples.json", LingeringApples)).Launch().GiveLevel(3);
        Target offer = Target.Text("Bonus level!");
        Target[] apples = [Target.Text("Apple bonus!"), "AppleFail"];
        var bannered = false;

        pilot.Finish(() =>
        {
            bannered |= apples.Any(each => each.Shows);
            return offer.Shows;
        });

        pilot.Expect(offer);
        Assert.True(bannered);
        Assert.DoesNotContain(pilot.Ui().Texts, shown => shown.Text == "Apple bonus!");
    }

    [Fact]
    public void A_panel_that_waited_its_turn_times_its_way_out_from_when_it_shows()
    {
        using var pilot = Stage.Launch(ApplesAndOffer).Start().Tap();
        Target offer = Target.Text("Bonus level!"), refusal = Target.Text("No, thanks");

        // The offer comes as the apples' banner goes up, as it may at a finish.
        Scenes.Find<AppleHeadUIController>()!.DisplayMessage();
        pilot.Until(Target.Text("Apple bonus!"), 1);
        Scenes.Find<BonusLevelOfferScreen>(includeInactive: true)!.Show(true);
        pilot.Wait(0.5f).ExpectNo(offer);

        pilot.Until(offer, 3);
        var shown = pilot.State.Time;
        pilot.Until(refusal, 4);

        Assert.InRange(pilot.State.Time - shown, 2.2f, 3);
    }

    [Fact]
    public void A_panel_the_player_opens_shows_at_once_over_a_banner_and_the_level_goes_on_after_it()
    {
        using var pilot = Stage.Launch(ApplesAndOffer).Start().Tap();
        Scenes.Find<AppleHeadUIController>()!.DisplayMessage();
        pilot.Until(Target.Text("Apple bonus!"), 1);

        // Settings stop the game's clock: waiting behind a banner that runs on that clock, they would never come.
        pilot.Click("OpenSettings").Wait(0.5f).Expect("SettingsPanel/Card/Close");
        pilot.Tap("SettingsPanel/Card/Close").Wait(1).ExpectNo("SettingsPanel/Card/Close");
        Assert.Equal(1, pilot.State.TimeScale);
        pilot.Finish();
    }
}
