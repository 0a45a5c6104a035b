namespace Kerf.Game;

/// <summary>Types a finished word out, then gives and shows its prize.</summary>
internal sealed class WordQuestRewardPanel : Component
{
    private const float CoinScale = 0.7f;

    internal required Label wordText, coinAmount;
    internal required Sprite rewardCoinSprite;
    internal required Image rewardImage;
    internal required SceneObject godRayImage, skinParticle;
    internal required WordQuestPrizeHandler wordQuestPrizeHandler;
    internal required WordQuestConfig wordQuestConfig;

    private bool isPrizeDue;

    public void Show(string word)
    {
        rewardImage.Owner.LocalScale = godRayImage.LocalScale = Vector3.Zero;
        Owner.Active = isPrizeDue = true;
        StartRoutine(Celebrate(word));
    }

    /// <summary>A player who does not wait for the prize gets it all the same.</summary>
    public void Hide()
    {
        if (isPrizeDue)
            Claim();

        Owner.Active = false;
    }

    private WordQuestPrizeData Claim()
    {
        isPrizeDue = false;
        return wordQuestPrizeHandler.Claim();
    }

    private IEnumerator<Wait> Celebrate(string word)
    {
        yield return Wait.Seconds(0.2f + wordQuestConfig.popupMoveAnimationTime);
        for (var typed = 1; typed <= word.Length; typed++)
        {
            wordText.Text = word[..typed];
            yield return Wait.Seconds(wordQuestConfig.rewardScreenWordCompleteAnimationTime / word.Length);
        }

        var prize = Claim();
        var isCoin = prize.Type == WordQuestPrizeType.Coin;
        (coinAmount.Text, rewardImage.Sprite) = (isCoin ? $"{prize.Amount}" : "", prize.Sprite ?? rewardCoinSprite);
        rewardImage.Owner.ScaleTo(isCoin ? CoinScale : 1, wordQuestConfig.rewardScreenRewardAppearAnimationTime);
        yield return Wait.Seconds(0.1f);

        skinParticle.Active = true;
        godRayImage.ScaleTo(1, 0.5f);
    }
}
