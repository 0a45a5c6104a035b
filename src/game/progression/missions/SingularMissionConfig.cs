namespace Kerf.Game;

internal enum MissionType
{
    None,
    SliceThroughXPieces,
    SliceThroughXDifferentPieces,
    FlipBladeXTimes,
    DoNotTouchTheGround,
    FallForXSeconds,
    SliceThroughXType,
}

/// <summary>A kind of goal. A kind of target takes part if the level has <c>MinimumXFactor</c> of it.</summary>
internal sealed record Mission(MissionType Type, int MinimumXFactor = 0, float Difficulty = 0.5f, bool IsActive = true)
{
    public IReadOnlyList<MissionSliceTargetType> ExcludeMissionSliceTargetTypes { get; init; } = [];
}

/// <summary>The missions that a level can have, their texts, how hard they are, and what they pay.</summary>
internal sealed class SingularMissionConfig : DataAsset
{
    internal required int AppearanceInterval, RewardAmount;
    internal required IReadOnlyList<Mission> Missions;

    /// <summary>The length of level that it takes to fall for a second.</summary>
    internal required float AverageFallSpeed;

    internal required Func<MissionSliceTargetType, string> SliceTargetTypeDescriptions;

    /// <summary>Kinds that look like another, and count as that.</summary>
    internal Dictionary<MissionSliceTargetType, MissionSliceTargetType> SameTargetTypes = [];

    internal float GeneralDifficulty = 0.5f;
    internal float IndicatorDisappearDelay = 0.6f, IndicatorMoveAmount = -774;

    /// <summary>{0} is the goal, and {1} the kind of target.</summary>
    internal Dictionary<MissionType, string> MissionTypeDescriptions = new()
    {
        [MissionType.None] = "None(Not usable)",
        [MissionType.SliceThroughXPieces] = "Slice Through {0} Pieces",
        [MissionType.SliceThroughXDifferentPieces] = "Slice Through {0} Different Pieces",
        [MissionType.FlipBladeXTimes] = "Flip Blade {0} Times ",
        [MissionType.DoNotTouchTheGround] = "Do Not Touch The Ground",
        [MissionType.FallForXSeconds] = "Fall For {0} Seconds",
        [MissionType.SliceThroughXType] = "Slice Through {0} {1} Pieces",
    };
}
