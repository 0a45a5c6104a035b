namespace Kerf.Game;

/// <summary>The chest page: each chest costs a key. The last key wins a knife, and those before it coins.</summary>
internal sealed class ChestPageManager : Component
{
    internal required IntValue chestKeys;
    internal required RewardHandler rewardHandler;
    internal required RewardCategoryModel chestPage, randomMoneyValue;

    /// <summary>Spends a key and grants what it wins. Nothing without a key.</summary>
    public RewardModel? Open(UiObject chest)
    {
        if (chestKeys.Value <= 0)
            return null;

        chestKeys.Add(-1);
        var locked = chestPage.Rewards.Where(knife => !rewardHandler.IsRewardedWith(chestPage, knife)).ToList();
        var (category, prize) = chestKeys.Value == 0 && locked.Count > 0
            ? (chestPage, Rng.Pick(locked))
            : (randomMoneyValue, Rng.Pick(randomMoneyValue.Rewards));
        rewardHandler.UnlockReward(category, prize, chest);
        return prize;
    }
}

/// <summary>One chest of the page.</summary>
internal sealed class ShopPageItemHandler : UiComponent
{
    internal required Image img_icon;
    internal required Label caption;

    public void OnButtonClickedInvoker()
    {
        if (Owner.GetInParents<ChestPageManager>()?.Open(Owner) is not { } prize)
            return;

        (img_icon.Sprite, caption.Text) = (prize.Icon, LocalizationManager.Translate(prize.Text));
        Owner.Require<Button>().Enabled = false;
        img_icon.Owner.PunchScale(new(0.3f), 0.4f, vibrato: 6);
    }
}
