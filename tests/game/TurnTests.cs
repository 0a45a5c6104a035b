namespace Kerf.Tests;

/// <summary>Panels and banners take turns: one that comes while another shows waits until it has gone.</summary>
public class TurnTests
{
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
}
