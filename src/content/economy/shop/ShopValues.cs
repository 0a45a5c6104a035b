namespace Kerf.Content;

/// <summary>The values and events of the knife shops.</summary>
internal static class ShopValues
{
    public static UnlockedItemsScriptableObject UnlockedKnives =>
        Assets.Shared(() => new UnlockedItemsScriptableObject());

    public static GoldItemsScriptableObject GoldKnives => Assets.Shared(() => new GoldItemsScriptableObject());

    public static SelectedShopItemBlade SelectedItem => Assets.Shared(() => new SelectedShopItemBlade());

    public static ShopEvent ItemUnlocked => Assets.Shared(() => new ShopEvent());

    public static ShopEvent ItemSelected => Assets.Shared(() => new ShopEvent());

    /// <summary>The id of the knife that is being filled.</summary>
    public static IntValue FillTarget => Assets.Shared(() => new IntValue { savable = true });

    public static FloatValue FillProgress => Assets.Shared(() => new FloatValue { savable = true });

    public static IntValue LastShopTab => Assets.Shared(() => new IntValue { savable = true });

    /// <summary>Binds to a shop event for the scene's whole life.</summary>
    public static void On(this GameScene scene, ShopEvent raised, EventShopItem call) =>
        scene.Add(new ShopEventListener { Event = raised, OnRaiseShopItem = call });
}
