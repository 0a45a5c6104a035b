/*
 * Holds plain switches whose initial values are the game's behaviour when no remote item of this
 * class is delivered, because Kestrum then creates the record with its parameterless constructor.
 * RemoteConfigLoader keeps the current instance in a slot, and in debug mode replaces it with the
 * one held by ScriptableRemoteConfigSettings. Changing an initial value here therefore changes the
 * game for players without a delivered item.
 */
namespace Quorvan;

/// <summary>The remote A/B settings. Only those that the A/B setup, the shop and the pickup events read act.</summary>
internal sealed class RemoteConfigSettings
{
    public bool remoteSettingsActivated;
    public bool useShop = true;
    public bool useVerticality = true;
    public bool useZonning = true;
    public bool UseExtraLifeRW = true;
    public bool useBonusLevel;
    public bool useBaseEnd = true;
    public bool useBaseEndMoneyMultiplier;
    public bool useSpinnWheelEnd;
    public bool useFSOnRestart;
    public bool useCutProgression;
    public bool useCoins;
    public bool useCutMultiplier;
    public bool useMap;
    public bool useMeterRw;
    public bool useArcheryTargetEnd;
    public bool useTriviaTargetEnd;
    public bool useShopCategories;
    public bool useMoreWorlds;
    public bool useDailyRewards;
    public bool usePickupEvents;
    public bool useGiftbox;
    public bool useHorizontalBonusEnd;
    public bool useBonusLevelOffer;
    public bool useDynamicLeaderboard;
    public bool useMoreLevels;
    public bool useTrailShop;
    public bool useRewardKnivesWithTrails;
    public bool useAlternativeKnives1WithTrails;
    public bool useImprovedRewardKnives;
    public bool usePickupEventsV2;
    /// <summary>
    /// A threshold rather than a switch: it starts at 3 even though usePickupEventsV2 starts off.
    /// </summary>
    public int pickupEventsV2MinimumSessionCount = 3;
    public bool useGiftboxV2;
}
