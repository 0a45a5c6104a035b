/*
 * Answers which variants and features are on, and counts sessions. The answers come from three
 * places: the fixed AbFlags, the switches in FeatureManager.Config and the remote configuration.
 * Each property reads its source anew on every call and keeps no copy. OnCreate adds the current
 * session to the stored count.
 */
namespace Quorvan.Optimisation.AB_Testing;

/// <summary>The A/B flags that are fixed for a run, what follows from them, and the count of sessions.</summary>
internal sealed class AbTestController : SingletonMB<AbTestController>
{
    private const string SessionCountKey = "ABTestController_SessionCount";

    internal required AbFlags flags;

    public bool MoreWorlds => flags.moreWorlds;
    public bool DailyRewards => flags.dailyRewards;
    public bool PickupEvents => flags.pickupEvents;
    public bool Giftbox => flags.giftBox;
    public bool HorizontalBonusEnd => flags.horizontalBonusEnd;
    public bool BonusLevelOffer => flags.bonusLevelOffer;
    public bool DynamicLeaderboard => flags.dynamicLeaderboard;
    public bool MoreLevels => flags.moreLevels;
    public bool TrailShop => flags.trailShop;
    public bool PickupEventsV2 => flags.pickupEventsV2;
    public bool GiftBoxV2 => flags.giftBoxV2;
    public bool ImprovedRewardKnives => flags.improvedRewardKnives;
    public bool RewardKnivesWithTrails => flags.rewardKnivesWithTrails;
    /// <summary>
    /// Reads its own flag alone, so it can be true while EnableAlternativeKnives1 is false.
    /// </summary>
    public bool AlternativeKnives1WithTrails => flags.alternativeKnives1WithTrails;

    /// <summary>
    /// The Feature converts to bool, giving false for a switch that is off. Before a FeatureManager
    /// exists every switch is off, so an early caller gets false.
    /// </summary>
    public bool WheelOfFortune => FeatureManager.Config.WheelOfFortune;
    public bool ChestRoom => FeatureManager.Config.Chestroom;
    public bool WordQuest => FeatureManager.Config.WordQuest;
    public bool FlyingBoss => FeatureManager.Config.FlyingBoss;
    public bool CommunityEvents => FeatureManager.Config.CommunityEvents || FeatureManager.Config.CommunityEventsV1_1;

    /// <summary>
    /// Includes the current session once OnCreate has run.
    /// </summary>
    public int GetSessionCount => Preferences.GetInt(SessionCountKey);

    /// <summary>
    /// Either source is enough, so a remote false cannot turn off what the fixed flag turns on.
    /// </summary>
    public bool EnableAlternativeKnives1 =>
        RemoteConfigLoader.GeneralConfig.enableAlternateKnives1 || flags.alternativeKnives1;

    /// <summary>Some feature gives knives as rewards.</summary>
    public bool NewKnives =>
        DailyRewards || PickupEvents || PickupEventsV2 || Giftbox || GiftBoxV2
        || WheelOfFortune || ChestRoom || WordQuest || FlyingBoss || CommunityEvents;

    /// <summary>
    /// The bonus level offer brings the alternate path with it, even when the remote configuration
    /// has it disabled.
    /// </summary>
    public bool IsAlternatePathEnabled => RemoteConfigLoader.AlternatePathConfig.Enabled || BonusLevelOffer;

    /// <summary>
    /// Only the threshold; comparing it with GetSessionCount is left to the caller.
    /// </summary>
    public int PickupEventsV2MinimumSessionCount => RemoteConfigLoader.RemoteSettings.pickupEventsV2MinimumSessionCount;

    protected override void OnCreate()
    {
        Scenes.Kept.Add(Owner);
        // The sum is made as a long and then saturated. A stored -5 becomes 1, and 2147483647
        // stays as it is instead of wrapping to a negative count. It rises with each OnCreate, so
        // it counts sessions only as long as this component is created once per run.
        Preferences.SetInt(SessionCountKey, int.CreateSaturating(Math.Max(0L, GetSessionCount) + 1));
        Preferences.Save();
    }
}

/// <summary>The flags of <see cref="AbTestController"/>, as the configuration sets them.</summary>
internal sealed record AbFlags(
    bool moreWorlds = false,
    bool dailyRewards = false,
    bool pickupEvents = false,
    bool giftBox = false,
    bool horizontalBonusEnd = false,
    bool bonusLevelOffer = false,
    bool dynamicLeaderboard = false,
    bool moreLevels = false,
    bool trailShop = false,
    bool pickupEventsV2 = false,
    bool giftBoxV2 = false,
    bool improvedRewardKnives = false,
    bool rewardKnivesWithTrails = false,
    bool alternativeKnives1WithTrails = false,
    bool alternativeKnives1 = false);
