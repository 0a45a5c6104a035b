/*
 * Builds a popup that offers the gold look of a knife for watching a video, and opens it from
 * ShopValues.ItemUnlocked, the event that unlocked items of either kind can pass through.
 */
namespace Kerf.Content;

/// <summary>The offer to turn a knife that has just been bought into gold.</summary>
internal static class GoldSkinContent
{
    public static void AddTo(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("GoldSkinOffer", "Make it gold!", height: 840, Theme.Amber));
        var prize = panel.Body.AddChild(Ui.Prize("GoldKnife", null, 432));
        var popup = panel.Add(new GoldSkinPopup
        {
            rvButton = panel.Body.AddChild(Ui.VideoButton("TurnGold", "Get it")).ShowingVideo("goldSkin"),
            skinImage = prize.Picture,
            goldItems = ShopValues.GoldKnives,
        });
        panel.Footer.AddChild(Ui.TextButton("DeclineGold", "No, thanks")).OnTap(popup.Close);

        scene.On(ShopValues.ItemUnlocked, item =>
        {
            // Knives from ToWin pages are of type CustomUnlock, so winning one brings no offer.
            if (item.MyUnlockedType == UnlockType.CurrencyUnlock)
                popup.Open(item);
        });
    }
}
