namespace Kerf.Content;

/// <summary>Everything that the game is made of.</summary>
internal static class GameContent
{
    /// <summary>Registers the scenes. Code loads them by their place: 0 the loader, 1 the game, 2 the map.</summary>
    public static void Install()
    {
        Scenes.Recipes.Add(new("Loader", LoaderScene.Build));
        Scenes.Recipes.Add(new("Game", GameScene.Build));
        Scenes.Recipes.Add(new("Map", MapScene.Build));
        ChannelContent.ProvideToasts();
    }
}
