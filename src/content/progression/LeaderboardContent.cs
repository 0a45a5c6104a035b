namespace Kerf.Content;

/// <summary>The choice of win screen, and the leaderboard's own.</summary>
internal static class LeaderboardContent
{
    public static WinScreenSwitchView AddTo(GameScene scene)
    {
        var defaultCanvas = scene.WinScreen.Add(new Canvas { Enabled = false });
        var board = scene.Endings.AddChild(Ui.Group("LeaderboardWin").Hidden());
        var boardCanvas = board.Add(new Canvas { Enabled = false });
        var switchView = scene.Add(new WinScreenSwitchView
        {
            defaultCanvas = defaultCanvas,
            dynamicLeaderboardCanvas = boardCanvas,
        });

        // After the level is raised, so that the board reads the level to come; before the interstitial completes.
        scene.On(Events.LevelWon, switchView.OnShow);
        return switchView;
    }
}
