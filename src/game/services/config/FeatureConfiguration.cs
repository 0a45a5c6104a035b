/*
 * Lists the game's feature switches as public fields, each a Feature paired with a function that
 * reads its remote flag. Other code reads a switch through its field, usually by way of
 * FeatureManager.Config, or finds it by name through the indexer. Names and the indexer both work
 * from reflection over the public fields, so a new field appears in them by itself.
 */
using System.Reflection;
using static Kerf.Game.RemoteConfigLoader;

namespace Plyworks.Features;

/// <summary>The feature switches. A feature whose switch is off stays inert.</summary>
internal sealed class FeatureConfiguration : DataAsset
{
    /// <summary>
    /// The lambda puts off reading the remote configuration until something calls it, so building
    /// this object does not need it loaded. A new Feature starts off: with IsComboEnabled true
    /// remotely, Combo still reads false until its stored flag is set.
    /// </summary>
    public readonly Feature Combo = new(() => RemoteConfigLoader.SkarvelConfig.IsComboEnabled);
    public readonly Feature FinishRV = new(() => RemoteConfigLoader.SkarvelConfig.IsFinishRVEnabled);
    public readonly Feature CheckpointFS = new(() => RemoteConfigLoader.SkarvelConfig.IsCheckpointFSEnabled);
    public readonly Feature Haptics = new(() => RemoteConfigLoader.SkarvelConfig.IsExtraHapticsEnabled);
    public readonly Feature DailyRewards = new(() => RemoteConfigLoader.SkarvelConfig.IsDailyRewardsEnabled);
    public readonly Feature RewardBubble = new(() => RemoteConfigLoader.SkarvelConfig.IsRewardBubbleEnabled);

    public readonly Feature WheelOfFortune = new(() => S2Config.IsWheelOfFortuneEnabled);
    public readonly Feature FlyingChest = new(() => S2Config.IsFlyingChestEnabled);
    public readonly Feature RestingBonus = new(() => S2Config.IsRestingBonusEnabled);
    public readonly Feature Chestroom = new(() => S2Config.IsChestRoomEnabled);
    public readonly Feature AppleHeadEnding = new(() => S2Config.IsAppleHeadEndingEnabled);
    public readonly Feature AppleHeadChunk = new(() => S2Config.IsAppleHeadChunkEnabled);

    public readonly Feature SingularMission = new(() => S3Config.IsSingularMissionEnabled);
    public readonly Feature Piggybank = new(() => S3Config.IsPiggyBankEnabled);
    public readonly Feature WorldProgression = new(() => S3Config.IsWorldProgressionEnabled);
    public readonly Feature FlyingShield = new(() => S3Config.IsFlyingShieldEnabled);
    public readonly Feature WordQuest = new(() => S3Config.IsWordQuestEnabled);
    public readonly Feature FlyingBoss = new(() => S3Config.IsFlyingBossEnabled);

    public readonly Feature FinishRVMultiplierV2 = new(() => S4Config.IsFinishRVMultiplierV2Enabled);
    public readonly Feature AvatarV1 = new(() => S4Config.IsAvatarV1Enabled);
    public readonly Feature AvatarV1_1 = new(() => S4Config.IsAvatarV1_1Enabled);
    public readonly Feature LongTermAchievements = new(() => S4Config.IsLongTermAchievementsEnabled);
    public readonly Feature MainScreenRemakeUI = new(() => S4Config.IsMainScreenRemakeUIEnabled);

    public readonly Feature TapTapMiniGame = new(() => S5Config.IsTapTapMinigameEnabled);
    public readonly Feature CommunityEvents = new(() => S5Config.IsCommunityEventsEnabled);
    /// <summary>
    /// Independent of CommunityEvents. AbTestController.CommunityEvents is true when either one is
    /// on.
    /// </summary>
    public readonly Feature CommunityEventsV1_1 = new(() => S5Config.IsCommunityEventsV1_1Enabled);
    public readonly Feature ReviveMakeover = new(() => S5Config.IsReviveMakeoverEnabled);
    public readonly Feature FollowerSystem = new(() => S5Config.IsFollowerSystemEnabled);

    /// <summary>
    /// GetFields without arguments returns public fields only, so this private one is left out.
    /// Every public field must be a Feature, or the indexer's cast fails.
    /// </summary>
    private static readonly FieldInfo[] Switches = typeof(FeatureConfiguration).GetFields();

    /// <summary>
    /// These are the exact field names, so renaming a field breaks whoever looks it up by the old
    /// name.
    /// </summary>
    public static IEnumerable<string> Names => Switches.Select(each => each.Name);

    /// <summary>
    /// Matching is case-sensitive: "Combo" is found, while "combo" makes Single throw. The result
    /// is the field's own object, so a change to its stored flag shows through the field too.
    /// </summary>
    public Feature this[string name] => (Feature)Switches.Single(each => each.Name == name).GetValue(this)!;
}
