namespace Kerf.Tests;

/// <summary>Panels and banners take turns: one that comes while another shows waits until it has gone.</summary>
public class TurnTests
{
    private const string ApplesAndOffer =
        """{ "switches": { "AppleHeadEnding": true }, "flags": { "bonusLevelOffer": true } }""";

    [Fact]
    public void The_bonus_level_offer_waits_for_the_apples_banner_and_cross()
    {
        using var pilot = new Pilot().Launch();
        pilot.Play(8);
        Target[] apples = [Target.Text("Apple bonus!"), "AppleFail"];
        var overlaps = 0;

        pilot.Finish(() =>
        {
            overlaps += Target.Text("Bonus level!").Shows && apples.Any(each => each.Shows) ? 1 : 0;
            return Target.Text("Level complete!").Shows;
        });

        Assert.Equal(0, overlaps);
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
}
