/*
 * Builds the trail shop and hands its parts to a TrailShopController. AddTo puts a hidden opening
 * button on the home screen, turns the list of trails into item models and joins them with the
 * shared coins, events and shop data. AddScreen makes the page and, apart from it, a small 3D
 * stage whose turning node is shown on the page through a live ModelView. Cell is the template for
 * one trail's tile. ShopData, PlayerWeaponChanger, the home screen and the pages are read while
 * AddTo runs, so they have to be in the scene before it.
 */
namespace Kerf.Content;

/// <summary>The trail shop: a somersaulting knife over a cell for each trail.</summary>
internal static class TrailShopContent
{
    /// <summary>
    /// Sizes both the grid's slots and the tile made by Cell, which keeps the two in step.
    /// </summary>
    private static readonly Vector2 CellSize = new(300, 252);

    /// <summary>Well out of the level's way.</summary>
    private static readonly Vector3 StagePlace = new(0, 200, 0);

    public static void AddTo(GameScene scene)
    {
        // The badge borrows the fifth trail on sale for its picture, so OnSale needs at least five
        // entries.
        var open =
            scene.Home.ShopButtons.AddChild(
                Ui.Badge("OpenTrails", Trails.OnSale[4].Icon(), Theme.Sky, Ui.Text("Trails", Lettering.Small)))
            .At(Anchor.BottomRight, -Theme.RailInset - Theme.Step, 264).Hidden();
        // An id is the index in Trails.All, where the trails on sale come before the rewards. The
        // ranges below can therefore cut the array at OnSale.Count: with six on sale, ids 0 to 5
        // are sold and 6 and 7 are rewards.
        var items = Trails.All.Select((look, id) => new TrailItemModel(id, look.Cost, look.Icon())).ToArray();
        scene.Add(new TrailShopController
        {
            Settings = new()
            {
                TrailItems = items[..Trails.OnSale.Count],
                RewardTrailItems = items[Trails.OnSale.Count..],
                TrailItemViewTemplate = new(Cell),
            },
            trailShopShopScreen = AddScreen(scene),
            trailShopMainMenuScreen = open.Add(new TrailShopMainMenuScreen { button = open.Button }),
            playerCurrency = Values.Coins,
            selectedShopItem = Values.SelectedKnife,
            shopData = scene.Get<ShopData>(),
            playerWeaponChanger = scene.Get<PlayerWeaponChanger>(),
            triggerSaveEvent = Events.Save,
        });
    }

    /// <summary>
    /// The spinner becomes the screen's knifeParent, so whatever is placed under it turns with it
    /// and appears in the preview.
    /// </summary>
    private static TrailShopShopScreen AddScreen(GameScene scene)
    {
        var stage = scene.AddRoot(new SceneObject("TrailStage") { LocalPosition = StagePlace });
        var spinner = stage.AddChild(new SceneObject("Spinner") { Layer = Layers.Showcase }.Hidden());
        // The sine makes the turn uneven without a jump, since it is 0 at both ends of the loop.
        // At t = 0.25 the angle is 90 + 30 = 120, at 0.5 it is 180, and at 0.75 it is 270 - 30 =
        // 240.
        spinner.Add(
            Motion.Looping(0.9f, t => spinner.LocalAngles = new(360 * t + 30 * MathF.Sin(t * MathF.Tau), 0, 0)));

        var page = scene.TrailShop = scene.Pages.AddChild(new KitPage("TrailShop", "Trails", "CloseTrails"));
        var view =
            new ModelView(stage, 384, 384)
            {
                Live = true,
                Angles = new(6, -80, 0),
                Focus = Bounds.Around(default, new(0.2f, 2.5f, 2.5f)),
            };
        page.Stage.AddChild(Ui.Icon("Preview", new(view), 528));

        var columns = FeatureManager.Config.DailyRewards ? 4 : 3;
        var cells = page.Sheet.AddChild(Ui.Grid("Cells", columns, CellSize, 12).At(0, 96));
        // Shrinks four columns to the width of three. Three cells and two gaps take 924; four
        // cells and three gaps take 1236, which at 0.75 comes to 927.
        cells.LocalScale = new(3f / columns);

        var reward = Ui.Value("Reward", $"+{TrailShopController.VideoReward}", Lettering.Medium.On(Theme.Amber));
        var video =
            page.Sheet.AddChild(Ui.VideoButton("TrailVideo", reward).At(Anchor.Bottom, 0, 132));
        var pop = cells.Add(new UiScaleAnimationView { duration = 0.25f, fromMultiplier = 0.7f });
        page.Add(new AnimationSequenceController { sequence = [pop] });
        return page.Add(new TrailShopShopScreen
        {
            closeButton = page.CloseButton.Button,
            rvButton = video.AwaitingVideo(),
            blocker = page.AddChild(Ui.Blocker("Busy")).Owner,
            knifeParent = spinner,
            content = cells,
            coinSprite = Icons.Coin,
            coinEndPosition = scene.CoinGoal,
        });
    }

    private static KitButton Cell()
    {
        var cell = new KitButton("Trail", Skins.Rounded(34)).Sized(CellSize.X, CellSize.Y);
        var tile = cell.Face.AddChild(Ui.Surface("Tile", Skins.Rounded(26)).Stretched(8));
        var icon = cell.Face.AddChild(Ui.Icon("Icon", null, 156).At(0, 30));
        var caption = cell.Face.AddChild(Ui.PriceTag("Caption"));

        // The pose works out the whole look from the animator's flags, so TrailItemView changes a
        // tile by setting flags alone. Animator and view are looked up inside the delegate because
        // they are added to the cell only further down.
        var look = new AnimatorState("look", Pose: _ =>
        {
            var flags = cell.Require<Animator>();
            var (locked, selected) = (flags.GetBool(TrailItemView.Locked), flags.GetBool(TrailItemView.Selected));
            (cell.Skin.Color, tile.Color) =
                selected ? (Theme.Green, Theme.Green.Lighter(0.72f)) : (Color.Clear, Theme.Sand);
            // The coin marks a price, so it shows on locked trails that are not rewards. A cell
            // that has no model yet fails the pattern and shows no coin.
            caption.Coin.Active = locked && cell.Require<TrailItemView>().TrailItemModel is { IsReward: false };
            // Only a trail that is locked and not purchasable is dimmed; an unlocked one stays
            // opaque whatever its Purchasable flag says.
            icon.Alpha = locked && !flags.GetBool(TrailItemView.Purchasable) ? 0.5f : 1;
        });
        cell.Add(new TrailItemView
        {
            animator = cell.Add(new Animator(look with { Loops = true })),
            text = caption.Label,
            icon = icon,
            button = cell.Button,
            confettiParticles = cell.AddChild(Ui.Confetti().Hidden()),
        });
        return cell;
    }
}
