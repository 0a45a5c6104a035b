/*
 * Places a gift in every level whose number is a multiple of the interval, remembers that it was
 * collected, and opens it after the win. OnLevelLoad places it, OnCollected marks it as pending,
 * and TryOpenGift draws the cards and runs the opening screen until the player closes it. Claims
 * arrive through the panel's ClaimReward event while that screen is up. The persistence class
 * below keeps the counts for analytics and, for each reward category, an index that decides what
 * is drawn next.
 */
namespace Quorvan.Optimisation.Giftbox.Controller;

/// <summary>
/// Hangs a gift in every few levels, and opens it once the level is won. Each of its cards costs a video.
/// </summary>
internal sealed class GiftboxController : SingletonMB<GiftboxController>
{
    private const string RvTag = "Giftbox_cardRv";
    private const int SpotOffset = 0;

    internal required RewardHandler rewardHandler;
    internal required GiftboxGameplayScreen giftboxGameplayScreen;
    internal required GiftboxOpenGiftScreen giftboxOpenGiftScreen;
    internal required GameEvent giftPickupEvent;
    internal required IntValue playerLevel;

    private readonly GiftboxPersistenceController persistenceController = new();
    private bool hasPendingGift;

    public required GiftboxSettingsModel Settings { get; init; }

    public bool IsEnabled { get; set; }

    private ChooseRewardView Panel => giftboxOpenGiftScreen.ChooseRewardView;

    /// <summary>
    /// Makes a gift pending without a pickup in the level, so the flight into the slot and the
    /// pickup event are left out.
    /// </summary>
    public void SetPendingGift() => hasPendingGift = true;

    public bool IsGiftPending() => hasPendingGift;

    /// <summary>Resolves when the player has closed the gift, or at once if there is none.</summary>
    public Promise TryOpenGift(int levelIndex)
    {
        if (!hasPendingGift || GetCards(levelIndex) is not [_, ..] cards)
            return Promise.Resolved();

        // Counted only once there are cards to show, so a gift without content leaves the
        // analytics alone.
        UpdateAndTrackShowCount();
        return Promise.All(giftboxOpenGiftScreen.ShowAndPlay(cards), giftboxGameplayScreen.FadeOutGift())
            .Then(Panel.WaitForCloseClicked)
            .Then(TryTrackCloseType)
            .Then(() => Promise.All(giftboxGameplayScreen.Hide(), giftboxOpenGiftScreen.Hide()));
    }

    /// <summary>The win has raised the player level by now.</summary>
    public Promise OpenForLevelWon() => TryOpenGift(playerLevel.Value - 1);

    protected override void OnCreate()
    {
        CollectibleController.Instance?.LevelLoad += OnLevelLoad;
        Panel.ClaimReward += OnClaimReward;
        Panel.SetRvTag(RvTag);
    }

    private void OnLevelLoad(int level)
    {
        // A level never carries both a gift and the flying boss.
        if (IsEnabled && level > 0 && Settings.LevelInterval > 0 && level % Settings.LevelInterval == 0
            && FlyingBossManager.Instance?.IsPossibleToShowBoss() != true)
            CollectibleController.Instance?.Place(level, SpotOffset, CollectibleTypes.Gift, OnCollected);
    }

    private void OnCollected(CollectibleView spot)
    {
        hasPendingGift = true;
        giftboxGameplayScreen.ShowAndPlayPickup(spot.Owner.Position);
        if (FeatureManager.Config.CheckpointFS)
            giftPickupEvent.RaiseEmpty();
    }

    private List<ConcreteCardModel> GetCards(int level)
    {
        // Turns the level into the gift's number from 0: with an interval of 5, level 10 gives 2 -
        // 1 = 1, the second gift. A level off the interval goes to the nearest gift, so 11 gives 1
        // too. A low level can give -1, which GetGiftboxContentAt reads as 0.
        var index = (int)Math.Round((double)level / Math.Max(1, Settings.LevelInterval)) - 1;
        if (Settings.GetGiftboxContentAt(index) is not var (cards, categories))
        {
            Log.Error($"There is no content for gift {index}.");
            return [];
        }

        // Three cards with two categories take categories 0, 1 and 1.
        return
        [
            .. Enumerable.Range(0, cards).Select(card => categories[Math.Min(card, categories.Count - 1)])
                .Select(category => ConcreteCardModel.Draw(
                    CardTypes.Gold, category, persistenceController.GetRewardCategoryIndex(category))),
        ];
    }

    private void OnClaimReward(CardView cardView, bool isFree)
    {
        var (_, _, category, reward) = cardView.ConcreteCardModel;
        // Moves the category on for later gifts. The reward being claimed was fixed when the card
        // was drawn, so it does not change, and Save follows once both the index and the unlock
        // are done.
        persistenceController.SetRewardCategoryIndex(
            category, persistenceController.GetRewardCategoryIndex(category) + 1);
        rewardHandler.UnlockReward(category, reward, cardView.Owner);
        persistenceController.Save();
        if (category.Is(RewardCategoryModel.Skins))
            giftboxOpenGiftScreen.PlayNewItemReceived(reward.Icon);
    }

    private void TryTrackCloseType(CloseTypes how)
    {
        if (how == CloseTypes.NoThanks)
            UpdateAndTrackNoThanksCount();
    }

    private void UpdateAndTrackShowCount() =>
        RewardAnalytics.Track("Giftbox_Show", "count", ++persistenceController.ShowCount);

    private void UpdateAndTrackNoThanksCount() =>
        RewardAnalytics.Track("Giftbox_NoThanks", "count", ++persistenceController.NoThanksCount);
}

internal sealed class GiftboxPersistenceController : AbstractPersistenceController
{
    public int ShowCount { get => GetCount("showCount"); set => SetInt("showCount", value); }

    public int NoThanksCount { get => GetCount("noThanksCount"); set => SetInt("noThanksCount", value); }

    protected override string KeyPrefix => "Giftbox";

    /// <summary>
    /// The key holds the asset's name, so renaming a category asset makes its index start over.
    /// </summary>
    public int GetRewardCategoryIndex(RewardCategoryModel category) => GetCount($"{category.AssetName}_index");

    public void SetRewardCategoryIndex(RewardCategoryModel category, int index) =>
        SetInt($"{category.AssetName}_index", index);
}
