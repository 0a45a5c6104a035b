namespace Kerf.Content;

/// <summary>The knife shop's screen: the knife in use, over a row of tabs and the open page.</summary>
internal sealed class ShopScreen : KitPage
{
    /// <summary>How the knives of a page that sells none are won, by the page's name.</summary>
    private static readonly Dictionary<string, string> HowWon = new()
    {
        ["Rewards"] = "Won from rewards and events",
        ["Mastery"] = "Won by playing: every level fills one",
    };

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
        HowWonLine = Sheet.AddChild(Ui.Value("HowWon", "", Lettering.MediumInk, 936).At(Anchor.Bottom, 0, 120));
        HowWonLine.Owner.Add(new PageWatch(this));
        Add(new OnShown(() => Refresh(0)));
    }

    /// <summary>Says how the knives of the open page are won, where they are not sold.</summary>
    public Label HowWonLine { get; }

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

    /// <summary>Reads the open page's name, for the line under its knives.</summary>
    private sealed class PageWatch(ShopScreen screen) : Component
    {
        private int shownPage = -1;

        protected override void OnLateUpdate()
        {
            var open = screen.PageHolder.Children.ToList().FindIndex(page => page.Active);
            if (open == shownPage)
                return;

            shownPage = open;
            var name = KnifeShop.Running?.Pages.ElementAtOrDefault(open)?.pageName ?? "";
            screen.HowWonLine.Text = HowWon.TryGetValue(name, out var line) ? Ui.Translated(line) : "";
        }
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
