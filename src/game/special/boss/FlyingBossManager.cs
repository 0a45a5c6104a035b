/*
 * The boss's part in a level runs through here in a fixed order: OnCreate clears the state, Setup
 * decides whether a boss comes and builds it, and OnGameStart releases it and records the level.
 * Cuts reach the boss as hits, through ReportCut or the listener component. KillBoss sets
 * IsBossKilled, and TryToGetBossReward reads that flag to choose between opening the gift screen
 * and resolving at once. A claimed card comes back through the ClaimReward event.
 */
namespace Kerf.Game;

/// <summary>Sends the flying boss into a level when it is due, shows its kill, and gives its card after the level.</summary>
internal sealed class FlyingBossManager : SingletonMB<FlyingBossManager>
{
    public const string LastPlayedFlyingBossKey = "LastPlayedFlyingBossKey";

    internal required IntValue PlayerLevel;
    internal required FlyingBossConfig Config;
    internal required SceneObject Player;
    internal required Template BossTemplate;
    internal required FlyingBossIndicator BossIndicator;
    internal required UiObject KillIcon, MoveTarget;
    internal required Image KillIconImage;
    internal required Canvas CameraCanvas;
    internal required FlyingBossOpenGiftScreen GiftScreen;

    /// <summary>Where the knives that the boss gives come from.</summary>
    internal required WheelOfFortuneManager Wheel;

    private FlyingBossHealthBar? _healthBar;
    /// <summary>
    /// Stays null on a level without a boss, which is why the calls that reach it test for null.
    /// </summary>
    private FlyingBoss? boss;
    private Camera? mainCamera;
    private bool active;

    public bool IsBossKilled { get; private set; }

    public FlyingBoss? Boss => boss;

    /// <summary>A boss waits at this level's start, or flies in it.</summary>
    public bool IsBossLevel => active;

    private static LevelGeneration Level => LevelGeneration.Instance!;

    private WinPanel WinPanel => Wheel.WinPanel;

    /// <summary>Not in the piggy-bank level, whose path is a single point that leaves no time to fly.</summary>
    public void Setup()
    {
        active = false;
        // IsNeedToAppear stands last, so its random draw is made only on an ordinary level with
        // the feature on.
        if (Level.BonusLevelActive.Value || Level.isPiggybankLevel.Value || !FeatureManager.Config.FlyingBoss
            || !IsNeedToAppear())
            return;

        active = true;
        boss = BossTemplate.Instantiate().Require<FlyingBoss>();
        _healthBar = boss.Setup(Config, Player);
        BossIndicator.Owner.Active = true;
        _healthBar.ActivateHealthbar(boss.Owner.Children[0].Children[0], FlyingBoss.Health);
    }

    public void OnGameStart()
    {
        if (!active || boss is null)
            return;

        BossIndicator.Owner.Active = false;
        boss.OnGameStart();
        // The level is recorded at the start and not at the kill, so a boss that gets away
        // restarts the interval too.
        Preferences.SetInt(LastPlayedFlyingBossKey, PlayerLevel.Value);
    }

    /// <summary>Drawn anew on every call.</summary>
    public bool IsNeedToAppear() => PlayerLevel.Value > 0
        && LevelsSinceLastBoss >= Rng.Range(Config.AppearanceIntervalMin, Config.AppearanceIntervalMax);

    /// <summary>Whether the boss can come on this level, so that other features keep out of its way.</summary>
    public bool IsPossibleToShowBoss() =>
        !Level.BonusLevelActive.Value && FeatureManager.Config.FlyingBoss && PlayerLevel.Value > 0
        && LevelsSinceLastBoss >= Config.AppearanceIntervalMin;

    public void ReportCut() => boss?.Hit();

    public void KillBoss(Vector3 position)
    {
        CameraCanvas.SetScreenPosition(KillIcon, position, mainCamera);
        KillIcon.Active = true;
        KillIcon.LocalScale = Vector3.One;
        // The icon first grows where the boss died; only the end of that tween starts the flight
        // to the HUD.
        KillIcon.ScaleTo(Config.PickupScale, Config.PickupScaleUpDuration).Then(FlyToHud);
        IsBossKilled = true;
        _healthBar?.DeactivateHealthbar();
    }

    public Promise TryToGetBossReward()
    {
        if (!IsBossKilled)
            return Promise.Resolved();

        // The gift sequence and the icon's fade run side by side, and both must finish before the
        // wait for the close click begins. The icon and the screen are then put away together.
        return Promise.All(GiftScreen.ShowAndPlay(GetCards()), FadeKillIcon())
            .Then(GiftScreen.ChooseRewardView.WaitForCloseClicked)
            .Then(() => Promise.All(HideKillIcon(), GiftScreen.Hide()));
    }

    public List<ConcreteCardModel> GetCards()
    {
        // A skin award takes precedence; without one the single card pays coins.
        if (WinPanel.SearchSkinAward() is { } skin)
            return [new(CardTypes.Gold, $"{skin.IntData}", WinPanel.SkinRewards, skin)];

        return [ConcreteCardModel.Draw(CardTypes.Blue, Config.CoinRewards, 0)];
    }

    public void OnClaimReward(CardView cardView, bool isFree)
    {
        var (_, _, category, reward) = cardView.ConcreteCardModel;
        WinPanel.SkinRewardHandler.UnlockReward(category, reward);
        if (category.Is(RewardCategoryModel.Skins))
            GiftScreen.PlayNewItemReceived(reward.Icon);
    }

    protected override void OnCreate()
    {
        (active, mainCamera) = (false, Camera.Main);
        KillIcon.Active = BossIndicator.Owner.Active = false;
        GiftScreen.ChooseRewardView.ClaimReward += OnClaimReward;
    }

    protected override void OnDestroySpecific() => GiftScreen.ChooseRewardView.ClaimReward -= OnClaimReward;

    /// <summary>
    /// Both end levels count: a boss last met on level 5 gives 8 - 5 + 1 = 4 on level 8. Widening
    /// to long keeps the subtraction from overflowing.
    /// </summary>
    private long LevelsSinceLastBoss => (long)PlayerLevel.Value - Preferences.GetInt(LastPlayedFlyingBossKey) + 1;

    private void FlyToHud()
    {
        var seconds = Config.MovePickupToHudDuration;
        // The icon is back at normal size halfway through the flight: a move of 0.8 seconds scales
        // it in 0.4.
        KillIcon.ScaleTo(1, seconds * 0.5f);
        KillIcon.MoveTo(MoveTarget.Position, seconds);
    }

    private Promise FadeKillIcon() => KillIconImage.FadeTo(0, Config.GiftCrossfadeDuration).GetPromise();

    /// <summary>
    /// The work is done at once, but a promise is returned so that it fits into Promise.All.
    /// </summary>
    private Promise HideKillIcon()
    {
        KillIcon.Active = false;
        return Promise.Resolved();
    }
}

/// <summary>Lets a cut hit the boss.</summary>
internal sealed class FlyingBossCutListener : Component
{
    public void OnCut() => FlyingBossManager.Instance?.Boss?.Hit();
}
