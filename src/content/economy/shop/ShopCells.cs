/*
 * Builds an empty page of the shop: a grid of hidden cells, a button for a random knife and one
 * for coins by video, with the handlers behind them. ShopContent gives Page to the ShopManager as
 * a template, so nothing here knows which knives will be shown. A cell's refused tap comes back to
 * Refuse, which moves the cell and the shared line of text.
 */
namespace Kerf.Content;

/// <summary>A page of the shop, and its cells.</summary>
internal static class ShopCells
{
    /// <summary>Twelve as shipped; the reward page can grow beyond that.</summary>
    private const int Capacity = 16;

    private static readonly Vector2 CellSize = new(228, 192);

    /// <summary>A refused tap on a knife that is not for sale nudges the line that says how it is won.</summary>
    public static UiObject Page(Label howWon)
    {
        var page = Ui.Group("Page");
        var grid = page.AddChild(Ui.Grid("Cells", 4, CellSize, 12).Pivoted(Anchor.Top).At(Anchor.Top));
        // Cells start hidden, so a page of twelve knives can leave the four spare ones out of
        // sight.
        for (var place = 0; place < Capacity; place++)
            grid.AddChild(Cell($"Cell{place}", howWon).Hidden());

        var buttons = page.AddChild(Ui.Row("Buttons").At(Anchor.Bottom, 0, 84));
        var price = Ui.Value("Price", $"{ShopPages.RandomPrice}", Lettering.Medium.On(Theme.Violet));
        var random = buttons.AddChild(Ui.Button("RandomUnlock", price, Theme.Violet, Icons.Dice).Sized(456, 156));
        var reward = Ui.Value("Reward", $"+{GetExtraMoneyRW.Reward}", Lettering.Medium.On(Theme.Amber));
        var holder = buttons.AddChild(Ui.Row("ExtraMoneyHolder"));
        var extra = holder.AddChild(Ui.VideoButton("ExtraMoney", reward).Sized(456, 156));
        // Every page carries an offer of its own, and ShopContent searches the page holder for it
        // once the video has been watched.
        var offer = page.Add(new GetExtraMoneyRW { moneyButtonHolder = holder, extraScoreValue = Values.ExtraScore });
        extra.OnTap(offer.GetExtraMoney);

        page.Add(new PageHandler { myRectTransform = grid });
        var manager = page.Add(new PageManager
        {
            btn_BuyOnThisPage = random,
            btn_GetExtraMoneyRW = extra,
            randomUnlocksAnimationCurve = Curve.Smooth((0, 0.06f), (0.6f, 0.1f), (1, 0.4f)),
            OnTick = Jingles.Click.Play,
            OnRefused = () => Motion.Refuse(random),
        });
        // Comes last, because it needs the manager, and the manager needs the button.
        random.Add(new RandomUnlockClickHandler { OnRandomClicked = manager.RandomUnlockOneItem });
        return page;
    }

    private static KitButton Cell(string name, Label howWon)
    {
        var cell = new KitButton(name, null).Sized(CellSize.X, CellSize.Y);
        // Lies beneath the tile, which is inset by 8, so a selected cell shows it as a green
        // border.
        var frame = cell.Face.AddChild(Ui.Surface("Selected", Skins.Rounded(34), Theme.Green)).Owner;
        var tile = cell.Face.AddChild(Ui.Surface("Tile", Skins.Rounded(26)).Stretched(8));
        // Added after the tile and before the icon, so the flash colours the tile without hiding
        // the knife. It starts fully transparent, and the blip takes that as its start colour.
        var flash = cell.Face.AddChild(Ui.Surface("Flash", Skins.Rounded(34), Theme.Gold.WithAlpha(0)));
        cell.Add(new SimpleCOlorBlip
        {
            blipRandomSelection = flash,
            StartColor = flash.Color,
            blipToColor = Theme.Gold,
            blipDuration = 0.12f,
        });

        var icon = cell.Face.AddChild(Ui.Icon("Icon", null, 168));
        var tag = cell.Face.AddChild(Ui.PriceTag("Price"));
        // The handler gets its parts here but no item. OnTap returns the cell itself, which is why
        // the whole chain can be returned.
        return cell.OnTap(cell.Add(new PageItemHandler
        {
            img_background = tile,
            img_icon = icon,
            img_selectionImage = frame,
            img_lockedShowPrice = tag,
            txt_price = tag.Label,
            img_unlockedShowUse =
                cell.Face.AddChild(Ui.Icon("Owned", Icons.Check, 52).At(Anchor.BottomRight, -42, 42)).Owner,
            img_Lockedicon = cell.Face.AddChild(Ui.Icon("Lock", Icons.Lock, 56).At(Anchor.TopLeft, 42, -44)).Owner,
            normalItemColor = Theme.Sand,
            selectedItemColor = Theme.Green.Lighter(0.72f),
            OnShopRefresh = Events.ShopRefresh,
            OnRefused = () => Refuse(cell, howWon),
        }).OnButtonClickedInvoker);
    }

    private static void Refuse(KitButton cell, Label howWon)
    {
        Motion.Refuse(cell);
        // The line is empty on pages that sell their knives, and there the cell's own shake is the
        // whole answer.
        if (howWon.Text is "")
            return;

        // Finishes a punch that is still running before starting the next. Otherwise quick taps
        // would start from a half-grown scale and the line could end up the wrong size.
        Tween.Kill(howWon.Owner, complete: true);
        howWon.Owner.PunchScale(new(0.12f), 0.35f).Unscaled();
    }
}
