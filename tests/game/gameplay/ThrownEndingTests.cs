/*
 * Plays levels up to their thrown ending, where the knife is thrown at a turning wheel of slabs or
 * at ropes that hold a captive. Reach launches a game and plays until the throw hint shows.
 * ThrowAt then waits for the wheel to turn to the right angle and taps, and Miss repeats throws
 * between the ropes until the extra throw is offered. The config names given to the pilot choose
 * the ending, and several tests run with and without the plain one.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class ThrownEndingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_wheel_waits_for_the_camera_and_pays_the_slab_that_the_knife_sticks_in(int seed)
    {
        using var pilot = Reach(new Pilot(new PilotOptions { Config = ["plain", "spin-wheel"], Seed = seed }));
        var (score, coins) = (pilot.State.Score, pilot.State.Coins);
        // A tap made this early must not throw the knife: the hint still has to be there 1.5
        // seconds later.
        pilot.Tap().Wait(1.5f).Expect("ThrowHint");

        var best = Scenes.FindAll<SlabHandler>().MaxBy(slab => slab.myScore)!;
        ThrowAt(pilot, best.Owner, degreesPerSecond: 70).Until("Continue").Wait(0.4f);
        Assert.Equal(best.myScore, Scenes.FindAll<SlabHandler>().Single(slab => slab.hit).myScore);

        pilot.Tap("Continue").Until(Phase.Home);
        // Score and coins were read before the throw, so a score of 12 on a slab worth 5 must add
        // 60 to the old balance.
        Assert.Equal(coins + score * best.myScore, pilot.State.Coins);
    }

    // The shipped game builds the coin level below every level, and with it a second wheel at its finish.
    [Theory]
    [InlineData("plain", "knives-throw")]
    [InlineData("knives-throw")]
    public void Cutting_every_rope_frees_the_captive_and_wins_fifty_times_the_score_once(params string[] config)
    {
        using var pilot = Reach(new Pilot(config)).Wait(1.5f);
        // Single demands one active captive, whichever others the scene may hold inactive.
        var (score, captive) = (pilot.State.Score, Scenes.FindAllNamed("Captive").Single(each => each.ActiveInScene));
        var height = captive.Position.Y;
        Assert.InRange(KniveThrowManager.Instance!.KnivesLeft, 3, 7);

        // Copied to a list up front, because the loop needs a fixed count and order while the
        // ropes are being cut.
        var ropes = Scenes.FindAllTagged(Tags.Rope).ToList();
        foreach (var (i, rope) in ropes.Index())
        {
            ThrowAt(pilot, rope, degreesPerSecond: 48).Wait(0.6f);
            // The last rope ends the level, so no further throw hint may be awaited.
            if (i == ropes.Count - 1)
                break;

            pilot.Until("ThrowHint");
            Assert.Equal(Phase.Playing, GameState.CurrentPhase);
        }

        pilot.Until(Target.Text($"{50 * score}"));
        Assert.True(captive.Position.Y < height - 1);
        Assert.Equal(1, pilot.State.Level);
    }

    [Theory]
    [InlineData("plain", "knives-throw")]
    [InlineData("knives-throw")]
    public void A_knife_that_strikes_the_board_hands_over_the_next_while_knives_are_left(params string[] config)
    {
        using var pilot = Reach(new Pilot(config)).Wait(1.5f);
        var knives = KniveThrowManager.Instance!.KnivesLeft;
        var between = Scenes.FindAllTagged(Tags.Rope).First();

        // Stops one short of the supply: with 3 knives, two throws leave 2 and then 1, and the
        // throw after the loop uses the last and brings the offer.
        for (var thrown = 1; thrown < knives; thrown++)
        {
            ThrowAt(pilot, between, degreesPerSecond: 48, offset: 60).Wait(0.6f).Until("ThrowHint");
            Assert.Equal(Phase.Playing, GameState.CurrentPhase);
            Assert.Equal(knives - thrown, KniveThrowManager.Instance.KnivesLeft);
            Assert.Equal(knives - thrown, Scenes.FindNamed("KnifeCounter")!.Children.Count(icon => icon.Active));
        }

        ThrowAt(pilot, between, degreesPerSecond: 48, offset: 60).Until("ExtraThrowOffer");
    }

    [Theory]
    [InlineData("plain", "knives-throw")]
    [InlineData("knives-throw")]
    public void A_mark_shows_where_the_knife_will_strike_and_a_throw_while_it_is_green_cuts_a_rope(
        params string[] config)
    {
        using var pilot = Reach(new Pilot(config)).Wait(1.5f).Expect("StrikeMark/Ring");
        var mark = Scenes.FindAll<StrikeMark>().Single(each => each.Owner.ActiveInScene);
        int RopesLeft() => Scenes.FindAllTagged(Tags.Rope).Count(rope => rope.ActiveInScene);
        var ropes = RopesLeft();

        // Waits for the mark to turn green and then to lose it, so the tap half a second later
        // falls between ropes and must cut nothing.
        pilot.Until(() => mark.IsOnTarget, "the mark to turn green", 4).Until(() => !mark.IsOnTarget, "a rope to pass")
            .Wait(0.5f).Tap().Wait(0.6f);
        Assert.Equal(ropes, RopesLeft());

        pilot.Until("StrikeMark/Ring").Until(() => mark.IsOnTarget, "the mark to turn green", 4).Tap().Wait(0.6f);
        Assert.Equal(ropes - 1, RopesLeft());
    }

    [Fact]
    public void Out_of_knives_one_more_is_offered_once()
    {
        using var pilot = Reach(new Pilot("plain", "knives-throw")).Wait(1.5f);
        Miss(pilot).Wait(0.4f).Tap("ExtraThrow").Until("ThrowHint");
        // The second time round the offer panel comes without its extra throw, leaving the player
        // just the way out.
        Miss(pilot).Wait(0.4f).ExpectNo("ExtraThrow").Tap("EndThrowing").Until("Continue");
        Assert.Equal(1, pilot.State.Level);
    }

    [Fact]
    public void Under_the_flat_slabs_the_thrown_ending_gathers_no_knives_and_the_level_ends_on_the_slabs()
    {
        using var pilot = new Pilot("plain", "horizontal-end", "knives-throw").Launch().Until(Phase.Home).Tap()
            .Wait(0.5f);
        Assert.Empty(Scenes.FindAllTagged(Tags.AddKnife));
        pilot.ExpectNo("KnifeCounter").Finish().Until("Continue").Wait(0.4f).ExpectNo("ExtraThrowOffer");
        Assert.True(Scenes.FindNamed("HorizontalEnd")!.ActiveInScene);

        pilot.Tap("Continue").Until(Phase.Home).Play(1);
        // The staged finish brings level 1 and one more played level brings 2, so the ending did
        // not block progress.
        Assert.Equal(2, pilot.State.Level);
    }

    private static Pilot Reach(Pilot pilot) => pilot.Launch().Finish(letGo: () => ((Target)"ThrowHint").Shows);

    private static Pilot Miss(Pilot pilot)
    {
        var between = Scenes.FindAllTagged(Tags.Rope).First();
        // Makes no throw if the offer is already showing.
        while (!((Target)"ExtraThrowOffer").Shows)
            ThrowAt(pilot, between, degreesPerSecond: 48, offset: 60).Wait(0.6f);

        return pilot;
    }

    /// <summary>Taps so that the knife arrives as the spoke points straight down.</summary>
    private static Pilot ThrowAt(Pilot pilot, SceneObject spoke, float degreesPerSecond, float offset = 0)
    {
        const float flightSeconds = 0.31f;
        // Leads the target by the flight time. At 70 degrees a second the spoke turns 21.7 degrees
        // in flight, so the tap comes when it stands near 158.3; at 48 it turns about 14.9, so
        // near 165.1. An offset of 60 taps that much earlier in the turn, so the knife lands
        // beside the spoke. The window of 3 degrees stays open for about 0.04 seconds at the
        // faster speed.
        return pilot.Until(
            () => MathF.Abs(Maths.DeltaAngle(spoke.Angles.Z + degreesPerSecond * flightSeconds + offset, 180)) < 1.5f,
            "the spoke to come round").Tap();
    }
}
