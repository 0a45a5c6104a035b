namespace Kerf.Content;

/// <summary>The first visit's hands: one at the feed button, one at level-up, one at the way out.</summary>
internal static class AvatarTutorials
{
    private const float HandSize = 168;

    public static AvatarTutorial Build(GameScene scene, KitPage page, AvatarUI screen, KitButton levelUp, UiObject overlay)
    {
        AddAdvice(overlay, screen.Avatar);
        var feed = (UiObject)screen._holdToFeedButton.Owner;
        return page.Add(new AvatarTutorial
        {
            _tutorialObject = overlay,
            _levelUpButton = levelUp,
            _exitButton = page.CloseButton,
            _specialFoodButton = screen._specialFoodButton.Owner,
            _moneyObject = scene.CoinCounter,
            _feedButton = feed,
            _foodButtonHand = Hand(feed, "FeedHand", 250, -130),
            _evolveButtonHand = Hand(levelUp, "LevelUpHand", 190, -60),
            _closeButtonHand = Hand(page.CloseButton, "CloseHand", 60, -110),
            _emoticonBubble = screen._bubbleImageOnScreen.Owner.Parent!,
        });
    }

    /// <summary>
    /// A word for each step, on the sheet where the feast button stands once the visit is over: the overlay shows
    /// again as each begins.
    /// </summary>
    private static void AddAdvice(UiObject overlay, Avatar pet)
    {
        Label[] steps =
        [
            Ui.Text("Your new friend is hungry!", Lettering.MediumInk, 900),
            Ui.Text("Time to grow!", Lettering.MediumInk, 900),
            Ui.Text("All done! Off you go", Lettering.MediumInk, 900),
        ];
        foreach (var step in steps)
            overlay.AddChild(step).At(0, AvatarScreen.FeastY);

        overlay.Add(new OnShown(() =>
        {
            var now = pet.IsStarving ? 0 : pet.CurrentLevel == 1 ? 1 : 2;
            for (var i = 0; i < steps.Length; i++)
                steps[i].Owner.Active = i == now;
        }));
    }

    /// <summary>A hand that keeps tapping at its button.</summary>
    private static SceneObject Hand(UiObject button, string name, float x, float y)
    {
        var hand = button.AddChild(new UiObject(name).Sized(HandSize).At(x, y)).Hidden();
        var picture = hand.AddChild(Ui.Icon("Hand", Icons.Hand, HandSize)).Owner;
        hand.Add(Motion.Looping(0.9f, t =>
        {
            var press = MathF.Max(0, MathF.Sin(t * MathF.Tau));
            picture.LocalPosition = new(-18 * press, 18 * press, 0);
            picture.LocalScale = new(1 - 0.08f * press);
        }));
        return hand;
    }
}
