namespace Kerf.Content;

/// <summary>What the reward features share: the granting, the catalogues' parts, and the pickup spots.</summary>
internal static class RewardsContent
{
    /// <summary>Where every catalogue of knives ends.</summary>
    private static RewardCategoryModel InsteadOfKnives => Assets.Shared(() => Coins(10_000));

    /// <summary>Shared by the features that give the next knife that the player lacks.</summary>
    public static RewardCategoryModel RareKnives =>
        Assets.Shared(() => Knives(ShopPages.FirstRareReward, RewardKnives.Rare.Count()));

    public static void AddTo(GameScene scene)
    {
        var rewardHandler = scene.Add(new RewardHandler
        {
            shopData = scene.Get<ShopData>(),
            mainScore = Values.Coins,
            saveEvent = Events.Save,
            coinSprite = Icons.Coin,
            uiCoinTargetPosition = scene.CoinGoal,
            coinsForSkin = 10_000,
        });

        // Between the rails, above the knife, and in front of everything, so that it is read wherever the game comes up.
        var note = scene.Foreground.AddChild(Ui.Card("PrizesArrived", Theme.Cream, 792, 192)).At(0, 420).Hidden();
        scene.Add(new PendingPrizes
        {
            rewardHandler = rewardHandler,
            goldItems = ShopValues.GoldKnives,
            pageKeys = KeyChestPageContent.PageKeys,
            saveEvent = Events.Save,
            arrivalNote = note,
            arrivalCoinsFrom = note.AddChild(new UiObject("CoinsFrom")).At(Anchor.TopRight, -48, 24),
            arrivalText = note.AddChild(Ui.Value("Arrived", "", Lettering.MediumInk, 720, lines: 2)),
        });

        var handler =
            scene.Add(new CollectibleHandler { knifeLayerMask = LayerMask.Of(Layers.Knife, Layers.KnifeHandle) });
        scene.Add(new CollectibleController { CollectibleHandler = handler });
    }

    /// <summary>Under the coin counter, in front of everything, so that it is read wherever the game comes up.</summary>
    public static RewardCategoryModel Coins(params int[] amounts) => new()
    {
        RewardType = RewardCategoryModel.Coins,
        Rewards = [.. amounts.Select(coins => new RewardModel(Icons.Coin, $"{coins}", coins))],
    };

    /// <summary>By their designer ids. A feature that does not skip owned knives needs ones of its own.</summary>
    public static RewardCategoryModel Knives(int firstId, int count) => new()
    {
        RewardType = RewardCategoryModel.Skins,
        Rewards = [.. Enumerable.Range(firstId, count).Select(ShopPages.RewardOf)],
        UseWhenFinished = InsteadOfKnives,
    };
}
