/*
 * Runs a round of card turning. SetCards deals the row and Show brings it in; each tap then takes
 * the next content from a queue and either gives it as a free reward or offers a video for it.
 * Rewards go out through ClaimReward, and the closing choice through both Close and the promise of
 * WaitForCloseClicked. The view does not hide itself on closing: its owner does that with Show.
 */
namespace Quorvan.Optimization.DailyRewards;

/// <summary>
/// A row of cards to turn over: the first few are free, the rest cost a video each. Whichever is tapped gets the next
/// content. It grants nothing itself, but tells its owner.
/// </summary>
internal sealed class ChooseRewardView : Component
{
    private const float NoThanksDelay = 4;

    internal required RewardSettingsModel settings;
    internal required string titleTextSingular, titleTextPlural;

    /// <summary>Each carries the view that brings it in.</summary>
    internal required Button okButton, noThanksButton;

    internal required SceneObject gridLayout;
    internal required Label titleText;
    internal SceneObject? tapToOpenText;
    internal float cardScale = 1, idleShakeInterval = 1, tapToOpenWaitDuration;
    internal bool showNoThanks;

    /// <summary>
    /// Cards move into rewardedCards once their reward is given, free or by video. Its count
    /// decides both whether a tap is still free and whether the row is finished.
    /// </summary>
    private readonly List<CardView> cards = [], rewardedCards = [];
    /// <summary>
    /// Holds one content per card, and a card draws once, so it does not run dry.
    /// </summary>
    private Queue<ConcreteCardModel> cardContents = [];
    private Promise<CloseTypes> closePromise = new();
    private string rvTag = "cardRewardRv";
    private int freeCardAmount;
    private bool showTutorial, isOkButtonShown;

    public event Action<CloseTypes>? Close;

    /// <summary>With whether the card was free.</summary>
    public event Action<CardView, bool>? ClaimReward;

    /// <summary>With whether the owner is to hold back the player's taps.</summary>
    public event Action<bool>? Block;

    private AnimationSequenceController Sequence => Owner.Require<AnimationSequenceController>();

    public void SetCards(IReadOnlyList<ConcreteCardModel> concreteCards, int freeCardAmount)
    {
        ResetToDefault();
        (this.freeCardAmount, cardContents) = (freeCardAmount, new(concreteCards));
        foreach (var content in concreteCards)
        {
            var card = settings.Deal(content.CardType, gridLayout, cardScale);
            card.Click += OnCardClick;
            card.RvClick += OnCardRvClick;
            cards.Add(card);
        }

        titleText.Text = LocalizationManager.Translate(cards.Count > 1 ? titleTextPlural : titleTextSingular);
    }

    /// <summary>
    /// Holds back taps while the animation runs and releases them when it ends.
    /// </summary>
    public Promise Show(bool show, bool instantly)
    {
        Block?.Invoke(true);
        if (show)
            return Appear().Then(Release);

        StopRoutines();
        if (!instantly)
            return Sequence.Play(forward: false).Then(Deactivate).Then(Release);

        Deactivate();
        return Promise.Resolved();
    }

    /// <summary>
    /// Appear replaces the promise, so one taken before Show belongs to the previous round.
    /// </summary>
    public Promise<CloseTypes> WaitForCloseClicked() => closePromise;

    /// <summary>
    /// Good for one round: the flag is used up when the cards have appeared.
    /// </summary>
    public void ShowTutorial() => showTutorial = true;

    public void SetRvTag(string rvTag) => this.rvTag = rvTag;

    public void PlayIdleShakes() => StartRoutine(ShakeInTurn());

    public void TapToOpen(bool show)
    {
        tapToOpenText?.Active = show;
        if (show)
            tapToOpenText?.ScaleTo(1, 0.5f).From(Vector3.Zero).After(tapToOpenWaitDuration);
    }

    public void OnOkClicked() => CloseAs(CloseTypes.AllCardsClaimed);

    public void OnNoThanksClicked() => CloseAs(CloseTypes.NoThanks);

    protected override void OnCreate()
    {
        okButton.Clicked += OnOkClicked;
        noThanksButton.Clicked += OnNoThanksClicked;
    }

