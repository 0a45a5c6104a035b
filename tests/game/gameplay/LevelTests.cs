/*
 * Checks how levels are put together, saved and scored, from the order of their chunks to a belt
 * that moves a target. The tests launch a game with optional remote settings, pick a level through
 * the pilot and inspect the pieces under the level generator's targets holder. Where a saved value
 * matters, the game is relaunched so that it is read back at startup.
 */
using Kerf.Content;
using Kind = Kerf.Game.MissionSliceTargetType;

namespace Kerf.Tests;

public class LevelTests
{
    private const string WithBonusLevels =
        """{ "remote": { "Quorvan.RemoteConfigSettings": [ { "useBonusLevel": true } ] } }""";

    /// <summary>
    /// Joins the piece names in order, so two levels can be compared as plain text.
    /// </summary>
    private static string Chain =>
        string.Join(' ', LevelGeneration.Instance!.targetsHolder.Children.Select(piece => piece.Name));

    [Fact]
    public void A_level_is_the_same_each_time_and_opens_with_the_chunk_that_is_new_to_it()
    {
        using var pilot = Stage.Launch().GiveLevel(1);
        var (first, level) = (Chain, LevelGeneration.Instance!);
        var pieces = level.targetsHolder.Children;
        Assert.StartsWith(Chunks.Pool[(int)level.minMaxNumberOfTargetsInLevel.X + 1].Build().Name, first);
        // The checkpoint sits in the middle, rounded down: index 4 of 9 pieces, index 3 of 8.
        Assert.Equal("Checkpoint(Clone)", pieces[(pieces.Count - 1) / 2].Name);
        Assert.Equal(level.ChunkPoints, pieces.Select(piece => piece.Position));

        pilot.GiveLevel(2);
        // Building another level in between proves that the match below comes from a rebuild and
        // not from pieces left standing.
        Assert.NotEqual(first, Chain);
        pilot.GiveLevel(1);
        Assert.Equal(first, Chain);
    }

    [Fact]
    public void The_first_wall_that_a_hop_cannot_clear_says_to_tap_in_the_air_and_a_tap_there_climbs_it()
    {
        using var pilot = Stage.Launch().GiveLevel(7).Start();
        var chunk = LevelGeneration.Instance!.targetsHolder.Children[0];
        Assert.Equal("Over the wall(Clone)", chunk.Name);
        var beyond = chunk.Position.Z + 7;

        // Four hops from the ground must leave the knife short of the wall; the second tap in the
        // air further down is what carries it over.
        pilot.Hop(4);
        Assert.True(pilot.State.Knife!.Position[2] < beyond);
        pilot.Expect("ClimbHint").Hop(2).Expect("ClimbHint");

        pilot.Tap().Wait(0.45f).Tap().Frames(2).ExpectNo("ClimbHint").Until(() => pilot.State.Knife!.Stuck, "a landing");
        Assert.True(pilot.State.Knife!.Position[2] > beyond);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void A_nonsensical_saved_level_still_gives_a_level_to_play(int level)
    {
        using var pilot = Stage.Launch().GiveLevel(level).Relaunch().Until(Phase.Home);
        Assert.Contains("EndsHolder", Chain);
    }

    [Fact]
    public void Launching_into_a_bonus_world_reaches_the_home_screen_and_winning_it_keeps_the_level()
    {
        using var pilot = Stage.Launch(WithBonusLevels).GiveLevel(5).Relaunch().Until(Phase.Home);
        Assert.True(Values.BonusLevelActive.Value);

        pilot.Play(1);
        // One level was played, yet the number stays at 5 and the bonus flag is cleared.
        Assert.Equal((5, false), (pilot.State.Level, Values.BonusLevelActive.Value));
    }

    [Fact]
    public void The_cut_share_counts_only_the_centre_line()
    {
        using var pilot =
            Stage.Launch("""{ "remote": { "Quorvan.RemoteConfigSettings": [ { "useCutProgression": true } ] } }""");
        // Inactive targets are included because the total must cover the whole level. Those half a
        // unit or more from the centre are left out.
        var targets =
            Scenes.FindAll<KnifeTarget>(includeInactive: true).Count(each => MathF.Abs(each.Owner.Position.X) < 0.5f);
        var cuts = 0;
        Events.TargetCut.OnITargetableRaise += _ => cuts++;

        pilot.Finish(letGo: () => cuts > 2);
        // Multiplying before the integer division keeps the share: 3 cuts of 40 targets give 300 /
        // 40 = 7, while 3 / 40 would already be 0.
        pilot.Expect(Target.Text($"{cuts * 100 / targets} %"));
    }

    [Fact]
    public void A_belt_carries_what_lies_on_it_until_it_is_stopped()
    {
        using var pilot = Stage.Launch().Staging(20, chunk => chunk.Floor(0, 20).Put(Kind.Apple, 8));
        var apple = Scenes.Find<KnifeTarget>()!.Owner;
        var belt = Scenes.FindNamed("Staged(Clone)/Platform")!.Add(new ConveyorBelt
        {
            conveyorDirection = Vector3.Back,
            conveyorSpeed = 2,
            layer = LayerMask.Of(Layers.Target),
        });

        pilot.Wait(1);
        belt.STOP();
        pilot.Wait(1);
        // One second at speed 2 takes the apple from 8 to 6, and the second after the stop must
        // not move it.
        Assert.Equal(6, apple.Position.Z, 0.1f);
    }
}
