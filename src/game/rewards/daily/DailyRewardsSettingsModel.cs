namespace Quorvan.Optimization.DailyRewards;

/// <summary>The five days of the calendar, how it is shown, and its reminder.</summary>
internal sealed class DailyRewardsSettingsModel : DataAsset
{
    public required IReadOnlyList<DayModel> Days { get; init; }

    public required Color DayBackgroundColor { get; init; }

    public required Color DayFillColor { get; init; }

    /// <summary>Halves of a row in a second.</summary>
    public required float DayFillSpeed { get; init; }

    public float CardRotation { get; init; }

    public float CardOverviewScale { get; init; } = 1;

    public required string NotificationTitle { get; init; }

    public required string NotificationBody { get; init; }

    public required float NotificationOffsetHours { get; init; }

    public float SequenceDelayBeforeFill { get; init; }

    public float SequenceDelayBeforeChooseReward { get; init; }

    public int TryShowClaimableDayAfterMainMenuOpenCount { get; init; } = 2;
}

internal sealed record DayModel(params IReadOnlyList<CardModel> Cards);

/// <summary>The calendar of the current streak, and how many rewards of each catalogue it had to pass over.</summary>
internal sealed record ScheduleModel(
    IReadOnlyList<ConcreteDayModel> Days, IReadOnlyDictionary<RewardCategoryModel, int> UnavailableRewards);