    private static void BringIn(Button button)
    {
        // A button already up is left alone, so that asking for it again does not replay its
        // entrance.
        if (button.Owner.Active)
            return;

        var view = button.Owner.Require<AbstractAnimationView>();
        view.Rewind(activateObject: true);
        view.Play(deactivateOnFinish: false);
    }

    private Promise Appear()
    {
        // Resets the first-tap flag along with the buttons, so that the next round can bring them
        // in again.
        okButton.Owner.Active = noThanksButton.Owner.Active = isOkButtonShown = false;
        (Owner.Active, closePromise) = (true, new());
        return Sequence.Play().Then(TryShowTutorialInternal);
    }

    private void Deactivate() => Owner.Active = false;

    private void Release() => Block?.Invoke(false);

    private void ResetToDefault()
    {
        cards.ForEach(card => card.Owner.DestroyNow());
        cards.Clear();
        rewardedCards.Clear();
    }

    private void TryShowTutorialInternal()
    {
        // Passes the flag on even when it is false, and does nothing for an empty row.
        cards.FirstOrDefault()?.SetTutorialEnabled(showTutorial);
        showTutorial = false;
    }

    private void OnCardClick(CardView clickedCard)
    {
        // Comes first, so that a second tap on the same card cannot take another content from the
        // queue.
        clickedCard.Click -= OnCardClick;
        clickedCard.SetCardContent(cardContents.Dequeue());
        clickedCard.SetTutorialEnabled(false);
        clickedCard.SetFlipped(isFlipped: true, isAnimated: true);
        TapToOpen(false);

        // With 1 free card of 3, the first tap finds 0 < 1 and is free; the second finds 1 < 1
        // false and gets the video button.
        if (rewardedCards.Count < freeCardAmount)
            GiveRewardForCard(clickedCard, isFreeReward: true);
        else
            clickedCard.SetShowRv(true);

        if (isOkButtonShown)
            return;

        // Marks that the first tap has been dealt with, whichever button follows. With
        // showNoThanks that is the refusal after 4 seconds, and OnVideoOver brings the ok button
        // once the whole row is rewarded.
        isOkButtonShown = true;
        if (showNoThanks)
            CallAfter(NoThanksDelay, ShowNoThanksButton);
        else
            ShowContinueButton();
    }

    private void OnCardRvClick(CardView clickedCard)
    {
        Block?.Invoke(true);
        Kestrum.ShowRewardedVideo(OnVideoOver, rvTag);

        void OnVideoOver(bool watched)
        {
            // The second test keeps a card from being rewarded twice if its video is reported more
            // than once.
            if (watched && !rewardedCards.Contains(clickedCard))
                GiveRewardForCard(clickedCard, isFreeReward: false);

            if (rewardedCards.Count == cards.Count)
                ShowContinueButton();

            // Reached whether or not the video was watched, so the player is not left locked out
            // after a refusal.
            Release();
        }
    }

    private void GiveRewardForCard(CardView clickedCard, bool isFreeReward)
    {
        clickedCard.SetShowRv(false);
        // Counted before the owner is told, so the card already counts as rewarded while
        // ClaimReward handlers run.
        rewardedCards.Add(clickedCard);
        ClaimReward?.Invoke(clickedCard, isFreeReward);
    }

    private void ShowNoThanksButton() => BringIn(noThanksButton);

    private void ShowContinueButton()
    {
        // Drops a refusal still waiting out its delay, which would otherwise appear beside the ok
        // button.
        CancelCalls(ShowNoThanksButton);
        noThanksButton.Owner.Active = false;
        BringIn(okButton);
    }

    private void CloseAs(CloseTypes how)
    {
        closePromise.Resolve(how);
        Close?.Invoke(how);
    }

    private IEnumerator<Wait> ShakeInTurn()
    {
        // Ends at once on an empty row, so cards have to be dealt first. The count is read anew
        // each turn, as SetCards may change it; with 3 cards the turns go 0, 1, 2, 0. Hiding the
        // view stops it.
        for (var turn = 0; cards.Count > 0; turn++)
        {
            cards[turn % cards.Count].PlayIdleShake();
            yield return Wait.Seconds(idleShakeInterval);
        }
    }
}
