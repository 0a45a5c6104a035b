/*
 * Checks the gift that hangs in some levels, from its place in the level to the cards it opens
 * after the win. WonWithGift collects one and wins, and Opened then goes on to the cards and turns
 * the free one, so the tests start from the choice to pay or decline.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class GiftboxTests
{
    private const string On = """{ "flags": { "giftBox": true }, "switches": { "Piggybank": true } }""";

    [Fact]
    public void A_gift_hangs_in_every_fifth_level_and_in_the_same_spot_each_time()
    {
        using var pilot = Stage.Launch(On);
        // Level 0 divides by five as well, but must stay empty.
        Assert.Empty(Scenes.FindAll<CollectibleView>());

        pilot.GiveLevel(6);
        Assert.Empty(Scenes.FindAll<CollectibleView>());

        // Arguments are evaluated from left to right, so the relaunch finds the same level 10.
        // Single also fails unless exactly one spot is active.
        Assert.Equal(SpotInUse(pilot.GiveLevel(10)), SpotInUse(pilot.Relaunch()));

        static int SpotInUse(Pilot pilot) => CollectibleController.Instance!.Collectibles.Index()
            .Single(spot => spot.Item.Owner.Active).Index;
    }

    [Fact]
    public void A_collected_gift_opens_after_the_win_and_its_card_pays_for_a_video()
    {
        using var pilot = Opened(WonWithGift(level: 5));
        var coins = Values.Coins.Value;

        // Both buttons are tapped twice, yet the prize is paid once and the level moves on by one,
        // from 5 to 6.
        pilot.DoubleTap("CardVideo").Until("LeaveCards").Wait(0.5f).DoubleTap("LeaveCards").Until(Phase.Home);
        Assert.Equal((coins + 4000, 6), (Values.Coins.Value, Values.PlayerLevel.Value));
        Assert.Single(pilot.Events().Analytics, each => each.Name == "Giftbox_Show");
    }

    [Fact]
    public void A_declined_gift_gives_nothing_and_is_counted()
    {
        using var pilot = Opened(WonWithGift(level: 10));
        var knife = Values.SelectedKnife.Value;

        pilot.Until("DeclineCards").Wait(0.5f).Tap("DeclineCards").Until(Phase.Home);
        Assert.Equal((knife, 1), (Values.SelectedKnife.Value, Preferences.GetInt("Quorvan_Giftbox_noThanksCount")));
    }

    [Fact]
    public void The_piggy_bank_keeps_the_gift_until_its_level_is_won()
    {
        // With the count at 6 the win leads to the piggy bank first, so the gift has to wait
        // through another level.
        using var pilot = WonWithGift(level: 5, piggyCount: 6).Until("PlayPiggyBank").Wait(4).Tap("PlayPiggyBank");

        pilot.Until(() => Values.IsPiggybankLevel.Value, "the piggy-bank level").Wait(1);
        Opened(pilot.Finish()).Expect("CardVideo");
    }

    internal static Pilot WonWithGift(int level, int piggyCount = 0)
    {
        var pilot = Stage.Launch(On).GiveLevel(level).Wait(1).Relaunch().Wait(1);
        // Set after the relaunch and before the win that reads it.
        PiggybankContent.PiggybankCount.MyValue = piggyCount;
        return pilot.Collecting().Expect("HeldGift").Finish();
    }

    /// <summary>The gift's free card turned, and a look at what the others cost.</summary>
    private static Pilot Opened(Pilot pilot) => pilot.Until("Continue").Wait(4).Tap("Continue").Until("CardBack")
        .Wait(0.6f).Tap("CardBack").Wait(Settling.LookSeconds);
}
