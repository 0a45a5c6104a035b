namespace Kerf.Game;

/// <summary>The community events: their rows, in the order of the queue, and how their screens move.</summary>
internal sealed class CommunityEventsSettings : DataAsset
{
    internal required IReadOnlyList<CommunityEventsData> eventsData;
    internal Color eventIconBackgroundActiveColor = new(0.78f, 0.07f, 0.92f);
    internal Color eventIconTopActiveColor = new(0.57f, 0.06f, 0.77f);
    internal Color eventIconBackgroundCooldownColor = new(0.5f, 0.5f, 0.5f);
    internal Color eventIconTopCooldownColor = new(0.5f, 0.5f, 0.5f);
    internal float badgeScaleAnimationTime = 0.4f, progressFillAnimationTime = 1, appearAnimationTime = 0.3f;
    internal float objectFlyingSpeedBase = 4, perObjectFlyingSpeedMultiplier = 1.1f, objectFlyingMaxSpeed = 20;
    internal float winScreenAppearAnimationTime = 0.3f;
}

/// <summary>One event: how the invented players score, what the community aims at and what it pays.</summary>
internal sealed class CommunityEventsData
{
    /// <summary>0 is the introductory event, which only the very first queue starts with.</summary>
    public int eventID;
    public string eventTitle = "";
    public int minScoreIncrement, maxScoreIncrement;

    /// <summary>The ranks, from 1, among the invented players that get a share of the player's run.</summary>
    public int minScoreShare, maxScoreShare;
    public int minPlayerScoreMultiply, maxPlayerScoreMultiply;

    /// <summary>In minutes.</summary>
    public int eventDuration;
    public int secondsForIncrementFakePlayersProgress;
    public int targetScore;
    public int howManyFakePlayerJoin;
    public int numberOfTopFakePlayers;
    public int skinReplaceCoinAmount;
    public IReadOnlyList<CommunityEventsRewardData> winRewardsList = [];
    public IReadOnlyList<CommunityEventsRewardData> loseRewardsList = [];

    public Vector2 FakePlayerScoreIncrementRange
    {
        get => new(minScoreIncrement, maxScoreIncrement);
        set => (minScoreIncrement, maxScoreIncrement) = ((int)value.X, (int)value.Y);
    }

    public Vector2 FakePlayerScoreShareRange
    {
        get => new(minScoreShare, maxScoreShare);
        set => (minScoreShare, maxScoreShare) = ((int)value.X, (int)value.Y);
    }

    public Vector2 PlayerScoreMultiplyRange
    {
        get => new(minPlayerScoreMultiply, maxPlayerScoreMultiply);
        set => (minPlayerScoreMultiply, maxPlayerScoreMultiply) = ((int)value.X, (int)value.Y);
    }

    public (int Min, int Max) FakePlayerIncrementScoreRangeInt => (minScoreIncrement, maxScoreIncrement);

    public (int Min, int Max) FakePlayerScoreShareRangeInt => (minScoreShare, maxScoreShare);

    public (int Min, int Max) PlayerScoreMultiplyRangeInt => (minPlayerScoreMultiply, maxPlayerScoreMultiply);

    /// <summary>The coins of the first coin entry of the list that the outcome pays from.</summary>
    public int CoinsFor(bool success) =>
        (success ? winRewardsList : loseRewardsList)
            .FirstOrDefault(each => each.rewardType == CommunityEventsRewardType.Coin)?.Value ?? 0;
}

internal enum CommunityEventsRewardType
{
    Coin,
}

internal sealed record CommunityEventsRewardData(CommunityEventsRewardType rewardType, int value)
{
    public int Value => value;
}

internal sealed record CommunityEventsRewards(IReadOnlyList<CommunityEventsRewardData> listReward);
