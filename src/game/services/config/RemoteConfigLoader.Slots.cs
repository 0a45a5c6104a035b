/*
 * Gives the rest of the game typed access to each remote record, and also serves as the list of
 * what is fetched. Records reflects over the public static properties of this class, and
 * InitializeABTest asks Kestrum for one item per property type, so declaring a property here is
 * enough to have its record fetched. Each getter looks its record up by type in the shared Slots
 * dictionary. A read before the fetch stores a default object that the fetch later replaces, so
 * read through the property again rather than keeping the object.
 */
namespace Kerf.Game;

// One slot for each class of record. A slot holds the defaults until the configuration has arrived.
internal sealed partial class RemoteConfigLoader
{
    public static GeneralConfig GeneralConfig => Slot<GeneralConfig>();
    public static WorldRankConfig WorldRankConfig => Slot<WorldRankConfig>();
    public static GamifiedRewardConfig GamifiedRewardConfig => Slot<GamifiedRewardConfig>();
    public static GoldSkinConfig GoldSkinConfig => Slot<GoldSkinConfig>();
    /// <summary>
    /// InitializeABTest copies WorldInterval from here into WorldChangeValue, after the slots are
    /// filled and before listeners are told.
    /// </summary>
    public static EnvironmentsConfig EnvironmentsConfig => Slot<EnvironmentsConfig>();
    public static EconomyConfig EconomyConfig => Slot<EconomyConfig>();
    public static AlternatePathConfig AlternatePathConfig => Slot<AlternatePathConfig>();
    public static PitStopConfig PitStopConfig => Slot<PitStopConfig>();
    public static KnivesThrowConfig KnivesThrowConfig => Slot<KnivesThrowConfig>();
    public static SkarvelConfig SkarvelConfig => Slot<SkarvelConfig>();
    /// <summary>
    /// The slot's key is the type, not the property name, so the shorter name is harmless; two
    /// properties of one type would share a record.
    /// </summary>
    public static OptimizationS2Config S2Config => Slot<OptimizationS2Config>();
    public static OptimizationS3Config S3Config => Slot<OptimizationS3Config>();
    public static OptimizationS4Config S4Config => Slot<OptimizationS4Config>();
    public static OptimizationS5Config S5Config => Slot<OptimizationS5Config>();
    public static ChestroomConfig ChestroomConfig => Slot<ChestroomConfig>();
    public static AppleheadConfig AppleheadConfig => Slot<AppleheadConfig>();
    public static PiggybankConfig PiggybankConfig => Slot<PiggybankConfig>();
    public static FlyingShieldConfig FlyingShieldConfig => Slot<FlyingShieldConfig>();
    public static FinishRVMultiplierV2Config FinishRVMultiplierV2Config => Slot<FinishRVMultiplierV2Config>();
    public static AvatarV1Config AvatarV1Config => Slot<AvatarV1Config>();
    public static AvatarV1_1Config AvatarV1_1Config => Slot<AvatarV1_1Config>();
    public static MainScreenRemakeUIConfig MainScreenRemakeUIConfig => Slot<MainScreenRemakeUIConfig>();
    public static TapTapMinigameConfig TapTapMinigameConfig => Slot<TapTapMinigameConfig>();
    public static CommunityEventsConfig CommunityEventsConfig => Slot<CommunityEventsConfig>();
    public static FollowerSystemConfig FollowerSystemConfig => Slot<FollowerSystemConfig>();
    public static InactivityScreenConfig InactivityScreenConfig => Slot<InactivityScreenConfig>();
    public static NativeSquareConfig NativeSquareConfig => Slot<NativeSquareConfig>();
    /// <summary>
    /// With useDebug on, the fetched record is overwritten by the asset's settings, or by plain
    /// defaults if no asset is set.
    /// </summary>
    public static RemoteConfigSettings RemoteSettings => Slot<RemoteConfigSettings>();
}
