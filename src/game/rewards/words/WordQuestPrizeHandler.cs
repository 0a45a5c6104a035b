namespace Kerf.Game;

internal enum WordQuestPrizeType
{
    Coin,
    Skin,
}

/// <summary>What a word wins, as shown, and the ticket under which it is owed until it is handed over.</summary>
internal sealed record WordQuestPrizeData(
    WordQuestPrizeType Type, int Amount = 0, int SkinId = -1, Sprite? Sprite = null, int Ticket = 0);

/// <summary>
/// The prize for a word: the next knife that the player lacks, or else coins. It is owed in the same write as the
/// word's progress, and handed over when the player has seen it.
/// </summary>
internal sealed class WordQuestPrizeHandler : Component
{
    internal required WordQuestConfig wordQuestConfig;
    internal required RewardHandler rewardHandler;
    internal required RewardCategoryModel skinRewards;

    public RewardModel? SearchSkinAward() => rewardHandler.FirstUnowned(skinRewards);

    /// <summary>Stores the prize as owed and saves, with the progress changed in this frame.</summary>
    public WordQuestPrizeData Owe()
    {
        if (SearchSkinAward() is { } skin)
        {
            return new(WordQuestPrizeType.Skin, SkinId: skin.IntData, Sprite: skin.Icon,
                Ticket: PendingPrizes.Running.Owe(Prize.Knife(skin.IntData)));
        }

        var coins = wordQuestConfig.replaceCoinAmount;
        return new(WordQuestPrizeType.Coin, coins, Ticket: PendingPrizes.Running.Owe(Prize.Coins(coins)));
    }

    public void HandOver(WordQuestPrizeData prize) => PendingPrizes.Running.HandOver(prize.Ticket);
}
