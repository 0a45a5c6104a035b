/*
 * Puts one key into a level, counts the keys taken and spends them on a page of nine chests. AddTo
 * connects the parts: the collectible controller's level load calls PlaceKey, the pickup raises
 * KeyTaken, the slots on the play screen answer it, and a check on the win screen gets the page's
 * Open. PageKeys and LastKeyLevel are the state that these steps share. The scene must already
 * hold its CollectibleController, RewardHandler and Camera when AddTo runs.
 */
namespace Kerf.Content;

/// <summary>The simpler key chests: a key in every level, their slots, and the page that opens over a win.</summary>
internal static class KeyChestPageContent
{
    private const int Chests = 9;

    /// <summary>As long as a chest takes to show what it held.</summary>
    private const float RevealSeconds = 0.4f;

    private static readonly Vector2 CellSize = new(252, 252);

    public static IntValue PageKeys => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>
    /// Starts at -1, which matches no level counted from 0 or 1, so PlaceKey is not stopped by it
    /// before a first key is taken.
    /// </summary>
    public static IntValue LastKeyLevel =>
        Assets.Shared(() => new IntValue { savable = true, Value = -1, defaultValue = -1 });

    /// <summary>
    /// Has to be one shared instance: AddTo listens to it once, while PlaceKey reads the property
    /// again for each key it hangs.
    /// </summary>
    private static GameEvent KeyTaken => Assets.Shared(() => new GameEvent());

    private static RewardCategoryModel ChestCoins => Assets.Shared(() => RewardsContent.Coins(1000, 2000, 3000));

    public static void AddTo(GameScene scene)
    {
        // With the switch off nothing is subscribed or built, so there are no keys, slots or page.
        // PageKeys still exists, as the pending prizes use it too.
        if (!GameSetup.Current.KeyChestPage)
            return;

        scene.Get<CollectibleController>().LevelLoad += PlaceKey;
        scene.On(new() { Event = KeyTaken, OnRaiseTransform = AddSlots(scene).KeyPickedUP });
        scene.WinScreen.Add(new CheckForKeys { chestKeys = PageKeys, ONChestPageOpen = AddPage(scene).Open });
    }

    /// <summary>Over the level's last spot, unless this level's key has been taken.</summary>
    private static void PlaceKey(int level)
    {
        // The list pattern takes the last collectible and fails on a missing controller, a null
        // list or an empty one, so a level without spots gets no key.
        if (level == LastKeyLevel.Value || CollectibleController.Instance?.Collectibles is not [.., var spot])
            return;

        // Half a unit above the spot, in the spot's own local space: a spot at (0, 2, 10) gives a
        // key at (0, 2.5, 10).
        var key = Pickups.Trigger("PageKey", spot.Owner.LocalPosition + Vector3.Up / 2);
        key.AddChild(Pickups.Hanging(CollectibleTypes.ChestroomKey));
        key.Add(new KeyPickupHandler
        {
            OnKeyPickedUpGlobal = KeyTaken,
            currencyKeys = PageKeys,
            playerLevel = Values.PlayerLevel,
            lastLevelKeyPickedUp = LastKeyLevel,
            OnKeyPickedUp = () => Pickups.Sparkles.Instantiate(key.Position),
        });
        // The key becomes a sibling of the spot, because its position was worked out in the space
        // of the spot's parent. The spot must therefore have a parent by now.
        spot.Owner.Parent!.AddChild(key);
    }

    private static KeyUIHolder AddSlots(GameScene scene)
    {
        var row = scene.Hud.AddChild(new UiObject("PageKeys").At(Anchor.BottomRight, -192, 132));
        // Each key's parent is its empty slot, so keysFilled and keysEmpty, both drawn from this
        // array, agree index by index.
        var keys = ChestRoomContent.AddKeyRow(row, size: 96).Select(key => key.Owner).ToArray();
        // The row starts at 1.2 times its size and settles: 1.1 at t = 0.5 and 1 at t = 1.
        var drop = new AnimatorState(KeyUIHolder.DropAnimation, 0.4f, t => row.LocalScale = new(1.2f - 0.2f * t));
        return row.Add(new KeyUIHolder
        {
            chestKeys = PageKeys,
            keysFilled = keys,
            keysEmpty = [.. keys.Select(key => (UiObject)key.Parent!)],
            dropAnimator = row.Add(new Animator(new("Still"), drop)),
            cam_main = scene.Get<Camera>(),
        });
    }

    private static KitPanel AddPage(GameScene scene)
    {
        var panel = scene.Overlay.AddChild(Ui.Panel("ChestPage", "Open three!", height: 1200, Theme.Violet));
        scene.WinScreen.GivesWayTo(panel);
        panel.WithCloseButton().Add(new ChestPageManager
        {
            chestKeys = PageKeys,
            rewardHandler = scene.Get<RewardHandler>(),
            chestPage = RewardsContent.RareKnives,
            randomMoneyValue = ChestCoins,
        });

        var grid = panel.Body.AddChild(Ui.Grid("Chests", 3, CellSize));

        // The keys are spent first; then the page leads on, once the last prize has had a moment to show.
        var leave = panel.Body.AddChild(Ui.GoButton("LeavePage", "Continue").Hidden()).OnTap(panel.Close);
        leave.Add(Motion.PopIn(leave, delay: RevealSeconds, seconds: 0.28f));
        for (var place = 0; place < Chests; place++)
        {
            var cell = grid.AddChild(new KitButton($"PageChest{place}", Skins.Sunken(Theme.Sand)).Sized(CellSize.X));
            cell.OnTap(cell.Add(new ShopPageItemHandler
            {
                img_icon = cell.Face.AddChild(Ui.Icon("Prize", Icons.Chest, 168).At(0, 18)),
                caption = cell.Face.AddChild(Ui.Value("Name", "", Lettering.SmallInk, 228).At(Anchor.Bottom, 0, 36)),
            }).OnButtonClickedInvoker);
            // Added after the chest's own handler, so that the count is read once that has run.
            // With 2 or 1 keys left the button stays hidden, and at 0 it appears.
            cell.OnTap(() => leave.Active = PageKeys.Value <= 0);
        }

        return panel;
    }
}
