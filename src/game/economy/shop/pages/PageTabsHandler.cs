/*
 * Builds one tab for each shop page and shows the page whose tab was clicked last. OnEnable makes
 * the missing tabs, clicks the first, then lets OnKnifeUnlocked click the one nearest the selected
 * item. A click runs through TabClicked, which stores the tab's index and calls EnableThisPage on
 * the handler above it. Tabs and pages are matched only by position, so myTabs must keep the order
 * of pagesHolder's children.
 */
namespace Kerf.Game;

/// <summary>The shop's tabs. They are made when it is first opened, which must be after its pages are.</summary>
internal sealed class PageTabsHandler : Component
{
    internal required SceneObject pagesHolder;
    internal required Template pageTab;

    /// <summary>The outermost tabs stand this far from the middle, times their number.</summary>
    internal float spacer;

    private readonly List<PageTabBTN> myTabs = [];

    public bool knifeUnlocked { get; private set; }

    public void EnableThisPage(int pageId)
    {
        // Zip stops at the shorter list, so a page without a tab keeps the state it had.
        foreach (var (place, (page, tab)) in pagesHolder.Children.Zip(myTabs).Index())
        {
            page.Active = place == pageId;
            tab.SetColor(place == pageId);
        }
    }

    /// <summary>
    /// Opens the tab in proportion to the selected id, which is right as long as the pages are equally long.
    /// </summary>
    public void OnKnifeUnlocked()
    {
        if (KnifeShop.Running is not ShopData shop || myTabs is [])
            return;

        // With id 7 of 20 and 4 tabs, 0.35 * 4 gives 1.4 and so tab 1. The highest id gives 4,
        // which the clamp turns into 3.
        var share = shop.selectedShopItemBlade.Value / MathF.Max(1, shop.GetMaxItemID());
        myTabs[Math.Clamp((int)(share * myTabs.Count), 0, myTabs.Count - 1)].TabClicked();
    }

    public void KnifeUnlockedHandler() => knifeUnlocked = true;

    protected override void OnEnable()
    {
        var pages = KnifeShop.Running?.Pages ?? [];
        // Counting from the tabs already made keeps a second opening from making them again.
        for (var place = myTabs.Count; place < pages.Count; place++)
            myTabs.Add(MakeTab(place, pages));

        // Clicked first so that a page is showing even when OnKnifeUnlocked returns early.
        myTabs.FirstOrDefault()?.TabClicked();
        OnKnifeUnlocked();
    }

    private PageTabBTN MakeTab(int place, IReadOnlyList<PageScriptableObject> pages)
    {
        var tab = pageTab.Instantiate(Owner).Require<PageTabBTN>();
        var reach = spacer * pages.Count;
        // A spacer of 50 and 3 pages put the tabs at -150, 0 and 150. A single page is placed
        // apart, as 0 / 0 would give no position.
        tab.Owner.LocalPosition =
            Vector3.Right * (pages.Count == 1 ? 0 : float.Lerp(-reach, reach, place / (pages.Count - 1f)));
        (tab.myIndex, tab.PageName) = (place, pages[place].PageName);
        return tab;
    }
}

internal sealed class PageTabBTN : Component
{
    internal required Image myImg;
    internal required Label pageTabName;
    internal Color selectedColor, notSelectedColor;
    internal int myIndex;

    private bool selectedPage;

    public string PageName
    {
        get;
        set
        {
            Log.Info(value);
            pageTabName.Text = field = value;
            if (Owner.GetInChildren<LocalizationUIText>() is not { } localisationUIText)
                return;

            localisationUIText.key = value;
            localisationUIText.Localise();
        }
    } = "";

    public void SetColor(bool selected)
    {
        selectedPage = selected;
        myImg.Color = selected ? selectedColor : notSelectedColor;
    }

    public void TabClicked()
    {
        (KnifeShop.Running as ShopDataCategories)?.lastSelectedTab.Value = myIndex;
        Owner.GetInParents<PageTabsHandler>()?.EnableThisPage(myIndex);
    }

    /// <summary>
    /// Applies the remembered choice again, so a tab that was not yet selected starts in
    /// notSelectedColor.
    /// </summary>
    protected override void OnEnable() => SetColor(selectedPage);
}
