namespace Kerf.Game;

/// <summary>An interstitial at the checkpoint, under the switch of the same name.</summary>
internal sealed class CheckpointFS : Component
{
    public void ShowCheckpointFS()
    {
        if (FeatureManager.Config.CheckpointFS && Kestrum.IsInterstitialAvailable())
            Kestrum.ShowInterstitial();
    }
}
