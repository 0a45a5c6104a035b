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

/// <summary>The text of a kind of goal: {0} is the goal, and {1} the kind of target.</summary>
internal sealed record MissionTypeDescription(MissionType Type, string Description);

/// <summary>What a kind of target is called in a mission's text.</summary>
internal sealed record SliceTargetTypeDescription(MissionSliceTargetType Type, string Description);

/// <summary>Targets of <c>Type</c> look like those of <c>EqualToType</c>, and count as those.</summary>
internal sealed record SameTargetTypeVisually(MissionSliceTargetType Type, MissionSliceTargetType EqualToType);

/// <summary>The missions that a level can have, their texts, how hard they are, and what they pay.</summary>
internal sealed class SingularMissionConfig : DataAsset
{
    internal required int AppearanceInterval, RewardAmount;
    internal required IReadOnlyList<Mission> Missions;

    /// <summary>The length of level that it takes to fall for a second.</summary>
    internal required float AverageFallSpeed;

    internal IReadOnlyList<SliceTargetTypeDescription> SliceTargetTypeDescriptions = [];
    internal IReadOnlyList<SameTargetTypeVisually> SameTargetTypes = [];
    internal IReadOnlyList<MissionTypeDescription> MissionTypeDescriptions = [];

    internal float GeneralDifficulty = 0.5f;
    internal float IndicatorDisappearDelay = 0.6f, IndicatorMoveAmount = -774;

    public SingularMissionConfig() => Reset();

    /// <summary>Gives every kind of goal its own text again.</summary>
    public void Reset() => MissionTypeDescriptions =
        [.. Enum.GetValues<MissionType>().Select(type => new MissionTypeDescription(type, Description(type)))];

    private static string Description(MissionType type) => type switch
    {
        MissionType.SliceThroughXPieces => "Slice Through {0} Pieces",
        MissionType.SliceThroughXDifferentPieces => "Slice Through {0} Different Pieces",
        MissionType.FlipBladeXTimes => "Flip Blade {0} Times ",
        MissionType.DoNotTouchTheGround => "Do Not Touch The Ground",
        MissionType.FallForXSeconds => "Fall For {0} Seconds",
        MissionType.SliceThroughXType => "Slice Through {0} {1} Pieces",
        _ => "None(Not usable)",
    };

    /// <summary>The kind that a cut of this kind counts as.</summary>
    public MissionSliceTargetType MainKind(MissionSliceTargetType kind) =>
        SameTargetTypes.FirstOrDefault(same => same.Type == kind)?.EqualToType ?? kind;

    /// <summary>What a kind is called, or its own name when the list has nothing for it.</summary>
    public string KindText(MissionSliceTargetType kind) =>
        SliceTargetTypeDescriptions.FirstOrDefault(row => row.Type == kind)?.Description ?? kind.ToString();
}
