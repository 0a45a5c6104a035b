namespace Kerf.Content;

/// <summary>
/// The values that several features share. A feature keeps those that are its alone with its content.
/// </summary>
internal static class Values
{
    /// <summary>Counts from 0; a damaged record's level below the first loads as the first.</summary>
    public static IntValue PlayerLevel => Assets.Shared(() => new IntValue { savable = true, lowest = 0 });

    public static IntValue Coins => Assets.Shared(() => new IntValue { savable = true, lowest = 0 });

    public static BoolValue SoundOn => Assets.Shared(() => SavedAndOn());

    public static BoolValue VibrationOn => Assets.Shared(() => SavedAndOn());

    public static IntValue LastMapLevel => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>The player level whose bonus level has been played.</summary>
    public static IntValue CurrentBonusLevel => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>The id of the knife in use.</summary>
    public static IntValue SelectedKnife => Assets.Shared(() => new IntValue { savable = true });

    public static IntValue CurrentWorld => Assets.Shared(() => new IntValue());

    /// <summary>Levels to a world. The remote configuration sets it, so it is not saved.</summary>
    public static IntValue WorldChangeInterval => Assets.Shared(() => new IntValue { defaultValue = 5 });

    /// <summary>From the first flip until the level is won.</summary>
    public static BoolValue GameStarted => Assets.Shared(() => new BoolValue());

    /// <summary>The knife is dead, or has stopped for good.</summary>
    public static BoolValue GameOver => Assets.Shared(() => new BoolValue());

    public static BoolValue BonusLevelActive => Assets.Shared(() => new BoolValue());

    public static BoolValue IsPiggybankLevel => Assets.Shared(() => new BoolValue());

    /// <summary>The free restart is spent: the next death is revived only for a video.</summary>
    public static BoolValue ReviveCostsVideo => Assets.Shared(() => new BoolValue());

    public static IntValue LevelScore => Assets.Shared(() => new IntValue());

    /// <summary>Coins won at the end of the level and not yet paid.</summary>
    public static IntValue ExtraScore => Assets.Shared(() => new IntValue());

    /// <summary>What one cut scores.</summary>
    public static IntValue CutMultiplier => Assets.Shared(() => new IntValue { defaultValue = 1 });

    public static IntValue ComboMultiplier => Assets.Shared(() => new IntValue { defaultValue = 1 });

    /// <summary>The knife is in fever.</summary>
    public static BoolValue X5Reached => Assets.Shared(() => new BoolValue());

    /// <summary>What goes into the save record. Entries are matched by position: add new ones at the end.</summary>
    public static ISaveDataHolderJson[] Saved =>
    [
        PlayerLevel,
        Coins,
        SoundOn,
        VibrationOn,
        LastMapLevel,
        CurrentBonusLevel,
        SelectedKnife,
        ShopValues.UnlockedKnives,
        ShopValues.GoldKnives,
        ShopValues.FillTarget,
        ShopValues.FillProgress,
        CoinsContent.AllItemsUnlocked,
        ShopValues.LastShopTab,
        PartPages.UnlockedParts,
        PartPages.SelectedBlade,
        PartPages.SelectedHandle,
        PartPages.SelectedTrail,
        PiggybankContent.PiggybankCount,
        PiggybankContent.PiggybankMultiplier,
        PiggybankContent.PiggybankArmed,
        PiggybankContent.PiggybankHoldsGift,
        QualityContent.LastAverageFrames,
        WordQuestContent.QuestWord,
        WordQuestContent.QuestLetters,
        KeyChestPageContent.PageKeys,
        KeyChestPageContent.LastKeyLevel,
        WorldProgressContent.WelcomeDue,
        .. AvatarValues.Saved,
        FlyingShieldContent.ShieldAvailable,
        FlyingShieldContent.ShieldForceShow,
        FlyingShieldContent.LastShieldLevel,
        AppleHeadContent.MultiplierStack,
        AppleHeadContent.LastEndingLevel,
        AppleHeadContent.LastChunkLevel,
        TapTapContent.LastStartLevel,
        TapTapContent.LastEndLevel,
        FollowerKnivesContent.LastLevel,
    ];

    private static BoolValue SavedAndOn() => new() { savable = true, Value = true, defaultValue = true };
}
