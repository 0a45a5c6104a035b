/*
 * Puts the manager's last won part on screen and ends the throw in one of two ways. Claim hands
 * over the prize owed under the manager's ticket, while a watched video hides the panel and asks
 * for a restart. The panel itself pays nothing, as the prize was already owed at the hit.
 */
namespace WheelOfFortune;

/// <summary>Shows what the wheel gave, to be claimed, or given up with a video for another throw.</summary>
internal sealed class WinPanel : Component
{
    internal required GameEvent OnClaimedEvent, OnRestartEvent;
    internal required IntValue PlayerCoins;
    internal required Label RewardAmount;
    internal required Image RewardSkin;
    internal required SceneObject CoinRewardBackground;
    internal required RewardCategoryModel SkinRewards;
    internal required RewardHandler SkinRewardHandler;

    private WheelPart? reward;

    /// <summary>The next knife that the player lacks.</summary>
    public RewardModel? SearchSkinAward() => SkinRewardHandler.FirstUnowned(SkinRewards);

    /// <summary>
    /// Coins of the part's amount also stand in when Prize.Of gives null for the skin.
    /// </summary>
    public Prize PrizeOf(WheelPart part) =>
        part.Skin is { } skin ? Prize.Of(SkinRewards, skin) ?? Prize.Coins(part.Amount) : Prize.Coins(part.Amount);

    public void Show()
    {
        reward = WheelOfFortuneManager.Instance?.Reward;
        (RewardSkin.Sprite, RewardAmount.Text) = (reward?.Skin?.Icon, $"{reward?.Amount}");
        RewardAmount.Owner.Active = CoinRewardBackground.Active = reward?.Skin is null;
        RewardSkin.Owner.Active = reward?.Skin is not null;
        Owner.Active = true;
    }

    public void Hide() => (Owner.Active, reward) = (false, null);

    public void Claim()
    {
        if (WheelOfFortuneManager.Instance?.Ticket is { } ticket)
            PendingPrizes.Running.HandOver(ticket);

        Hide();
        OnClaimedEvent.RaiseEmpty();
    }

    public void ShowRewardedVideo() => Kestrum.ShowRewardedVideo(
        watched =>
        {
            if (watched)
                RestartLevel();
        },
        "turntable");

    /// <summary>
    /// Nothing is handed over here: the manager keeps its ticket, and the next winning hit replaces
    /// the prize owed under it.
    /// </summary>
    public void RestartLevel()
    {
        Hide();
        OnRestartEvent.RaiseEmpty();
    }
}
