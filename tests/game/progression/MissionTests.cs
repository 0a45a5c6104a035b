/*
 * Plays levels that carry a single mission and checks how it is counted, failed and paid. With
 * launches the game, leaves one kind of mission in the configuration and moves to the second
 * level, so a test knows which kind it gets. The payment tests take Due before leaving the end
 * screen and expect the mission's reward on top of it, once, twice or not at all.
 */
using Kerf.Content;

namespace Kerf.Tests;

public class MissionTests
{
    [Theory]
    [InlineData(MissionType.SliceThroughXPieces), InlineData(MissionType.SliceThroughXDifferentPieces)]
    [InlineData(MissionType.SliceThroughXType), InlineData(MissionType.FallForXSeconds)]
    internal void A_counted_mission_is_reached_by_good_play_and_pays_once(MissionType kind)
    {
        using var pilot = With(kind).Expect("Mission");
        // The target depends on the level, so only a sensible range is checked; finishing the
        // level then shows that it can be reached.
        Assert.InRange(SingularMission.Instance!.missionTargetCount, 2, 100);

        var due = Due(pilot.Finish().Until("DoubleMission").Wait(1));
        // Continue pays the single reward; the doubled one needs its own button.
        pilot.Tap("Continue").Until(Phase.Home);
        Assert.Equal(due + MissionContent.Config.RewardAmount, Values.Coins.Value);
    }

    /// <summary>
    /// A video that is not watched still leaves the single reward to be paid by Continue.
    /// </summary>
    [Theory]
    [InlineData(VideoEnd.Watch, 2), InlineData(VideoEnd.None, 1)]
    internal void A_video_pays_double_instead(VideoEnd video, int times)
    {
        using var pilot = With(MissionType.SliceThroughXPieces).Finish().Until("DoubleMission").Wait(1);
        var due = Due(pilot);

        pilot.Video(video).Tap("DoubleMission").Wait(3).Tap("Continue").Until(Phase.Home);
        Assert.Equal(due + times * MissionContent.Config.RewardAmount, Values.Coins.Value);
    }

    [Fact]
    public void One_landing_fails_the_mission_to_stay_off_the_ground()
    {
        using var pilot = With(MissionType.DoNotTouchTheGround).Start();
        // This kind begins as completed and can only be lost, the reverse of the counted ones,
        // which begin unmet.
        Assert.True(SingularMission.Instance!.IsCompleted);

        // Finishing the level includes a landing, so the card shows the failure and offers nothing
        // to double.
        var due = Due(pilot.Finish().Until("MissionCard").Wait(1).Expect("Failed").ExpectNo("DoubleMission"));
        pilot.Tap("Continue").Until(Phase.Home);
        Assert.Equal(due, Values.Coins.Value);
    }

    [Fact]
    public void The_first_level_has_none_and_no_kind_comes_twice_in_a_row()
    {
        using var pilot = Stage.Launch("""{ "switches": { "SingularMission": true } }""").ExpectNo("Mission");
        // Each round enters a level and starts it before reading the kind. ToList runs the rounds
        // once; without it, the comparison below would enumerate the query twice and play the
        // levels again.
        var kinds = Enumerable.Range(1, 12).Select(level =>
        {
            pilot.GiveLevel(level).Wait(0.6f).Start().Hop();
            return SingularMission.Instance!.CurrentMission!.Type;
        }).ToList();

        // Zipping the list with itself moved by one pairs each kind with its follower, eleven
        // pairs for twelve levels.
        Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Different_kinds_count_once_each_and_a_look_alike_counts_as_its_kind()
    {
        using var pilot = With(MissionType.SliceThroughXDifferentPieces).Expect("Mission");
        var mission = SingularMission.Instance!;
        var kinds = LevelGeneration.Instance!.SliceTargetData.Keys.ToList();
        // Picks a kind that the level generator has no data for, so it can count only through the
        // mapping set on the next line. Zero is passed over.
        var lookAlike = Enum.GetValues<MissionSliceTargetType>().First(kind => kind != 0 && !kinds.Contains(kind));
        MissionContent.Config.SameTargetTypes = [new(lookAlike, kinds[1])];

        mission.ReportCut(kinds[0]);
        mission.ReportCut(kinds[0]);
        Assert.Equal(1, mission.missionCounter);
        // It stands for kinds[1], which has not been cut yet, so the count rises; mapped to
        // kinds[0] it would have stayed at 1.
        mission.ReportCut(lookAlike);
        Assert.Equal(2, mission.missionCounter);
    }

    internal static Pilot With(MissionType kind)
    {
        var pilot = Stage.Launch("""{ "switches": { "SingularMission": true } }""");
        // The list is narrowed after the launch and before GiveLevel, so the level entered next
        // finds just this kind to choose from. The caller disposes the returned pilot.
        MissionContent.Config.Missions = [.. MissionContent.Config.Missions.Where(mission => mission.Type == kind)];
        return pilot.GiveLevel(2).Wait(0.6f);
    }

    /// <summary>
    /// Coins already held plus the level's winnings still to be paid: what the player would own
    /// without a mission.
    /// </summary>
    private static int Due(Pilot pilot) => pilot.State.Coins + Values.ExtraScore.Value;
}
