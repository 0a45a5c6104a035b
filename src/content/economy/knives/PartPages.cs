/*
 * Builds the shop's pages from the part lists and the trails. Items start with id 0, and Page then
 * numbers and prices them by their place, counting from the default of the page's selected value.
 * That default is therefore both the first id and the part that is chosen at the start.
 */
namespace Kerf.Content;

/// <summary>The three pages of the tabbed shop, with ids from 100, 200 and 300.</summary>
internal static class PartPages
{
    private const int PriceStep = 3000;

    public static IntValue SelectedBlade => Assets.Shared(() => Starting(100));

    public static IntValue SelectedHandle => Assets.Shared(() => Starting(200));

    public static IntValue SelectedTrail => Assets.Shared(() => Starting(300));

    public static UnlockedItemsScriptableObject UnlockedParts =>
        Assets.Shared(() => new UnlockedItemsScriptableObject());

    public static IReadOnlyList<PageScriptableObject> All => [Blades, Handles, TrailParts];

    private static PageScriptableObject Blades =>
        Assets.Shared(() => Page("Blades", SelectedBlade, KnifeParts.Blades.Select(Solid)));

    private static PageScriptableObject Handles =>
        Assets.Shared(() => Page("Handles", SelectedHandle, KnifeParts.Handles.Select(Solid)));

    private static PageScriptableObject TrailParts =>
        Assets.Shared(() => Page("Trails", SelectedTrail, Trails.OnSale.Select(look =>
        new ShopItem { ID = 0, Name = look.Name, item = new(look.Build), icon = new(look.Icon) })));

    private static IntValue Starting(int id) => new() { savable = true, Value = id, defaultValue = id };

    private static ShopItem Solid((string Name, Model Model) part) => new()
    {
        ID = 0,
        Name = part.Name,
        item = KnifeModels.Of(part.Name, part.Model),
        icon = new(() =>
        {
            var shown = part.Model.NewObject(part.Name);
            // Makes up for the quarter turn that parts lack, so the icon shows the flat of the
            // blade.
            shown.LocalAngles = new(0, -90, 0);
            return KnifeLook.IconOf(shown);
        }),
    };

    private static PageScriptableObject Page(string name, IntValue selected, IEnumerable<ShopItem> parts)
    {
        var page = ShopPages.Page(name, UnlockType.CurrencyUnlock, parts, selected, new());
        // Ids use defaultValue because Value can move with the selection. Prices grow by a wider
        // step each time: 0, 3000, 9000, 18000. The first part is free and already unlocked.
        foreach (var (place, item) in page.myItems.Index())
            (item.ID, item.Price, item.unlocked) =
                (selected.defaultValue + place, PriceStep * place * (place + 1) / 2, place == 0);

        return page;
    }
}
