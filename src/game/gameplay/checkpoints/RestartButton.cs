/*
 * Reloads the game scene, raises the event and tells the SDK that play has stopped, with an
 * interstitial first if the flag is set.
 */
namespace Kerf.Game;

/// <summary>Starts the level again.</summary>
internal sealed class RestartButton : Component
{
    internal required RestartScriptableObject m_RestartObject;
    internal required GameEvent m_GameEvent;
    internal required BoolValue m_UseFSOnRestart;

    public void OnButtonClicked()
    {
        // Restart is handed over as a callback, so the reload waits until it is called.
        if (m_UseFSOnRestart.Value)
            Kestrum.ShowInterstitial(Restart);
        else
            Restart();
    }

    private void Restart()
    {
        m_RestartObject.LoadScene(SceneIndexes.Game);
        m_GameEvent.RaiseEmpty();
        KivSDK.instance?.StopGame("refresh");
    }
}
