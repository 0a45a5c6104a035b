/*
 * Picks the level's mission and turns the level's contents into missionTargetCount. Setup calls
 * TrySelectMissionTypeRandomly and then SetMission, which also fills in the slice targets that
 * ReportCut compares cuts with. Either can decline, with null or false, and the level then goes
 * without a mission.
 */
namespace Kerf.Game;

// Which mission a level gets, and how much it asks for.
internal sealed partial class SingularMission
{
    private Mission? TrySelectMissionTypeRandomly()
    {
        if (Config.Missions.Count == 0)
            Log.Error("There is no mission defined in singular mission config");

        var last = (MissionType)Preferences.GetInt(LastTypeKey);
        var active = Config.Missions.Where(mission => mission.IsActive).ToList();
        // The pattern needs at least one element, so the last type is repeated only when no other
        // type is active.
        if (active.FindAll(mission => mission.Type != last) is [_, ..] others)
            return Rng.Pick(others);

        Log.Warning($"There is no active mission to select other than {last}");
        if (active.Count > 0)
            return Rng.Pick(active);

        Log.Error("There is no active mission to select");
        return null;
    }

    /// <summary>False when the level has nothing for this mission.</summary>
    private bool SetMission(Mission mission, LevelGeneration level)
    {
        switch (mission.Type)
        {
            case MissionType.SliceThroughXPieces:
                missionTargetCount = Eased(FilterLevelTypes(mission, level).Values.Sum());
                break;
            case MissionType.SliceThroughXDifferentPieces:
                sliceTargets.AddRange(FilterLevelTypes(mission, level).Keys.Select(kind => new SliceTarget(kind)));
                missionTargetCount = Eased(sliceTargets.Count);
                break;
            case MissionType.SliceThroughXType:
                if (FilterLevelTypes(mission, level).ToList() is not [_, ..] kinds)
                    return false;

                var (kind, count) = Rng.Pick(kinds);
                sliceTarget = new SliceTarget(kind);
                missionTargetCount = Eased(count);
                break;
            case MissionType.FallForXSeconds:
                // The length is the sum of the steps between neighbouring chunk points. Points at
                // 0, 30 and 70 on a line give 70, which at an AverageFallSpeed of 10 is 7 seconds
                // before easing.
                var length = level.ChunkPoints.Zip(level.ChunkPoints.Skip(1), Vector3.Distance).Sum();
                missionTargetCount = Math.Max(Eased(length / Config.AverageFallSpeed), mission.MinimumXFactor);
                break;
        }

        return true;

        // The cast drops the fraction: 25 pieces with a divider of 2 ask for 12.
        int Eased(float all) => (int)(all / GetDifficultyDivider(mission));
    }

    /// <summary>
    /// With both difficulties at 0.5 the inner value is 2.5 and the divider 1.75, so 35 pieces
    /// become a goal of 20.
    /// </summary>
    private float GetDifficultyDivider(Mission mission) =>
        Maths.Lerp(1, Maths.Lerp(1, 4, Config.GeneralDifficulty), mission.Difficulty);

    /// <summary>It takes the kinds out of the level's own table, for whatever reads that later too.</summary>
    private OrderedDictionary<MissionSliceTargetType, int> FilterLevelTypes(Mission mission, LevelGeneration level)
    {
        // The loop runs over a copy, because it removes entries from the table itself.
        foreach (var (kind, count) in level.SliceTargetData.ToList())
        {
            // Kinds listed in SameTargetTypes are dropped because MainKind counts their cuts under
            // another kind.
            if (count < mission.MinimumXFactor || Config.SameTargetTypes.Any(same => same.Type == kind)
                || mission.ExcludeMissionSliceTargetTypes.Contains(kind))
                level.SliceTargetData.Remove(kind);
        }

        return level.SliceTargetData;
    }

    /// <summary>A kind of target that the mission counts, and how many of it were cut.</summary>
    internal sealed record SliceTarget(MissionSliceTargetType Type)
    {
        public int Count { get; set; }
    }
}
