namespace Quorvan.Optimisation.DynamicLeaderboard.Specific;

/// <summary>
/// Chooses the win screen: the leaderboard's while its test runs, otherwise the usual one. Either way the channel
/// hears once that the level was won.
/// </summary>
internal sealed class WinScreenSwitchView : Component
{
    /// <summary>Of a screen that has shrunk towards the top, to leave the channel's card room below.</summary>
    private const float ScaleAboveCard = 0.8f;

    internal required Canvas defaultCanvas, dynamicLeaderboardCanvas;

    /// <summary>What stays put as the screen shrinks: the foot of the top bar, which does not shrink with it.</summary>
    internal Vector2 pivotAboveCard = Anchor.Top;

    public static bool ShowsLeaderboard => AbTestController.Instance?.DynamicLeaderboard == true;

    /// <summary>The head's reaction plays out before the screen covers it.</summary>
    private static bool EndsOnAppleHead =>
        FeatureManager.Config.AppleHeadEnding && AppleHeadController.Instance?.IsActive() == true;

    public void MakeRoomForNativeCard(UiObject screen)
    {
        if (HaldenSdk.Instance.HasBigNative())
            screen.Pivoted(pivotAboveCard).LocalScale = new(ScaleAboveCard);
    }

    public void OnShow()
    {
        var shown = ShowsLeaderboard ? dynamicLeaderboardCanvas : defaultCanvas;
        if (ShowsLeaderboard)
            dynamicLeaderboardCanvas.Owner.Require<WinScreenView>().Show();
        else if (EndsOnAppleHead)
            CallAfter(RemoteConfigLoader.AppleheadConfig.EndingDelay, () => defaultCanvas.Enabled = true);
        else
            defaultCanvas.Enabled = true;

        MakeRoomForNativeCard(shown.Owner);
        KivSDK.instance?.ShowNative();
        ChannelReports.LevelWon();
    }
}
