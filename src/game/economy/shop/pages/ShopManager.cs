namespace ShopUI;

/// <summary>Makes the shop's pages, using up any that the scene has prepared before it creates new ones.</summary>
internal sealed class ShopManager : Component
{
    internal required Template page;
    internal required SceneObject pageHolder;

    public int pageCount { get; private set; }

    public Vector2 screenRes { get; private set; }

    public void MakePages(
        IReadOnlyList<IProduct> products, bool randomAssign, IntValue? randomAvailabilityCurrency, int cost,
            bool extraMoney)
    {
        CheckScreenResolution();
        var made = pageHolder.Children.ElementAtOrDefault(pageCount++) ?? page.Instantiate(pageHolder);
        made.Require<PageHandler>().SetUpPageItemsFixedCR(products);

        var manager = made.Require<PageManager>();
        (manager.randomAvailabilityCurrency, manager.availabilityCost) = (randomAvailabilityCurrency, cost);
        manager.SetMyBuyStyle(randomAssign);
        manager.SetGetExtraMoney(extraMoney);
    }

    public void CheckScreenResolution() => screenRes = Screen.Size;
}

/// <summary>Does nothing; cells listen for a refresh themselves.</summary>
internal sealed class ShopRefresher : Component;
