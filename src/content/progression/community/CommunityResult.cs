namespace Kerf.Content;

// The result of an event: its coins, and its prize knife when the community reached the goal.
internal static partial class CommunityContent
{
    private const float ResultHeight = 1176, ResultY = 48;

    private static CommunityEventsWinScreenHandler AddResult(GameScene scene, SceneObject host)
    {
        var screen = scene.Overlay.AddChild(Ui.Group("CommunityResult").Hidden());
        TakingTurns.Give(screen);
        screen.AddChild(Ui.Blocker("Dim", Theme.Dim));

        // The claim button lies on whichever card shows, and is held with both.
        var outcome = screen.AddChild(new UiObject("Outcome").Sized(912, ResultHeight).At(0, ResultY));
        var won = AddOutcome(screen, outcome, "CommunityWon", "Goal reached!", Theme.Green);
        var prize = won.Card.AddChild(Ui.Prize("Prize", null, 300).At(Anchor.Top, 0, -300));
        var confetti = prize.AddChild(Ui.Confetti().Hidden());
        confetti.Add(new OnShown(Jingles.Unlock.Play));
        var helped =
            won.Card.AddChild(Ui.Text("You and the community did it!", Lettering.MediumInk, 816, 2).At(0, -30));
        var cheered = won.Card.AddChild(
            Ui.Text("The community reached its goal! Here is your share.", Lettering.MediumInk, 816, 2).At(0, -30));

        var lost = AddOutcome(screen, outcome, "CommunityLost", "Event over", Theme.Sky);
        lost.Card.AddChild(Ui.Prize("Crowd", CommunityIcons.Crowd, 300).At(Anchor.Top, 0, -300)).Rays.Hide();
        lost.Card.AddChild(Ui.Text("So close! Thanks for slicing with the community.", Lettering.MediumInk, 816, 2)
            .At(0, -30));

        // The game writes both buttons' words, which depend on whether the player joined.
        var words = Ui.Value("Words", "", Lettering.Medium.On(Theme.Amber));
        var claim = outcome.AddChild(Ui.VideoButton("ClaimCommunity", words).At(0, -ResultHeight / 2 + 168));
        claim.Add(Motion.PopIn(claim));

        var result = host.Add(new CommunityEventsWinScreenHandler
        {
            prizeHandler = host.Add(new CommunityEventsPrizeHandler
            {
                rewardHandler = scene.Get<RewardHandler>(),
                skinRewards = RewardsContent.RareKnives,
                playerCoins = Values.Coins,
            }),
            claimButtonText = claim.Label,
            noThanksText = won.Decline.Label,
            noThanksFailText = lost.Decline.Label,
            coinAmountText = won.Coins,
            coinAmountFailedText = lost.Coins,
            parentObject = won.Card,
            parentObjectFail = lost.Card,
            communityWonObject = cheered.Owner,
            successObject = helped.Owner,
            winConfetti = confetti,
            OnClaimReward = RewardTaken,
            saveEvent = Events.Save,
            resultScreen = screen,
            noThanksButton = won.Decline,
            noThanksFailButton = lost.Decline,
            prizeImage = prize.Picture,
            skinIcon = ShopPages.IconOf,
            replacementIcon = Icons.Coin,
        });
        claim.OnTap(result.ShowRewardedVideo);
        won.Decline.OnTap(result.OnClick_NoThanks);
        lost.Decline.OnTap(result.OnClick_NoThanks);
        return result;
    }

    /// <summary>A card with a banner, the coins, and room for a picture and a line.</summary>
    private static (UiObject Card, Label Coins, KitButton Decline) AddOutcome(
        UiObject screen, UiObject outcome, string name, string title, Color color)
    {
        var card = outcome.AddChild(Ui.Card(name, Theme.Cream, 912, ResultHeight).Hidden());
        var banner = card.AddChild(Ui.Card("Banner", color, 648, 168).At(Anchor.Top, 0, -12));
        banner.AddChild(Ui.Text(title, Lettering.Large.On(color)).Stretched(36, 12, 36, Skins.Lip + 18));
        var coins = card.AddAmount(-210);
        var decline = screen.AddChild(new KitButton(name + "Decline", null));
        decline.Label = decline.Face.AddChild(Ui.Value("Words", "", Lettering.Small));
        decline.Add(new OnShown(() => Dress(decline, CommunityEventsManager.Instance?.IsPlayerJoinedEvent == true)));
        return (card, coins, decline);
    }

    /// <summary>
    /// For a player who joined, the button under the card takes the coins: it is the way on, in green. For one who
    /// did not, it declines, in plain text.
    /// </summary>
    private static void Dress(KitButton button, bool isWayOn)
    {
        var height = isWayOn ? 168 : 96;
        button.IsWayOn = isWayOn;
        button.Sized(isWayOn ? 576 : 480, height).At(0, ResultY - ResultHeight / 2 - Theme.Step - height / 2f);
        (button.Skin.Sprite, button.Skin.Color) =
            isWayOn ? (Skins.Raised(Theme.Green), Color.White) : (null, Color.Clear);
        button.Label.Style = isWayOn ? Lettering.Medium.On(Theme.Green) : Lettering.Small;
        button.Label.Stretched(isWayOn ? Theme.Step : 0, 0, isWayOn ? Theme.Step : 0, isWayOn ? Skins.Lip + 6 : 0);
    }
}
