/*
 * Adds the panel on which the next knife's silhouette fills after a won level. Winning stores the
 * share that was cut in PendingFill; once the coins are collected, CoinEffectHandler opens the
 * panel and the fill handler takes over. OnFilled then frees the buttons and saves, and OnUnlocked
 * starts the celebration and refreshes the shop.
 */
namespace Kerf.Content;

/// <summary>After the coins of a level: the silhouette of the next knife fills with the share that was cut.</summary>
internal static class UnlockFillContent
{
    private static IntValue FillsPerKnife => Assets.Shared(() => new IntValue { defaultValue = 4 });

    /// <summary>
    /// Not savable, unlike ShopValues.FillProgress and FillTarget: it only carries one level's
    /// share from the win to the panel.
    /// </summary>
    private static FloatValue PendingFill => Assets.Shared(() => new FloatValue());

    public static void AddTo(GameScene scene)
    {
        // With the tabbed shop neither the panel nor its event bindings are made.
        if (KnifeShop.IsTabbed)
            return;

        var panel = scene.Overlay.AddChild(Ui.Panel("UnlockFill", "Next knife", height: 1128, Theme.Violet));
        scene.WinScreen.GivesWayTo(panel);
        var prize = panel.Body.AddChild(Ui.Prize("Knife", null, 432));
        prize.Rays.Hide();

        // The knife shows through a cover of its own shape, which is drawn back from the bottom up.
        var shape = prize.AddChild(Ui.Icon("Silhouette", null, 432));
        // Must be a child of the silhouette, whose mask cuts it to the knife's shape. The half
        // turn makes the fill hang from the top, so at 0.25 only the top quarter is still covered.
        var cover = shape.Owner.AddChild(Ui.Surface("Cover", null, Theme.Slate));
        (cover.Fill, cover.Owner.LocalAngles) = (FillMode.Vertical, new(0, 0, 180));

        var fill = panel.Add(new KnifeMaskFIllUpUIHandler
        {
            maskKnifeIcon = shape,
            knifeMask = shape.Owner.Add(new Mask()),
            fillUpImage = cover,
            percentageTextKnifeFIll = panel.Body.AddChild(Ui.Value("Percentage", "", Lettering.LargeInk)),
            fillUpTime = 0.7f,
            maxFillLevelsToUnlock = FillsPerKnife,
            knifeTotlUnlockProgress = ShopValues.FillProgress,
            currentFIllUpPercentage = PendingFill,
            unlockedKnife = ShopValues.FillTarget,
            selectedItemBlade = Values.SelectedKnife,
            allItemsUnlocked = CoinsContent.AllItemsUnlocked,
            restart = SceneChanges.Restart,
        });
        // The silhouette takes the place of the prize's own picture, at the same size.
        prize.Picture.Owner.Hide();
        fill.OnUnlocked += () => Celebrate(panel, prize);
        fill.OnUnlocked += fill.RefreshShop;
        AddButtons(scene, panel, fill);

        // Runs at the win, before the coins are collected and the panel opens, so the share is
        // there when the fill begins.
        scene.On(Events.LevelWon, () => PendingFill.MyValue = ScoreContent.CutShare.Value);
        scene.Get<CoinEffectHandler>().OnMoneyCollected_ABCutPercentage = panel.Open;
    }

    private static void AddButtons(GameScene scene, KitPanel panel, KnifeMaskFIllUpUIHandler fill)
    {
        var more = panel.Body.AddChild(Ui.VideoButton("FillUp", "Fill more"));
        var next = panel.Body.AddChild(Ui.GoButton("LeaveFill", "Continue")).OnTap(CoinsContent.NextLevel);
        // The tap only asks for the video and does nothing without an ads manager. The filling
        // itself waits for FillUpKnifePlayed.
        more.OnTap(() => AddsManager.Instance?.ShowRewardedAd(AddsManager.FillUp));

        // Leaving in the middle of a fill would lose the rest of it.
        more.Button.Interactable = next.Button.Interactable = false;
        // Bound ahead of the fill, so that the buttons are already out of reach when it starts.
        scene.On(Events.FillUpKnifePlayed, () => more.Active = next.Button.Interactable = false);
        scene.On(Events.FillUpKnifePlayed, fill.OnFillUpMorePlyaed);
        // Runs after each fill. The &= can hide the video button but never bring it back, so it
        // stays away once its video has been played or the knife is unlocked, and one panel gives
        // one extra fill at most.
        fill.OnFilled += unlocked =>
        {
            more.Button.Interactable = next.Button.Interactable = true;
            more.Active &= !unlocked;
            Events.Save.RaiseEmpty();
        };
    }

    private static void Celebrate(KitPanel panel, KitPrize prize)
    {
        panel.Title.Text = Ui.Translated("New knife!");
        prize.Rays.Show();
        prize.PunchScale(new(0.25f), 0.5f, vibrato: 6);
        prize.AddChild(Ui.Confetti());
    }
}
