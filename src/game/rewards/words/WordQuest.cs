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

    /// <summary>The number of words, and of letters in the current one.</summary>
    private int _lastProgressionLevel, _lastSubProgressionLevel;

    /// <summary>The letter placed in this level, upper-cased.</summary>
    private string _currentLetter = "";

    public string CurrentBackText => wordQuestData.wordsList[wordQuestGeneralProgression.Value];

    public bool IsWordCompleted => wordQuestSubProgression.Value >= _lastSubProgressionLevel;

    private string Collected => CurrentBackText[..wordQuestSubProgression.Value];

    public bool IsRequirementsPassed() => FeatureManager.Config.WordQuest && _lastProgressionLevel > 0;

    public void Setup()
    {
        _lastProgressionLevel = wordQuestData.wordsList.Count;
        if (!IsRequirementsPassed())
            return;

        CheckProgression();
        if (wordQuestSubProgression.Value >= CurrentBackText.Length)
            NextWord();

        _lastSubProgressionLevel = CurrentBackText.Length;
        PrepareCurrentWord();
        wordQuestPopup.Show();
        wordQuestPopup.Hide(PopupSeconds);
    }

    public void PrepareCurrentWord() => wordQuestPopup.SetText(CurrentBackText, Collected);

    public void OnLevelLoad(int level)
    {
        if (IsRequirementsPassed())
            PrepareCollectible(level);
    }

    public void PrepareCollectible(int level)
    {
        _collectible = CollectibleController.Instance?.GetRandomCollectible(level, SpotOffset);
        _collectible?.SetGraphic(GetCurrentLetterCollectibleType());
        _collectible?.SetEnabled(true);
    }

    public CollectibleTypes GetCurrentLetterCollectibleType()
    {
        _currentLetter = $"{char.ToUpperInvariant(CurrentBackText[wordQuestSubProgression.Value])}";
        return Enum.TryParse<CollectibleTypes>($"Letter{_currentLetter}", out var look) ? look : CollectibleTypes.LetterA;
    }

    public void OnCollectibleSliced()
    {
        if (_collectible is null)
            return;

        CollectLetter(_collectible.Owner.Position);
        CollectibleController.Instance?.CollectibleHandler.DoHaptics();
        _collectible = null;
    }

    public void CollectLetter(Vector3 collectiblePos)
    {
        wordQuestPopup.Show();
        wordQuestSubProgression.Add(1);
        wordQuestPopup.PickupTextAnimate(_currentLetter, Collected, collectiblePos);
        wordQuestPopup.Hide(PopupSeconds);
    }

    public void OnLevelSuccess()
    {
        if (!IsRequirementsPassed() || !IsWordCompleted)
        {
            endScreenFeature.DoHide();
            return;
        }

        // The word moves on before its prize is owed, so that the save that owes it takes both.
        var word = CurrentBackText;
        NextWord();
        wordQuestRewardPanel.Show(word);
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
    private bool _isSlicedBefore;

    public void OnSliceLetter()
    {
        if (_isSlicedBefore)
            return;

        _isSlicedBefore = true;
        WordQuest.Instance?.OnCollectibleSliced();
    }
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
