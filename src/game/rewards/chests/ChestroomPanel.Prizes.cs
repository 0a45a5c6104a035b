namespace Quorvan.Optimisation.Chestroom;

internal sealed partial class ChestroomPanel
{
    public const string FirstChestroomPref = "FIRST_CHESTROOM";

    private const float CountUpSeconds = 0.4f;

    private static readonly Wait _updateCoinDelay = Wait.Seconds(1);

    internal required Image _topPrizeImage;
    internal required Label prizeMoneyText;
    internal required GameEvent claimKnifeEvent, saveEvent;
    internal required RewardHandler rewardHandler;
    internal required RewardCategoryModel SkinRewards;
    internal required IntValue playerScore;
    internal required CoinAnimScript coinBurst;
    internal required UiObject lerperGoal;

    /// <summary>Opened, and not yet revealed.</summary>
    private readonly List<ChestroomPrize> opening = [];

    private List<ChestroomPrize> _orderedPrizes = [];
    private int _prizeIndex;
    private long unpaidCoins;

    private static void Shuffle<T>(List<T> list)
    {
        for (var n = list.Count; n > 1; n--)
            Swap(list, Rng.Range(0, n), n - 1);
    }

    private static void Swap<T>(List<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>The first knife is won with the first three keys; later ones seldom are.</summary>
    private void InitializePrizes()
    {
        var config = ChestroomController.Config;
        var isSkin = IsSpecialKnifeAvailable(out var id, out var icon);
        var top = new ChestroomPrize(isSkin ? id : config.Tier5, isSkin);
        _topPrizeImage.Sprite = icon ?? _topPrizeImage.Sprite;
        prizeMoneyText.Text = top.isSkin ? "" : $"{top.currencyValue}";

        int[] tiers = [config.Tier1, config.Tier2, config.Tier3, config.Tier4];
        _orderedPrizes = [.. tiers.Concat(tiers).Select(coins => new ChestroomPrize(coins, isSkin: false)), top];
        Shuffle(_orderedPrizes);

        var (place, hasWonOne) = (_orderedPrizes.IndexOf(top), Preferences.GetInt(FirstChestroomPref) != 0);
        if (hasWonOne == place < ChestroomController.MostKeys)
            Swap(_orderedPrizes, place, hasWonOne ? Rng.Range(2, 8) : Rng.Range(0, 2));
    }

    /// <summary>The first of the knives that the player has not been given yet.</summary>
    private bool IsSpecialKnifeAvailable(out int id, out Sprite? icon)
    {
        var knife = rewardHandler.FirstUnowned(SkinRewards);
        (id, icon) = (knife?.IntData ?? -1, knife?.Icon);
        return knife is not null;
    }

    private void OpenNextPrize(ChestroomSlot slot, SceneObject key)
    {
        var prize = _orderedPrizes[_prizeIndex++];
        opening.Add(prize);
        slot.Redeem(prize, key, () => RedeemPrize(prize, slot.Owner), prize.isSkin ? _topPrizeImage.Sprite : null);
    }

    private void RedeemPrize(ChestroomPrize prize, SceneObject origin)
    {
        if (!opening.Remove(prize))
            return;

        Grant(prize);
        if (prize.isSkin)
            return;

        coinBurst.Owner.Position = origin.Position;
        coinBurst.PlayChestroomAnim(Math.Min(prize.currencyValue / 500 + 10, 60), lerperGoal);
        StartRoutine(UpdateCoins(prize.currencyValue));
    }

    private void Grant(ChestroomPrize prize)
    {
        if (!prize.isSkin)
        {
            unpaidCoins += prize.currencyValue;
            return;
        }

        claimKnifeEvent.RaiseInt(prize.currencyValue);
        rewardHandler.UnlockReward(SkinRewards, SkinRewards.Rewards.First(each => each.IntData == prize.currencyValue));
        Preferences.SetInt(FirstChestroomPref, 1);
    }

    private IEnumerator<Wait> UpdateCoins(int amount)
    {
        yield return _updateCoinDelay;
        var paid = 0;
        for (var seconds = 0f; paid < amount;)
        {
            seconds += Time.Delta;
            var due = (int)(amount * (double)Maths.Clamp01(seconds / CountUpSeconds));
            Pay(due - paid);
            paid = due;
            yield return Wait.Frame;
        }

        saveEvent.RaiseEmpty();
    }

    private void PayEverythingOpened()
    {
        opening.ForEach(Grant);
        opening.Clear();
        Pay(unpaidCoins);
        saveEvent.RaiseEmpty();
    }

    private void Pay(long coins)
    {
        unpaidCoins -= coins;
        playerScore.Add(coins);
    }
}
