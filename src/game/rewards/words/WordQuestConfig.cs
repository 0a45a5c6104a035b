namespace Kerf.Game;

/// <summary>The words, in the order of the quest. None is empty.</summary>
internal sealed class WordQuestData : DataAsset
{
    internal required IReadOnlyList<string> wordsList;
}

internal sealed class WordQuestConfig : DataAsset
{
    /// <summary>The prize when every knife is owned.</summary>
    internal int replaceCoinAmount = 2000;

    internal float popupMoveAnimationTime = 0.2f;
    internal float rewardScreenWordCompleteAnimationTime = 0.5f;
    internal float rewardScreenRewardAppearAnimationTime = 0.3f;
}
