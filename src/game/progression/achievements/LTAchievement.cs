/*
 * Defines tiered long-term achievements and tracks the player's progress through them.
 * LTAchievementData holds the fixed thresholds and rewards, and LTAchievement the changing state.
 * Progress arrives through AddProgressToEligibleQuests, which filters it by type and kind, and
 * AddProgress either holds it in currentTemporary or commits it to currentValue. Save later
 * commits the held part and returns the coins earned. Thresholds are expected to be at least 1,
 * with one rewards entry for each.
 */
namespace Kerf.Game;

internal enum LTAchievementType
{
    None,
    SliceThroughXPieces,
    SliceThroughXType,
    DoNotTouchTheGround,
    FallForXSeconds,
    LevelBeat,
}

/// <summary>The names of the number of tiers reached.</summary>
internal enum LTAchievementStateType
{
    Lock,
    Bronze,
    Silver,
    Gold,
}

internal enum LTAchievementGeneralMissionType
{
    None,
    LevelBeat,
}

internal enum LTAchievementRewardType
{
    Coin,
}

internal sealed record LTAchievementRewardData(LTAchievementRewardType rewardType, int value)
{
    public int Value => value;
}

/// <summary>What one tier pays.</summary>
internal sealed record LTARewards(IReadOnlyList<LTAchievementRewardData> listReward)
{
    public static LTARewards Coins(int value) => new([new LTAchievementRewardData(LTAchievementRewardType.Coin, value)]);

    /// <summary>
    /// Takes just the first coin entry, or 0 if there is none, whereas TierCoins adds up the whole
    /// list.
    /// </summary>
    public int FirstCoins => listReward.FirstOrDefault(each => each.rewardType == LTAchievementRewardType.Coin)?.Value ?? 0;
}

/// <summary>A lasting goal: the threshold of each tier, and what each pays.</summary>
internal sealed record LTAchievementData(
    int achievementID, string filterID, string title, LTAchievementType achievementType, int[] neededValues,
    IReadOnlyList<LTARewards> rewards)
{
    /// <summary>The kinds that count towards <see cref="LTAchievementType.SliceThroughXType"/>.</summary>
    public IReadOnlyList<MissionSliceTargetType> multipleSliceTargetType { get; init; } = [];

    /// <summary>The kinds that do not count towards <see cref="LTAchievementType.SliceThroughXPieces"/>.</summary>
    public IReadOnlyList<MissionSliceTargetType> excludeTargetTypeList { get; init; } = [];

    public Sprite? iconUnCompleted { get; init; }

    public Sprite? iconCompleted { get; init; }
}

/// <summary>How far the player is with an achievement. What a level adds is held back until it is won.</summary>
internal sealed class LTAchievement
{
    private readonly LongTermAchievementsConfig config;

    public LTAchievement(LTAchievementData data, LongTermAchievementsConfig config)
    {
        (this.config, achievementType, achievementID, filterID, title) =
            (config, data.achievementType, data.achievementID, data.filterID, data.title);
        (multipleSliceTargetType, excludeTargetType) = ([.. data.multipleSliceTargetType], data.excludeTargetTypeList);
        (neededValues, rewards) = (data.neededValues, data.rewards);
    }

    /// <summary>Copies what is committed; not the level's progress, the changed flag or the listeners.</summary>
    public LTAchievement(LTAchievement other)
    {
        (config, achievementType, achievementID, filterID, title) =
            (other.config, other.achievementType, other.achievementID, other.filterID, other.title);
        (multipleSliceTargetType, excludeTargetType) = ([.. other.multipleSliceTargetType], other.excludeTargetType);
        (neededValues, rewards, state, currentValue) = (other.neededValues, other.rewards, other.state, other.currentValue);
    }

    public event Action? onProgressChanged, onCompleted;

    public LTAchievementType achievementType { get; }

    public IReadOnlyList<MissionSliceTargetType> multipleSliceTargetType { get; }

    public IReadOnlyList<MissionSliceTargetType> excludeTargetType { get; }

    public int achievementID { get; }

    public string filterID { get; }

    public string title { get; }

    /// <summary>
    /// The same array as in the data and in copies of this achievement, so writing to it would
    /// change them all.
    /// </summary>
    public int[] neededValues { get; }

    public IReadOnlyList<LTARewards> rewards { get; }

    /// <summary>The tiers reached.</summary>
    public int state { get; private set; }

