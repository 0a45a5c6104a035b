/*
 * Kills the knife on staged courses and checks what brings it back: a checkpoint, a video offer or
 * a countdown. Die hops until the game is over, and the tests then follow the revival or the fail
 * panel through the pilot.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class ReviveTests
{
    /// <summary>
    /// The builder adds nothing to this piece, so its 30 units have no floor to land on.
    /// </summary>
    private static readonly Template Chasm = ChunkBuilder.Piece("Chasm", 30, _ => { });

    [Fact]
    public void A_checkpoint_pays_once_and_takes_the_knife_back_once()
    {
        using var pilot = Stage.Launch().Staging(Checkpoint.Template, Chasm).Hop(3);
        Assert.Equal(100, pilot.State.Coins);

        Die(pilot).Wait(0.9f);
        Assert.True(Values.GameOver.Value);
        pilot.Until(() => pilot.State.Knife!.Stuck, "the knife to be back", 1.5f);
        Assert.InRange(pilot.State.Knife!.Position[2], 2, 7);

        Die(pilot).Until("FailPanel").Wait(0.4f).Tap("Restart").Until(Phase.Home);
        Assert.Equal((0, 100), (pilot.State.Level, pilot.State.Coins));
    }

    [Fact]
    public void Once_the_free_restart_is_spent_a_checkpoint_costs_a_video_and_an_ignored_offer_loses()
    {
        using var pilot = Stage.Launch().Staging(Checkpoint.Template, Chasm);
        // The first death uses up the free restart; the level is then staged afresh for the death
        // that matters.
        Die(pilot).Wait(2).GiveLevel(0).Staging(Checkpoint.Template, Chasm);

        Die(pilot).Until("ReviveOffer").Wait(4).Expect("ReviveOffer").Until("FailPanel", 1.5f);
        Assert.Empty(pilot.Ui().Problems);
    }

    [Fact]
    public void The_makeover_counts_down_at_the_start_and_then_offers_a_video_for_each_death()
    {
        using var pilot = Stage.Launch("""{ "switches": { "ReviveMakeover": true } }""").Staging(Chasm);
        Die(pilot);
        // Tapping at each count checks that the countdown holds the knife: it must still be stuck
        // at the start line afterwards.
        foreach (var count in new[] { "3", "2", "1", "GO!" })
            pilot.Until(() => Scenes.FindNamed("Countdown/Count")?.Require<Label>().Text == count, count, 1.2f).Tap();

        pilot.Wait(1.2f);
        Assert.True(pilot.State.Knife is { Stuck: true, Position: [_, > 0.4f, Track.StartZ] });

        Die(pilot).Until("ReviveOffer").Wait(0.4f).Tap("Revive").Until(Target.Text("GO!")).Wait(1.2f);
        Die(pilot).Until("ReviveOffer").Wait(0.4f).Tap("DeclineRevive").Until(Phase.Lost, 0.1f);
    }

    private static Pilot Die(Pilot pilot)
    {
        // With the game already over this makes no hop, so between two deaths a caller must wait
        // until the knife is back.
        while (!Values.GameOver.Value)
            pilot.Hop();

        return pilot;
    }
}
