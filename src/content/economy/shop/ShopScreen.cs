namespace Kerf.Content;

/// <summary>The knife shop's screen: the knife in use, over a row of tabs and the open page.</summary>
internal sealed class ShopScreen : KitPage
{
    private readonly Label caption;

    public ShopScreen() : base("Shop", "Knives", "CloseShop")
    {
        var bob = Stage.AddChild(new UiObject("Bob").At(0, 24));
        bob.Add(Motion.Looping(2.4f, t => bob.LocalAngles = new(0, 0, 6 * MathF.Sin(t * MathF.Tau))));
        Preview = bob.AddChild(Ui.Icon("Preview", new(Composite), 420));
        caption = Stage.AddChild(Ui.Value("KnifeName", "", Lettering.Medium).At(Anchor.Bottom, 0, 6));

        PageHolder = Sheet.AddChild(new UiObject("Pages").Stretched(Theme.Step, 150, Theme.Step, 36));
        Tabs = Sheet.AddChild(new UiObject("ShopTabs").At(Anchor.Top, 0, -84))
            .Add(new PageTabsHandler { pagesHolder = PageHolder, pageTab = new(Tab), spacer = 108 });
        Add(new OnShown(() => Refresh(0)));
    }

    /// <summary>What the tabbed shop shows its knife in.</summary>
    public ModelView Composite { get; } = new(null, 320, 320) { Angles = new(10, -78, -42) };

    public Image Preview { get; }

    public UiObject PageHolder { get; }

    public PageTabsHandler Tabs { get; }

    public void Refresh(int selectedId)
    {
        PageHolder.GetAllInChildren<PageItemHandler>(includeInactive: true)
            .ForEach(cell => cell.EnableSelection(selectedId));
        if (KnifeShop.Running is not ShopData shop || shop.GetItemById(Values.SelectedKnife.Value) is not { } knife)
            return;

        if (Preview.Sprite != knife.MyIconSprite)
            Preview.Owner.ScaleTo(1, 0.35f, Ease.OutBack).From(new(0.5f));

        (Preview.Sprite, caption.Text) = (knife.MyIconSprite, Ui.Translated(knife.Name));
    }

    private static KitButton Tab()
    {
        var tab = new KitButton("ShopTab", Skins.Rounded(30)).Sized(300, 96);
        var name = tab.Face.AddChild(Ui.Text("Basic", Lettering.Small).Stretched(12));
        return tab.OnTap(tab.Add(new PageTabBTN
        {
            myImg = tab.Skin,
            pageTabName = name,
            selectedColor = Theme.Violet,
            notSelectedColor = Theme.Slate,
        }).TabClicked);
    }
}
