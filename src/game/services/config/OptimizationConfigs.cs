/*
 * Holds plain bools that are false until something sets them. The flag sources in
 * FeatureConfiguration read them at the time of the call, so a later change is seen by the next
 * call.
 */
namespace Quorvan.Configs;

// Remote flags of the later feature switches. They switch nothing; see Feature.

internal sealed class OptimizationS2Config
{
    public bool IsWheelOfFortuneEnabled;
    public bool IsFlyingChestEnabled;
    public bool IsRestingBonusEnabled;
    /// <summary>
    /// The switch for this flag is spelled Chestroom, so flags and switches cannot be paired by
    /// exact name.
    /// </summary>
    public bool IsChestRoomEnabled;
    public bool IsAppleHeadEndingEnabled;
    public bool IsAppleHeadChunkEnabled;
}

internal sealed class OptimizationS3Config
{
    public bool IsSingularMissionEnabled;
    public bool IsPiggyBankEnabled;
    public bool IsWorldProgressionEnabled;
    public bool IsFlyingShieldEnabled;
    public bool IsWordQuestEnabled;
    public bool IsFlyingBossEnabled;
}

internal sealed class OptimizationS4Config
{
    public bool IsFinishRVMultiplierV2Enabled;
    public bool IsAvatarV1Enabled;
    public bool IsAvatarV1_1Enabled;
    public bool IsLongTermAchievementsEnabled;
    public bool IsMainScreenRemakeUIEnabled;
}

internal sealed class OptimizationS5Config
{
    public bool IsTapTapMinigameEnabled;
    public bool IsCommunityEventsEnabled;
    /// <summary>
    /// Does not imply IsCommunityEventsEnabled; each feeds its own switch.
    /// </summary>
    public bool IsCommunityEventsV1_1Enabled;
    public bool IsReviveMakeoverEnabled;
    public bool IsFollowerSystemEnabled;
}
