using System.Globalization;

namespace Kerf.Game;

internal enum RewardType
{
    Coin,
    Skin,
    Trail,
}

internal enum DailyRewardState
{
    Current,
    NotOwned,
    Owned,
}

/// <summary>A day of the streak. A knife or trail that was had in an earlier streak pays its amount instead.</summary>
internal sealed record Reward(int day, RewardType Type, int amount, int SkinId = -1, Sprite? icon = null)
{
    public DailyRewardState State { get; init; }
}

/// <summary>The streak of five days, one reward to each. A missed day starts it again.</summary>
internal sealed class DailyRewards : Component
{
    public const string LAST_DATE = "DR_LASTDATE", STREAK_DAYS = "DR_STREAKDAYS", MAXSTREAK_DAYS = "DR_MAXSTREAKDAYS";

    /// <summary>Round-trip, so that the offset is kept.</summary>
    public const string FORMAT = "O";

    internal required IReadOnlyList<Reward> Rewards;

    private int streakDays, maxStreakDays;

    /// <summary>The day rewarded now.</summary>
    private int rewardDay;

    /// <summary>The days as they stand for this player.</summary>
    public IReadOnlyList<Reward> Days { get; private set; } = [];

    /// <summary>None before the first reward.</summary>
    private static int? DaysSinceLast =>
        DateTimeOffset.TryParse(Preferences.GetString(LAST_DATE), CultureInfo.InvariantCulture, out var lastDate)
            ? Time.Clock.GetLocalNow().DateTime.CalendarDayDifference(lastDate.DateTime)
            : null;

    public static bool IsRewardAvailable() => DaysSinceLast is null or 1 or 2;

    public static string GetDate() => Time.Clock.GetLocalNow().ToString(FORMAT, CultureInfo.InvariantCulture);

    public static void ResetTime() => Array.ForEach([LAST_DATE, STREAK_DAYS, MAXSTREAK_DAYS], Preferences.Delete);

    public void Initialize()
    {
        InitializeStreak();
        InitializeStatus();
    }

    public void GiveDayReward() => MoveTo(streakDays + 1);

    public void ResetStreak() => MoveTo(1);

    private void MoveTo(int day)
    {
        streakDays = day;
        SaveCurrentDate();
        Initialize();
    }

    // A date in the future would hold the rewards back until it came.
    private void InitializeStreak()
    {
        (streakDays, maxStreakDays) = (Preferences.GetInt(STREAK_DAYS, 1), Preferences.GetInt(MAXSTREAK_DAYS, 1));
        if (DaysSinceLast is > 1 or < -1 || streakDays < 1 || streakDays > Rewards.Count)
        {
            streakDays = 1;
            SaveCurrentDate();
        }

        rewardDay = streakDays;
    }

    private void InitializeStatus() => Days =
    [
        .. Rewards.Select(reward => reward with
        {
            Type = reward.day < maxStreakDays && streakDays < maxStreakDays ? RewardType.Coin : reward.Type,
            State = reward.day < rewardDay ? DailyRewardState.Owned
                : reward.day == rewardDay ? DailyRewardState.Current
                : DailyRewardState.NotOwned,
        }),
    ];

    private void SaveCurrentDate()
    {
        maxStreakDays = Math.Max(maxStreakDays, streakDays);
        Preferences.SetString(LAST_DATE, GetDate());
        Preferences.SetInt(STREAK_DAYS, streakDays);
        Preferences.SetInt(MAXSTREAK_DAYS, maxStreakDays);
    }
}
