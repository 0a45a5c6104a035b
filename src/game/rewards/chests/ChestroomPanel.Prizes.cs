/*
 * Draws up the prizes behind the chests and sees that each opened one is paid once. Opening a
 * chest owes its prize in PendingPrizes and notes the ticket in unpaid; the slot's callback then
 * pays a knife at once and coins after their burst. Hiding the panel pays whatever is still noted.
 * All of these go through Pay, which drops the ticket from the list first, so a late callback
 * finds nothing to do.
 */
using System.Runtime.CompilerServices;

namespace Quorvan.Optimisation.Chestroom;

internal sealed partial class ChestroomPanel
{
    public const string FirstChestroomPref = "FIRST_CHESTROOM";

    private static readonly Wait _updateCoinDelay = Wait.Seconds(1);

    internal required Image _topPrizeImage;
    internal required Label prizeMoneyText;
    internal required GameEvent claimKnifeEvent;
    internal required RewardHandler rewardHandler;
    internal required RewardCategoryModel SkinRewards;
    internal required CoinAnimScript coinBurst;
    internal required UiObject lerperGoal;

    /// <summary>Opened and not yet paid, each with the ticket that owes it.</summary>
    private readonly List<(int ticket, ChestroomPrize prize)> unpaid = [];

    private List<ChestroomPrize> _orderedPrizes = [];
    private int _prizeIndex;

    private static void Shuffle<T>(List<T> list)
    {
        // Rng.Range leaves out its upper bound, so the pick runs from 0 to n - 1 and an item may
        // stay where it is.
        for (var n = list.Count; n > 1; n--)
            Swap(list, Rng.Range(0, n), n - 1);
    }

    /// <summary>A chest's coins: one of less than none would take them.</summary>
    private static int Coins(int tier, [CallerArgumentExpression(nameof(tier))] string field = "") =>
        RemoteBound.AtLeast(ChestroomController.Config, tier, 0, field);

    private static void Swap<T>(List<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>The first knife is won with the first three keys; later ones seldom are.</summary>
    private void InitializePrizes()
    {
        var config = ChestroomController.Config;
        var isSkin = IsSpecialKnifeAvailable(out var id, out var icon);
        // With no knife left to win, the top prize is the Tier5 coins, and the null icon leaves
        // the image as it was.
        var top = new ChestroomPrize(isSkin ? id : Coins(config.Tier5), isSkin);
        _topPrizeImage.Sprite = icon ?? _topPrizeImage.Sprite;
        prizeMoneyText.Text = top.isSkin ? "" : $"{top.currencyValue}";

        int[] tiers = [Coins(config.Tier1), Coins(config.Tier2), Coins(config.Tier3), Coins(config.Tier4)];
        _orderedPrizes = [.. tiers.Concat(tiers).Select(coins => new ChestroomPrize(coins, isSkin: false)), top];
        Shuffle(_orderedPrizes);

        var (place, hasWonOne) = (_orderedPrizes.IndexOf(top), Preferences.GetInt(FirstChestroomPref) != 0);
        // Swaps only when the top prize lies on the wrong side of place 3. Before the first knife,
        // a top prize at place 5 moves to 0 or 1, while one at 2 stays. After it, one at place 1
        // moves to somewhere from 2 to 7, so place 2 remains possible.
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

    /// <summary>The key is spent in the same write as its prize is owed.</summary>
    private void OpenNextPrize(ChestroomSlot slot, SceneObject key)
    {
        var prize = _orderedPrizes[_prizeIndex++];
        // Set before Owe, whose save then carries the flag along with the spent key and the owed
        // knife.
        if (prize.isSkin)
            Preferences.SetInt(FirstChestroomPref, 1);

        var ticket = PendingPrizes.Running.Owe(prize.isSkin ? Prize.Knife(prize.currencyValue) : Prize.Coins(prize.currencyValue));
        unpaid.Add((ticket, prize));
        slot.Redeem(prize, key, () => RedeemPrize(ticket, prize, slot.Owner), prize.isSkin ? _topPrizeImage.Sprite : null);
    }

    private void RedeemPrize(int ticket, ChestroomPrize prize, SceneObject origin)
    {
        if (prize.isSkin)
        {
            Pay(ticket);
            return;
        }

        coinBurst.Owner.Position = origin.Position;
        // The burst grows with the prize by whole division: 250 coins give 10, 1000 give 12 and
        // 10000 give 30, with a cap of 60.
        coinBurst.PlayChestroomAnim(Math.Min(prize.currencyValue / 500 + 10, 60), lerperGoal);
        StartRoutine(PayOnArrival(ticket));
    }

    /// <summary>The coins are paid as the burst reaches the counter.</summary>
    private IEnumerator<Wait> PayOnArrival(int ticket)
    {
        yield return _updateCoinDelay;
        Pay(ticket);
    }

    /// <summary>
    /// Copies the tickets first, because Pay removes from unpaid, and a list must not change while
    /// it is being walked.
    /// </summary>
    private void PayEverythingOpened() => unpaid.ConvertAll(each => each.ticket).ForEach(Pay);

    private void Pay(int ticket)
    {
        var place = unpaid.FindIndex(each => each.ticket == ticket);
        if (place < 0)
            return;

        var prize = unpaid[place].prize;
        unpaid.RemoveAt(place);
        if (prize.isSkin)
            claimKnifeEvent.RaiseInt(prize.currencyValue);

        // No origin is passed, so the reward handler flies no coins of its own on top of the
        // burst.
        PendingPrizes.Running.HandOver(ticket);
    }
}
