namespace Kerf.Content;

/// <summary>
/// The scene in which a level is played, from the home screen to the win screen. It loads anew for each.
/// </summary>
internal sealed partial class GameScene : SceneBuilder
{
    /// <summary>What the knife waits in.</summary>
    public SceneObject StartPlatform { get; set; } = null!;

    /// <summary>
    /// Each builds one way of ending a level, at the finish. Each decides for itself whether it shows.
    /// </summary>
    public List<Func<SceneObject>> EndingVariants { get; } = [];

    /// <summary>Builds the end in which a catcher takes the knife, where that game is in the game.</summary>
    public Func<SceneObject>? CatcherEnd { get; set; }

    /// <summary>The features, in the order in which their objects are created and their bindings are called.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new GameScene();

        StartupContent.AddTo(scene);
        AbSetupContent.AddTo(scene);
        ServicesContent.AddTo(scene);

        KnifeContent.AddTo(scene);
        CameraContent.AddTo(scene);
        LevelContent.AddTo(scene);
        SlabEnding.AddTo(scene);
        SpinWheelEnding.AddTo(scene);
        KnivesThrowEnding.AddTo(scene);
        CoinsContent.AddTo(scene);
        ScoreContent.AddTo(scene);
        RisingNumbers.AddTo(scene);
        Praise.AddTo(scene);
        ComboContent.AddTo(scene);
        FeverContent.AddTo(scene);
        FlowContent.AddTo(scene);
        ClimbHint.AddTo(scene);
        ReviveContent.AddTo(scene);
        WinScreen.AddTo(scene);
        SwingingMultiplier.AddTo(scene);
        SlidingMultiplier.AddTo(scene);
        SmallMultipliers.AddTo(scene);

        ShopContent.AddTo(scene);
        GoldSkinContent.AddTo(scene);
        UnlockFillContent.AddTo(scene);
        TrailShopContent.AddTo(scene);
        TabBarContent.AddTo(scene);
        PiggybankContent.AddTo(scene);

        RewardsContent.AddTo(scene);
        GiftboxContent.AddTo(scene);
        ChestRoomContent.AddTo(scene);
        KeyChestPageContent.AddTo(scene);
        WordQuestContent.AddTo(scene);
        PickupEventsContent.AddTo(scene);
        DailyRewardsContent.AddTo(scene);
        StreakContent.AddTo(scene);
        WheelContent.AddTo(scene);
        RestingBonusContent.AddTo(scene);
        BonusWorldContent.AddTo(scene);
        AlternatePathContent.AddTo(scene);
        FlyingChestContent.AddTo(scene);
        FlyingBossContent.AddTo(scene);
        // After the boss, which decides once the level is built: the bubble stays off its level.
        RewardBubbleContent.AddTo(scene);
        FlyingShieldContent.AddTo(scene);
        AvatarContent.AddTo(scene);
        AppleHeadContent.AddTo(scene);
        TapTapContent.AddTo(scene);
        FollowerKnivesContent.AddTo(scene);

        ProfilesContent.AddTo(scene);
        MissionContent.AddTo(scene);
        AchievementsContent.AddTo(scene);
        CommunityContent.AddTo(scene);
        WorldProgressContent.AddTo(scene);
        EnvironmentsContent.AddTo(scene);
        LeaderboardContent.AddTo(scene);
        WorldRankContent.AddTo(scene);

        SettingsContent.AddTo(scene);
        ChannelContent.AddTo(scene);
        SoundContent.AddTo(scene);
        HapticsContent.AddTo(scene);
        FlyingCurrencyContent.AddTo(scene);
        QualityContent.AddTo(scene);
        DeveloperContent.AddTo(scene);

        return scene.Finish();
    }
}
