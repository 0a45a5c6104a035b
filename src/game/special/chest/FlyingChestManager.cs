namespace Kerf.Game;

/// <summary>Sends the flying chest into a level when it is due, and pays for catching it.</summary>
internal sealed class FlyingChestManager : SingletonMB<FlyingChestManager>
{
    public const string LastPlayedFlyingChestKey = "LastPlayedFlyingChestKey";

    internal required FlyingChestConfig Config;
    internal required SceneObject Player;
    internal required Template ChestTemplate;
    internal required FlyingChestRewardPanel RewardPanel;
    internal Action? OnCollected;

    private FlyingChest? chest;
    private bool rewardGiven;

    /// <summary>Kept, since the level may be won before the coins have arrived.</summary>
    private int chestLevel;

    public void Setup()
    {
        (chest, rewardGiven, chestLevel) = (null, false, Config.PlayerLevel.Value);
        var level = LevelGeneration.Instance!;
        var isSpecial = level.BonusLevelActive.Value || level.isPiggybankLevel.Value;
        if (isSpecial || !FeatureManager.Config.FlyingChest || !IsNeedToAppear())
            return;

        chest = ChestTemplate.Instantiate().Require<FlyingChest>();
        chest.Setup(Config, Player);
    }

    public bool IsNeedToAppear() => Config.PlayerLevel.Value >= 0 && LevelIntervalGate.IsDue(
        Config.PlayerLevel.Value, Preferences.GetInt(LastPlayedFlyingChestKey), Config.AppearanceInterval);

    public void OnGameStart() => chest?.OnGameStart();

    public void GiveReward()
    {
        if (rewardGiven || chest is null)
            return;

        rewardGiven = true;
        chest.Stop();
        var lid = chest.GetModelPosition;
        RewardPanel.Show(Config.RewardAmount, lid, Config.RewardTextDuration, Config.RewardTextScaleTo);
        OnCollected?.Invoke();
        if (CoinController.Instance is { IsAnimating: false } coins)
        {
            coins.AnimateFromWorldPosition(Config.RewardAmount, lid, OnCoinSpreadComplete);
            return;
        }

        Config.PlayerMoney.Add(Config.RewardAmount);
        OnCoinSpreadComplete();
    }

    public void OnCoinSpreadComplete() => Preferences.SetInt(LastPlayedFlyingChestKey, chestLevel);

    // Coins that are still in the air when the level is left are paid, so the chest is spent all the same.
    protected override void OnDisable()
    {
        if (rewardGiven)
            OnCoinSpreadComplete();
    }
}

/// <summary>Lets a cut collect the chest.</summary>
internal sealed class FlyingChestCutListener : Component
{
    public void OnCut() => FlyingChestManager.Instance?.GiveReward();
}
