namespace Kerf.Game;

/// <summary>Remote tuning of the offline gate.</summary>
internal sealed class FlightModeConfig
{
    public bool FlightModeEnabled;

    /// <summary>Games that may be started before a connection is asked for.</summary>
    public int AllowedGames = 1;

    public bool UsePopUp = true;
    public string PopUpText =
        "It seems that you're not connected to the internet. Check your connection to continue playing.";
    public bool UseFakeAd = true;
    public bool ForceNoInterstitial;
    public int AdSeconds = 5;
    public bool InGamePopupEnabled;
}
