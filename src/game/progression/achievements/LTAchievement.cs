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

/// <summary>A lasting goal: the threshold of each tier, and the coins that each pays.</summary>
internal sealed record LTAchievementData(
    int achievementID, string title, LTAchievementType achievementType, Sprite icon, int[] neededValues, int[] rewards)
{
    /// <summary>The kinds that count towards <see cref="LTAchievementType.SliceThroughXType"/>.</summary>
    public IReadOnlyList<MissionSliceTargetType> multipleSliceTargetType { get; init; } = [];

    /// <summary>The kinds that do not count towards <see cref="LTAchievementType.SliceThroughXPieces"/>.</summary>
    public IReadOnlyList<MissionSliceTargetType> excludeTargetTypeList { get; init; } = [];
}

/// <summary>How far the player is with an achievement. What a level adds is held back until it is won.</summary>
internal sealed record LTAchievement(LTAchievementData Data, IntValue playerCoins)
{
    /// <summary>The tiers reached.</summary>
    public int state { get; private set; }

    public int currentValue { get; private set; }

    public int currentTemporary { get; private set; }

    public bool isChanged { get; private set; }

    public bool IsCompleteAll => state >= Data.neededValues.Length;

    public int CurrentNeededValue => Data.neededValues[Math.Min(state, Data.neededValues.Length - 1)];

    public float CurrentNormalizedValue => (float)currentValue / CurrentNeededValue;

    public void SetProgress(int progress, int newState)
    {
        state = Math.Clamp(newState, 0, Data.neededValues.Length);
        currentValue = Math.Clamp(progress, 0, CurrentNeededValue - 1);
    }

    public void AddProgressToEligibleQuests(
        LTAchievementType type, MissionSliceTargetType kind, int progress, bool isTemporary)
    {
        var counts = type == Data.achievementType && type switch
        {
            LTAchievementType.SliceThroughXPieces => !Data.excludeTargetTypeList.Contains(kind),
            LTAchievementType.SliceThroughXType => Data.multipleSliceTargetType.Contains(kind),
            _ => true,
        };
        if (!counts)
            return;

        isChanged = true;
        AddProgress(progress, isTemporary);
    }

    public void AddProgress(int progress, bool isTemporary)
    {
        if (IsCompleteAll)
            return;

        if (isTemporary)
            currentTemporary += progress;
        else if ((currentValue += progress) >= CurrentNeededValue)
            Claim(state + 1);
    }

    /// <summary>Commits what the level has added, tier by tier, and returns how much that was.</summary>
    public int Save()
    {
        (var committed, currentTemporary) = (currentTemporary, 0);
        for (var unit = 0; unit < committed; unit++)
            AddProgress(1, isTemporary: false);

        return committed;
    }

    private void Claim(int claimState)
    {
        (state, currentValue) = (claimState, 0);
        playerCoins.Add(Data.rewards[claimState - 1]);
    }
}