    /// <summary>
    /// Counts within the current tier and restarts at 0 when that tier is reached; held-back
    /// progress is not in it.
    /// </summary>
    public int currentValue { get; private set; }

    public int currentTemporary { get; internal set; }

    public bool isChanged { get; internal set; }

    public bool IsCompleteAll => state >= neededValues.Length;

    /// <summary>
    /// The clamp keeps the index valid once all tiers are reached: with three thresholds, state 3
    /// still reads the last one. An empty array would throw.
    /// </summary>
    public int CurrentNeededValue => neededValues[Math.Clamp(state, 0, neededValues.Length - 1)];

    public float CurrentNormalizedValue => (float)currentValue / CurrentNeededValue;

    public float Percentage() => (float)currentValue / CurrentNeededValue;

    public Sprite? GetIcon(bool isCompleted) =>
        config.achievementDataList.FirstOrDefault(data => data.filterID == filterID) is { } data
            ? isCompleted ? data.iconCompleted : data.iconUnCompleted
            : null;

    public void SetProgress(int progress, int newState)
    {
        // The state has to be set first, because CurrentNeededValue on the next line depends on
        // it. Progress is then capped one short of the threshold, so restoring never completes a
        // tier: 12 against a threshold of 10 becomes 9.
        state = Math.Clamp(newState, 0, neededValues.Length);
        currentValue = Math.Clamp(progress, 0, CurrentNeededValue - 1);
    }

    public void SetProgressToEligibleQuests(
        LTAchievementGeneralMissionType filterAchievementType, int progress, int newState) =>
        SetProgress(progress, newState);

    public void AddProgressToEligibleQuests(
        LTAchievementType type, MissionSliceTargetType kind, int progress, bool isTemporary)
    {
        // The type must match first; the kind then matters only for the two slicing types, and is
        // ignored for the others.
        var counts = type == achievementType && type switch
        {
            LTAchievementType.SliceThroughXPieces => !excludeTargetType.Contains(kind),
            LTAchievementType.SliceThroughXType => multipleSliceTargetType.Contains(kind),
            _ => true,
        };
        if (!counts)
            return;

        isChanged = true;
        AddProgress(progress, isTemporary);
    }

    /// <summary>
    /// Held-back progress only notifies listeners; it can't reach a tier. A committed amount
    /// reaches one tier at most, and what exceeds the threshold is lost: at 3 of 5, adding 4 gives
    /// the next tier with 0, not 2. Callers that need the surplus must add in units, as Save does.
    /// </summary>
    public void AddProgress(int progress, bool isTemporary)
    {
        if (IsCompleteAll)
            return;

        if (isTemporary)
            currentTemporary += progress;
        else
            currentValue += progress;

        onProgressChanged?.Invoke();
        if (isTemporary || currentValue < neededValues[state])
            return;

        (state, currentValue) = (state + 1, 0);
        // The state has already moved on, so listeners and the saved record both see the new tier.
        // Progress short of a tier is not saved from here.
        onCompleted?.Invoke();
        LongTermAchievementManager.SaveAchievement(this);
    }

    /// <summary>
    /// Commits what the level has added, tier by tier, and returns the coins of the tiers it reached, for the caller
    /// to pay.
    /// </summary>
    public int Save()
    {
        (var committed, currentTemporary, var from) = (currentTemporary, 0, state);
        // One unit at a time, so that a surplus carries into the next tier. With thresholds 5 and
        // 10, 3 committed and 4 held back, two units reach the first tier and the other two leave
        // currentValue at 2. Once all tiers are reached, the remaining units do nothing.
        for (var unit = 0; unit < committed; unit++)
            AddProgress(1, isTemporary: false);

        // Tiers count from 1, so going from state 1 to 3 pays tiers 2 and 3; with no new tier the
        // sum is 0.
        return Enumerable.Range(from + 1, state - from).Sum(TierCoins);
    }

    /// <summary>What the tier pays, counted from 1.</summary>
    public int TierCoins(int tier) => rewards[tier - 1].listReward.Sum(reward => reward.rewardType == LTAchievementRewardType.Coin
        ? reward.Value
        : throw new ArgumentOutOfRangeException(nameof(tier), reward.rewardType, "Unknown reward"));

    /// <summary>Adds the first tier's worth one by one, to look at the celebration.</summary>
    public void TEST_COMPLETED()
    {
        // Committed directly, so reaching the tier raises onCompleted and saves it, as in play.
        for (var unit = currentValue; unit < neededValues[0]; unit++)
            AddProgress(1, isTemporary: false);
    }
}
