/*
 * Creates one tracker over the shared level, coin and knife values, and binds its methods to the
 * events of a level and of the revive offer.
 */
namespace Kerf.Content;

/// <summary>Binds the analytics hub to the course of a level. A feature reports its own buttons to it.</summary>
internal static class TrackingContent
{
    public static void AddTo(GameScene scene)
    {
        var tracking = scene.Add(new TrackingInGameEvents
        {
            playerLeve = Values.PlayerLevel,
            score = Values.Coins,
            knifeSelected = Values.SelectedKnife,
        });

        // SceneBuilder keeps bindings in the order they are made, so moving these after the
        // gameplay features would let those answer an event before it is reported.
        scene.On(Events.LevelStarted, tracking.TrackLevelStarted);
        scene.On(Events.LevelWon, tracking.OnLevelCompletedSuccess);
        scene.On(Events.LevelFailed, tracking.OnLevelFailed);
        scene.On(Events.LevelRestarted, tracking.TrackRestartLevelClicked);
        scene.On(Events.LevelCutPercentage, tracking.LevelCutPercentage);
        scene.On(Events.ReviveOffered, tracking.TrackExtraLifeOffered);
        scene.On(Events.ReviveAccepted, tracking.OnPlayerClickedReviveRW);
        scene.On(Events.ReviveDeclined, tracking.TrackExtraLifeDeclined);
    }
}
