/*
 * Builds the panel that greets a returning player with coins, and gives its labels to a
 * RestingBonus that fills them and pays out into Values.Coins.
 */
namespace Kerf.Content;

internal static class RestingBonusContent
{
    public static void AddTo(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("RestingBonus", "Welcome back!", height: 960, Theme.Violet));
        var days = panel.Body.AddChild(Ui.Value("Days", "", Lettering.MediumInk));
        panel.Body.AddChild(Ui.Prize("Coins", Icons.Coin, 300));

        // The reward label joins the body here, after the coin picture and before the claim
        // button.
        var bonus = scene.Add(new RestingBonus
        {
            Config = new(),
            RewardPanel = panel,
            Days = days,
            Reward = panel.Body.AddChild(Ui.Value("Reward", "", Lettering.LargeInk)),
            MainScore = Values.Coins,
            OnTriggerSave = Events.Save,
        });

        var coins = scene.Foreground.AddChild(CoinsContent.Burst());
        // GiveReward is attached first, then the jingle and the flight of 16 coins to the counter.
        panel.Body.AddChild(Ui.GoButton("ClaimRestingBonus", "Claim"))
            .OnTap(bonus.GiveReward)
            .OnTap(Jingles.Coins.Play)
            .OnTap(() => coins.PlayAnim(16, scene.CoinGoal));
    }
}
