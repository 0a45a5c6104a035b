namespace Kerf.Game;

/// <summary>
/// Spells words with one letter to slice in each level. A word pays if the level that ends it is won.
/// </summary>
internal sealed class WordQuest : SingletonMB<WordQuest>
{
    private const int SpotOffset = 3;
    private const float PopupSeconds = 2.85f;

    internal required WordQuestPopup wordQuestPopup;
    internal required WordQuestRewardPanel wordQuestRewardPanel;

    /// <summary>The word's place in the list, and how many of its letters have been collected.</summary>
    internal required IntValue wordQuestGeneralProgression, wordQuestSubProgression;

    internal required WordQuestData wordQuestData;
    internal required EndScreenFeature endScreenFeature;

    private CollectibleView? _collectible;

    public string CurrentBackText => wordQuestData.wordsList[wordQuestGeneralProgression.Value];

    public bool IsWordCompleted => wordQuestSubProgression.Value >= CurrentBackText.Length;

    private string Collected => CurrentBackText[..wordQuestSubProgression.Value];

    private char CurrentLetter => char.ToUpperInvariant(CurrentBackText[wordQuestSubProgression.Value]);

    public bool IsRequirementsPassed() => FeatureManager.Config.WordQuest && wordQuestData.wordsList.Count > 0;

    public void Setup()
    {
        if (!IsRequirementsPassed())
            return;

        CheckProgression();
        if (IsWordCompleted)
            NextWord();

        wordQuestPopup.SetText(CurrentBackText, Collected);
        wordQuestPopup.Show();
        wordQuestPopup.Hide(PopupSeconds);
    }

    public void OnLevelLoad(int level)
    {
        if (!IsRequirementsPassed())
            return;

        _collectible = CollectibleController.Instance?.GetRandomCollectible(level, SpotOffset);
        _collectible?.SetGraphic(GetCurrentLetterCollectibleType());
        _collectible?.SetEnabled(true);
    }

    public CollectibleTypes GetCurrentLetterCollectibleType() =>
        Enum.TryParse<CollectibleTypes>($"Letter{CurrentLetter}", out var look) ? look : CollectibleTypes.LetterA;

    public void OnCollectibleSliced()
    {
        if (_collectible is null)
            return;

        var letter = CurrentLetter;
        wordQuestSubProgression.Add(1);
        wordQuestPopup.Show();
        wordQuestPopup.PickupTextAnimate($"{letter}", Collected, _collectible.Owner.Position);
        wordQuestPopup.Hide(PopupSeconds);
        CollectibleController.Instance?.CollectibleHandler.DoHaptics();
        _collectible = null;
    }

    public void OnLevelSuccess()
    {
        if (!IsRequirementsPassed() || !IsWordCompleted)
        {
            endScreenFeature.DoHide();
            return;
        }

        wordQuestRewardPanel.Show(CurrentBackText);
        NextWord();
    }

    public void HideRewardPanel() => wordQuestRewardPanel.Hide();

    protected override void OnCreate() => CollectibleController.Instance?.LevelLoad += OnLevelLoad;

    protected override void OnStart() => Setup();

    private void NextWord()
    {
        wordQuestGeneralProgression.Add(1);
        wordQuestSubProgression.MyValue = 0;
        CheckProgression();
    }

    /// <summary>After the last word the list starts again, and so it does from a record that makes no sense.</summary>
    private void CheckProgression()
    {
        var word = wordQuestGeneralProgression.Value;
        if (word < 0 || word >= wordQuestData.wordsList.Count || wordQuestSubProgression.Value < 0)
            wordQuestGeneralProgression.MyValue = wordQuestSubProgression.MyValue = 0;
    }
}

/// <summary>Tells the quest that the letter which it sits on has been sliced.</summary>
internal sealed class WordQuestSliceHandler : Component
{
    public void OnSliceLetter() => WordQuest.Instance?.OnCollectibleSliced();
}

internal sealed class EndScreenFeatureWordQuest : EndScreenFeature
{
    public override void OnShow() => Owner.Require<WordQuest>().OnLevelSuccess();

    public override void OnContinue() => DoHide();

    public override void DoHide()
    {
        Owner.Require<WordQuest>().HideRewardPanel();
        base.DoHide();
    }
}
