/*
 * Turns panel and level events into channel reports. A level's end reports its panel first, then
 * has KivSDK send the level's time and reset it; without a live KivSDK, only the panel is
 * reported.
 */
namespace Kerf.Game;

/// <summary>What the game's screens and levels tell the channel.</summary>
internal static class ChannelReports
{
    public static void PanelShown(string panel) => HaldenSdk.Instance.DoEventMultiple("Panel", "scene", panel);

    public static void LevelBuilt(int level) =>
        HaldenSdk.Instance.DoEventMultiple("Game", "levelID", level, "game_action", "show");

    public static void LevelWon() => LevelEnded("winPanel", "win");

    public static void LevelLost() => LevelEnded("losePanel", "lose");

    private static void LevelEnded(string panel, string action)
    {
        PanelShown(panel);
        KivSDK.instance?.StopGame(action);
    }
}
