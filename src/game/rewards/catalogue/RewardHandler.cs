namespace Quorvan.Optimisation.Rewards;

/// <summary>Puts a won knife into the player's hand, and won coins into the balance.</summary>
internal sealed class RewardHandler : AbstractRewardHandler
{
    private const int FlyingCoins = 20;

    internal required ShopData shopData;
    internal required IntValue mainScore;
    internal required GameEvent saveEvent;
    internal required Sprite coinSprite;
    internal required UiObject uiCoinTargetPosition;

    /// <summary>What a knife is paid as under the tabbed shop, which has no whole knives.</summary>
    internal required int coinsForSkin;

    public static Vector3 GetScreenPoint(UiObject rect) => new(rect.ScreenRect.Center, 0);

    public override bool IsRewardAvailable(RewardModel rewardModel) => true;

    /// <summary>A knife that the shop does not know counts as owned.</summary>
    public bool IsRewardedWith(RewardCategoryModel category, RewardModel rewardModel) =>
        !category.Is(RewardCategoryModel.Skins)
        || shopData.OrNull()?.GetItemByInitialId(rewardModel.IntData) is not { unlocked: false };

    public RewardModel? FirstUnowned(RewardCategoryModel category) =>
        category.Rewards.FirstOrDefault(reward => !IsRewardedWith(category, reward));

    public override void UnlockReward(RewardCategoryModel category, RewardModel rewardModel, UiObject? originTransform = null)
    {
        if (category.Is(RewardCategoryModel.Coins))
            GiveCoins(rewardModel.IntData, originTransform);
        else if (category.Is(RewardCategoryModel.Skins))
            OweKnife(rewardModel.IntData, originTransform);

        Log.Info($"Unlock reward {category.RewardType}");
    }

    public void GiveCoins(int coins, UiObject? originTransform = null)
    {
        mainScore.Add(coins);
        saveEvent.RaiseEmpty();
        if (originTransform is not null)
        {
            ScreenspaceCurrencyController.Instance?.Play(
                FlyingCoins, coinSprite, GetScreenPoint(originTransform), GetScreenPoint(uiCoinTargetPosition));
        }
    }

    /// <summary>
    /// Under the tabbed shop, which has no whole knives, the knife is paid in coins. The shop must stand: the ledger
    /// waits for it before it hands a knife over.
    /// </summary>
    public void GiveKnife(int designerId, UiObject? originTransform = null)
    {
        if (KnifeShop.IsTabbed)
            GiveCoins(coinsForSkin, originTransform);
        else if (shopData.GetItemByInitialId(designerId) is { } item)
            GiveSkin(item);
        else
            Log.Error($"The shop has no knife {designerId} to give as a reward.");
    }

    /// <summary>
    /// A knife is stored as owed before it is given, since the shop may not stand yet: a game left before then gives
    /// it at the next start.
    /// </summary>
    private static void OweKnife(int designerId, UiObject? originTransform)
    {
        var ledger = PendingPrizes.Running;
        ledger.HandOver(ledger.Owe(Prize.Knife(designerId)), originTransform);
    }

    private void GiveSkin(ShopItem item)
    {
        item.Unlock();
        shopData.UnlockThisItem(item.ID);
    }
}
