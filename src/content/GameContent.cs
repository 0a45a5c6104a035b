namespace Kerf.Content;

/// <summary>Everything that the game is made of.</summary>
internal static class GameContent
{
    public static void Install() => Scenes.Recipes.Add(new("Game", () => []));
}
