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

    /// <summary>The coins and the spent chest are stored in one write; the coins that fly are only to be seen.</summary>
    public void GiveReward()
    {
        if (rewardGiven || chest is null)
            return;

        rewardGiven = true;
        chest.Stop();
        var lid = chest.GetModelPosition;
        RewardPanel.Show(Config.RewardAmount, lid, Config.RewardTextDuration, Config.RewardTextScaleTo);
        Config.PlayerMoney.Add(Config.RewardAmount);
        Preferences.SetInt(LastPlayedFlyingChestKey, chestLevel);
        OnCollected?.Invoke();
        CoinController.Instance?.AnimateFromWorldPosition(0, lid);
    }
}

/// <summary>Lets a cut collect the chest.</summary>
internal sealed class FlyingChestCutListener : Component
{
    public void OnCut() => FlyingChestManager.Instance?.GiveReward();
}
