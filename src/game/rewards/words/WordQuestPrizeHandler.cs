namespace Kerf.Game;

internal enum WordQuestPrizeType
{
    Coin,
    Skin,
}

internal sealed record WordQuestPrizeData(
    WordQuestPrizeType Type, int Amount = 0, int SkinId = -1, Sprite? Sprite = null);

/// <summary>Gives the prize for a word: the next knife that the player lacks, or else coins.</summary>
internal sealed class WordQuestPrizeHandler : Component
{
    internal required WordQuestConfig wordQuestConfig;
    internal required RewardHandler rewardHandler;
    internal required RewardCategoryModel skinRewards;
    internal required IntValue playerCoins;
    internal required GameEvent saveEvent;

    public RewardModel? SearchSkinAward() => rewardHandler.FirstUnowned(skinRewards);

    public WordQuestPrizeData Claim()
    {
        if (SearchSkinAward() is { } skin)
        {
            rewardHandler.UnlockReward(skinRewards, skin);
            return new(WordQuestPrizeType.Skin, SkinId: skin.IntData, Sprite: skin.Icon);
        }

        playerCoins.Add(wordQuestConfig.replaceCoinAmount);
        saveEvent.RaiseEmpty();
        return new(WordQuestPrizeType.Coin, wordQuestConfig.replaceCoinAmount);
    }
}
