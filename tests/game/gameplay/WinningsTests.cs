/*
 * Checks that the coins of a won level are paid in full and once, however the player leaves the
 * win screen. The constructor counts cuts as they are announced, and that count, with the
 * multiplier of the slab that was hit, gives the balance each payout test expects. Win plays a
 * staged level up to the settled win screen, so it comes before any read of Multiplier in those
 * tests.
 */
using System.Globalization;
using Kerf.Content;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Tests;

public sealed class WinningsTests : IDisposable
{
    private readonly Pilot pilot = Stage.Launch();
    private int cuts;

    /// <summary>
    /// The field initialiser has launched the game by the time this subscribes, and the count
    /// starts at zero for each test case.
    /// </summary>
    public WinningsTests() => Events.TargetCut.OnITargetableRaise += _ => cuts++;

    public enum Leaving
    {
        AfterTheShower,
        QuittingOnTheWinScreen,
        QuittingDuringTheCountUp,
    }

    /// <summary>
    /// Throws unless exactly one slab was hit, so it can be read only after the finish.
    /// </summary>
    private static int Multiplier => Scenes.FindAll<SlabHandler>().Single(slab => slab.hit).myScore;

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData(Leaving.AfterTheShower)]
    [InlineData(Leaving.QuittingOnTheWinScreen)]
    [InlineData(Leaving.QuittingDuringTheCountUp)]
    public void Cuts_are_paid_at_once_and_again_times_the_slab_however_the_level_is_left(Leaving how)
    {
        Win();
        // With 20 cuts and a slab of 3, the screen shows 60 and the final balance is 80: 20 paid
        // while cutting, 60 on top.
        var (winnings, expected) = (cuts * Multiplier, cuts + cuts * Multiplier);
        pilot.Expect(Target.Text($"{winnings}"));
        Assert.Equal(cuts, pilot.State.Coins);

        // Quitting on the win screen matches neither branch and goes straight to the relaunch, so
        // the winnings must be safe without a tap on Continue.
        if (how == Leaving.AfterTheShower)
            pilot.Tap("Continue").Tap(0.5f, 0.86f).Until(Phase.Home);
        else if (how == Leaving.QuittingDuringTheCountUp)
            pilot.Tap("Continue").Until(() => pilot.State.Coins > cuts, "the count-up");

        pilot.Relaunch();
        Assert.Equal((1, expected), (pilot.State.Level, pilot.State.Coins));
    }

    [Fact]
    public void The_counter_counts_up_as_the_coins_fly_in_while_the_balance_is_stored_at_once()
    {
        Win();
        var expected = cuts + cuts * Multiplier;
        pilot.Tap("Continue").Frames(2);
        Assert.Equal(expected, pilot.State.Coins);
        // The balance is already complete here, while the counter still shows what the cuts alone
        // brought.
        Assert.Equal(cuts, Shown);

        var counted = new List<int>();
        for (var frame = 0; frame < 90; frame++)
        {
            pilot.Frames(1);
            counted.Add(Shown);
        }

        Assert.Contains(counted, shown => shown > cuts && shown < expected);
        // Equality with its own sorted copy means the counter did not step back in any frame.
        Assert.Equal(counted.Order(), counted);
        Assert.Equal(expected, counted[^1]);
    }

    [Fact]
    public void A_second_collection_pays_nothing_twice_and_erases_nothing_that_came_meanwhile()
    {
        Win();
        var expected = cuts + cuts * Multiplier + 7 + 500;

        // Starts a collection by hand, which makes the one from Continue the second. The 500 and 7
        // coins arrive between the two and must survive.
        Events.CoinCollectionStarted.RaiseEmpty();
        pilot.Wait(0.7f);
        CoinController.Instance!.AnimateFromWorldPosition(500, Vector3.Zero);
        Values.Coins.Add(7);
        pilot.Tap("Continue").Until(Phase.Home);
        Assert.Equal(expected, pilot.State.Coins);
    }

    [Fact]
    public void A_blade_between_two_slabs_wins_once_and_is_multiplied_by_one_of_them()
    {
        pilot.Staging(6, chunk => chunk.Floor(0, 6).Put(Kind.Visuals_Watermelon_, 1.5f)).Hop().Tap().Wait(0.4f);
        var lowest = Scenes.FindAll<EndBlock>().Select(block => block.Owner.Require<Collider>().Bounds)
            .MinBy(box => box.Min.Y);
        var knife = Scenes.Find<KnifeMover>()!;
        // The knife is halted before it is moved, then set level with the top edge of the lowest
        // block, half a unit in front, pointing at the seam.
        knife.Stop();
        (knife.Owner.Position, knife.Owner.Angles) = (new(0, lowest.Max.Y, lowest.Min.Z - 0.5f), new(90, 0, 0));

        pilot.Until(Phase.Won).Wait(0.2f).Tap().Wait(1);
        // The one melon gives a score of 1, so the multiplied score equals the multiplier.
        Assert.Equal((1, Multiplier), (pilot.State.Level, pilot.State.Score));
    }

    /// <summary>The balance that the coin counter shows.</summary>
    private static int Shown => int.Parse(
        Scenes.FindNamed("CoinCounter")!.GetInChildren<WriteUIScriptable>()!.myTextField!.Text,
        CultureInfo.InvariantCulture);

    private void Win()
    {
        pilot.Staging(18, chunk => chunk.Floor(0, 18).Stack(Kind.block, 10, 4).Stack(Kind.block, 10, 11));
        pilot.Finish().Until("Continue").Wait(0.4f);
        // Guards the tests that build on this: with few cuts or a multiplier of 1, wrong payouts
        // could pass for right ones.
        Assert.True(cuts > 10 && Multiplier > 1, $"{cuts} cuts, times {Multiplier}");
    }
}
