/*
 * Sets up time, feature switches and home-screen features when the component is created, and
 * offers static calls that tell those features when the home screen is entered or left. OnCreate
 * sets the switches before it announces the home screen, so the features hear that call with their
 * state already decided. Progress lives in shared value objects, which PlayerLevelControll
 * updates.
 */
namespace ZandrelManagers;

/// <summary>Prepares each game scene, and moves the player on a level when it is won.</summary>
internal sealed partial class GameManager : Component
{
    private const int FirstDailyRewardsLevel = 9, NotificationRequestLevel = 5;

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
        // With both flags set the player's level stays as it is and is only noted as the bonus
        // level: at level 12, currentBonusLevel becomes 12 and playerlevel remains 12.
        if (UseBonusLevel.Value && BonusLevelActive.Value)
            currentBonusLevel.MyValue = playerlevel.Value;
        else if (!isPiggybankLevel.Value)
            playerlevel.AutoIncreaseByOne();
    }

    /// <summary>Shows the home-screen side of the features that are on.</summary>
    public static void OnEnterMainMenu()
    {
        PickupEventsController.Instance?.OnEnterMainMenu();
        TrailShopController.Instance?.OnEnterMainMenu();
    }

    public static void OnExitMainMenu()
    {
        DailyRewardsController.Instance?.OnExitMainMenu();
        PickupEventsController.Instance?.OnExitMainMenu();
        TrailShopController.Instance?.OnExitMainMenu();
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        // The tuple reads the old scale before it writes 0, so play resumes at the speed that was
        // interrupted.
        FlightModeController.Instance?.RegisterToInGameDisconnection(
            onDisconnected: () => (_beforePlaneModePopUpTimeScale, Time.Scale) = (Time.Scale, 0),
            onReconnected: () => Time.Scale = _beforePlaneModePopUpTimeScale);
        CollectibleController.Instance?.OnLevelCleared();
        SwitchFeaturesOn();
        OnEnterMainMenu();
        DailyRewardsController.Instance?.OnEnterMainMenu(playerlevel.Value >= FirstDailyRewardsLevel);
        if (playerlevel.Value == NotificationRequestLevel)
            PickupEventsController.Instance?.RequestNotificationAccess();
    }

    protected override void OnDisable() => (GameStarted.MyValue, GameOver.MyValue) = (false, false);

    private static void SwitchFeaturesOn()
    {
        var flags = AbTestController.Instance;
        DailyRewardsController.Instance?.IsEnabled = flags is { DailyRewards: true };
        GiftboxController.Instance?.IsEnabled = flags is { Giftbox: true } or { GiftBoxV2: true };
        // The second version decides alone when its flag is on: with a minimum of 3 and a session
        // count of 2 the feature is off, even if PickupEvents is on. Without a test controller
        // both patterns fail, which also means off.
        PickupEventsController.Instance?.IsEnabled = flags is { PickupEventsV2: true }
            ? flags.GetSessionCount >= flags.PickupEventsV2MinimumSessionCount
            : flags is { PickupEvents: true };

        // The tabbed shop has trails of its own.
        TrailShopController.Instance?.IsEnabled =
            (flags is { TrailShop: true } || FeatureManager.Config.DailyRewards) && !KnifeShop.IsTabbed;
    }
}
