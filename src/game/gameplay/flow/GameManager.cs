namespace ZandrelManagers;

/// <summary>Prepares each game scene, and moves the player on a level when it is won.</summary>
internal sealed partial class GameManager : Component
{
    internal required BoolValue GameStarted;
    internal required BoolValue GameOver;
    internal required BoolValue UseBonusLevel;
    internal required BoolValue BonusLevelActive;
    internal required IntValue currentBonusLevel;
    internal required IntValue playerlevel;
    internal required BoolValue isPiggybankLevel;

    private float _beforePlaneModePopUpTimeScale = 1;

    /// <summary>The bonus and piggy-bank levels are played between two others, and do not count.</summary>
    public void PlayerLevelControll()
    {
        if (UseBonusLevel.Value && BonusLevelActive.Value)
            currentBonusLevel.MyValue = playerlevel.Value;
        else if (!isPiggybankLevel.Value)
            playerlevel.AutoIncreaseByOne();
    }

    /// <summary>Shows the home-screen side of the features that are on.</summary>
    public static void OnEnterMainMenu() => TrailShopController.Instance?.OnEnterMainMenu();

    public static void OnExitMainMenu() => TrailShopController.Instance?.OnExitMainMenu();

    protected override void OnCreate()
    {
        Time.Scale = 1;
        FlightModeController.Instance?.RegisterToInGameDisconnection(
            onDisconnected: () => (_beforePlaneModePopUpTimeScale, Time.Scale) = (Time.Scale, 0),
            onReconnected: () => Time.Scale = _beforePlaneModePopUpTimeScale);
        SwitchFeaturesOn();
        OnEnterMainMenu();
    }

    protected override void OnDisable() => (GameStarted.MyValue, GameOver.MyValue) = (false, false);

    // The tabbed shop has trails of its own.
    private static void SwitchFeaturesOn() => TrailShopController.Instance?.IsEnabled =
        (AbTestController.Instance?.TrailShop == true || FeatureManager.Config.DailyRewards) && !KnifeShop.IsTabbed;
}
