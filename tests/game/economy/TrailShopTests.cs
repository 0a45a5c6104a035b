/*
 * Checks that a trail can be paid for with a video's coins, is worn by the held knife, and stays
 * so after a relaunch. A stored choice that is not on offer has to fall back to the first trail.
 */
namespace Kerf.Tests;

public class TrailShopTests
{
    private const string On = """{ "flags": { "trailShop": true } }""";
    private const string ActiveKey = "Quorvan_Quorvan_Optimization_Trailshop_trail_active";

    /// <summary>
    /// Single fails if a former trail is still attached beside the new one.
    /// </summary>
    private static string Worn =>
        PlayerWeaponChanger.Instance!.weaponHolder.GetAllInChildren<TrailRenderer>().Single().Owner.Name;

    [Fact]
    public void A_video_pays_for_a_trail_which_then_follows_the_knife()
    {
        // There are no coins yet, so tapping Trail1 must leave the first trail on the knife.
        using var pilot = Stage.Launch(On).Until("OpenShop").Tap("OpenTrails").Wait(0.5f).Tap("Trail1");
        Assert.Equal("Breeze Trail", Worn);
        Assert.Empty(pilot.Ui().Problems);

        pilot.Tap("TrailVideo").Until(() => pilot.State.Coins == 5000, "the coins").Until("FlyingCurrency").Wait(3);
        // The first tap spends the 5,000 coins. Changing to Trail0 and back must cost nothing, as
        // the trail is now owned.
        pilot.Tap("Trail1").Tap("Trail0").Tap("Trail1").Expect(Target.Text("Selected")).Tap("CloseTrails");
        Assert.Equal((0, "Ocean Trail"), (pilot.State.Coins, Worn));

        pilot.Relaunch().Until("OpenShop");
        Assert.Equal((0, "Ocean Trail"), (pilot.State.Coins, Worn));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(999)]
    public void A_stored_trail_that_is_not_on_offer_gives_the_first(int id)
    {
        using var pilot = Stage.Launch(On);
        // Written behind the shop's back while the game runs, so it takes effect only when the
        // relaunch reads it.
        Preferences.SetInt(ActiveKey, id);
        pilot.Relaunch().Until("OpenShop");
        Assert.Equal("Breeze Trail", Worn);
    }
}
