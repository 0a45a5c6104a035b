namespace Kerf.Game;

/// <summary>Types a finished word out, then hands over and shows the prize that it was owed at the win.</summary>
internal sealed class WordQuestRewardPanel : Component
{
    private const float CoinScale = 0.7f;

    internal required Label wordText, coinAmount;
    internal required Sprite rewardCoinSprite;
    internal required Image rewardImage;
    internal required SceneObject godRayImage, skinParticle, skinParticle_2, skinParticle_3;
    internal required WordQuestPrizeHandler wordQuestPrizeHandler;
    internal required WordQuestConfig wordQuestConfig;

    /// <summary>The band behind the word, and the sparkle as the word is typed on it.</summary>
    internal required UiObject wordBackgroundTransform;

    internal required SceneObject wordBackgroundParticle;

    /// <summary>Where the band is when it is hidden, and when it is shown.</summary>
    internal required Vector2 outSocket, inSocket;

    private WordQuestPrizeData? owed;
    private float? authoredFontSize;

    private SceneObject[] SkinParticles => [skinParticle, skinParticle_2, skinParticle_3];

    public void Show(string word)
    {
        PrepareFontSize(word);
        rewardImage.Owner.LocalScale = godRayImage.LocalScale = Vector3.Zero;
        owed = wordQuestPrizeHandler.Owe();
        Owner.Active = true;
        StartRoutine(Celebrate(word, owed));
    }

    /// <summary>A player who does not wait for the prize gets it all the same.</summary>
    public void Hide()
    {
        Claim();

        StopAllParticles();
        Owner.Active = false;
    }

    /// <summary>The size that fits the whole word, kept while it is typed, so that it does not shrink as it grows.</summary>
    public void PrepareFontSize(string word)
    {
        authoredFontSize ??= wordText.FontSize;
        (wordText.FontSize, wordText.Text) = (authoredFontSize.Value, word);
        (wordText.FontSize, wordText.Text) = (wordText.Block.FontSize, "");
    }

    public void WordBackgroundShow()
    {
        Tween.Kill(wordBackgroundTransform);
        wordBackgroundTransform.Active = true;
        wordBackgroundTransform.SlideTo(inSocket, wordQuestConfig.popupMoveAnimationTime, Ease.OutBack).From(outSocket);
    }

    public void WordBackgroundHide(float delay) =>
        wordBackgroundTransform.SlideTo(outSocket, wordQuestConfig.popupMoveAnimationTime).After(delay)
            .Then(() => wordBackgroundTransform.Active = false);

    public void PlayAllRewardParticles()
    {
        foreach (var particle in SkinParticles)
            particle.Active = true;
    }

    public void StopAllParticles()
    {
        foreach (var particle in SkinParticles.Append(wordBackgroundParticle))
            particle.Active = false;
    }

    private void Claim()
    {
        if (owed is not { } prize)
            return;

        owed = null;
        wordQuestPrizeHandler.HandOver(prize);
    }

    private IEnumerator<Wait> Celebrate(string word, WordQuestPrizeData prize)
    {
        yield return Wait.Seconds(0.2f);
        WordBackgroundShow();
        yield return Wait.Seconds(wordQuestConfig.popupMoveAnimationTime);

        wordBackgroundParticle.Active = true;
        for (var typed = 1; typed <= word.Length; typed++)
        {
            wordText.Text = word[..typed];
            yield return Wait.Seconds(wordQuestConfig.rewardScreenWordCompleteAnimationTime / word.Length);
        }

        Claim();
        var isCoin = prize.Type == WordQuestPrizeType.Coin;
        (coinAmount.Text, rewardImage.Sprite) = (isCoin ? $"{prize.Amount}" : "", prize.Sprite ?? rewardCoinSprite);
        rewardImage.Owner.ScaleTo(isCoin ? CoinScale : 1, wordQuestConfig.rewardScreenRewardAppearAnimationTime);
        yield return Wait.Seconds(0.1f);

        PlayAllRewardParticles();
        godRayImage.ScaleTo(1, 0.5f);
    }
}
